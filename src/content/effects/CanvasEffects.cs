namespace Quorvel.Games.Lumivex.Content.Effects;

public static class CanvasEffects
{
    /// <summary>An element whose effect is measured in world units, as the presets are.</summary>
    public static SceneObject Particles(string name, ParticleEffect effect, float scale = 1) =>
        Element(name).Emitting(effect).Scaled(Canvas.PixelsPerUnit * scale);
}
