namespace Quorvel.Platform.Canvases;

/// <summary>Slides a child that is wider than this element sideways under the pointer; it coasts and stops at its ends.</summary>
public sealed class ScrollView(UiRect content) : Component, DragListener, PressListener, AnimationHook
{
    private const float SpeedKeptPerFrame = 0.94f;
    private const float RestingSpeed = 0.1f;

    private float _pixelsPerFrame;
    private float _draggedThisFrame;
    private bool _isDragged;

    /// <summary>True as a drag begins, and false as it ends.</summary>
    public event Action<bool>? OnDraggingChanged;

    public bool Coasts { get; set; } = true;

    void PressListener.OnPointerDown(PointerEvent pointer) => _pixelsPerFrame = 0;

    void DragListener.OnBeginDrag(PointerEvent pointer) => SetDragged(true);

    void DragListener.OnDrag(PointerEvent pointer) => _draggedThisFrame += pointer.Delta.X;

    void DragListener.OnEndDrag(PointerEvent pointer) => SetDragged(false);

    // After the frame's scripts, so that whoever else moves the content is held within the ends too.
    void AnimationHook.OnAnimate()
    {
        var isHeld = _isDragged || _draggedThisFrame != 0;
        _pixelsPerFrame = isHeld
            ? float.Lerp(_pixelsPerFrame, _draggedThisFrame, 0.5f)
            : _pixelsPerFrame * SpeedKeptPerFrame;
        if (!Coasts || MathF.Abs(_pixelsPerFrame) < RestingSpeed)
            _pixelsPerFrame = 0;
        Slide(isHeld ? _draggedThisFrame : _pixelsPerFrame);
        _draggedThisFrame = 0;
    }

    protected override void OnDisabled() => (_isDragged, _pixelsPerFrame) = (false, 0);

    private void SetDragged(bool isDragged)
    {
        _isDragged = isDragged;
        OnDraggingChanged?.Invoke(isDragged);
    }

    private void Slide(float pixels)
    {
        var view = this.Rect.Rect;
        var left = content.LocalPosition.X + content.Rect.X;
        var wanted = Math.Clamp(left + pixels, MathF.Min(view.X, view.Max.X - content.Size.X), view.X);
        content.AnchoredPosition += new Vector2(wanted - left, 0);
    }
}
