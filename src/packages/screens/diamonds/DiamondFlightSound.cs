/*
 * Supplies the clips for scattering and flying: the component holds the authored ones, and the
 * implementation maps each Sound to its clip for the base class to look up. A new member needs an
 * entry in that map too.
 */
using Packages.Scripts.Runtime.Audio;

namespace Packages.Scripts.Runtime.Diamonds;

public enum Sound
{
    Crumbled,
    Fly,
}

public interface DiamondFlightSound
{
    AudioClip GetAudioClip(Sound sound);
}

public sealed class DiamondFlightSoundImpl(DiamondFlightSoundReferenceHolder holder)
    : SoundTable<Sound>(new() { [Sound.Crumbled] = holder.Crumbled, [Sound.Fly] = holder.Fly }),
        DiamondFlightSound;

public interface DiamondFlightSoundReferenceHolder
{
    AudioClip Crumbled { get; }
    AudioClip Fly { get; }
}

public sealed class DiamondFlightSoundReferenceHolderComponent : Component, DiamondFlightSoundReferenceHolder
{
    public required AudioClip Crumbled { get; init; }
    public required AudioClip Fly { get; init; }
}
