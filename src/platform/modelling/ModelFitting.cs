namespace Quorvel.Platform.Modelling;

/// <summary>Sizes and centres models of any make for a slot on the canvas.</summary>
public static class ModelFitting
{
    /// <summary>The even scale that makes the longest side 1, for a node that measures this size at its present scale.</summary>
    public static float UnitScale(Transform node, Vector3 size)
    {
        // A flat side gives infinity, which the minimum ignores.
        var perUnit = node.LocalScale / size;
        return MathF.Min(perUnit.X, MathF.Min(perUnit.Y, perUnit.Z));
    }

    /// <summary>Hands the drawing to a child that is centred on the model's pivot, at a depth in the model's own units.</summary>
    public static void Centre(MeshRenderer model, Vector3 worldEulerAngles, float depth)
    {
        model.Enabled = false;
        var centred = SceneAuthoring
            .Node("Centred", new MeshRenderer(model.Mesh, model.Materials))
            .OnLayer(Layers.Ui)
            .Transform;
        centred.SetParent(model.Transform, keepWorldPose: false);
        centred.Rotation = Quaternion.Euler(worldEulerAngles);
        centred.LocalPosition = Vector3.Forward * depth - model.LocalBounds.Center;
    }
}
