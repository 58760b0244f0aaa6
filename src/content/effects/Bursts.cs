/*
 * Defines one-shot particle effects and the composite bursts made from them. The fields are base
 * looks, and the methods adapt them by size, colour or name, or stack several into one node tree
 * through Layered, which gives the first layer to the root and each other layer to a child. Many
 * effects are copies of another with some values replaced, so a change to a base reaches each copy
 * that doesn't override that value, in Ambience too. Static fields are initialised from top to
 * bottom, so a base must stay above the fields derived from it.
 */
namespace Quorvel.Games.Lumivex.Content.Effects;

/// <summary>Effects that play once, when they are activated or told to.</summary>
public static class Bursts
{
    /// <summary>
    /// Negative gravity makes the cloud rise, while the strong drag soon stops its outward rush.
    /// Fireball is a copy of this, and keeps the material, the drag, the angle, the spin and the
    /// size curve.
    /// </summary>
    public static readonly ParticleEffect Puff = new()
    {
        Material = EffectLooks.Cloud,
        Duration = 0,
        Burst = 6,
        Colors = [Color.White, new(0.88f, 0.92f, 1)],
        Shape = EmitterShape.Sphere(0.08f),
        Lifetime = (0.32f, 0.55f),
        Speed = (0.7f, 1.5f),
        Drag = 6,
        Gravity = -1.6f,
        Size = (0.15f, 0.28f),
        Angle = (-40, 40),
        Spin = (-90, 90),
        SizeOverLife = EffectLooks.Billow,
    };

    /// <summary>Stars that fly apart, about one unit far: for anything that is picked up or won.</summary>
    public static readonly ParticleEffect Sparkles = new()
    {
        Material = EffectLooks.Star,
        Duration = 0,
        Burst = 22,
        Colors = EffectLooks.Golds,
        Shape = EmitterShape.Sphere(0.1f),
        Lifetime = (0.45f, 0.85f),
        Speed = (1.8f, 4.6f),
        Drag = 4.5f,
        Gravity = 0.8f,
        Size = (0.18f, 0.42f),
        Spin = (-140, 140),
        SizeOverLife = EffectLooks.Billow,
    };

    /// <summary>A fountain, about three units high.</summary>
    public static readonly ParticleEffect Confetti = new()
    {
        Material = EffectLooks.Scrap,
        Duration = 0,
        Burst = 80,
        Colors = EffectLooks.Party,
        Shape = EmitterShape.Cone(38, 0.1f),
        Lifetime = (1.8f, 2.8f),
        Speed = (5, 13),
        Drag = 2.8f,
        Gravity = 4.2f,
        Size = (0.08f, 0.13f),
        Aspect = 1.6f,
        Angle = (0, 360),
        Spin = (-320, 320),
        Facing = ParticleFacing.Tumbling,
        ColorOverLife = EffectLooks.FadeLate,
    };

    /// <summary>
    /// A single particle that stays where it is. The Billow curve opens it at 0.4 of its size,
    /// about 1.04, reaches the full 2.6 after a fifth of its life, 0.05 seconds, and then shrinks
    /// it to nothing. Its alpha starts to fall at 0.075 seconds. Shockwave and Trophy build on it,
    /// so the count of one matters to them as well: with more, rings or pictures would be drawn
    /// over each other.
    /// </summary>
    public static readonly ParticleEffect Flash = new()
    {
        Material = EffectLooks.Glow,
        Duration = 0,
        Burst = 1,
        StartColor = EffectLooks.PaleGold,
        Lifetime = 0.25f,
        Size = 2.6f,
        SizeOverLife = EffectLooks.Billow,
        ColorOverLife = EffectLooks.FadeOut,
    };

    /// <summary>
    /// Keeps the single particle and the fade of Flash but swaps the curve, so it grows for its
    /// whole life, from 0.15 of its size, 0.33, to 2.2. The fade begins at 0.3 of 0.42 seconds,
    /// about 0.13, and ends just as the ring is widest. Pickup shortens the life and the size, and
    /// both curves scale along with them.
    /// </summary>
    public static readonly ParticleEffect Shockwave = Flash with
    {
        Material = EffectLooks.Ring,
        StartColor = Color.White,
        Lifetime = 0.42f,
        Size = 2.2f,
        SizeOverLife = EffectLooks.Expand,
    };

    /// <summary>
    /// Turning each particle along its flight and stretching it makes a dash out of a round dot.
    /// Colours, drag, spin and the small sphere it starts from come from Sparkles. LevelUp takes
    /// away the gravity so that the dashes spread evenly, and Ambience.FuseSparks turns the same
    /// look into a loop, so check both after a change here.
    /// </summary>
    public static readonly ParticleEffect Streaks = Sparkles with
    {
        Material = EffectLooks.Dot,
        Burst = 18,
        Lifetime = (0.3f, 0.6f),
        Speed = (4, 8),
        Gravity = 5,
        Size = (0.035f, 0.06f),
        Aspect = 4.5f,
        Facing = ParticleFacing.Flight,
        SizeOverLife = EffectLooks.Shrink,
    };

    /// <summary>
    /// The start colour is plain white because the colour over life is multiplied with it; the
    /// bluish white in Puff would tint the flames. The gradient runs through the life of each
    /// particle, so one that lives 0.5 seconds reaches the iron grey of smoke at 0.36. Negative
    /// gravity lifts it more strongly than Puff, and the inherited Billow curve shrinks it away at
    /// the end.
    /// </summary>
    private static readonly ParticleEffect Fireball = Puff with
    {
        Burst = 16,
        Shape = EmitterShape.Cone(95, 0.2f),
        Lifetime = (0.45f, 0.85f),
        Speed = (1.5f, 4.2f),
        Gravity = -3.5f,
        Size = (0.45f, 0.8f),
        Colors = [Color.White],
        ColorOverLife = new(
            (0, EffectLooks.PaleGold),
            (0.15f, Palette.Gold),
            (0.35f, Palette.Swipe),
            (0.52f, Palette.Danger),
            (0.72f, Palette.Iron)
        ),
    };

    /// <summary>A bomb's blast, on the floor.</summary>
    public static SceneObject Explosion(string name, bool playsOnEnable = true) =>
        Layered(
            name,
            playsOnEnable,
            Fireball,
            Flash with
            {
                Facing = ParticleFacing.Ground,
            },
            Shockwave with
            {
                Facing = ParticleFacing.Ground,
            },
            Streaks
        );

    /// <summary>An upright pane flies to pieces when told to; the gate sets the start colour.</summary>
    public static ParticleEffect Shards(float width, float height) =>
        Confetti with
        {
            Material = EffectLooks.Shard,
            PlaysOnEnable = false,
            Burst = (int)(24 * width),
            Colors = [Color.White, new(0.8f, 0.8f, 0.8f)],
            Shape = EmitterShape.Disc(height / 2),
            Lifetime = (0.4f, 0.65f),
            Speed = (3, 6),
            Drag = 3.5f,
            Size = (0.14f, 0.3f),
            Aspect = 1.2f,
            SizeOverLife = EffectLooks.Shrink,
        };

    /// <summary>The picture of a piece of loot leaps up and keeps ahead of the squad that took it.</summary>
    public static SceneObject Trophy(Sprite icon) =>
        Node("Trophy")
            .Emitting(
                Flash with
                {
                    Material = EffectLooks.Of(icon.Texture),
                    PlaysOnEnable = false,
                    StartColor = Color.White,
                    Shape = EmitterShape.Cone(0),
                    Lifetime = 0.6f,
                    Speed = 3.6f,
                    Drag = 1.2f,
                    Size = 0.6f,
                    ColorOverLife = Gradient.White,
                }
            )
            .Rotated(48, 0, 0);

    /// <summary>A ring and stars in the colour of what was picked up.</summary>
    public static SceneObject Pickup(string name, Color color, bool playsOnEnable = true) =>
        Layered(
            name,
            playsOnEnable,
            Sparkles with
            {
                Colors = [color, Color.Lerp(color, Color.White, 0.5f), Color.White],
            },
            Shockwave with
            {
                StartColor = color,
                Lifetime = 0.3f,
                Size = 1.5f,
            }
        );

    /// <summary>A flash, a ring, streaks and stars: for an upgrade, a new skin or an opened chest.</summary>
    public static SceneObject LevelUp(string name, bool playsOnEnable = true) =>
        Layered(
            name,
            playsOnEnable,
            Sparkles,
            Flash,
            Shockwave,
            Streaks with
            {
                Gravity = 0,
                Shape = EmitterShape.Disc(0.2f),
            }
        );

    /// <summary>Playing the system on the root plays them all.</summary>
    private static SceneObject Layered(string name, bool playsOnEnable, params ParticleEffect[] layers) =>
        Node(name)
            .Emitting(layers[0] with { PlaysOnEnable = playsOnEnable })
            .With(layers[1..].Select(layer => Node("Layer").Emitting(layer with { PlaysOnEnable = playsOnEnable })));
}
