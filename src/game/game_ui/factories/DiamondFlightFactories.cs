/*
 * Makes the diamond flight manager and its sound, the sound from its reference holder alone.
 */
using Packages.Scripts.Runtime.Audio;
using Packages.Scripts.Runtime.Diamonds;

namespace Quorvel.Games.Lumivex.Runtime.UI.Factories;

/// <summary>
/// This is the factory interface for the flight sound, though its name does not say so.
/// </summary>
public interface CustomDiamondFlightSoundGame : ServiceFactory<DiamondFlightSoundImpl>;

public sealed class CustomDiamondFlightSoundFactory(DiamondFlightSoundReferenceHolder holder)
    : CustomDiamondFlightSoundGame
{
    public DiamondFlightSoundImpl Create() => new(holder);
}

public interface DiamondFlightManagerFactory : ServiceFactory<DiamondFlightManagerImpl>;

/// <summary>
/// Takes the finished sound, so that must be registered too.
/// </summary>
public sealed class DiamondFlightManagerFactoryImpl(
    DiamondProvider provider,
    DiamondFlightSound sound,
    AudioPlayer audioPlayer
) : DiamondFlightManagerFactory
{
    public DiamondFlightManagerImpl Create() => new(provider, sound, audioPlayer);
}
