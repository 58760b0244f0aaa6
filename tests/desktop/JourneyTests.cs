using System.Text.Json;
using Quorvel.Games.Lumivex.Content;

namespace Lumivex.Tests.Desktop;

/// <summary>A new player's first minutes in the real window: by the mouse, and by what the window shows.</summary>
[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class JourneyTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;
    private static readonly Vector2 Sky = new(200, 1900);

    private readonly RealProgram _program = new();

    // Never run: it only tells where each button comes to rest.
    private readonly TestGame _layout = new();
    private float _daylight;

    private List<string> Events => ScreenReading.EventsIn(_program.Output);

    public void Dispose()
    {
        _program.Dispose();
        _layout.Dispose();
    }

    [Fact]
    public void A_new_player_plays_the_whole_loop_and_finds_it_all_again()
    {
        _program.Open();
        Press("GDPRScreen", "ButtonPlay", Tone.Green);
        PlayTheTutorial();
        // Until a screen dims the world, a green gate could pass for a green button.
        _program.WaitUntil(IsDimmed);
        Press("FinalScreen", "ButtonNextLevel", Tone.Green);
        _program.WaitForLine("Level Finished");
        Press("StartScreen", "ButtonSquadUp", Tone.Blue);
        _program.WaitForLine("Increased Improvement Squad");
        Press("StartScreen", "ButtonSettings", Tone.Blue);
        _program.WaitUntil(IsDimmed);
        Press("SettingsScreen", "ToggleSound", Tone.Green);
        _program.WaitForLine("Sound Changed");
        Assert.Equal(0, _program.Close());

        var left = Saved("Amount");
        Assert.InRange(left, 100, 1000);
        Assert.Equal(
            [
                "Consent Window Shown",
                "Consent Received",
                "Level Started 0",
                "Level Started 1",
                "Level Finished 1 0 0",
                $"Increased Improvement Squad 2 1 {left}",
                "Sound Changed off",
            ],
            Events
        );

        // Five units would die at the first gate; only the bought sixth carries the squad on to the gap.
        var levels = TrackNotation.LevelSet([".", "-5", ".", "key", ".", "_", "_", "."]);
        File.WriteAllText(_program.PathOf("remote-config.json"), JsonSerializer.Serialize(new { levels }));
        var keys = Saved("ChestRoomKeysAmount");
        _program.Open();
        Press("StartScreen", "ButtonStartGame", Tone.Green);
        _program.WaitForLine("Level Failed");
        Press("FailScreen", "ButtonRestart", Tone.Green);
        _program.WaitUntil(() => !IsDimmed());
        Press("StartScreen", "ButtonStartGame", Tone.Green);
        _program.WaitUntil(() => Events.Count >= 3);
        Assert.Equal(0, _program.Close());

        Assert.Equal(["Level Started 2", "Level Failed 2 lose 0", "Level Started 2"], Events[..3]);
        Assert.Equal(
            (left, 1, 10, 0),
            (Saved("Amount"), Saved("Level"), Saved("ChestBoxProgress"), Saved("IsSound", 1))
        );
        Assert.True(Saved("ChestRoomKeysAmount") > keys);
    }

    private void PlayTheTutorial()
    {
        WaitFor("StartScreen", "ButtonStartGame", Tone.Green);
        _daylight = SkyBrightness();
        _program.Pointer.Click(Middle);
        foreach (var side in new[] { Side.Right, Side.Left, Side.Right })
        {
            _program.WaitUntil(IsDimmed);
            _program.Pointer.Drag(Middle, Middle + new Vector2(300 * (int)side, 0));
            _program.WaitUntil(() => !IsDimmed());
        }
    }

    private void Press(string screen, string button, Tone tone) =>
        _program.Pointer.Click(WaitFor(screen, button, tone));

    private Vector2 WaitFor(string screen, string button, Tone tone) =>
        _program.WaitForButton(
            _layout.Find(screen).SelfAndDescendants().First(element => element.Name == button),
            tone
        );

    private bool IsDimmed() => SkyBrightness() < 0.7f * _daylight;

    private float SkyBrightness() => _program.TakePicture("journey-run").At(Sky).ToVector4().AsVector3().Length();

    private int Saved(string key, int fallback = 0) =>
        new PreferenceStore(_program.DataFolder, _layout.Log).GetInt(key, fallback);
}
