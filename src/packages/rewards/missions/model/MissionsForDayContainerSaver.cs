/*
 * Loads, checks and stores the player's mission days as JSON. Load refuses a record with no days,
 * with an index outside them, or with a day that Admit turns down; the authored container is then
 * dated and reported as started instead. Whichever container wins is the one that later saves
 * write, so callers must change that same object and not a copy.
 */
using System.Text.Json;
using Packages.Scripts.Runtime.DayTiming;
using Packages.Scripts.Runtime.Saving;

namespace Packages.Scripts.Runtime.Screens.DailyMissions.Model;

public interface MissionsForDayContainerSaver
{
    /// <summary>The player's saved days, which replace the authored ones for good; failing those, the authored.</summary>
    MissionsForDayContainer GetMissionsForDayContainer();

    void SaveMissionsForDayContainer();
}

/// <summary>What the popup can show: days of exactly so many missions, of kinds that have a name.</summary>
public readonly record struct MissionLimits(int MissionsPerDay, int Kinds)
{
    // Far above any authored prize, and far below one that could overflow the balance.
    private const int LargestReward = 1_000_000;

    // A damaged record can hold null anywhere.
    public bool Admit(MissionForDay? day) =>
        day is { MissionsList: { } missions }
        && missions.Count == MissionsPerDay
        && missions.Append<IMission?>(day).All(IsWhole);

    /// <summary>
    /// A pattern compares only with constants, so the bound by Kinds is tested after it, when null
    /// is already ruled out. With 5 kinds, ids 0 to 4 pass and 5 fails, as it would have no name.
    /// </summary>
    private bool IsWhole(IMission? mission) =>
        mission
            is {
                CurrencyId: >= 0,
                RewardCount: >= 0 and <= LargestReward,
                CurrentMissionText: not null,
                GroupId: not null
            }
        && mission.CurrencyId < Kinds;
}

public sealed class MissionsForDayContainerSaverImpl(
    DayTimer dayTimer,
    MissionsForDayContainerImpl container,
    ScreenAnalytics screenAnalytics,
    MissionLimits limits
) : MissionsForDayContainerSaver
{
    public const string Key = "MissionsForDayContainerImpl";

    private readonly ClassSaverToJson<MissionsForDayContainerImpl> _saver = new(Key);

    public MissionsForDayContainer GetMissionsForDayContainer()
    {
        if (_saver.ExistsSerializationFile && Load() is { } saved)
            container = saved;
        else
        {
            container.CurrentMissionsForDay.SetDate(dayTimer.GetLongStartTime());
            screenAnalytics.DailyMissionStarted(container.CurrentMissionsForDay.CurrentMissionText);
        }
        // Written at once in both cases, so a day started here keeps its start date even if the
        // game ends before any progress.
        SaveMissionsForDayContainer();
        return container;
    }

    public void SaveMissionsForDayContainer() => _saver.SerializingClass(container);

    /// <summary>
    /// The null result lets Load log and refuse in one expression, and sends its caller to the
    /// authored days.
    /// </summary>
    private static MissionsForDayContainerImpl? Discard(string reason)
    {
        Log.Error($"The saved missions start afresh: {reason}");
        return null;
    }

    private MissionsForDayContainerImpl? Load()
    {
        try
        {
            if (_saver.GetDeserializingClass() is not { MissionForDays: { Length: > 0 } days } saved)
                return Discard("they hold no day.");
            // With 3 days, 0 to 2 pass; any other index would make CurrentMissionsForDay read
            // outside the array.
            if (saved.NumberMissionsDay < 0 || saved.NumberMissionsDay >= days.Length)
                return Discard($"day {saved.NumberMissionsDay} is not among their {days.Length}.");
            return days.All(limits.Admit) ? saved : Discard("a day does not fit the panels, names and prizes.");
        }
        catch (JsonException error)
        {
            return Discard(error.Message);
        }
    }
}
