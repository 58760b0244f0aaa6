namespace Quorvel.Platform.Animation;

/// <summary>A mesh that follows a player's bones. All with the same mesh and materials are drawn at once.</summary>
public sealed class SkinnedRenderer(SkinningPlayerComponent player, Mesh mesh, params Material[] materials)
    : MeshRenderer(mesh, materials)
{
    /// <summary>What all figures near the viewer may have between them: 66 plain runners, or 31 of the richest.</summary>
    private const int CrowdTriangles = 30_000;

    private const float NearDistance = 18;

    /// <summary>Stands in for the mesh far away and in a large crowd; it has the same sub-meshes.</summary>
    public Mesh LightMesh { get; init; } = mesh;

    /// <summary>Keeps the full mesh however large the crowd.</summary>
    public bool IsCloseUp { get; set; }

    public BakedAnimation Animation => player.Animation;
    public SkinPose Pose => player.Pose;

    internal override bool StaysWithinBounds => false;

    internal override void Draw(DrawList list)
    {
        var isDetailed =
            IsCloseUp
            || Canvas.Holds(this)
            || (IsNear(list.Viewpoint) && (list.NearSkinnedTriangles ??= CountNear(list.Viewpoint)) <= CrowdTriangles);
        var (row, oldRow, weight) = Pose;
        Draw(list, isDetailed ? Mesh : LightMesh, Transform, Animation, new(oldRow, row, weight));
    }

    private bool IsNear(in Viewpoint viewpoint) =>
        Vector3.Dot(Transform.Position - viewpoint.Position, viewpoint.Forward) < NearDistance;

    private int CountNear(in Viewpoint viewpoint)
    {
        var triangles = 0;
        foreach (var figure in Host.Scene.Active<SkinnedRenderer>())
            if (figure.IsNear(viewpoint))
                triangles += figure.Mesh?.TriangleCount ?? 0;
        return triangles;
    }
}
