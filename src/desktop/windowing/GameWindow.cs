/*
 * Opens an SDL window with an OpenGL 3.3 core context and gives out the GL functions, the
 * letterbox and the buffer swap. The constructor does the native setup in a fixed order: hints,
 * video subsystem, context attributes, window, context, then the GL loader, which needs the
 * context. Show waits for the icon before it reveals the window. Dispose takes the same things
 * down in reverse.
 */
using Quorvel.Games.Lumivex.Content;
using Quorvel.Games.Lumivex.Desktop.Failure;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvel.Games.Lumivex.Desktop.Windowing;

/// <summary>The window and its OpenGL context. Use it only on the thread that made it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Lumivex";
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    // Leaves room for the title bar on a small display.
    private const float MostOfDisplay = 0.92f;

    // The first drawing to be rasterized also loads the SVG library, which takes as long as opening the window.
    private readonly Task<Bitmap> _icon = Task.Run(() => Sprites.ApplicationIcon.Texture.Rasterize(density: 1));
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <summary>Opens hidden, so that it can first be seen with a picture in it.</summary>
    /// <exception cref="StartFailure">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        // Comes first, so that the heap settings hold before SDL and the graphics driver make
        // their allocations.
        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        // The click that brings the window to the front also counts as a press in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartFailure($"{Title} needs a display to open its window on, and found none.");

        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var height = FirstHeight();
        // Multiplying before dividing keeps the shape in whole numbers: a height of 956 gives 956
        // * 540 / 960 = 537. With the division first, 540 / 960 would be 0.
        _window = SDL_CreateWindow(
            Title,
            height * DefaultWidth / DefaultHeight,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        // A missing window leaves the context null too, so both failures end in the one exception
        // below.
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new StartFailure($"{Title} needs OpenGL 3.3, which this computer's graphics driver does not offer.");

        SDL_SetWindowMinimumSize(_window, DefaultWidth / 4, DefaultHeight / 4);
        // Acts on the current context, which SDL_GL_CreateContext has just set. Present then waits
        // for the display's refresh.
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }
    public string Driver => Gl.GetStringS(StringName.Renderer);

    /// <summary>
    /// A window wholly covered by others counts as minimized too.
    /// </summary>
    public bool IsMinimized =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED))
        != 0;

    /// <summary>
    /// Measured anew at each read, so a resize or a move to a denser display shows at once.
    /// </summary>
    public Letterbox Letterbox
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new(width, height, SDL_GetWindowPixelDensity(_window));
        }
    }

    public void Show()
    {
        // Blocks until the background drawing of the icon is done, and throws here if that failed.
        SetIcon(_icon.Result);
        SDL_ShowWindow(_window);
    }

    public void Hide() => SDL_HideWindow(_window);

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        // The GL functions and the context go before the window they belong to, and the video
        // subsystem last.
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void SetIcon(Bitmap icon)
    {
        // The surface borrows these pixels instead of copying them, so they stay pinned until it
        // is destroyed. A row is four bytes a pixel wide.
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                icon.Width * 4
            );
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>
    /// The smaller of the scaled default and 92 % of the usable height. At scale 1 with 1040
    /// usable, 956.8 is less than 960 and gives 956. A scale of 0, which SDL returns on failure, is
    /// raised to 1; without usable bounds the scaled default stands.
    /// </summary>
    private static int FirstHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var wanted = DefaultHeight * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        return (int)(
            SDL_GetDisplayUsableBounds(display, &usable) ? MathF.Min(wanted, usable.h * MostOfDisplay) : wanted
        );
    }
}
