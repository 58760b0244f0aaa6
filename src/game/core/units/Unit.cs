namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>The parts of one runner, on the root of its template.</summary>
public sealed class Unit : CallbacksComponentImpl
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

    public sealed class Factory(Template heroTemplate)
    {
        public Unit Create() => heroTemplate.Instantiate().RequireComponent<Unit>();
    }
}
