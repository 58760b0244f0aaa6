/*
 * Works through the samples queued in Input, in their order. Press tests what lies under the
 * pointer and stores who gets presses, clicks and drags; Move and Release send to those same
 * objects wherever the pointer has gone since, until Forget clears them. Hit walks the scene with
 * the PaintState that drawing uses, so what a mask cuts off cannot be hit.
 */
namespace Quorvel.Platform.Canvases;

/// <summary>
/// Turns pointer samples into presses, clicks and drags. The topmost target under the pointer is hit; each kind of
/// event then goes to the nearest object at or above it that listens for that kind.
/// </summary>
public sealed class PointerEvents : HostSystem
{
    public const float DragThreshold = 10;

    private const int DoubleClickFrames = 24;
    private const float DoubleClickReach = 24;

    private readonly Host _host = Host.Current;
    private SceneObject? _pressed;
    private SceneObject? _clicked;
    private SceneObject? _dragged;
    private Vector2 _downAt;
    private Vector2 _lastAt;
    private bool _isDragging;
    /// <summary>
    /// The last press that was not swallowed. It outlives the release, because the next press is
    /// compared with it.
    /// </summary>
    private (SceneObject? Target, Vector2 At, long UntilFrame) _firstClick;

    FramePhase HostSystem.Phase => FramePhase.Pointer;

    /// <summary>The topmost element that takes the pointer at a screen position.</summary>
    public SceneObject? Hit(Vector2 pixel)
    {
        SceneObject? topmost = null;
        // Later canvases are drawn over earlier ones, so the last hit wins.
        foreach (var canvas in _host.Scene.Active<Canvas>())
            topmost = Hit(canvas.SceneObject, PaintState.Open, pixel) ?? topmost;
        return topmost;
    }

    void HostSystem.Run()
    {
        for (var i = 0; i < _host.Input.Pointer.Count; i++)
        {
            var (action, position) = _host.Input.Pointer[i];
            var pointer = new PointerEvent(position, position - _lastAt);
            _lastAt = position;
            // The jump to where a press lands is no drag, so its delta is zero. An Up that has
            // moved goes through Move first, so a drag gets its last stretch before it ends.
            if (action == PointerAction.Down)
                Press(pointer with { Delta = default });
            else if (pointer.Delta != default)
                Move(pointer);
            if (action == PointerAction.Up)
                Release(pointer);
        }
    }

    void HostSystem.OnSceneUnloaded()
    {
        Forget();
        // The place and the time stay, so a quick second press there is still swallowed if it
        // meets a click listener in the next scene.
        _firstClick.Target = null;
    }

    private static SceneObject? Hit(SceneObject element, PaintState outer, Vector2 pixel)
    {
        var state = outer.Within(element);
        if (!state.Clip.Contains(pixel))
            return null;
        // Runs against the drawing order: the last child is drawn on top, and children over their
        // parent.
        for (var i = element.Transform.ChildCount - 1; i >= 0; i--)
            if (
                element.Transform.Children[i].SceneObject is { ActiveSelf: true } child
                && Hit(child, state, pixel) is { } hit
            )
                return hit;
        return element.Transform is UiRect rect && IsTarget(element) && rect.Covers(pixel) ? element : null;
    }

    /// <summary>
    /// The "or" joins the two patterns, so IsActive is required of both.
    /// </summary>
    private static bool IsTarget(SceneObject element) =>
        element.Components.Any(static component =>
            component.IsActive && component is PointerListener or Graphic { BlocksPointer: true }
        );

    private static SceneObject? Nearest<T>(SceneObject? element)
    {
        while (element is not null && !element.Components.Any(static component => component.IsActive && component is T))
            element = element.Transform.Parent?.SceneObject;
        return element;
    }

    private static void Send<T>(SceneObject? element, PointerEvent pointer, Action<T, PointerEvent> message)
    {
        // A null element makes the comparison false, so nothing is sent.
        for (var i = 0; i < element?.Components.Count; i++)
            if (element.Components[i] is T listener and Component { IsActive: true })
                Guard.Call(listener, pointer, message);
    }

    private void Press(PointerEvent pointer)
    {
        // A release can be lost, as when the window loses the focus; that press ends without a click.
        _clicked = null;
        Release(pointer);

        // On a Button inside a ScrollView, the press and the click go to the button and the drag
        // to the view.
        var hit = Hit(pointer.Position);
        (_pressed, _clicked, _dragged) = (
            Nearest<PressListener>(hit),
            Nearest<ClickListener>(hit),
            Nearest<DragListener>(hit)
        );
        _downAt = pointer.Position;
        // After a press accepted in frame 100, one for another click listener less than 24 pixels
        // away is swallowed up to frame 123. It leaves _firstClick alone, so it does not extend
        // that time, and it can still drag.
        if (IsStrayDoubleClick())
            (_pressed, _clicked) = (null, null);
        else
            _firstClick = (_clicked, _downAt, _host.Time.FrameCount + DoubleClickFrames);
        Send<PressListener>(_pressed, pointer, static (listener, pointer) => listener.OnPointerDown(pointer));
    }

    /// <summary>The first click has changed the screen, and the second would hit what the player has not yet seen.</summary>
    private bool IsStrayDoubleClick() =>
        _clicked != _firstClick.Target
        && _host.Time.FrameCount < _firstClick.UntilFrame
        && Vector2.Distance(_downAt, _firstClick.At) < DoubleClickReach;

    private void Move(PointerEvent pointer)
    {
        // Measured from the press, so small steps add up: from 100 by way of 106 to 112 the drag
        // begins at 112, and its first OnDrag carries only the last 6.
        if (_dragged is not null && !_isDragging && Vector2.Distance(pointer.Position, _downAt) >= DragThreshold)
        {
            _isDragging = true;
            // Scrolling a list is no click on the cell where the drag began.
            if (_clicked != _dragged)
                _clicked = null;
            Send<DragListener>(_dragged, pointer, static (listener, pointer) => listener.OnBeginDrag(pointer));
        }
        if (_isDragging)
            Send<DragListener>(_dragged, pointer, static (listener, pointer) => listener.OnDrag(pointer));
    }

    private void Release(PointerEvent pointer)
    {
        Send<PressListener>(_pressed, pointer, static (listener, pointer) => listener.OnPointerUp(pointer));
        // A click needs the release to lead to the same listener, on the screen as OnPointerUp has
        // left it.
        if (_clicked is not null && Nearest<ClickListener>(Hit(pointer.Position)) == _clicked)
            Send<ClickListener>(_clicked, pointer, static (listener, pointer) => listener.OnPointerClick(pointer));
        if (_isDragging)
            Send<DragListener>(_dragged, pointer, static (listener, pointer) => listener.OnEndDrag(pointer));
        Forget();
    }

    private void Forget() => (_pressed, _clicked, _dragged, _isDragging) = (null, null, null, false);
}
