namespace Quorvel.Packages.Views.FPS.Runtime;

internal static class FrameRate
{
    // As a float, a sixtieth of a second is a hair too long and would read as 59.
    private const double Tolerance = 1e-3;

    /// <summary>The whole frames a second that a frame time stands for; a frame that took no time is no sample.</summary>
    public static int? Of(float frameSeconds) => frameSeconds > 0 ? (int)(1.0 / frameSeconds + Tolerance) : null;
}
