namespace Quorvel.Platform.Canvases;

/// <summary>A rim in one colour round the image that follows it on the same element.</summary>
/// <param name="silhouette">The image's shape in white.</param>
public sealed class UiOutline(Sprite silhouette, float width) : Graphic
{
    private const int Directions = 8;

    internal override void Draw(CanvasDrawList list)
    {
        var area = this.Rect.Rect;
        for (var i = 0; i < Directions; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / Directions);
            list.Add(
                silhouette.Texture,
                new(area.Min + width * new Vector2(cos, sin), area.Size),
                new(0, 0, 1, 1),
                Color
            );
        }
    }
}
