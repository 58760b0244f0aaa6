namespace Quorvel.Platform.Particles;

public static class ParticleAuthoring
{
    /// <summary>Gives the node a particle system and its renderer.</summary>
    public static SceneObject Emitting(this SceneObject node, ParticleEffect effect) =>
        node.Having(new ParticleSystem(effect).As(out var system), new ParticleRenderer(system));
}
