/*
 * Pays for a won level and leads on to the next. Winning fixes the reward and puts it on hold,
 * finishing shows it, and either button runs Leave, which credits it and schedules the closing
 * show. At the end comes a popup, if one is due, or else the reload. Bonuses must therefore be
 * added before the win, and the win must come before the finish.
 */
using Packages.Scripts.Runtime.ChestBoxProgress;
using Packages.Scripts.Runtime.Popups;
using Packages.Scripts.Runtime.Timing;
using Quorvel.Games.Lumivex.Runtime.CloudRemoteConfigNamespace;
using Quorvel.Games.Lumivex.Runtime.Level;
using Quorvel.Games.Lumivex.Runtime.Level.Obstacles;
using Quorvel.Games.Lumivex.Runtime.UI.Hud;
using Quorvel.Games.Lumivex.Runtime.UI.Popups;
using Quorvel.Games.Lumivex.Runtime.UI.Rating;
using Quorvel.Games.Lumivex.Runtime.UI.Screens;

namespace Quorvel.Games.Lumivex.Runtime.UI.ScreenControls;

public interface FinalScreenEventsController : GameLifecycle, FinalRewardCollector, Initializable
{
    event Action? OnRestartLevel;
    event Action? NextLevel;
}

/// <summary>All that lies between the finish of a level and the loading of the next.</summary>
public sealed class FinalScreenEventsControllerImpl(
    CustomFinalScreen finalScreen,
    ReusableUIEventController hud,
    ChestBoxProgressPanel chestBoxProgressPanel,
    LevelBuilder levelBuilder,
    ImprovementState improvementState,
    GameProperties gameProperties,
    GameController gameController,
    WinCredit winCredit,
    Pending pending,
    PopupResolver popupResolver,
    ChestBoxEventsController chestBox,
    ChestRoomEventsController chestRoom,
    RateUs rateUs,
    RemoteConfig remoteConfig
) : FinalScreenEventsController
{
    private const int BaseReward = 100;

    // Seconds from the press that leaves the level.
    private const float ButtonsGoneAt = 1;
    /// <summary>
    /// Measured from the press, not from the step before: the bar appears 0.4 seconds after the
    /// buttons go and fills 0.8 seconds later.
    /// </summary>
    private const float ChestBarShownAt = 1.4f;
    private const float ChestBarFillsAt = 2.2f;
    private const float NextScreenAt = 3;

    /// <summary>
    /// Sum of the bonuses passed to AddFinalReward; those added after the win no longer count.
    /// </summary>
    private int _dopReward;
    private int _reward;

    public event Action? OnRestartLevel;
    public event Action? NextLevel;

    public void Initialize()
    {
        // The screen may lack either button; a missing one is simply not wired.
        finalScreen.ButtonNextLevel?.OnClick += NextLevelClicked;
        finalScreen.ButtonNoThanks?.OnClick += NoThanksClicked;
        // Closing a chest screen ends in the same reload as the way without a popup.
        chestBox.OnChestBoxHidden += Host.Current.Scene.Reload;
        chestRoom.OnChestRoomScreenHidden += Host.Current.Scene.Reload;
        gameController.OnGameWon += Won;
    }

    public void AddFinalReward(int dopReward) => _dopReward += dopReward;

    public void OnGameFinished()
    {
        hud.FinalScreenShow();
        finalScreen.SetReward(_reward);
        finalScreen.Show();
        // Equality, not a threshold: the rating page opens at this one level only.
        if (gameProperties.Level == remoteConfig.RateUsLevelShow)
            rateUs.OpenAppPage();
    }

    public void RestartClicked()
    {
        // Hides the screen and tells the subscribers; it neither credits the reward nor reloads
        // the scene.
        finalScreen.Hide();
        OnRestartLevel?.Invoke();
    }

    // The reward is fixed, and owed, as soon as the level is won: what the screen shows is then already safe.
    private void Won()
    {
        var finish = levelBuilder.Level?.Finish ?? throw new InvalidOperationException("No level has been built.");
        // The multiplier covers the base reward and the bonuses as well. With a finish reward of
        // 50, an income of 10, bonuses of 5 and a multiplier of 1.5, it is 1.5 * 165 = 247.5, and
        // the cast drops the fraction, giving 247.
        _reward = (int)(finish.Multiplier * (finish.Reward + improvementState.Income + _dopReward + BaseReward));
        winCredit.Hold(_reward);
    }

    private void NextLevelClicked() => Leave();

    private void NoThanksClicked() => Leave();

    private void Leave()
    {
        // Both, so that a level is left, and paid, only once.
        finalScreen.ButtonNextLevel?.Interactable = false;
        finalScreen.ButtonNoThanks?.Interactable = false;

        // All that was earned is stored in this one frame; what follows is only show.
        winCredit.Credit();

        finalScreen.ApplyReward();
        pending.ExecuteInSeconds(
            ButtonsGoneAt,
            () => finalScreen.ScreenPresetsChanger.SetActivePreset(finalScreen.ScreenPresetFinalNextClicked)
        );
        pending.ExecuteInSeconds(ChestBarShownAt, () => finalScreen.PanelChestBoxProgress.SetActive(true));
        pending.ExecuteInSeconds(
            ChestBarFillsAt,
            () => chestBoxProgressPanel.SetProgress(WinCreditImpl.PercentOfFillingChestBox)
        );
        // The four delays run side by side, so this one must stay the longest, or the scene could
        // change before the bar has filled.
        pending.ExecuteInSeconds(NextScreenAt, ShowNextScreen);
    }

    private void ShowNextScreen()
    {
        winCredit.Report();
        // A null means that no popup is due. Otherwise the popup takes over, and this method
        // neither raises NextLevel nor reloads.
        if (popupResolver.Next() is { } popup)
            popup.Show();
        else
        {
            // Raised before the reload, while the objects of the old scene are still there for the
            // subscribers.
            NextLevel?.Invoke();
            Host.Current.Scene.Reload();
        }
    }
}
