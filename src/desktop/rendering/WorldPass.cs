using Silk.NET.OpenGL;

namespace Quorvel.Games.Lumivex.Desktop.Rendering;

/// <summary>What the main camera sees: shadows, sky, water and solids, then all that is see-through.</summary>
internal sealed class WorldPass(GL gl, GpuResources resources, Painter painter)
{
    private const float PixelsOfError = 1;

    private readonly DrawList _list = new();
    private readonly ShadowPass _shadows = new(gl, resources);
    private readonly ShaderProgram _sky = new(gl, "cover.vert", "sky.frag");

    public void Draw(Scene scene, Camera camera, RenderTarget target)
    {
        var atmosphere = Atmosphere.Of(scene);
        var viewpoint = camera.Viewpoint with { Range = atmosphere.FogEnd };
        _list.Begin(viewpoint);
        foreach (var renderer in scene.Active<Renderer>())
            if (camera.Sees(renderer) && !Canvas.Holds(renderer))
                _list.Add(renderer);
        _list.End();
        foreach (ref readonly var batch in _list.Batches)
            painter.Develop(batch.Drawable.Texture);

        var pass = new Pass(viewpoint, atmosphere)
        {
            WorldToShadows = _shadows.Draw(scene, _list, atmosphere),
            Acuity = new(viewpoint.WorldToClip, target.Height, PixelsOfError) { Fog = atmosphere },
        };

        target.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, atmosphere.Horizon);
        resources.Send(_list);
        gl.Enable(EnableCap.DepthTest);
        // A software driver fills pixels on other threads while this one transforms vertices, so the passes that
        // cover much of the picture with few vertices come first, and are handed over at once.
        DrawSky(viewpoint, atmosphere, target);
        painter.Begin(pass);
        painter.Draw(_list, last: DrawStage.Water);
        gl.Flush();
        painter.Draw(_list, first: DrawStage.Opaque);
        gl.Disable(EnableCap.DepthTest);
    }

    private void DrawSky(in Viewpoint viewpoint, Atmosphere atmosphere, RenderTarget target)
    {
        // Below the horizon the sky has the colour that the target was cleared to.
        var farAhead = Vector4.Transform(new Vector4(viewpoint.Forward with { Y = 0 }, 0), viewpoint.WorldToClip);
        var horizon = farAhead.W > 0 ? Math.Clamp((farAhead.Y / farAhead.W + 1) / 2, 0, 1) : 0;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, (int)(horizon * target.Height), (uint)target.Width, (uint)target.Height);
        // All that is drawn after it stands in front of it.
        gl.DepthMask(false);

        Matrix4x4.Invert(viewpoint.WorldToClip, out var clipToWorld);
        _sky.Use();
        _sky.Set("clipToWorld", clipToWorld);
        _sky.Set("eye", viewpoint.Position);
        _sky.Set("zenith", atmosphere.Zenith);
        _sky.Set("horizon", atmosphere.Horizon);
        resources.Cover();
        gl.Disable(EnableCap.ScissorTest);
    }
}
