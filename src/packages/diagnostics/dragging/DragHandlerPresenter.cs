/*
 * Moves a panel with the pointer and stops it at the edges of its canvas. OnBeginDrag brings the
 * panel to the front and records where inside it the pointer took hold, so it must come before
 * OnDrag. OnDrag places the panel, finds the edges it crossed and corrects the position.
 */
namespace Quorvel.Packages.Views.FPS.Runtime.DragHandler;

public interface DragHandlerPresenter
{
    void OnBeginDrag(Vector2 eventDataPosition);
    void OnDrag(Vector2 eventDataPosition);
}

public sealed class DragHandlerPresenterImpl(DragHandlerView dragHandlerView) : DragHandlerPresenter
{
    /// <summary>
    /// Indices into the result of GetWorldCorners, which runs from bottom left by way of top left
    /// to top right.
    /// </summary>
    private const int BottomLeft = 0;
    private const int TopRight = 2;

    private readonly DragHandlerView _view =
        dragHandlerView ?? throw new ArgumentNullException(nameof(dragHandlerView));
    private Vector2 _pointerOffset;

    public Vector2 PointerOffset => _pointerOffset;
    public bool ClampedToLeft { get; private set; } = true;
    public bool ClampedToRight { get; private set; }
    public bool ClampedToTop { get; private set; }
    public bool ClampedToBottom { get; private set; }

    public void OnBeginDrag(Vector2 eventDataPosition)
    {
        _view.SetAsLastSibling(_view.PanelFrame);
        _view.ConvertScreenPointToLocalPoint(_view.PanelFrame, eventDataPosition, out _pointerOffset);
    }

    public void OnDrag(Vector2 eventDataPosition)
    {
        if (!_view.ConvertScreenPointToLocalPoint(_view.CanvasFrame, eventDataPosition, out var pointer))
            return;

        var position = pointer - _pointerOffset;
        // The unclamped position is applied first because FindCrossedEdges reads the panel's
        // corners from the view.
        _view.SetLocalPosition(_view.PanelFrame, position);
        FindCrossedEdges();

        // With a canvas 1000 wide, a panel 200 wide and both pivots at 0.5, lowest.X is 100 − 500
        // = −400 and highest.X is −400 + 1000 − 200 = 400.
        var lowest = _view.PanelRect.Size * _view.PanelPivot - _view.CanvasRect.Size * _view.CanvasPivot;
        var highest = lowest + _view.CanvasRect.Size - _view.PanelRect.Size;
        // A panel larger than the canvas can cross both sides at once; right then wins over left,
        // and top over bottom.
        position.X =
            ClampedToRight ? highest.X
            : ClampedToLeft ? lowest.X
            : position.X;
        position.Y =
            ClampedToTop ? highest.Y
            : ClampedToBottom ? lowest.Y
            : position.Y;
        _view.SetLocalPosition(_view.PanelFrame, position);
    }

    // All four are judged anew at each move: a flag left over from an earlier one would throw the panel across.
    private void FindCrossedEdges()
    {
        var canvas = _view.GetWorldCorners(_view.CanvasFrame);
        var panel = _view.GetWorldCorners(_view.PanelFrame);
        ClampedToRight = panel[TopRight].X > canvas[TopRight].X;
        ClampedToTop = panel[TopRight].Y > canvas[TopRight].Y;
        ClampedToLeft = panel[BottomLeft].X < canvas[BottomLeft].X;
        ClampedToBottom = panel[BottomLeft].Y < canvas[BottomLeft].Y;
    }
}
