namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>The unseen guides along the middle lane.</summary>
public static class Borders
{
    // Where the builder puts the node: out to the side, one unit up and leaning outwards.
    private const float PivotX = 1.15f;
    private const float Lean = 17.5f;

    /// <summary>A shade inside the lane, so that no unit brushes what stands in the next one.</summary>
    private const float FaceX = 0.74f;

    private const float Thickness = 0.4f;
    private const float Height = 3;

    /// <summary>Just under the floor, so that it does not catch the units that fall through a hole.</summary>
    private const float FootY = -1.05f;

    /// <summary>
    /// A pressed crowd would climb a leaning wall and get caught behind the pieces. So there are two walls: on either
    /// side of the track one of them stands upright, and the other leans away behind it.
    /// </summary>
    public static Template Template { get; } =
        Template.Of(() =>
            Node("Border")
                .Scaled(1, 1, 2)
                .With(Wall("UprightOnTheLeft", inwards: 1), Wall("UprightOnTheRight", inwards: -1))
        );

    private static SceneObject Wall(string name, int inwards) =>
        Node(
                name,
                Solid.Box(
                    new(Thickness, Height, Tiles.Size),
                    new(inwards * (PivotX - FaceX - Thickness / 2), FootY + Height / 2, 0)
                )
            )
            .Rotated(0, 0, -inwards * Lean)
            .OnLayer(Layers.Borders);
}
