namespace Quorvel.Packages.Shop.Character;

public sealed record ShopTabConfiguration
{
    public ShopTab ShopTab { get; init; }
    public Sprite? Sprite { get; init; }

    /// <summary>The tab holds every product of this group.</summary>
    public required string GroupId { get; init; }

    public required ShopSceneModelTransform ShopSceneModelTransform { get; init; }
    public required ShopProductPreviewTransform ShopProductPreviewTransform { get; init; }

    /// <summary>The models are made of several meshes, which a cell combines into one.</summary>
    public bool MultipleObjects { get; init; }

    /// <summary>The longest side of a model in its cell, in pixels.</summary>
    public required float MeshMultiplier { get; init; }
}

/// <summary>The pose of a model on the seat; the rotation is in Euler angles.</summary>
public readonly record struct ShopSceneModelTransform(
    Vector3 LocalPositionOffset,
    Vector3 LocalRotationOffset,
    Vector3 LocalScaleOffset
);

/// <summary>The pose of a model in its cell. A combined model is centred, and takes only the position's depth.</summary>
public readonly record struct ShopProductPreviewTransform(
    Vector3 LocalPositionOffset,
    Vector3 LocalRotationOffset,
    Vector3 LocalScaleOffset = default
);
