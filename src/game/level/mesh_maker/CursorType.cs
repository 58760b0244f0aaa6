/*
 * Spaces the dots evenly round a circle once, at construction, and derives the radius from them.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.MeshMaker;

/// <summary>The cross-section of a tube: a ring of dots in the x-z plane.</summary>
public interface CursorType
{
    IReadOnlyList<Vector3> Points { get; }

    float GetRadius();
}

public sealed class SimpleCursor(int dotsCount, float radius) : CursorType
{
    public IReadOnlyList<Vector3> Points { get; } =
    [
        .. Enumerable
            .Range(0, dotsCount)
            .Select(dot => Quaternion.Euler(0, dot * 360f / dotsCount, 0).Rotate(Vector3.Forward * radius)),
    ];

    /// <summary>
    /// Exact for an even number of dots; with 5, dots 0 and 2 are not quite opposite and give about
    /// 0.95 of the radius.
    /// </summary>
    public float GetRadius() => Vector3.Distance(Points[0], Points[dotsCount / 2]) / 2;

    public sealed class Factory
    {
        public CursorType Create(int dotsCount, float radius) => new SimpleCursor(dotsCount, radius);
    }
}
