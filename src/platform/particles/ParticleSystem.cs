/*
 * Emits, moves and retires particles for one effect. Play or enabling begins a round; after that
 * each OnMoveParticles call advances the simulation, first moving the living particles and then
 * adding those that have fallen due. The living ones always fill the first ParticleCount slots of
 * the buffer, which the renderer reads through Particles. Emission may end while particles live
 * on, and the system counts as playing until both are over.
 */
namespace Quorvel.Platform.Particles;

/// <summary>Plays an effect at its node. It holds no buffer until the first particle is born.</summary>
public sealed class ParticleSystem(ParticleEffect effect) : Component, ParticleHook
{
    private const float PrewarmStep = 0.1f;
    private const int SmallestBuffer = 8;

    private Particle[] _particles = [];
    private float _time;
    /// <summary>
    /// The fraction of a particle carried over between steps, so that low rates still emit at short
    /// frames.
    /// </summary>
    private float _owed;
    private bool _isBurstDue;

    public ParticleEffect Effect => effect;
    public Color StartColor { get; set; } = effect.StartColor;
    public int MaxParticles { get; set; } = effect.MaxParticles;
    public int ParticleCount { get; private set; }
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    /// <summary>
    /// A view into the buffer, not a copy: fetch it anew after particles are added, as growing
    /// replaces the array.
    /// </summary>
    internal ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, ParticleCount);

    /// <summary>Starts a round of this system and of those below it; living particles go on.</summary>
    public void Play() => ForEachBelow(Transform, static system => system.BeginEmission());

    /// <summary>Copies out as many living particles as fit, and tells how many.</summary>
    public int GetParticles(Span<Particle> buffer)
    {
        var count = Math.Min(ParticleCount, buffer.Length);
        Particles[..count].CopyTo(buffer);
        return count;
    }

    /// <summary>Replaces the living particles.</summary>
    public void SetParticles(ReadOnlySpan<Particle> particles)
    {
        // MaxParticles is not checked here; a count above it only holds back new emission until
        // enough have died.
        ParticleCount = 0;
        foreach (var particle in particles)
            Add(particle);
    }

    void ParticleHook.OnMoveParticles()
    {
        if (IsPlaying)
            Advance(Host.Time.Delta);
    }

    protected override void OnEnabled()
    {
        if (effect.PlaysOnEnable)
            BeginEmission();
    }

    protected override void OnDisabled() => (ParticleCount, IsEmitting) = (0, false);

    /// <summary>
    /// An empty array of its own keeps the copy from writing into a buffer that another system
    /// holds.
    /// </summary>
    protected override void OnCopied() => (_particles, ParticleCount, IsEmitting) = ([], 0, false);

    private static void ForEachBelow(Transform node, Action<ParticleSystem> action)
    {
        if (node.SceneObject.Get<ParticleSystem>() is { } system)
            action(system);
        for (var i = 0; i < node.ChildCount; i++)
            ForEachBelow(node.Children[i], action);
    }

    private void BeginEmission()
    {
        (IsEmitting, _isBurstDue, _time, _owed) = (true, true, -effect.Delay, 0);
        // The state above must be set first, as Advance emits only while IsEmitting. Warming runs
        // in whole steps, so a longest lifetime of 0.25 takes three, 0.3 seconds in all, and any
        // delay is used up within them.
        if (effect.IsPrewarmed && ParticleCount == 0)
            for (var warmed = 0f; warmed < effect.Lifetime.Max; warmed += PrewarmStep)
                Advance(PrewarmStep);
    }

    private void Advance(float seconds)
    {
        // World-space particles no longer follow the node's matrix, so its scale has to go into
        // their size, speed and fall.
        var scale = effect.IsInWorldSpace ? Transform.Scale.Y : 1;
        Move(seconds, scale);
        // New particles come after the move, so they are first shown where they were born. Those
        // due beyond MaxParticles are dropped, not owed.
        if (IsEmitting)
            for (var due = TakeDue(seconds); due > 0 && ParticleCount < MaxParticles; due--)
                Add(NewParticle(scale));
    }

    private void Move(float seconds, float scale)
    {
        var fall = effect.Gravity * scale * seconds;
        // Exponential decay gives the same loss however the time is sliced: a drag of 1 leaves 37%
        // of the speed after a second.
        var keptSpeed = MathF.Exp(-effect.Drag * seconds);
        var living = 0;
        foreach (ref var particle in _particles.AsSpan(0, ParticleCount))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity = (particle.Velocity - Vector3.Up * fall) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // Survivors close the gaps in place and in order; the write index never passes the one
            // being read.
            _particles[living++] = particle;
        }
        ParticleCount = living;
    }

    private int TakeDue(float seconds)
    {
        _time += seconds;
        if (_time < 0)
            return 0;
        // At a rate of 25 and steps of 0.1, 2.5 are owed: two are born and 0.5 waits, so the next
        // step yields three.
        _owed += effect.Rate * seconds + (_isBurstDue ? effect.Burst : 0);
        _isBurstDue = _time >= effect.Duration;
        // One call ends at most one round. The overshoot counts towards the next, whose burst
        // comes with the following call.
        if (_isBurstDue)
            (_time, IsEmitting) = (_time - effect.Duration, effect.Loops);
        var due = (int)_owed;
        _owed -= due;
        return due;
    }

    private Particle NewParticle(float scale)
    {
        var random = Host.EffectRandom;
        var (position, direction) = effect.Shape.Draw(random);
        // The direction is only rotated, so the scale enters the velocity once, through the factor
        // below.
        if (effect.IsInWorldSpace)
            (position, direction) = (Transform.ToWorld(position), Transform.Rotation.Rotate(direction));
        return new()
        {
            Position = position,
            Velocity = direction * effect.Speed.Draw(random) * scale,
            Size = effect.Size.Draw(random) * scale,
            Angle = effect.Angle.Draw(random),
            Spin = effect.Spin.Draw(random),
            Color = StartColor * effect.Colors[random.Range(0, effect.Colors.Count)],
            Lifetime = effect.Lifetime.Draw(random),
        };
    }

    private void Add(in Particle particle)
    {
        // Capacity goes 0, 8, 16, 32, so adding seldom has to copy the buffer.
        if (ParticleCount == _particles.Length)
            Array.Resize(ref _particles, Math.Max(SmallestBuffer, ParticleCount * 2));
        _particles[ParticleCount++] = particle;
    }
}
