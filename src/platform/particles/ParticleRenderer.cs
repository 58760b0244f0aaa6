/*
 * Turns the living particles of a ParticleSystem into one quad each, every time it is drawn. Size
 * and colour come from the particle's own values and the effect's curves over its life, and the
 * facing mode decides the quad's axes and angle. The system's particles are only read here.
 */
namespace Quorvel.Platform.Particles;

/// <summary>Shows a system's particles with its material's texture and blend.</summary>
public sealed class ParticleRenderer : Renderer
{
    /// <summary>
    /// Tumbling multiplies the height by the cosine of the angle times this: at 90 degrees that is
    /// cos 207 = -0.89, a negative height that shows the quad flipped over.
    /// </summary>
    private const float FlipsPerTurn = 2.3f;
    /// <summary>
    /// Caps the push towards the viewer, which is half the width: 0.25 for a width of 0.5, but 0.4
    /// for a width of 2.
    /// </summary>
    private const float WidestBulge = 0.8f;

    private readonly ParticleSystem _system;

    public ParticleRenderer(ParticleSystem system) => (_system, Materials) = (system, [system.Effect.Material]);

    public int Count => _system.ParticleCount;

    /// <summary>Empty, as particles roam: it places the effect for sorting, and is no good for culling.</summary>
    public override Bounds LocalBounds => default;

    internal override void Draw(DrawList list)
    {
        if (Count == 0)
            return;
        var effect = _system.Effect;
        var toWorld = effect.IsInWorldSpace ? Matrix4x4.Identity : Transform.DrawnLocalToWorld;
        // World-space particles got the node's scale at birth, so the identity's 1 keeps it from
        // being applied twice.
        var scale = toWorld.Y.Length();
        var tint = Color;
        var quad = Drawable.Quad(Material.Texture, Material.Blend);
        var (across, along) =
            effect.Facing == ParticleFacing.Ground
                ? (Vector3.Right, Vector3.Forward)
                : (list.Viewpoint.Right, list.Viewpoint.Up);
        // Drawn as near as the front of the ball that it stands for, a particle is not cut by the floor.
        var bulge =
            effect.Facing == ParticleFacing.Viewer && !Canvas.Holds(this) ? -list.Viewpoint.Forward / 2 : default;
        // The node's place serves for every particle, so the system sorts as a whole.
        Vector3? sortedAt = effect.IsSorted ? Transform.Position : null;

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
                // Solves for the angle at which the quad's up axis follows the flight as seen on
                // screen: flying along across gives -90 degrees. The particle's own angle and spin
                // have no effect here.
                angle = MathF.Atan2(-Vector3.Dot(flight, across), Vector3.Dot(flight, along));
            }

            var (sin, cos) = MathF.SinCos(angle);
            var placement = Matrix4x4.Create(
                new Vector4((across * cos + along * sin) * width, 0),
                new Vector4((along * cos - across * sin) * height, 0),
                Vector4.UnitZ,
                new Vector4(Vector3.Transform(particle.Position, toWorld) + bulge * MathF.Min(width, WidestBulge), 1)
            );
            list.AddParticle(
                quad,
                new(placement, particle.Color * effect.ColorOverLife.Evaluate(life) * tint),
                sortedAt
            );
        }
    }
}
