using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorvel.Platform.Physics.Simulation;

/// <summary>A collider as the solver sees it.</summary>
internal sealed class ColliderShape : RigidBodyShape
{
    /// <summary>Scenery is noticed from this far: more than a walker runs, or falls, in one step.</summary>
    private static readonly Vector3 SceneryReach = new(0.15f, 0.5f, 0.15f);

    private Volume _volume;
    private int? _nodeVersion;

    public ColliderShape(Collider collider, MovingBody? owner, int order)
    {
        (Collider, Owner, Order) = (collider, owner, order);
        _volume = ReadVolume();
    }

    public Collider Collider { get; }

    /// <summary>None for scenery.</summary>
    public MovingBody? Owner { get; }

    /// <summary>Counts from the start of the scene, unlike the library's ids, which all worlds share.</summary>
    public int Order { get; }

    /// <summary>A capsule that physics moves but cannot topple.</summary>
    public bool IsWalker => Collider is CapsuleCollider && Owner is { IsDynamic: true, CanTurn: false };

    public bool IsAttached => Collider.Shape == this;
    public bool IsStale => _nodeVersion != Collider.Transform.Version;
    public Volume WorldVolume => _volume.Placed(RigidBody.Position, RigidBody.Orientation);

    public void Invalidate() => _nodeVersion = null;

    public void FollowNode()
    {
        var node = Collider.Transform;
        _nodeVersion = node.Version;
        if (Owner is null)
            (RigidBody.Position, RigidBody.Orientation) = (node.Position, node.Rotation);

        var volume = ReadVolume();
        if (volume == _volume || volume.IsCloseTo(_volume))
            return;
        _volume = volume;
        RigidBody.ClearContactCache();
        RigidBody.World.DynamicTree.Update(this);
        Owner?.InvalidateMass();
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        _volume.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = _volume.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = _volume.Placed(position, orientation).Bounds;
        var reach = Owner is null && !Collider.IsTrigger ? SceneryReach : Vector3.Zero;
        box = new(bounds.Min - reach, bounds.Max + reach);
    }

    private Volume ReadVolume() =>
        Owner is null || Owner.Node == Collider.Transform
            ? Collider.NodeVolume
            : Collider.WorldVolume.RelativeTo(Owner.Node);
}
