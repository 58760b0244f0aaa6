namespace Lumivex.Tests.Desktop;

/// <summary>
/// Plays the real program and a headless twin move for move. The twin goes ahead and shows what to wait for and where
/// to click, so nothing here knows the art or the machine's pace. Moves are made only where the game waits for them.
/// </summary>
/// <param name="setup">The world that the twin starts in, which should be the one that the program finds.</param>
public sealed class GuidedPlayer(TestSetup? setup = null) : IDisposable
{
    private const float SettleSeconds = 1.5f;
    private const float SwipePixels = 300;
    private const int Glances = 4;
    private const float SecondsBetweenGlances = 0.27f;

    // A screen that fades out already looks gone in its last frames, while it still takes the clicks.
    private const int Sightings = 3;

    private Picture[] _lastSeen = [];

    public RealProgram Program { get; } = new();
    public TestGame Twin { get; } = new(setup);

    public void Press(string name)
    {
        Twin.RunUntil(() => Twin.CanReach(name), what: $"{name} can be clicked");
        See(name);
        var place = Twin.Find(name).Rect.ScreenRect.Center;
        Program.Pointer.Click(place);
        Twin.Click(place);
    }

    public void Swipe(Side towards)
    {
        Program.Pointer.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(SwipePixels * (int)towards, 0));
        Twin.Swipe(towards);
    }

    public void See(string name) => See(name, () => Twin.Find(name).Rect.ScreenRect);

    /// <summary>Waits until the window shows there what the twin shows, where that differs from another game.</summary>
    /// <param name="unlike">A game whose look at rest must not pass for the twin's, such as one in another language.</param>
    public void See(string name, TestGame unlike) =>
        See(name, () => Twin.Find(name).Rect.ScreenRect, GlancesAt(unlike));

    /// <summary>Waits until the window shows in the area what the twin shows there once it has come to rest.</summary>
    public void See(string name, Func<Rect> area, Picture[]? unlike = null)
    {
        var glances = GlancesAt(Twin);
        var look = new Likeness(area(), glances, unlike ?? _lastSeen);
        _lastSeen = glances;

        var sightings = 0;
        Program.WaitUntil(() => look.IsIn(Program.TakePicture($"journey-{name}")) && ++sightings == Sightings);
    }

    private static Picture[] GlancesAt(TestGame game)
    {
        game.RunSeconds(SettleSeconds);
        var glances = new Picture[Glances];
        for (var i = 0; i < Glances; i++)
        {
            game.RunSeconds(SecondsBetweenGlances);
            glances[i] = game.TakePicture("journey-expected");
        }
        return glances;
    }

    public void Dispose()
    {
        Program.Dispose();
        Twin.Dispose();
    }
}
