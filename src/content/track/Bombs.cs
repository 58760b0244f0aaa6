/*
 * Builds the bomb template: a trigger on the root, a throbbing model over a painted warning, and
 * an explosion that waits to be played. The explosion hangs beside BombObject, not under it, so
 * hiding the bomb and its warning leaves the burst alone. Only BombModel throbs, so the trigger
 * and the warning keep their size.
 */
using Quorvel.Games.Lumivex.Content.Effects;

namespace Quorvel.Games.Lumivex.Content.Track;

public static class Bombs
{
    private const float Radius = 0.31f;

    /// <summary>
    /// Shared by the end of the fuse's tube and the node that emits the sparks, which is a child of
    /// the model and so follows its throb.
    /// </summary>
    private static readonly Vector3 FuseTip = new(0.2f, 0.76f, 0);
    private static readonly Clip Throbbing = Motions.Pulse(1.08f, period: 0.6f);

    public static Template Template { get; } =
        Template.Of(() =>
            Node("Bomb", Trigger.Sphere(Radius, Vector3.Up * Radius))
                .With(
                    Tiles.Grounds(),
                    Node("BombObject")
                        .With(
                            Node("Warning", new MeshRenderer(Warning, Markings.Paint)),
                            Node("BombModel", new MeshRenderer(Model, Materials.Metal))
                                .Playing(Throbbing)
                                .With(Node("Fuse").Emitting(Ambience.FuseSparks).At(FuseTip))
                        ),
                    Bursts.Explosion("ExplosionParticles", playsOnEnable: false).At(0, 0.1f, 0)
                )
        );

    /// <summary>
    /// The disc goes on layer 2, at 0.012, to lie clear of the star at 0.006.
    /// </summary>
    private static Mesh Warning =>
        field ??= (
            Shapes.Patch(Outlines.Star(12, 0.65f, 0.5f)).Painted(Palette.Danger).At(0, Markings.Lift, 0)
            + Markings.Disc(0.42f, Color.Lerp(Palette.Danger, Palette.Cream, 0.55f), layer: 2)
        ).ToMesh("BombWarning");

    /// <summary>
    /// The skull is pushed out to the sphere's front, turned about the sphere's centre and only
    /// then lifted by Radius. That order keeps it on the surface: it ends up at about y = 0.31 +
    /// 0.305 * sin 38° = 0.5, tilted upwards.
    /// </summary>
    private static Mesh Model =>
        field ??= Shape
            .Merge(
                Shapes.Sphere(Radius, 18).Painted(Palette.DangerDark, Palette.Danger).At(0, Radius, 0),
                Shapes
                    .Cylinder(0.095f, 0.1f, bevel: 0.02f)
                    .Painted(Palette.Steel)
                    .Rotated(0, 0, -14)
                    .At(0.075f, 0.62f, 0),
                Shapes
                    .Tube([new(0.08f, 0.64f, 0), new(0.1f, 0.73f, 0), new(0.15f, 0.77f, 0), FuseTip], 0.02f, sides: 5)
                    .Painted(Palette.Wood),
                Skull().At(0, 0, -Radius + 0.005f).Rotated(38, 0, 0).At(0, Radius, 0)
            )
            .ToMesh("Bomb");

    private static Shape Skull() =>
        Shapes.Ellipsoid(0.125f, 0.11f, 0.035f).At(0, 0.02f, 0)
        + Shapes.Box(0.13f, 0.09f, 0.04f, bevel: 0.015f).At(0, -0.085f, 0.005f)
        + Shapes.Ellipsoid(0.034f, 0.038f, 0.015f, 8).Painted(Palette.Ink).At(0.05f, 0.01f, -0.028f).Paired();
}
