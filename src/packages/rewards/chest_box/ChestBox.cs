/*
 * Runs the chest screen from choosing a prize to granting it. The constructor chooses the first
 * prize and wires the buttons; a free click or the advertisement's reward leads to Open, and the
 * pick-up click grants the prize and hides the screen after a delay. Show decides whether the
 * prize may stay and resets the chest before the screen appears. _prize and _isOpened link these
 * steps, and SetNewPrize changes them together.
 */
using Packages.Scripts.Runtime.Audio;
using Packages.Scripts.Runtime.Presets;

namespace Packages.Scripts.Runtime.Screens.ChestBoxScreen;

/// <summary>A closed chest with one prize. Leaving the screen is its owner's business.</summary>
public interface ChestBox : BaseScreen
{
    SceneObject Background { get; }
    SceneObject PanelTitle { get; }
    SceneObject ChestObject { get; }
    Button ButtonAdsOpen { get; }
    Button ButtonNoThanks { get; }
    Button ButtonFreeOpen { get; }
    Button ButtonPickUp { get; }
    SceneObject ScreenPresetChestBox { get; }
    SceneObject ScreenPresetOpenClicked { get; }
    SceneObject ScreenPresetOpenForFree { get; }

    /// <summary>Replaces both what the chest shows and what picking up grants.</summary>
    void SetNewPrize(Prize prize);
}

public sealed class ChestBoxImpl : BaseScreenImpl, ChestBox
{
    /// <summary>
    /// One name for the load check, the offer and the reward, so that all three concern the same
    /// advertisement.
    /// </summary>
    public const string ADRewardedOpenChestBox = "ad_rewarded_open_chest_box";
    public const float HideDelay = 1;

    private readonly ChestBoxReferenceHolder _referenceHolder;
    private readonly ProductsContainer _productsContainer;
    private readonly Pending _pending;
    private readonly Func<Prize> _choosePrize;
    private readonly ChestView _chestStateChanger;
    private Prize _prize;
    /// <summary>
    /// Set by Open and cleared by SetNewPrize; it makes the next Show choose again, whether or not
    /// the last prize was picked up.
    /// </summary>
    private bool _isOpened;

    public ChestBoxImpl(
        ChestBoxReferenceHolder referenceHolder,
        ProductsContainer productsContainer,
        PrizeSettingsProvider chestBoxSettings,
        Pending pending,
        AudioPlayer audioPlayer,
        ScreenAds screenAds,
        ScreenAnalytics screenAnalytics,
        PrizeSetter prizeSetter,
        ReceivedPrizeCallbacks receivedPrizeCallbacks
    )
        : base(referenceHolder.ScreenPresetChestBox, screenAds)
    {
        (_referenceHolder, _productsContainer, _pending) = (referenceHolder, productsContainer, pending);
        var prizes = new PrizeGetterImpl(productsContainer, chestBoxSettings, prizeSetter, receivedPrizeCallbacks);
        _choosePrize = () => prizes.GetProduct(chestBoxSettings.RewardForDefaultPrize, referenceHolder.ThisTransform);
        // Chosen here already, because the chest view needs a prize to be built.
        _prize = _choosePrize();
        _chestStateChanger = new ChestViewImpl(
            ChestObject,
            _prize,
            pending,
            audioPlayer,
            new ChestBoxSoundImpl(referenceHolder.ThisTransform.RequireComponent<ChestBoxSoundReferenceHolder>()),
            ChestObject.RequireComponent<ChestBoxAnimationEvents>()
        );
        // No reference is kept, as its subscription holds it for as long as it waits for the load.
        _ = new AdsButtonImpl(ButtonAdsOpen, screenAds);

        ButtonPickUp.OnClick += PickUp;
        ButtonFreeOpen.OnClick += Open;
        screenAds.TrackOffer(ADRewardedOpenChestBox, screenAnalytics);
        // Reads _prize when the reward arrives, so it names the prize then in the chest, not the
        // one from construction.
        var openAsReward = () =>
        {
            screenAnalytics.ChestBoxOpened(_prize.Product.Object3D.Name);
            Open();
        };
        ButtonAdsOpen.OnClick += () => screenAds.ActionAfterReward(ADRewardedOpenChestBox, openAsReward);
    }

    public SceneObject Background => _referenceHolder.Background;
    public SceneObject PanelTitle => _referenceHolder.PanelTitle;
    public SceneObject ChestObject => _referenceHolder.ChestObject;
    public Button ButtonAdsOpen => _referenceHolder.ButtonAdsOpen.RequireComponent<Button>();
    public Button ButtonNoThanks => _referenceHolder.ButtonNoThanks.RequireComponent<Button>();
    public Button ButtonFreeOpen => _referenceHolder.ButtonFreeOpen.RequireComponent<Button>();
    public Button ButtonPickUp => _referenceHolder.ButtonPickUp.RequireComponent<Button>();
    public SceneObject ScreenPresetChestBox => _referenceHolder.ScreenPresetChestBox;
    public SceneObject ScreenPresetOpenClicked => _referenceHolder.ScreenPresetOpenClicked;
    public SceneObject ScreenPresetOpenForFree => _referenceHolder.ScreenPresetOpenForFree;

    /// <summary>
    /// An unopened prize that the player still lacks survives hiding and showing the screen, so
    /// leaving and returning does not draw a new one.
    /// </summary>
    public override void Show()
    {
        // The prize was chosen when the level loaded, and the player may have bought it since.
        if (_isOpened || _productsContainer.IsProductAvailable(_prize.Product.GroupId, _prize.Product.Id))
            SetNewPrize(_choosePrize());
        _chestStateChanger.ResetState();
        base.Show();
    }

    public void SetNewPrize(Prize prize)
    {
        (_prize, _isOpened) = (prize, false);
        _chestStateChanger.SetPrize(prize);
        // PickUp switches it off, and a new prize has to be claimable again.
        ButtonPickUp.Interactable = true;
    }

    private void Open()
    {
        _isOpened = true;
        ScreenPresetsChanger.SetActivePreset(ScreenPresetOpenClicked);
        _chestStateChanger.OpenChestBox();
    }

    private void PickUp()
    {
        _prize.ReceivingPrize.ReceivingPrize(ReceivedPrizeSource.ChestBox);
        // Keeps another click, in the second before the screen hides, from granting the prize
        // again.
        ButtonPickUp.Interactable = false;
        _pending.ExecuteInSeconds(HideDelay, Hide);
    }
}
