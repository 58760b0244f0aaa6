namespace Quorvel.Platform.Particles;

/// <summary>An unlit, two-sided picture in world space; <see cref="Right"/> and <see cref="Up"/> are its whole edges.</summary>
public readonly record struct ParticleQuad(Vector3 Center, Vector3 Right, Vector3 Up, Color Color);

/// <summary>Shows a system's particles with its material's texture and blend.</summary>
public sealed class ParticleRenderer : Renderer
{
    private const float FlipsPerTurn = 2.3f;

    private readonly ParticleSystem _system;

    public ParticleRenderer(ParticleSystem system) => (_system, Materials) = (system, [system.Effect.Material]);

    public int Count => _system.ParticleCount;

    /// <summary>Empty, as particles roam: it places the effect for sorting, and is no good for culling.</summary>
    public override Bounds LocalBounds => default;

    /// <summary>Appends the particles as a viewer with these unit axes sees them; on the canvas they are x and y.</summary>
    public void CollectQuads(Vector3 viewRight, Vector3 viewUp, List<ParticleQuad> quads)
    {
        if (Count == 0)
            return;
        var effect = _system.Effect;
        var toWorld = effect.IsInWorldSpace ? Matrix4x4.Identity : Transform.DrawnLocalToWorld;
        var scale = toWorld.Y.Length();
        var tint = Color;
        var (across, along) =
            effect.Facing == ParticleFacing.Ground ? (Vector3.Right, Vector3.Forward) : (viewRight, viewUp);

        foreach (ref readonly var particle in _system.Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var width = particle.Size * effect.SizeOverLife.Evaluate(life) * scale;
            var angle = float.DegreesToRadians(particle.Angle);
            var height = width * effect.Aspect;
            if (effect.Facing == ParticleFacing.Tumbling)
                height *= MathF.Cos(angle * FlipsPerTurn);
            else if (effect.Facing == ParticleFacing.Flight)
            {
                var flight = Vector3.TransformNormal(particle.Velocity, toWorld);
                angle = MathF.Atan2(-Vector3.Dot(flight, across), Vector3.Dot(flight, along));
            }

            var (sin, cos) = MathF.SinCos(angle);
            quads.Add(
                new(
                    Vector3.Transform(particle.Position, toWorld),
                    (across * cos + along * sin) * width,
                    (along * cos - across * sin) * height,
                    particle.Color * effect.ColorOverLife.Evaluate(life) * tint
                )
            );
        }
    }
}
