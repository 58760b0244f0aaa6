/*
 * Builds the fight finish as a line along z: a runway, a solid platform with the ring's mesh, and
 * a glass wall beyond it. Build works out the positions from the lengths, so a change to one moves
 * what lies behind it. Side models the posts and ropes of one flank, and Ring uses it twice, in
 * the squad's colour and in the bot's.
 */
using Quorvel.Games.Lumivex.Content.Finishes.Roads;
using Quorvel.Games.Lumivex.Content.Track;

namespace Quorvel.Games.Lumivex.Content.Finishes.Fight;

/// <summary>A ring that is open at both ends: the squad runs in at one, and the bot flies out at the other.</summary>
internal static class Arena
{
    private const float RunwayLength = 2.4f;
    private const float Size = 3.8f;
    private const float Thickness = 0.6f;
    /// <summary>
    /// Posts and ropes stand 0.25 in from the edge, at 1.9 - 0.25 = 1.65 from the centre.
    /// </summary>
    private const float Corner = Size / 2 - 0.25f;
    private const float PostHeight = 0.95f;

    private static readonly Runway Runway = new(RunwayLength, Palette.Squad);

    /// <summary>
    /// The floor is at y = 0. The cream slab spans -0.16 to 0 and overhangs by 0.04, and the dark
    /// body begins at -0.08 inside it, so their tops never share a plane.
    /// </summary>
    private static Mesh Ring =>
        field ??= Shape
            .Merge(
                Shapes
                    .Box(Size, Thickness, Size, bevel: 0.1f, detail: 2)
                    .Painted(Palette.Ink, Palette.VioletDark)
                    .At(0, -Thickness / 2 - 0.08f, 0),
                Shapes
                    .Box(Size + 0.08f, 0.16f, Size + 0.08f, bevel: 0.06f, detail: 2)
                    .Painted(Palette.Cream)
                    .At(0, -0.08f, 0),
                Shapes.Cone(0.25f, 1, 0.35f).Painted(Palette.Slate).At(1.4f, -1, 1.4f).Around(4),
                Markings.Spot(1.35f, Palette.Gold),
                Shapes
                    .Patch(Outlines.Star(5, 1.1f, 0.5f).Rounded(0.08f))
                    .Painted(Palette.Gold)
                    .At(0, 3 * Markings.Lift, 0),
                Side(Palette.Squad).Mirrored(),
                Side(Palette.Danger)
            )
            .ToMesh("Ring");

    /// <summary>
    /// The platform is centred at 2.4 + 1.9 = 4.3 and ends at 6.2, from where the wall keeps its
    /// own lead. The solid's top is at y = 0 too, level with the painted floor.
    /// </summary>
    public static SceneObject Build() =>
        Node("FightFinish", Trigger.Box(new(Size, 2, 1), new(0, 1, 0.8f)))
            .With(
                Runway.Build(),
                Node(
                        "FightPlatform",
                        Solid.Box(new(Size, Thickness, Size), new(0, -Thickness / 2, 0)),
                        new MeshRenderer(Ring, Materials.Plastic)
                    )
                    .At(0, 0, RunwayLength + Size / 2),
                GlassWall.Build().At(0, 0, RunwayLength + Size + GlassWall.Lead)
            );

    /// <summary>
    /// Modelled on the +x flank and mirrored for the squad. The ropes run along z between the two
    /// posts, at heights of 0.27, 0.5 and 0.73 with the middle one white, so the ends facing the
    /// runway and the glass stay open.
    /// </summary>
    private static Shape Side(Color color)
    {
        var post =
            Markings.Post(0.07f, PostHeight, Palette.Steel, Palette.Gold)
            + Shapes.Capsule(0.14f, 0.72f).Painted(color).At(0, 0.5f, 0);
        var ropes = Shapes
            .Cylinder(0.036f, 2 * Corner, sides: 8)
            .Rotated(90, 0, 0)
            .Repeated(3, (rope, i) => rope.Painted(i == 1 ? Color.White : color).At(0, 0.27f + i * 0.23f, 0));
        return (post.At(0, 0, Corner) + post.At(0, 0, -Corner) + ropes).At(Corner, 0, 0);
    }
}
