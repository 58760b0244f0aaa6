namespace Quorvel.Platform.Canvases;

public static class CanvasAuthoring
{
    public static SceneObject CanvasRoot(string name, params ReadOnlySpan<Component> components) =>
        Element(name, [new Canvas(), .. components])
            .Sized(Screen.Width, Screen.Height)
            .Scaled(1 / Canvas.PixelsPerUnit);

    /// <summary>A canvas element, 100 pixels square and centred in its parent until told otherwise.</summary>
    public static SceneObject Element(string name, params ReadOnlySpan<Component> components) =>
        new SceneObject(name, new UiRect()) { Layer = Layers.Ui }.Having(components);

    extension(SceneObject element)
    {
        public SceneObject Sized(float width, float height)
        {
            element.Rect.SizeDelta = new(width, height);
            return element;
        }

        /// <summary>Puts the pivot at an offset from the anchors.</summary>
        public SceneObject At(float x, float y)
        {
            element.Rect.AnchoredPosition = new(x, y);
            return element;
        }

        public SceneObject Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            element.Rect.AnchorMin = element.Rect.AnchorMax = anchor;
            return element.At(x, y);
        }

        public SceneObject Pivoted(Vector2 pivot)
        {
            element.Rect.Pivot = pivot;
            return element;
        }

        /// <summary>Fills the parent but for a margin on each side.</summary>
        public SceneObject Stretched(float marginX = 0, float marginY = 0)
        {
            (element.Rect.AnchorMin, element.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            return element.Sized(-2 * marginX, -2 * marginY);
        }
    }
}
