/*
 * Assembles the stair finish: a runway, then a flight that holds one signed step and the prize
 * platform with a step and a chest of its own. Step and Chest pair drawn meshes with triggers,
 * while the meshes are made once and shared. Heights and depths are measured from a step's origin,
 * so the tread, its trigger and the deck must change together. Bursts and the chest's animator
 * start idle and wait to be set off.
 */
using Quorvel.Games.Lumivex.Content.Chests;
using Quorvel.Games.Lumivex.Content.Effects;
using Quorvel.Games.Lumivex.Content.Finishes.Roads;
using Quorvel.Games.Lumivex.Content.Track;

namespace Quorvel.Games.Lumivex.Content.Finishes.Stairs;

/// <summary>A step's origin is the back edge of its tread, where the riser of the next one stands.</summary>
internal static class Staircase
{
    private const float RunwayLength = 2.6f;
    private const float Width = 3;
    private const float ChestDistance = 2;
    private const float ChestScale = 1.5f;

    /// <summary>
    /// Relative to the step's origin; the sign's mesh and the prize text both use it, so they move
    /// together.
    /// </summary>
    private static readonly Vector3 SignCentre = new(-1.05f, 0.56f, -0.5f);

    // The risers face away from the sun, and would turn muddy without a glow of their own.
    private static readonly Material Bright = Materials.Plastic with { Glow = 0.55f };
    /// <summary>
    /// Copies Bright, so it must stay below it: static fields are initialised from top to bottom.
    /// </summary>
    private static readonly Material Paint = Bright with { Color = Tone.Gold.Light };

    private static readonly Runway Runway = new(RunwayLength, Palette.Violet);

    // The lid flies up just as the prize's particles start.
    private static readonly Clip Opening = new Clip()
        .TurnZ("Model", (0.3f, 0), (0.4f, 5), (0.5f, -7), (0.6f, 8), (0.7f, -8), (0.8f, 0))
        .Stretch(
            "Model",
            (0.6f, Vector3.One),
            (0.88f, new(1.15f, 0.8f, 1.15f), Ease.Out),
            (1.4f, Vector3.One, Ease.OutElastic)
        )
        .TurnX("Model/Lid", (0.88f, 0), (1.15f, ChestModel.OpenAngle, Ease.OutBack));

    /// <summary>
    /// The two shapes take the two materials of the renderer in Step in the same order: Paint for
    /// the tread, Bright for the trim.
    /// </summary>
    private static Mesh Block => field ??= Shape.ToMesh("StairStep", Tread(), Trim());

    /// <summary>
    /// The disc and its rim are made lying flat and turned upright to face the runners. The pole
    /// spans the height from the tread to the centre of the disc, a little behind it.
    /// </summary>
    private static Mesh Sign =>
        field ??= (
            Shapes.Cylinder(0.04f, SignCentre.Y).Painted(Palette.Iron).At(0, -SignCentre.Y / 2, 0.05f)
            + (
                Shapes.Cylinder(0.38f, 0.06f, sides: 24).Painted(Palette.VioletDark)
                + Shapes.Torus(0.38f, 0.05f, sides: 24).Painted(Palette.Gold)
            ).Rotated(90, 0, 0)
        )
            .At(SignCentre)
            .ToMesh("StairSign");

    /// <summary>
    /// The front face stands at z = 0, the back edge of the step before it, and the cream slab tops
    /// out at y = 1, where the chest, its gold spot and the pennants stand.
    /// </summary>
    private static Mesh Deck =>
        field ??= Shape
            .Merge(
                Shapes
                    .Box(Width + 0.4f, 1, 3.4f, bevel: 0.1f, detail: 2)
                    .Painted(Palette.VioletDark, Palette.Violet)
                    .At(0, 0.45f, 1.7f),
                Shapes
                    .Box(Width + 0.5f, 0.16f, 3.5f, bevel: 0.06f, detail: 2)
                    .Painted(Palette.Cream)
                    .At(0, 0.92f, 1.72f),
                Star(Palette.Gold).Scaled(1.3f).At(1.1f, 0.42f, 0).Paired(),
                Markings.Spot(1.25f, Palette.Gold).At(0, 1, ChestDistance),
                Pennant(1.5f).Repeated(2, (flag, i) => flag.At(Width / 2, 1, 1.3f + i * 1.9f)).Paired()
            )
            .ToMesh("StairDeck");

    /// <summary>
    /// A tread reaches one unit forward of its origin, so the extra 1 puts the first riser exactly
    /// where the runway ends.
    /// </summary>
    public static SceneObject Build() =>
        Node("StairFinish")
            .With(
                Runway.Build(),
                Node("Flight")
                    .At(0, 0, RunwayLength + 1)
                    .With(
                        Step().With(Node("Sign", new MeshRenderer(Sign, Materials.Plastic))),
                        Node("MainPrizePlatform", new MeshRenderer(Deck, Bright)).With(Step(), Chest())
                    )
            );

    /// <summary>The trigger begins just clear of the pyramid below, and takes a runner before it meets a placed unit.</summary>
    private static SceneObject Step() =>
        Node("Step", Trigger.Box(new(Width + 1, 1.2f, 0.6f), new(0, 0.6f, -0.68f)))
            .With(
                Node("StepObject", new MeshRenderer(Block, Paint, Bright)),
                Node("PrizeValueText", new WorldText("", Fonts.World, size: 0.44f) { MaxWidth = 0.68f })
                    .At(SignCentre + new Vector3(0, 0.02f, -0.1f)),
                Bursts.Pickup("Particles", Palette.Gold, playsOnEnable: false).At(0, 1.3f, -0.4f)
            );

    /// <summary>The trigger reaches to the deck's front edge, where units come over the last riser.</summary>
    private static SceneObject Chest() =>
        Node(
                "FinishChest",
                Trigger.Box(new(Width, 1.5f, ChestDistance), new(0, 0.75f, -ChestDistance / 2 + 0.05f)),
                new Animator(Opening) { Enabled = false }
            )
            .At(0, 1, ChestDistance)
            .With(
                ChestModel.Wooden.Build("Model").Scaled(ChestScale),
                Node("Glints").Emitting(Ambience.Glints).At(0, 0.6f, -0.6f),
                Bursts
                    .LevelUp("ChestOpenedParticles", playsOnEnable: false)
                    .At(0, 0.9f, -0.2f)
                    .With(Node("Confetti").Emitting(Bursts.Confetti with { PlaysOnEnable = false }))
            );

    /// <summary>
    /// The box runs from z = -1 to 0.7. The part behind the origin goes under the next step, so no
    /// gap shows between them.
    /// </summary>
    private static Shape Tread() =>
        Shapes
            .Box(Width, 1.15f, 1.7f, bevel: 0.09f, detail: 3)
            .Painted(new(0.88f, 0.82f, 0.86f), Color.White)
            .At(0, -0.575f, -0.15f);

    /// <summary>
    /// The lip stands 0.04 proud of the riser and of either side.
    /// </summary>
    private static Shape Trim() =>
        Shapes.Box(Width + 0.08f, 0.1f, 0.14f, bevel: 0.04f, detail: 2).Painted(Palette.Cream).At(0, -0.04f, -0.97f)
        + Star(Palette.Cream).At(0.75f, -0.45f, -1)
        + Pennant(0.8f).At(Width / 2 - 0.2f, 0, -0.4f);

    private static Shape Star(Color color) =>
        Shapes.Extrusion(Outlines.Star(5, 0.2f, 0.1f), 0.06f, bevel: 0.015f).Painted(color);

    /// <summary>
    /// The cloth points towards positive x, so a paired pennant points outwards on both sides.
    /// </summary>
    private static Shape Pennant(float height) =>
        Markings.Post(0.035f, height, Color.White, Palette.Gold)
        + Shapes
            .Extrusion(Outlines.Of((0, 0), (0, -0.3f), (0.45f, -0.15f)).Rounded(0.03f), 0.03f)
            .Painted(Palette.Squad)
            .At(0, height - 0.07f, 0);
}
