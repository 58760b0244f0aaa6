using System.Text.Json;

namespace Lumivex.TestSupport.Reliability;

/// <summary>
/// One install in a monkey's hands, with restarts, kills and midnights. It may log no error, never be without a way
/// on, and lose nothing of value in any frame.
/// </summary>
public static class MonkeyCheck
{
    public const int Minutes = 10;

    private const int Frames = Minutes * 60 * 60;

    // Few monkeys get through a built-in level, so half of them are given a track that leads to all the prizes.
    private const string GentleTrack = ". +10|key crystal|x2 . key|fight3 bomb|+5 .";

    private static readonly string[] Languages = ["en", "de", "ru", "ja", "th"];

    public static void Run(ulong seed, Findings findings)
    {
        var random = new RandomSource(seed);
        using var game = new TestGame(Install(seed, random));
        var monkey = new Monkey(game, random);
        var ledger = Ledger.Of(game.Preferences);
        monkey.OnFrameEnded += () =>
        {
            var before = ledger;
            (ledger = Ledger.Of(game.Preferences)).AssertNothingLostSince(before);
            if (ledger.Amount < before.Amount)
                findings.Count("Payments");
        };

        while (monkey.Frames < Frames)
        {
            if (random.OneIn(10))
                findings.Count(SkipToMidnight(game, random));
            game.Device.IsOnline = !random.OneIn(10);
            monkey.Browse(taps: random.OneIn(3) ? random.Range(0, 80) : 0);
            // Rare, because a restart would also free a monkey that is stuck.
            var isInterrupted = random.OneIn(5);
            monkey.PlayOn(isInterrupted ? random.Range(0, 60) : int.MaxValue);
            if (isInterrupted)
                findings.Count(Interrupt(game, random));
        }

        findings.Count("Minutes of game time", Minutes);
        foreach (var name in ReportedEvents.NamesIn(game.Log.Messages))
            findings.Count(name);
    }

    private static TestSetup Install(ulong seed, RandomSource random)
    {
        var levels = TrackNotation.LevelSet(GentleTrack.Split(' '));
        return new()
        {
            Seed = seed,
            Language = random.Pick(Languages),
            Files = seed % 2 == 0 ? [] : new() { ["remote-config.json"] = JsonSerializer.Serialize(new { levels }) },
            Saved = saved =>
            {
                if (random.OneIn(4))
                    return;
                saved.SetInt("Level", random.Range(0, 150));
                saved.SetInt("Amount", random.Pick([0, 5_000, 500_000]));
                saved.SetInt("ChestBoxProgress", random.Range(0, 10) * 10);
            },
        };
    }

    private static string SkipToMidnight(TestGame game, RandomSource random)
    {
        var untilMidnight = TimeSpan.FromDays(1) - game.Clock.GetLocalNow().TimeOfDay;
        var left = TimeSpan.FromSeconds(random.Range(0f, 20));
        game.Clock.Advance(untilMidnight > left ? untilMidnight - left : TimeSpan.Zero);
        return "Midnights";
    }

    private static string Interrupt(TestGame game, RandomSource random)
    {
        if (random.OneIn(2))
        {
            game.Kill();
            return "Kills";
        }
        game.Restart(closedFor: TimeSpan.FromHours(random.Pick([0, 1, 30, 24 * 31])));
        return "Restarts";
    }
}
