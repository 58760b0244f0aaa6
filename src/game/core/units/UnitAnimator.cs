namespace Quorvel.Games.Lumivex.Runtime.Core;

public interface UnitAnimator : Initializable
{
    void Run();

    /// <summary>Leaves the puff and the splat behind, and destroys the unit's object.</summary>
    void Dead();

    void Finished();
    void Push();
}

public sealed class UnitAnimatorImpl(Unit unit) : UnitAnimator
{
    private const float FadeSeconds = 0.5f;
    private const float PushFadeSeconds = 1;

    private SkinningPlayerComponent Player => unit.SkinningPlayerComponent;

    [Inject]
    public void Initialize() => Player.Init();

    public void Run() => Player.CrossFade("Running", FadeSeconds);

    public void Finished() =>
        Player.CrossFade(Host.Current.Random.Range(0, 2) == 0 ? "Victory1" : "Victory2", FadeSeconds);

    public void Push() => Player.CrossFade("Push", PushFadeSeconds);

    public void Dead()
    {
        LeaveBehind(unit.DiedParticles);
        LeaveBehind(unit.DiedSpriteRenderer);
        unit.SceneObject.Destroy();
    }

    private static void LeaveBehind(Component remains)
    {
        remains.Transform.SetParent(null);
        remains.SceneObject.SetActive(true);
    }

    public sealed class Factory(Container container)
    {
        public UnitAnimator Create(Unit unit) => container.Create<UnitAnimatorImpl>(unit);
    }
}
