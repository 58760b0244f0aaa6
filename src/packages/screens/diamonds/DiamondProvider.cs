/*
 * Holds the authored sprite that DiamondFlightManagerImpl hands to its diamond creator.
 */
namespace Packages.Scripts.Runtime.Diamonds;

public interface DiamondProvider
{
    Sprite DiamondSprite { get; }
}

public sealed class DiamondProviderComponent : Component, DiamondProvider
{
    public required Sprite DiamondSprite { get; init; }
}
