/*
 * Turns a mission's kind into its text by using it as an index into TasksName; an index outside
 * the list is logged and thrown, and the "*" is left for the caller to fill in.
 */
using UtilsPackage;

namespace Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;

public interface LocalizedDailyMissionTask
{
    /// <summary>By kind. A "*" stands for the mission's target.</summary>
    IReadOnlyList<string> TasksName { get; }
}

public interface DailyMissionsLocalization
{
    string GetMissionName(int idTask);
}

public sealed class DailyMissionsLocalizationImpl(LocalizedDailyMissionTask localizedDailyMissionTask)
    : DailyMissionsLocalization
{
    public string GetMissionName(int idTask) =>
        localizedDailyMissionTask.TasksName.ElementAtOrDefault(idTask)
        ?? throw RuntimeUtils.LogAndCrash($"Non-existent id: {idTask}");
}
