namespace Quorvel.Games.Lumivex.Runtime.Level.MeshMaker;

public readonly record struct CursorStep(Vector3 Position, Quaternion Rotation);

/// <summary>Carries a ring of dots along a line, square to the direction of travel.</summary>
public interface MeshCursor
{
    IReadOnlyList<Transform> Points { get; }

    /// <summary>The pose after each move since the line began.</summary>
    IReadOnlyList<CursorStep> Steps { get; }

    void MoveCursorStart(Vector3 position);
    void MoveCursor(Vector3 position);
    void MoveCursorEnd(Vector3 position);
}

public sealed class MeshCursorImpl(Transform node, IReadOnlyList<Transform> points) : MeshCursor
{
    private readonly List<CursorStep> _steps = [];
    private bool _isMove;

    public Transform ThisTransform => node;
    public IReadOnlyList<Transform> Points => points;
    public IReadOnlyList<CursorStep> Steps => _steps;

    public void MoveCursorStart(Vector3 position)
    {
        (node.Position, node.Rotation) = (position, Quaternion.Identity);
        _steps.Clear();
        _isMove = true;
    }

    public void MoveCursor(Vector3 position)
    {
        if (!_isMove)
            return;
        // By the shortest turn: a ring kept upright would flip over, and pinch the tube, where the line is vertical.
        node.Rotation = Quaternion.Between(node.Forward, position - node.Position) * node.Rotation;
        node.Position = position;
        _steps.Add(new(node.Position, node.Rotation));
    }

    public void MoveCursorEnd(Vector3 position) => _isMove = false;

    public sealed class Factory
    {
        public MeshCursor Create(Transform node, IReadOnlyList<Transform> points) => new MeshCursorImpl(node, points);
    }
}
