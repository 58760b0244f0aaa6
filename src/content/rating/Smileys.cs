/*
 * Models four smiley badges and offers them as one template, with a hidden node for each face.
 * Each badge is a thick yellow disc, and its features are built flat about the origin from shared
 * eyes, mouths and strokes, then moved to the front together. Whoever shows a face has to activate
 * its node, which is named after the mesh.
 */
namespace Quorvel.Games.Lumivex.Content.Rating;

/// <summary>Glossy badges that look along -z, all hidden until one is chosen.</summary>
public static class Smileys
{
    private const float Radius = 0.8f;
    private const float Depth = 0.44f;
    private const float EyeX = 0.24f;
    private const float EyeY = 0.17f;

    /// <summary>Brings the faces out from under the track, where the camera holds their parent.</summary>
    private static readonly Vector3 Nearer = new(0, 1.75f, -5.2f);

    public static Template Template { get; } =
        Template.Of(() =>
            Node("Smileys")
                .With(
                    Faces.Select(face =>
                        Node(face.Name, new MeshRenderer(face, Materials.Jewel with { CastsShadow = false }))
                            .At(Nearer)
                            .Playing(Motions.PopIn(), Motions.Sway(8, 1.4f))
                            .Inactive()
                    )
                )
        );

    /// <summary>
    /// Built on first use and then kept, so further instances of the template share the same four
    /// meshes.
    /// </summary>
    private static Mesh[] Faces =>
        field ??= [
            Face("Grin", Eye().Paired() + Laugh()),
            Face("Wink", Eye().Mirrored() + Stroke(0.11f, 20, 160).At(EyeX, EyeY - 0.06f, 0) + Smile()),
            Face("Starstruck", StarEye().Paired() + Laugh()),
            Face("Cool", Shades() + Smile()),
        ];

    /// <summary>
    /// Only the features are moved: half of the depth, 0.22, towards -z, which brings them from the
    /// middle of the disc to its front.
    /// </summary>
    private static Mesh Face(string name, Shape features) =>
        (
            Shapes
                .Extrusion(Outlines.Circle(Radius, 48), Depth, bevel: 0.2f, detail: 5)
                .Painted(Palette.Swipe, Color.Hex(0xFFDE3D)) + features.At(0, 0, -Depth / 2)
        ).ToMesh(name);

    /// <summary>
    /// The glint is left unpainted and reaches z = -0.068, past the eyeball's -0.05, so it shows in
    /// front. Mirroring the eye flips the glint too, which puts it on the outer side of both eyes.
    /// </summary>
    private static Shape Eye() =>
        (
            Shapes.Ellipsoid(0.085f, 0.14f, 0.05f, sides: 16).Painted(Palette.Ink)
            + Shapes.Sphere(0.028f).At(0.015f, 0.055f, -0.04f)
        ).At(EyeX, EyeY, 0);

    private static Shape StarEye() =>
        Inlay(Outlines.Star(5, 0.24f, 0.12f).Rounded(0.03f), Palette.VioletDark).At(EyeX + 0.02f, EyeY + 0.03f, 0);

    /// <summary>
    /// A lens is a half disc with its flat side up, stretched to hang 0.3 below the bar's middle.
    /// Pairing applies to the lens alone, as the bar already spans both sides.
    /// </summary>
    private static Shape Shades() =>
        Inlay(Outlines.Arc(0.24f, 180, 360, 10).Rounded(0.03f), Palette.Ink)
            .Scaled(1, 1.25f, 1)
            .At(0.27f, 0.28f, 0)
            .Paired() + Inlay(Outlines.RoundedRectangle(1.12f, 0.08f, 0.03f), Palette.Ink).At(0, 0.28f, 0);

    private static Shape Smile() => Stroke(0.36f, 210, 330).At(0, -0.02f, 0);

    /// <summary>
    /// Teeth and tongue sit 0.01 nearer than the mouth, so their faces don't coincide with its own
    /// and flicker.
    /// </summary>
    private static Shape Laugh() =>
        (
            Inlay(Outlines.Arc(0.36f, 180, 360, 16), Palette.Ink)
            + Inlay(Outlines.RoundedRectangle(0.52f, 0.08f, 0.03f), Color.White).At(0, -0.065f, -0.01f)
            + Inlay(Outlines.Circle(0.16f), Palette.Danger).Scaled(1, 0.5f, 1).At(0, -0.25f, -0.01f)
        ).At(0, -0.1f, 0);

    private static Shape Inlay(Vector2[] outline, Color color) => Shapes.Extrusion(outline, 0.04f).Painted(color);

    /// <summary>
    /// Spheres as thick as the tube round off both ends of the line.
    /// </summary>
    private static Shape Stroke(float radius, float fromDegrees, float toDegrees)
    {
        const float Thickness = 0.042f;
        Vector3[] path = [.. Outlines.Arc(radius, fromDegrees, toDegrees, 12).Select(point => new Vector3(point, 0))];
        var end = Shapes.Sphere(Thickness, sides: 8);
        return (Shapes.Tube(path, Thickness) + end.At(path[0]) + end.At(path[^1])).Painted(Palette.Ink);
    }
}
