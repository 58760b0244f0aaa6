namespace Packages.Scripts.Runtime.Previews;

public interface ScreensProductTransformConverter
{
    /// <summary>Hands the drawing to a child that is centred on the model's pivot. Only the offset's depth counts.</summary>
    void TransformProductModel(SceneObject productModel, Vector3 rotateProductModel, Vector3 offsetLocalPosition);
}

public sealed class ScreensProductTransformConverterImpl : ScreensProductTransformConverter
{
    public void TransformProductModel(
        SceneObject productModel,
        Vector3 rotateProductModel,
        Vector3 offsetLocalPosition
    ) => ModelFitting.Centre(productModel.RequireComponent<MeshRenderer>(), rotateProductModel, offsetLocalPosition.Z);
}
