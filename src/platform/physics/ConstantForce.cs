namespace Quorvel.Platform.Physics;

/// <summary>Pushes its object's body in every step.</summary>
public sealed class ConstantForce : Component, FixedStepHook
{
    /// <summary>In world space.</summary>
    public Vector3 Force { get; set; }

    public void OnFixedStep() => SceneObject.Get<Rigidbody>()?.AddForce(Force);
}
