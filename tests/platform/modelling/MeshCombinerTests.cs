/*
 * Checks that ShopMeshCombiner merges the meshes of a model's children into the model's own
 * MeshRenderer. The tests add the combiner to a model, call CombineMeshes and look at the merged
 * mesh, its materials and what became of the children. The model's renderer starts without a mesh.
 * All hosts, scenes and logs belong to one test case through _host.
 */
using Quorvel.Packages.Shop.Character.Internal.Models;

namespace Lumivex.Tests.Platform.Modelling;

public sealed class MeshCombinerTests : IDisposable
{
    private static readonly Material Red = new() { Color = new(1, 0, 0) };
    private static readonly Material Blue = new() { Color = new(0, 0, 1) };
    private static readonly Shape Cube = Shapes.Box(1, 1, 1);

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Parts_are_merged_in_the_models_own_space_even_under_a_parent_that_is_scaled_to_nothing()
    {
        var model = Model();
        // A scale of 0 gives the model a world matrix that has no inverse, so the parts can't be
        // brought into its space by way of the world. The offset and the rotation would also show
        // in the bounds.
        _host.Scene.Add(Node("Arriving").At(5, 0, 0).Scaled(0).With(model.Rotated(0, 90, 0)));
        model.Add(new ShopMeshCombiner { CreateMultiMaterialMesh = true }).CombineMeshes(showCreatedMeshInfo: false);

        var merged = model.RequireComponent<MeshRenderer>();
        Assert.Equal([Red, Blue], merged.Materials);
        // A cube has 12 triangles. Red gathers Plain and the second half of TwoTone, 24 in all,
        // and Blue has the other 12.
        Assert.Equal([24, 12], merged.Mesh?.SubMeshes.Select(indices => indices.Count / 3));
        // Plain spans -0.5 to 0.5 and TwoTone, placed at 2, ends at 2.5.
        Assert.Equal(new(new(-0.5f), new(2.5f, 0.5f, 0.5f)), merged.LocalBounds);
        Assert.All(model.Transform.Children, part => Assert.False(part.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_skipped_part_stays_as_it_is_while_the_merged_ones_are_destroyed()
    {
        var model = _host.Scene.Add(Model());
        var skipped = model.Transform.RequireChildAndComponent<MeshRenderer>("TwoTone");
        model
            .Add(new ShopMeshCombiner { DestroyCombinedChildren = true, MeshFiltersToSkip = [skipped] })
            .CombineMeshes(showCreatedMeshInfo: false);

        // Plain alone is one unit wide; with TwoTone merged in, the width would be 3.
        Assert.Equal(Vector3.One, model.RequireComponent<MeshRenderer>().LocalBounds.Size);
        Assert.Same(skipped.Transform, Assert.Single(model.Transform.Children));
        Assert.True(skipped.IsActive);
    }

    [Theory]
    [InlineData(3, IndexFormat.Bits16, "#00cc00")]
    [InlineData(4, IndexFormat.Bits32, "#ff3300")]
    public void Beyond_65535_vertices_a_merged_mesh_takes_wide_indices_and_says_so(
        int smallPart,
        IndexFormat format,
        string colour
    )
    {
        // With 3 more vertices the total is 65535, the most that still takes 16 bit indices here.
        // With 4 it is 65536 and the format changes, as does the colour of the logged message.
        const int LargePart = 65532;
        var model = _host.Scene.Add(
            Node("Model", new MeshRenderer())
                .With(
                    Node("Large", new MeshRenderer(Fan(LargePart), Red)),
                    Node("Small", new MeshRenderer(Fan(smallPart), Blue))
                )
        );
        model.Add(new ShopMeshCombiner { CreateMultiMaterialMesh = true }).CombineMeshes(showCreatedMeshInfo: true);

        var merged = model.RequireComponent<MeshRenderer>().Mesh!;
        Assert.Equal((LargePart + smallPart, format), (merged.Vertices.Count, merged.IndexFormat));
        Assert.StartsWith($"<color={colour}><b>Mesh \"Model\" was created from 2", _host.Log.Messages.Last());
    }

    /// <summary>A disc of triangles around its first vertex.</summary>
    private static Mesh Fan(int vertices) =>
        new(
            "Fan",
            [
                new(Vector3.Zero, -Vector3.UnitZ, Color.White),
                .. Enumerable
                    .Range(1, vertices - 1)
                    .Select(i => new Vertex(new(MathF.Cos(i), MathF.Sin(i), 0), -Vector3.UnitZ, Color.White)),
            ],
            [.. Enumerable.Range(1, vertices - 2).SelectMany(i => (int[])[0, i, i + 1])]
        );

    /// <summary>
    /// The order matters to the tests: Plain comes first, so Red leads the merged materials
    /// although TwoTone lists Blue before it.
    /// </summary>
    private static SceneObject Model() =>
        Node("Model", new MeshRenderer())
            .With(
                Node("Plain", new MeshRenderer(Cube.ToMesh("Plain"), Red)),
                Node("TwoTone", new MeshRenderer(Shape.ToMesh("TwoTone", Cube, Cube), Blue, Red)).At(2, 0, 0)
            );
}
