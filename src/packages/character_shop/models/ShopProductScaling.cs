namespace Quorvel.Packages.Shop.Character.Internal.Models;

/// <summary>Sizes a model by its mesh alone, so that a cell in the middle of its entrance sizes it the same.</summary>
public static class ShopProductScaling
{
    public static float GetMinMultiplier(MeshRenderer scalableObject) =>
        ModelFitting.UnitScale(scalableObject.Transform, scalableObject.LocalBounds.Size);

    public static void ScalingByVectorScale(MeshRenderer scalableObject, Vector3 localScale) =>
        scalableObject.Transform.LocalScale = localScale * GetMinMultiplier(scalableObject);
}
