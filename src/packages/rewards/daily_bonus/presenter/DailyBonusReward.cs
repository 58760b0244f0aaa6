/*
 * Puts the two kinds of daily reward behind one call. Diamonds are paid through the prize setter
 * when applied, while the chest box is prepared on construction and only shown when applied.
 */
using Packages.Scripts.Runtime.Screens.ChestBoxScreen;

namespace Packages.Scripts.Runtime.Screens.DailyBonus.Presenter;

public interface DailyBonusReward
{
    void ApplyReward();
}

public sealed class DailyBonusDiamondRewardImpl(
    int reward,
    PrizeSetter prizeSetter,
    Transform startPoint,
    Vector2 radius
) : DailyBonusReward
{
    public void ApplyReward() =>
        prizeSetter.ApplyDiamondPrize(reward, startPoint, radius, ReceivedPrizeSource.DailyBonus);
}

/// <summary>Takes the chest box over as soon as it is made, whether or not it is ever applied.</summary>
public sealed class DailyBonusChestBoxRewardImpl : DailyBonusReward
{
    private readonly ChestBox _chestBox;

    public DailyBonusChestBoxRewardImpl(ChestBox chestBox, Prize prize)
    {
        _chestBox = chestBox;
        // The preset and the prize are both in place before anyone can call ApplyReward, which
        // therefore has nothing to do but show the box.
        chestBox.ScreenPresetsChanger.SetActivePreset(chestBox.ScreenPresetOpenForFree, isShow: false);
        chestBox.SetNewPrize(prize);
    }

    public void ApplyReward() => _chestBox.Show();
}
