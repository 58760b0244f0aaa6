namespace Quorvel.Games.Lumivex.Content.Locations;

/// <summary>The view beyond the fog. It is drawn unlit, so its light and its haze are painted on.</summary>
internal static class Horizon
{
    /// <summary>
    /// Just past where the fog closes, so that it hides the shore that has faded out. The camera looks down too steeply to have
    /// a further one in the picture.
    /// </summary>
    public const float Distance = 31.5f;

    public static readonly Material Material = Materials.Glowing with { CastsShadow = false, IsFogged = false };

    /// <summary>The foot of the skyline melts into the fog; this far up it is as clear as it gets.</summary>
    private const float ClearHeight = 5;

    private const float Clarity = 0.7f;
    private const float Scale = 0.35f;

    /// <summary>Undoes the stretch at the top of a wide-angle view, so that the sun stays round.</summary>
    private const float Foreshortening = 0.92f;

    private const float Flatness = 0.1f;
    private const float SkyWidth = 300;
    private const float SkyHeight = 18;

    /// <summary>Across the track and scale: low in the middle, where the track leads.</summary>
    private static readonly (float X, float Scale)[] Places =
    [
        (-24, 1.1f),
        (-16, 1.15f),
        (-8, 0.85f),
        (1, 0.55f),
        (9, 1),
        (17, 0.9f),
        (24, 1.2f),
    ];

    public static Mesh Of(Landscape landscape, Atmosphere air) =>
        (Skyline(landscape, air) + landscape.Overhead.At(0, 0, 8) + Sky(air).At(0, 0, 14))
            .Scaled(Scale, Scale * Foreshortening, Flatness)
            .ToMesh("Horizon");

    /// <summary>The camera looks down too steeply to see much of the real sky, so its gradient starts lower here.</summary>
    private static Shape Sky(Atmosphere air) =>
        Buildings.Panel(SkyWidth, SkyHeight, Color.White).Standing().Painted(air.Horizon, air.Zenith)
        + Buildings.Panel(SkyWidth, SkyWidth, air.Zenith).Standing().At(0, SkyHeight, 0);

    private static Shape Skyline(Landscape landscape, Atmosphere air) =>
        Shape
            .Merge(
                Places.Select(
                    (place, i) =>
                    {
                        var prop = landscape.Skyline[i % landscape.Skyline.Length];
                        return (prop.Body.Painted(vertex => Shaded(vertex, air)) + prop.Lights)
                            .Scaled(place.Scale)
                            .At(place.X, 0, i % 2 * 3);
                    }
                )
            )
            .Painted(vertex =>
                Color.Lerp(air.Horizon, vertex.Color, Clarity * Math.Clamp(vertex.Position.Y / ClearHeight, 0, 1))
            );

    private static Color Shaded(Vertex vertex, Atmosphere air) =>
        vertex.Color * Color.Lerp(air.Ambient, air.Sun, 0.25f + Vector3.Dot(vertex.Normal, air.TowardsSun));
}
