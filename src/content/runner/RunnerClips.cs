/*
 * Describes the runner's movements as formulas: each method turns a moment of the loop into a
 * pose, and Loop wraps it into a clip that writes the pose to the bones. Baked collects six such
 * clips for the rig's bones, while the greeting and the dazed pose stand still. Nearly all motion
 * comes from Wave and Hop, which repeat after 1. A multiplier of t must therefore be a whole
 * number, or the clip jumps where it starts over; an added phase may be anything.
 */
namespace Quorvel.Games.Lumivex.Content.Runner;

/// <summary>Each clip is a pose for a moment <c>t</c> from 0 to 1 in its loop.</summary>
internal static class RunnerClips
{
    public static BakedAnimation Baked { get; } =
        new(
            Rig.BoneCount,
            Loop("Idle1", 2.4f, Standing),
            Loop("Idle2", 1.6f, LimberingUp),
            Loop("Running", 0.46f, Running),
            Loop("Push", 0.7f, Pushing),
            Loop("Victory1", 0.62f, JumpingForJoy),
            Loop("Victory2", 1.8f, Dancing)
        );

    /// <summary>A wave to the player, for the shop and the prizes.</summary>
    public static RunnerPose Greeting =>
        new()
        {
            Torso = new(0, 0, 3),
            Head = new(-3, 0, 5),
            Tail = new(0, 40, 0),
            RightArm = new(Spread: 84, Bend: 62, Twist: 85),
            LeftArm = new(Swing: -6, Spread: 58, Bend: 78, Twist: -75),
            RightLeg = new(Swing: 4, Spread: 9),
            LeftLeg = new(Swing: -3, Spread: 7),
        };

    /// <summary>Knocked flat onto its bottom, legs out in front, head lolling, for the fail screen.</summary>
    public static RunnerPose Dazed =>
        new()
        {
            Offset = new(0, -0.1f, 0),
            Stretch = -0.04f,
            Torso = new(-8, 0, 5),
            Head = new(6, 8, -16),
            Tail = new(-60, 0, 0),
            RightArm = new(Swing: 14, Spread: 34, Bend: 24),
            LeftArm = new(Swing: 8, Spread: 30, Bend: 30),
            RightLeg = new(Swing: 84, Spread: 16, Bend: 8),
            LeftLeg = new(Swing: 78, Spread: 14, Bend: 14),
        };

    /// <summary>
    /// Two breaths fit into the loop of 2.4 seconds. The small phase shifts let head and arms trail
    /// the body, so that not everything turns back at the same moment.
    /// </summary>
    private static RunnerPose Standing(float t) =>
        new()
        {
            Stretch = 0.025f * Wave(2 * t),
            Torso = new(0, 5 * Wave(t), 2 * Wave(t + 0.25f)),
            Head = new(2 * Wave(2 * t - 0.1f), 18 * Wave(t - 0.05f), -3 * Wave(t + 0.2f)),
            Tail = new(0, 14 * Wave(2 * t), 0),
            RightArm = new(4 * Wave(t), 26 + 4 * Wave(2 * t - 0.15f), 20),
            LeftArm = new(-4 * Wave(t), 26 + 4 * Wave(2 * t - 0.15f), 20),
            RightLeg = new(Spread: 5),
            LeftLeg = new(Spread: 5),
        };

    /// <summary>
    /// Four bounces take 0.4 seconds each. Subtracting 0.6 makes the body squash to -0.042 on the
    /// ground and stretch to 0.028 at the top. The head turns against the torso and so stays nearly
    /// straight.
    /// </summary>
    private static RunnerPose LimberingUp(float t) =>
        new()
        {
            Offset = new(0.012f * Wave(t), 0.018f * Hop(4 * t), 0),
            Stretch = 0.07f * (Hop(4 * t) - 0.6f),
            Torso = new(5, 14 * Wave(t), 0),
            Head = new(0, -10 * Wave(t), 7 * Wave(t - 0.1f)),
            Tail = new(10 * Wave(4 * t), 0, 0),
            RightArm = new(25 + 20 * Wave(2 * t), 38, 85),
            LeftArm = new(25 - 20 * Wave(2 * t), 38, 85),
            RightLeg = new(8, 8, 14),
            LeftLeg = new(0, 8, 14),
        };

    // Seen from behind and above, so the sway, the heels and the elbows do the work.
    public static RunnerPose Running(float t)
    {
        // The swing runs from -40 to 64 degrees, the bend from 4 to 96, so the knee never bends
        // backwards. The bend's lead of 0.34 makes it peak near t = 0.91, when the leg has just
        // left its rearmost point and comes forward.
        static Limb Leg(float t) => new(12 + 52 * Wave(t), 3, 50 + 46 * Wave(t + 0.34f));
        static Limb Arm(float t) => new(-2 + 58 * Wave(t), 46, 62 + 24 * Wave(t));

        // Two hops in a loop give one for each step. Arms and legs are half a loop apart from side
        // to side, and each arm swings with the opposite leg.
        var bounce = Hop(2 * t - 0.06f);
        return new()
        {
            Offset = new(0.007f * Wave(t + 0.25f), 0.042f * bounce - 0.004f, 0),
            Stretch = 0.12f * (bounce - 0.6f),
            Torso = new(20, 10 * Wave(t), 4 * Wave(t + 0.25f)),
            Head = new(-12 + 4 * Wave(2 * t + 0.1f), -7 * Wave(t), -5 * Wave(t + 0.15f)),
            Tail = new(14 + 13 * Wave(2 * t + 0.3f), 18 * Wave(t - 0.2f), 0),
            RightArm = Arm(t + 0.5f),
            LeftArm = Arm(t),
            RightLeg = Leg(t),
            LeftLeg = Leg(t + 0.5f),
        };
    }

    private static RunnerPose Pushing(float t)
    {
        // The shorter swing, from -44 to 16 degrees, stays mostly behind the body, and the bend
        // keeps between 2 and 58.
        static Limb Leg(float t) => new(-14 + 30 * Wave(t), 6, 30 + 28 * Wave(t + 0.25f));

        var heave = Wave(2 * t);
        return new()
        {
            Offset = new(0, 0.008f * Hop(2 * t) - 0.012f, -0.085f),
            Torso = new(24 + 3 * heave, 0, 4 * Wave(t)),
            Head = new(-20, 0, -6 * Wave(t)),
            Tail = new(0, 16 * Wave(t), 0),
            RightArm = new(104 + 3 * heave, 22, 18 + 8 * heave),
            LeftArm = new(104 + 3 * heave, 22, 18 + 8 * heave),
            RightLeg = Leg(t),
            LeftLeg = Leg(t + 0.5f),
        };
    }

    public static RunnerPose JumpingForJoy(float t)
    {
        // The jump takes the first 72 hundredths of the loop and the crouch the rest. Height and
        // crouch are never above 0 together, and both are 0 where they meet, so the pose has no
        // jump there. At t = 0.36 height is 1, and the arms spread to 88 + 42 = 130; at t = 0.86
        // crouch is 1, and they sink to 58.
        const float Airborne = 0.72f;
        var height = t < Airborne ? Hop(t / Airborne) : 0;
        var crouch = t < Airborne ? 0 : Hop((t - Airborne) / (1 - Airborne));
        var arm = new Limb(-8, 88 + 42 * height - 30 * crouch, 45 - 35 * height, Twist: 80);
        var leg = new Limb(24 * crouch - 8 * height, 5 + 22 * height, 45 * crouch + 50 * height);
        return new()
        {
            Offset = new(0, 0.15f * height - 0.008f * crouch, 0),
            Stretch = 0.08f * height - 0.16f * crouch,
            Torso = new(14 * crouch - 8 * height, 0, 0),
            Head = new(-14 * height, 0, 0),
            Tail = new(22 * Wave(t - 0.3f), 0, 0),
            RightArm = arm,
            LeftArm = arm,
            RightLeg = leg,
            LeftLeg = leg,
        };
    }

    private static RunnerPose Dancing(float t)
    {
        // The twirl ends at 360 degrees, the same facing as 0, so the loop closes without a turn
        // back. Halfway through it, at t = 0.85, the ease gets 0.5.
        const float TwirlStart = 0.7f;
        var sway = Wave(2 * t);
        return new()
        {
            Offset = new(0.02f * sway, 0.035f * Hop(4 * t), 0),
            Stretch = 0.1f * (Hop(4 * t) - 0.6f),
            Facing = 360 * Ease.InOut.At((t - TwirlStart) / (1 - TwirlStart)),
            Torso = new(0, 0, 12 * sway),
            Head = new(-8, 0, 12 * Wave(2 * t - 0.1f)),
            Tail = new(0, 30 * sway, 0),
            RightArm = new(0, 75 + 42 * sway, 40, Twist: 80),
            LeftArm = new(0, 75 - 42 * sway, 40, Twist: 80),
            RightLeg = new(0, 16 + 16 * sway, 20 + 20 * sway),
            LeftLeg = new(0, 16 - 16 * sway, 20 - 20 * sway),
        };
    }

    /// <summary>
    /// The clip's time reaches the pose as a share of the loop, so changing the seconds alters the
    /// speed and leaves the poses alone.
    /// </summary>
    private static SkinnedClip Loop(string name, float seconds, Func<float, RunnerPose> pose) =>
        new(name, seconds, (t, bones) => pose(t).WriteTo(bones));

    /// <summary>
    /// A full sine for each turn: 0 at 0, 1 at 0.25 and -1 at 0.75.
    /// </summary>
    private static float Wave(float turns) => float.SinPi(2 * turns);

    /// <summary>
    /// Half a sine for each hop, never negative: 0 at whole numbers and 1 midway, with a sharp turn
    /// at the ground like a bounce.
    /// </summary>
    private static float Hop(float hops) => MathF.Abs(float.SinPi(hops));
}
