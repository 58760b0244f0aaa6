/*
 * Flies a star to a target while resizing and turning it. StartMoveToFinish starts three separate
 * routines on the waiting view, each advancing once per fixed step; only Move raises
 * OnStarFinished and switches the star off, so arrival does not wait for the other two.
 */
using Quorvel.Games.Lumivex.Runtime.Utilities;

namespace Quorvel.Games.Lumivex.Runtime.UI.Stars;

public interface FinalStarView
{
    /// <summary>Raised when the star reaches the end of its flight.</summary>
    event Action? OnStarFinished;

    Transform FinalStarTransform { get; }
    Animator Animator { get; }
    ParticleSystem FinishParticle { get; }

    void StartMoveToFinish(UiRect target);

    /// <summary>Drops every listener.</summary>
    void Restart();
}

public sealed class FinalStarViewImpl(
    UiRect star,
    Animator animator,
    WaitingView waitingView,
    ParticleSystem finishParticle,
    Image image,
    ParticleSystem idleParticle
) : FinalStarView
{
    private const float MoveStep = 0.02f;
    private const float ResizeStep = 0.01f;
    private const int TurnSteps = 100;
    private const float TurnDegrees = 90;
    private const float WaveHeight = 200;
    private const float ArrivedSquared = 1e-10f;
    private const float SparkleSeconds = 0.5f;

    public event Action? OnStarFinished;

    public Transform FinalStarTransform => star;
    public Animator Animator => animator;
    public ParticleSystem FinishParticle => finishParticle;
    public Image Image => image;
    public ParticleSystem IdleParticle => idleParticle;

    /// <summary>
    /// Crosses zero near 0.63 and is about -0.96 at 1, so the caller has to fade it out.
    /// </summary>
    public static float GetCurveYPosition(float lerpValue) => MathF.Sin(5 * lerpValue);

    public void StartMoveToFinish(UiRect target)
    {
        // An animator left on could overwrite the position, size and rotation set by the routines.
        animator.Enabled = false;
        waitingView.SendRoutine(Move(target));
        waitingView.SendRoutine(Resize(target.Size));
        waitingView.SendRoutine(Turn());
    }

    public void Restart() => OnStarFinished = null;

    private IEnumerator<Wait> Move(UiRect target)
    {
        var start = star.Position;
        var face = star.RequireChild(0);
        var (progress, way) = (0f, 0f);
        // A target that moves is never met exactly, so the end of the way counts as arrival too.
        while (way < 1 && Vector3.DistanceSquared(star.Position, target.Position) >= ArrivedSquared)
        {
            way = Easings.CubicEaseInOut(MathF.Min(progress, 1));
            // Interpolates from the fixed start but reads the target anew each step, so a moving
            // target is followed.
            star.Position = Vector3.Lerp(start, target.Position, way);
            progress += MoveStep;
            // The first child bobs while the star itself travels. At progress 0.3 it stands at
            // sin(1.5) * 200 * 0.7, about 140; the last factor flattens the wave towards the end.
            face.LocalPosition = face.LocalPosition with
            {
                Y = GetCurveYPosition(progress) * WaveHeight * (1 - progress),
            };
            yield return Wait.FixedStep;
        }

        idleParticle.Play();
        image.Enabled = false;
        OnStarFinished?.Invoke();
        yield return Wait.Seconds(SparkleSeconds);
        star.SceneObject.SetActive(false);
    }

    private IEnumerator<Wait> Resize(Vector2 to)
    {
        var from = star.Size;
        for (var progress = 0f; Vector2.DistanceSquared(star.Size, to) >= ArrivedSquared; progress += ResizeStep)
        {
            // Progress is capped at 1, where the ease yields the full target size, about 100 steps
            // in.
            star.SizeDelta = Vector2.Lerp(from, to, Easings.QuarticEaseOut(MathF.Min(progress, 1)));
            yield return Wait.FixedStep;
        }
    }

    private IEnumerator<Wait> Turn()
    {
        for (var step = 0; step < TurnSteps; step++)
        {
            // The cast keeps the division from rounding to 0. Half way gives 90 * 0.5^5, about 2.8
            // degrees, so nearly all of the turn falls late.
            star.LocalRotation = Quaternion.Euler(0, 0, TurnDegrees * Easings.QuinticEaseIn(step / (float)TurnSteps));
            yield return Wait.FixedStep;
        }
    }
}
