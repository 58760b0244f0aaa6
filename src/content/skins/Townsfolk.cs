/*
 * Sculpts four human figures out of simple solids. A method takes the Sculptor, joins shapes with
 * + and sets just the Figure parts that differ, leaving the others to the Figure constructor.
 * SkinCatalogue passes these methods on as the builders of its skins. Positive z is the side of
 * the face, so packs and bows sit at negative z.
 */
using Quorvel.Games.Lumivex.Content.Runner;
using static Quorvel.Games.Lumivex.Content.Skins.Wardrobe;

namespace Quorvel.Games.Lumivex.Content.Skins;

internal static class Townsfolk
{
    /// <summary>
    /// The brim is placed 0.1 in front and then turned 62 degrees about the vertical, which leaves
    /// it about 0.088 to the side and 0.047 forward: a cap worn askew.
    /// </summary>
    public static Figure Skater(Sculptor s) =>
        new(s)
        {
            Headwear = (
                s.Dome(0.11f).Scaled(1, 0.95f, 1).Painted(Palette.Gold)
                + s.Drum(0.076f, 0.014f).At(0, 0.008f, 0.1f).Rotated(0, -62, 0).Painted(Palette.Swipe)
                + s.Fine(s.Ball(0.014f).At(0, 0.104f, 0).Painted(Palette.Swipe))
            ).Worn(),
            Clothes =
                s.Block(0.1f, 0.105f, 0.055f, 0.018f).At(0, 0.215f, -0.085f).Painted(Palette.Swipe)
                + s.Fine(s.Block(0.066f, 0.042f, 0.02f, 0.007f).At(0, 0.196f, -0.116f).Painted(Palette.Gold)),
        };

    /// <summary>
    /// Head is empty because the headwear already holds a complete head, skin and hair. The hat has
    /// its own brackets so that Snow and Worn reach it alone and leave that head in place.
    /// </summary>
    public static Figure Chef(Sculptor s) =>
        new(s)
        {
            Head = Shape.Empty,
            Face = s.Eyes() + s.Cheeks() + s.Moustache(Leather),
            Headwear =
                s.HumanHead(Leather)
                + (
                    s.Drum(0.088f, 0.075f).At(0, 0.035f, 0)
                    + s.Egg(0.11f, 0.055f, 0.11f).At(0, 0.105f, 0)
                    + s.Finest(s.Ball(0.054f).At(0.068f, 0.103f, 0).Around(6))
                )
                    .Painted(Snow)
                    .Worn(0.058f),
            Clothes = s.Collar(Palette.Squad) + s.Buttons(Coal) + s.Fine(s.Ribbons(Palette.Squad).At(0, 0.18f, -0.07f)),
            Glove = s.Fine(Figure.GloveOf(s, Peach)),
            Shoe = Figure.ShoeOf(s, Coal),
        };

    /// <summary>
    /// A spike is tilted, moved out to z = 0.07 and copied round last, so each of the six leans
    /// outwards from its own foot. Tilting after Around would tip the whole ring instead.
    /// </summary>
    public static Figure King(Sculptor s) =>
        new(s)
        {
            Face = s.Eyes() + s.Cheeks() + s.Moustache(Snow),
            Headwear = (
                s.Turned((0.074f, 0), (0.084f, 0.045f), (0.07f, 0.045f)).Painted(Palette.Gold)
                + s.Fine(s.Dome(0.064f).Scaled(1, 0.55f, 1).At(0, 0.045f, 0).Painted(Palette.VioletDark))
                + (s.Spike(0.03f, 0.058f).Scaled(1, 1, 0.45f) + s.Finest(s.Ball(0.01f).At(0, 0.056f, 0)))
                    .Rotated(12, 0, 0)
                    .At(0, 0.04f, 0.07f)
                    .Painted(Palette.Gold)
                    .Around(6)
                + s.Finest(s.Ball(0.012f).At(0, 0.024f, 0.077f).Painted(Palette.Danger).Around(6))
            ).Worn(0.072f),
            Clothes = s.Collar(Snow) + s.Belt(Palette.GoldDark),
            Tail = s.Cape(Palette.VioletDark),
            Shoe = Figure.ShoeOf(s, Palette.Gold),
        };

    /// <summary>
    /// The visor replaces the eyes: its front reaches 0.06 + 0.07 = 0.13, just past the helmet's
    /// 0.12. Each flame starts at -0.058, where the 0.115 tall tank ends, and tank and flame are
    /// moved together before they are paired.
    /// </summary>
    public static Figure Astronaut(Sculptor s) =>
        new(s)
        {
            Head = s.Ball(0.12f),
            Face =
                s.Egg(0.092f, 0.07f, 0.07f).At(0, 0, 0.06f).Painted(Palette.Ink, Palette.Squad)
                + s.Finest(s.Egg(0.022f, 0.009f, 0.006f).Rotated(-28, 24, -16).At(0.036f, 0.032f, 0.114f)),
            Headwear =
                s.Fine(s.Drum(0.034f, 0.256f).Rotated(0, 0, 90).Painted(Palette.Swipe))
                + s.Fine(s.Spike(0.007f, 0.12f).At(0.122f, 0, 0).Painted(Palette.Iron)),
            Clothes =
                (
                    s.Drum(0.032f, 0.115f).Painted(Palette.Swipe)
                    + s.Fine(s.Spike(0.026f, 0.06f).Rotated(180, 0, 0).At(0, -0.058f, 0).Painted(Aqua))
                )
                    .At(0.034f, 0.215f, -0.09f)
                    .Paired()
                + s.Finest(s.Block(0.06f, 0.04f, 0.02f, 0.007f).At(0, 0.21f, 0.072f).Painted(Palette.Squad)),
            Glove = s.Fine(Figure.GloveOf(s, Palette.Swipe)),
            Shoe = Figure.ShoeOf(s, Palette.Swipe),
        };
}
