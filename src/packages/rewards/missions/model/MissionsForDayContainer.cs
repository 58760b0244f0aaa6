using System.Text.Json.Serialization;

namespace Packages.Scripts.Runtime.Screens.DailyMissions.Model;

/// <summary>The days, which come round in turn.</summary>
public interface MissionsForDayContainer
{
    IMissionForDay CurrentMissionsForDay { get; }

    /// <summary>Clears the day that is left, so that it comes back fresh.</summary>
    void NextMissionsDay();
}

/// <summary>Also the saved record.</summary>
public sealed class MissionsForDayContainerImpl : MissionsForDayContainer
{
    [JsonPropertyName("missionsForDay")]
    public MissionForDay[] MissionForDays { get; set; } = [];

    [JsonPropertyName("numberMissionsDay")]
    public int NumberMissionsDay { get; set; }

    public IMissionForDay CurrentMissionsForDay => MissionForDays[NumberMissionsDay];

    public void NextMissionsDay()
    {
        CurrentMissionsForDay.ClearProgress();
        NumberMissionsDay = (NumberMissionsDay + 1) % MissionForDays.Length;
    }
}
