/*
 * Runs the chest room screen by wiring the holder's objects, the advertisements and the analytics
 * to a presenter that spends keys and picks prizes. The constructor builds the presenter with its
 * helpers and subscribes to its events; Show then tops up the keys and starts the presenter. From
 * there the presenter's events choose the preset: no keys left, or all chests opened. The button
 * for more keys leads back to the first preset once its advertisement has paid. _holder must be
 * set before anything else in the constructor, since the properties read it.
 */
using Packages.Scripts.Runtime.Audio;
using Packages.Scripts.Runtime.GameState;
using Packages.Scripts.Runtime.Presets;

namespace Packages.Scripts.Runtime.Screens.ChestRoom;

/// <summary>A main prize above a panel of small chests, of which each key opens one. Its owner leaves it.</summary>
public interface ChestRoom : BaseScreen
{
    SceneObject ObjectPlace { get; }
    SceneObject Keys { get; }
    SceneObject PanelChests { get; }
    SceneObject DarkBackground { get; }
    SceneObject BackGroundStars { get; }
    SceneObject PanelTitle { get; }
    SceneObject ChestRoomHandler { get; }
    Button ButtonGetKeys { get; }
    Button ButtonNoThanks { get; }
    Button ButtonNext { get; }
    SceneObject ScreenPresetChestRoom { get; }
    SceneObject ScreenPresetChestRoomNoKeys { get; }
    SceneObject ScreenPresetChestRoomAllOpened { get; }

    /// <summary>Keys that were saved beyond the three that the room spends: they count towards the next room.</summary>
    int KeysBeyondRoom { get; }
}

public sealed class ChestRoomImpl : BaseScreenImpl, ChestRoom
{
    public const string ADRewardedGETMoreKeys = "ad_rewarded_get_more_keys";

    private readonly ChestRoomReferenceHolder _holder;
    private readonly ScreenProperties _screenProperties;
    private readonly ChestRoomPresenter _chestRoomPresenter;
    /// <summary>
    /// False until the keys first run out; it keeps EnableNoKeysPreset from acting before then.
    /// </summary>
    private bool _isKeysAreOut;

    public ChestRoomImpl(
        ChestRoomReferenceHolder chestRoomReferenceHolder,
        ChestRoomSettings chestRoomSettings,
        ScreenProperties screenProperties,
        ProductsContainer productsContainer,
        ScreenAds screenAds,
        AudioPlayer audioPlayer,
        Pending pending,
        ScreenAnalytics screenAnalytics,
        PrizeSetter prizeSetter,
        ReceivedPrizeCallbacks receivedPrizeCallbacks,
        ScreensNetwork screensNetwork
    )
        : base(chestRoomReferenceHolder.ScreenPresetChestRoom, screenAds)
    {
        (_holder, _screenProperties) = (chestRoomReferenceHolder, screenProperties);
        // ChestRoomFirstLaunch is true once a room has paid its main prize, whatever its name
        // suggests. The draw is made here, in the calculator's constructor, so a later change of
        // the flag does not affect this room.
        _chestRoomPresenter = new ChestRoomPresenterImpl(
            _holder,
            chestRoomSettings,
            // The presenter dims the keys itself, so its writes must reach no listener.
            new ScreenPropertiesImpl(),
            productsContainer,
            new PrizeGetterImpl(productsContainer, chestRoomSettings, prizeSetter, receivedPrizeCallbacks),
            new ChestRoomPrizeChanceCalculatorImpl(chestRoomSettings, screenProperties.ChestRoomFirstLaunch),
            new KeysPanelImpl(Keys, screenProperties),
            screenAds,
            ObjectPlace.Transform,
            new ChestRoomSoundImpl(_holder.ThisSceneObject.RequireComponent<ChestRoomSoundReferenceHolder>()),
            audioPlayer,
            pending,
            screenAnalytics,
            screensNetwork
        );

        screenAds.TrackOffer(ADRewardedGETMoreKeys, screenAnalytics);
        // Runs as the reward action, so the click is logged at once but the receipt only when the
        // keys are given.
        var giveKeys = () =>
        {
            ScreenPresetsChanger.SetActivePreset(ScreenPresetChestRoom);
            _chestRoomPresenter.RestoreKeys();
            screenAnalytics.GetMoreKeysReceived();
        };
        ButtonGetKeys.OnClick += () =>
        {
            screenAnalytics.GetMoreKeysClicked();
            screenAds.ActionAfterReward(ADRewardedGETMoreKeys, giveKeys);
        };
        _chestRoomPresenter.OnKeysAreOut += () => OnKeysAreOut(screensNetwork);
        screensNetwork.AdsStateChanged += ChangeGetKeysButtonState;
        // Raised after OnKeysAreOut when one opening causes both, so this preset wins. The last
        // chest's prize is still to come at this point: it is granted at the flash.
        _chestRoomPresenter.OnAllChestOpened += () =>
            ScreenPresetsChanger.SetActivePreset(ScreenPresetChestRoomAllOpened);
    }

    public SceneObject ObjectPlace => _holder.ObjectPlace;
    public SceneObject Keys => _holder.Keys;
    public SceneObject PanelChests => _holder.PanelChests;
    public SceneObject DarkBackground => _holder.DarkBackground;
    public SceneObject BackGroundStars => _holder.BackGroundStars;
    public SceneObject PanelTitle => _holder.PanelTitle;
    public SceneObject ChestRoomHandler => _holder.ChestRoomHandler;
    public Button ButtonGetKeys => _holder.ButtonGetKeys;
    public Button ButtonNoThanks => _holder.ButtonNoThanks;
    public Button ButtonNext => _holder.ButtonNext;
    public SceneObject ScreenPresetChestRoom => _holder.ScreenPresetChestRoom;
    public SceneObject ScreenPresetChestRoomNoKeys => _holder.ScreenPresetChestRoomNoKeys;
    public SceneObject ScreenPresetChestRoomAllOpened => _holder.ScreenPresetChestRoomAllOpened;
    public SceneObject GetKeysButtonAdsLoading => _holder.GetKeysButtonAdsLoading;
    /// <summary>
    /// Zero until Show has run, which sets it once; spending or restoring keys leaves it alone.
    /// </summary>
    public int KeysBeyondRoom => _chestRoomPresenter.KeysBeyondRoom;

    public override void Show()
    {
        // Only raises the count: 1 saved key becomes 3, while 5 stay 5.
        _screenProperties.ChestRoomKeysAmount = Math.Max(_screenProperties.ChestRoomKeysAmount, KeysPanelImpl.MaxKeys);
        base.Show();
        _chestRoomPresenter.Show();
    }

    /// <summary>
    /// The presenter raises OnKeysAreOut at each opening with no key left, advertised ones
    /// included, so the preset may already be active; then nothing happens.
    /// </summary>
    public void EnableNoKeysPreset()
    {
        if (_isKeysAreOut && ScreenPresetsChanger.ActivePresetGo != ScreenPresetChestRoomNoKeys)
            ScreenPresetsChanger.SetActivePreset(ScreenPresetChestRoomNoKeys);
    }

    /// <summary>
    /// The loading sign is the opposite of the button: with false the button cannot be pressed and
    /// the sign shows.
    /// </summary>
    public void ChangeGetKeysButtonState(bool state)
    {
        ButtonGetKeys.Interactable = state;
        GetKeysButtonAdsLoading.SetActive(!state);
    }

    private void OnKeysAreOut(ScreensNetwork screensNetwork)
    {
        _isKeysAreOut = true;
        EnableNoKeysPreset();
        // Takes the current state now instead of waiting for the next AdsStateChanged.
        if (screensNetwork.IsAdsInProject)
            ChangeGetKeysButtonState(screensNetwork.AdsCurrentState);
    }
}
