using System.Diagnostics;

namespace Quorvel.Games.Lumivex.Desktop.Rendering;

/// <summary>
/// Drawing something for the first time rasterizes its texture and has the driver compile its shader, which adds up to
/// a second. So what the loading screen hides is drawn unseen, a few draw calls in each frame.
/// </summary>
internal sealed class Rehearsal
{
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(10);

    private int _rehearsed;
    private int _offered;
    private long _start;

    public bool IsOver { get; private set; }

    public void BeginFrame() => (_offered, _start) = (0, Stopwatch.GetTimestamp());

    /// <summary>Asked for each draw call of the hidden picture, in order.</summary>
    public bool AdmitsNext()
    {
        if (_offered++ != _rehearsed || Stopwatch.GetElapsedTime(_start) > TimePerFrame)
            return false;
        _rehearsed++;
        return true;
    }

    public void EndFrame() => IsOver = _rehearsed >= _offered;
}
