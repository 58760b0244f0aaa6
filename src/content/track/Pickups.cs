/*
 * Builds the templates for the two things to be picked up from a single tile, a key and a diamond.
 * Both stand on Tiles.Grounds and combine a painted spot, a sphere trigger, a floating model and a
 * burst that does not play on enable. Floating gives either mesh the same lean, turn and glints.
 * The meshes are built on first use and then kept, so copies of a piece share them. Nothing here
 * reacts to a touch: the class only lays out nodes and clips.
 */
using Quorvel.Games.Lumivex.Content.Effects;

namespace Quorvel.Games.Lumivex.Content.Track;

public static class Pickups
{
    private const float Hover = 0.52f;
    /// <summary>
    /// Radius of the trigger sphere, whose centre is at Hover: it spans heights 0.1 to 0.94 and
    /// reaches 0.42 to either side, while the tile reaches 0.75. ModelScale does not shrink it.
    /// </summary>
    private const float Reach = 0.42f;

    /// <summary>Any larger, and a piece of loot covers the number of a gate behind it.</summary>
    private const float ModelScale = 0.85f;

    /// <summary>Leaning back, a piece of loot shows its outline to the camera above it.</summary>
    private const float Recline = 35;

    // Lingers face on and whips through the edge-on view, in which a key is only a line.
    private static readonly Clip Turning = Motions
        .Bob(0.1f, period: 2.6f)
        .TurnY(
            "",
            (0, 0),
            (0.5f, 25, Ease.In),
            (0.8f, 155),
            (1.3f, 180, Ease.Out),
            (1.8f, 205, Ease.In),
            (2.1f, 335),
            (2.6f, 360, Ease.Out)
        );

    private static readonly ParticleEffect Glints = Ambience.Glints with { IsSorted = true };

    private static readonly Clip Rising = Motions
        .PopIn()
        .Move("", (0, Vector3.Zero), (0.8f, new(0, 0.5f, 1)))
        .Alpha("", (0.55f, 1), (0.8f, 0));

    public static Template Key { get; } =
        Template.Of(() =>
            Node("Key", Trigger.Sphere(Reach, Vector3.Up * Hover))
                .With(
                    Tiles.Grounds(),
                    Node("Spot", new MeshRenderer(GoldSpot, Markings.Paint)).At(0, 0, 0.12f),
                    Floating("KeyModel", KeyModel),
                    Bursts
                        .Pickup("KeyCollectedParticle", Palette.Gold, playsOnEnable: false)
                        .At(0, Hover, 0)
                        .With(Bursts.Trophy(Icons.Key))
                )
        );

    /// <summary>
    /// Here the trigger sits on the child "Diamond" and not on the root as in Key. The crystal
    /// hangs below that child, but the text and the burst are its siblings, so they can still show
    /// once it is switched off.
    /// </summary>
    public static Template Diamond { get; } =
        Template.Of(() =>
            Node("DiamondObstacle")
                .With(
                    Tiles.Grounds(),
                    Node("Spot", new MeshRenderer(VioletSpot, Markings.Paint)),
                    Node("Diamond", Trigger.Sphere(Reach, Vector3.Up * Hover)).With(Floating("CrystalModel", Gem)),
                    Node("DiamondText", new WorldText("", Fonts.World, size: 0.52f))
                        .At(1.15f, 0.6f, 0)
                        .Playing(Rising)
                        .Inactive(),
                    Bursts
                        .Pickup("DiamondTakeParticles", Palette.Violet, playsOnEnable: false)
                        .At(0, Hover, 0)
                        .With(Bursts.Trophy(Icons.Diamond))
                )
        );

    // Dark inside, as gold hardly shows on a pale tile.
    private static Mesh GoldSpot =>
        field ??= (Markings.Disc(0.54f, Palette.Gold) + Markings.Disc(0.48f, Palette.VioletDark, layer: 2)).ToMesh(
            "GoldSpot"
        );

    private static Mesh VioletSpot => field ??= Markings.Spot(0.48f, Palette.Violet).ToMesh("VioletSpot");

    /// <summary>
    /// Painted before the tilt, so the shading follows the normals of the upright key: a side face
    /// gets 0.65 of the way to gold, and the share reaches 1 at a normal Y of 0.35.
    /// </summary>
    private static Mesh KeyModel =>
        field ??= Shape
            .Merge(
                Shapes.Torus(0.16f, 0.075f, sides: 14).Rotated(90, 0, 0).At(0, 0.25f, 0),
                Shapes.Capsule(0.065f, 0.56f, 8).At(0, -0.14f, 0),
                Shapes.Cylinder(0.1f, 0.055f, bevel: 0.02f, sides: 10).At(0, 0.03f, 0),
                Shapes
                    .Box(0.24f, 0.09f, 0.1f, bevel: 0.02f)
                    .Repeated(2, (tooth, i) => tooth.At(0.1f, -0.2f - i * 0.13f, 0))
            )
            .Painted(vertex => Color.Lerp(Palette.GoldDark, Palette.Gold, 0.65f + vertex.Normal.Y))
            .Rotated(0, 0, -20)
            .ToMesh("Key");

    internal static Mesh Gem => field ??= Shapes.Gem(0.38f, 0.66f).PaintedByFace(Facet).ToMesh("Diamond");

    /// <summary>Light and dark by turns, so that the cut shows in any light.</summary>
    private static Color Facet(Vertex face)
    {
        // The sign flips every 45 degrees round the vertical axis: a normal at 22.5 degrees is
        // light, at 67.5 dark, at 112.5 light again. Below the girdle the switch swaps the shades,
        // so a light facet meets a dark one.
        var isLight = face.Normal.X * face.Normal.Z * (MathF.Abs(face.Normal.X) - MathF.Abs(face.Normal.Z)) > 0;
        return face.Normal.Y switch
        {
            > 0.95f => Color.Lerp(Palette.Violet, Color.White, 0.65f),
            > 0 => Color.Lerp(Palette.Violet, Color.White, isLight ? 0.35f : 0),
            _ => isLight ? Palette.VioletDark : Palette.Violet,
        };
    }

    /// <summary>
    /// The outer node holds place, size and lean, and only the inner "Model" plays the clip, so the
    /// model turns about the leaning axis and the glints beside it do not turn.
    /// </summary>
    private static SceneObject Floating(string name, Mesh model) =>
        Node(name)
            .At(0, Hover * ModelScale, -0.3f)
            .Scaled(ModelScale)
            .Rotated(Recline, 0, 0)
            .With(
                Node("Model", new MeshRenderer(model, Materials.Jewel)).Playing(Turning),
                Node("Glints").Emitting(Glints)
            );
}
