namespace Packages.Scripts.Runtime.Previews;

/// <summary>Sizes a model by its longest side in the world, so that its proportions stay.</summary>
public static class ScalingObject
{
    /// <summary>The local scale at which the model would just fit a unit cube.</summary>
    public static float GetMinMultiplier(Renderer renderer) =>
        ModelFitting.UnitScale(renderer.Transform, renderer.Bounds.Size);

    /// <summary>Fits the model to a box. Its height above its parent scales with it.</summary>
    public static void ScalingByVectorScale(Renderer renderer, Vector3 localScale)
    {
        var node = renderer.Transform;
        var oldScale = node.LocalScale.X;
        node.LocalScale = localScale * GetMinMultiplier(renderer);
        node.LocalPosition *= new Vector3(1, node.LocalScale.X / oldScale, 1);
    }

    public static void ScalingByUnitCube(Renderer renderer, Transform unitCube) =>
        renderer.Transform.LocalScale = unitCube.LocalScale * GetMinMultiplier(renderer);
}
