/*
 * Connects a UI panel to the drag logic. DragHandlerComponent receives the pointer events, passes
 * them to the presenter it makes in OnCreated, and serves as that presenter's view by exposing and
 * moving the frames. FrameExtensions supplies the world corners that the presenter compares. The
 * component needs a Canvas above it, and both transforms must be UiRects, otherwise the frame
 * properties throw.
 */
namespace Quorvel.Packages.Views.FPS.Runtime.DragHandler;

public interface DragHandlerView
{
    UiRect CanvasFrame { get; }
    UiRect PanelFrame { get; }
    Rect CanvasRect { get; }
    Vector2 CanvasPivot { get; }
    Rect PanelRect { get; }
    Vector2 PanelPivot { get; }

    void SetAsLastSibling(UiRect frame);
    void SetLocalPosition(UiRect frame, Vector2 position);
    Vector3[] GetWorldCorners(UiRect frame);
    /// <summary>
    /// On false, the presenter's OnDrag leaves the panel where it is.
    /// </summary>
    bool ConvertScreenPointToLocalPoint(UiRect frame, Vector2 eventDataPosition, out Vector2 localPoint);
}

/// <summary>Lets a panel that sits directly under its canvas be dragged about inside it.</summary>
public sealed class DragHandlerComponent : Component, DragHandlerView, DragListener
{
    private const string NeedsFrame = "layout frame, otherwise it won't work.";

    private DragHandlerPresenter? _dragHandlerPresenter;

    /// <summary>
    /// Looked up at each access and not cached, so a panel moved to another canvas is measured
    /// against the new one.
    /// </summary>
    public UiRect CanvasFrame =>
        (
            SceneObject.GetInParent<Canvas>()
            ?? throw Misplaced(
                "Canvas is null",
                "This class is intended for using in Canvas, please check where this object has been placed."
            )
        ).Transform as UiRect
        ?? throw Misplaced("Canvas's transform cannot be casted", $"This class needs the canvas's {NeedsFrame}");

    public UiRect PanelFrame =>
        Transform as UiRect
        ?? throw Misplaced("Panel's transform cannot be casted", $"This class needs the panel's {NeedsFrame}");

    public Rect CanvasRect => CanvasFrame.Rect;
    public Vector2 CanvasPivot => CanvasFrame.Pivot;
    public Rect PanelRect => PanelFrame.Rect;
    public Vector2 PanelPivot => PanelFrame.Pivot;

    public void SetAsLastSibling(UiRect frame) => frame.SiblingIndex = int.MaxValue;

    /// <summary>
    /// Depth is set to 0 at each move, so a panel does not keep a depth of its own once dragged.
    /// </summary>
    public void SetLocalPosition(UiRect frame, Vector2 position) => frame.LocalPosition = new(position, 0);

    public Vector3[] GetWorldCorners(UiRect frame) => frame.GetWorldCorners();

    public bool ConvertScreenPointToLocalPoint(UiRect frame, Vector2 eventDataPosition, out Vector2 localPoint) =>
        frame.TryScreenToLocal(eventDataPosition, out localPoint);

    /// <summary>
    /// Steps back to where the pointer was before this event's movement, so that the first OnDrag
    /// carries the panel over that distance too. A pointer at (110, 50) with a delta of (10, 0)
    /// takes hold at (100, 50).
    /// </summary>
    void DragListener.OnBeginDrag(PointerEvent pointer) =>
        _dragHandlerPresenter?.OnBeginDrag(pointer.Position - pointer.Delta);

    void DragListener.OnDrag(PointerEvent pointer) => _dragHandlerPresenter?.OnDrag(pointer.Position);

    protected override void OnCreated()
    {
        // Asked for now, so that a misplaced panel is reported when it is made and not at its first drag.
        _ = (CanvasFrame, PanelFrame);
        _dragHandlerPresenter = new DragHandlerPresenterImpl(this);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that it can follow throw inside the ??
    /// expressions.
    /// </summary>
    private static InvalidOperationException Misplaced(string message, string advice) => new($"{message}\n{advice}");
}

public static class FrameExtensions
{
    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public static Vector3[] GetWorldCorners(this UiRect frame)
    {
        // The corners are named in the frame's own space and converted afterwards, so the bottom
        // left of a rotated frame need not be the lowest on screen.
        var (min, max) = (frame.Rect.Min, frame.Rect.Max);
        return
        [
            frame.ToWorld(new(min, 0)),
            frame.ToWorld(new(min.X, max.Y, 0)),
            frame.ToWorld(new(max, 0)),
            frame.ToWorld(new(max.X, min.Y, 0)),
        ];
    }
}
