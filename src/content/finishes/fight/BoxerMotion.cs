/*
 * Turns timed runner poses into clips for the boxer's skeleton. Loop samples a pose function at
 * even steps and passes the keys to Through, which writes tracks for the body, torso, head and
 * limbs by joint path.
 */
using Quorvel.Games.Lumivex.Content.Runner;

namespace Quorvel.Games.Lumivex.Content.Finishes.Fight;

/// <summary>Turns poses into tracks for the boxer's joints.</summary>
internal static class BoxerMotion
{
    public const string Hips = "Body/Hips";

    private const string Torso = $"{Hips}/Torso";
    private const int SamplesPerLoop = 16;

    /// <summary>
    /// Takes 17 keys for 16 steps, so the last falls on the full time: 0.8 s gives a key every 0.05
    /// s. The pose function must return the same pose at 0 and 1, or the loop jumps.
    /// </summary>
    public static Clip Loop(float seconds, Func<float, RunnerPose> pose) =>
        Through([
                .. Enumerable
                    .Range(0, SamplesPerLoop + 1)
                    .Select(i => new Key<RunnerPose>(seconds * i / SamplesPerLoop, pose(i / (float)SamplesPerLoop))),
            ])
            .Looping();

    /// <summary>
    /// A stretch narrows the body by half of what it adds in height: 0.08 gives (0.96, 1.08, 0.96).
    /// The hips get no track, which leaves them to the caller.
    /// </summary>
    public static Clip Through(params Key<RunnerPose>[] poses)
    {
        return new Clip()
            .Move("Body", Keys(pose => pose.Offset))
            .Stretch("Body", Keys(pose => Vector3.One + pose.Stretch * new Vector3(-0.5f, 1, -0.5f)))
            .Turn("Body", Keys(pose => Vector3.Up * pose.Facing))
            .Turn(Torso, Keys(pose => pose.Torso))
            .Turn($"{Torso}/Head", Keys(pose => pose.Head))
            .With(Arm("RightArm", 1, pose => pose.RightArm))
            .With(Arm("LeftArm", -1, pose => pose.LeftArm))
            .With(Limb($"{Hips}/RightLeg", "Thigh", "Shin", 1, pose => pose.RightLeg))
            .With(Limb($"{Hips}/LeftLeg", "Thigh", "Shin", -1, pose => pose.LeftLeg));

        // Picks one value from each pose and keeps its time and ease, so the tracks stay in step.
        Key<Vector3>[] Keys(Func<RunnerPose, Vector3> pick) =>
            Array.ConvertAll(poses, key => new Key<Vector3>(key.Time, pick(key.Value), key.Ease));

        // An elbow folds the other way from a knee.
        Clip Arm(string name, int side, Func<RunnerPose, Limb> arm) =>
            Limb($"{Torso}/{name}", "UpperArm", "Forearm", side, pose => arm(pose) with { Bend = -arm(pose).Bend });

        // The side mirrors spread and twist, while swing and bend have the same sign on both
        // sides.
        Clip Limb(string root, string upper, string lower, int side, Func<RunnerPose, Limb> limb) =>
            new Clip()
                .Turn(root, Keys(pose => new(-limb(pose).Swing, 0, side * limb(pose).Spread)))
                .Turn($"{root}/{upper}", Keys(pose => Vector3.Up * side * limb(pose).Twist))
                .Turn($"{root}/{upper}/{lower}", Keys(pose => Vector3.Right * limb(pose).Bend));
    }
}
