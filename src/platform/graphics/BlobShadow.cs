namespace Quorvel.Platform.Graphics;

/// <summary>A soft round shadow under the node, for what casts none of its own, such as a member of a crowd.</summary>
public sealed class BlobShadow(float radius) : Component
{
    public float Radius => radius;
}
