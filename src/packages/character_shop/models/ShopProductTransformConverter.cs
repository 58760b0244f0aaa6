/*
 * Centres a product model by passing its mesh renderer, the rotation and the offset's depth to
 * ModelFitting. CellModel uses it for tabs with multiple objects, after the meshes are combined
 * and scaled.
 */
namespace Quorvel.Packages.Shop.Character.Internal.Models;

public interface ShopProductTransformConverter
{
    /// <summary>Centres the model on its pivot. Only the offset's depth counts.</summary>
    void TransformProductModel(SceneObject productModel, Vector3 rotateProductModel, Vector3 offsetLocalPosition);
}

public sealed class ShopProductTransformConverterImpl : ShopProductTransformConverter
{
    public void TransformProductModel(
        SceneObject productModel,
        Vector3 rotateProductModel,
        Vector3 offsetLocalPosition
    ) =>
        ModelFitting.Centre(
            ShopUtils.RequireComponent<MeshRenderer>(productModel),
            rotateProductModel,
            offsetLocalPosition.Z
        );
}
