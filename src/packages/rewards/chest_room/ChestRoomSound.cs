/*
 * Gives each moment of the room its audio clip: the holder component carries the clips,
 * ChestRoomSoundImpl reads them once into a table when it is built, and ChestRoomViewImpl looks
 * them up as animation events fire.
 */
using Packages.Scripts.Runtime.Audio;

namespace Packages.Scripts.Runtime.Screens.ChestRoom;

/// <summary>
/// Not the Sound of ChestBoxScreen: the names overlap but the numbers differ, FallChest being 5
/// here and 2 there, so one must not be cast to the other.
/// </summary>
public enum Sound
{
    Key,
    OpenChest,
    ShowPanel,
    Flash,
    ShowChest,
    FallChest,
}

public interface ChestRoomSound
{
    AudioClip GetAudioClip(Sound sound);
}

/// <summary>
/// Sound.OpenChest takes the holder's OpenSmallChest clip, not the one named OpenChest.
/// </summary>
public sealed class ChestRoomSoundImpl(ChestRoomSoundReferenceHolder holder)
    : SoundTable<Sound>(
        new()
        {
            [Sound.Key] = holder.Key,
            [Sound.OpenChest] = holder.OpenSmallChest,
            [Sound.ShowPanel] = holder.ShowPanel,
            [Sound.Flash] = holder.Flash,
            [Sound.ShowChest] = holder.ShowChest,
            [Sound.FallChest] = holder.FallChest,
        }
    ),
        ChestRoomSound;

public interface ChestRoomSoundReferenceHolder
{
    AudioClip Key { get; }
    AudioClip OpenChest { get; }
    AudioClip OpenSmallChest { get; }
    AudioClip ShowPanel { get; }
    AudioClip Flash { get; }
    AudioClip ShowChest { get; }
    AudioClip FallChest { get; }
}

public sealed class ChestRoomSoundReferenceHolderComponent : Component, ChestRoomSoundReferenceHolder
{
    public required AudioClip Key { get; init; }
    public required AudioClip OpenChest { get; init; }
    public required AudioClip OpenSmallChest { get; init; }
    public required AudioClip ShowPanel { get; init; }
    public required AudioClip Flash { get; init; }
    public required AudioClip ShowChest { get; init; }
    public required AudioClip FallChest { get; init; }
}
