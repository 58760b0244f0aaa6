/*
 * Checks the models that the game draws: the bodies of the units, and the product models in
 * SkinCatalogue.All. Bodies are instantiated in a test host, made to play the listed clips and
 * measured against their light meshes. Product models are built without a host and compared by
 * their vertices alone, so a difference of colour does not count.
 */
using Quorvel.Games.Lumivex.Content.Runner;
using Quorvel.Games.Lumivex.Content.Skins;

namespace Lumivex.Tests.Content.Skins;

public sealed class SkinTests
{
    private static readonly string[] ClipsThatTheGamePlays =
    [
        UnitClips.Idle1,
        UnitClips.Idle2,
        UnitClips.Running,
        UnitClips.Push,
        UnitClips.Victory1,
        UnitClips.Victory2,
    ];

    [Fact]
    public void Every_body_plays_every_clip_and_has_a_much_lighter_mesh_for_crowds()
    {
        using var host = new TestHost();
        Assert.All(
            SkinCatalogue.Bodies.UnitBodyTemplates.Append(Runners.Enemy.Body),
            template =>
            {
                var body = template.Instantiate();
                // Nothing is asserted about the pose: a clip fails the test only if Play throws.
                Array.ForEach(ClipsThatTheGamePlays, body.RequireComponent<SkinningPlayerComponent>().Play);

                var renderer = body.RequireComponent<SkinnedRenderer>();
                var mesh = Assert.IsType<Mesh>(renderer.Mesh);
                // The lower bound refuses an empty light mesh. The upper one is half the full
                // mesh, rounded down: 1001 triangles allow 500.
                Assert.InRange(Triangles(renderer.LightMesh), 1, Triangles(mesh) / 2);
                Assert.Equal(0, mesh.Bounds.Min.Y, 0.005f);
            }
        );
    }

    [Fact]
    public void Every_product_model_has_a_shape_of_its_own_with_sound_normals()
    {
        var models = SkinCatalogue.All.ToDictionary(
            skin => skin.Name,
            skin =>
                skin.Model.Build()
                    .GetAllInChildren<MeshRenderer>()
                    .SelectMany(part => part.Mesh?.Vertices ?? [])
                    .ToList()
        );
        // The sum of all vertex heights serves as the fingerprint of a shape. Models built alike
        // give the same sum whatever their colours, and the message names the first of a group as
        // the one that the others repeat.
        var twins = models
            .GroupBy(model => model.Value.Sum(vertex => vertex.Position.Y), model => model.Key)
            .Where(group => group.Count() > 1)
            .Select(group =>
                $"{string.Join(" and ", group.Skip(1))} of SkinCatalogue.All {(group.Count() > 2 ? "have" : "has")} "
                + $"the shape of {group.First()}, and only other colours: give it a part of its own where it is "
                + "sculpted, in src/content/skins"
            )
            .ToList();
        Assert.True(twins.Count == 0, string.Join("\n", twins));
        // Written as a negation so that a NaN length, which compares false with everything, is
        // caught along with short normals.
        Assert.DoesNotContain(models.Values.SelectMany(model => model), vertex => !(vertex.Normal.Length() > 0.9f));
    }

    private static int Triangles(Mesh mesh) => mesh.SubMeshes.Sum(indices => indices.Count) / 3;
}
