/*
 * Exercises small services taken from the container of one game: the wallet, the improvement
 * ladders, vibration and timers. They read the saved state and the game's clock, so the tests
 * change Saved directly and run frames or seconds between calls.
 */
using Quorvel.Games.Lumivex.Runtime.Core;

namespace Lumivex.Tests.Game.Core;

public sealed class ServiceTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnTrack(".");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_wallet_pays_down_to_zero_and_no_further()
    {
        var wallet = _game.Get<GameEconomics>();
        // Set before the subscription, so that only purchases are seen. The handler reads 0, which
        // means that the event comes after the amount was lowered, and the refused purchase raises
        // none.
        _game.Saved.Amount = 100;
        var seen = new List<int>();
        wallet.OnValueUpdate += () => seen.Add(wallet.Amount);

        Assert.False(wallet.TryBuy(101));
        Assert.True(wallet.TryBuy(100));
        Assert.Equal([0], seen);
    }

    /// <summary>
    /// The request for 99 ends at level 30, the top, and the record saved says so.
    /// </summary>
    [Fact]
    public void A_ladder_climbs_to_its_top_and_no_further_and_saves_its_record()
    {
        var income = _game.Get<IncomeImprovement.Factory>().Create(new() { CurrentLevel = 9 });
        var squad = _game.Get<SquadImprovement.Factory>().Create(new());
        income.SetLevel(1);
        squad.SetLevel(99);

        Assert.Equal((1600, 336, false), (income.Price, income.Income, income.IsAllBought));
        Assert.Equal((6360, 29), (squad.Price, squad.CountUnit));
        Assert.Equal("""{"currentLevel":30,"isBought":true}""", _game.Preferences.GetString("TSquadImprovement"));
    }

    /// <summary>
    /// The first Died comes three steps after the warning and is dropped; the second is dropped
    /// because vibration is off. The last call, six steps after the warning, gets through, so a
    /// dropped one does not restart the wait.
    /// </summary>
    [Fact]
    public void Vibrations_come_four_steps_apart_and_only_when_switched_on()
    {
        var haptic = _game.Get<GameHaptic>();
        haptic.MultiplierBad();
        _game.RunFrames(3);
        haptic.Died();
        _game.RunFrames(3);
        _game.Saved.IsHaptic = false;
        haptic.Died();
        _game.Saved.IsHaptic = true;
        haptic.MediumImpact();

        Assert.Equal([HapticPattern.Warning, HapticPattern.MediumImpact], _game.Device.Vibrations);
    }

    /// <summary>
    /// The loop calls L at once, F follows after the next fixed update, then E at 0.3, L at 0.4 and
    /// E at 0.6 and 0.9 s. A "!" would come from a stopped timer or from the negative count. The
    /// second after the reload adds no E, so the endless timer ended with the scene.
    /// </summary>
    [Fact]
    public void Timers_can_be_stopped_and_end_with_the_level()
    {
        var timers = _game.Get<WaitingView>();
        var calls = "";
        timers.ExecuteAfterFixedUpdate(() => calls += "!");
        timers.StopAllRoutines();
        timers.ExecuteAfterFixedUpdate(() => calls += "F");
        timers.ExecuteLoopInSeconds(0.4f, -5, () => calls += "!");
        timers.ExecuteLoopInSeconds(0.4f, 2, () => calls += "L");
        timers.ExecuteEverySeconds(0.3f, () => calls += "E");
        timers.StopRoutine(timers.ExecuteInSeconds(0.1f, () => calls += "!"));
        _game.RunSeconds(1);
        _game.Scene.Reload();
        _game.RunSeconds(1);

        Assert.Equal("LFELEE", calls);
    }
}
