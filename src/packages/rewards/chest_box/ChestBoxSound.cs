/*
 * Gives each moment of the chest box its audio clip: the holder component carries the clips,
 * ChestBoxSoundImpl reads them once into a table when it is built, and ChestViewImpl looks them up
 * as animation events fire.
 */
using Packages.Scripts.Runtime.Audio;

namespace Packages.Scripts.Runtime.Screens.ChestBoxScreen;

/// <summary>
/// A new member needs its own entry in the table of ChestBoxSoundImpl and a clip on the holder.
/// </summary>
public enum Sound
{
    Key,
    OpenChest,
    FallChest,
    Flash,
}

public interface ChestBoxSound
{
    AudioClip GetAudioClip(Sound sound);
}

public sealed class ChestBoxSoundImpl(ChestBoxSoundReferenceHolder referenceHolder)
    : SoundTable<Sound>(
        new()
        {
            [Sound.Key] = referenceHolder.Key,
            [Sound.OpenChest] = referenceHolder.OpenChest,
            [Sound.FallChest] = referenceHolder.FallChest,
            [Sound.Flash] = referenceHolder.Flash,
        }
    ),
        ChestBoxSound;

public interface ChestBoxSoundReferenceHolder
{
    AudioClip Key { get; }
    AudioClip OpenChest { get; }
    AudioClip FallChest { get; }
    AudioClip Flash { get; }
}

public sealed class ChestBoxSoundReferenceHolderComponent : Component, ChestBoxSoundReferenceHolder
{
    public required AudioClip Key { get; init; }
    public required AudioClip OpenChest { get; init; }
    public required AudioClip FallChest { get; init; }
    public required AudioClip Flash { get; init; }
}
