/*
 * Works out the highest, average and lowest frame rate over the latest frames and sends each to an
 * FPSView as two-digit text with a colour. OnFrame writes the new sample over the oldest in a ring
 * buffer and recomputes all three. OnClick counts clicks and deactivates the view once there are
 * enough.
 */
namespace Quorvel.Packages.Views.FPS.Runtime.Overlay;

public readonly record struct FPSColor(Color Color, int MinimumFPS);

public interface FPSCounterPresenter
{
    void OnFrame();
    void OnClick();
}

public sealed class FPSCounterPresenterImpl : FPSCounterPresenter
{
    public const int MinFPS = 0;
    public const int MaxFPS = 99;

    /// <summary>
    /// Each number sits at its own index, "07" at 7. Building them once spares OnFrame from making
    /// new strings.
    /// </summary>
    private static readonly string[] StringsFrom00To99 =
    [
        .. Enumerable.Range(MinFPS, MaxFPS + 1).Select(fps => $"{fps:D2}"),
    ];

    private readonly FPSView _fpsView;
    private readonly int _deactivationClickAmount;
    private readonly FPSColor[] _fpsColors;
    private readonly int[] _fpsBuffer;
    private int _fpsBufferIndex;
    private int _timesClicked;

    public FPSCounterPresenterImpl(FPSView fpsView, int frameRange, int deactivationClickAmount, FPSColor[] fpsColors)
    {
        ArgumentNullException.ThrowIfNull(fpsView);
        // Zero passes this test and is refused by the next, because OnFrame divides by the
        // buffer's length.
        if (frameRange is < 0 or > MaxFPS)
            throw new ArgumentException("Frame range must be from 0 to 99");
        ArgumentOutOfRangeException.ThrowIfZero(frameRange);
        ArgumentNullException.ThrowIfNull(fpsColors);
        (_fpsView, _deactivationClickAmount, _fpsColors) = (fpsView, deactivationClickAmount, fpsColors);
        _fpsBuffer = new int[frameRange];
    }

    public int HighestFPS { get; private set; }
    public int AverageFPS { get; private set; }
    public int LowestFPS { get; private set; }

    public void OnFrame()
    {
        if (FrameRate.Of(_fpsView.UnscaledDeltaTime()) is not { } newest)
            return;
        _fpsBuffer[_fpsBufferIndex] = newest;
        _fpsBufferIndex = (_fpsBufferIndex + 1) % _fpsBuffer.Length;

        // Entries not yet written count as 0: with a range of 60, a first frame at 60 gives
        // highest 60, average 1 and lowest 0.
        long sum = 0;
        foreach (var sample in _fpsBuffer)
            sum += sample;
        (HighestFPS, AverageFPS, LowestFPS) = (_fpsBuffer.Max(), (int)(sum / _fpsBuffer.Length), _fpsBuffer.Min());

        _fpsView.DisplayHighestFPSLabel(TextOf(HighestFPS), ColorOf(HighestFPS, "highest"));
        _fpsView.DisplayAverageFPSLabel(TextOf(AverageFPS), ColorOf(AverageFPS, "average"));
        _fpsView.DisplayLowestFPSLabel(TextOf(LowestFPS), ColorOf(LowestFPS, "lowest"));
    }

    public void OnClick()
    {
        // The count is not reset, so each click past the limit calls Deactivate again.
        if (++_timesClicked >= _deactivationClickAmount)
            _fpsView.Deactivate();
    }

    /// <summary>
    /// Only the text is capped: a rate of 144 reads "99", while its colour is chosen by 144.
    /// </summary>
    private static string TextOf(int fps) => StringsFrom00To99[Math.Clamp(fps, MinFPS, MaxFPS)];

    private Color ColorOf(int fps, string label)
    {
        // The first match wins, so entries must run from the highest minimum to the lowest, and
        // the last must admit 0. With minimums of 50, 30 and 0, a rate of 42 takes the second
        // colour.
        foreach (var entry in _fpsColors)
            if (entry.MinimumFPS <= fps)
                return entry.Color;
        throw new ArgumentException($"Incorrect {label} FPS color state");
    }
}
