using Packages.Scripts.Runtime.Audio;

namespace Packages.Scripts.Runtime.Diamonds;

public interface DiamondFlightManager
{
    /// <summary>At least one diamond, hidden at the place of <paramref name="parent"/> until it is set moving.</summary>
    DiamondFlight CreateDiamondFlight(int diamondsCount, Transform parent);
}

public sealed class DiamondFlightManagerImpl(
    DiamondProvider diamondProvider,
    DiamondFlightSound diamondFlightSound,
    AudioPlayer audioPlayer
) : DiamondFlightManager
{
    private readonly DiamondCreatorImpl _diamondCreator = new(diamondProvider.DiamondSprite);

    public DiamondFlight CreateDiamondFlight(int diamondsCount, Transform parent) =>
        new DiamondsFlightImpl(_diamondCreator, diamondsCount, parent, diamondFlightSound, audioPlayer);
}
