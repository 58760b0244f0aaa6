/*
 * Runs the button that pays currency for a watched video. A click only turns the button off; the
 * host shows the video and then calls RewardedShown, which pays, counts the grant and works out
 * the next one. The count is saved through ShopWrapper, so a growing grant carries on in later
 * sessions. While the component is enabled, a repeating check matches the button, its two images
 * and the text colour to the connection.
 */
using Packages.Scripts.Runtime.Products;

namespace Packages.Scripts.Runtime.ShelfStore;

public interface IDiamondsToGet
{
    /// <summary>What the button grants after <paramref name="clicksNumber"/> earlier grants.</summary>
    int DiamondsToGet(int clicksNumber);
}

/// <summary>Offers currency for a rewarded video, which its host shows.</summary>
public sealed class GetDiamondsButton(SceneObject? diamondsToGetController) : Component
{
    public const string TextNumberName = "Text_UnlockRandom";
    public const string AdsOnImageName = "image_adsOn";
    public const string AdsOffImageName = "image_adsOff";
    private const float CheckSeconds = 1;

    private Routine? _statusCheck;

    public required Color TextNumberActive { get; init; }
    public required Color TextNumberNotActive { get; init; }

    /// <summary>Stays as authored unless there is a controller.</summary>
    public int DiamondNumberToGet { get; set; }

    private Button Button => field ??= this.RequireComponent<Button>();
    private UiText Number => field ??= Transform.RequireChildAndComponent<UiText>(TextNumberName);
    private StoreWallet Wallet => field ??= StoreWallet.In(Host.Scene);

    /// <summary>To be called once the video has been watched.</summary>
    public void RewardedShown()
    {
        Button.Interactable = true;
        // Order matters: the amount on show is paid first, then the count rises, then the next
        // amount is worked out. With a rule giving 50 after 0 grants and 60 after 1, the first
        // video pays 50 and the text then reads +60.
        Wallet.Add(DiamondNumberToGet);
        ShopWrapper.SetGetDiamondsButtonClicksNumber();
        UpdateGrant();
        Host.Scene.FindComponent<ShelfMark>()?.UpdateActiveShelf();
    }

    protected override void OnEnabled()
    {
        // A missing wallet shows now, not after the video.
        _ = Wallet;
        Button.OnClick += AwaitVideo;
        // The first check runs at once, and a null count repeats it without end, so OnDisabled has
        // to stop it.
        _statusCheck = StartRoutine(Timers.Repeat(CheckSeconds, count: null, CheckStatus));
    }

    protected override void OnStart() => UpdateGrant();

    protected override void OnDisabled()
    {
        _statusCheck?.Stop();
        Button.OnClick -= AwaitVideo;
    }

    private void AwaitVideo() => Button.Interactable = false;

    private void CheckStatus()
    {
        var isOnline = Host.Device.IsOnline;
        Button.Interactable = isOnline;
        Transform.RequireChild(AdsOnImageName).SceneObject.SetActive(isOnline);
        Transform.RequireChild(AdsOffImageName).SceneObject.SetActive(!isOnline);
        Number.Color = isOnline ? TextNumberActive : TextNumberNotActive;
    }

    private void UpdateGrant()
    {
        // Without a controller the number keeps its present value and only the text is refreshed.
        if (diamondsToGetController?.RequireComponent<IDiamondsToGet>() is { } rule)
            DiamondNumberToGet = rule.DiamondsToGet(ShopWrapper.GetGetDiamondsButtonClicksNumber());
        Number.Text = $"+{DiamondNumberToGet}";
    }
}
