namespace Packages.Scripts.Runtime.Screens.DailyBonus.Provider;

/// <summary>The inherited prize table fills the last day's chest.</summary>
public interface DailyBonusPrizeSettingsProvider : PrizeSettingsProvider
{
    /// <summary>One amount for each day before the last.</summary>
    IReadOnlyList<int> DiamondReward { get; }

    /// <summary>The level from which a host should offer the bonus.</summary>
    int LevelShow { get; }
}

public sealed class DailyBonusPrizeSettingsProviderComponent
    : PrizeSettingsProviderComponent,
        DailyBonusPrizeSettingsProvider
{
    public required IReadOnlyList<int> DiamondReward { get; init; }
    public int LevelShow { get; init; }
}
