/*
 * Builds the small product model for a shop cell: the template is instantiated under the cell on
 * the UI layer, then placed and sized in one of two ways, chosen by the tab's MultipleObjects.
 */
namespace Quorvel.Packages.Shop.Character.Internal.Models;

internal static class CellModel
{
    /// <summary>Puts a small copy of the model into a cell, as its tab prescribes.</summary>
    public static void Create(Template template, Transform cell, ShopTabConfiguration tab)
    {
        var model = template.Instantiate(cell).OnLayer(ShopConstants.UiLayer);
        var (position, rotation, _) = tab.ShopProductPreviewTransform;
        if (tab.MultipleObjects)
        {
            model
                .Add(new ShopMeshCombiner { CreateMultiMaterialMesh = true })
                .CombineMeshes(showCreatedMeshInfo: false);
            Fit(model, tab);
            new ShopProductTransformConverterImpl().TransformProductModel(model, rotation, position);
        }
        else
        {
            (model.Transform.LocalPosition, model.Transform.LocalRotation) = (position, Quaternion.Euler(rotation));
            // The mesh is looked for on the first child, so the child takes the scale while the
            // root keeps the position and rotation.
            Fit(ShopUtils.RequireChild(model.Transform, 0).SceneObject, tab);
        }
    }

    /// <summary>
    /// Overwrites the scale, so a scale set in the template does not survive.
    /// </summary>
    private static void Fit(SceneObject model, ShopTabConfiguration tab) =>
        ShopProductScaling.ScalingByVectorScale(
            ShopUtils.RequireComponent<MeshRenderer>(model),
            new(tab.MeshMultiplier)
        );
}
