/*
 * Runs the meeting of the flying fighter with one wall. SetFinishedObject starts one of two
 * routines: a wall that breaks lets the fighter reach the glass, bursts and raises
 * OnMultiplierSet, while the final wall stops him short, drops him to the floor and raises
 * OnSetReward, then OnFinishEnded. Both move him with Fly, one fixed step at a time. SetValue must
 * come first, as the events carry the number stored there.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

/// <summary>One glass wall. It draws the flying fighter to itself, and either breaks or stops it.</summary>
public interface FinishFightMultiplierController : Initializable
{
    /// <summary>The glass broke.</summary>
    event Action<float>? OnMultiplierSet;

    event Action<int>? OnSetReward;
    event Action? OnFinishEnded;

    Transform Transform { get; }

    void SetValue(int multiplierNumber, Color baseColor);
    void SetFinishedObject(FinishFightUnitController fighter, bool isFinal);
}

public sealed class FinishFightMultiplierControllerImpl(
    FinishFightMultiplierView view,
    FinishFightMultiplierGlassController glass,
    WaitingView waitingView,
    GameHaptic haptic
) : FinishFightMultiplierController
{
    private const float MAXDistanceDelta = 0.8f;
    private const float ArrivalDistance = 0.1f;
    /// <summary>
    /// Larger than ArrivalDistance, so that on the final wall the fighter halts in front of the
    /// pane instead of inside it.
    /// </summary>
    private const float StoppingDistance = 0.5f;
    private const float FallSeconds = 0.6f;
    private const float BurstRadius = 2;
    private const float BurstSpeed = 15;

    /// <summary>
    /// An offset from the wall's position, added along the world axes.
    /// </summary>
    private static readonly Vector3 RestingPlace = new(0, 0.3f, 2);

    private int _multiplier;

    public event Action<float>? OnMultiplierSet;
    public event Action<int>? OnSetReward;
    public event Action? OnFinishEnded;

    public Transform Transform => view.MultiplierTransform;

    public void Initialize() { }

    public void SetValue(int multiplierNumber, Color baseColor)
    {
        _multiplier = multiplierNumber;
        view.MultiplierText.Text = $"+{multiplierNumber}";
        view.FloorRenderer.Color = baseColor;
    }

    public void SetFinishedObject(FinishFightUnitController fighter, bool isFinal) =>
        waitingView.StartRoutine(isFinal ? SetFinishWait(fighter) : SetBrokenWait(fighter));

    /// <summary>
    /// Moves at most 0.8 per fixed step and does not overshoot. From 2 away the distances are 1.2,
    /// 0.4 and 0: with a limit of 0.1 that takes three steps, with 0.5 it ends after two. A fighter
    /// already within the limit does not move.
    /// </summary>
    private static IEnumerator<Wait> Fly(Transform fighter, Vector3 target, float until)
    {
        while (Vector3.Distance(fighter.Position, target) > until)
        {
            fighter.Position = Vector3.MoveTowards(fighter.Position, target, MAXDistanceDelta);
            yield return Wait.FixedStep;
        }
    }

    private static void DetectCollisions(Vector3 centre)
    {
        foreach (var collider in PhysicsQueries.OverlapSphere(centre, BurstRadius))
            if (collider.SceneObject.Get<Rigidbody>() is { } shard)
                shard.Velocity += (collider.Transform.Position - centre).Direction * BurstSpeed;
    }

    private IEnumerator<Wait> SetBrokenWait(FinishFightUnitController fighter) =>
        Fly(fighter.Transform, glass.GlassCenterPosition, ArrivalDistance).Then(Break);

    private void Break()
    {
        // The pieces must be active before the search for colliders below, which is to find them
        // and push them outwards.
        glass.SetBroken();
        haptic.SoftImpact();
        // Listeners run here and now, so the row has already started the flight to the next wall
        // when the shards are pushed.
        OnMultiplierSet?.Invoke(_multiplier);
        DetectCollisions(glass.GlassCenterPosition);
    }

    private IEnumerator<Wait> SetFinishWait(FinishFightUnitController fighter)
    {
        // Waits for the nested flight to end, so the fall does not begin in mid-air.
        yield return Wait.For(
            waitingView.StartRoutine(Fly(fighter.Transform, glass.GlassCenterPosition, StoppingDistance))
        );
        fighter.SetFall();
        // Longer than the 0.2 seconds that the fighter spends against the glass, so the landing
        // animation is already playing when he slides to his resting place.
        yield return Wait.Seconds(FallSeconds);
        yield return Wait.For(
            waitingView.StartRoutine(Fly(fighter.Transform, Transform.Position + RestingPlace, ArrivalDistance))
        );
        // The reward goes out before the end, so a listener to the end can count on the sum having
        // been announced.
        OnSetReward?.Invoke(_multiplier);
        OnFinishEnded?.Invoke();
    }

    public sealed class Factory(Container container)
    {
        public FinishFightMultiplierController Create(
            FinishFightMultiplierView view,
            FinishFightMultiplierGlassController glass
        ) => container.Create<FinishFightMultiplierControllerImpl>(view, glass);
    }
}
