/*
 * Finds the parts of the daily bonus popup by their paths under one root and joins them to the
 * base screen. Day progress goes to the header's day row, and the reward area is exposed for
 * others to fill. Show and Hide add animator triggers to the base behaviour; the animator sits on
 * the root, while the base screen is given the Preset child.
 */
using Packages.Scripts.Runtime.Presets;

namespace Packages.Scripts.Runtime.Screens.DailyBonus.View;

public interface DailyBonusView : BaseScreen
{
    /// <summary>Each showing makes it usable again.</summary>
    Button ClaimButton { get; }

    DailyBonusRewardView DailyBonusRewardView { get; }

    void ShowDayProgress(int currentNumberDay);
}

public sealed class DailyBonusViewImpl(Transform dailyBonus, Pending pending)
    : BaseScreenImpl(dailyBonus.RequireChild(PresetName).SceneObject),
        DailyBonusView
{
    /// <summary>
    /// These names form the lookup paths, so they have to match the scene objects letter for
    /// letter, this spelling included.
    /// </summary>
    public const string DailyBonus = "DayliBonus";
    public const string HeaderPanel = "HeaderPanel";
    public const string ProgressDaysPanel = "ProgressDaysPanel";
    public const string BodyPanel = "BodyPanel";
    public const string RewardPanel = "RewardPanel";
    public const string ClaimButtonName = "ClaimButton";
    public const string PresetName = "Preset";
    public const string ShowDailyBonusTriggerName = "ShowDailyBonusTrigger";
    public const string HideDailyBonusTriggerName = "HideDailyBonusTrigger";

    private const float HideSeconds = 0.5f;

    private readonly Animator _animator = dailyBonus.RequireComponent<Animator>();
    private readonly ProgressDayPanelView _progressDayPanelView = new ProgressDayPanelViewImpl(
        dailyBonus.RequireChild($"{DailyBonus}/{HeaderPanel}/{ProgressDaysPanel}")
    );

    public Button ClaimButton { get; } =
        dailyBonus.RequireChildAndComponent<Button>($"{DailyBonus}/{BodyPanel}/{ClaimButtonName}");

    public DailyBonusRewardView DailyBonusRewardView { get; } =
        new DailyBonusRewardViewImpl(dailyBonus.RequireChild($"{DailyBonus}/{BodyPanel}/{RewardPanel}"));

    public void ShowDayProgress(int currentNumberDay) => _progressDayPanelView.DisplayProgress(currentNumberDay);

    public override void Show()
    {
        base.Show();
        // Undoes the disabling done by a claim, without which the next showing could not be
        // claimed.
        ClaimButton.Interactable = true;
        _animator.SetTrigger(ShowDailyBonusTriggerName);
    }

    public override void Hide()
    {
        _animator.SetTrigger(HideDailyBonusTriggerName);
        // The base hide waits half a second to leave time for the hiding animation. After a claim,
        // which waits one second before calling this, the popup goes about 1.5 seconds after the
        // click.
        pending.ExecuteInSeconds(HideSeconds, base.Hide);
    }
}
