namespace Quorvel.Platform.Animation;

/// <summary>A mesh that follows a player's bones. All with the same mesh and materials are drawn at once.</summary>
public sealed class SkinnedRenderer(SkinningPlayerComponent player, Mesh mesh, params Material[] materials)
    : MeshRenderer(mesh, materials)
{
    /// <summary>Stands in for the mesh in a large crowd; it has the same sub-meshes.</summary>
    public Mesh LightMesh { get; init; } = mesh;

    public BakedAnimation Animation => player.Animation;
    public SkinPose Pose => player.Pose;
}
