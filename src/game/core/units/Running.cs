namespace Quorvel.Games.Lumivex.Runtime.Core;

public static class Running
{
    /// <summary>Two rows a second.</summary>
    public const float NormalSpeed = 3;

    // Taken off every frame, on top of gravity: it keeps jumps short and falls quick.
    private const float ExtraFall = 0.5f;

    /// <summary>One frame of running down the track; sideways the body is left to physics.</summary>
    public static void RunForward(this Rigidbody body, float speed) =>
        body.Velocity = new(body.Velocity.X, body.Velocity.Y - ExtraFall, speed);
}
