/*
 * Models the castle as cached meshes: the stronghold, one door leaf, a flag and a cluster of
 * stakes. The stronghold merges the gatehouse and the rear tower in the middle with a corner
 * tower, another tower and a rampart that are modelled on the +x side and then paired. Turret
 * holds the measurements from which Tower builds its walls and FlagPoles finds the pole tips, so
 * flags follow a resized tower. The gate's width and the rampart's angle are public because the
 * scene lines up hinges and solids with them.
 */
using Quorvel.Games.Lumivex.Content.Track;

namespace Quorvel.Games.Lumivex.Content.Finishes.Castle;

/// <summary>The enemy's castle. It faces -z, with the sill of its gate on the origin.</summary>
internal static class CastleModel
{
    /// <summary>
    /// Shared by the opening, the door leaf, the hinges and the pivots of the ramparts, so the
    /// leaves keep filling the gate when it changes.
    /// </summary>
    public const float GateHalfWidth = 0.75f;

    /// <summary>By how much the ramparts reach forward from the gate, like open arms.</summary>
    public const float RampartAngle = 24;

    /// <summary>
    /// Height at which the arch begins. Its crown is at 0.85 + 0.75 = 1.6, which is also the height
    /// of the golden panel behind the doors.
    /// </summary>
    private const float GateSpring = 0.85f;
    private const float GatehouseHeight = 2.2f;
    private const float GatehouseDepth = 1.3f;
    private const float RampartHeight = 1.25f;
    private const float PoleHeight = 0.55f;
    private const int Sides = 14;

    private static readonly Color Stone = Color.Lerp(Palette.Cream, Palette.Steel, 0.35f);
    private static readonly Color StoneFoot = Color.Lerp(Palette.Steel, Palette.Slate, 0.5f);
    private static readonly Color Brick = Color.Lerp(Palette.Steel, Palette.Slate, 0.3f);

    /// <summary>
    /// The foot must stay at the outer end of the rampart. That end, 2 out and 0.3 back from the
    /// gate's edge, turns by 24 degrees to about (2.70, -0.54), so a new angle or length means
    /// moving this tower.
    /// </summary>
    private static readonly Turret Corner = new(new(2.65f, 0, -0.55f), Radius: 0.56f, Height: 1.9f);
    private static readonly Turret Rear = new(new(1.55f, 0, 2.3f), Radius: 0.5f, Height: 2.9f);
    private static readonly Turret Donjon = new(new(0, 0, 2.5f), Radius: 0.85f, Height: 3.3f);

    /// <summary>
    /// Pairing mirrors the corner tower inside the mesh alone, so the second corner's tip is
    /// mirrored here by hand. The order sets the index that varies the flags' sway.
    /// </summary>
    public static Vector3[] FlagPoles => [Donjon.Top, Corner.Top, Corner.Top with { X = -Corner.Top.X }];

    /// <summary>The second sub-mesh is the golden light of the hall behind the doors.</summary>
    public static Mesh Stronghold =>
        field ??= Shape.ToMesh(
            "Castle",
            Gatehouse() + Tower(Donjon) + (Tower(Corner) + Tower(Rear) + Rampart()).Paired(),
            Shapes.Box(2 * GateHalfWidth, 1.6f, 0.05f).Painted(Palette.Gold, Palette.GoldDark).Standing().At(0, 0, 0.9f)
        );

    /// <summary>One leaf, hinged on the y axis and alike on both faces.</summary>
    public static Mesh Door =>
        field ??= Shape
            .Merge(
                Shapes
                    .Extrusion(
                        [new(0, 0), new(GateHalfWidth, 0), .. Arch(GateHalfWidth, 90, 180, x: GateHalfWidth)],
                        0.1f,
                        bevel: 0.025f
                    )
                    .Painted(Color.Lerp(Palette.Wood, Palette.Ink, 0.2f), Palette.Wood),
                Shapes
                    .Box(0.62f, 0.1f, 0.14f, bevel: 0.02f)
                    .Repeated(2, (band, i) => band.Painted(Palette.Iron).At(0.33f, 0.28f + i * 0.66f, 0)),
                Shapes.Sphere(0.085f, 8).Painted(Palette.Gold).At(0.6f, 0.61f, 0)
            )
            .ToMesh("CastleDoor");

    /// <summary>
    /// The x = 0 edge lies on the pole, so turning the node about y swings the cloth from there.
    /// The outline hangs from 0.05 to 0.39 below the tip, with a notch cut back to x = 0.42.
    /// </summary>
    public static Mesh Flag =>
        field ??= Shapes
            .Extrusion(Outlines.Of((0, -0.05f), (0.6f, -0.08f), (0.42f, -0.22f), (0.6f, -0.36f), (0, -0.39f)), 0.03f)
            .Painted(Palette.Danger)
            .ToMesh("CastleFlag");

    /// <summary>
    /// One upright stake and seven more, tilted by 48 degrees and spread around it. The tilt comes
    /// before the spread, so they lean outwards in a ring.
    /// </summary>
    public static Mesh Stakes =>
        field ??= Shape
            .Merge(
                Markings.Spot(0.52f, Palette.Danger).At(0, 2 * Markings.Lift, 0),
                Shapes.Dome(0.22f, 10).Painted(Palette.Iron),
                Stake(),
                Stake().Rotated(48, 0, 0).Around(7)
            )
            .ToMesh("Stakes");

    /// <summary>
    /// The point is 0.24 high and centred at 0.48, so its base meets the top of the shaft at 0.36
    /// and its tip is at 0.6.
    /// </summary>
    private static Shape Stake() =>
        Shapes.Cylinder(0.065f, 0.36f, sides: 6).Painted(Palette.Wood).Standing()
        + Shapes.Cone(0.075f, 0.24f, sides: 6).Painted(Palette.Danger).At(0, 0.48f, 0);

    /// <summary>
    /// The cast binds first, so the division is between integers: 180 degrees give 10 and 90 give
    /// 5. A span under 18 degrees would give 0. The door uses the quarter from 90 to 180 with its
    /// centre moved to x = 0.75, so it rises from 0.85 at the hinge to 1.6 at the free edge.
    /// </summary>
    private static Vector2[] Arch(float radius, float from, float to, float x = 0) =>
        Outlines.Arc(radius, from, to, (int)MathF.Abs(to - from) / 18, new(x, GateSpring));

    private static Shape Gatehouse()
    {
        const float Half = 1.25f;
        // Runs from the right foot over the arch to the left foot. The outside then goes on from
        // the left and returns to the right, so the two join into one outline without a separate
        // hole; reversing either would make it cross itself.
        Vector2[] opening = [new(GateHalfWidth, 0), .. Arch(GateHalfWidth, 0, 180), new(-GateHalfWidth, 0)];
        var outside = Outlines.Of((-Half, 0), (-Half, GatehouseHeight), (Half, GatehouseHeight), (Half, 0));
        // Nine copies follow the arch from -80 to 80 degrees in steps of 20, at a radius of 0.85,
        // 0.1 outside the opening. Three more, turned on end, continue down either side at the
        // same distance.
        var archStone = Shapes.Box(0.27f, 0.22f, 0.16f, bevel: 0.04f).Painted(Palette.Slate);
        return Shape.Merge(
            Shapes
                .Extrusion([.. opening, .. outside], GatehouseDepth)
                .Painted(StoneFoot, Stone)
                .At(0, 0, GatehouseDepth / 2),
            archStone.Repeated(9, (stone, i) => stone.At(0, 0.85f, 0).Rotated(0, 0, 20 * i - 80).At(0, GateSpring, 0)),
            archStone.Rotated(0, 0, 90).Repeated(3, (stone, i) => stone.At(0.85f, 0.13f + 0.29f * i, 0)).Paired(),
            Battlement(2 * Half + 0.2f, GatehouseDepth + 0.2f, merlons: 5).At(0, GatehouseHeight, GatehouseDepth / 2),
            Shield().At(0, 1.98f, -0.14f)
        );
    }

    /// <summary>
    /// Shifted first, then turned, then moved to the gate's edge, so it pivots about that edge as
    /// the solid rampart in the scene does. Another order would part the wall from its solid.
    /// </summary>
    private static Shape Rampart()
    {
        const float Length = 1.7f;
        var bricks = Outlines
            .Of((-0.45f, 0.3f), (-0.25f, 0.48f), (0.3f, 0.85f))
            .Select(spot => Shapes.Box(0.3f, 0.14f, 0.06f, bevel: 0.02f).Painted(Brick).At(spot.X, spot.Y, -0.25f));
        return Shape
            .Merge([
                Shapes.Box(Length, RampartHeight, 0.5f).Painted(StoneFoot, Stone).Standing(),
                Battlement(Length, 0.62f, merlons: 4).At(0, RampartHeight, 0),
                .. bricks,
            ])
            .At(Length / 2 + 0.3f, 0, 0.3f)
            .Rotated(0, RampartAngle, 0)
            .At(GateHalfWidth, 0, 0);
    }

    private static Shape Battlement(float length, float depth, int merlons)
    {
        // Gaps are 0.6 of a merlon wide, so n merlons and n - 1 gaps take 1.6n - 0.6 widths. Five
        // over 2.7 give 2.7 / 7.4, about 0.365, and the outer two end flush with the slab. It
        // needs at least one merlon.
        var width = length / (1.6f * merlons - 0.6f);
        return Shapes.Box(length, 0.2f, depth, bevel: 0.04f).Painted(Brick)
            + Shapes
                .Box(width, 0.34f, 0.22f, bevel: 0.04f)
                .Painted(Stone)
                .Repeated(merlons, (merlon, i) => merlon.At((1.6f * i + 0.5f) * width - length / 2, 0.2f, 0))
                .Repeated(2, (row, i) => row.At(0, 0, (i - 0.5f) * (depth - 0.22f)));
    }

    /// <summary>
    /// Built around the y axis, because the windows are spread about it, and moved to its foot
    /// last. The windows sit 0.03 inside the wall's radius, so that they don't float off the flat
    /// sides.
    /// </summary>
    private static Shape Tower(Turret turret)
    {
        var (radius, height) = (turret.Radius, turret.Height);
        var window = Shapes.Extrusion(Outlines.RoundedRectangle(0.36f * radius, 0.7f * radius, 0.17f * radius), 0.1f);
        return Shape
            .Merge(
                Shapes
                    .Lathe([(radius * 1.15f, 0), (radius * 1.15f, 0.25f), (radius, 0.35f), (radius, height)], Sides)
                    .Painted(StoneFoot, Stone),
                Shapes.Cylinder(radius * 1.16f, 0.26f, bevel: 0.06f, Sides).Painted(Brick).At(0, height - 0.1f, 0),
                Shapes
                    .Lathe([(radius * 1.32f, 0), (radius * 0.62f, turret.Roof * 0.42f), (0, turret.Roof)], Sides)
                    .Painted(Palette.DangerDark, Palette.Danger)
                    .At(0, height, 0),
                window.Painted(Palette.Ink).At(0, height - 0.3f - radius / 2, 0.03f - radius).Around(6),
                Shapes.Sphere(0.08f, 8).Painted(Palette.Gold).At(0, height + turret.Roof, 0),
                Shapes
                    .Cylinder(0.02f, PoleHeight, sides: 5)
                    .Painted(Palette.Gold)
                    .Standing()
                    .At(0, height + turret.Roof, 0)
            )
            .At(turret.Foot);
    }

    /// <summary>
    /// The star is centred on the shield's front face, at half the shield's thickness, so half of
    /// its own depth stands out.
    /// </summary>
    private static Shape Shield()
    {
        var outline = Outlines.Of((-0.26f, 0.24f), (0.26f, 0.24f), (0.24f, -0.1f), (0, -0.34f), (-0.24f, -0.1f));
        return Shapes.Extrusion(outline.Rounded(0.08f), 0.08f, bevel: 0.02f).Painted(Palette.Danger)
            + Shapes.Extrusion(Outlines.Star(5, 0.17f, 0.08f), 0.05f).Painted(Palette.Gold).At(0, 0.01f, -0.04f);
    }

    private readonly record struct Turret(Vector3 Foot, float Radius, float Height)
    {
        /// <summary>
        /// The roof grows with the radius: the donjon's is 1.7 * 0.85 = 1.445, which puts its Top
        /// at 3.3 + 1.445 + 0.55 = 5.295.
        /// </summary>
        public float Roof => 1.7f * Radius;
        public Vector3 Top => Foot + Vector3.Up * (Height + Roof + PoleHeight);
    }
}
