namespace Quorvel.Platform.Graphics;

/// <summary>The sky, the fog and the light of the world. The one that became active last holds.</summary>
public sealed class Atmosphere : Component
{
    private static readonly Atmosphere Daylight = new();

    /// <summary>The light on models in the canvas and in photographs, the same in every location.</summary>
    public static Atmosphere Studio { get; } =
        new()
        {
            Sun = Color.White,
            Ambient = Color.Hex(0xACB0DC),
            TowardsSun = new(-0.4f, 0.6f, -0.7f),
        };

    public Color Zenith { get; init; } = Color.Hex(0x3FA9FF);

    /// <summary>The lowest band of the sky, into which the fog fades.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xC9F1FF);

    /// <summary>Distances ahead of the camera. Nothing beyond the end is drawn.</summary>
    public float FogStart { get; init; } = 18;
    public float FogEnd { get; init; } = 29;

    /// <summary>The tint of a face in full sun; white shows its own colour.</summary>
    public Color Sun { get; init; } = Color.Hex(0xFFFBF0);

    /// <summary>The tint of a face in shadow.</summary>
    public Color Ambient { get; init; } = Color.Hex(0x9FA9DC);

    public Vector3 TowardsSun { get; init; } = Vector3.Normalize(new(-0.45f, 0.8f, -0.4f));

    /// <summary>The height of the level on which things stand. Shadows fall on it and on water, and nowhere else.</summary>
    public float FloorHeight { get; init; }

    public static Atmosphere Of(Scene scene)
    {
        var latest = Daylight;
        foreach (var atmosphere in scene.Active<Atmosphere>())
            latest = atmosphere;
        return latest;
    }
}
