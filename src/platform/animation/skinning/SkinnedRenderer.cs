namespace Quorvel.Platform.Animation;

/// <summary>A mesh that follows a player's bones. All with the same mesh and materials are drawn at once.</summary>
public sealed class SkinnedRenderer(SkinningPlayerComponent player, Mesh mesh, params Material[] materials)
    : MeshRenderer(mesh, materials)
{
    private const int LargeCrowd = 60;

    /// <summary>Stands in for the mesh in a large crowd; it has the same sub-meshes.</summary>
    public Mesh LightMesh { get; init; } = mesh;

    /// <summary>Keeps the full mesh however large the crowd.</summary>
    public bool IsCloseUp { get; set; }

    public BakedAnimation Animation => player.Animation;
    public SkinPose Pose => player.Pose;

    internal override bool StaysWithinBounds => false;

    internal override void Draw(DrawList list)
    {
        var isInLargeCrowd = Host.Scene.Active<SkinningPlayerComponent>().Count > LargeCrowd && !Canvas.Holds(this);
        var (row, oldRow, weight) = Pose;
        Draw(list, isInLargeCrowd && !IsCloseUp ? LightMesh : Mesh, Transform, Animation, new(oldRow, row, weight));
    }
}
