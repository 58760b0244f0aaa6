namespace Quorvel.Games.Lumivex.Content.Finishes.Fill;

/// <summary>
/// The ground plan of a figure, with y running along the track from the figure's middle. The outline is the centre
/// line of the wall, which is open at the near end for the squad.
/// </summary>
internal sealed class FigurePlan
{
    public const float WallThickness = 0.3f;
    public const float MouthHalfWidth = 1.05f;

    /// <summary>Where the track ends.</summary>
    public const float Threshold = -2.84f;

    /// <summary>Just clear of the finish's trigger.</summary>
    private const float NearestPlace = -1.75f;

    private const float PlaceSpacing = 0.66f;
    private const float PlaceClearance = 0.36f;

    /// <param name="outline">Anticlockwise from the middle of the near end.</param>
    public FigurePlan(Vector2[] outline)
    {
        Outline = outline;
        var first = Array.FindIndex(outline, point => point.X > MouthHalfWidth);
        var last = Array.FindLastIndex(outline, point => point.X < -MouthHalfWidth);
        Wall =
        [
            MouthEdge(outline[first - 1], outline[first]),
            .. outline[first..(last + 1)],
            MouthEdge(outline[(last + 1) % outline.Length], outline[last]),
        ];
    }

    public Vector2[] Outline { get; }

    /// <summary>From the right edge of the mouth round to the left.</summary>
    public Vector2[] Wall { get; }

    /// <summary>The two walls that lead from the track to the mouth.</summary>
    public Vector2[][] Corridor =>
        [
            [Wall[0] with { Y = Threshold }, Wall[0]],
            [Wall[^1] with { Y = Threshold }, Wall[^1]],
        ];

    /// <summary>A honeycomb, from the far end to the near and from the middle outwards.</summary>
    public IEnumerable<Vector2> Places =>
        from row in Enumerable.Range(0, 12)
        from column in Enumerable.Range(-5, 10)
        let place = new Vector2(column + row % 2 / 2f, row * MathF.Sqrt(3) / 2) * PlaceSpacing
            + new Vector2(0, NearestPlace)
        where Contains(place) && Edges(Wall).All(edge => Distance(place, edge) >= PlaceClearance)
        orderby row descending, MathF.Abs(place.X)
        select place;

    public static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] path) => path.Zip(path.Skip(1));

    private static Vector2 MouthEdge(Vector2 inside, Vector2 outside) =>
        Vector2.Lerp(inside, outside, (MathF.CopySign(MouthHalfWidth, outside.X) - inside.X) / (outside.X - inside.X));

    private static float Distance(Vector2 point, (Vector2 From, Vector2 To) edge)
    {
        var along = edge.To - edge.From;
        var fraction = Math.Clamp(Vector2.Dot(point - edge.From, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, edge.From + along * fraction);
    }

    private bool Contains(Vector2 point) =>
        Edges([.. Outline, Outline[0]])
            .Where(edge => edge.From.Y > point.Y != edge.To.Y > point.Y)
            .Count(edge =>
                float.Lerp(edge.From.X, edge.To.X, (point.Y - edge.From.Y) / (edge.To.Y - edge.From.Y)) > point.X
            ) % 2
        == 1;
}
