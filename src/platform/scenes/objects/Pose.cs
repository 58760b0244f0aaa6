/*
 * Holds position, rotation and scale as one immutable value that can be blended, corrected after a
 * jump and turned into a matrix.
 */
namespace Quorvel.Platform.Scenes;

internal readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>
    /// Quaternion.Lerp normalises its result, so a blend of two rotations is again a rotation.
    /// </summary>
    public static Pose Lerp(in Pose from, in Pose to, float amount) =>
        new(
            Vector3.Lerp(from.Position, to.Position, amount),
            Quaternion.Lerp(from.Rotation, to.Rotation, amount),
            Vector3.Lerp(from.Scale, to.Scale, amount)
        );

    /// <summary>Takes over what a jump changed, so that the jump is drawn at once and the rest glides on.</summary>
    public Pose FollowingJump(in Pose from, in Pose to) =>
        new(
            from.Position == to.Position ? Position : to.Position,
            from.Rotation == to.Rotation ? Rotation : to.Rotation,
            from.Scale == to.Scale ? Scale : to.Scale
        );

    public Matrix4x4 ToMatrix()
    {
        var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
        // Scaling the rows applies scale before rotation: with no rotation, scale (2, 1, 1) and
        // position (5, 0, 0), the point (1, 0, 0) lands at (7, 0, 0).
        matrix.X *= Scale.X;
        matrix.Y *= Scale.Y;
        matrix.Z *= Scale.Z;
        matrix.Translation = Position;
        return matrix;
    }
}
