using Packages.Scripts.Runtime.Previews;

namespace Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

public static class DailyBonusMonthObjectTransform
{
    /// <summary>Fits the model to one world unit and seats it on its parent. One without a mesh stays as it is.</summary>
    public static void TransformProductSceneObject(SceneObject model, Product product)
    {
        if (model.GetInChildren<MeshRenderer>(includeInactive: true) is { } renderer)
            PrizeScalier.PlaceProduct(renderer, model, Vector3.One, forward: 0, product.Object3DRotation, product);
    }
}
