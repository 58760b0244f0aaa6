/*
 * Holds the body poses of a boxing match whose loser ends up against glass. Still poses are
 * fields, several of them copied from Stance or Sprawled with some parts replaced, so a change to
 * either base reaches its copies. Poses that move or lean are methods that compute a new pose from
 * a phase or a side. Static fields are set from top to bottom, so a pose must stay below the one
 * it copies.
 */
using Quorvel.Games.Lumivex.Content.Runner;

namespace Quorvel.Games.Lumivex.Content.Finishes.Fight;

internal static class BoxerPoses
{
    /// <summary>Beaten, the bot turns its back on the walls that it is about to meet.</summary>
    private const float BackToWalls = -90;

    // A step back from its spot, so that a large fighter does not stand inside the other.
    public static readonly RunnerPose Stance = new()
    {
        Offset = new(0, -0.008f, -0.05f),
        Torso = new(7, 0, 0),
        Head = new(-4, 0, 0),
        RightArm = new(25, 22, 95, -12),
        LeftArm = new(52, 18, 72, -12),
        RightLeg = new(-12, 9, 18),
        LeftLeg = new(30, 9, 30),
    };

    public static readonly RunnerPose Crouch = Stance with
    {
        Offset = new(0, -0.02f, -0.05f),
        Stretch = -0.1f,
        Torso = new(10, 32, 0),
        Head = new(-6, -24, 0),
        RightArm = new(-25, 45, 105),
        RightLeg = new(5, 10, 48),
        LeftLeg = new(42, 10, 55),
    };

    public static readonly RunnerPose Punch = Stance with
    {
        Offset = new(0, 0.03f, 0.035f),
        Stretch = 0.06f,
        Torso = new(12, -48, 0),
        Head = new(-8, 38, 0),
        RightArm = new(112, 42, 12),
        LeftArm = new(5, 28, 110),
        RightLeg = new(-42, 6, 15),
        LeftLeg = new(38, 6, 42),
    };

    public static readonly RunnerPose Reeling = Stance with
    {
        Offset = new(0, 0.01f, -0.09f),
        Torso = new(-24, 0, 0),
        Head = new(-26, 22, 0),
        RightArm = new(55, 60, 35),
        LeftArm = new(70, 55, 30),
        LeftLeg = new(48, 9, 25),
    };

    /// <summary>
    /// A Facing of 360 points the same way as 0, and differs only where the number itself is
    /// blended, as one full turn.
    /// </summary>
    public static readonly RunnerPose Kick = new()
    {
        Offset = new(0, 0.12f, 0.06f),
        Facing = 360,
        Torso = new(-30, 0, 0),
        Head = new(20, 0, 0),
        RightArm = new(-35, 55, 40),
        LeftArm = new(45, 35, 90),
        RightLeg = new(102, 4, 0),
        LeftLeg = new(-10, 8, 85),
    };

    public static readonly RunnerPose Sprawled = new()
    {
        RightArm = new(0, 115, 15),
        LeftArm = new(0, 95, 25),
        RightLeg = new(0, 26, 5),
        LeftLeg = new(14, 20, 25),
    };

    /// <summary>In flight the root is the middle of the body.</summary>
    public static readonly RunnerPose AgainstGlass = Sprawled with
    {
        Offset = new(-0.09f, -0.24f, 0),
        Facing = BackToWalls,
    };

    public static readonly RunnerPose OnItsBack = AgainstGlass with { Offset = new(0, -0.16f, 0) };

    /// <summary>
    /// The sine runs through one cycle as t goes from 0 to 1, but its absolute value peaks twice,
    /// so the body hops twice while the twist alternates. Stretch goes from -0.036 at t = 0 to
    /// 0.024 at t = 0.25.
    /// </summary>
    public static RunnerPose Bouncing(float t) =>
        Stance with
        {
            Offset = Stance.Offset + new Vector3(0, 0.016f * MathF.Abs(float.SinPi(2 * t)), 0.01f * float.SinPi(2 * t)),
            Stretch = 0.06f * (MathF.Abs(float.SinPi(2 * t)) - 0.6f),
            Torso = new(7, 8 * float.SinPi(2 * t), 0),
        };

    /// <summary>
    /// A side of 1 or -1 chooses which way it leans, and 0 keeps it upright.
    /// </summary>
    public static RunnerPose Dizzy(int side) =>
        Stance with
        {
            Torso = new(4, 0, 14 * side),
            Head = new(12, 0, 18 * side),
            RightArm = new(0, 22, 10),
            LeftArm = new(0, 22, 10),
        };

    public static RunnerPose Flailing(float t)
    {
        // Each arm swings with the opposite leg: at t = 0.25 the right arm is at 92 and the left
        // leg at 67, the other two at 48 and 23.
        var beat = 22 * float.SinPi(2 * t);
        return new()
        {
            Offset = new(0, -0.15f, 0),
            Facing = BackToWalls,
            Torso = new(12, 0, 0),
            RightArm = new(70 + beat, 50, 20),
            LeftArm = new(70 - beat, 50, 20),
            RightLeg = new(45 - beat, 16, 25),
            LeftLeg = new(45 + beat, 16, 25),
        };
    }
}
