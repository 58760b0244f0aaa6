using Silk.NET.OpenGL;

namespace Quorvel.Games.Lumivex.Desktop.Rendering;

/// <summary>The graphics card's side of a render texture.</summary>
internal sealed class Photograph(GL gl, GpuResources resources, RenderTexture film) : IDisposable
{
    private readonly RenderTarget _print = RenderTarget.Plain(gl, (int)film.Size.X, (int)film.Size.Y);
    private DrawList? _developed;

    public void Bind() => _print.Texture?.Bind();

    /// <summary>Draws the camera's picture, unless that has been done.</summary>
    public void Develop(Action<DrawList> paint)
    {
        if (film.Picture is not { } picture || picture == _developed)
            return;
        _developed = picture;

        using var unsmoothed = RenderTarget.WithDepth(gl, _print.Width, _print.Height);
        unsmoothed.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        paint(picture);
        gl.Disable(EnableCap.DepthTest);

        // Textures are stored from the top row down.
        using var upsideDown = RenderTarget.Plain(gl, _print.Width, _print.Height);
        resources.Smooth(unsmoothed, upsideDown);
        _print.Bind();
        upsideDown.CopyTo(0, _print.Height, _print.Width, 0);
    }

    public void Dispose() => _print.Dispose();
}
