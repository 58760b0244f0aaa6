namespace Packages.Scripts.Runtime.Previews;

public interface ScreensProductTransformConverter
{
    /// <summary>Hands the drawing to a child that is centred on the model's pivot. Only the offset's depth counts.</summary>
    void TransformProductModel(SceneObject productModel, Vector3 rotateProductModel, Vector3 offsetLocalPosition);
}

public sealed class ScreensProductTransformConverterImpl : ScreensProductTransformConverter
{
    public void TransformProductModel(SceneObject productModel, Vector3 rotateProductModel, Vector3 offsetLocalPosition)
    {
        var original = productModel.RequireComponent<MeshRenderer>();
        original.Enabled = false;

        var centred = SceneAuthoring
            .Node("Centred", new MeshRenderer(original.Mesh, original.Materials))
            .OnLayer(Layers.Ui)
            .Transform;
        centred.SetParent(productModel.Transform, keepWorldPose: false);
        centred.Rotation = Quaternion.Euler(rotateProductModel);
        centred.LocalPosition = Vector3.Forward * offsetLocalPosition.Z - original.LocalBounds.Center;
    }
}
