using Packages.Scripts.Runtime.Currency;
using Packages.Scripts.Runtime.GameState;

namespace Packages.Scripts.Runtime.ShelfStore;

/// <summary>
/// Stands for the saved balance and its counter in the scene, where the store's components can find it by its tag.
/// </summary>
public sealed class StoreWallet(ScreenProperties properties, DynamicChangeableNumber counter) : Component
{
    public const string Tag = "GlobalDiamonds";
    private const float CountSeconds = 1;

    public static StoreWallet In(Scene scene) =>
        scene.FindWithTag(Tag).FirstOrDefault()?.Get<StoreWallet>()
        ?? throw new ArgumentException("game diamonds number not found or tag does not exist");

    public bool CanPay(int price) => properties.Amount >= price;

    public void Add(int delta)
    {
        properties.Amount += delta;
        counter.SetDeltaNumber(startTime: 0, CountSeconds, delta);
    }
}
