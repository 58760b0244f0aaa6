using System.Runtime.InteropServices;

namespace Quorvel.Platform.Canvases;

/// <summary>A parallelogram in screen pixels, from its lower left corner along two edges. No texture means plain colour.</summary>
public readonly record struct CanvasQuad(
    Texture? Texture,
    Vector2 Corner,
    Vector2 Right,
    Vector2 Up,
    Rect Uv,
    Color Color
);

/// <summary>A 3D renderer when <see cref="Model"/> is set, else a quad.</summary>
public readonly record struct CanvasItem(PaintState State, CanvasQuad Quad, Renderer? Model = null);

/// <summary>Everything on the scene's canvases, back to front. Reused from frame to frame.</summary>
public sealed class CanvasDrawList
{
    private readonly List<CanvasItem> _items = [];
    private PaintState _state;
    private Matrix4x4 _toWorld;

    public ReadOnlySpan<CanvasItem> Items => CollectionsMarshal.AsSpan(_items);

    public void Collect(Scene scene)
    {
        _items.Clear();
        foreach (var canvas in scene.Active<Canvas>())
            Collect(canvas.SceneObject, PaintState.Open);
    }

    /// <summary>Adds a rectangle in the space of the graphic that is being drawn.</summary>
    internal void Add(Texture? texture, Rect area, Rect uv, Color color)
    {
        if (area.IsEmpty || color.A <= 0)
            return;
        var corner = Canvas.WorldToScreen(Vector3.Transform(new(area.Min, 0), _toWorld));
        var right = _toWorld.X.AsVector2() * area.Width * Canvas.PixelsPerUnit;
        var up = _toWorld.Y.AsVector2() * area.Height * Canvas.PixelsPerUnit;
        _items.Add(new(_state, new(texture, corner, right, up, uv, color)));
    }

    // Most of a long list is scrolled out of view, and its models would cost all their vertices to clip.
    private static bool IsOutside(Renderer model, Rect clip) =>
        model is { StaysWithinBounds: true, Bounds: var box }
        && Rect.Between(Canvas.WorldToScreen(box.Min), Canvas.WorldToScreen(box.Max)).Intersect(clip).IsEmpty;

    private void Collect(SceneObject element, PaintState outer)
    {
        var state = outer.Within(element);
        if (state.Alpha <= 0 || state.Clip.IsEmpty)
            return;

        for (var i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is Renderer { IsActive: true } model && !IsOutside(model, state.Clip))
                _items.Add(new(state, default, model));
            else if (element.Components[i] is Graphic { IsActive: true } graphic)
            {
                (_state, _toWorld) = (state, element.Transform.DrawnLocalToWorld);
                graphic.Draw(this);
            }
        }

        for (var i = 0; i < element.Transform.ChildCount; i++)
            if (element.Transform.Children[i].SceneObject is { ActiveSelf: true } child)
                Collect(child, state);
    }
}
