/*
 * Builds a finish road as a scene object whose origin lies in the middle of its near edge, with
 * the road running towards positive z. Build pairs one drawn mesh with invisible solids, so a size
 * changed in Paving, Base or Parapet may need the same change in the floor or in Guards. The
 * walking surface is at y = 0 in both.
 */
using Quorvel.Games.Lumivex.Content.Track;

namespace Quorvel.Games.Lumivex.Content.Finishes.Roads;

/// <summary>A wide paved road with a parapet, which starts where the track ends and is open only towards it.</summary>
internal sealed class Causeway(float length, Color tint, Color rim)
{
    public const float HalfWidth = 3.1f;

    /// <summary>
    /// Half the opening, less a margin of 0.3 that Guards and Parapet each add. Both must add the
    /// same, or the unseen wall would part from the drawn one.
    /// </summary>
    private const float MouthHalfWidth = Tiles.Size / 2;
    private const float Flagstone = 2 * HalfWidth / Columns;
    private const int Columns = 5;
    private const float ParapetWidth = 0.22f;
    private const float ParapetHeight = 0.2f;
    /// <summary>
    /// Wished spacings only: Parapet and Base round to whole bays and stretch them to fit the
    /// length.
    /// </summary>
    private const float PostSpacing = 2.5f;
    private const float PierSpacing = 5;
    private const float DeckThickness = 0.45f;
    private const float Depth = 1.6f;

    /// <summary>Unseen, and thick enough to hold a crowd that presses against it.</summary>
    private static readonly Vector2 Guard = new(1, 2);

    /// <summary>
    /// Made on first use and then kept, so repeated builds of one causeway share the mesh.
    /// </summary>
    private Mesh Model => field ??= (Paving() + Base() + Parapet().Paired()).ToMesh("Causeway");

    public SceneObject Build() =>
        Node("Causeway", new MeshRenderer(Model, Materials.Matte with { Glow = 0.2f }))
            .With(
                Node("Floor", Solid.Box(new(2 * HalfWidth, 0.3f, length), new(0, -0.15f, length / 2))),
                Guards(side: -1),
                Guards(side: 1)
            );

    /// <summary>
    /// The long box has its inner face exactly at HalfWidth; the short one closes the near edge
    /// from the mouth outwards.
    /// </summary>
    private SceneObject Guards(int side) =>
        Node(
            "Guards",
            Solid.Box(new(Guard.X, Guard.Y, length), new(side * (HalfWidth + Guard.X / 2), Guard.Y / 2, length / 2)),
            Solid.Box(
                new(HalfWidth, Guard.Y, 0.3f),
                new(side * (MouthHalfWidth + 0.3f + HalfWidth / 2), Guard.Y / 2, 0)
            )
        );

    private Shape Paving()
    {
        // Rounding leaves no cut stones: a length of 10 gives 8 rows with a pitch of 1.25 instead
        // of 1.24. The length must be enough for at least one row.
        var rows = (int)MathF.Round(length / Flagstone);
        var pitch = length / rows;
        // Columns is odd, so the parity of i flips from row to row and makes a chequerboard; an
        // even count would give stripes.
        return Shapes
            .Slab(Outlines.RoundedRectangle(Flagstone - 0.05f, pitch - 0.05f, 0.1f, detail: 1), 0.1f, bevel: 0.025f)
            .Keeping(face => face.Normal.Y > 0.3f)
            .Repeated(
                Columns * rows,
                (stone, i) =>
                    stone
                        .Painted(i % 2 == 0 ? Palette.Cream : Color.Lerp(Color.White, tint, 0.2f))
                        .At((i % Columns - (Columns - 1) / 2f) * Flagstone, -0.05f, (i / Columns + 0.5f) * pitch)
            );
    }

    /// <summary>A deck, which shows between the flagstones, on piers that stand in the water.</summary>
    private Shape Base()
    {
        // This must come to at least 1, as it divides the pier spacing below.
        var bays = (int)MathF.Round(length / PierSpacing);
        var deck = Shapes
            .Box(2 * (HalfWidth + ParapetWidth), DeckThickness, length, bevel: 0.05f)
            .Painted(rim, Color.Lerp(tint, Palette.Cream, 0.5f))
            .At(0, -DeckThickness / 2 - 0.03f, length / 2);
        var piers = Shapes
            .Cone(0.3f, Depth, topRadius: 0.5f, sides: 8)
            .Painted(Palette.Slate, Palette.Steel)
            .At(HalfWidth - 0.5f, -Depth / 2 - 0.1f, 0.55f)
            .Paired();
        // The first pair stands 0.55 from the near edge and the last 0.55 from the far one: for a
        // length of 10, at 0.55, 5 and 9.45.
        return deck + piers.Repeated(bays + 1, (pair, i) => pair.At(0, 0, i * (length - 1.1f) / bays));
    }

    private Shape Parapet()
    {
        // Only one side is modelled here, as Model pairs it. The far wall therefore runs from the
        // middle to x, and its twin completes it.
        var x = HalfWidth + ParapetWidth / 2;
        var front = x - MouthHalfWidth - 0.3f;
        var posts = (int)MathF.Round(length / PostSpacing);
        var post = Markings.Post(0.12f, 0.42f, Palette.Cream, Palette.Gold);
        return Wall(ParapetWidth, length).At(x, 0, length / 2)
            + Wall(front, ParapetWidth).At(x - front / 2, 0, 0)
            + Wall(x, ParapetWidth).At(x / 2, 0, length)
            + post.At(x - front, 0, 0)
            + post.Repeated(posts + 1, (copy, i) => copy.At(x, 0, i * length / posts));
    }

    private Shape Wall(float width, float depth) =>
        Shapes.Box(width, 2 * ParapetHeight, depth, bevel: 0.05f).Painted(rim);
}
