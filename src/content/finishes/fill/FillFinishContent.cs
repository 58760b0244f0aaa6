/*
 * Sets up the finish where the squad fills a picture: the block with its trigger, floors, guides
 * and effects, and one template for each figure. The origin of the block is the end of the track,
 * so the middle of a figure lies at z = 2.84, the negated Threshold. The trigger covers z from 0.3
 * to 0.7, and the nearest place is at 1.09.
 */
using Quorvel.Games.Lumivex.Content.Effects;
using Quorvel.Games.Lumivex.Content.Runner;
using Quorvel.Games.Lumivex.Content.Track;
using Quorvel.Games.Lumivex.Runtime.Finishes.FillFinish;

namespace Quorvel.Games.Lumivex.Content.Finishes.Fill;

public static class FillFinishContent
{
    /// <summary>
    /// Stays above Settings, because static members are set in order and Finish reads it. It does
    /// not play on enable, so something must start it.
    /// </summary>
    private static readonly ParticleEffect Confetti = Bursts.Confetti with
    {
        PlaysOnEnable = false,
        Burst = 140,
        Size = (0.12f, 0.2f),
        Shape = EmitterShape.Cone(70, 1.4f),
        Speed = (4, 10),
    };

    /// <summary>
    /// Setting this up builds the meshes of all figures at once; later copies only create nodes.
    /// </summary>
    public static FillingFinishSettings Settings { get; } =
        new()
        {
            FillingFinishTemplate = Template.Of(Finish),
            FillingObjectTemplate = Array.ConvertAll(Figures.All, FigureTemplate.Of),
        };

    /// <summary>The trigger spans the mouth and ends before the nearest place, or a standing unit would set it off.</summary>
    private static SceneObject Finish() =>
        Node("FillingFinish", Trigger.Box(new(5, 4, 0.4f), new(0, 2, 0.5f)))
            .With(
                Node("Floor", Solid.Box(new(5, 0.3f, 6), new(0, -0.15f, 3))),
                Node("ApproachFloor", Solid.Box(new(2 * FigurePlan.MouthHalfWidth, 0.3f, Tiles.Size)))
                    .At(0, -0.15f, -Tiles.Size / 2),
                Node("Middle", new Limelight()).At(0, 0, -FigurePlan.Threshold),
                Guide(side: -1),
                Guide(side: 1),
                Node("FullFilledParticles")
                    .Emitting(Confetti)
                    .At(0, 0.5f, -FigurePlan.Threshold)
                    .With(Bursts.Pickup("Fanfare", Palette.Gold, playsOnEnable: false).Scaled(2.6f))
            );

    /// <summary>Continues the corridor unseen along the finish block, where the swelling crowd backs up.</summary>
    private static SceneObject Guide(int side) =>
        Node("Guide", Solid.Box(new(FigurePlan.WallThickness, 2, Tiles.Size)))
            .At(side * FigurePlan.MouthHalfWidth, 0, -Tiles.Size / 2);
}
