/*
 * Narrows the shared prize settings to one mission by offering a single product and group with the
 * mission's own reward; the values are read once at construction, so another mission needs another
 * instance.
 */
using Packages.Scripts.Runtime.Screens.DailyMissions.Model;

namespace Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;

/// <summary>The prize table of a single mission.</summary>
public sealed class PrizeSettingsProviderDailyMissionsImpl(IMission mission, PrizeSettingsProvider settings)
    : PrizeSettingsProvider
{
    public int DefaultPrizeId { get; } = settings.DefaultPrizeId;
    public int RewardForDefaultPrize { get; } = mission.RewardCount;
    public IReadOnlyList<int> SpecifiedProductId { get; } = [mission.ProductId];
    public IReadOnlyList<string> SpecifiedGroupId { get; } = [mission.GroupId];
    public Vector2 DiamondRadius { get; } = settings.DiamondRadius;
}
