namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>The parts of one runner, on the root of its template.</summary>
public class Unit : CallbacksComponentImpl
{
    public event Action? OnDieEvent;

    public required Rigidbody RigidbodyMain { get; init; }
    public required CapsuleCollider MainCollider { get; init; }

    /// <summary>Inactive until the unit dies, as is the splat.</summary>
    public required ParticleSystem DiedParticles { get; init; }

    public required SpriteRenderer DiedSpriteRenderer { get; init; }

    /// <summary>On the root of the body, which a skin replaces.</summary>
    public required SkinningPlayerComponent SkinningPlayerComponent { get; set; }

    /// <summary>Of the body that the unit wears now.</summary>
    public Renderer Renderer => SkinningPlayerComponent.SceneObject.RequireComponentInChildren<SkinnedRenderer>();

    public bool IsFinish { get; set; }
    public ConstantForce? ConstantForce { get; set; }

    public void SetDie() => OnDieEvent?.Invoke();

    /// <summary>Sets the puff and the splat free, to outlast the unit's object.</summary>
    public void LeaveRemains()
    {
        LeaveBehind(DiedParticles);
        LeaveBehind(DiedSpriteRenderer);
    }

    private static void LeaveBehind(Component remains)
    {
        remains.Transform.SetParent(null);
        remains.SceneObject.SetActive(true);
    }

    public sealed class Factory(Template heroTemplate)
    {
        public Unit Create() => heroTemplate.Instantiate().RequireComponent<Unit>();
    }
}
