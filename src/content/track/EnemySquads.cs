using Quorvel.Games.Lumivex.Content.Runner;

namespace Quorvel.Games.Lumivex.Content.Track;

public static class EnemySquads
{
    /// <summary>Stouter than a unit, so that nobody slips between two enemies.</summary>
    private const float EnemyRadius = 0.09f;

    public static Template Template { get; } =
        Template.Of(() =>
            Node("EnemySquad")
                .With(
                    Tiles.Grounds(),
                    Node("Arena", new MeshRenderer(Arena, Markings.Paint)),
                    Node(
                            "EnemyHeroTemplate",
                            new Rigidbody { IsKinematic = true },
                            Solid.StandingCapsule(EnemyRadius, 0.5f)
                        )
                        .Rotated(0, 180, 0)
                        .With(Runners.Enemy.Body.Build()),
                    Node("SquadScoreText", new WorldText("", Fonts.World, size: 0.46f) { MaxWidth = 0.7f })
                        .At(0, 1.05f, 0.1f)
                        .Rotated(20, 0, 0)
                        .With(Node("Bubble", new MeshRenderer(Bubble, Materials.Glowing)).At(0, 0, 0.05f))
                )
        );

    private static Mesh Arena => field ??= Markings.Spot(0.64f, Palette.Danger).ToMesh("Arena");

    private static Mesh Bubble =>
        field ??= (
            Shapes.Extrusion(Outlines.RoundedRectangle(0.84f, 0.54f, 0.24f, detail: 5), 0.02f)
            + Shapes.Extrusion(Outlines.Of((-0.12f, -0.25f), (0, -0.41f), (0.12f, -0.25f)), 0.02f)
        )
            .Painted(Palette.DangerDark, Palette.Danger)
            .ToMesh("Bubble");
}
