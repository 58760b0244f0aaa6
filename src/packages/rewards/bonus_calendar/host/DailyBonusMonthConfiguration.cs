namespace Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

/// <summary>Analytics are given these names.</summary>
public enum DailyBonusType
{
    Diamonds,
    Product,
    Key,
    Stars,
}

public sealed record DailyBonusDayData(DailyBonusType BonusType, int Value)
{
    /// <summary>The group from which a product day prefers its product.</summary>
    public string TargetGroupId { get; set; } = "";
}

public sealed class DailyBonusMonthConfiguration
{
    public bool SkipShowForFirstDay { get; init; }

    /// <summary>The groups from which product days draw.</summary>
    public IReadOnlyList<string> ProductsGroupId { get; set; } = [];

    public required IReadOnlyList<DailyBonusDayData> DailyBonusDayDats { get; set; }
}
