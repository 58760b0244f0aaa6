namespace Quorvel.Platform.Particles;

public enum ParticleFacing
{
    Viewer,

    /// <summary>Turned to the viewer, with its up axis along its flight.</summary>
    Flight,

    /// <summary>Flipping over as it spins, like a scrap of paper.</summary>
    Tumbling,

    /// <summary>Lying level.</summary>
    Ground,
}

/// <summary>
/// How a system emits and moves its particles; immutable and shared. Lengths are in the units of the system's node,
/// so scaling the node scales the whole effect.
/// </summary>
public sealed record ParticleEffect
{
    public required Material Material { get; init; }

    public bool PlaysOnEnable { get; init; } = true;
    public bool Loops { get; init; }

    /// <summary>Begins as though it had been playing for one lifetime.</summary>
    public bool IsPrewarmed { get; init; }
    public float Delay { get; init; }

    /// <summary>The seconds of one round of emission.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second throughout the round.</summary>
    public float Rate { get; init; }
    public int MaxParticles { get; init; } = 200;

    /// <summary>Whether particles stay behind when the node moves.</summary>
    public bool IsInWorldSpace { get; init; }
    public EmitterShape Shape { get; init; } = EmitterShape.Sphere();
    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; }
    public Spread Size { get; init; } = 1;
    public Spread Angle { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Downwards; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The part of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public Color StartColor { get; init; } = Color.White;

    /// <summary>Each particle takes one of these, multiplied by the start colour.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public Curve SizeOverLife { get; init; } = Curve.One;
    public Gradient ColorOverLife { get; init; } = Gradient.White;

    /// <summary>
    /// Takes its place by depth among other see-through things, which costs a draw call for each system. Otherwise it
    /// is drawn over them all.
    /// </summary>
    public bool IsSorted { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>A particle's height over its width.</summary>
    public float Aspect { get; init; } = 1;
}
