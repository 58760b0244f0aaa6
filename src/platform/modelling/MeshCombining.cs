namespace Quorvel.Platform.Modelling;

/// <summary>One sub-mesh, where it goes in a combined mesh and what it is drawn with.</summary>
public readonly record struct MeshPart(Mesh Mesh, int SubMesh, Matrix4x4 Matrix, Material? Material = null)
{
    /// <summary>Each sub-mesh of the renderer that has a material, placed in the space of another node.</summary>
    public static IEnumerable<MeshPart> AllOf(MeshRenderer renderer, Transform space)
    {
        if (renderer.Mesh is not { } mesh)
            return [];
        var matrix = renderer.Transform.RelativeTo(space);
        return renderer
            .Materials.Take(mesh.SubMeshes.Count)
            .Select((material, subMesh) => new MeshPart(mesh, subMesh, matrix, material));
    }
}

public static class MeshCombining
{
    /// <summary>All the parts in a single sub-mesh.</summary>
    public static Mesh Combine(string name, IEnumerable<MeshPart> parts) => Merged(parts).ToMesh(name);

    /// <summary>One sub-mesh for each material, in the order in which the materials first appear.</summary>
    public static (Mesh Mesh, Material[] Materials) CombineByMaterial(string name, IEnumerable<MeshPart> parts)
    {
        var groups = parts.Where(part => part.Material is not null).GroupBy(part => part.Material).ToList();
        return (Shape.ToMesh(name, groups.Select(Merged)), [.. groups.Select(group => group.Key).OfType<Material>()]);
    }

    private static Shape Merged(IEnumerable<MeshPart> parts) =>
        Shape.Merge(parts.Select(part => Shape.Of(part.Mesh, part.SubMesh).Transformed(part.Matrix)));
}
