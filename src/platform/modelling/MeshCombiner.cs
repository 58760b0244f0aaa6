/*
 * Gathers the mesh renderers below its object, merges their geometry in that object's own space
 * and gives the result to its own renderer. CombineMeshes drives the work: collect, merge by one
 * of two material modes, put the children away, then log if asked. What happens to the children
 * depends on three flags, whose setters keep destruction and deactivation from being on together.
 */
namespace Quorvel.Platform.Modelling;

/// <summary>Merges the meshes below its object into that object's own renderer, and puts the children away.</summary>
public abstract class MeshCombiner : Component
{
    private bool _deactivatesObjects = true;
    private bool _deactivatesRenderers;
    private bool _destroys;

    public bool CreateMultiMaterialMesh { get; set; }
    public bool CombineInactiveChildren { get; set; }
    public MeshRenderer[] MeshFiltersToSkip { get; set; } = [];

    public bool DeactivateCombinedChildren
    {
        get => _deactivatesObjects;
        set
        {
            _deactivatesObjects = value;
            CheckDeactivateCombinedChildren();
        }
    }

    public bool DeactivateCombinedChildrenMeshRenderers
    {
        get => _deactivatesRenderers;
        set
        {
            _deactivatesRenderers = value;
            CheckDeactivateCombinedChildren();
        }
    }

    /// <summary>Excludes both kinds of deactivation: whichever was switched on last holds.</summary>
    public bool DestroyCombinedChildren
    {
        get => _destroys;
        set
        {
            _destroys = value;
            CheckDestroyCombinedChildren();
        }
    }

    public void CombineMeshes(bool showCreatedMeshInfo)
    {
        // The object must already carry a MeshRenderer; its mesh and materials are replaced.
        var own = SceneObject.RequireComponent<MeshRenderer>();
        var children = GetMeshFiltersToCombine(own);
        (own.Mesh, own.Materials) = CreateMultiMaterialMesh
            ? CombineMeshesWithMultiMaterial(children)
            : CombineMeshesWithSingleMaterial(children);
        // Must follow the merge, which still reads the meshes, materials and transforms of the
        // children.
        DeactivateCombinedSceneObjects(children);
        if (showCreatedMeshInfo)
            Log.Info(Describe(own.Mesh, children.Count));
    }

    /// <summary>
    /// Leaving out the own renderer keeps an earlier result from being merged into the next one.
    /// </summary>
    private List<MeshRenderer> GetMeshFiltersToCombine(MeshRenderer own) =>
        [.. SceneObject.GetAllInChildren<MeshRenderer>(CombineInactiveChildren).Except([own, .. MeshFiltersToSkip])];

    private (Mesh, Material[]) CombineMeshesWithMultiMaterial(List<MeshRenderer> children) =>
        MeshCombining.CombineByMaterial(SceneObject.Name, PartsOf(children));

    /// <summary>
    /// Takes only sub-mesh 0 of each child, and draws it all with the first material found; if no
    /// child has one, the material array is empty.
    /// </summary>
    private (Mesh, Material[]) CombineMeshesWithSingleMaterial(List<MeshRenderer> children) =>
        (
            MeshCombining.Combine(SceneObject.Name, PartsOf(children).Where(part => part.SubMesh == 0)),
            [.. children.SelectMany(child => child.Materials).Take(1)]
        );

    private List<MeshPart> PartsOf(List<MeshRenderer> children) =>
        [.. children.SelectMany(child => MeshPart.AllOf(child, Transform))];

    /// <summary>
    /// Both deactivations may apply to one child. With all three flags off, the children stay as
    /// they are.
    /// </summary>
    private void DeactivateCombinedSceneObjects(List<MeshRenderer> children)
    {
        foreach (var child in children)
        {
            if (DestroyCombinedChildren)
                child.SceneObject.DestroyNow();
            if (DeactivateCombinedChildren)
                child.SceneObject.SetActive(false);
            if (DeactivateCombinedChildrenMeshRenderers)
                child.Enabled = false;
        }
    }

    /// <summary>
    /// Runs after a setter has stored its value, so switching a flag off never clears its rival.
    /// </summary>
    private void CheckDeactivateCombinedChildren()
    {
        if (_deactivatesObjects || _deactivatesRenderers)
            _destroys = false;
    }

    /// <summary>
    /// Switching destruction on clears both deactivations, and switching it off again does not
    /// bring them back: from the defaults, true then false leaves all three flags off.
    /// </summary>
    private void CheckDestroyCombinedChildren()
    {
        if (_destroys)
            _deactivatesObjects = _deactivatesRenderers = false;
    }

    private string Describe(Mesh mesh, int childCount)
    {
        // Left out in single-material mode, where the merge makes one sub-mesh.
        var subMeshes = CreateMultiMaterialMesh ? $"{mesh.SubMeshes.Count} submeshes, and " : "";
        var (color, warning) =
            mesh.IndexFormat == IndexFormat.Bits16
                ? ("#00cc00", "")
                : ("#ff3300", " Some old devices, like Android with Mali-400 GPU, do not support over 65535 vertices.");
        return $"<color={color}><b>Mesh \"{mesh.Name}\" was created from {childCount} children meshes and has "
            + $"{subMeshes}{mesh.Vertices.Count} vertices.{warning}</b></color>";
    }
}
