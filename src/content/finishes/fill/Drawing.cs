namespace Quorvel.Games.Lumivex.Content.Finishes.Fill;

/// <summary>Flat strokes to draw a figure with; y runs along the track.</summary>
internal static class Drawing
{
    /// <summary>A rounded outline from its right half, given from the near end to the far, both on the centre line.</summary>
    public static Vector2[] Symmetric(float rounding, params (float X, float Y)[] half) =>
        Outlines
            .Of([.. half, .. half[1..^1].Reverse().Select(point => (-point.X, point.Y))])
            .Rounded(rounding, detail: 4);

    public static Shape Oval(Color color, float x, float y, float radiusX, float? radiusY = null, float tilt = 0) =>
        Shapes
            .Patch(Outlines.Circle(1, sides: 24))
            .Scaled(radiusX, 1, radiusY ?? radiusX)
            .Rotated(0, tilt, 0)
            .At(x, 0, y)
            .Painted(color);

    public static Shape Blot(Color color, float rounding, params (float X, float Y)[] corners) =>
        Shapes.Patch(Outlines.Of(corners).Rounded(rounding)).Painted(color);

    /// <summary>A stroke with round ends.</summary>
    public static Shape Line(Color color, float width, params (float X, float Y)[] points) =>
        Line(color, width, Outlines.Of(points));

    /// <summary>A stroke along a circle; degrees run anticlockwise from +x.</summary>
    public static Shape Bow(Color color, float width, float x, float y, float radius, float from, float to) =>
        Line(color, width, Outlines.Arc(radius, from, to, segments: 10, new(x, y)));

    public static Shape Glint(float x, float y, float radius) =>
        Shapes.Patch(Outlines.Star(4, radius, radius / 4)).At(x, 0, y);

    /// <summary>A pupil with a glint.</summary>
    public static Shape Eye(float x, float y, float radiusX, float radiusY) =>
        Oval(Palette.Ink, x, y, radiusX, radiusY)
        + Oval(Color.White, x + radiusX * 0.25f, y + radiusY * 0.4f, radiusX * 0.38f).At(0, 0.001f, 0);

    public static Shape Eyes(float x, float y, float radiusX, float radiusY) =>
        Eye(-x, y, radiusX, radiusY) + Eye(x, y, radiusX, radiusY);

    private static Shape Line(Color color, float width, Vector2[] points)
    {
        var dot = Shapes.Patch(Outlines.Circle(width / 2, sides: 12));
        var joints = points.Select(point => dot.At(point.X, 0, point.Y));
        var stretches =
            from edge in FigurePlan.Edges(points)
            let side = Vector2.Normalize(new(edge.From.Y - edge.To.Y, edge.To.X - edge.From.X)) * width / 2
            select Shapes.Patch([edge.From - side, edge.To - side, edge.To + side, edge.From + side]);
        return Shape.Merge(joints.Concat(stretches)).Painted(color);
    }
}
