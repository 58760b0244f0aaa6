namespace Quorvel.Games.Lumivex.Desktop.Windowing;

/// <summary>Turns real time into whole game frames.</summary>
public sealed class FramePacer
{
    // Beyond this the game slows down, rather than fall ever further behind by trying to catch up.
    public const int MostFramesAtOnce = 5;

    // A frame may run a little early, or the jitter of a 60 Hz display would alternate between none and two.
    private const double Tolerance = 0.25;

    private double _framesOwed;

    /// <returns>How many game frames are due.</returns>
    public int Advance(double seconds)
    {
        _framesOwed = Math.Min(_framesOwed + seconds / GameTime.FrameSeconds, MostFramesAtOnce);
        var due = (int)(_framesOwed + Tolerance);
        _framesOwed -= due;
        return due;
    }

    /// <summary>From the last <see cref="Advance"/> until the next picture is due.</summary>
    public double SecondsToNextPicture(int picturesPerSecond)
    {
        var frames = picturesPerSecond > 0 ? 1 / (picturesPerSecond * GameTime.FrameSeconds) : 1;
        return (Math.Clamp(frames, 1, MostFramesAtOnce) - _framesOwed) * GameTime.FrameSeconds;
    }
}
