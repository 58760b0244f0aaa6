namespace Quorvel.Platform.Graphics;

/// <summary>Where a picture is taken from.</summary>
public readonly record struct Viewpoint(Matrix4x4 ToWorld, Matrix4x4 WorldToClip)
{
    /// <summary>How far ahead anything can be made out.</summary>
    public float Range { get; init; } = float.MaxValue;

    public Vector3 Position => ToWorld.Translation;
    public Vector3 Right => ToWorld.X.AsVector3();
    public Vector3 Up => ToWorld.Y.AsVector3();
    public Vector3 Forward => ToWorld.Z.AsVector3();

    /// <summary>False only when the box lies wholly beyond one side of the view.</summary>
    public bool MightSee(in Bounds box)
    {
        var axes = Matrix4x4.Transpose(WorldToClip);
        ReadOnlySpan<Vector4> sides =
        [
            axes.W + axes.X,
            axes.W - axes.X,
            axes.W + axes.Y,
            axes.W - axes.Y,
            Vector4.UnitW * Range - axes.W,
        ];
        foreach (var side in sides)
        {
            var normal = side.AsVector3();
            if (Vector3.Dot(normal, box.Center) + Vector3.Dot(Vector3.Abs(normal), box.Size / 2) + side.W < 0)
                return false;
        }
        return true;
    }
}
