namespace Quorvel.Platform.Graphics;

/// <summary>Looks along its node's forward axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearPlane { get; init; } = 0.3f;
    public float FarPlane { get; init; } = 200;
    public int CullingMask { get; set; } = Layers.All;

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView),
            Screen.Size.X / Screen.Size.Y,
            NearPlane,
            FarPlane
        );

    /// <summary>The camera that the window shows.</summary>
    public static Camera? MainOf(Scene scene)
    {
        foreach (var camera in scene.Active<Camera>())
            if (camera.SceneObject.Tag == MainTag)
                return camera;
        return null;
    }

    /// <summary>Screen pixels in x and y, and the distance in front of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(Transform.ToLocal(point), Projection);
        return new((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size, clip.W);
    }

    public Ray ScreenToRay(Vector2 pixel)
    {
        var projection = Projection;
        var slope = (pixel / Screen.Size * 2 - Vector2.One) / new Vector2(projection.M11, projection.M22);
        return new(Transform.Position, Transform.Rotation.Rotate(new Vector3(slope, 1).Direction));
    }
}
