/*
 * Shows a level's reward as "+N" and animates it through delayed callbacks queued on `pending`.
 * SetReward and SetGetXMultiplier store the numbers that the two animations use. AddGetXReward
 * multiplies the stored reward and counts the text up to it, so a later ApplyReward sends the
 * multiplied amount to the counter. The callbacks read the reward when they run, not when they are
 * queued.
 */
using Packages.Scripts.Runtime.Currency;
using Packages.Scripts.Runtime.Diamonds;
using Packages.Scripts.Runtime.Services;
using Packages.Scripts.Runtime.Timing;

namespace Packages.Scripts.Runtime.Screens;

/// <summary>A level's reward on the screen. It only moves displays; crediting the balance is up to the game.</summary>
public interface FinishRewardView
{
    void SetReward(int reward);

    /// <summary>Diamonds gather into the number while it counts up to the multiplied reward.</summary>
    void AddGetXReward();

    /// <summary>
    /// Has to come before AddGetXReward, which multiplies by the stored value; until it is set,
    /// that value is 0.
    /// </summary>
    void SetGetXMultiplier(int multiplier);

    /// <summary>Diamonds burst from the number and fly into the counter.</summary>
    void ApplyReward();
}

public sealed class FinishRewardViewImpl(
    Pending pending,
    SceneObject rewardObject,
    DiamondFlightManager diamondFlightManager,
    DynamicChangeableNumber dynamicChangeableNumber,
    ScreenAnalytics screenAnalytics
) : FinishRewardView
{
    private const int MaxDiamondCount = 50;
    private const int MinDiamondCount = 25;
    /// <summary>
    /// Inclusive: a reward of 1000 still flies 25 diamonds, 1001 flies 50.
    /// </summary>
    private const int LargestSmallReward = 1000;
    private const int DefaultReward = 50;
    private const float ScatterDelay = 0.5f;
    private const float FlightDelay = 1;
    private const float GatherDelay = 0.25f;
    private const int CountUpSteps = 20;
    private const float CountUpStepSeconds = 0.015f;
    private const float PulseInScale = 0.96f;
    private const float PulseOutScale = 1.06f;

    private readonly UiText _rewardText = rewardObject.RequireComponentInChildren<UiText>();
    private readonly Transform _number = rewardObject.Transform.RequireChild("TextDiamondsNumber");
    private int _reward = DefaultReward;
    private int _multiplier;

    public void SetReward(int reward) => ShowAmount(_reward = reward);

    public void SetGetXMultiplier(int multiplier) => _multiplier = multiplier;

    public void ApplyReward() => DiamondFly(_reward > LargestSmallReward ? MaxDiamondCount : MinDiamondCount);

    public void AddGetXReward()
    {
        DiamondCollect();
        // Taken before the multiplication, so that the count starts from the amount already on the
        // screen.
        var shown = _reward;
        _reward *= _multiplier;
        pending.ExecuteInSeconds(GatherDelay, () => TickScore(shown, tick: true));
        screenAnalytics.MoreCrystalsReceived(_reward);
    }

    private void DiamondFly(int count)
    {
        var flight = diamondFlightManager.CreateDiamondFlight(count, rewardObject.Transform);
        // The target is fixed now, although the diamonds leave for it only after FlightDelay.
        var target = dynamicChangeableNumber.LocalParentPosition;
        pending.ExecuteInSeconds(
            ScatterDelay,
            () => flight.ScatterDiamonds(speed: 0.05f, gap: 0.5f, minRadius: 300, maxRadius: 400)
        );
        pending.ExecuteInSeconds(
            FlightDelay,
            () =>
            {
                dynamicChangeableNumber.SetDeltaNumber(startTime: 0.5f, processingTime: 0.3f, _reward);
                flight.RunDiamondsFromPoint(target, speed: 0.15f, gap: 0.5f);
            }
        );
    }

    private void DiamondCollect()
    {
        var flight = diamondFlightManager.CreateDiamondFlight(MinDiamondCount, rewardObject.Transform);
        // The flight moves in its parent's space, so the number's position is converted to that
        // first.
        var target = flight.Parent.ToLocal(_number.Position);
        pending.ExecuteInSeconds(
            0,
            () => flight.ScatterDiamonds(speed: 0.2f, gap: 0.1f, minRadius: 250, maxRadius: 350)
        );
        pending.ExecuteInSeconds(GatherDelay, () => flight.RunDiamondsFromPoint(target, speed: 0.15f, gap: 0.3f));
    }

    private void TickScore(int value, bool tick)
    {
        ShowAmount(value);
        // Also ends the count at once when the multiplier is 1. The scale is reset here because
        // the last pulse left it off 1.
        if (value >= _reward)
        {
            _number.LocalScale = Vector3.One;
            return;
        }
        _number.LocalScale = new(tick ? PulseInScale : PulseOutScale);
        // The step is at least 1, so rewards below 20 still advance, and the cap makes the count
        // land exactly. From 50 to 150 the step is 7: 57, 64 and so on to 148, then 150.
        var next = Math.Min(_reward, value + Math.Max(1, _reward / CountUpSteps));
        pending.ExecuteInSeconds(CountUpStepSeconds, () => TickScore(next, !tick));
    }

    private void ShowAmount(int amount) => _rewardText.Text = $"+{amount}";
}
