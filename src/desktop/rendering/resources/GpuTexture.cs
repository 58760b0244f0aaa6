/*
 * Wraps one two-dimensional OpenGL texture, made either from a bitmap or from a table of
 * four-float cells. Both ways start in the private constructor, which creates the handle and
 * leaves the texture bound. Fill then writes to whichever texture is bound, so no other may be
 * bound in between. Each call needs the GL context to be current, and Dispose gives the handle
 * back.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Games.Lumivex.Desktop.Rendering;

internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;

    private GpuTexture(GL gl, TextureMinFilter filter, bool repeats = false)
    {
        (_gl, Handle) = (gl, gl.GenTexture());
        var wrap = repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
        Bind();
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public uint Handle { get; }

    /// <summary>Whether nothing shows through any of its pixels.</summary>
    public bool IsOpaque { get; private init; }

    public static GpuTexture Of(GL gl, Bitmap bitmap, TextureMinFilter filter, bool repeats = false)
    {
        var texture = new GpuTexture(gl, filter, repeats) { IsOpaque = HasNoHoles(bitmap) };
        // Asked to make mipmaps, a software driver breaks off the frame and draws them, compiling shaders to do it.
        for (var level = 0; ; level++, bitmap = bitmap.Halved())
        {
            texture.Fill<byte>(
                level,
                InternalFormat.Rgba8,
                PixelType.UnsignedByte,
                bitmap.Width,
                bitmap.Height,
                bitmap.Pixels
            );
            // Linear filtering reads level 0 alone, so one level will do. The mipmap filters need
            // the chain down to 1 by 1, because OpenGL treats a texture with missing levels as
            // incomplete.
            if (filter == TextureMinFilter.Linear || bitmap is { Width: 1, Height: 1 })
                return texture;
        }
    }

    /// <summary>A table of numbers for shaders to look up, rather than a picture.</summary>
    public static GpuTexture Of(GL gl, int width, ReadOnlySpan<Vector4> cells)
    {
        var texture = new GpuTexture(gl, TextureMinFilter.Nearest);
        // The height follows from the cell count, so 12 cells at width 4 make 3 rows, and the
        // width must not be zero.
        texture.Fill(level: 0, InternalFormat.Rgba32f, PixelType.Float, width, cells.Length / width, cells);
        return texture;
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Bind(TextureUnit slot)
    {
        // Binding acts on the active unit. Unit 0 is made active again because the plain Bind and
        // Fill work on whichever unit is active.
        _gl.ActiveTexture(slot);
        Bind();
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private static bool HasNoHoles(Bitmap bitmap)
    {
        // Alpha is the fourth byte of each pixel, at 3, 7, 11 and so on.
        for (var alpha = 3; alpha < bitmap.Pixels.Length; alpha += 4)
            if (bitmap.Pixels[alpha] != byte.MaxValue)
                return false;
        return true;
    }

    private void Fill<T>(
        int level,
        InternalFormat format,
        PixelType type,
        int width,
        int height,
        ReadOnlySpan<T> pixels
    )
        where T : unmanaged =>
        _gl.TexImage2D(
            TextureTarget.Texture2D,
            level,
            format,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            type,
            pixels
        );
}
