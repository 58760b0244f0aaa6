namespace Quorvel.Platform.Canvases;

/// <summary>
/// Sets the active children in cells from the upper left, and sizes its own rectangle to hold them. It keeps a
/// fixed number of rows and grows to the right, or a fixed number of columns and grows down.
/// </summary>
public sealed class GridLayout : Component, AnimationHook
{
    public required Vector2 CellSize { get; init; }
    public Vector2 Spacing { get; init; }
    public Vector2 Padding { get; init; }

    /// <summary>The number of columns when <see cref="GrowsDown"/>, else of rows.</summary>
    public int Lines { get; init; } = 1;

    public bool GrowsDown { get; init; }

    /// <summary>The last child also covers the cells that are left over beside it.</summary>
    public bool StretchesLast { get; init; }

    // After the frame's scripts and before it is drawn, so a new child is never seen out of place.
    void AnimationHook.OnAnimate()
    {
        var count = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i] is not UiRect { SceneObject.ActiveSelf: true } cell)
                continue;
            var (along, across) = Math.DivRem(count++, Lines);
            var span = StretchesLast && i == Transform.ChildCount - 1 ? Lines - across : 1;
            Place(cell, Oriented(along, across), SizeOf(Oriented(1, span)));
        }

        var cells = Oriented((count + Lines - 1) / Lines, Lines);
        this.Rect.SizeDelta = SizeOf(cells) + 2 * Padding;
    }

    private Vector2 Oriented(int along, int across) => GrowsDown ? new(across, along) : new(along, across);

    private Vector2 SizeOf(Vector2 cells) => Vector2.Max(cells * (CellSize + Spacing) - Spacing, Vector2.Zero);

    private void Place(UiRect cell, Vector2 place, Vector2 size)
    {
        var corner = Padding + place * (CellSize + Spacing);
        cell.AnchorMin = cell.AnchorMax = Anchor.TopLeft;
        cell.SizeDelta = size;
        cell.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * cell.Pivot;
    }
}
