namespace Quorvel.Platform.Maths;

/// <summary>Euler angles are degrees, applied about z, then x, then y; a positive x angle pitches down.</summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                float.DegreesToRadians(y),
                float.DegreesToRadians(x),
                float.DegreesToRadians(z)
            );

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

        /// <summary>The upright rotation whose forward axis points along the direction.</summary>
        public static Quaternion LookAlong(Vector3 direction)
        {
            var ground = float.Hypot(direction.X, direction.Z);
            return Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z),
                MathF.Atan2(-direction.Y, ground),
                0
            );
        }

        /// <summary>The shortest turn that takes one direction into another; none if either has no length.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Direction, to.Direction);
            var cosine = Vector3.Dot(from, to);
            if (cosine > -0.99999f)
                return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));
            // For opposite directions any axis square to them will do.
            return Quaternion.AngleAxis(
                180,
                Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up)
            );
        }

        /// <summary>The smallest turn from one rotation to the other, in degrees.</summary>
        public static float Angle(Quaternion from, Quaternion to) =>
            float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle > maxDegrees
                ? Quaternion.Slerp(from, to, maxDegrees / angle)
                : to;
    }

    extension(Quaternion rotation)
    {
        /// <summary>Each angle lies in 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
                // Looking straight up or down, yaw and roll turn about one axis; all of it is given to yaw.
                var (yaw, roll) =
                    MathF.Abs(m.M32) < 0.99999f
                        ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                        : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(PositiveDegrees(pitch), PositiveDegrees(yaw), PositiveDegrees(roll));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    private static float PositiveDegrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
