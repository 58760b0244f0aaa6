/*
 * Sculpts the human characters, each as a Figure whose slots are filled with shapes made by the
 * Sculptor passed in. A method adds primitives together, paints them and moves them into place;
 * Bicorne is the one outline shared within a figure. Several figures leave Head empty and put a
 * human head into Headwear together with the hat.
 */
using Quorvel.Games.Lumivex.Content.Runner;
using static Quorvel.Games.Lumivex.Content.Skins.Wardrobe;

namespace Quorvel.Games.Lumivex.Content.Skins;

/// <summary>
/// Positive z is the front and negative z the back. Shapes for the head are measured around its own
/// centre, those for Clothes and Tail from far lower, hence their y of about 0.2. Transforms apply
/// in the order written, so a part is shaped at the origin, then rotated, then moved.
/// </summary>
internal static class Adventurers
{
    /// <summary>
    /// The sword is built upright: a blade 0.2 long ends at 0.1, where the guard sits, and the grip
    /// fills 0.1 to 0.16. It is then tilted by 52 degrees and moved behind the back as one piece;
    /// moving first would swing it away from the body.
    /// </summary>
    public static Figure Ninja(Sculptor s) =>
        new(s)
        {
            Face = s.Fine(s.Egg(0.091f, 0.066f, 0.091f).At(0, 0, 0.02f).Painted(Peach)) + s.Eyes() + s.Frown(-0.002f),
            Headwear = (s.Band(0.096f, 0.014f).Painted(Aqua) + s.Ribbons(Aqua).At(0, 0, -0.1f)).Worn(0.048f),
            Clothes =
                s.Belt(Aqua)
                + (
                    s.Block(0.022f, 0.2f, 0.016f, 0.005f).Painted(Palette.Steel)
                    + s.Fine(s.Drum(0.024f, 0.01f).At(0, 0.1f, 0).Painted(Palette.Gold))
                    + s.Drum(0.011f, 0.06f).At(0, 0.13f, 0).Painted(Leather)
                )
                    .Rotated(0, 0, -52)
                    .At(0.01f, 0.22f, -0.088f),
            Shoe = Figure.ShoeOf(s, Coal),
        };

    /// <summary>
    /// The warp lifts the brim by 1.7 times x squared: nothing at front and back, about 0.041 at
    /// the sides where x is 0.155. It binds to the brim alone, so the crown stays straight. The
    /// crown's profile rises to 0.1 and falls to 0.088 at the axis, which makes the dent on top.
    /// </summary>
    public static Figure Cowboy(Sculptor s) =>
        new(s)
        {
            Head = Shape.Empty,
            Headwear =
                s.HumanHead(Leather)
                + (
                    s.Brim(Palette.Wood, (0.09f, -0.004f), (0.155f, 0.002f), (0.155f, 0.01f), (0.08f, 0.012f))
                        .Warped(point => point with { Y = point.Y + 1.7f * point.X * point.X })
                    + s.Turned((0.088f, 0), (0.074f, 0.085f), (0.055f, 0.1f), (0, 0.088f)).Painted(Palette.Wood)
                    + s.Fine(s.Band(0.083f, 0.012f).At(0, 0.028f, 0).Painted(Leather))
                ).Worn(0.052f),
            Clothes = s.Collar(Palette.Gold) + s.Belt(Leather),
            Shoe = Figure.ShoeOf(s, Leather),
        };

    /// <summary>
    /// The eye patch is not paired, so it covers one eye, and its high layer keeps it above the
    /// face's own marks. The gold hat shape is larger in outline but thinner than the black one,
    /// 0.034 against 0.05, so it shows just as a rim.
    /// </summary>
    public static Figure Pirate(Sculptor s) =>
        new(s)
        {
            Head = Shape.Empty,
            Face = s.Face() + s.Fine(Faces.Mark(s.Oval(0.03f, 0.034f), 0.042f, 0.004f, Coal, layer: 5)),
            Headwear =
                s.HumanHead(Leather)
                + (
                    s.Dome(0.112f).Scaled(1, 0.72f, 1).Painted(Coal)
                    + Bicorne(s, 0.05f).Painted(Coal)
                    + s.Fine(Bicorne(s, 0.034f).Scaled(1.08f, 1.12f, 1).Painted(Palette.Gold))
                    + s.Fine(s.Egg(0.026f, 0.024f, 0.022f).At(0, 0.084f, 0.036f).Painted(Snow))
                ).Worn(0.048f),
            Clothes = s.Belt(Palette.Danger) + s.Buttons(Palette.Gold),
            Shoe = Figure.ShoeOf(s, Coal),
        };

    /// <summary>
    /// The shield is a flat drum with its boss on top. Turning it by -82 degrees about x points the
    /// boss backwards, and the last move sets it on the back. One horn is modelled on the positive
    /// x side and Paired adds its mirror image.
    /// </summary>
    public static Figure Viking(Sculptor s) =>
        new(s)
        {
            Head = Shape.Empty,
            Face = s.Eyes() + s.Beard(Palette.Swipe, 0.095f) + s.Moustache(Palette.SwipeDark),
            Headwear =
                s.HumanHead(Palette.Swipe)
                + (
                    s.Dome(0.108f).Scaled(1, 0.85f, 1).Painted(Palette.Steel)
                    + s.Fine(s.Band(0.104f, 0.013f).Painted(Palette.GoldDark))
                    + s.Horn(0.027f, 0.002f, (0.08f, 0.035f, 0), (0.138f, 0.06f, 0), (0.148f, 0.135f, 0))
                        .Painted(Palette.Cream)
                        .Paired()
                ).Worn(),
            Clothes =
                s.Belt(Leather)
                + (s.Drum(0.068f, 0.016f).Painted(Palette.Wood) + s.Fine(s.Dome(0.024f).Painted(Palette.Steel)))
                    .Rotated(-82, 0, 0)
                    .At(0, 0.215f, -0.086f),
            Shoe = Figure.ShoeOf(s, Leather),
        };

    /// <summary>
    /// The face is layered by depth. The dark drum has a radius of 0.09 but sits 0.022 forward, so
    /// it reaches 0.112, just beyond the helmet's 0.106, and stays hidden inside at the back. The
    /// gold bar reaches 0.118 and so stands before the slit. Changing the helmet's radius means
    /// shifting these too.
    /// </summary>
    public static Figure Knight(Sculptor s) =>
        new(s)
        {
            Head = s.Turned((0.085f, -0.095f), (0.106f, -0.07f), (0.106f, 0.04f), (0.075f, 0.095f), (0, 0.118f)),
            Face =
                s.Fine(s.Drum(0.09f, 0.04f).At(0, 0.002f, 0.022f).Painted(Coal))
                + s.Fine(s.Egg(0.012f, 0.014f, 0.008f).At(0.035f, 0.002f, 0.104f).Painted(Snow).Paired())
                + s.Fine(s.Block(0.018f, 0.125f, 0.016f, 0.005f).At(0, -0.01f, 0.11f).Painted(Palette.Gold)),
            Headwear =
                s.Horn(0.012f, 0.032f, (0, 0.11f, 0), (0, 0.16f, -0.025f), (0, 0.16f, -0.085f)).Painted(Palette.Squad)
                + s.Egg(0.034f, 0.062f, 0.036f).Rotated(24, 0, 0).At(0, 0.132f, -0.104f).Painted(Palette.Squad),
            Clothes = s.Belt(Leather),
            Glove = s.Fine(s.Dome(0.038f).At(0.004f, -0.01f, 0).Painted(Palette.Gold)),
            Tail = s.Cape(Palette.SquadDark),
            Shoe = Figure.ShoeOf(s, Palette.Iron),
        };

    /// <summary>
    /// Here the hat is in the Head slot and the human head in Headwear. The gold trim belongs to
    /// the hat, so both use the same Worn value of 0.055 and must be changed together. The ball
    /// sits at the end of the horn's last point, and the star leans back by 22 degrees to follow
    /// the cone.
    /// </summary>
    public static Figure Wizard(Sculptor s) =>
        new(s)
        {
            Head = (
                s.Brim(Color.White, (0.09f, -0.004f), (0.148f, -0.006f), (0.148f, 0.004f), (0.08f, 0.014f))
                + s.Horn(0.092f, 0.004f, (0, 0, 0), (0, 0.07f, 0), (0, 0.135f, -0.01f), (0.035f, 0.185f, -0.04f))
            ).Worn(0.055f),
            Torso = s.Soft((0, 0.085f), (0.095f, 0.092f), (0.085f, 0.17f), (0.066f, 0.262f), (0, 0.315f)),
            Face = s.Eyes() + s.Beard(Snow, 0.14f) + s.Moustache(Snow),
            Headwear =
                s.HumanHead(Snow)
                + (
                    s.Fine(s.Band(0.082f, 0.012f).At(0, 0.022f, 0))
                    + s.Fine(s.Ball(0.019f).At(0.037f, 0.187f, -0.042f))
                    + s.Finest(
                        s.Plate(0.008f, Outlines.Star(5, 0.026f, 0.012f)).Rotated(-22, 0, 0).At(0, 0.07f, 0.066f)
                    )
                )
                    .Painted(Palette.Gold)
                    .Worn(0.055f),
            Shoe = Figure.ShoeOf(s, Palette.Gold),
        };

    /// <summary>
    /// The lower edge lies at y 0, so scaling the shape, as Pirate does for the rim, widens and
    /// raises it without lowering that edge. The points mirror each other in x; keep them so, or
    /// the hat turns lopsided.
    /// </summary>
    private static Shape Bicorne(Sculptor s, float thickness) =>
        s.Plate(
            thickness,
            (-0.155f, 0),
            (0.155f, 0),
            (0.15f, 0.04f),
            (0.09f, 0.06f),
            (0.055f, 0.115f),
            (-0.055f, 0.115f),
            (-0.09f, 0.06f),
            (-0.15f, 0.04f)
        );
}
