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

    /// <summary>What <see cref="Render"/> draws into. The picture takes its shape.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public Viewpoint Viewpoint
    {
        get
        {
            var toWorld = Transform.DrawnLocalToWorld;
            (toWorld.X, toWorld.Y, toWorld.Z) = (
                Vector4.Normalize(toWorld.X),
                Vector4.Normalize(toWorld.Y),
                Vector4.Normalize(toWorld.Z)
            );
            Matrix4x4.Invert(toWorld, out var toView);
            return new(toWorld, toView * Projection);
        }
    }

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView),
            PictureSize.X / PictureSize.Y,
            NearPlane,
            FarPlane
        );

    private Vector2 PictureSize => TargetTexture?.Size ?? Screen.Size;

    /// <summary>The camera that the window shows.</summary>
    public static Camera? MainOf(Scene scene)
    {
        foreach (var camera in scene.Active<Camera>())
            if (camera.SceneObject.Tag == MainTag)
                return camera;
        return null;
    }

    /// <summary>Photographs what the camera sees at this moment into its target texture.</summary>
    public void Render()
    {
        var film = TargetTexture ?? throw new InvalidOperationException($"{SceneObject} has no target texture.");
        film.Picture = new();
        film.Picture.Begin(Viewpoint);
        // Unlike the window's camera, it also sees what hangs under a canvas.
        foreach (var renderer in Host.Scene.Active<Renderer>())
            if (Sees(renderer))
                film.Picture.Add(renderer);
        film.Picture.End();
    }

    public bool Sees(Renderer renderer) => (CullingMask & Layers.Mask(renderer.SceneObject.Layer)) != 0;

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
