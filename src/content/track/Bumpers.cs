namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>
/// Fixed shapes that a crowd has to flow round. None stands exactly on the centre line, where the unit that runs
/// along it would meet it head on and never slide off.
/// </summary>
public static class Bumpers
{
    private const float Height = 0.34f;
    private const float WallThickness = 0.05f;
    private const float NoseRadius = 0.055f;
    private const float CapsuleRadius = 0.1f;
    private const float CapsuleHeight = 0.56f;

    // Anticlockwise, starting at the tip that meets the crowd.
    private static readonly Vector2[] Plough = Outlines.Of((0.03f, -0.6f), (0.39f, 0.5f), (-0.37f, 0.5f));
    private static readonly Vector2[] RightJaw = Outlines.Of((0.74f, -0.66f), (0.74f, 0.55f), (0.3f, 0.55f));
    private static readonly Vector2[] LeftJaw = Outlines.Of((-0.74f, -0.66f), (-0.3f, 0.55f), (-0.74f, 0.55f));

    // Every gap takes more than two units abreast; in a narrower one a pair can jam like an arch.
    private static readonly Vector2[] Pins = Outlines.Of(
        (0.04f, -0.5f),
        (-0.29f, 0.02f),
        (0.3f, 0.02f),
        (-0.05f, 0.52f)
    );

    /// <summary>Splits the crowd, and pushes the flanks of a wide one towards the edges.</summary>
    public static Template Triangle { get; } =
        Template.Of(() =>
            Wedges("Triangle", PloughModel, Plough)
                .With(Node("Nose", Solid.StandingCapsule(NoseRadius, Height)).At(Plough[0].X, 0, Plough[0].Y + 0.1f))
        );

    /// <summary>Squeezes the crowd through the middle.</summary>
    public static Template DoubleTriangle { get; } =
        Template.Of(() => Wedges("DoubleTriangle", FunnelModel, LeftJaw, RightJaw));

    public static Template Capsules { get; } =
        Template.Of(() =>
            Node("Capsules", new MeshRenderer(PinsModel, Materials.Plastic))
                .With(Tiles.Grounds())
                .With(
                    Pins.Select(pin =>
                        Node("Capsule", Solid.StandingCapsule(CapsuleRadius, CapsuleHeight)).At(pin.X, 0, pin.Y)
                    )
                )
        );

    private static Mesh PloughModel => field ??= Wedge(Plough).ToMesh("Triangle");

    private static Mesh FunnelModel => field ??= (Wedge(LeftJaw) + Wedge(RightJaw)).ToMesh("DoubleTriangle");

    private static Mesh PinsModel =>
        field ??= Shape
            .Merge(
                Shapes.Capsule(CapsuleRadius, CapsuleHeight).Painted(Palette.Cushion).Standing(),
                Shapes.Cylinder(CapsuleRadius + 0.004f, 0.11f).Painted(Color.White).At(0, 0.35f, 0),
                Shapes.Cone(0.14f, 0.13f, CapsuleRadius).Painted(Palette.Slate).Standing()
            )
            .Repeated(Pins.Length, (pin, i) => pin.At(Pins[i].X, 0, Pins[i].Y))
            .ToMesh("Capsules");

    private static Shape Wedge(Vector2[] outline) =>
        Shapes.Slab(outline.Rounded(0.1f), 0.12f).Painted(Palette.Slate).Standing()
        + Shapes.Slab(outline.Rounded(0.1f), Height - 0.12f).Painted(Palette.Cushion).At(0, 0.06f + Height / 2, 0)
        + Stripes(outline.Inset(0.05f)).Painted(Color.White).At(0, Height + Markings.Lift, 0);

    /// <summary>Bands across a triangle, parallel to the side opposite its tip.</summary>
    private static Shape Stripes(Vector2[] corners)
    {
        var (tip, right, left) = (corners[0], corners[1], corners[2]);
        return Shape.Merge(new[] { 0.3f, 0.56f, 0.8f }.Select(near => Band(near, near + 0.12f)));

        Shape Band(float near, float far) =>
            Shapes.Patch([
                Vector2.Lerp(tip, right, near),
                Vector2.Lerp(tip, right, far),
                Vector2.Lerp(tip, left, far),
                Vector2.Lerp(tip, left, near),
            ]);
    }

    /// <summary>
    /// Only the sides that face the crowd are solid, so a unit that the piece slides over can run out at the back.
    /// </summary>
    private static SceneObject Wedges(string name, Mesh model, params Vector2[][] outlines) =>
        Node(name, new MeshRenderer(model, Materials.Plastic))
            .With(Tiles.Grounds())
            .With(
                from outline in outlines
                from edge in outline.Zip([.. outline[1..], outline[0]])
                where edge.Second.X > edge.First.X
                select Side(edge.First, edge.Second)
            );

    /// <summary>A thin wall just inside an edge, cut short so that its corners do not stick out of the next one.</summary>
    private static SceneObject Side(Vector2 from, Vector2 to)
    {
        var (middle, along) = ((from + to) / 2, to - from);
        return Node(
                "Side",
                Solid.Box(new(WallThickness, Height, along.Length() - 0.16f), new(-WallThickness / 2, Height / 2, 0))
            )
            .At(middle.X, 0, middle.Y)
            .Rotated(0, float.RadiansToDegrees(MathF.Atan2(along.X, along.Y)), 0);
    }
}
