/*
 * Plays a unit's clips by cross-fading on the skinning component of its body, and clears the unit
 * away when it dies. UnitControllerImpl calls it as the unit runs, is pushed, finishes or dies.
 */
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
    private const float PushFadeSeconds = 1;

    /// <summary>
    /// Read afresh at each use, because a new skin replaces the component on the unit.
    /// </summary>
    private SkinningPlayerComponent Player => unit.SkinningPlayerComponent;

    [Inject]
    public void Initialize() => Player.Init();

    public void Run() => Player.CrossFade(UnitClips.Running, UnitClips.FadeSeconds);

    public void Finished() => Player.CrossFade(UnitClips.AnyVictory(), UnitClips.FadeSeconds);

    public void Push() => Player.CrossFade(UnitClips.Push, PushFadeSeconds);

    public void Dead()
    {
        // Must come before the destruction, which would take the still attached remains along.
        unit.LeaveRemains();
        unit.SceneObject.Destroy();
    }

    public sealed class Factory(Container container)
    {
        public UnitAnimator Create(Unit unit) => container.Create<UnitAnimatorImpl>(unit);
    }
}
