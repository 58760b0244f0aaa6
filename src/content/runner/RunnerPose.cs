/*
 * Turns a pose given as angles into one matrix per bone, each carrying a vertex from the rest
 * figure straight to its posed place. WriteTo first builds a matrix for the whole figure, then the
 * torso on it; head, tail and arms follow the torso, while the legs follow the whole figure and
 * ignore a leaning torso. A default pose gives identity matrices, which leave the rest figure
 * unchanged.
 */
namespace Quorvel.Games.Lumivex.Content.Runner;

/// <summary>In degrees: forwards, away from the body, at the elbow or knee, and outwards about its own length.</summary>
internal readonly record struct Limb(float Swing = 0, float Spread = 0, float Bend = 0, float Twist = 0);

/// <summary>The figure at one moment. Turns are Euler angles.</summary>
internal readonly record struct RunnerPose
{
    /// <summary>
    /// Applied last, so neither Facing nor Stretch alters its direction or length.
    /// </summary>
    public Vector3 Offset { get; init; }

    /// <summary>Taller and thinner above 0, squashed below.</summary>
    public float Stretch { get; init; }
    public float Facing { get; init; }
    public Vector3 Torso { get; init; }
    public Vector3 Head { get; init; }
    public Vector3 Tail { get; init; }
    public Limb RightArm { get; init; }
    public Limb LeftArm { get; init; }
    public Limb RightLeg { get; init; }
    public Limb LeftLeg { get; init; }

    /// <summary>
    /// The span must reach all the Rig indices used here. A limb fills two neighbouring slots, the
    /// upper part at its index and the lower part just after.
    /// </summary>
    public void WriteTo(Span<Matrix4x4> bones)
    {
        // Keeps the volume constant: a Stretch of 0.21 gives height 1.21 and girth 1 / 1.1, about
        // 0.91. Stretch has to stay above -1, or the root has no finite value.
        var girth = 1 / MathF.Sqrt(1 + Stretch);
        var whole =
            Matrix4x4.CreateScale(girth, 1 + Stretch, girth)
            * Joint(Vector3.Zero, new(0, Facing, 0))
            * Matrix4x4.CreateTranslation(Offset);
        var torso = bones[Rig.Torso] = Joint(Rig.Waist, Torso) * whole;
        bones[Rig.Head] = Joint(Rig.Neck, Head) * torso;
        bones[Rig.Tail] = Joint(Rig.TailRoot, Tail) * torso;
        WriteArm(bones[Rig.RightArm..], RightArm, side: 1, torso);
        WriteArm(bones[Rig.LeftArm..], LeftArm, side: -1, torso);
        WriteLimb(bones[Rig.RightLeg..], RightLeg, side: 1, Rig.RightHip, Rig.ThighLength, whole);
        WriteLimb(bones[Rig.LeftLeg..], LeftLeg, side: -1, Rig.RightHip, Rig.ThighLength, whole);
    }

    // An elbow folds the other way from a knee.
    private static void WriteArm(Span<Matrix4x4> bones, Limb arm, int side, Matrix4x4 torso) =>
        WriteLimb(bones, arm with { Bend = -arm.Bend }, side, Rig.RightShoulder, Rig.UpperArmLength, torso);

    private static void WriteLimb(
        Span<Matrix4x4> bones,
        Limb limb,
        int side,
        Vector3 rightRoot,
        float upperLength,
        Matrix4x4 parent
    )
    {
        // Only right-hand roots are given; a side of -1 mirrors X here, and Twist and Spread
        // below, so equal values give symmetrical limbs.
        var root = rightRoot with { X = rightRoot.X * side };
        // The leftmost factor acts first: the limb twists about its own length before it swings
        // and spreads. The other order would twist it about the upright axis after it had been
        // raised.
        bones[0] =
            Joint(root, new(0, limb.Twist * side, 0)) * Joint(root, new(-limb.Swing, 0, limb.Spread * side)) * parent;
        // The pivot is the elbow or knee of the rest figure; multiplying by bones[0] afterwards
        // carries the bent lower part along with the upper one.
        bones[1] = Joint(root - Vector3.Up * upperLength, new(limb.Bend, 0, 0)) * bones[0];
    }

    /// <summary>
    /// Moves the pivot to the origin, turns, and moves back, so the pivot itself stays where it
    /// was.
    /// </summary>
    private static Matrix4x4 Joint(Vector3 pivot, Vector3 angles) =>
        Matrix4x4.CreateTranslation(-pivot)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles))
        * Matrix4x4.CreateTranslation(pivot);
}
