/*
 * Holds the rules that the upgrades share: the level picks a price from the subclass's table, and
 * SetLevel raises it and saves the record at once. ImprovementStateImpl takes the payment before
 * it calls SetLevel.
 */
using Quorvel.Games.Lumivex.Runtime.Utilities;

namespace Quorvel.Games.Lumivex.Runtime.Core;

public interface Improvement
{
    int Level { get; }

    /// <summary>What the next level costs.</summary>
    int Price { get; }

    bool IsAllBought { get; }

    void SetLevel(int addedLevelCount);
}

/// <summary>An upgrade that only climbs. All that it tells follows from its record.</summary>
public abstract class ImprovementLadder(ImprovementData data, JsonSaver jsonSaver, string recordName)
    : Improvement,
        Initializable
{
    public const int FirstLevel = 1;
    public const int TopLevel = 30;

    public int Level => data.CurrentLevel;
    /// <summary>
    /// Level 1 reads index 0 and level 30 reads index 29, so a table needs 30 entries.
    /// </summary>
    public int Price => Prices[Level - FirstLevel];
    public bool IsAllBought => data.IsBought || Level == TopLevel;

    protected abstract ReadOnlySpan<int> Prices { get; }

    public void Initialize() { }

    public void SetLevel(int addedLevelCount)
    {
        // The lower bound is the present level, so a negative count changes nothing; from 29,
        // adding 5 stops at 30.
        data.CurrentLevel = Math.Clamp(Level + addedLevelCount, Level, TopLevel);
        data.IsBought = IsAllBought;
        jsonSaver.SaveJsonToPreferences(data, recordName);
    }
}
