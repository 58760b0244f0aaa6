namespace Quorvel.Games.Lumivex.Content.Finishes.Fill;

/// <summary>A picture to fill: its outline, its colours from the near end to the far, and the markings on it.</summary>
internal sealed record Figure(string Name, Vector2[] Outline, Color Near, Color Far, Color Rim, Shape[] Markings);

/// <summary>Builds a figure's template: a walled tray with a faded picture, over which the bright one is drawn.</summary>
internal static class FigureTemplate
{
    private const float WallHeight = 2;
    private const float PictureLevel = -0.04f;
    private const float LayerGap = 0.002f;
    private const float Fading = 0.6f;

    // The finish shifts the texture from -1.5 to a little short of -1, which must carry all of the picture over its edge.
    private const float NearTexel = 1.54f;
    private const float FarTexel = 1.99f;

    /// <summary>Half lit from within, as the side that faces the track lies in shade.</summary>
    private static readonly Material Glaze = Materials.Plastic with { Glow = 0.5f };

    private static readonly Material Paint = Materials.Translucent with
    {
        Texture = new PaintedTexture(1, 256, uv => Color.White with { A = uv.Y > 0.5f ? 1 : 0 }),
    };

    public static Template Of(Figure figure)
    {
        var plan = new FigurePlan(figure.Outline);
        var picture = Picture(figure);
        var tray = (
            Tray(plan, figure.Rim) + picture.Painted(vertex => Color.Lerp(vertex.Color, Palette.Cream, Fading))
        ).ToMesh(figure.Name);
        var fill = Fill(picture).ToMesh($"{figure.Name}Fill");
        var places = plan.Places.ToArray();

        // The finish turns a figure round, so each child is turned back to lie as it was drawn.
        return Template.Of(() =>
            Node($"{figure.Name}Model")
                .With(
                    Node("Tray", new MeshRenderer(tray, Glaze)).With(Walls(plan)).Rotated(0, 180, 0),
                    Node($"{figure.Name}Fill", new MeshRenderer(fill, Paint)).Rotated(0, 180, 0),
                    Node($"{figure.Name}Dots")
                        .With(places.Select(place => Node("Dot").At(OnFloor(place))))
                        .Rotated(0, 180, 0)
                )
        );
    }

    private static Shape Picture(Figure figure)
    {
        var ground = Shapes.Patch(figure.Outline).Rotated(-90, 0, 0).Painted(figure.Near, figure.Far).Rotated(90, 0, 0);
        return Shape.Merge(
            figure.Markings.Prepend(ground).Select((layer, i) => layer.At(0, PictureLevel + i * LayerGap, 0))
        );
    }

    private static Shape Fill(Shape picture)
    {
        var bounds = picture.Bounds;
        return picture
            .At(0, -PictureLevel / 2, 0)
            .Textured(point => new(0.5f, float.Lerp(NearTexel, FarTexel, (point.Z - bounds.Min.Z) / bounds.Size.Z)));
    }

    private static Shape Tray(FigurePlan plan, Color rim)
    {
        var top = PictureLevel - LayerGap;
        var plinth = Shapes.Slab(plan.Outline.Inset(-0.17f), 1.8f, bevel: 0.04f).At(0, top - 0.9f, 0);
        var apronEnd = plan.Wall[0].Y + FigurePlan.WallThickness;
        var apron = Shapes.Box(
            2 * FigurePlan.MouthHalfWidth + 0.3f,
            0.3f,
            apronEnd - FigurePlan.Threshold,
            bevel: 0.04f
        );
        return plinth.Painted(rim, Color.White)
            + apron.Painted(Palette.Cream).At(0, top - 0.16f, (FigurePlan.Threshold + apronEnd) / 2)
            + Rail(plan.Wall, 0.16f).Painted(rim)
            + Shape.Merge(plan.Corridor.Select(side => Rail(side, 0.12f))).Painted(Palette.Steel);
    }

    private static Shape Rail(Vector2[] path, float radius)
    {
        var points = Array.ConvertAll(path, OnFloor);
        var end = Shapes.Sphere(radius * 1.1f);
        return (Shapes.Tube(points, radius, sides: 10) + end.At(points[0]) + end.At(points[^1]))
            .Scaled(1, 1.4f, 1)
            .At(0, radius / 2, 0);
    }

    private static IEnumerable<SceneObject> Walls(FigurePlan plan) =>
        from edge in plan.Corridor.Append(plan.Wall).SelectMany(FigurePlan.Edges)
        let along = OnFloor(edge.To - edge.From)
        select Node("Side", Solid.Box(new(FigurePlan.WallThickness, WallHeight, along.Length())))
            .At(OnFloor((edge.From + edge.To) / 2))
            .Rotated(0, Quaternion.LookAlong(along).EulerAngles.Y, 0);

    private static Vector3 OnFloor(Vector2 point) => new(point.X, 0, point.Y);
}
