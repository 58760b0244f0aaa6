/*
 * Wraps a framebuffer with a colour texture and, when made by WithDepth, a depth renderbuffer.
 * WithDepth builds on Plain, which makes the texture first and then attaches it to the new
 * framebuffer. Making, clearing or reading a target leaves it bound with the viewport at its size,
 * so a caller who was drawing elsewhere must bind that target again. The target owns its texture
 * and buffers until Dispose.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Games.Lumivex.Desktop.Rendering;

/// <summary>Something to draw into: a texture, with or without depth.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly List<uint> _buffers = [];

    private RenderTarget(GL gl, int width, int height)
    {
        (_gl, _handle, Width, Height) = (gl, gl.GenFramebuffer(), width, height);
        Bind();
    }

    public int Width { get; }
    public int Height { get; }
    public GpuTexture? Texture { get; private init; }

    public static RenderTarget WithDepth(GL gl, int width, int height)
    {
        var target = Plain(gl, width, height);
        target.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f);
        return target;
    }

    public static RenderTarget Plain(GL gl, int width, int height)
    {
        // The zeroed bytes, four a pixel, give the texture its size: 64 by 32 takes 8,192. Linear
        // filtering keeps it to one level, so no smaller mipmaps go out of date when it is drawn
        // into.
        var texture = GpuTexture.Of(gl, new(width, height, new byte[width * height * 4]), TextureMinFilter.Linear);
        // The constructor binds the new framebuffer, and the attachment below goes to whatever is
        // bound.
        var target = new RenderTarget(gl, width, height) { Texture = texture };
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture.Handle, 0);
        return target;
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Clear(ClearBufferMask buffers, Color color = default)
    {
        Bind();
        _gl.ClearColor(color.R, color.G, color.B, color.A);
        // Clearing obeys the depth mask, so with depth writes off the old depths would stay.
        _gl.DepthMask(true);
        _gl.Clear(buffers);
    }

    /// <summary>Copies the picture between two corners of whatever is being drawn into.</summary>
    public void CopyTo(int left, int bottom, int right, int top)
    {
        // Only the read side is rebound, so the copy lands in the target bound for drawing. A
        // bottom greater than the top turns the picture upside down.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _handle);
        _gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            left,
            bottom,
            right,
            top,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public Bitmap Read()
    {
        var (pixels, stride) = (new byte[Width * Height * 4], Width * 4);
        Bind();
        // OpenGL counts rows from the bottom and the bitmap from the top. With a height of 3, row
        // 0 of the bitmap is read from row 2.
        for (var row = 0; row < Height; row++)
            _gl.ReadPixels(
                0,
                Height - 1 - row,
                (uint)Width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels.AsSpan(row * stride, stride)
            );
        return new(Width, Height, pixels);
    }

    public void Dispose()
    {
        // Deleting a framebuffer does not delete what is attached to it, so the buffers and the
        // texture are freed separately.
        _gl.DeleteFramebuffer(_handle);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        Bind();
        _buffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _buffers[^1]);
        _gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            attachment,
            RenderbufferTarget.Renderbuffer,
            _buffers[^1]
        );
    }
}
