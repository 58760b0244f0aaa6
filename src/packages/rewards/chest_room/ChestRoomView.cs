/*
 * Shows the small chests and opens them for the presenter. A click goes to the presenter's
 * ChesClicked, which settles the key or the advertisement and calls back OpenChest; the flash of
 * the opening then asks the presenter for the prize through CreatePrize and grants it. The
 * presenter builds this view inside its own constructor, so the view's constructor may only store
 * it, not call it. _smallChests is filled there, in child order, and does not change afterwards.
 */
using Packages.Scripts.Runtime.Audio;
using Packages.Scripts.Runtime.Previews;
using UtilsPackage;

namespace Packages.Scripts.Runtime.Screens.ChestRoom;

/// <summary>The panel of small chests. A chest's prize is made and granted at the flash of its opening.</summary>
public interface ChestRoomView
{
    bool IsAllChestOpened();
    void OpenChest(SmallChestView smallChestView);
    void SetOpenForAds(bool isOpenForAds);
    void ShowChests();
}

public sealed class ChestRoomViewImpl : ChestRoomView
{
    /// <summary>Seconds between the appearances of two chests.</summary>
    public const float ShowInterval = 0.1f;

    private const float IdleInterval = 0.5f;
    private const int IdleChanges = 500;
    private const float MultiplierForOffset = 120;
    private const float ScaleUiMultiplier = 1;

    private readonly ChestRoomPresenter _chestRoomPresenter;
    private readonly Pending _pending;
    private readonly AudioPlayer _audioPlayer;
    private readonly ChestRoomSound _chestRoomSound;
    private readonly Vector3 _smallObjectScale;
    private readonly ScreensNetwork _screensNetwork;
    private readonly ScreenAds _screenAds;
    private readonly ScreenAnalytics _screenAnalytics;
    private readonly List<SmallChestView> _smallChests = [];

    public ChestRoomViewImpl(
        ChestRoomPresenter chestRoomPresenter,
        Transform panelChests,
        Pending pending,
        AudioPlayer audioPlayer,
        ChestRoomSound chestRoomSound,
        Vector3 smallObjectScale,
        ScreensNetwork screensNetwork,
        ScreenAds screenAds,
        ScreenAnalytics screenAnalytics
    )
    {
        (_chestRoomPresenter, _pending, _smallObjectScale) = (chestRoomPresenter, pending, smallObjectScale);
        (_screenAds, _screenAnalytics) = (screenAds, screenAnalytics);
        (_audioPlayer, _chestRoomSound, _screensNetwork) = (audioPlayer, chestRoomSound, screensNetwork);
        FindSmallChests(panelChests);
    }

    /// <summary>
    /// True for an empty panel. The presenter asks straight after OpenChest, so the last chest has
    /// to count as opened before its flash.
    /// </summary>
    public bool IsAllChestOpened() => _smallChests.TrueForAll(chest => chest.IsOpened);

    public void OpenChest(SmallChestView smallChestView)
    {
        // A second opening would add another flash handler, and with it another prize.
        if (smallChestView.IsOpened)
            return;
        smallChestView.Open();
        // The event drops its handlers as it fires, so one opening pays once. The flash sound was
        // subscribed earlier, so it is played first.
        smallChestView.ReferenceHolder.ChestRoomAnimationEvent.OnFlashShowed += () =>
            CreatePrize(smallChestView).ReceivingPrize.ReceivingPrize(ReceivedPrizeSource.ChestRoom);
    }

    public void SetOpenForAds(bool isOpenForAds)
    {
        _screenAds.TrackOffer(ChestRoomPresenterImpl.ADRewardedChestRoomOneChestOpen, _screenAnalytics);
        foreach (var chest in _smallChests)
        {
            // Set before the call below, which is given no state of its own. Chests already opened
            // get the flag as well.
            chest.IsChestForReward = isOpenForAds;
            chest.SetOpenForAds();
        }
    }

    public void ShowChests()
    {
        foreach (var (place, chest) in _smallChests.Index())
        {
            // The first chest appears at 0 seconds and the fourth at 0.3; the idle interval is the
            // same for each chest.
            _pending.ExecuteInSeconds(place * ShowInterval, chest.Show);
            _pending.ExecuteLoopInSeconds(IdleInterval, IdleChanges, chest.ChangeIdleAnimation);
        }
    }

    /// <summary>
    /// Stops the construction at the first child without a holder, so the panel may contain only
    /// chests.
    /// </summary>
    private static SmallChestReferenceHolder HolderOn(Transform child) =>
        child.SceneObject.Get<SmallChestReferenceHolder>()
        ?? throw RuntimeUtils.LogAndCrash(
            $"Object with name {child.SceneObject.Name} does not have SmallChestView component "
        );

    private void FindSmallChests(Transform panelChests)
    {
        foreach (var child in panelChests.Children)
        {
            var holder = HolderOn(child);
            var chest = new SmallChestViewImpl(holder, _screensNetwork);
            _smallChests.Add(chest);
            holder.ChestButton.OnClick += () => ChestClicked(chest);
            SubscriptionToAnimationEvents(holder.ChestRoomAnimationEvent);
        }
    }

    /// <summary>
    /// Runs once for each chest, and the relay forgets a handler after one firing, so a chest plays
    /// each sound at most once.
    /// </summary>
    private void SubscriptionToAnimationEvents(ChestRoomAnimationEvents relay)
    {
        relay.OnChestFall += Playing(Sound.FallChest);
        relay.OnKeyOpened += Playing(Sound.Key);
        relay.OnFlashShowed += Playing(Sound.Flash);
        relay.OnChestOpened += Playing(Sound.OpenChest);
        relay.OnSmallChestShowed += Playing(Sound.ShowChest);

        Action Playing(Sound sound) => () => _audioPlayer.PlaySound(_chestRoomSound.GetAudioClip(sound));
    }

    private void ChestClicked(SmallChestView chest) => _chestRoomPresenter.ChesClicked(chest);

    private Prize CreatePrize(SmallChestView chest)
    {
        var place = chest.ReferenceHolder.ThisTransform;
        // Must run once per opening, because GetProduct advances the count that picks the main
        // prize. It also recognises a chest that still owes its key by this very transform, the
        // one that ChesClicked stored.
        var prize = _chestRoomPresenter.GetProduct(place);
        PrizeScalier.ScalePrize(prize, place, _smallObjectScale, MultiplierForOffset, ScaleUiMultiplier);
        return prize;
    }
}
