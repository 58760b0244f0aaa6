/*
 * Checks which vibration pattern the game sends to the test device and when it holds one back.
 * Some tests call GameHaptic directly, others play a track or press a button so that the call
 * comes from the game. The device keeps its vibrations in order, so tests compare the list or the
 * part added since a remembered count. Spacing is measured in physics steps, which is why frames
 * are run between moments.
 */
using Packages.Scripts.Runtime.Currency;

namespace Lumivex.Tests.Game.Core;

public sealed class HapticTests
{
    // Five frames always hold at least four physics steps, so a moment after them is never held back.
    private const int FramesForFourSteps = 5;

    [Fact]
    public void Each_moment_is_felt_as_its_own_pattern()
    {
        using var game = TestGame.OnTrack(".");
        var haptic = game.Get<GameHaptic>();
        Action[] moments =
        [
            haptic.Died,
            haptic.FinishStairs,
            haptic.FinishChestOpened,
            haptic.MultiplierGood,
            haptic.MultiplierBad,
            haptic.SoftImpact,
            haptic.MediumImpact,
        ];
        foreach (var moment in moments)
        {
            moment();
            game.RunFrames(FramesForFourSteps);
        }

        // The order matches the moments above one for one; a moment held back would shorten the
        // list and fail the comparison.
        Assert.Equal(
            [
                HapticPattern.SoftImpact,
                HapticPattern.SoftImpact,
                HapticPattern.MediumImpact,
                HapticPattern.SoftImpact,
                HapticPattern.Warning,
                HapticPattern.SoftImpact,
                HapticPattern.MediumImpact,
            ],
            game.Device.Vibrations
        );
    }

    [Fact]
    public void Moments_are_felt_four_steps_apart_and_not_while_switched_off()
    {
        using var game = TestGame.OnTrack(".");
        var haptic = game.Get<GameHaptic>();
        List<long> feltAtStep = [];
        for (var frame = 0; frame < 60; frame++)
        {
            var felt = game.Device.Vibrations.Count;
            haptic.Died();
            if (game.Device.Vibrations.Count > felt)
                feltAtStep.Add(game.Host.Time.StepCount);
            game.RunFrames(1);
        }
        // Sixty frames hold at least 48 steps by the five-frame rule above, so one vibration per
        // four steps gives about twelve.
        Assert.InRange(feltAtStep.Count, 10, 15);
        // Pairs each step number with its successor; the last has none and Zip drops it.
        Assert.All(feltAtStep.Zip(feltAtStep[1..], (before, after) => after - before), gap => Assert.Equal(4, gap));

        var feltWhileOn = game.Device.Vibrations.Count;
        game.Saved.IsHaptic = false;
        // These five frames also outlast the four-step spacing, so the later call is blocked by
        // nothing but the switch.
        for (var frame = 0; frame < FramesForFourSteps; frame++)
        {
            haptic.MediumImpact();
            game.RunFrames(1);
        }
        Assert.Equal(feltWhileOn, game.Device.Vibrations.Count);

        // The steps went on counting while it was off.
        game.Saved.IsHaptic = true;
        // No frame runs between switching on and this call, so it passes only if enough steps were
        // counted while off.
        haptic.MediumImpact();
        Assert.Equal(HapticPattern.MediumImpact, game.Device.Vibrations[feltWhileOn]);
    }

    [Theory]
    [InlineData("-3", HapticPattern.Warning)]
    [InlineData("/3", HapticPattern.Warning)]
    [InlineData("_", HapticPattern.SoftImpact)]
    public void Units_taken_by_a_gate_are_felt_as_its_warning_and_falls_as_soft_impacts(
        string piece,
        HapticPattern felt
    )
    {
        using var game = TestGame.OnTrack($". {piece} . . .");
        game.Tap();
        game.RunPastRow(3);

        Assert.True(game.Units < 5);
        // Needed because Assert.All accepts an empty list.
        Assert.NotEmpty(game.Device.Vibrations);
        Assert.All(game.Device.Vibrations, pattern => Assert.Equal(felt, pattern));
    }

    [Fact]
    public void Each_tick_of_the_currency_counter_is_felt()
    {
        using var game = TestGame.OnTrack(". .");
        game.Win();
        game.RunSeconds(1.5f);
        var ticks = 0;
        // Subscribed before the button press, with the earlier vibrations counted apart, so both
        // tallies cover the same span.
        game.Get<DynamicChangeableNumber>().OnNumberChanged += () => ticks++;
        var feltBefore = game.Device.Vibrations.Count;
        game.Press("ButtonNextLevel");
        game.RunSeconds(2.5f);

        Assert.InRange(ticks, 2, 10);
        Assert.Equal(Enumerable.Repeat(HapticPattern.SoftImpact, ticks), game.Device.Vibrations[feltBefore..]);
    }
}
