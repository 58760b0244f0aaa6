/*
 * Turns drags into page changes and eases the content to the chosen shelf. Scroll marks the start
 * and end of a drag; EndDrag then picks the shelf to go to, and OnFrame moves the content there.
 * On the way OnFrame also updates SelectedShelfId, which ShelfMark polls to light a dot and
 * activate the shelf. The shelves are collected once at start, so they must be built by then.
 */
namespace Packages.Scripts.Runtime.ShelfStore;

/// <summary>The content of the store's scroll view. A drag turns one page, and the content then snaps to that shelf.</summary>
public sealed class ShopScrolling(ShelfMark shelfMark) : Component, FrameHook
{
    /// <summary>How far the point by which the shelf in view is judged lies from the point of rest.</summary>
    private const float DeltaX = -240;
    private const float SetUpDelay = 0.2f;

    private ShelfClass[] _shelves = [];
    private Routine? _dragEnding;
    /// <summary>
    /// The shelf being moved to; SelectedShelfId is the one judged in view and may differ until the
    /// move is well under way.
    /// </summary>
    private int _askedShelfId;
    private float _dragStartX;
    private bool _isDragged;

    /// <summary>A shorter drag springs back.</summary>
    public required float MinsignificantDeltaX { get; init; }
    public required float SnapSpeed { get; init; }

    public IReadOnlyList<ShelfClass> Shelves => _shelves;
    public int SelectedShelfId { get; private set; }

    private ScrollView View => field ??= Transform.Parent.RequireComponent<ScrollView>();

    private float X
    {
        get => this.Rect.AnchoredPosition.X;
        set => this.Rect.AnchoredPosition = this.Rect.AnchoredPosition with { X = value };
    }

    /// <summary>To be told when a drag begins and when it ends.</summary>
    public void Scroll(bool active)
    {
        // A new drag within the one-step wait must cancel the earlier ending, or that would end
        // the new drag.
        _dragEnding?.Stop();
        if (active)
            (_dragStartX, _isDragged, View.Coasts) = (X, true, true);
        else
            _dragEnding = StartRoutine(Timers.After(Wait.FixedStep, EndDrag));
    }

    public void SetScrolling(bool canScroll) => (View.Enabled, _isDragged) = (canScroll, false);

    void FrameHook.OnFrame()
    {
        if (!View.Enabled || _isDragged || _shelves is [])
            return;
        // The cap matters because the easing curve turns back beyond 1: a t of 2 would give a
        // factor of -4. With t at 0.2, a frame covers 0.104 of the remaining distance.
        var t = MathF.Min(SnapSpeed * GameTime.StepSeconds, 1);
        X = float.Lerp(X, RestOf(_askedShelfId), t * t * (3 - 2 * t));
        SelectedShelfId = NearestShelf();
    }

    protected override void OnEnabled()
    {
        SetScrolling(true);
        StartRoutine(Timers.After(Wait.Seconds(SetUpDelay), ShowFirstShelf));
    }

    protected override void OnStart() => _shelves = SceneObject.GetAllInChildren<ShelfClass>();

    private void ShowFirstShelf()
    {
        shelfMark.SetMarks(this);
        _askedShelfId = 0;
        if (_shelves is not [])
            X = RestOf(0);
    }

    private void EndDrag()
    {
        (_isDragged, View.Coasts) = (false, false);
        // Dragging left lowers X, so a start at 0 and an end at -300 give +300 and the next shelf.
        // Only the sign is used, so a long drag still turns one page.
        var move = _dragStartX - X;
        if (MathF.Abs(move) > MinsignificantDeltaX)
            _askedShelfId = Math.Clamp(_askedShelfId + MathF.Sign(move), 0, _shelves.Length - 1);
    }

    private float RestOf(int shelfId) => -_shelves[shelfId].Transform.LocalPosition.X;

    private int NearestShelf()
    {
        var nearest = 0;
        for (var shelfId = 1; shelfId < _shelves.Length; shelfId++)
            if (DistanceTo(shelfId) <= DistanceTo(nearest))
                nearest = shelfId;
        return nearest;
    }

    /// <summary>
    /// With shelves at 0 and 820 the two distances are equal at X = -170, and the tie goes to the
    /// later shelf. Shelf 1 thus counts as in view from there on, well before the halfway point of
    /// -410.
    /// </summary>
    private float DistanceTo(int shelfId) => MathF.Abs(RestOf(shelfId) - DeltaX - X);
}
