/*
 * Supplies the record that an upgrade ladder works on, with a level that its tables can be indexed
 * by. Create loads it, starts a new one if none is saved, and hands bad ones to Repair. The two
 * sealed factories use the record names of the ladders that save them, so loading and saving meet
 * at the same key.
 */
using System.Text.Json;
using Quorvel.Games.Lumivex.Runtime.Utilities;

namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>Loads an upgrade's record. A damaged one is repaired and saved, so that it is reported only once.</summary>
public abstract class ImprovementDataFactory<TData>(JsonSaver jsonSaver, string recordName) : ServiceFactory<TData>
    where TData : ImprovementData, new()
{
    public TData Create()
    {
        try
        {
            var data = jsonSaver.LoadJsonByType<TData>(recordName) ?? new();
            var level = Math.Clamp(data.CurrentLevel, ImprovementLadder.FirstLevel, ImprovementLadder.TopLevel);
            // A saved 45 clamps to 30 and a saved 0 to 1; both differ from the record and lead to
            // Repair.
            return level == data.CurrentLevel ? data : Repair(level, $"has level {data.CurrentLevel}");
        }
        catch (JsonException error)
        {
            return Repair(ImprovementLadder.FirstLevel, $"is unreadable ({error.Message})");
        }
    }

    private TData Repair(int level, string fault)
    {
        Log.Error($"The saved {recordName} {fault}; it goes on from level {level}.");
        // Built anew, so that IsBought agrees with the level and not with the damaged record.
        var data = new TData { CurrentLevel = level, IsBought = level == ImprovementLadder.TopLevel };
        jsonSaver.SaveJsonToPreferences(data, recordName);
        return data;
    }
}

public sealed class ImprovementIncomeFactory(JsonSaver jsonSaver)
    : ImprovementDataFactory<IncomeImprovementData>(jsonSaver, IncomeImprovement.RecordName);

public sealed class SquadImprovementFactory(JsonSaver jsonSaver)
    : ImprovementDataFactory<SquadImprovementData>(jsonSaver, SquadImprovement.RecordName);
