namespace Quorvel.Games.Lumivex.Content.Ui;

public static partial class Kit
{
    private static readonly Clip Wheeling = Motions.Spin(Vector3.Forward, 16);

    private static readonly ParticleEffect Glints = new()
    {
        Material = new() { Texture = Sprites.Twinkle.Texture, Blend = Blend.Alpha },
        Lifetime = (0.6f, 1),
        Size = (36, 84),
        Spin = (-60, 60),
        Colors = [Color.White, Color.White, Tone.Gold.Light],
        SizeOverLife = new((0, 0), (0.35f, 1, Ease.Out), (1, 0, Ease.In)),
    };

    private static readonly ParticleEffect Scraps = new()
    {
        Material = new() { Blend = Blend.Alpha },
        Facing = ParticleFacing.Tumbling,
        Size = (20, 32),
        Aspect = 1.6f,
        Angle = (0, 360),
        Spin = (-360, 360),
        Drag = 2.4f,
        Gravity = 800,
        Colors = [Palette.Gold, Palette.Danger, Palette.Help, Palette.Squad, Palette.Violet, Color.White],
        ColorOverLife = new((0.85f, Color.White), (1, Color.White with { A = 0 })),
    };

    private static readonly ParticleEffect Cannon = Scraps with
    {
        Burst = 60,
        Shape = EmitterShape.Cone(24),
        Speed = (1400, 4200),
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
        Element(name).Emitting(Glints with { Loops = true, Rate = radius / 40, Shape = EmitterShape.Disc(radius) });

    /// <summary>A spray of glints each time that its particle system is played.</summary>
    public static SceneObject TwinkleBurst(string name) =>
        Element(name)
            .Emitting(
                Glints with
                {
                    PlaysOnEnable = false,
                    Burst = 22,
                    Shape = EmitterShape.Disc(90),
                    Speed = (400, 1100),
                    Drag = 4,
                }
            );

    /// <summary>Fires from both sides of the screen when it is switched on.</summary>
    public static SceneObject Confetti(string name) =>
        Element(name)
            .With(
                Element("Left").At(-Screen.Width / 2f, -300).Rotated(0, 0, -24).Emitting(Cannon),
                Element("Right").At(Screen.Width / 2f, -300).Rotated(0, 0, 24).Emitting(Cannon)
            );
}
