/*
 * Submits each sub-mesh that has a material as a drawable with one instance; the draw list culls
 * it and batches equal drawables.
 */
namespace Quorvel.Platform.Graphics;

public class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh? mesh = null, params Material[] materials) => (Mesh, Materials) = (mesh, materials);

    public Mesh? Mesh { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    internal override bool StaysWithinBounds => true;

    internal override void Draw(DrawList list) => Draw(list, Mesh, Transform);

    private protected void Draw(
        DrawList list,
        Mesh? mesh,
        Transform node,
        BoneTable? bones = null,
        Vector3 pose = default
    )
    {
        if (mesh is null)
            return;
        var toWorld = node.DrawnLocalToWorld;
        var isMirrored = toWorld.GetDeterminant() < 0;
        // The shorter list decides: with three sub-meshes and two materials, the third sub-mesh is
        // not drawn.
        for (var i = 0; i < Math.Min(Materials.Length, mesh.SubMeshes.Count); i++)
        {
            var material = Materials[i];
            // The renderer's colour replaces only the first material's. It travels in the
            // instance, so differing colours can still share a batch.
            list.Add(
                new(mesh, i, material, material.Texture) { Bones = bones, IsMirrored = isMirrored },
                new(toWorld, i == 0 ? Color : material.Color, new(TextureOffset, material.TextureScale), pose)
            );
        }
    }
}
