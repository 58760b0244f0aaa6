namespace Quorvel.Games.Lumivex.Content.Locations;

/// <summary>A software renderer pays for every triangle that it is handed, so scenery keeps only what can be seen.</summary>
internal static class Trimming
{
    /// <summary>Over the water. The camera never leaves the middle of the track.</summary>
    private const float EyeHeight = 6.75f;

    private const float SliceLength = 6;

    /// <summary>
    /// Drops the faces that never turn to the camera, about half of them, and cuts the rest across the track into
    /// slices that leave the view one by one. Each shape becomes a sub-mesh of every slice.
    /// </summary>
    public static Mesh[] Slices(string name, float length, params Shape[] subMeshes)
    {
        var count = (int)(length / SliceLength);
        var seen = Array.ConvertAll(subMeshes, shape => shape.Keeping(IsEverSeen));
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(slice =>
                    Shape.ToMesh(name, seen.Select(shape => shape.Keeping(face => SliceOf(face) == slice)))
                ),
        ];

        int SliceOf(Vertex face) => Math.Clamp((int)((face.Position.Z + length / 2) / SliceLength), 0, count - 1);
    }

    private static bool IsEverSeen(Vertex face)
    {
        // The further out a face lies, the sooner it leaves the picture at the side.
        var lastSeenFrom = 2.5f * MathF.Abs(face.Position.X) - 9;
        return Faces(Horizon.Distance) || Faces(lastSeenFrom);

        bool Faces(float distance) =>
            Vector3.Dot(face.Normal, new(-face.Position.X, EyeHeight - face.Position.Y, -distance)) > 0;
    }
}
