namespace Quorvel.Platform.Canvases;

/// <summary>Takes clicks in its rectangle. It sinks while pressed and turns grey while it is off.</summary>
public sealed class Button : Component, PressListener, ClickListener, PaintEffect
{
    private bool _isSunk;

    public event Action? OnClick;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it turns grey while it is off.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>The part that sinks.</summary>
    public UiRect? Face { get; init; }

    public float PressDepth { get; init; } = 10;

    void PressListener.OnPointerDown(PointerEvent pointer) => Sink(Interactable);

    void PressListener.OnPointerUp(PointerEvent pointer) => Sink(false);

    void ClickListener.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick?.Invoke();
    }

    PaintState PaintEffect.Apply(PaintState state) => Interactable || !GreysOut ? state : state with { Saturation = 0 };

    protected override void OnDisabled() => Sink(false);

    protected override void OnCopied() => Sink(false);

    private void Sink(bool isSunk)
    {
        if (isSunk != _isSunk)
            Face?.AnchoredPosition += new Vector2(0, isSunk ? -PressDepth : PressDepth);
        _isSunk = isSunk;
    }
}
