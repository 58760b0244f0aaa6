namespace Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

public interface DailyBonusMonthProperties
{
    /// <summary>The day of the year on which the calendar was first asked whether it is due.</summary>
    int FirstLaunchDay { get; set; }

    /// <summary>Also the index of the next day to claim.</summary>
    int CompletedDaysCount { get; set; }

    /// <summary>The day of the year on which the calendar was last due.</summary>
    int LastDayOfYear { get; set; }
}

public sealed class DailyBonusMonthPropertiesImpl : DailyBonusMonthProperties
{
    public const int NeverLaunched = -1;

    private const string FirstLaunchDayKey = "DailyBonusMonthFirstLaunchDay";
    private const string CompletedDaysCountKey = "DailyBonusMonthCompletedDaysCount";
    private const string LastDayOfYearKey = "DailyBonusMonthLastDayOfYear";

    public int FirstLaunchDay
    {
        get => Store.GetInt(FirstLaunchDayKey, NeverLaunched);
        set => Store.SetInt(FirstLaunchDayKey, value);
    }

    public int CompletedDaysCount
    {
        get => Store.GetInt(CompletedDaysCountKey);
        set => Store.SetInt(CompletedDaysCountKey, value);
    }

    public int LastDayOfYear
    {
        get => Store.GetInt(LastDayOfYearKey);
        set => Store.SetInt(LastDayOfYearKey, value);
    }

    private static PreferenceStore Store => Host.Current.Preferences;
}
