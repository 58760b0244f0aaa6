using Quorvel.Games.Lumivex.Content.Effects;
using Quorvel.Games.Lumivex.Runtime.Finishes.FillFinish;

namespace Quorvel.Games.Lumivex.Content.Finishes.Fill;

public static class FillFinishContent
{
    private static readonly ParticleEffect Confetti = Bursts.Confetti with
    {
        PlaysOnEnable = false,
        Burst = 180,
        Shape = EmitterShape.Cone(55, 1.2f),
        Size = (0.1f, 0.16f),
    };

    public static FillingFinishSettings Settings { get; } =
        new()
        {
            FillingFinishTemplate = Template.Of(Finish),
            FillingObjectTemplate = Array.ConvertAll(Figures.All, FigureTemplate.Of),
        };

    /// <summary>The trigger covers the whole figure, so that no unit can get in uncounted.</summary>
    private static SceneObject Finish() =>
        Node("FillingFinish", Trigger.Box(new(5, 2, 5.4f), new(0, 1, 3.2f)))
            .With(
                Node("Floor", Solid.Box(new(5, 0.3f, 6), new(0, -0.15f, 3))),
                Node("FullFilledParticles").Emitting(Confetti).At(0, 0.5f, 2.84f)
            );
}
