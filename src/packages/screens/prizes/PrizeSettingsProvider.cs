namespace Packages.Scripts.Runtime.Prizes;

/// <summary>One screen's prize table.</summary>
public interface PrizeSettingsProvider
{
    /// <summary>The currency product that is given once the player owns all that is specified.</summary>
    int DefaultPrizeId { get; }

    int RewardForDefaultPrize { get; }

    /// <summary>Offered first, in this order.</summary>
    IReadOnlyList<int> SpecifiedProductId { get; }

    /// <summary>Their products are offered next, in catalogue order.</summary>
    IReadOnlyList<string> SpecifiedGroupId { get; }

    /// <summary>The least and the greatest radius to which a currency prize scatters.</summary>
    Vector2 DiamondRadius { get; }
}

public class PrizeSettingsProviderComponent : Component, PrizeSettingsProvider
{
    public required int DefaultPrizeId { get; init; }
    public required int RewardForDefaultPrize { get; init; }
    public IReadOnlyList<int> SpecifiedProductId { get; init; } = [];
    public IReadOnlyList<string> SpecifiedGroupId { get; init; } = [];
    public required Vector2 DiamondRadius { get; init; }
}
