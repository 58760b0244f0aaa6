/*
 * Turns a stream of points into tubes. MoveCursor begins a line, then adds rings, and
 * MoveCursorEnd closes it and makes it solid. For each ring the mesh cursor moves first, the mesh
 * builder then reads its dots, and the object builder shows the new mesh. Finished lines are kept
 * until ClearWall.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.MeshMaker;

public interface CurveBuilder
{
    /// <summary>Destroys every finished line.</summary>
    void ClearWall();
}

/// <summary>Sweeps a cursor along points and leaves a solid tube. It draws only once it has been given a cursor.</summary>
public sealed class CurveBuilderImpl(
    MeshMakerSettings settings,
    MeshBuilder meshBuilder,
    CurveSceneObjectBuilder objectBuilder
) : CurveBuilder
{
    public const float LineRadius = 0.1f;
    private const float MinStep = 0.05f;
    private const float FirstSegmentLength = 0.1f;

    /// <summary>Lets the tube rest on the points instead of being pierced by them.</summary>
    private static readonly Vector3 Lift = new(0, LineRadius, 0);

    private readonly List<SceneObject> _lines = [];
    private (MeshCursor Mover, CursorType Type)? _cursor;
    private Vector3 _lastPosition;
    /// <summary>
    /// The two flags give three phases: neither set is idle, this one alone is a line without
    /// rings, and both set is a growing tube.
    /// </summary>
    private bool _isStart;
    private bool _isStartSegment;

    private (MeshCursor Mover, CursorType Type) Cursor =>
        _cursor ?? throw new InvalidOperationException("The curve builder has no cursor.");

    /// <summary>Turned so that a ring in the world's x-z plane stands square to its forward axis.</summary>
    public static Transform CreateCursor() => SceneObject.Spawn("Cursor").Rotated(90, 0, 0).Transform;

    public static List<Transform> GetPointsFromCursor(Transform parent, CursorType cursorType)
    {
        List<Transform> dots = [.. cursorType.Points.Select(point => SceneObject.Spawn().At(point).Transform)];
        dots.ForEach(dot => dot.SetParent(parent));
        return dots;
    }

    /// <summary>
    /// The drawn ring comes from the mover's dots and the collider radius from the type, so both
    /// must describe the same ring.
    /// </summary>
    public void UseCursor(MeshCursor meshCursor, CursorType cursorType) => _cursor = (meshCursor, cursorType);

    public void MoveCursor(Vector3 point)
    {
        if (Vector3.Distance(point, _lastPosition) < MinStep)
            return;
        if (!_isStart)
            MoveCursorStart(point);
        else if (!_isStartSegment)
            CreateFirstSegment(point);
        else
            AddRing(point, capCenter: point);
    }

    public void MoveCursorEnd(Vector3 point)
    {
        // Makes repeated stops, or a stop without a line, harmless.
        if (!_isStart)
            return;
        _isStart = _isStartSegment = false;
        // Must precede Finish, which reads the steps and leaves out this last one.
        Cursor.Mover.MoveCursor(point + Lift);
        objectBuilder.Finish(settings.PhysicMaterial, meshBuilder.Mesh, Cursor.Mover.Steps, Cursor.Type);
        meshBuilder.FinishMesh(point);
        // A line without rings is listed too, so that ClearWall also destroys its object.
        _lines.Add(objectBuilder.LineObject);
    }

    public void ClearWall()
    {
        _lines.ForEach(line => line.Destroy());
        _lines.Clear();
    }

    private void MoveCursorStart(Vector3 point)
    {
        Cursor.Mover.MoveCursorStart(point + Lift);
        meshBuilder.StartMesh(point + Lift);
        objectBuilder.Create(meshBuilder.Mesh);
        (_isStart, _lastPosition) = (true, point);
    }

    private void CreateFirstSegment(Vector3 point)
    {
        _isStartSegment = true;
        // The first ring sits 0.1 from the start, not at the pointer: from (0, 0, 0) towards (0.5,
        // 0, 0) it lands at (0.1, 0, 0), and the next step is measured from there.
        AddRing(_lastPosition + (point - _lastPosition).Direction * FirstSegmentLength, capCenter: point);
    }

    private void AddRing(Vector3 position, Vector3 capCenter)
    {
        _lastPosition = position;
        Cursor.Mover.MoveCursor(position + Lift);
        meshBuilder.AddNewVertex(Cursor.Mover.Points, capCenter);
        objectBuilder.Update(meshBuilder.Mesh);
    }
}
