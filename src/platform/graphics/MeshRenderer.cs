namespace Quorvel.Platform.Graphics;

public class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh? mesh = null, params Material[] materials) => (Mesh, Materials) = (mesh, materials);

    public Mesh? Mesh { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;
}
