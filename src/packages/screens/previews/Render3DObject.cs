/*
 * Photographs a model by copying it into a room that is built once, with a camera and a cube that
 * sets the size. Each call places, turns, fits and centres a copy, renders it and destroys it, so
 * the source model is not changed. The camera draws only the room's layer, which is why the copy
 * is moved onto it.
 */
using static Quorvel.Platform.Scenes.SceneAuthoring;

namespace Packages.Scripts.Runtime.Previews;

/// <summary>A room far out of sight in which a model can be photographed.</summary>
public sealed class Render3DObject
{
    private const int PictureSize = 256;
    private const float FieldOfView = 65.7f;
    private const int LayerRenderObject = Layers.RenderRoom;

    private static readonly Vector3 CameraPosition = new(0, 0, -2.6f);
    private static readonly Vector3 CubeScale = new(2);
    private static readonly Vector3 ShiftRenderRoomPosition = new(100, 100, 0);
    private static readonly Vector3 OutOfSight = new(1000, 1000, 0);

    private readonly Camera _camera = new() { FieldOfView = FieldOfView, CullingMask = Layers.Mask(LayerRenderObject) };
    private readonly Transform _unitCube = new SceneObject("UnitCube")
    {
        Transform = { LocalScale = CubeScale },
    }.Transform;
    private readonly Transform _renderRoom;

    public Render3DObject(Transform parentTransform)
    {
        _renderRoom = Node("RenderRoom")
            .With(Node("Camera", _camera).At(CameraPosition), _unitCube.SceneObject)
            .Transform;
        _renderRoom.SetParent(parentTransform);
        // This shift is in the parent's space and the next in world units, so a small parent scale
        // cannot shrink the second.
        _renderRoom.LocalPosition += ShiftRenderRoomPosition;
        _renderRoom.Position += OutOfSight;
    }

    /// <param name="rotation">Euler angles.</param>
    public RenderTexture CreateRenderTextureFromObject(MeshRenderer meshRenderer, Vector3 rotation)
    {
        var copy = meshRenderer.SceneObject.Instantiate(_renderRoom).OnLayer(LayerRenderObject);
        var subject = copy.RequireComponent<MeshRenderer>();
        (copy.Transform.Position, copy.Transform.Rotation) = (_unitCube.Position, Quaternion.Euler(rotation));
        // The rotation is set before this because the bounds depend on it, and the centring waits
        // until after it because scaling about the pivot moves the centre.
        ScalingObject.ScalingByUnitCube(subject, _unitCube);
        // A model stands on its pivot, which would leave its top half out of the picture.
        copy.Transform.Position += _unitCube.Position - subject.Bounds.Center;
        // A new texture for each call keeps earlier pictures from being drawn over.
        var picture = _camera.TargetTexture = new(PictureSize, PictureSize);
        _camera.Render();
        // The copy must be gone before another call renders, or it would stand in that picture
        // too.
        copy.DestroyNow();
        return picture;
    }
}
