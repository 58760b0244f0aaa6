/*
 * Sculpts the animal characters, each as a Figure built from the Sculptor's primitives. Ears and
 * fins are joined to the Head shape, while their coloured details go into Face and so must repeat
 * the same placement. Parts that come in twos are modelled once on the positive x side and
 * mirrored by Paired. Details show because they stick out a little from the shape beneath, so
 * sizes and offsets depend on each other.
 */
using Quorvel.Games.Lumivex.Content.Runner;
using static Quorvel.Games.Lumivex.Content.Skins.Wardrobe;

namespace Quorvel.Games.Lumivex.Content.Skins;

/// <summary>
/// The Tail slot takes what is attached behind the body, such as the wings in Bee, and is not
/// limited to tails.
/// </summary>
internal static class Animals
{
    /// <summary>
    /// The pink inner ear uses the same Sprouting angle as the ear, so it follows it. Its depth of
    /// 0.014 plus the offset of 0.016 reaches 0.03, barely past the ear's 0.029; a smaller offset
    /// would bury it. The three whiskers fan out at -78, -94 and -110 degrees, and pairing makes
    /// six. The pale egg covers the end of the tail.
    /// </summary>
    public static Figure Cat(Sculptor s) =>
        new(s)
        {
            Head = s.Ball(Rig.HeadRadius) + s.Spike(0.048f, 0.085f).Scaled(1, 1, 0.6f).Sprouting(34).Paired(),
            Face =
                s.Face()
                + s.Nose(Pink)
                + s.Fine(
                    s.Spike(0.028f, 0.062f)
                        .Scaled(1, 1, 0.5f)
                        .At(0, 0.006f, 0.016f)
                        .Sprouting(34)
                        .Painted(Pink)
                        .Paired()
                )
                + s.Finest(
                    s.Spike(0.005f, 0.07f)
                        .Repeated(3, (whisker, i) => whisker.Rotated(0, 0, -78 - 16 * i).At(0.06f, -0.034f, 0.088f))
                        .Paired()
                ),
            Clothes = s.Belly(Palette.Cream),
            Tail =
                s.Horn(0.018f, 0.021f, (0, 0.16f, -0.06f), (0, 0.16f, -0.135f), (0, 0.235f, -0.18f))
                    .Painted(Palette.SwipeDark)
                + s.Egg(0.024f, 0.034f, 0.024f).At(0, 0.245f, -0.182f).Painted(Palette.Cream),
        };

    /// <summary>
    /// Outer and inner ear share both Sprouting angles. The inner one reaches 0.012 + 0.01 = 0.022
    /// forward against the ear's 0.019, so it shows at the front but not at the back.
    /// </summary>
    public static Figure Bunny(Sculptor s) =>
        new(s)
        {
            Head = s.Ball(Rig.HeadRadius) + s.Egg(0.032f, 0.088f, 0.019f).At(0, 0.068f, 0).Sprouting(19, -8).Paired(),
            Face =
                s.Face()
                + s.Nose(Palette.Danger)
                + s.Fine(s.Egg(0.018f, 0.06f, 0.01f).At(0, 0.074f, 0.012f).Sprouting(19, -8).Painted(Snow).Paired()),
            Clothes = s.Belly(Snow),
            Tail = s.Ball(0.036f).At(0, 0.165f, -0.088f).Painted(Snow),
        };

    /// <summary>
    /// Head holds just the ears, because the white head itself is put into Headwear. The dark eye
    /// patches use layer 1 so that the eyes lie over them. Torso adds the shoulder band and the
    /// stub of a tail, and the white belly in Clothes fills the space between.
    /// </summary>
    public static Figure Panda(Sculptor s) =>
        new(s)
        {
            Head = s.Egg(0.04f, 0.04f, 0.024f).At(0, 0.03f, 0).Sprouting(42).Paired(),
            Torso = s.Band(0.06f, 0.026f).At(0, 0.265f, 0) + s.Ball(0.026f).At(0, 0.155f, -0.086f),
            Face =
                s.Fine(Faces.Mark(s.Oval(0.036f, 0.04f), 0.048f, -0.003f, Coal, layer: 1).Paired())
                + s.Face()
                + s.Nose(Coal),
            Headwear = s.BareHead(Snow),
            Clothes = s.Egg(0.09f, 0.095f, 0.088f).At(0, 0.195f, 0).Painted(Snow),
            Shoe = Figure.ShoeOf(s, Coal),
        };

    /// <summary>
    /// The eyes are three nested shapes, each further forward than the last: the bulge reaches
    /// 0.07, the eyeball 0.078 and the pupil 0.083. The mouth is a tube of constant thickness
    /// through five points; it already spans both sides, so it stays outside Paired.
    /// </summary>
    public static Figure Frog(Sculptor s) =>
        new(s)
        {
            Head = s.Egg(0.128f, 0.088f, 0.108f).At(0, -0.014f, 0) + s.Ball(0.046f).At(0.062f, 0.068f, 0.024f).Paired(),
            Face = s.Fine(
                (
                    s.Ball(0.034f).At(0.063f, 0.072f, 0.044f)
                    + s.Egg(0.017f, 0.02f, 0.01f).At(0.061f, 0.072f, 0.073f).Painted(Palette.Ink)
                ).Paired()
                    + s.Horn(
                            0.005f,
                            0.005f,
                            (-0.07f, -0.008f, 0.09f),
                            (-0.036f, -0.028f, 0.102f),
                            (0, -0.034f, 0.105f),
                            (0.036f, -0.028f, 0.102f),
                            (0.07f, -0.008f, 0.09f)
                        )
                        .Painted(Palette.Ink)
            ),
            Clothes = s.Belly(Color.Hex(0xF2FFB0)),
            Shoe = Figure.ShoeOf(s, Palette.Gold).Scaled(1.15f, 1, 1.3f),
        };

    /// <summary>
    /// The two face patches overlap at the middle, as each has a half width of 0.06 but is shifted
    /// by 0.024, and so merge into one shape with a notch on top. The beak is a spike turned by 96
    /// degrees, which points it forward and slightly down; the tail turns by -110 to point back.
    /// The front patch reaches 0.096, past the torso's 0.086.
    /// </summary>
    public static Figure Penguin(Sculptor s) =>
        new(s)
        {
            Torso =
                s.Egg(0.09f, 0.11f, 0.086f).At(0, 0.195f, 0)
                + s.Spike(0.04f, 0.08f).Rotated(-110, 0, 0).At(0, 0.145f, -0.06f),
            Arm = s.Egg(0.018f, 0.082f, 0.036f).At(0.008f, -0.058f, 0),
            Face =
                s.Fine(s.Egg(0.06f, 0.066f, 0.05f).At(0.024f, -0.012f, 0.055f).Paired())
                + s.Eyes()
                + s.Spike(0.028f, 0.055f)
                    .Scaled(1, 1, 0.6f)
                    .Rotated(96, 0, 0)
                    .At(0, -0.032f, 0.094f)
                    .Painted(Palette.Swipe),
            Headwear = (
                s.Dome(0.094f).Scaled(1, 0.9f, 1).Painted(Aqua)
                + s.Fine(s.Band(0.09f, 0.016f))
                + s.Ball(0.028f).At(0, 0.1f, 0)
            ).Worn(0.06f),
            Clothes = s.Fine(s.Egg(0.066f, 0.082f, 0.05f).At(0, 0.19f, 0.046f)),
            Shoe = Figure.ShoeOf(s, Palette.Swipe),
        };

    /// <summary>
    /// The first move puts the wing's inner end almost at the origin, so the rotation swings it
    /// about its root; the second carries it to the back. Swapping these steps would throw the wing
    /// off the body. The upper stripe is slightly narrower than the lower one.
    /// </summary>
    public static Figure Bee(Sculptor s) =>
        new(s)
        {
            Headwear = s.Fine(s.Antennae(Coal, Coal)),
            Clothes =
                (s.Band(0.07f, 0.014f).At(0, 0.165f, 0) + s.Band(0.067f, 0.014f).At(0, 0.225f, 0)).Painted(Coal)
                + s.Spike(0.022f, 0.065f).Rotated(-108, 0, 0).At(0, 0.155f, -0.06f).Painted(Coal),
            Tail = s.Egg(0.075f, 0.04f, 0.009f)
                .At(0.07f, 0, 0)
                .Rotated(0, 26, 22)
                .At(0, 0.245f, -0.075f)
                .Painted(Color.Hex(0xCFF3FF))
                .Paired(),
            Shoe = Figure.ShoeOf(s, Coal),
        };

    /// <summary>
    /// The fin is drawn flat and turned by 90 degrees about y, which sends its positive x side, the
    /// swept tip, to the back. The four teeth stand at -0.0285, -0.0095, 0.0095 and 0.0285; each is
    /// 0.02 wide, so they touch, and the row fits the mouth's radius of 0.04. Layer 3 keeps them
    /// above the mouth on layer 2. Aggregate has no seed, so the count of teeth must not drop to
    /// zero.
    /// </summary>
    public static Figure Shark(Sculptor s) =>
        new(s)
        {
            Head =
                s.Ball(Rig.HeadRadius)
                + s.Plate(0.026f, (-0.055f, 0), (0.06f, 0), (0.066f, 0.06f), (0.09f, 0.11f), (0.015f, 0.085f))
                    .Rotated(0, 90, 0)
                    .Sprouting(0, -10),
            Face =
                s.Eyes(0.018f)
                + s.Fine(
                    Faces.Mark(Outlines.Arc(0.04f, 180, 360, s.Sides(0.02f)), 0, -0.028f, Palette.DangerDark, layer: 2)
                        + Enumerable
                            .Range(0, 4)
                            .Select(i =>
                                Faces.Mark(
                                    Outlines.Of((-0.01f, 0), (0.01f, 0), (0, -0.016f)),
                                    0.019f * (i - 1.5f),
                                    -0.028f,
                                    Snow,
                                    layer: 3
                                )
                            )
                            .Aggregate((a, b) => a + b)
                ),
            Clothes = s.Belly(Snow),
            Tail = (
                s.Horn(0.045f, 0.014f, (0, 0.18f, -0.04f), (0, 0.155f, -0.11f), (0, 0.17f, -0.17f))
                + s.Egg(0.055f, 0.011f, 0.022f).At(0.04f, 0, 0).Rotated(0, 36, 0).At(0, 0.172f, -0.165f).Paired()
            ).Painted(Color.Hex(0x4E7FB8)),
        };
}
