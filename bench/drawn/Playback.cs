using System.Diagnostics;
using Quorvel.Games.Lumivex.Desktop;
using Quorvel.Games.Lumivex.Desktop.Rendering;
using Quorvel.Games.Lumivex.Desktop.Windowing;

namespace Lumivex.Bench;

/// <summary>A game in the program's own loop, in real time. It takes the game over and disposes of it.</summary>
internal sealed class Playback : IDisposable
{
    private readonly GameLoop _loop;

    public Playback(TestGame game, GameWindow window, SceneRenderer renderer)
    {
        (Game, _loop) = (game, new(game.Host, window, renderer));
        _loop.Start();
    }

    public TestGame Game { get; }

    /// <returns>The milliseconds of one turn of the loop: input, drawing, the game, and the picture shown.</returns>
    public double Frame()
    {
        _loop.WaitForNextPicture();
        var start = Stopwatch.GetTimestamp();
        _loop.Turn();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>By the game's clock, so that a slow machine plays the same stretch.</summary>
    public List<double> Seconds(float seconds)
    {
        var end = Game.Host.Time.Now + seconds;
        return Until(() => Game.Host.Time.Now >= end);
    }

    public List<double> Until(Func<bool> isDone)
    {
        var frames = new List<double>();
        while (!isDone())
            frames.Add(Frame());
        return frames;
    }

    public void Tap() => Tap(Screen.Size / 2);

    public void Tap(Vector2 pixel)
    {
        Game.Host.Input.Push(PointerAction.Down, pixel);
        Game.Host.Input.Push(PointerAction.Up, pixel);
    }

    public void Dispose() => Game.Dispose();
}
