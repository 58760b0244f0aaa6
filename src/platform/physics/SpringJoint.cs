namespace Quorvel.Platform.Physics;

/// <summary>
/// Draws its object's body to a place on another body, which is not pulled back. It acts in x and z only: a spring
/// in y would hold a runner over a hole and cut a jump short.
/// </summary>
public sealed class SpringJoint : Component, FixedStepHook
{
    private Rigidbody? _body;

    public Rigidbody? ConnectedBody { get; set; }

    /// <summary>The place, local to the connected body.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    public float Spring { get; set; }
    public float Damper { get; set; }

    public void OnFixedStep()
    {
        _body ??= SceneObject.Get<Rigidbody>();
        if (_body is null || ConnectedBody is not { IsDestroyed: false } leader)
            return;
        var stretch = leader.Transform.ToWorld(ConnectedAnchor) - _body.Position;
        var pull = Spring * stretch + Damper * (leader.Velocity - _body.Velocity);
        _body.AddForce(pull with { Y = 0 });
    }
}
