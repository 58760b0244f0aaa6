/*
 * Drives one boxer's body: fight events become animation states, while growth, moves and turns act
 * on its transform. Calls that take time hand a routine or a delayed call to waitingView and
 * return at once, so a caller that needs to know the end passes an action. The growth count is the
 * one piece of state kept here; the rest lives in the animator and the transform that the view
 * supplies.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

/// <summary>One of the two boxers.</summary>
public interface FinishFightUnitController
{
    Transform Transform { get; }
    UnitCallbacks UnitCallbacks { get; }
    int CurrentGrowCount { get; }

    void SetValue(Vector3 position, Quaternion rotation, Color color);
    void Hit();
    void TakeHit();

    /// <summary>Takes off, kicked by the winner.</summary>
    void SetDie();

    /// <summary>Deals the winner's kick.</summary>
    void SetWin();

    void StartFight();
    void GrowUp();

    /// <summary>Hits the glass that holds, and drops from it.</summary>
    void SetFall();

    void SetAnimationSpeed(float speed);
    void SetHitParticle();
    void Taunt();
    void KnockedOut();
    void MoveToPosition(Vector3 position, float time, Action? action);
    void RotateToQuaternion(Quaternion rotation, float time, Action? action);
}

public sealed class FinishFightUnitControllerImpl(FinishFightUnitView view, WaitingView waitingView)
    : FinishFightUnitController
{
    public const float StartScale = 0.4f;

    private const float FinishScale = 1.5f;
    /// <summary>
    /// A float, so that the division in GrowUp is not a whole-number one, which would give 0 until
    /// the last step.
    /// </summary>
    private const float FinishGrowCount = 130;
    private const float AgainstGlassSeconds = 0.2f;

    public Transform Transform => view.Transform;
    public UnitCallbacks UnitCallbacks => view.UnitCallbacks;
    public int CurrentGrowCount { get; private set; }

    public void SetValue(Vector3 position, Quaternion rotation, Color color) =>
        (Transform.Position, Transform.Rotation, view.Renderer.Color) = (position, rotation, color);

    public void StartFight() => view.Animator.Play(FighterStates.Guard);

    public void Taunt() => view.Animator.Play(FighterStates.Taunt);

    public void Hit() => view.Animator.CrossFade(FighterStates.Hook, 0.2f);

    public void TakeHit() => view.Animator.Play(FighterStates.HeadHit);

    public void KnockedOut() => view.Animator.CrossFade(FighterStates.KnockedOut, 0.2f);

    public void SetDie() => view.Animator.CrossFade(FighterStates.Flying, 0.6f);

    public void SetWin() => view.Animator.Play(FighterStates.Kick);

    /// <summary>
    /// Returns while the fighter is still against the glass; the landing follows 0.2 seconds later
    /// through waitingView.
    /// </summary>
    public void SetFall()
    {
        view.Animator.Play(FighterStates.AgainstGlass);
        waitingView.ExecuteInSeconds(AgainstGlassSeconds, () => view.Animator.Play(FighterStates.Landing));
    }

    public void SetAnimationSpeed(float speed) => view.Animator.Speed = speed;

    public void SetHitParticle() => view.HitParticle.Play();

    /// <summary>
    /// The count goes up before it is used, so the first call already grows the fighter. Call 65
    /// gives 0.4 + 1.1 * 0.5 = 0.95; from call 130 on the scale stays at 1.5, though the count
    /// keeps rising.
    /// </summary>
    public void GrowUp() =>
        Transform.LocalScale = new(
            float.Lerp(StartScale, FinishScale, MathF.Min(++CurrentGrowCount / FinishGrowCount, 1))
        );

    public void MoveToPosition(Vector3 position, float time, Action? action) =>
        waitingView.StartRoutine(MoveToPositionWait(position, time).Then(action));

    public void RotateToQuaternion(Quaternion rotation, float time, Action? action) =>
        waitingView.StartRoutine(RotateToQuaternionWait(rotation, time).Then(action));

    private IEnumerator<Wait> MoveToPositionWait(Vector3 target, float time) =>
        Transform.MoveTo(target, TimedMoves.StepsIn(time));

    private IEnumerator<Wait> RotateToQuaternionWait(Quaternion target, float time)
    {
        // Read once, when the turn is requested, since this method is no iterator itself. Each
        // fraction is then measured from the same start; reading the current rotation at each step
        // would bend the even turn into one that speeds ahead.
        var start = Transform.Rotation;
        return TimedMoves.InSteps(
            TimedMoves.StepsIn(time),
            fraction => Transform.Rotation = Quaternion.Lerp(start, target, fraction)
        );
    }

    public sealed class Factory(Container container)
    {
        public FinishFightUnitController Create(FinishFightUnitView view) =>
            container.Create<FinishFightUnitControllerImpl>(view);
    }
}
