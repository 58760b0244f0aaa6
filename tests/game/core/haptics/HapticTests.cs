namespace Lumivex.Tests.Game.Core;

public sealed class HapticTests
{
    [Fact]
    public void Vibrations_come_four_steps_apart_and_only_when_switched_on()
    {
        using var game = TestGame.OnTrack(".");
        var haptic = game.Get<GameHaptic>();
        haptic.MultiplierBad();
        game.RunFrames(3);
        haptic.Died();
        game.RunFrames(3);
        game.Saved.IsHaptic = false;
        haptic.Died();
        game.Saved.IsHaptic = true;
        haptic.MediumImpact();

        Assert.Equal([HapticPattern.Warning, HapticPattern.MediumImpact], game.Device.Vibrations);
    }
}
