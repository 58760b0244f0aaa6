using Quorvel.Games.Lumivex.Content.Effects;

namespace Quorvel.Games.Lumivex.Content.Ui;

public static partial class Kit
{
    private static readonly Clip Wheeling = Motions.Spin(-Vector3.Forward, 16);

    private static readonly ParticleEffect Spray = Ambience.Sparkles with
    {
        PlaysOnEnable = false,
        Loops = false,
        IsPrewarmed = false,
        Rate = 0,
        Burst = 22,
        Shape = EmitterShape.Disc(0.4f),
        Speed = (1.6f, 4.6f),
        Drag = 4,
    };

    private static readonly ParticleEffect Cannon = Bursts.Confetti with
    {
        Burst = 60,
        Shape = EmitterShape.Cone(24),
        Speed = (6, 18),
        Lifetime = (2.4f, 4),
    };

    /// <summary>A glow and slowly wheeling rays, to stand behind a reward.</summary>
    public static SceneObject Rays(string name, float size, Color? tint = null) =>
        Element(name)
            .With(
                Picture("Beams", Sprites.Rays, size, size, tint ?? Tone.Gold.Light).Playing(Wheeling),
                Picture("Glow", Sprites.Glow, size * 0.6f, size * 0.6f, Color.White with { A = 0.8f })
            );

    /// <summary>Glints that come and go within a circle.</summary>
    public static SceneObject Twinkles(string name, float radius) =>
        CanvasEffects.Particles(
            name,
            Ambience.Sparkles with
            {
                Rate = radius / 40,
                Shape = EmitterShape.Disc(radius / Canvas.PixelsPerUnit),
            }
        );

    /// <summary>A spray of glints each time that its particle system is played.</summary>
    public static SceneObject TwinkleBurst(string name) => CanvasEffects.Particles(name, Spray);

    /// <summary>Fires from both sides of the screen when it is switched on.</summary>
    public static SceneObject Confetti(string name) =>
        Element(name)
            .With(
                CanvasEffects.Particles("Left", Cannon).At(-Screen.Width / 2f, -300).Rotated(0, 0, -24),
                CanvasEffects.Particles("Right", Cannon).At(Screen.Width / 2f, -300).Rotated(0, 0, 24)
            );
}
