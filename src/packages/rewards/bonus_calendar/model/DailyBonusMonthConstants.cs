namespace Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

/// <summary>What the calendar's code and its authored objects have to agree on.</summary>
public static class DailyBonusMonthConstants
{
    /// <summary>Paid in place of a product once the player owns them all.</summary>
    public const int DiamondsInsteadOfProduct = 2000;

    public const string DailyBonusShowTrigger = "DailyBonusShowTrigger";
    public const string DailyBonusHideTrigger = "DailyBonusHideTrigger";
    public const string AppearanceDayTrigger = "AppearanceDayTrigger";
    public const string CompletedDayTrigger = "CompletedDayTrigger";
    public const string DailyRewardShowTrigger = "DailyRewardShowTrigger";
    public const string DailyRewardHideTrigger = "DailyRewardHideTrigger";
    public const string ShowChestObject = "ShowChestObject";
    public const string CloseChestObject = "CloseChestObject";
    public const string EnableClaimButtonTrigger = "EnableClaimButtonTrigger";

    // The children of a day's content.
    public const string DayPrizeValueText = "DayPrizeValueText";
    public const string DayDiamondImage = "DayDiamondImage";
    public const string DayKeyImage = "DayKeyImage";
    public const string DayStarImage = "DayStarImage";
    public const string DayChestImage = "DayChestImage";
    public const string DayNumberText = "DayNumberText";
    public const string CompletedDayPanel = "CompletedDayPanel";
    public const string DiamondsParticles = "DiamondsParticles";
}
