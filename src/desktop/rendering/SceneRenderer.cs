using Silk.NET.OpenGL;

namespace Quorvel.Games.Lumivex.Desktop.Rendering;

/// <summary>Draws a scene, world and canvas, into a picture of its own. It lives as long as its OpenGL context.</summary>
public sealed class SceneRenderer
{
    private readonly GL _gl;
    private readonly GpuResources _resources;
    private readonly Painter _painter;
    private readonly CanvasPass _canvas;
    private readonly CanvasDrawList _canvasItems = new();
    private readonly Rehearsal _rehearsal = new();
    private RenderTarget _unsmoothed;
    private RenderTarget _picture;
    private int _loadCount;
    private bool _hasDrawn;

    public SceneRenderer(GL gl)
    {
        (_gl, _resources) = (gl, new(gl));
        _painter = new(gl, _resources);
        _canvas = new(gl, _painter);
        (_unsmoothed, _picture) = (RenderTarget.WithDepth(gl, 1, 1), RenderTarget.Plain(gl, 1, 1));
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Of the last picture.</summary>
    public int DrawCalls => _resources.DrawCalls;

    /// <summary>The meshes and textures that the graphics card holds.</summary>
    public int ResourceCount => _resources.Count;

    // Its shaders are compiled once the loading screen is up.
    private WorldPass World => field ??= new(_gl, _resources, _painter);

    public void Draw(Scene scene, int width, int height)
    {
        Resize(width, height);
        _resources.BeginFrame(isNewScene: scene.LoadCount != _loadCount);
        _loadCount = scene.LoadCount;

        _canvasItems.Collect(scene);
        var items = _canvasItems.Items;
        foreach (ref readonly var item in items)
            _painter.Develop(item.Quad.Texture);
        var backdrop = LastBackdrop(items);
        var shown = items[Math.Max(backdrop, 0)..];
        foreach (ref readonly var item in shown)
            _resources.Expect(item.Quad.Texture);
        // The very first picture is awaited, so nothing is added to it.
        if (backdrop >= 0 && _hasDrawn && !_rehearsal.IsOver)
            Rehearse(scene, items[..backdrop]);
        Compose(scene, backdrop < 0 ? Camera.MainOf(scene) : null, shown);
        _hasDrawn = true;
        // A software driver starts filling the last pass now, while the caller goes on with other work.
        _gl.Flush();
    }

    /// <summary>Copies the last picture into the window, with its lower left corner at a pixel.</summary>
    public void Show(int left, int bottom)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (left > 0 || bottom > 0)
        {
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        _picture.CopyTo(left, bottom, left + _picture.Width, bottom + _picture.Height);
    }

    public Bitmap ReadPicture() => _picture.Read();

    /// <summary>Waits for the coarser meshes that the pictures so far have asked for.</summary>
    public void Settle() => _resources.WaitForBackgroundWork();

    private void Rehearse(Scene scene, ReadOnlySpan<CanvasItem> hidden)
    {
        _painter.Rehearsal = _rehearsal;
        _rehearsal.BeginFrame();
        Compose(scene, Camera.MainOf(scene), hidden);
        _rehearsal.EndFrame();
        _painter.Rehearsal = null;
    }

    private void Compose(Scene scene, Camera? camera, ReadOnlySpan<CanvasItem> items)
    {
        // Edges are smoothed after the last model, so that the overlays above it keep their own sharp edges.
        var smoothed = CountUpToLastModel(items);
        var target = camera is not null || smoothed > 0 ? _unsmoothed : _picture;
        if (camera is not null)
            World.Draw(scene, camera, target);
        else
            target.Clear(ClearBufferMask.ColorBufferBit);
        _canvas.Draw(items[..smoothed], _unsmoothed);
        if (target == _unsmoothed)
            _resources.Smooth(_unsmoothed, _picture);
        _canvas.Draw(items[smoothed..], _picture);
    }

    private static int CountUpToLastModel(ReadOnlySpan<CanvasItem> items)
    {
        var count = items.Length;
        while (count > 0 && items[count - 1].Model is null)
            count--;
        return count;
    }

    /// <summary>The index of the last item that hides all behind it, or -1.</summary>
    private int LastBackdrop(ReadOnlySpan<CanvasItem> items)
    {
        var index = items.Length - 1;
        while (index >= 0 && !HidesScreen(items[index]))
            index--;
        return index;
    }

    private bool HidesScreen(in CanvasItem item) =>
        item is { State.Alpha: >= 1, Quad: { Color.A: >= 1, Right.Y: 0, Up.X: 0 } quad }
        && Rect.Between(quad.Corner, quad.Corner + quad.Right + quad.Up).Intersect(item.State.Clip)
            is { Width: > Screen.Width - 1, Height: > Screen.Height - 1 }
        && (quad.Texture is null || _resources.TextureOf(quad.Texture, isOnCanvas: true).IsOpaque);

    private void Resize(int width, int height)
    {
        if (width == _picture.Width && height == _picture.Height)
            return;
        _unsmoothed.Dispose();
        _picture.Dispose();
        (_unsmoothed, _picture) = (RenderTarget.WithDepth(_gl, width, height), RenderTarget.Plain(_gl, width, height));
        // In steps, so that dragging the window's edge does not rasterize everything at every size.
        _resources.Density = MathF.Max(1, MathF.Ceiling(2f * height / Screen.Height) / 2);
    }
}
