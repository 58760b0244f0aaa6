namespace Quorvel.Platform.Canvases;

/// <summary>Keeps its children in a centred row, a fixed distance from one pivot to the next.</summary>
public sealed class RowLayout(float pitch) : Component, FrameHook
{
    private int _arrangedCount;

    void FrameHook.OnFrame()
    {
        if (Transform.ChildCount != _arrangedCount)
            Arrange();
    }

    protected override void OnEnabled() => Arrange();

    private void Arrange()
    {
        _arrangedCount = Transform.ChildCount;
        for (var i = 0; i < _arrangedCount; i++)
            Transform.Children[i].SceneObject.Rect.AnchoredPosition = new((i - (_arrangedCount - 1) / 2f) * pitch, 0);
    }
}
