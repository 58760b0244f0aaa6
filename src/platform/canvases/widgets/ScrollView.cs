namespace Quorvel.Platform.Canvases;

/// <summary>
/// Slides a child that is wider than this element sideways under the pointer; it coasts and stops at its ends, or
/// settles with one of its own children in the middle.
/// </summary>
public sealed class ScrollView(UiRect content) : Component, DragListener, PressListener, AnimationHook
{
    private const float SpeedKeptPerFrame = 0.94f;
    private const float RestingSpeed = 0.1f;

    // Below this the coast hands over to the glide onto a child; the share is what the glide closes in a frame.
    private const float SettlingSpeed = 8;
    private const float SettlingShare = 0.2f;
    private const float SettledDistance = 0.5f;

    private float _pixelsPerFrame;
    private float _draggedThisFrame;
    private bool _isDragged;
    private bool _isSettling;
    private float? _restingLeft;

    /// <summary>True as a drag begins, and false as it ends.</summary>
    public event Action<bool>? OnDraggingChanged;

    public bool Coasts { get; set; } = true;

    /// <summary>Whether a drag ends with a child of the content in the middle of the view, or the content at an end.</summary>
    public bool SettlesOnAChild { get; init; }

    void PressListener.OnPointerDown(PointerEvent pointer) =>
        (_pixelsPerFrame, _isSettling, _restingLeft) = (0, false, null);

    void DragListener.OnBeginDrag(PointerEvent pointer) => SetDragged(true);

    void DragListener.OnDrag(PointerEvent pointer) => _draggedThisFrame += pointer.Delta.X;

    void DragListener.OnEndDrag(PointerEvent pointer)
    {
        SetDragged(false);
        _isSettling = SettlesOnAChild;
    }

    // After the frame's scripts, so that whoever else moves the content is held within the ends too.
    void AnimationHook.OnAnimate()
    {
        var isHeld = _isDragged || _draggedThisFrame != 0;
        _pixelsPerFrame = isHeld
            ? float.Lerp(_pixelsPerFrame, _draggedThisFrame, 0.5f)
            : _pixelsPerFrame * SpeedKeptPerFrame;
        if (!Coasts || MathF.Abs(_pixelsPerFrame) < RestingSpeed)
            _pixelsPerFrame = 0;
        if (!isHeld && _isSettling && MathF.Abs(_pixelsPerFrame) < SettlingSpeed)
            Settle();
        else
            Slide(isHeld ? _draggedThisFrame : _pixelsPerFrame);
        _draggedThisFrame = 0;
    }

    protected override void OnDisabled() =>
        (_isDragged, _pixelsPerFrame, _isSettling, _restingLeft) = (false, 0, false, null);

    private float Left => content.LocalPosition.X + content.Rect.X;

    private void SetDragged(bool isDragged)
    {
        _isDragged = isDragged;
        OnDraggingChanged?.Invoke(isDragged);
    }

    private void Slide(float pixels) => content.AnchoredPosition += new Vector2(Clamped(Left + pixels) - Left, 0);

    /// <summary>Chooses the place of rest where the coast would have ended, then glides there.</summary>
    private void Settle()
    {
        var resting = _restingLeft ??= NearestRest(
            Left + _pixelsPerFrame * SpeedKeptPerFrame / (1 - SpeedKeptPerFrame)
        );
        _pixelsPerFrame = 0;
        var remaining = resting - Left;
        if (MathF.Abs(remaining) <= SettledDistance)
            (_isSettling, _restingLeft) = (false, null);
        Slide(_isSettling ? remaining * SettlingShare : remaining);
    }

    private float NearestRest(float left)
    {
        var view = this.Rect.ScreenRect;
        var pixelsPerUnit = view.Width / this.Rect.Size.X;
        var (first, last) = (Clamped(float.MaxValue), Clamped(float.MinValue));
        var nearest = MathF.Abs(first - left) < MathF.Abs(last - left) ? first : last;
        foreach (var child in content.Children.OfType<UiRect>())
        {
            // The left edge that brings this child to the middle is the same wherever the content stands now.
            var rest = Clamped(Left + (view.Center.X - child.ScreenRect.Center.X) / pixelsPerUnit);
            if (MathF.Abs(rest - left) < MathF.Abs(nearest - left))
                nearest = rest;
        }
        return nearest;
    }

    private float Clamped(float left)
    {
        var view = this.Rect.Rect;
        return Math.Clamp(left, MathF.Min(view.X, view.Max.X - content.Size.X), view.X);
    }
}
