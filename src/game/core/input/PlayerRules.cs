/*
 * Passes pointer callbacks on as events, so that listeners need not be components on the pointer
 * surface. It holds no state: each callback raises its events at once from the pointer it was
 * given. Within one drag callback the position event comes first, then the plain one, then the
 * delta where there is one.
 */
namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>The full-screen pointer surface. Positions and deltas are screen pixels, never summed or filtered.</summary>
public interface PlayerRules
{
    event Action? OnBeginDragEvent;
    event Action? OnDragEvent;
    event Action? OnEndDragEvent;
    event Action<Vector2>? OnBeginDragEventPosition;
    event Action<Vector2>? OnDragEventPosition;
    event Action<Vector2>? OnEndDragEventPosition;
    event Action? OnPointerDownEvent;
    event Action? OnPointerClickEvent;
    event Action<Vector2>? OnEndDragDeltaEvent;
    event Action<Vector2>? OnDragDeltaEvent;
}

public sealed class PlayerRulesImpl : Component, PlayerRules, DragListener, PressListener, ClickListener
{
    public event Action? OnBeginDragEvent;
    public event Action? OnDragEvent;
    public event Action? OnEndDragEvent;
    public event Action<Vector2>? OnBeginDragEventPosition;
    public event Action<Vector2>? OnDragEventPosition;
    public event Action<Vector2>? OnEndDragEventPosition;
    public event Action? OnPointerDownEvent;
    public event Action? OnPointerClickEvent;
    public event Action<Vector2>? OnEndDragDeltaEvent;
    public event Action<Vector2>? OnDragDeltaEvent;

    /// <summary>
    /// A drag's start has no delta event; listeners that work with deltas get their first one from
    /// OnDrag.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer)
    {
        OnBeginDragEventPosition?.Invoke(pointer.Position);
        OnBeginDragEvent?.Invoke();
    }

    /// <summary>
    /// Handlers run in this order within the same call, so a plain handler can use what a position
    /// handler has just stored, but not yet the delta.
    /// </summary>
    public void OnDrag(PointerEvent pointer)
    {
        OnDragEventPosition?.Invoke(pointer.Position);
        OnDragEvent?.Invoke();
        OnDragDeltaEvent?.Invoke(pointer.Delta);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        OnEndDragEventPosition?.Invoke(pointer.Position);
        OnEndDragEvent?.Invoke();
        // This is the delta of the closing pointer event alone, not the length of the whole drag.
        OnEndDragDeltaEvent?.Invoke(pointer.Delta);
    }

    public void OnPointerDown(PointerEvent pointer) => OnPointerDownEvent?.Invoke();

    public void OnPointerClick(PointerEvent pointer) => OnPointerClickEvent?.Invoke();
}
