namespace Quorvel.Platform.Maths;

/// <summary>Space is left-handed: x right, y up, z forward.</summary>
public static class Space
{
    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Moves by at most <paramref name="maxDistance"/> and never past the target.</summary>
        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance)
        {
            var distance = Vector3.Distance(from, to);
            return distance <= maxDistance || distance == 0 ? to : from + (to - from) * (maxDistance / distance);
        }
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Direction => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;
    }
}
