namespace Quorvel.Platform.Scenes;

/// <summary>An object's node in the scene graph: its place among parents and children, and its pose.</summary>
public class Transform
{
    private const long Never = -1;

    private readonly List<Transform> _children = [];
    private Pose _local = Pose.Identity;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;
    private Pose _beforeStep;
    private long _movedInStep = Never;
    private long _snappedInStep = Never;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            Parent?._children.Remove(this);
            Parent?._children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => _local.Position;
        set => SetLocal(_local with { Position = value });
    }

    public Quaternion LocalRotation
    {
        get => _local.Rotation;
        set => SetLocal(_local with { Rotation = value });
    }

    public Vector3 LocalScale
    {
        get => _local.Scale;
        set => SetLocal(_local with { Scale = value });
    }

    public Vector3 Position
    {
        get => Parent is null ? _local.Position : LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _local.Rotation : Parent.Rotation * _local.Rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The world scale; exact unless a turned node hangs under an unevenly scaled one.</summary>
    public Vector3 Scale => Parent is null ? _local.Scale : Parent.Scale * _local.Scale;

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
                _localToWorld = Parent is null ? _local.ToMatrix() : _local.ToMatrix() * Parent.LocalToWorld;
            _isStale = false;
            return _localToWorld;
        }
    }

    /// <summary>Changes whenever this node or one above it moves.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Where to draw the node. What moves in physics steps is drawn between its last two poses, or 50 steps
    /// against 60 frames would judder.
    /// </summary>
    public Matrix4x4 DrawnLocalToWorld => SceneObject.Host?.Time is { } time ? DrawnAt(time) : LocalToWorld;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>From this node's space to another's. Below that node it is exact, even where that is scaled to nothing.</summary>
    public Matrix4x4 RelativeTo(Transform space)
    {
        if (space == this)
            return Matrix4x4.Identity;
        if (Parent is not null)
            return _local.ToMatrix() * Parent.RelativeTo(space);
        return Matrix4x4.Invert(space.LocalToWorld, out var worldToSpace) ? LocalToWorld * worldToSpace : default;
    }

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerDegrees));

    /// <summary>Makes the node the parent's last child. A newly built tree comes to life under a live parent.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || SceneObject.IsDestroyed)
            return;
        for (var above = parent; above is not null; above = above.Parent)
            if (above == this)
                throw new ArgumentException($"{SceneObject} cannot be put under itself.", nameof(parent));

        var world = keepWorldPose ? new Pose(Position, Rotation, Scale) : default;
        Unlink();
        Parent = parent;
        if (parent is null)
            SceneObject.Host?.Scene.AddRoot(SceneObject);
        else
            parent._children.Add(this);

        Invalidate();
        OnParentLayoutChanged();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (world.Position, world.Rotation, ScaleWithin(parent, world.Scale));
        SnapDrawnPose();

        if (SceneObject.Host is null && parent?.SceneObject.Host is { } host)
            SceneObject.Join(host);
        SceneObject.RefreshActivity();
    }

    /// <summary>Draws the node where it stands, with no glide from where it stood before this physics step.</summary>
    public void SnapDrawnPose()
    {
        _movedInStep = Never;
        _snappedInStep = SceneObject.Host?.Time.StepCount ?? Never;
    }

    internal virtual Transform CopyPose() => new() { _local = _local };

    internal virtual void OnParentLayoutChanged() { }

    internal void Unlink()
    {
        if (Parent is not null)
            Parent._children.Remove(this);
        else
            SceneObject.Host?.Scene.RemoveRoot(SceneObject);
        // A destroyed node still answers with its last world pose.
        if (SceneObject.IsDestroyed)
            _local = new(Position, Rotation, Scale);
        Parent = null;
    }

    private static Vector3 ScaleWithin(Transform? parent, Vector3 worldScale) =>
        parent?.Scale is { X: not 0, Y: not 0, Z: not 0 } scale ? worldScale / scale : worldScale;

    private void SetLocal(in Pose pose)
    {
        if (pose == _local)
            return;
        if (SceneObject?.Host?.Time is { IsInStep: true } time)
        {
            if (_movedInStep != time.StepCount && _snappedInStep != time.StepCount)
                (_beforeStep, _movedInStep) = (_local, time.StepCount);
        }
        else
            _beforeStep = _beforeStep.FollowingJump(_local, pose);
        _local = pose;
        Invalidate();
    }

    private void Invalidate()
    {
        _isStale = true;
        Version++;
        foreach (var child in _children)
            child.Invalidate();
    }

    private Matrix4x4 DrawnAt(GameTime time)
    {
        if (!IsGliding(time.StepCount))
            return LocalToWorld;
        var pose = _movedInStep == time.StepCount ? Pose.Lerp(_beforeStep, _local, time.StepFraction) : _local;
        return Parent is null ? pose.ToMatrix() : pose.ToMatrix() * Parent.DrawnAt(time);
    }

    private bool IsGliding(long step) => _movedInStep == step || Parent?.IsGliding(step) == true;
}
