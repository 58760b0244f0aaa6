namespace Quorvel.Platform.Graphics;

/// <summary>A figure of rigid parts, each at a node that clips may move. They share one set of materials and one colour.</summary>
public sealed class JointedRenderer(Transform[] joints, Mesh[] parts, params Material[] materials)
    : MeshRenderer(null, materials)
{
    public override Bounds LocalBounds
    {
        get
        {
            var bounds = default(Bounds);
            for (var i = 0; i < parts.Length; i++)
            {
                var box = parts[i].Bounds.Transformed(joints[i].RelativeTo(Transform));
                bounds = i == 0 ? box : bounds.Including(box.Min).Including(box.Max);
            }
            return bounds;
        }
    }

    internal override void Draw(DrawList list)
    {
        for (var i = 0; i < parts.Length; i++)
            Draw(list, parts[i], joints[i]);
    }
}
