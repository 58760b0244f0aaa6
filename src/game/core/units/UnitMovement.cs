/*
 * Keeps a unit's standing orders as bit flags and carries out one of them per Tick on its
 * rigidbody. The order methods store a target, prepare the body and drop Run; Run itself leaves
 * the other flags set, and they wait beneath it. An order to a point or node is cleared on
 * arrival, and the two that lead to a finish point then call Finished on the controller.
 */
namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>Moves a unit each frame. Of several orders that stand at once, the first in <see cref="Orders"/> rules.</summary>
internal sealed class UnitMovement(UnitController unit)
{
    private const float HurryFactor = 1.5f;
    private const float ChaseDrag = 0.5f;
    private const float RunArrivalDistance = 0.2f;
    private const float MoveArrivalDistance = 0.05f;
    private const float FinishArrivalDistance = 0.02f;

    private Orders _orders;
    /// <summary>
    /// Shared by the three orders that aim at a point, so a newer one also moves the target of an
    /// older one that still stands.
    /// </summary>
    private Vector3 _point;
    private Transform _node = unit.UnitTransform;
    private float _speedFactor;

    [Flags]
    private enum Orders
    {
        Run = 1,
        RunToFinishPoint = 2,
        RunToTransform = 4,
        MoveToPoint = 8,
        MoveToFinishPoint = 16,
    }

    public float Speed { get; set; } = Running.NormalSpeed;
    public bool IsRunning => Has(Orders.Run);

    private Rigidbody Body => unit.Unit.RigidbodyMain;

    public void Run()
    {
        Body.IsKinematic = false;
        _orders |= Orders.Run;
    }

    public void RunToFinishPoint(Vector3 point)
    {
        // Takes the body's present height, so that the unit heads level for the point and a height
        // difference can't keep it from arriving.
        _point = point with { Y = Body.Position.Y };
        StopRunningFor(Orders.RunToFinishPoint);
    }

    public void RunToTransform(Transform node)
    {
        (_node, Body.Velocity, Body.Drag) = (node, Vector3.Zero, ChaseDrag);
        // This order ranks above RunToTransform in Tick and would otherwise hold back the chase.
        _orders &= ~Orders.RunToFinishPoint;
        StopRunningFor(Orders.RunToTransform);
    }

    public void MoveToPoint(Vector3 point, float speedFactor)
    {
        (_point, _speedFactor, Body.IsKinematic) = (point, speedFactor, true);
        StopRunningFor(Orders.MoveToPoint);
    }

    public void MoveToFinishPoint(Vector3 point)
    {
        (_point, Body.IsKinematic) = (point, true);
        StopRunningFor(Orders.MoveToFinishPoint);
    }

    public void Tick()
    {
        if (IsRunning)
            Body.RunForward(Speed);
        else if (Has(Orders.RunToFinishPoint))
        {
            if (Arrives(Orders.RunToFinishPoint, RunArrivalDistance))
                unit.Finished();
            else
                HeadForPoint();
        }
        else if (Has(Orders.RunToTransform))
        {
            // Equality can be reached because MoveTowards returns the goal itself once it is
            // within one step. The node's position is read each frame, so a moving node is
            // followed.
            if (Body.Position == _node.Position)
                _orders &= ~Orders.RunToTransform;
            else
                StepTowards(_node.Position, HurryFactor);
        }
        else if (Has(Orders.MoveToPoint))
        {
            // Arrival here just ends the order; the unit doesn't count as finished.
            if (!Arrives(Orders.MoveToPoint, MoveArrivalDistance))
                StepTowards(_point, _speedFactor);
        }
        else if (Has(Orders.MoveToFinishPoint))
        {
            if (Arrives(Orders.MoveToFinishPoint, FinishArrivalDistance))
                unit.Finished();
            else
                StepTowards(_point, HurryFactor);
        }
    }

    private bool Has(Orders order) => (_orders & order) != 0;

    /// <summary>
    /// For example, Run with MoveToPoint is 9; asking for RunToFinishPoint gives (9 &amp; ~1) | 2 =
    /// 10, so MoveToPoint still stands behind the new order.
    /// </summary>
    private void StopRunningFor(Orders order) => _orders = (_orders & ~Orders.Run) | order;

    /// <summary>Arriving fulfils the order.</summary>
    private bool Arrives(Orders order, float distance)
    {
        var isThere = Vector3.Distance(Body.Position, _point) < distance;
        if (isThere)
            _orders &= ~order;
        return isThere;
    }

    private void HeadForPoint()
    {
        var direction = (_point - Body.Position).Direction;
        // Replaces the whole velocity, including any fall or sideways drift.
        Body.Velocity = direction * Speed;
        Body.MoveRotation(Quaternion.LookAlong(direction));
    }

    /// <summary>
    /// At speed 3, factor 1.5 and a frame of 0.02 seconds the step is 0.09, cut short at the goal
    /// so that it can't overshoot.
    /// </summary>
    private void StepTowards(Vector3 goal, float speedFactor) =>
        Body.MovePosition(Vector3.MoveTowards(Body.Position, goal, Host.Current.Time.Delta * Speed * speedFactor));
}
