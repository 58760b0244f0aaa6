using Quorvel.Games.Lumivex.Desktop.Windowing;

namespace Lumivex.TestSupport.Reliability;

/// <summary>
/// Plays a built-in level twice, paced as the window paces it, at 60 and at 20 pictures a second. The window reads
/// the pointer once a picture, so the swipes are made at moments when both would read it.
/// </summary>
public static class PaceCheck
{
    private const int Fast = 60;
    private const int Slow = 20;
    private const int Seconds = 40;
    private const float SwipePixels = 200;

    public static void Run(ulong seed, Findings findings)
    {
        var fast = Play(seed, Fast);
        Assert.Equal(fast, Play(seed, Slow));
        findings.Count(fast[^1].Outcome.ToString());
    }

    /// <returns>The game as it stands at each of the slower pace's pictures.</returns>
    private static List<Moment> Play(ulong seed, int picturesPerSecond)
    {
        var random = new RandomSource(seed);
        using var game = TestGame.AtLevel(level: (int)(seed % 100), new() { Seed = seed });
        game.Press("ButtonStartGame");
        var (pacer, world, canvas) = (new FramePacer(), new DrawList(), new CanvasDrawList());
        List<Moment> moments = [];
        while (moments.Count < Seconds * Slow && game.Outcome == Outcome.Open)
        {
            if (random.OneIn(Slow))
                Swipe(game.Host.Input, random.Pick([Side.Left, Side.Right]));
            for (var picture = 0; picture < picturesPerSecond / Slow; picture++)
            {
                var elapsed = pacer.SecondsToNextPicture(picturesPerSecond);
                game.Host.Time.DrawnDelta = (float)elapsed;
                game.RunFrames(pacer.Advance(elapsed));
                Draw(game.Scene, world, canvas);
            }
            moments.Add(MomentOf(game));
        }
        return moments;
    }

    private static void Swipe(Input input, Side towards)
    {
        var (from, to) = (Screen.Size / 2, Screen.Size / 2 + Vector2.UnitX * SwipePixels * (int)towards);
        input.Push(PointerAction.Down, from);
        input.Push(PointerAction.Move, to);
        input.Push(PointerAction.Up, to);
    }

    // All that drawing asks of the scene, which must leave the game as it was.
    private static void Draw(Scene scene, DrawList world, CanvasDrawList canvas)
    {
        world.Begin(Camera.MainOf(scene)!.Viewpoint);
        foreach (var renderer in scene.Active<Renderer>())
            world.Add(renderer);
        world.End();
        canvas.Collect(scene);
    }

    private static Moment MomentOf(TestGame game)
    {
        var places = new HashCode();
        foreach (var unit in game.Squad.UnitControllers)
            places.Add(unit.UnitTransform.Position);
        return new(
            game.Host.Time.FrameCount,
            game.Outcome,
            game.Units,
            places.ToHashCode(),
            Ledger.Of(game.Preferences)
        );
    }

    private sealed record Moment(long Frame, Outcome Outcome, int Units, int Places, Ledger Saved);
}
