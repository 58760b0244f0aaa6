using Packages.Scripts.Runtime.Screens.DailyMissions.Model;

namespace Packages.Scripts.Runtime.Screens.DailyMissions.ReferenceHolder;

public interface DailyMissionReferenceHolder
{
    /// <summary>The authored days at first, and the player's after a change of day.</summary>
    MissionsForDayContainerImpl MissionsForDayContainer { get; set; }

    /// <summary>The root of the popup.</summary>
    Transform DailyMissionsTransform { get; }

    int LevelNumberDisplayScreen { get; }
}

public sealed class DailyMissionsReferenceHolderComponent : Component, DailyMissionReferenceHolder
{
    public MissionsForDayContainerImpl MissionsForDayContainer { get; set; } = new();
    public Transform DailyMissionsTransform => Transform;
    public int LevelNumberDisplayScreen { get; init; }

    /// <summary>In the form that <see cref="DailyMissionsParserImpl"/> reads.</summary>
    public string Table { get; init; } = "";

    /// <summary>For authoring: replaces the days with the table's. The starting day stays.</summary>
    public void Parse() =>
        MissionsForDayContainer.MissionForDays = [.. new DailyMissionsParserImpl(Table).MissionForDays];
}
