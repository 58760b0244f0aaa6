namespace Quorvel.Games.Lumivex.Runtime.Finishes.CastleFinish;

public interface CastleFinishUnitAnimator
{
    void SetIdle();
    void SetRun();
}

/// <summary>For a body of the crowd. It may be told every frame: the clip that already plays goes on.</summary>
public sealed class CastleFinishUnitAnimatorWithShader(SkinningPlayerComponent player) : CastleFinishUnitAnimator
{
    public void SetIdle()
    {
        if (player.PlayingClipName is not (UnitClips.Idle1 or UnitClips.Idle2))
            player.CrossFade(UnitClips.AnyIdle(), UnitClips.FadeSeconds);
    }

    public void SetRun() => player.CrossFade(UnitClips.Running, UnitClips.FadeSeconds);

    public sealed class Factory
    {
        public CastleFinishUnitAnimatorWithShader Create(SkinningPlayerComponent player) => new(player);
    }
}

/// <summary>For a body with an animator of its own.</summary>
public sealed class CastleFinishUnitAnimatorWithAnimator(Animator animator) : CastleFinishUnitAnimator
{
    public void SetIdle() => animator.CrossFade(UnitClips.AnyIdle(), UnitClips.FadeSeconds);

    public void SetRun() => animator.CrossFade(UnitClips.Running, UnitClips.FadeSeconds);

    public sealed class Factory
    {
        public CastleFinishUnitAnimatorWithAnimator Create(Animator animator) => new(animator);
    }
}
