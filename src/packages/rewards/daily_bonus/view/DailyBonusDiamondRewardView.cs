/*
 * Writes a diamond amount as plain digits into the text of the panel's DiamondReward child, which
 * is looked up once on construction and has to exist.
 */
namespace Packages.Scripts.Runtime.Screens.DailyBonus.View;

public interface DailyBonusDiamondRewardView
{
    void SetReward(int reward);
}

public sealed class DailyBonusDiamondRewardViewImpl(Transform panel) : DailyBonusDiamondRewardView
{
    public const string DiamondReward = "DiamondReward";

    private readonly UiText _diamondRewardText = panel.RequireChildAndComponent<UiText>(DiamondReward);

    public void SetReward(int reward) => _diamondRewardText.Text = reward.ToString();
}
