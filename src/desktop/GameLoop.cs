using System.Diagnostics;
using System.Runtime.InteropServices;
using Quorvel.Games.Lumivex.Desktop.Rendering;
using Quorvel.Games.Lumivex.Desktop.Windowing;
using static SDL.SDL3;

namespace Quorvel.Games.Lumivex.Desktop;

/// <summary>Runs a host in a window in real time. The game stands still while the window is minimised.</summary>
public sealed class GameLoop(Host host, GameWindow window, SceneRenderer renderer)
{
    private readonly WindowEvents _events = new(window, host);
    private readonly FramePacer _pacer = new();
    private long _lastTurn;

    /// <summary>The first picture is on the screen.</summary>
    public event Action? Shown;

    public event Action<bool>? PauseChanged;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        Start();
        while (!_events.IsQuitRequested)
        {
            WaitForNextPicture();
            Turn();
        }
    }

    /// <summary>Shows the window, once there is a first picture for it.</summary>
    public void Start()
    {
        host.RunFrame();
        DrawPicture();
        Present();
        window.Show();
        // Some systems drop what a hidden window is given.
        Present();
        Shown?.Invoke();
        _lastTurn = Stopwatch.GetTimestamp();
    }

    public void WaitForNextPicture()
    {
        if (window.IsMinimized)
            SleepWhileMinimized();

        // Vertical sync is no limiter: a display may be faster than the game, and a virtual one has none.
        var early =
            _pacer.SecondsToNextPicture(host.TargetFrameRate) - Stopwatch.GetElapsedTime(_lastTurn).TotalSeconds;
        if (early > 0)
            SDL_DelayNS((ulong)(early * 1e9));
    }

    /// <summary>
    /// Draws the game as it stands, catches it up with the clock while the driver is still filling the picture, and
    /// shows the picture. What the player does in one turn is seen in the next.
    /// </summary>
    public void Turn()
    {
        var now = Stopwatch.GetTimestamp();
        var elapsed = Stopwatch.GetElapsedTime(_lastTurn, now).TotalSeconds;
        (_lastTurn, host.Time.DrawnDelta) = (now, (float)elapsed);
        _events.Poll();
        DrawPicture();
        var loads = host.Scene.LoadCount;
        for (var due = _pacer.Advance(elapsed); due > 0; due--)
            host.RunFrame();
        // The whole of the last level has just become garbage, and between levels a pause goes unnoticed.
        if (host.Scene.LoadCount != loads)
            GC.Collect();
        Present();
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        WindowEvents.RequestQuit();
    }

    private void SleepWhileMinimized()
    {
        ReportPause(true);
        while (window.IsMinimized && !_events.IsQuitRequested)
        {
            WindowEvents.SleepUntilNext();
            _events.Poll();
        }
        ReportPause(false);
        _lastTurn = Stopwatch.GetTimestamp();
    }

    private void ReportPause(bool isPaused)
    {
        host.ReportPause(isPaused);
        PauseChanged?.Invoke(isPaused);
    }

    private void DrawPicture()
    {
        var box = window.Letterbox;
        renderer.Draw(host.Scene, box.Width, box.Height);
    }

    private void Present()
    {
        var box = window.Letterbox;
        renderer.Show(box.Left, box.Bottom);
        window.Present();
    }
}
