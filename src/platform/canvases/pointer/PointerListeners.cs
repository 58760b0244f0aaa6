namespace Quorvel.Platform.Canvases;

/// <summary>In screen pixels; the delta is the movement since the previous event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>A component that makes its element's rectangle a target for the pointer.</summary>
public interface PointerListener;

public interface PressListener : PointerListener
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer) { }
}

public interface ClickListener : PointerListener
{
    void OnPointerClick(PointerEvent pointer);
}

public interface DragListener : PointerListener
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
