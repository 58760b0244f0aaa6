namespace Quorvel.Platform.Canvases;

/// <summary>
/// The node of a canvas element: a rectangle hung from anchors in its parent's rectangle. Anchors and the pivot
/// are fractions from the lower left; everything else is in canvas pixels.
/// </summary>
public sealed class UiRect : Transform
{
    private Vector2 _anchoredPosition;

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors: the whole size when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            _anchoredPosition = value;
            base.LocalPosition = new(AnchorPoint + value, LocalPosition.Z);
        }
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            base.LocalPosition = value;
            _anchoredPosition = value.XY - AnchorPoint;
        }
    }

    public Vector2 Size { get; private set; } = new(100);

    /// <summary>In the node's own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>The upright box that the rectangle covers on the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            var box = new Bounds(new(Rect.Min, 0), new(Rect.Max, 0)).Transformed(LocalToWorld);
            return Rect.Between(Canvas.WorldToScreen(box.Min), Canvas.WorldToScreen(box.Max));
        }
    }

    private Rect ParentRect => (Parent as UiRect)?.Rect ?? default;
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    /// <summary>False while the node is scaled to nothing.</summary>
    public bool TryScreenToLocal(Vector2 pixel, out Vector2 localPoint)
    {
        var isInvertible = Matrix4x4.Invert(LocalToWorld, out var inverse);
        localPoint = isInvertible
            ? Vector3.Transform(Canvas.ScreenToWorld(pixel) with { Z = Position.Z }, inverse).XY
            : default;
        return isInvertible;
    }

    public bool Covers(Vector2 pixel) => TryScreenToLocal(pixel, out var local) && Rect.Contains(local);

    internal override Transform CopyPose() =>
        new UiRect
        {
            AnchorMin = AnchorMin,
            AnchorMax = AnchorMax,
            Pivot = Pivot,
            SizeDelta = SizeDelta,
            LocalPosition = LocalPosition,
            AnchoredPosition = AnchoredPosition,
            LocalRotation = LocalRotation,
            LocalScale = LocalScale,
        };

    internal override void OnParentLayoutChanged()
    {
        Size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
        AnchoredPosition = _anchoredPosition;
        for (var i = 0; i < ChildCount; i++)
            Children[i].OnParentLayoutChanged();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        OnParentLayoutChanged();
    }
}
