namespace Packages.Scripts.Runtime.Products;

public interface ICurrentProductCos
{
    /// <summary>The price of the unlock that follows <paramref name="step"/> purchases.</summary>
    int GetCurrentCost(int step);
}

/// <summary>Products that share one rising price.</summary>
public sealed record ProductGroup(string Id)
{
    public UiText? Title { get; init; }
    public int StartCost { get; init; }
    public int CostStep { get; init; }
    public int MaxCost { get; init; }

    /// <summary>Prices the group in place of the start, step and cap.</summary>
    public ICurrentProductCos? CostController { get; init; }

    internal int NextCost =>
        CostController?.GetCurrentCost(ShopWrapper.GetGroupCostCurrentStep(Id))
        ?? Math.Min(StartCost + CostStep * ShopWrapper.GetCostStep(Id), MaxCost);
}
