/*
 * Turns the level of the squad upgrade into a count of extra units, while ImprovementLadder does
 * the climbing, pricing and saving from the table here.
 */
using Quorvel.Games.Lumivex.Runtime.Utilities;

namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>Extra units at the start of every level.</summary>
public sealed class SquadImprovement(SquadImprovementData data, JsonSaver jsonSaver)
    : ImprovementLadder(data, jsonSaver, RecordName)
{
    public const string RecordName = "SquadImprovement";

    /// <summary>
    /// Level 1 adds no units and level 30 adds 29: one for each level bought.
    /// </summary>
    public int CountUnit => Level - FirstLevel;

    // csharpier-ignore
    protected override ReadOnlySpan<int> Prices =>
    [
        100, 200, 420, 640, 860, 1080, 1300, 1520, 1740, 1960,
        2180, 2400, 2620, 2840, 3060, 3280, 3500, 3720, 3940, 4160,
        4380, 4600, 4820, 5040, 5260, 5480, 5700, 5920, 6140, 6360,
    ];

    public sealed class Factory(Container container)
    {
        public SquadImprovement Create(SquadImprovementData data) => container.Create<SquadImprovement>(data);
    }
}
