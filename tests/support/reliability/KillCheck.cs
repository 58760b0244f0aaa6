using System.Text.Json;
using Quorvel.Games.Lumivex.Content;

namespace Lumivex.TestSupport.Reliability;

/// <summary>
/// Kills the real program again and again on one data folder, while the mouse earns and buys. Every other kill
/// waits for a save to begin, which chance alone would hardly ever hit.
/// </summary>
public static class KillCheck
{
    public const int Kills = 5;

    private const string SaveFile = "preferences.json";
    private const string PreviousFile = "preferences.previous.json";

    private static readonly TimeSpan WaitForSave = TimeSpan.FromSeconds(6);

    // The mouse is blind: it opens one door of the start screen, and then clicks where the buttons behind it are.
    private static readonly Errand[] Errands =
    [
        new("ButtonSquadUp", ["ButtonSquadUp", "ButtonIncomeUp"], MostSeconds: 1.5f),
        new("ButtonShop", ["ShopUnlockCrystalsButton", "ShopUnlockRewardButton"], MostSeconds: 2),
        new("ButtonStartGame", ["ButtonNextLevel", "ButtonFreeOpen", "ButtonPickUp"], MostSeconds: 16),
        new("ButtonDailyMissions", ["Progress", "ClaimButton"], MostSeconds: 2),
        new("ButtonStartGame", ["ButtonNextLevel", "Chest1", "Chest5", "Chest9", "ButtonGetKeys"], MostSeconds: 16),
    ];

    public static void Run(ulong seed, Findings findings)
    {
        var random = new RandomSource(seed);
        using var layout = new TestGame();
        using var program = new RealProgram();
        // A box that is due goes before the room, so only every other player is near one.
        var boxProgress = seed % 2 * 90;
        var levels = TrackNotation.LevelSet([".", "key"]);
        File.WriteAllText(program.PathOf("remote-config.json"), JsonSerializer.Serialize(new { levels }));
        File.WriteAllText(
            program.PathOf(SaveFile),
            $$"""{"IsSignGDPR": 1, "Level": 1, "Amount": 60000, "ChestBoxProgress": {{boxProgress}}, "ChestRoomKeysAmount": 2}"""
        );

        var ledger = Load(program, SaveFile);
        foreach (var errand in Errands)
        {
            program.Open();
            program.WaitForButton(layout.ElementsNamed("ButtonStartGame").First(), Tone.Green);
            RunUntilKilled(program, errand, layout, random);

            Assert.DoesNotContain(program.Output, line => line.Contains("error", StringComparison.OrdinalIgnoreCase));
            var before = ledger;
            (ledger = Load(program, SaveFile)).AssertNothingLostSince(before);
            // Until the first save there is only the current generation.
            if (File.Exists(program.PathOf(PreviousFile)))
                ledger.AssertNothingLostSince(Load(program, PreviousFile));

            findings.Count("Kills");
            findings.Count("Kills in the middle of a save", File.Exists(program.PathOf($"{SaveFile}.tmp")) ? 1 : 0);
            foreach (var name in ReportedEvents.NamesIn(program.Output))
                findings.Count(name);
        }
    }

    private static void RunUntilKilled(RealProgram program, Errand errand, TestGame layout, RandomSource random)
    {
        Vector2[] PlacesOf(params string[] names) =>
            [.. names.SelectMany(layout.ElementsNamed).Select(element => element.Rect.ScreenRect.Center)];

        var (seconds, waitsForSave) = (random.Range(errand.MostSeconds / 3, errand.MostSeconds), random.OneIn(2));
        var (places, pointer) = (PlacesOf(errand.Buttons), program.Pointer);
        pointer.Click(PlacesOf(errand.Door)[0]);
        var killing = Task.Run(() =>
        {
            using var saves = new FileSystemWatcher(program.DataFolder, "*.tmp");
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            if (waitsForSave)
                saves.WaitForChanged(WatcherChangeTypes.Created, WaitForSave);
            program.Kill();
        });
        try
        {
            while (!killing.Wait(TimeSpan.FromSeconds(0.1)))
                pointer.Click(random.Pick(places));
        }
        catch (InvalidOperationException) when (killing.Wait(TimeSpan.FromSeconds(1)))
        {
            // The window went away under the mouse.
        }
    }

    /// <summary>From a copy, so that the program finds its folder as the kill left it.</summary>
    private static Ledger Load(RealProgram program, string file)
    {
        using var copy = new TestHost(
            setup: new() { Files = new() { [SaveFile] = File.ReadAllText(program.PathOf(file)) } }
        );
        return Ledger.Of(copy.Preferences);
    }

    private static IEnumerable<SceneObject> ElementsNamed(this TestGame layout, string name) =>
        layout.Scene.Objects.Where(element => element.Name == name);

    private sealed record Errand(string Door, string[] Buttons, float MostSeconds);
}
