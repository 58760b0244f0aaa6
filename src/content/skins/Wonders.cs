/*
 * Sculpts six fantastic figures, some of which replace the head, torso or arms as well as the
 * clothes. A method returns a Figure with its own parts set, drawing on the shared pieces and
 * placing methods of Wardrobe. Plate and Spot make small ornaments that Dino and Mushroom then
 * repeat. Many offsets are tuned to the size of a neighbouring part, so a resized head or torso
 * means moving what sits on it.
 */
using Quorvel.Games.Lumivex.Content.Runner;
using static Quorvel.Games.Lumivex.Content.Skins.Wardrobe;

namespace Quorvel.Games.Lumivex.Content.Skins;

internal static class Wonders
{
    /// <summary>
    /// Face parts are layered by depth: the head ends at z = 0.09, the dark screen at 0.095, and
    /// the eyes are centred on that surface. The key in Tail is modelled upright, then turned by
    /// -90 degrees to point backwards, and only then moved to the back, where its stem starts
    /// slightly inside the torso.
    /// </summary>
    public static Figure Robot(Sculptor s) =>
        new(s)
        {
            Head = s.Block(0.21f, 0.17f, 0.18f, 0.028f).At(0, -0.008f, 0),
            Torso = s.Block(0.135f, 0.165f, 0.12f, 0.02f).At(0, 0.215f, 0),
            Face =
                s.Fine(
                    s.Block(0.16f, 0.105f, 0.02f, 0.009f).At(0, -0.008f, 0.085f).Painted(Palette.Ink)
                        + s.Egg(0.017f, 0.023f, 0.006f).At(0.038f, 0.004f, 0.095f).Painted(Aqua).Paired()
                ) + s.Finest(s.Block(0.05f, 0.009f, 0.008f, 0.003f).At(0, -0.038f, 0.095f).Painted(Aqua)),
            Headwear =
                s.Spike(0.011f, 0.08f).At(0, 0.07f, 0).Painted(Palette.Iron)
                + s.Ball(0.022f).At(0, 0.145f, 0).Painted(Palette.Gold)
                + s.Fine(s.Drum(0.032f, 0.25f).Rotated(0, 0, 90).Painted(Palette.Squad)),
            Clothes = s.Finest(s.Ball(0.018f).At(0, 0.22f, 0.056f).Painted(Palette.Gold)),
            Tail = (
                s.Fine(s.Drum(0.01f, 0.07f).At(0, 0.03f, 0))
                + s.Egg(0.03f, 0.026f, 0.009f).At(0.028f, 0.072f, 0).Paired()
            )
                .Rotated(-90, 0, 0)
                .At(0, 0.215f, -0.055f)
                .Painted(Palette.Gold),
            Shoe = Figure.ShoeOf(s, Palette.Squad),
        };

    /// <summary>
    /// One eye sits in the middle, so Smile is used without Eyes. The pupil reaches z = 0.123
    /// against 0.118 for the eyeball; any further back and it would sink in. The ears lean 78
    /// degrees, almost level.
    /// </summary>
    public static Figure Alien(Sculptor s) =>
        new(s)
        {
            Head = s.Ball(Rig.HeadRadius) + s.Spike(0.032f, 0.075f).Scaled(1, 1, 0.5f).Sprouting(78).Paired(),
            Face =
                s.Smile(-0.048f)
                + s.Fine(
                    s.Egg(0.046f, 0.046f, 0.026f).At(0, 0.016f, 0.092f)
                        + s.Egg(0.022f, 0.024f, 0.01f).At(0, 0.016f, 0.113f).Painted(Palette.Ink)
                ),
            Headwear = s.Antennae(Palette.HelpDark, Palette.Violet),
            Clothes = s.Collar(Palette.Violet) + s.Belt(Palette.VioletDark),
            Shoe = Figure.ShoeOf(s, Palette.Violet),
        };

    /// <summary>
    /// Plates run from brow to nape at 14, -22, -58 and -94 degrees. The two on the tail shrink
    /// from 0.85 to 0.65 and are placed by hand to follow the curve of the Horn, so a change to its
    /// points needs matching offsets here.
    /// </summary>
    public static Figure Dino(Sculptor s) =>
        new(s)
        {
            Head = s.Ball(Rig.HeadRadius) + s.Egg(0.072f, 0.045f, 0.07f).At(0, -0.045f, 0.072f),
            Face = s.Eyes(0.026f) + s.Finest(s.Ball(0.007f).At(0.022f, -0.024f, 0.127f).Painted(Palette.Ink).Paired()),
            Headwear = Plate(s).Repeated(4, (plate, i) => plate.Sprouting(0, 14 - 36 * i)),
            Clothes = s.Belly(Color.Hex(0xFFF0A0)),
            Tail =
                s.Horn(0.055f, 0.004f, (0, 0.19f, -0.03f), (0, 0.14f, -0.125f), (0, 0.16f, -0.225f))
                    .Painted(Color.Hex(0x14A38B))
                + Plate(s)
                    .Repeated(
                        2,
                        (plate, i) =>
                            plate
                                .Scaled(0.85f - 0.2f * i)
                                .Rotated(-35 + 25 * i, 0, 0)
                                .At(0, 0.19f - 0.035f * i, -0.085f - 0.06f * i)
                    ),
            Shoe = Figure.ShoeOf(s, Palette.Gold),
        };

    /// <summary>
    /// The mane goes over the head at -8, -38, -68 and -98 degrees. Its colour blends by i / 3f,
    /// that is 0, 1/3, 2/3 and 1; a whole-number division would give 0 for the first three curls.
    /// </summary>
    public static Figure Unicorn(Sculptor s) =>
        new(s)
        {
            Head = s.Ball(Rig.HeadRadius) + s.Spike(0.028f, 0.065f).Scaled(1, 1, 0.6f).Sprouting(42).Paired(),
            Face =
                s.Eyes(0.016f)
                + s.Fine(s.Egg(0.058f, 0.038f, 0.05f).At(0, -0.05f, 0.078f).Painted(Pink))
                + s.Finest(s.Ball(0.006f).At(0.02f, -0.04f, 0.121f).Painted(Palette.VioletDark).Paired()),
            Headwear =
                s.Spike(0.024f, 0.125f).Sprouting(0, 26).Painted(Palette.GoldDark, Palette.Gold)
                + s.Ball(0.036f)
                    .At(0, 0.018f, 0)
                    .Repeated(
                        4,
                        (curl, i) => curl.Sprouting(0, -8 - 30 * i).Painted(Color.Lerp(Palette.Violet, Aqua, i / 3f))
                    ),
            Tail = s.Egg(0.028f, 0.065f, 0.032f).Rotated(48, 0, 0).At(0, 0.155f, -0.11f).Painted(Aqua, Palette.Violet),
            Shoe = Figure.ShoeOf(s, Palette.Violet),
        };

    /// <summary>
    /// Arm is empty and the stick is part of Glove, so it goes wherever the glove goes. The buttons
    /// shift forwards by 0.016 because the lower ball, of radius 0.095, bulges further than the
    /// chest they were laid out for. The nose spike is turned by 90 degrees to point ahead, its tip
    /// at z = 0.185.
    /// </summary>
    public static Figure Snowman(Sculptor s) =>
        new(s)
        {
            Torso = s.Ball(0.095f).At(0, 0.175f, 0) + s.Fine(s.Ball(0.07f).At(0, 0.255f, 0)),
            Arm = Shape.Empty,
            Face = s.Face() + s.Spike(0.017f, 0.085f).Rotated(90, 0, 0).At(0, -0.02f, 0.1f).Painted(Palette.Swipe),
            Headwear = (
                s.Turned((0.108f, 0), (0.108f, 0.012f), (0.066f, 0.012f), (0.074f, 0.115f)).Painted(Coal)
                + s.Fine(s.Band(0.064f, 0.014f).At(0, 0.028f, 0).Painted(Palette.Squad))
            ).Worn(0.076f),
            Clothes = s.Collar(Palette.Squad) + s.Buttons(Coal).At(0, -0.015f, 0.016f),
            Glove =
                s.Horn(0.012f, 0.01f, (0, 0.01f, 0), (0, -0.06f, 0), (0, -0.11f, 0)).Painted(Leather)
                + Figure.GloveOf(s, Palette.Squad),
            Tail = s.Fine(s.Ribbons(Palette.Squad).At(0, 0.285f, -0.07f)),
            Shoe = Figure.ShoeOf(s, Coal),
        };

    /// <summary>
    /// The spots are laid on the round cap first, and cap and spots are then flattened together,
    /// which keeps the spots on the surface. Five ring the slope at 58 degrees and one sits on top.
    /// </summary>
    public static Figure Mushroom(Sculptor s) =>
        new(s)
        {
            Headwear = (
                s.Dome(0.15f).Painted(Palette.VioletDark, Palette.Violet) + s.Fine(Spot(s, 58).Around(5) + Spot(s, 0))
            )
                .Scaled(1, 0.72f, 1)
                .Worn(),
            Clothes = s.Collar(Palette.Help),
            Shoe = Figure.ShoeOf(s, Palette.Wood),
        };

    private static Shape Plate(Sculptor s) => s.Spike(0.036f, 0.068f).Scaled(0.6f, 1, 1).Painted(Palette.Gold);

    /// <summary>
    /// Sized for the cap's radius of 0.15: at 0.139 the rim of the spot is buried, while its top,
    /// at 0.139 + 0.036 * 0.45 = 0.155, stands out by about 0.005. The turn then slides it down
    /// from the crown.
    /// </summary>
    private static Shape Spot(Sculptor s, float degreesFromTop) =>
        s.Dome(0.036f).Scaled(1, 0.45f, 1).At(0, 0.139f, 0).Rotated(degreesFromTop, 0, 0);
}
