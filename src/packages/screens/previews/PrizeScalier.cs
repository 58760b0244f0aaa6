/*
 * Parents a prize's model to a panel, sizes it and sets its position and angles. The overload that
 * takes a box leads through Placement3DPrize to PlaceProduct for a model with a renderer, and sets
 * a plain scale for one without. The overload that takes a reference model joins that path too,
 * unless the mesh sits only in a child, which it fits by itself. Each path ends in Seat, which has
 * the last word on the model's local position and rotation.
 */
using Packages.Scripts.Runtime.Prizes;
using Packages.Scripts.Runtime.Products;

namespace Packages.Scripts.Runtime.Previews;

/// <summary>
/// Seats a prize's model in a panel. A box is in world units; the model comes forward by the box's width times
/// <c>multiplierForOffset</c>. A flat prize, which has no renderer, just takes <c>uiScale</c>.
/// </summary>
public static class PrizeScalier
{
    public static void ScalePrize(
        Prize prize,
        Transform parent,
        Vector3 objectScale,
        float multiplierForOffset,
        float uiScale
    ) =>
        ScalePrize(
            prize.SceneObject,
            parent,
            prize.Product.Object3DRotation,
            objectScale,
            multiplierForOffset,
            uiScale,
            prize
        );

    /// <summary>Takes the box from a reference model.</summary>
    public static void ScalePrize(
        Prize prize,
        Transform parent,
        Renderer objectScale,
        float multiplierForOffset,
        float uiScale
    )
    {
        var model = prize.SceneObject;
        // Only a model without a renderer of its own but with a mesh in a child goes on below; the
        // rest are fitted to the reference's world bounds.
        if (model.Get<Renderer>() is not null || model.GetInChildren<MeshRenderer>() is not { } child)
        {
            ScalePrize(prize, parent, objectScale.Bounds.Size, multiplierForOffset, uiScale);
            return;
        }
        model.Transform.SetParent(parent);
        ScalingObject.ScalingByUnitCube(child, objectScale.Transform);
        model.Transform.LocalScale = Vector3.One;
        // The distance follows the child's fitted scale here, not the box's width: a scale of 1.5
        // and a multiplier of 2 give a local z of -3.
        Seat(model, child.Transform.LocalScale.X * multiplierForOffset, prize.Product.Object3DRotation);
    }

    public static void ScalePrize(
        SceneObject prizeSceneObject,
        Transform parent,
        Vector3 rotation,
        Vector3 objectScale,
        float multiplierForOffset,
        float uiScale,
        Prize prize
    )
    {
        prizeSceneObject.Transform.SetParent(parent);
        if (prizeSceneObject.GetInChildren<Renderer>() is { } renderer)
            Placement3DPrize(renderer, prizeSceneObject, objectScale, multiplierForOffset, rotation, prize);
        else
        {
            prizeSceneObject.Transform.LocalScale = new(uiScale);
            Seat(prizeSceneObject, forward: 0, prize.Product.Object3DRotation);
        }
    }

    /// <summary>
    /// Turns the multiplier into a distance: a box 2 wide and a multiplier of 1.5 bring the model 3
    /// forward.
    /// </summary>
    public static void Placement3DPrize(
        Renderer meshRenderer,
        SceneObject go,
        Vector3 objectScale,
        float multiplierForOffset,
        Vector3 rotation,
        Prize prize
    ) => PlaceProduct(meshRenderer, go, objectScale, objectScale.X * multiplierForOffset, rotation, prize.Product);

    /// <summary>
    /// The order matters. Meshes are combined first, because the fit measures the renderer's
    /// bounds; the fit comes before the converter, because that hands the drawing to a child and
    /// the renderer measured here would no longer stand for it. Sizing acts on the renderer's
    /// object and seating on go, which may be its ancestor.
    /// </summary>
    public static void PlaceProduct(
        Renderer meshRenderer,
        SceneObject go,
        Vector3 objectScale,
        float forward,
        Vector3 rotation,
        Product product
    )
    {
        var productModel = meshRenderer.SceneObject;
        if (product.MultipleMeshes)
            productModel
                .Add(new ScreensMeshCombiner { CreateMultiMaterialMesh = true })
                .CombineMeshes(showCreatedMeshInfo: false);
        ScalingObject.ScalingByVectorScale(meshRenderer, objectScale);
        if (product.MultipleMeshes)
            new ScreensProductTransformConverterImpl().TransformProductModel(
                productModel,
                product.Object3DRotation,
                product.Object3DPosition
            );
        Seat(go, forward, rotation);
    }

    /// <summary>
    /// Forward is towards negative z. Position is overwritten, not added to, so a height that the
    /// fit has scaled survives only when the renderer sits on a child of the model.
    /// </summary>
    private static void Seat(SceneObject model, float forward, Vector3 rotation)
    {
        model.Transform.LocalPosition = new(0, 0, -forward);
        model.Transform.LocalRotation = Quaternion.Euler(rotation);
    }
}
