/*
 * Reads and drives the shop's screen for tests, so that they can speak of what is visible. The
 * properties look the screen up again through Parts at each read, so they follow cells that are
 * rebuilt, but the shop must have been created first. Actions go through Press, which runs the
 * host long enough for animations to end before the test looks.
 */
using Quorvel.Packages.Shop.Character;

namespace Lumivex.Tests.Packages.Shop;

/// <summary>What a player sees of the shop's screen, and does on it.</summary>
internal sealed class ShopScreen(TestHost host)
{
    /// <summary>Long enough for the curtain, the seat, the scrolling and the currency button's pause.</summary>
    public const float SettleSeconds = 1.2f;

    public ShopReferenceHolder Parts => host.Find("ShopScreen(Clone)").RequireComponent<ShopReferenceHolder>();
    public bool IsShown => Parts.ShopContainer.IsActive;
    public bool OffersUnlocks => Parts.ShopUnlockButtonsPanel.IsActive;
    public string Price => Parts.ShopUnlockCrystalsButtonPrice.Text;
    public bool CanPay => Parts.ShopUnlockCrystalsButton.RequireComponent<Button>().Interactable;
    public bool CanTakeReward => Parts.ShopUnlockRewardButton.RequireComponent<Button>().Interactable;
    /// <summary>
    /// Null means that the timer text is missing or disabled, not that it is empty.
    /// </summary>
    public string? Countdown =>
        Parts.ShopUnlockRewardTimerText.Get<UiText>() is { Enabled: true } timer ? timer.Text : null;
    public string? Seated => ModelOn(Parts.ShopSceneModelSeat);

    public SceneObject[] Cells =>
        [.. Parts.ShopProductsScrollContent.Transform.Children.Select(cell => cell.Children[0].SceneObject)];

    /// <summary>
    /// Throws if two cells show their frame at once, so reading it also checks that at most one is
    /// selected.
    /// </summary>
    public SceneObject? SelectedCell =>
        Cells.SingleOrDefault(cell => cell.Find(ShopConstants.ProductSelectedFrameName)?.IsActive == true);

    public int LockedCount => Cells.Count(cell => cell.Find(ShopConstants.ProductLockImageName) is not null);

    /// <summary>The cells' models in order, with "?" for a cell that has none.</summary>
    public string Grid => string.Join(' ', Cells.Select(cell => ModelOn(cell) ?? "?"));

    /// <summary>
    /// The model is the one child that is not a UiRect. A null owner or a cell without a model
    /// gives null, and a second model throws.
    /// </summary>
    public static string? ModelOn(SceneObject? owner) =>
        owner
            ?.Transform.Children.SingleOrDefault(child => child is not UiRect)
            ?.SceneObject.Name.Replace("(Clone)", "");

    public void Press(SceneObject element)
    {
        host.Click(element);
        host.RunSeconds(SettleSeconds);
    }

    public void Pay() => Press(Parts.ShopUnlockCrystalsButton);

    public void TakeReward() => Press(Parts.ShopUnlockRewardButton);

    public void Leave() => Press(Parts.ShopExitButton);
}
