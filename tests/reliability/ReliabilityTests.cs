/*
 * Each test hands a check and a number of trials to Passing, which gathers the findings of all
 * trials and fails if they hold a fault. The monkey test also looks at the places counted in those
 * findings.
 */
using Lumivex.TestSupport.Reliability;

namespace Lumivex.Tests.Reliability;

/// <summary>The first few seeds of the checks that the benchmark program runs at full length.</summary>
[Trait("Category", "Slow")]
public sealed class ReliabilityTests
{
    [Fact]
    public void A_monkey_gets_everywhere_and_breaks_nothing()
    {
        var visited = Passing(MonkeyCheck.Run, trials: 3).Counts.Keys;

        // A monkey that gets stuck early would find no faults and pass, so these places must be
        // reached as well. Once in the three trials together is enough.
        Assert.All(
            [
                "Level Finished",
                "Level Failed",
                "Chest Box Shown",
                "Chest Room Shown",
                "Daily Missions Claim Clicked",
                "Unlock Clicked",
                "Increased Improvement Squad",
                "Sound Changed",
                "Midnights",
                "Restarts",
                "Kills",
            ],
            place => Assert.Contains(place, visited)
        );
    }

    [Fact]
    public void A_damaged_level_set_leaves_a_playable_game() => Passing(DamageCheck.OfLevelSet, trials: 20);

    [Fact]
    public void Damaged_remote_values_leave_a_playable_game() => Passing(DamageCheck.OfRemoteValues, trials: 10);

    [Fact]
    public void A_damaged_save_leaves_a_playable_game() => Passing(DamageCheck.OfSavedValues, trials: 30);

    [Fact]
    public void A_run_is_the_same_at_20_and_at_60_pictures_a_second() => Passing(PaceCheck.Run, trials: 3);

    private static Findings Passing(Action<ulong, Findings> trial, int trials)
    {
        var findings = Findings.Of(trial, trials);
        // Shows all faults at once, one to a line, so that a failure need not be rerun to see the
        // rest.
        Assert.True(findings.Faults is [], string.Join('\n', findings.Faults));
        return findings;
    }
}
