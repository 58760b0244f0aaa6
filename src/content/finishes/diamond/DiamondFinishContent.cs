/*
 * Builds the diamond finish: a road with a winding line of crystals that leads to a stepped dais,
 * with a large diamond above it and an icy grotto at the end. Settings hands over the scene as a
 * template, along with the drag hint. Finish places the parts by their distance along the road;
 * Crystal and FinalDiamond both wrap Gem in a trigger and add a burst that doesn't play until it
 * is started.
 */
using Quorvel.Games.Lumivex.Content.Effects;
using Quorvel.Games.Lumivex.Content.Finishes.Roads;
using Quorvel.Games.Lumivex.Content.Track;
using Quorvel.Games.Lumivex.Runtime.Finishes.DiamondFinish;

namespace Quorvel.Games.Lumivex.Content.Finishes.Diamond;

public static class DiamondFinishContent
{
    // Along the road, from the end of the track.
    private const float FirstCrystal = 6;
    /// <summary>
    /// The crystals stand 1 apart from 6 to 34. The dais has a radius of 2.1 and so begins at 36.9,
    /// which leaves almost 3 of clear road before it.
    /// </summary>
    private const float Dais = 39;
    private const float RoadLength = 43.4f;

    private const int Crystals = 29;
    /// <summary>
    /// Crystals to a full swing there and back. Number 4 is at x = 2, number 8 in the middle and
    /// number 12 at -2; the last, number 28, is at -2 again.
    /// </summary>
    private const int CrystalsInAWave = 16;
    private const float Swing = 2;
    private const float CrystalHover = 0.42f;
    /// <summary>
    /// Taken from the squad's controller, so the model and the code that uses this height can't
    /// drift apart.
    /// </summary>
    private const float DaisHeight = DiamondFinishSquadControllerImpl.DaisHeight;

    /// <summary>Above the heads of the units, so that none takes it before they have gathered.</summary>
    private const float DiamondHover = 2.3f;

    /// <summary>
    /// Must stay above Settings: static initializers run in order, and Finish needs the road when
    /// the template calls it.
    /// </summary>
    private static readonly Causeway Road = new(RoadLength, Palette.Violet, Palette.Violet);

    public static DiamondFinishSettings Settings { get; } =
        new() { FinishTemplate = Template.Of(Finish), TutorialTemplate = DragHint.Template };

    /// <summary>
    /// The three cylinders all start on the ground, and the narrower ones are taller, so they show
    /// as stairs at a third, two thirds and the full height. The star is raised by three lifts to
    /// stay clear of the gold spot.
    /// </summary>
    private static Mesh DaisModel =>
        field ??= Shape
            .Merge(
                Step(2.1f, DaisHeight / 3, Palette.VioletDark),
                Step(1.85f, DaisHeight * 2 / 3, Palette.Violet),
                Step(1.6f, DaisHeight, Palette.Gold),
                Markings.Spot(1.45f, Palette.Gold).At(0, DaisHeight, 0),
                Shapes
                    .Patch(Outlines.Star(8, 0.5f, 0.28f))
                    .Painted(Palette.Violet)
                    .At(0, DaisHeight + 3 * Markings.Lift, 0)
            )
            .ToMesh("Dais");

    /// <summary>Closes the road off. It is icy, so that nobody takes it for loot and the diamond stands out against it.</summary>
    private static Mesh Grotto =>
        field ??= Shape
            .Merge(
                Cluster(1.5f).At(0, 0, -0.8f),
                (Cluster(1.1f).Rotated(0, 25, 0).At(1.9f, 0, -0.9f) + Cluster(0.65f).At(2.45f, 0, -2.4f)).Paired()
            )
            .ToMesh("Grotto");

    /// <summary>
    /// The final diamond is a sibling of the dais rather than its child, so its hover of 2.3 counts
    /// from the road and not from the top step.
    /// </summary>
    private static SceneObject Finish() =>
        Node("DiamondFinish", Trigger.Box(new(2 * Causeway.HalfWidth, 2, 1), new(0, 1, 0.6f)))
            .With(
                Road.Build(),
                Node("Dais", new MeshRenderer(DaisModel, Materials.Plastic)).At(0, 0, Dais),
                Node("Grotto", new MeshRenderer(Grotto, Materials.Jewel)).At(0, 0, RoadLength),
                Node("Diamonds").With(Enumerable.Range(0, Crystals).Select(Crystal)),
                FinalDiamond().At(0, DiamondHover, Dais)
            );

    /// <summary>They wind from side to side in a line that one steady finger can follow.</summary>
    private static SceneObject Crystal(int index) =>
        Node("Diamond", Trigger.Sphere(0.36f))
            .At(Swing * float.SinPi(2f * index / CrystalsInAWave), CrystalHover, FirstCrystal + index)
            .With(
                Gem(scale: 0.85f, period: 2 + index % 3 * 0.3f).With(Node("Glints").Emitting(Ambience.Glints)),
                Bursts.Pickup("DiamondTakeParticles", Palette.Violet, playsOnEnable: false)
            );

    /// <summary>
    /// The confetti is nested in a burst scaled by 1.8, so its own 0.55 brings it back to about its
    /// normal size (0.99).
    /// </summary>
    private static SceneObject FinalDiamond() =>
        Node("FinalDiamond", Trigger.Sphere(0.8f))
            .With(
                Gem(scale: 2.9f, period: 4).With(Node("Sparkles").Emitting(Ambience.Sparkles)),
                Bursts
                    .LevelUp("DiamondTakeParticles", playsOnEnable: false)
                    .Scaled(1.8f)
                    .With(Node("Confetti").Emitting(Bursts.Confetti with { PlaysOnEnable = false }).Scaled(0.55f))
            );

    /// <summary>
    /// Motion and scale are on the inner node. Glints and sparkles are added to the outer one, so
    /// they neither spin nor grow with the gem. Crystals pass periods of 2, 2.3 and 2.6 s in turn,
    /// so that neighbours don't move in step.
    /// </summary>
    private static SceneObject Gem(float scale, float period) =>
        Node("CrystalModel")
            .With(
                Node("Model", new MeshRenderer(Pickups.Gem, Materials.Jewel))
                    .Scaled(scale)
                    .Playing(Motions.Spin(Vector3.Up, period).With(Motions.Bob(0.12f, period)))
            );

    /// <summary>
    /// One upright shard with five smaller ones leaning out around it. The profile starts at -0.1,
    /// which sinks the foot into the ground, and peaks at 2, so a scale of 1.5 gives a height of 3.
    /// </summary>
    private static Shape Cluster(float scale)
    {
        var shard = Shapes
            .Lathe([(0.2f, -0.1f), (0.3f, 1.45f), (0, 2)], sides: 6, crease: 0)
            .Painted(Palette.Squad, Palette.Ice);
        return (shard + shard.Scaled(0.62f).Rotated(0, 0, 32).Around(5)).Scaled(scale);
    }

    private static Shape Step(float radius, float height, Color color) =>
        Shapes.Cylinder(radius, height, bevel: 0.04f, sides: 28).Painted(color).Standing();
}
