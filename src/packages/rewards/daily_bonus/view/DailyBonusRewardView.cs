/*
 * Switches the reward area between the diamond panel and the final day's panel, both of which must
 * be children of the given transform. Setting a diamond reward also passes the amount on to the
 * text inside the diamond panel.
 */
namespace Packages.Scripts.Runtime.Screens.DailyBonus.View;

public interface DailyBonusRewardView
{
    SceneObject DefaultPanel { get; }
    SceneObject FinalRewardPanel { get; }

    void SetDiamondReward(int reward);
    void SetChestBoxReward();
}

public sealed class DailyBonusRewardViewImpl(Transform rewardPanel) : DailyBonusRewardView
{
    public const string DefaultPanelName = "DiamondRewardPanel";
    public const string FinalRewardPanelName = "FinalRewardPanel";

    /// <summary>
    /// Built on the same child as DefaultPanel, so the amount is hidden and shown together with
    /// that panel.
    /// </summary>
    private readonly DailyBonusDiamondRewardView _dailyBonusDiamondReward = new DailyBonusDiamondRewardViewImpl(
        rewardPanel.RequireChild(DefaultPanelName)
    );

    public SceneObject DefaultPanel { get; } = rewardPanel.RequireChild(DefaultPanelName).SceneObject;
    public SceneObject FinalRewardPanel { get; } = rewardPanel.RequireChild(FinalRewardPanelName).SceneObject;

    public void SetDiamondReward(int reward)
    {
        ChoosePanel(isFinal: false);
        _dailyBonusDiamondReward.SetReward(reward);
    }

    public void SetChestBoxReward() => ChoosePanel(isFinal: true);

    /// <summary>
    /// One flag drives both panels, so exactly one of them is switched on after each call,
    /// whichever was on before.
    /// </summary>
    private void ChoosePanel(bool isFinal)
    {
        DefaultPanel.SetActive(!isFinal);
        FinalRewardPanel.SetActive(isFinal);
    }
}
