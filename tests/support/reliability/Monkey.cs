/*
 * Drives a game with random pointer input and fails the test when play stalls or the money counter
 * goes wrong. Browse and PlayOn choose the moves, Tap and Drag push them into the host's input,
 * and Wait runs the frames one at a time. After each frame Wait updates the load watch, checks the
 * counter and then raises OnFrameEnded.
 */
using Packages.Scripts.Runtime.Currency;

namespace Lumivex.TestSupport.Reliability;

/// <summary>
/// Taps and drags at random, mostly on whatever takes a click, and compares the counter with the saved amount after
/// every frame.
/// </summary>
internal sealed class Monkey(TestGame game, RandomSource random)
{
    private const int FramesPerSecond = 60;
    private const int PatienceFrames = 300 * FramesPerSecond;
    private const int CountingFrames = 4 * FramesPerSecond;

    private (Host, int) _watchedLoad;
    private int _framesInLoad;
    private int _amount;
    private int _framesAtRest;

    public event Action? OnFrameEnded;

    /// <summary>
    /// Goes up only after OnFrameEnded, so a handler does not yet see the current frame counted.
    /// </summary>
    public long Frames { get; private set; }

    /// <summary>
    /// The host is part of the key, so a replaced host counts as a new load even at the same load
    /// count.
    /// </summary>
    private (Host, int) Load => (game.Host, game.Scene.LoadCount);

    /// <summary>Taps only what takes a click, and never starts the run; a stray tap soon would.</summary>
    public void Browse(int taps)
    {
        for (var tap = 0; tap < taps; tap++)
        {
            if (AnyTarget(except: "ButtonStartGame") is { } target)
                Tap(target);
            Pause();
        }
    }

    /// <summary>Until the game loads a level, or for so many moves.</summary>
    public void PlayOn(int mostMoves = int.MaxValue)
    {
        var load = Load;
        for (var move = 0; move < mostMoves && Load == load; move++)
        {
            // The count lives in Wait and carries over between calls, so 300 seconds at 60 frames
            // without a load fail even when spread over several calls.
            if (_framesInLoad > PatienceFrames)
                Assert.Fail(
                    $"No way on from level {game.Saved.Level}; offered: {string.Join(", ", Targets().Select(target => target.Name))}"
                );
            if (random.OneIn(4))
                Drag();
            else
                Tap(random.OneIn(5) ? random.Pixel() : AnyTarget() ?? random.Pixel());
            Pause();
        }
    }

    public void Wait(int frames)
    {
        for (var frame = 0; frame < frames; frame++, Frames++)
        {
            game.RunFrames(1);
            (_framesInLoad, _watchedLoad) = (_watchedLoad == Load ? _framesInLoad + 1 : 0, Load);
            WatchCounter();
            OnFrameEnded?.Invoke();
        }
    }

    // No pause at all puts two moves into one frame, as a slow machine does.
    private void Pause() =>
        Wait(random.Range(0, random.Pick([1, 6, 30, 30, 60, 60, random.OneIn(8) ? 2 * CountingFrames : 90])));

    private void Tap(Vector2 pixel)
    {
        game.Host.Input.Push(PointerAction.Down, pixel);
        // Three times in four this is 0, and no frame runs between press and release.
        Wait(random.OneIn(4) ? random.Range(1, 20) : 0);
        game.Host.Input.Push(PointerAction.Up, pixel);
        if (random.OneIn(8))
            Tap(pixel);
    }

    private void Drag()
    {
        // The end point is stretched by a tenth of the screen on each side: at a width of 1000, 0
        // becomes -100 and 1000 becomes 1100, so a drag can end outside.
        var (from, to, steps) = (random.Pixel(), random.Pixel() * 1.2f - Screen.Size * 0.1f, random.Range(1, 12));
        game.Host.Input.Push(PointerAction.Down, from);
        for (var step = 1f; step <= steps; step++)
        {
            game.Host.Input.Push(PointerAction.Move, Vector2.Lerp(from, to, step / steps));
            Wait(1);
        }
        // A window that loses the focus never hears of the release.
        if (!random.OneIn(20))
            game.Host.Input.Push(PointerAction.Up, to);
    }

    private Vector2? AnyTarget(string except = "") =>
        Targets().FindAll(target => target.Name != except) is [_, ..] targets
            ? random.Pick(targets).Rect.ScreenRect.Center
            : null;

    private List<SceneObject> Targets()
    {
        List<SceneObject> targets = [];
        // A button counts only if its centre is on screen and a hit there leads back to that same
        // button, which leaves out covered ones.
        foreach (var button in game.Scene.Active<Button>())
            if (
                button.SceneObject.Rect.ScreenRect.Center is var center
                && Screen.Area.Contains(center)
                && game.Host.System<PointerEvents>().Hit(center)?.GetInParent<Button>() == button
            )
                targets.Add(button.SceneObject);
        return targets;
    }

    private void WatchCounter()
    {
        // The counter may lag behind a change for 240 frames at rest; from the 241st it must
        // match. Negative figures fail at once.
        var amount = game.Preferences.GetInt("Amount");
        (_framesAtRest, _amount) = (amount == _amount ? _framesAtRest + 1 : 0, amount);
        var shown = int.Parse(game.Get<DynamicChangeableNumber>().ThisTransform.RequireComponent<UiText>().Text);
        if (amount < 0 || shown < 0 || (_framesAtRest > CountingFrames && shown != amount))
            Assert.Fail($"The counter shows {shown}, and the saved amount is {amount}.");
    }
}
