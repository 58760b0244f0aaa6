using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorvel.Platform.Physics.Simulation;

/// <summary>
/// Decides what becomes of two shapes that are close. Left to general contacts, a crowd hops at every seam between
/// floor tiles and climbs onto itself, so a walker meets upright things in plan only: a box low enough is a floor
/// to stand on, and anything else pushes it sideways.
/// </summary>
internal sealed class ContactRules(World world, Touches touches) : IBroadPhaseFilter, INarrowPhaseFilter
{
    private const float StepHeight = 0.1f;

    /// <summary>The part of its radius that a walker needs on a floor, so that it cannot edge round a door.</summary>
    private const float Foothold = 0.5f;

    /// <summary>The least upward part of the normal of a slope that can be stood on.</summary>
    private const float SteepestFloor = 0.7f;

    /// <summary>Answers whether the library should work out the contact.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((ColliderShape)proxyA, (ColliderShape)proxyB);
        if (a.Order > b.Order)
            (a, b) = (b, a);
        if (!Layers.Meet(a.Collider.SceneObject.Layer, b.Collider.SceneObject.Layer))
            return false;

        if (a.Collider.IsTrigger || b.Collider.IsTrigger)
        {
            if ((a.Owner ?? b.Owner) is not null && a.WorldVolume.Touches(b.WorldVolume))
                touches.Note(new(a, b));
            return false;
        }

        if (!CanBePushed(a) && !CanBePushed(b))
            return false;
        return !(a.IsWalker ? TryMeetInPlan(a, b) : b.IsWalker && TryMeetInPlan(b, a));
    }

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        var (a, b) = ((ColliderShape)shapeA, (ColliderShape)shapeB);
        // A leaning wall is no ramp: a crowd pressed against it would be squeezed up and over.
        if ((a.IsWalker || b.IsWalker) && MathF.Abs(normal.Y) < SteepestFloor)
        {
            normal = JVector.Normalize(normal with { Y = 0 });
            Confine(a, b, -normal, penetration);
            Confine(b, a, normal, penetration);
        }
        touches.Note(new(a, b));
        return true;
    }

    private static bool CanBePushed(ColliderShape shape) => shape.Owner is { IsDynamic: true, IsPinned: false };

    private static void Confine(ColliderShape walker, ColliderShape other, Vector3 normal, float depth)
    {
        if (other.Owner is null)
            walker.Owner?.Confines.AddWall(new(walker, other), walker.RigidBody.Position, normal, depth);
    }

    private bool TryMeetInPlan(ColliderShape walker, ColliderShape other)
    {
        var (self, obstacle) = (walker.WorldVolume, other.WorldVolume);
        if (!self.IsUpright || !obstacle.IsUpright || walker.Owner is not { } body)
            return false;

        var (normal, depth) = PlanOverlap.Of(self, obstacle, seed: walker.Order + 2 * other.Order);
        if (obstacle.Bottom > self.Top)
            return true;

        var rise = obstacle.Top - self.Bottom;
        if (rise <= StepHeight && other.Collider is BoxCollider && !CanBePushed(other))
        {
            if (!body.IsHovering && depth >= self.Radius * Foothold)
                body.Confines.AddFloor(new(walker, other), walker.RigidBody.Position.Y + rise);
        }
        else if (rise > 0)
        {
            // Also a wall that is not reached yet, or one long step could end past its middle.
            Confine(walker, other, normal, depth);
            if (depth >= 0)
                Push(walker, other, self.Center - normal * self.Radius, normal, depth);
        }
        return true;
    }

    private void Push(ColliderShape walker, ColliderShape other, Vector3 point, Vector3 normal, float depth)
    {
        world.RegisterContact(
            other.ShapeId,
            walker.ShapeId,
            other.RigidBody,
            walker.RigidBody,
            point + normal * depth,
            point,
            normal
        );
        touches.Note(new(walker, other));
    }
}
