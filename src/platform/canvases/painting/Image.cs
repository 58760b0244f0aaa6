/*
 * Draws a sprite as three by three cells, so that its borders keep their size, where they fit,
 * while the middle stretches. Draw gets the area from FittedArea, cuts area and texture along
 * matching lines, and hands the cells to the CanvasDrawList. FillAmount cuts the cells off at one
 * vertical line, so a partly filled image is not squeezed.
 */
namespace Quorvel.Platform.Canvases;

/// <summary>A sprite, or without one a plain rectangle of colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public bool PreservesAspect { get; set; }

    /// <summary>The part that shows, from the left edge.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    internal override void Draw(CanvasDrawList list)
    {
        var area = FittedArea();
        var size = Sprite?.Size ?? Vector2.One;
        var border = Sprite?.Border ?? default;
        var (near, far) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        // Corners that do not fit shrink evenly, so that round ones stay round.
        var fit = area.Size / Vector2.Max(near + far, new(1e-3f));
        // With borders of 20 left and right in an area 30 wide, fit.X is 0.75 and both become 15.
        // The floor of 1e-3 keeps a missing border from dividing by zero.
        var shrink = MathF.Min(1, MathF.Min(fit.X, fit.Y));

        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + near * shrink, area.Max - far * shrink, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, near / size, Vector2.One - far / size, Vector2.One];
        var fillEdge = area.X + area.Width * FillAmount;
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var cell = Cell(edges, column, row);
            var uv = Cell(uvs, column, row);
            if (cell.IsEmpty)
                continue;
            // In an area from -50 to 50 with a FillAmount of 0.6 the edge is at 10: a cell from
            // -30 to 30 shows two thirds, and one that starts at 30 gets no width, so Add drops
            // it.
            var shown = Math.Clamp((fillEdge - cell.X) / cell.Width, 0, 1);
            list.Add(
                Sprite?.Texture,
                cell with
                {
                    Width = cell.Width * shown,
                },
                uv with
                {
                    Width = uv.Width * shown,
                },
                Color
            );
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);

    private Rect FittedArea()
    {
        var area = this.Rect.Rect;
        if (!PreservesAspect || Sprite is null)
            return area;
        // The smaller ratio rules: a 200 by 100 sprite in a 100 by 100 area becomes 100 by 50.
        var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
        return new(area.Center - size / 2, size);
    }
}
