/*
 * Checks generated solids by their volume and normals, and the merging of sub-meshes by material.
 * Each entry of Solids pairs a shape with its expected volume, and the theory runs once for each
 * name, looking the shape up by its key.
 */
namespace Lumivex.Tests.Platform.Modelling;

public sealed class ShapeTests
{
    /// <summary>
    /// An L of area 2 + 1 = 3, with one inward corner. It must stay above Solids, since static
    /// fields are initialised in textual order and Solids reads it.
    /// </summary>
    private static readonly Vector2[] Clockwise = Outlines.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// Volumes are those of the ideal solids, rounded. The tapered box is a pyramid, 1 * 3 / 3 = 1,
    /// and the capsule's height of 4 includes its caps: 2π + 4π/3 = 10.47. A scale of -2 mirrors
    /// the sphere, which turns it inside out unless the winding is reversed as well.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Shapes.Box(1, 2, 3), 6),
        ["rounded box"] = (Shapes.Box(1, 2, 3, 0.1f, detail: 3), 5.95f),
        ["tapered box"] = (Shapes.Box(1, 3, 1).Tapered(1, 0), 1),
        ["sphere"] = (Shapes.Sphere(1, sides: 48), 4.19f),
        ["capsule"] = (Shapes.Capsule(1, 4, sides: 48), 10.47f),
        ["cone"] = (Shapes.Cone(1, 3, sides: 48), 3.14f),
        ["torus"] = (Shapes.Torus(2, 0.5f, 48, 48), 9.87f),
        ["concave extrusion"] = (Shapes.Extrusion(Clockwise, 1, bevel: 0.02f), 3),
        ["tube"] = (Shapes.Tube([(0, 0, 0), (0, 1, 0), (0, 2, 0)], 1, sides: 48), 6.28f),
        ["mirrored and squashed"] = (Shapes.Sphere(1, sides: 48).Scaled(-2, 0.25f, 1), 2.09f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        // Away from the origin, a missing or reversed face changes the signed volume.
        var mesh = Solids[name].Shape.At(3, 4, 5).ToMesh(name);
        var volume = 0f;
        foreach (var face in mesh.SubMeshes[0].Select(i => mesh.Vertices[i]).Chunk(3))
        {
            var area = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            // Each face spans a tetrahedron with the origin, whose signed volume is a sixth of
            // this product. On a closed solid the parts outside cancel out.
            volume += Vector3.Dot(face[0].Position, area) / 6;
            // Smooth normals may lean away from the flat face, but by less than 60 degrees, whose
            // cosine is 0.5.
            Assert.All(face, corner => Assert.True(Vector3.Dot(corner.Normal, Vector3.Normalize(area)) > 0.5f));
        }
        // The tolerance is 2 % of the volume, since flat facets enclose slightly less than a round
        // surface.
        Assert.Equal(1, volume / Solids[name].Volume, 0.02f);
    }

    [Fact]
    public void Combining_gathers_placed_sub_meshes_by_material()
    {
        var (red, blue) = (new Material { Color = new(1, 0, 0) }, new Material { Color = new(0, 0, 1) });
        var pair = Shape.ToMesh("pair", Shapes.Box(1, 1, 1), Shapes.Box(1, 4, 1));

        var (mesh, materials) = MeshCombining.CombineByMaterial(
            "all",
            [
                new(pair, 0, Matrix4x4.CreateTranslation(5, 0, 0), blue),
                new(pair, 1, Matrix4x4.Identity, red),
                new(pair, 0, Matrix4x4.CreateTranslation(-5, 0, 0), blue),
            ]
        );

        // Materials come in order of first use. The two blue boxes at 5 and -5 share sub-mesh 0
        // and span 5.5 + 5.5 = 11, while red keeps its own box.
        Assert.Equal([blue, red], materials);
        Assert.Equal(new Vector3(11, 1, 1), Shape.Of(mesh, 0).Bounds.Size);
        Assert.Equal(new Vector3(1, 4, 1), Shape.Of(mesh, 1).Bounds.Size);
    }
}
