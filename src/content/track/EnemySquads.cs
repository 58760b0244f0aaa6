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
                    // Low and in a near corner, it hides neither a small squad nor a gate in the next row.
                    CountBubbles.Red().At(0.4f, 0.64f, -0.75f).Scaled(0.66f)
                )
        );

    private static Mesh Arena => field ??= Markings.Spot(0.64f, Palette.Danger).ToMesh("Arena");
}
