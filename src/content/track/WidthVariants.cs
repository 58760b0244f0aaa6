namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>A model for pieces of one, two and three lanes; each is made when it is first needed.</summary>
/// <param name="model">Takes the width of the piece in world units.</param>
internal sealed class WidthVariants(string name, Func<float, Shape> model)
{
    private const int MaxLanes = 3;

    private readonly Mesh?[] _meshes = new Mesh?[MaxLanes];

    public Mesh this[int lanes] => _meshes[lanes - 1] ??= model(lanes * Tiles.Size).ToMesh(name);

    public static IReadOnlyList<Template> Of(Func<int, SceneObject> build) =>
        [.. Enumerable.Range(1, MaxLanes).Select(lanes => Template.Of(() => build(lanes)))];
}
