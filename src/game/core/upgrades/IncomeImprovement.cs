/*
 * Turns the level of the income upgrade into a bonus by table lookup, while ImprovementLadder does
 * the climbing, pricing and saving.
 */
using Quorvel.Games.Lumivex.Runtime.Utilities;

namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>A flat bonus on the reward of every finished level.</summary>
public sealed class IncomeImprovement(IncomeImprovementData data, JsonSaver jsonSaver)
    : ImprovementLadder(data, jsonSaver, RecordName)
{
    /// <summary>
    /// The saved level lies under this key; under another name it wouldn't be found, and the
    /// upgrade would start again from level 1.
    /// </summary>
    public const string RecordName = "IncomeImprovement";

    /// <summary>
    /// Level 1 gives 0, level 5 gives 96 and level 30 gives 5046, so this table also needs an entry
    /// for each level.
    /// </summary>
    public int Income => Bonuses[Level - FirstLevel];

    // csharpier-ignore
    protected override ReadOnlySpan<int> Prices =>
    [
        150, 250, 450, 600, 750, 900, 1050, 1200, 1350, 1600,
        2000, 2500, 3000, 3500, 4000, 4500, 5000, 5500, 6000, 6500,
        7000, 7500, 8000, 8500, 9000, 9500, 10000, 10500, 11000, 11500,
    ];

    // csharpier-ignore
    private static ReadOnlySpan<int> Bonuses =>
    [
        0, 20, 42, 67, 96, 130, 170, 217, 272, 336,
        410, 495, 592, 702, 826, 965, 1120, 1292, 1482, 1691,
        1920, 2170, 2442, 2737, 3056, 3400, 3770, 4167, 4592, 5046,
    ];

    public sealed class Factory(Container container)
    {
        public IncomeImprovement Create(IncomeImprovementData data) => container.Create<IncomeImprovement>(data);
    }
}
