using Packages.Scripts.Runtime.Products;

namespace Quorvel.Games.Lumivex.Runtime.CharacterShopNamespace;

/// <summary>Each skin costs more than the last, up to the end of the table.</summary>
public sealed class BodyProductCost : Component, ICurrentProductCos
{
    private static readonly int[] Costs = [500, 1500, 2600, 3800, 5100, 6500, 8000, 9600, 11500, 13000];

    public int GetCurrentCost(int step) => Costs[Math.Clamp(step, 0, Costs.Length - 1)];
}
