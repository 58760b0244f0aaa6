using Packages.Scripts.Runtime.Audio;
using Packages.Scripts.Runtime.GameState;
using UtilsPackage;

namespace Packages.Scripts.Runtime.Screens.ChestRoom;

/// <summary>Spends the keys, and decides what each chest holds.</summary>
public interface ChestRoomPresenter
{
    /// <summary>Raised before a chest opens with no key left.</summary>
    event Action? OnKeysAreOut;

    event Action? OnAllChestOpened;

    ChestRoomSound ChestRoomSound { get; }

    /// <summary>Keys that were saved beyond the three that the room spends.</summary>
    int KeysBeyondRoom { get; }

    void RestoreKeys();

    /// <summary>The prize of the next opening: a copy of the main prize, or diamonds.</summary>
    Prize GetProduct(Transform spawnPoint);

    void ChesClicked(SmallChestView smallChestView);
    void Show();
}

public sealed class ChestRoomPresenterImpl : ChestRoomPresenter
{
    public const string ADRewardedChestRoomOneChestOpen = "ad_rewarded_chest_room_one_chest_open";

    private readonly ChestRoomSettings _settings;
    private readonly ScreenProperties _screenProperties;
    private readonly ProductsContainer _productsContainer;
    private readonly PrizeGetter _prizeGetter;
    private readonly ChestRoomPrizeChanceCalculator _chanceCalculator;
    private readonly KeysPanel _keysPanel;
    private readonly ScreenAds _screenAds;
    private readonly ScreenAnalytics _screenAnalytics;
    private readonly Transform _objectPlace;
    private readonly ChestRoomView _viewSmallChests;
    private readonly HashSet<Transform> _unpaidChests = [];
    private Prize? _mainPrize;

    // Keys given in the room are spent only there, and are never saved: an end of the game takes them with the room,
    // where saved ones would have made a whole new room, with a new draw for the main prize.
    private int _giftedKeys;

    public ChestRoomPresenterImpl(
        ChestRoomReferenceHolder chestRoomReferenceHolder,
        ChestRoomSettings chestRoomSettings,
        ScreenProperties screenProperties,
        ProductsContainer productsContainer,
        PrizeGetter prizeGetter,
        ChestRoomPrizeChanceCalculator chestRoomPrizeChanceCalculator,
        KeysPanel keysPanel,
        ScreenAds screenAds,
        Transform objectPlace,
        ChestRoomSound chestRoomSound,
        AudioPlayer audioPlayer,
        Pending pending,
        ScreenAnalytics screenAnalytics,
        ScreensNetwork screensNetwork
    )
    {
        (_settings, _screenProperties, _productsContainer) = (chestRoomSettings, screenProperties, productsContainer);
        (_prizeGetter, _chanceCalculator, _keysPanel) = (prizeGetter, chestRoomPrizeChanceCalculator, keysPanel);
        (_screenAds, _screenAnalytics, _objectPlace) = (screenAds, screenAnalytics, objectPlace);
        ChestRoomSound = chestRoomSound;
        _viewSmallChests = new ChestRoomViewImpl(
            this,
            chestRoomReferenceHolder.PanelChests.Transform,
            pending,
            audioPlayer,
            chestRoomSound,
            chestRoomSettings.SmallObjectScale,
            screensNetwork,
            screenAds,
            screenAnalytics
        );
    }

    public event Action? OnKeysAreOut;
    public event Action? OnAllChestOpened;

    public ChestRoomSound ChestRoomSound { get; }
    public int KeysBeyondRoom { get; private set; }

    private int SavedRoomKeys => _screenProperties.ChestRoomKeysAmount - KeysBeyondRoom;

    // A key leaves the save in the frame in which its chest pays, so that no end of the game comes between the two.
    private int KeysLeft => SavedRoomKeys + _giftedKeys - _unpaidChests.Count;

    public void Show()
    {
        KeysBeyondRoom = Math.Max(_screenProperties.ChestRoomKeysAmount - KeysPanelImpl.MaxKeys, 0);
        _mainPrize = _prizeGetter.GetProduct(_settings.RewardForDefaultPrize, _objectPlace);
        _viewSmallChests.ShowChests();
        _ = new MainPrizePanelImpl(_mainPrize, _objectPlace, _settings.MainObjectScale);
    }

    public void ChesClicked(SmallChestView smallChestView)
    {
        if (KeysLeft > 0)
        {
            _unpaidChests.Add(smallChestView.ReferenceHolder.ThisTransform);
            _keysPanel.UseKey();
            OpenSmallChest(smallChestView);
        }
        else if (_screenAds.RewardIsLoaded(ADRewardedChestRoomOneChestOpen))
        {
            _screenAnalytics.SingleRewardedChestClicked();
            _screenAds.ActionAfterReward(ADRewardedChestRoomOneChestOpen, () => OpenSmallChest(smallChestView));
        }
    }

    public void RestoreKeys()
    {
        _giftedKeys += KeysPanelImpl.MaxKeys - KeysLeft;
        _viewSmallChests.SetOpenForAds(false);
        _keysPanel.RestoreKeys();
    }

    public Prize GetProduct(Transform spawnPoint)
    {
        if (_unpaidChests.Remove(spawnPoint))
            SpendKey();
        if (_chanceCalculator.IsPrize() && _mainPrize is { } main)
        {
            // Only a room that has paid its main prize loses the first room's promise: one ended sooner keeps it.
            _screenProperties.ChestRoomFirstLaunch = true;
            main.ReceivingPrize.SetNewSpawnPrizePoint(spawnPoint);
            return new PrizeImpl(main.SceneObject.Instantiate(spawnPoint), main.ReceivingPrize, main.Product);
        }
        if (_productsContainer.Products.All(product => product.Id != _settings.DefaultPrizeId))
            throw RuntimeUtils.LogAndCrash("No suitable product found");
        var (least, beyond) = _settings.RangeOfCrystals;
        return _prizeGetter.GetDiamondProduct(Host.Current.Random.Range(least, beyond), spawnPoint);
    }

    private void SpendKey()
    {
        if (SavedRoomKeys > 0)
            _screenProperties.ChestRoomKeysAmount--;
        else
            _giftedKeys--;
    }

    private void OpenSmallChest(SmallChestView chest)
    {
        if (KeysLeft <= 0)
        {
            _viewSmallChests.SetOpenForAds(true);
            OnKeysAreOut?.Invoke();
        }
        _viewSmallChests.OpenChest(chest);
        if (_viewSmallChests.IsAllChestOpened())
            OnAllChestOpened?.Invoke();
    }
}
