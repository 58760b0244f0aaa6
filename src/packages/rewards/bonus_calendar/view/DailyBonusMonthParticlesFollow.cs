namespace Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

/// <summary>One flight: a day's particles burst out, gather at an anchor and shrink away.</summary>
/// <param name="particleSystem">Its particles have to live in world space.</param>
public sealed class DailyBonusMonthParticlesFollow(
    DailyBonusMonthRoutine routines,
    ParticleSystem particleSystem,
    Renderer renderer,
    DailyBonusMonthEvents events,
    int value
)
{
    private const float TimeForWaitDiamondsUi = 2;
    private const float FlightSeconds = 10;
    private const float MinParticleSpeed = 10;
    private const float MAXParticleSpeed = 20;
    private const float ShrinkSpeed = 5;

    public void OnStart(
        int maxParticles,
        SceneObject targetSceneObject,
        float timeForWait,
        Material targetMaterial,
        DailyBonusType dailyBonusType
    )
    {
        renderer.Material = targetMaterial;
        particleSystem.MaxParticles = maxParticles;
        particleSystem.Play();
        routines.SendRoutine(Follow(targetSceneObject.Transform, timeForWait));

        // Apart from the flight, as the last day is destroyed at once and the counter still has to catch up.
        if (dailyBonusType == DailyBonusType.Diamonds)
            routines.SendRoutine(
                Timers.After(Wait.Seconds(TimeForWaitDiamondsUi), () => events.UpdateDynamicChangeableNumber(value))
            );
    }

    private static float EaseInOut(float t) => t < 0.5f ? 2 * Ease.In.At(t) : 1 - 2 * Ease.In.At(1 - t);

    // Each frame takes a share of what is left, so the particles arrive long before the flight is over.
    private static void Attract(Span<Particle> particles, Vector2 target, float t)
    {
        var random = Host.Current.EffectRandom;
        var keptSize = 1 - MathF.Min(EaseInOut(t) * ShrinkSpeed, 1);
        foreach (ref var particle in particles)
        {
            var pull = MathF.Min(t * random.Range(MinParticleSpeed, MAXParticleSpeed), 1);
            particle.Position = Vector3.Lerp(particle.Position, new(target, particle.Position.Z), pull);
            particle.Size *= keptSize;
        }
    }

    private IEnumerator<Wait> Follow(Transform anchor, float delay)
    {
        yield return Wait.Seconds(delay);
        var particles = new Particle[particleSystem.ParticleCount];
        particleSystem.GetParticles(particles);
        var target = anchor.Position.XY;
        for (var t = 0f; t < 1 && particleSystem.IsActive; t += Host.Current.Time.Delta / FlightSeconds)
        {
            Attract(particles, target, t);
            particleSystem.SetParticles(particles);
            yield return Wait.NextFrame;
        }
    }
}
