namespace Quorvel.Games.Lumivex.Desktop.Rendering;

/// <summary>How much detail a picture can show. The default asks for all of it.</summary>
internal readonly struct Acuity
{
    /// <summary>How many times coarser things may be where the fog closes.</summary>
    private const float ErrorAtFogEnd = 3;

    private readonly Vector4 _depthAxis;
    private readonly float _errorPerDepth;

    /// <param name="height">Of the picture, in pixels.</param>
    /// <param name="pixels">How far an outline may be off.</param>
    public Acuity(in Matrix4x4 worldToClip, int height, float pixels)
    {
        var axes = Matrix4x4.Transpose(worldToClip);
        (_depthAxis, _errorPerDepth) = (axes.W, 2 * pixels / (height * axes.Y.AsVector3().Length()));
    }

    public Atmosphere? Fog { get; init; }

    /// <summary>How far, in its own units, the surface of a mesh in this place may stray unnoticed.</summary>
    public float ToleranceOf(in Drawable drawable, in Matrix4x4 toWorld)
    {
        var (box, ahead) = (drawable.Mesh.Bounds.Transformed(toWorld), _depthAxis.AsVector3());
        var nearest = Vector3.Dot(ahead, box.Center) - Vector3.Dot(Vector3.Abs(ahead), box.Size / 2) + _depthAxis.W;
        var scale = MathF.Max(toWorld.X.Length(), MathF.Max(toWorld.Y.Length(), toWorld.Z.Length()));
        var haze =
            Fog is null || !drawable.Material.IsFogged
                ? 0
                : Math.Clamp((nearest - Fog.FogStart) / (Fog.FogEnd - Fog.FogStart), 0, 1);
        return nearest * _errorPerDepth * float.Lerp(1, ErrorAtFogEnd, haze) / scale;
    }
}
