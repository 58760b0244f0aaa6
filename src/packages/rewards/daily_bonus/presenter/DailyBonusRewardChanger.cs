/*
 * Turns a day number into a reward and holds it until it is claimed. SetPrize switches the reward
 * panel to the matching look and builds the reward in the same step, so what is shown and what is
 * held agree. ApplyPrize then applies the last one built.
 */
using Packages.Scripts.Runtime.Screens.ChestBoxScreen;
using Packages.Scripts.Runtime.Screens.DailyBonus.Provider;
using Packages.Scripts.Runtime.Screens.DailyBonus.View;
using UtilsPackage;

namespace Packages.Scripts.Runtime.Screens.DailyBonus.Presenter;

public interface DailyBonusRewardChanger
{
    void ApplyPrize();

    /// <summary>Makes the reward of a day, counted from 0, and shows it on the reward panel.</summary>
    void SetPrize(int prizeNumber);
}

public sealed class DailyBonusRewardChangerImpl(
    DailyBonusRewardView rewardView,
    PrizeGetter prizeGetter,
    DailyBonusPrizeSettingsProvider provider,
    int finalDayNumber,
    ChestBox chestBox,
    PrizeSetter prizeSetter
) : DailyBonusRewardChanger
{
    private DailyBonusReward? _reward;

    /// <summary>
    /// Nothing happens before the first SetPrize. The reward is kept after use, so a further call
    /// applies it again.
    /// </summary>
    public void ApplyPrize() => _reward?.ApplyReward();

    public void SetPrize(int prizeNumber) => _reward = GetDailyBonusReward(prizeNumber);

    /// <summary>
    /// With a final day of 4, day 4 gets the chest and the others are looked up in the diamond
    /// table.
    /// </summary>
    private DailyBonusReward GetDailyBonusReward(int day) =>
        day == finalDayNumber ? CreateChestBoxPrize() : CreateDiamondReward(day);

    private DailyBonusChestBoxRewardImpl CreateChestBoxPrize()
    {
        rewardView.SetChestBoxReward();
        return new(chestBox, prizeGetter.GetProduct(provider.RewardForDefaultPrize, rewardView.DefaultPanel.Transform));
    }

    private DailyBonusDiamondRewardImpl CreateDiamondReward(int day)
    {
        // The table is indexed from 0 and the message counts from 1: with three amounts, day 3
        // stops here and is reported as day 4.
        if (day >= provider.DiamondReward.Count)
            throw RuntimeUtils.LogAndCrash($"The daily bonus has no diamond reward for day {day + 1}");
        var reward = provider.DiamondReward[day];
        rewardView.SetDiamondReward(reward);
        return new(reward, prizeSetter, rewardView.DefaultPanel.Transform, provider.DiamondRadius);
    }
}
