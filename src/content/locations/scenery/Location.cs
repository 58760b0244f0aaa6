using Quorvel.Games.Lumivex.Runtime.Level;

namespace Quorvel.Games.Lumivex.Content.Locations;

/// <summary>
/// A sky, a sheet of water, a horizon and a few stretches of shore that repeat down the track. They are modelled when
/// the location is first visited.
/// </summary>
internal sealed class Location(string name, string icon, Func<Landscape> landscape)
{
    private const float WaterLevel = -1.3f;
    private const float SeaSize = 200;
    private const float IconSize = 140;
    private const int DifferentStretches = 3;

    /// <summary>Enough to reach into the fog from the end of the longest level.</summary>
    private const int Stretches = 7;

    private const float FirstStretchZ = 8;

    private static readonly Material Flat = new() { CastsShadow = false };
    private static readonly Material Lamps = Materials.Glowing;

    // It ends just behind the horizon: a software renderer would shade the rest of it unseen.
    private static readonly Mesh Sea = Shapes
        .Patch(Outlines.RoundedRectangle(SeaSize, SeaSize, 0, detail: 1))
        .At(0, 0, Horizon.Distance + 1 - SeaSize / 2)
        .ToMesh("Water");

    public required Func<Atmosphere> Sky { get; init; }
    public required Material Water { get; init; }
    public ParticleEffect? Air { get; init; }

    public LocationData Data => field ??= new(Sprites.Load(icon, IconSize, IconSize), Template.Of(Build));

    private Scenery Meshes => field ??= Model(landscape());

    private Scenery Model(Landscape parts) =>
        new(
            [.. Enumerable.Range(0, DifferentStretches).Select(seed => new Shore(parts, seed).ToSlices(name))],
            Horizon.Of(parts, Sky())
        );

    private SceneObject Build() =>
        Node(name, Sky())
            .At(0, WaterLevel, 0)
            .With(Enumerable.Range(0, Stretches).Select(Stretch))
            .With(
                Node("Surroundings", new CameraEscort())
                    .With(
                        Node("Water", new MeshRenderer(Sea, Water), new WaterMover()),
                        Node("Horizon", new MeshRenderer(Meshes.Horizon, Horizon.Material)).At(0, 0, Horizon.Distance)
                    )
                    .With(Air is null ? [] : [Node("Weather").Emitting(Air).At(0, 2.5f, 14)])
            );

    private SceneObject Stretch(int index) =>
        Node("Shore")
            .With(
                Meshes
                    .Stretches[index % DifferentStretches]
                    .Select(slice => Node("Slice", new MeshRenderer(slice, Flat, Lamps)))
            )
            .At(0, 0, FirstStretchZ + index * Shore.Length);

    private sealed record Scenery(Mesh[][] Stretches, Mesh Horizon);
}
