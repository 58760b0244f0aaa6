namespace Quorvel.Games.Lumivex.Runtime.Level;

public sealed class LocationProgressBarSettings
{
    public required LocationData[] locationInfos;
    public required Sprite pastLevelSprite;
    public required Sprite currentLevelSprite;
    public required Sprite emptyLevelSprite;
    public required Sprite bossIconSprite;
    public required Sprite crystalIconSprite;
}

/// <param name="Template">The scenery.</param>
public sealed record LocationData(Sprite Icon, Template Template);
