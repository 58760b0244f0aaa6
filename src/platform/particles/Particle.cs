namespace Quorvel.Platform.Particles;

/// <summary>In world space, or in its system's node's where the effect is local. Angles are degrees.</summary>
public record struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Before the effect's size over life is applied.</summary>
    public float Size;
    public float Angle;
    public float Spin;
    public Color Color;
    public float Age;
    public float Lifetime;
}
