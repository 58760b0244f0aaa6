/*
 * Builds a door in each width variant, and the one-lane button that goes with it. Leaf and Frame
 * make a mesh for a given width, and the templates pick theirs by the number of lanes. Door and
 * button share the padlock shape, upright on the leaf and laid flat on the cap. The leaf and its
 * collider sit on one node apart from the frame, so they move together while the frame stays.
 */
namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>A door, red because it kills while shut, and the button whose picture it bears.</summary>
public static class Doors
{
    private const float Height = 0.92f;
    private const float Thickness = 0.3f;
    private const float Inset = 0.08f;
    private const float ButtonRadius = 0.36f;

    /// <summary>
    /// The collar's mesh is left unpainted, so its colour comes from this copy of the plastic.
    /// </summary>
    private static readonly Material ButtonBase = Materials.Plastic with { Color = Palette.Iron };

    /// <summary>
    /// The leaf's body reaches 0.01 into the post on either side, so no slit shows. The steel
    /// bands, at y = 0.12 and 0.79, stand out to z = -0.15 and cross the emblem's disc, which
    /// therefore starts at -0.16.
    /// </summary>
    private static readonly WidthVariants Leaf = new(
        "Door",
        width =>
            Shape.Merge(
                Shapes
                    .Box(width - 0.3f, Height, Thickness - 0.04f, bevel: 0.05f)
                    .Painted(Palette.DangerDark, Palette.Danger)
                    .Standing(),
                Shapes
                    .Box(width - 0.28f, 0.09f, Thickness, bevel: 0.025f)
                    .Painted(Palette.Steel)
                    .Repeated(2, (band, i) => band.At(0, 0.12f + i * 0.67f, 0)),
                Emblem().At(0, 0.46f, -Thickness / 2 - 0.01f)
            )
    );

    // The housing under the tile hides the door once it has sunk.
    private static readonly WidthVariants Frame = new(
        "DoorFrame",
        width =>
            Shape.Merge(
                (
                    Shapes.Box(0.13f, Height + 0.08f, Thickness + 0.06f, bevel: 0.035f).Painted(Palette.Iron).Standing()
                    + Shapes.Sphere(0.075f, 10).Painted(Palette.Lock).At(0, Height + 0.12f, 0)
                )
                    .At(width / 2 - Inset - 0.015f, 0, 0)
                    .Paired(),
                Shapes.Box(width - 0.2f, 0.03f, Thickness + 0.06f).Painted(Palette.Iron),
                Shapes.Box(width - 0.2f, 0.9f, Thickness + 0.08f, bevel: 0.08f).Painted(Palette.Slate).At(0, -0.6f, 0)
            )
    );

    /// <summary>
    /// The collider spans the full width of the lanes although the leaf is 0.3 narrower, so nobody
    /// squeezes past at the posts.
    /// </summary>
    public static IReadOnlyList<Template> Templates { get; } =
        WidthVariants.Of(lanes =>
            Node("DoorObstacle")
                .With(
                    Tiles.Grounds(lanes),
                    Node("Frame", new MeshRenderer(Frame[lanes], Materials.Plastic)),
                    Node(
                        "Door",
                        new MeshRenderer(Leaf[lanes], Materials.Plastic),
                        Solid.Box(new(lanes * Tiles.Size, Height, Thickness), Vector3.Up * Height / 2)
                    )
                )
        );

    /// <summary>
    /// The trigger belongs to the root, so it stays in place if the cap moves. It reaches from the
    /// floor to 0.3, well above the cap's top at 0.16.
    /// </summary>
    public static Template Button { get; } =
        Template.Of(() =>
            Node("ButtonObstacle", Trigger.Box(new(2 * ButtonRadius, 0.3f, 2 * ButtonRadius), Vector3.Up * 0.15f))
                .With(
                    Tiles.Grounds(),
                    Node("ButtonBase").With(Node("ButtonBaseModel", new MeshRenderer(Collar, ButtonBase))),
                    Node("Button", new MeshRenderer(Cap, Materials.Plastic))
                )
        );

    private static Mesh Collar =>
        field ??= Shapes.Cylinder(ButtonRadius + 0.14f, 0.08f, bevel: 0.03f, sides: 24).ToMesh("ButtonCollar");

    /// <summary>
    /// Laid flat, the padlock runs from -0.17 to 0.22 along z, and the shift of -0.03 roughly
    /// centres it on the cap.
    /// </summary>
    private static Mesh Cap =>
        field ??= (
            Shapes
                .Cylinder(ButtonRadius, 0.16f, bevel: 0.04f, sides: 24, detail: 2)
                .Painted(Palette.LockDark, Palette.Lock)
                .Standing() + Padlock().Rotated(90, 0, 0).At(0, 0.15f, -0.03f)
        ).ToMesh("ButtonCap");

    /// <summary>
    /// Discs are made lying on the floor; the turn by -90 stands them up to face the crowd, with
    /// the second layer in front.
    /// </summary>
    private static Shape Emblem() =>
        (Markings.Disc(0.38f, Color.White) + Markings.Disc(0.32f, Palette.Lock, layer: 2)).Rotated(-90, 0, 0)
        + Padlock();

    /// <summary>
    /// The shackle's outline runs along the outer arc and back along the inner one; with both in
    /// the same direction it would cross itself. The keyhole is 0.01 thicker than the body, so it
    /// shows on both faces.
    /// </summary>
    private static Shape Padlock() =>
        Shape.Merge(
            Shapes.Extrusion(Outlines.RoundedRectangle(0.32f, 0.24f, 0.05f), 0.05f).At(0, -0.05f, 0),
            Shapes
                .Extrusion([.. Outlines.Arc(0.12f, -20, 200, 8), .. Outlines.Arc(0.065f, 200, -20, 8)], 0.04f)
                .At(0, 0.1f, 0),
            Shapes
                .Extrusion(Outlines.RoundedRectangle(0.06f, 0.12f, 0.028f), 0.06f)
                .Painted(Palette.LockDark)
                .At(0, -0.05f, 0)
        );
}
