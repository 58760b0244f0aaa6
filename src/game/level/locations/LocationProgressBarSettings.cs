/*
 * Holds the locations and the sprites for the progress bar. LocationAt takes the remainder, so
 * with 3 locations number 4 gives index 1; it needs at least one location and a number that is not
 * negative.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level;

public sealed class LocationProgressBarSettings
{
    public required LocationData[] LocationInfos { get; init; }
    public required Sprite PastLevelSprite { get; init; }
    public required Sprite CurrentLevelSprite { get; init; }
    public required Sprite EmptyLevelSprite { get; init; }
    public required Sprite BossIconSprite { get; init; }
    public required Sprite CrystalIconSprite { get; init; }

    /// <summary>After the last location the first comes again.</summary>
    public LocationData LocationAt(int number) => LocationInfos[number % LocationInfos.Length];
}

/// <param name="Template">The scenery.</param>
public sealed record LocationData(Sprite Icon, Template Template);
