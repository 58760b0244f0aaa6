/*
 * Synthesizes the clips from the voices in Synth, each on first use. A property hands its own
 * backing field to LazyInitializer, which runs the factory while the field is null and returns the
 * stored clip afterwards; if two threads race, both get the clip that was stored first. Mix takes
 * the name, the length in seconds, the peak and the voices. It rescales the sum to that peak, so
 * the gains given to At only balance voices within one clip, and may exceed 1.
 */
using static Quorvel.Games.Lumivex.Content.Sounds.Synth;

namespace Quorvel.Games.Lumivex.Content.Sounds;

/// <summary>
/// Every sound of the game. All notes come from one pentatonic scale, so clips that overlap never clash, and the
/// peaks leave room for three at once. Each is made once, even where several games run side by side, because a sound
/// is known by its identity.
/// </summary>
public static class Clips
{
    /// <summary>
    /// Fourfold decay fits in the clip: 0.09 s over 0.022 s leaves the bell under 2 percent of its
    /// strength, so the end fade has little to cut.
    /// </summary>
    public static AudioClip CounterTick =>
        LazyInitializer.EnsureInitialized(
            ref field,
            static () => Mix("CounterTick", 0.09f, 0.18f, Bell(Note(16), 0.022f), Slide(500, 900, 0.012f).At(0, 0.4f))
        );

    /// <summary>
    /// The second run starts at 0.19 s, just after the last note of the first at 0.01 + 4 * 0.034 =
    /// 0.146 s, and is slower and half as loud, like pieces settling.
    /// </summary>
    public static AudioClip DiamondsCrumble =>
        LazyInitializer.EnsureInitialized(
            ref field,
            static () =>
                Mix(
                    "DiamondsCrumble",
                    0.6f,
                    0.28f,
                    Slide(220, 620, 0.035f),
                    Arpeggio(0.034f, 0.05f, 19, 24, 16, 21, 26).At(0.01f, 0.6f),
                    Arpeggio(0.052f, 0.06f, 24, 19, 21, 16, 19).At(0.19f, 0.3f)
                )
        );

    public static AudioClip DiamondsFly =>
        LazyInitializer.EnsureInitialized(
            ref field,
            static () =>
                Mix(
                    "DiamondsFly",
                    0.8f,
                    0.25f,
                    Whoosh(500, 2600, 0.55f).At(0, 1.2f),
                    Arpeggio(0.06f, 0.09f, 4, 7, 9, 12, 14, 16, 19).At(0.08f, 0.5f)
                )
        );

    /// <summary>
    /// Two light clicks lead to the lower, full-strength knock at 0.15 s. The bell shares that
    /// start, so the two are heard as one event.
    /// </summary>
    public static AudioClip KeyTurn =>
        LazyInitializer.EnsureInitialized(
            ref field,
            static () =>
                Mix(
                    "KeyTurn",
                    0.4f,
                    0.3f,
                    Knock(1250, 0.014f).At(0, 0.6f),
                    Knock(1560, 0.012f).At(0.06f, 0.45f),
                    Knock(780, 0.03f).At(0.15f),
                    Bell(Note(19), 0.06f).At(0.15f, 0.45f)
                )
        );

    /// <summary>
    /// The thud and its knock return at 0.17 s at less than half their gain, which reads as one
    /// small bounce. Move both starts together.
    /// </summary>
    public static AudioClip ChestFall =>
        LazyInitializer.EnsureInitialized(
            ref field,
            static () =>
                Mix(
                    "ChestFall",
                    0.45f,
                    0.4f,
                    Slide(190, 62, 0.07f),
                    Knock(235, 0.035f).At(0, 0.5f),
                    Knock(270, 0.025f).At(0.17f, 0.22f),
                    Slide(150, 70, 0.05f).At(0.17f, 0.35f)
                )
        );

    /// <summary>
    /// Note -5 lies below the base note, at about 392 Hz. The last note starts at 0.285 s, and the
    /// long clip leaves it almost four decays to ring.
    /// </summary>
    public static AudioClip ChestOpen =>
        LazyInitializer.EnsureInitialized(
            ref field,
            static () =>
                Mix(
                    "ChestOpen",
                    0.95f,
                    0.32f,
                    Knock(300, 0.03f).At(0, 0.7f),
                    Whoosh(300, 1700, 0.35f),
                    Arpeggio(0.075f, 0.17f, -5, 0, 4, 7).At(0.06f, 0.6f)
                )
        );

    public static AudioClip SmallChestOpen =>
        LazyInitializer.EnsureInitialized(
            ref field,
            static () =>
                Mix(
                    "SmallChestOpen",
                    0.6f,
                    0.3f,
                    Knock(420, 0.025f).At(0, 0.7f),
                    Arpeggio(0.06f, 0.11f, 0, 4, 7).At(0.04f, 0.6f)
                )
        );

    /// <summary>Quiet, because a room's nine chests appear together.</summary>
    public static AudioClip ChestAppear =>
        LazyInitializer.EnsureInitialized(
            ref field,
            static () => Mix("ChestAppear", 0.18f, 0.1f, Slide(260, 820, 0.04f))
        );

    public static AudioClip PanelAppear =>
        LazyInitializer.EnsureInitialized(
            ref field,
            static () => Mix("PanelAppear", 0.4f, 0.22f, Whoosh(350, 1500, 0.25f), Bell(Note(7), 0.06f).At(0.17f, 0.3f))
        );

    /// <summary>
    /// With gaps of 0.012 s the first four notes melt into a chord, while the later five, 0.07 s
    /// apart, are heard singly.
    /// </summary>
    public static AudioClip Flash =>
        LazyInitializer.EnsureInitialized(
            ref field,
            static () =>
                Mix(
                    "Flash",
                    1.2f,
                    0.3f,
                    Arpeggio(0.012f, 0.26f, 0, 7, 12, 16),
                    Arpeggio(0.07f, 0.12f, 19, 24, 21, 26, 28).At(0.1f, 0.4f),
                    Whoosh(3000, 1200, 0.4f).At(0, 0.6f)
                )
        );
}
