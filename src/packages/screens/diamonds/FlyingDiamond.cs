/*
 * Flies one diamond to a target by a routine: a random wait, then one step a frame until it is
 * near enough. Each step covers a share of the remaining way, so the flight slows as it nears the
 * target.
 */
namespace Packages.Scripts.Runtime.Diamonds;

public sealed class FlyingDiamond : Component
{
    private const float ArrivalDistance = 5;

    /// <summary>The least and the greatest random scale.</summary>
    public Vector2 StartSize { get; init; }

    /// <summary>Shows the diamond and replaces whatever it was doing.</summary>
    public void SetInMotion(float gap, bool destroyAfter, Vector2 target, float speed, float zPos)
    {
        SceneObject.SetActive(true);
        Transform.LocalPosition = Transform.LocalPosition with { Z = zPos };
        StopAllRoutines();
        // Clamped because a share above 1 would overshoot the target and a negative one would move
        // away.
        StartRoutine(Motion(gap, destroyAfter, target, Math.Clamp(speed, 0, 1)));
    }

    protected override void OnEnabled() => Transform.LocalScale = new(Host.Random.Range(StartSize.X, StartSize.Y));

    private IEnumerator<Wait> Motion(float gap, bool destroyAfter, Vector2 target, float speed)
    {
        yield return Wait.Seconds(Host.Random.Range(0, gap));
        // Below speed 1 a step never covers the whole way, hence the distance. At 0.5, 100 units
        // shrink to 50, 25, 12.5, 6.25 and 3.125, and the loop ends.
        while (Vector2.Distance(this.Rect.AnchoredPosition, target) > ArrivalDistance)
        {
            this.Rect.AnchoredPosition = Vector2.Lerp(this.Rect.AnchoredPosition, target, speed);
            yield return Wait.NextFrame;
        }
        if (destroyAfter)
            SceneObject.Destroy();
    }
}
