namespace Quorvel.Games.Lumivex.Content.Locations;

/// <summary>The look of a location's islands, from the water up.</summary>
internal sealed record Terrain(Color Foam, Color Beach, Color Cliff, Color Top)
{
    private const int Sides = 12;
    private const float FoamLift = 0.02f;

    public float Height { get; init; } = 0.45f;

    /// <summary>An island's length over its width. From about 2 on, the islands run together into banks.</summary>
    public float Stretch { get; init; } = 1.15f;

    /// <summary>Square plots with straight quays, on which the props stand in line.</summary>
    public bool IsBuiltUp { get; init; }

    /// <param name="half">Half the size of the level top, in x and z.</param>
    public Shape Island(Vector2 half, float height, RandomSource random)
    {
        var outline = IsBuiltUp
            ? Outlines.RoundedRectangle(2 * half.X, 2 * half.Y, 0.4f, detail: 2)
            : Array.ConvertAll(Outlines.Circle(1, Sides), point => point * half * random.Range(0.92f, 1.1f));
        var beach = IsBuiltUp ? 0.1f : 0.38f;

        return Shape.Merge(
            Shapes.Patch(outline.Inset(-beach - 0.13f)).Painted(Foam).At(0, FoamLift, 0),
            Band((beach, 0), (0.06f, 0.14f)).Keeping(IsSide).Painted(Beach),
            Band((0.1f, 0.1f), (-0.04f, height - 0.12f)).Keeping(IsSide).Painted(Cliff),
            Band((0.08f, height - 0.17f), (-0.06f, height)).Painted(Top)
        );

        static bool IsSide(Vertex face) => face.Normal.Y < 0.999f;

        Shape Band(params (float Outset, float Y)[] rings) =>
            Shapes.Loft(
                rings.Select(ring => Array.ConvertAll(outline.Inset(-ring.Outset), p => new Vector3(p.X, ring.Y, p.Y))),
                crease: 0
            );
    }
}
