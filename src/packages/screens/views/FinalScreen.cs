/*
 * Puts the level-end screen together and gives its owner one place to drive it. The constructor
 * builds a reward view and a multiplier label over the holder's objects and hooks up the click
 * report. After that the owner calls the reward methods, which are passed on to those views, and
 * attaches its own actions to the exposed buttons. The screen keeps no amount itself.
 */
using Packages.Scripts.Runtime.ChestBoxProgress;
using Packages.Scripts.Runtime.Currency;
using Packages.Scripts.Runtime.Diamonds;
using Packages.Scripts.Runtime.GameState;
using Packages.Scripts.Runtime.Presets;
using Packages.Scripts.Runtime.Services;
using Packages.Scripts.Runtime.Timing;

namespace Packages.Scripts.Runtime.Screens;

public interface FinalScreen : BaseScreen
{
    SceneObject DarkBackground { get; }
    SceneObject DiamondResult { get; }
    SceneObject LevelCompleted { get; }
    Button? ButtonNoThanks { get; }
    Button? ButtonGetX { get; }
    Button? ButtonNextLevel { get; }
    Button? ButtonRestart { get; }
    SceneObject PanelChestBoxProgress { get; }
    SceneObject ScreenPresetFinalMain { get; }
    SceneObject ScreenPresetFinalRewardedShown { get; }
    SceneObject ScreenPresetFinalNextClicked { get; }

    void SetReward(int reward);
    void SetMultiplier(int multiplier);
    void AddMultiplierReward();
    void ApplyReward();
}

public class FinalScreenImpl : BaseScreenImpl, FinalScreen
{
    private readonly FinalScreenReferenceHolder _referenceHolder;
    private readonly FinishRewardView _finishViewReward;
    private readonly FinalGetXButtonView _finalGetXButton;

    public FinalScreenImpl(
        FinalScreenReferenceHolder referenceHolder,
        Pending pending,
        DiamondFlightManager diamondFlightManager,
        DynamicChangeableNumber dynamicChangeableNumber,
        ScreenAds screenAds,
        ScreenAnalytics screenAnalytics
    )
        : base(referenceHolder.ScreenPresetFinalMain, screenAds)
    {
        // Must come before the lines below, because properties such as DiamondResult and
        // ButtonGetX read this field. The base call runs earlier still and so uses the parameter.
        _referenceHolder = referenceHolder;
        _finishViewReward = new FinishRewardViewImpl(
            pending,
            DiamondResult,
            diamondFlightManager,
            dynamicChangeableNumber,
            screenAnalytics
        );
        // The view copies the label's text at this moment, so the label must already hold its
        // final wording.
        _finalGetXButton = new FinalGetXButtonViewImpl(referenceHolder.ButtonGetX);
        // Skipped when the object has no Button. The handler is not removed in this class, so a
        // second screen over the same holder would report each click twice.
        ButtonGetX?.OnClick += screenAnalytics.GetMoreCrystalsClicked;

        // Making the panel shows the saved percentage; whoever animates it makes one of their own.
        _ = new ChestBoxProgressPanelImpl(
            PanelChestBoxProgress.RequireComponent<ChestBoxProgressPanelReferenceHolder>(),
            pending,
            new ScreenPropertiesImpl().ChestBoxProgress
        );
    }

    public SceneObject DarkBackground => _referenceHolder.DarkBackground;
    public SceneObject DiamondResult => _referenceHolder.DiamondResult;
    public SceneObject LevelCompleted => _referenceHolder.LevelCompleted;
    /// <summary>
    /// Like the other buttons, fetched anew at each access and null if the object has no Button
    /// component.
    /// </summary>
    public Button? ButtonNoThanks => _referenceHolder.ButtonNoThanks.Get<Button>();
    public Button? ButtonGetX => _referenceHolder.ButtonGetX.Get<Button>();
    public Button? ButtonNextLevel => _referenceHolder.ButtonNextLevel.Get<Button>();
    public Button? ButtonRestart => _referenceHolder.ButtonRestart.Get<Button>();
    public SceneObject PanelChestBoxProgress => _referenceHolder.PanelChestBoxProgress;
    /// <summary>
    /// The only preset handed to the base screen; the other two are just exposed for the owner to
    /// use.
    /// </summary>
    public SceneObject ScreenPresetFinalMain => _referenceHolder.ScreenPresetFinalMain;
    public SceneObject ScreenPresetFinalRewardedShown => _referenceHolder.ScreenPresetFinalRewardedShown;
    public SceneObject ScreenPresetFinalNextClicked => _referenceHolder.ScreenPresetFinalNextClicked;

    public void SetReward(int reward) => _finishViewReward.SetReward(reward);

    /// <summary>
    /// Goes to both the label and the reward view so that they hold the same number; setting only
    /// one would let them drift apart.
    /// </summary>
    public void SetMultiplier(int multiplier)
    {
        _finalGetXButton.SetMultiplier(multiplier);
        _finishViewReward.SetGetXMultiplier(multiplier);
    }

    /// <summary>
    /// Nothing in this class calls this or ApplyReward, so the owner decides whether and when the
    /// extra reward is added.
    /// </summary>
    public void AddMultiplierReward() => _finishViewReward.AddGetXReward();

    public void ApplyReward() => _finishViewReward.ApplyReward();
}
