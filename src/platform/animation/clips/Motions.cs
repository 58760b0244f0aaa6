/*
 * Builds clips of two or three keys each; ThereAndBack gives the swinging ones their shape.
 */
namespace Quorvel.Platform.Animation;

/// <summary>Stock clips. A node has one animator, so join them with <see cref="Clip.With"/> or nest nodes.</summary>
public static class Motions
{
    /// <summary>
    /// An axis component of 1 makes one full turn of 360 degrees per period, so the loop closes
    /// without a jump.
    /// </summary>
    public static Clip Spin(Vector3 axis, float period, string path = "") =>
        new Clip().Turn(path, (0, Vector3.Zero), (period, axis * 360)).Looping();

    public static Clip Bob(float height, float period, string path = "") =>
        new Clip().MoveY(path, ThereAndBack(0, height, period)).Looping();

    public static Clip Pulse(float scale, float period, string path = "") =>
        new Clip().Scale(path, ThereAndBack(1, scale, period)).Looping();

    public static Clip Sway(float degrees, float period, string path = "") =>
        new Clip().TurnZ(path, ThereAndBack(-degrees, degrees, period)).Looping();

    /// <summary>
    /// Until the delay is over, the first key holds the scale at 0.
    /// </summary>
    public static Clip PopIn(float delay = 0, float seconds = 0.3f, string path = "") =>
        new Clip().Scale(path, (delay, 0), (delay + seconds, 1, Ease.OutBack));

    /// <summary>
    /// Ending on the starting value closes the loop: 0 to 2 with a period of 4 gives 1 at time 1, 2
    /// at time 2 and 0 at time 4.
    /// </summary>
    private static Key<float>[] ThereAndBack(float from, float to, float period) =>
        [(0, from), (period / 2, to, Ease.InOut), (period, from, Ease.InOut)];
}
