/*
 * Builds a farmland location with a windmill, a house, trees, animals and floating plants.
 * `Location` fixes the water and the drifting leaves when the class is initialised, but takes the
 * sky and `Landscape` as delegates, so the scenery is assembled on demand. `Landscape` then calls
 * the local builders and the imported nature and building helpers, and sorts the results into
 * lists by where they belong. The builders here are pure functions of their arguments and the
 * colour fields, so a model can be adjusted without affecting the others.
 */
using static Quorvel.Games.Lumivex.Content.Locations.Buildings;
using static Quorvel.Games.Lumivex.Content.Locations.Nature;
using static Quorvel.Platform.Maths.Color;
using static Quorvel.Platform.Modelling.Shapes;

namespace Quorvel.Games.Lumivex.Content.Locations;

internal static class Meadow
{
    private static readonly Color Foam = Hex(0xCFEFFF);
    private static readonly Color Leaf = Hex(0x23963F);
    private static readonly Color LeafLight = Hex(0x74D23E);
    private static readonly Color Barn = Hex(0xE2503F);

    public static Location Location { get; } =
        new("Meadow", "location_meadow.svg", Landscape)
        {
            Sky = () => new() { Zenith = Hex(0x52B4FF), Horizon = Hex(0xE3F8E9) },
            Water = new() { Color = Hex(0x2F8FEA), Ripples = Hex(0x8CD0FF) },
            Air = Weather.Leaves(White, Hex(0xFFC2DE)),
        };

    /// <summary>
    /// Adding flowers to the second lily pad with `+` makes one combined entry, so they stay
    /// together wherever it is placed. The scale of 0.6 binds to the flowers alone, because the
    /// member call is applied before the addition.
    /// </summary>
    private static Landscape Landscape() =>
        new(
            new Terrain(Foam, Beach: Hex(0xD9B77A), Cliff: Hex(0xA06B3F), Top: Hex(0x8FDC4A))
            {
                Height = 0.55f,
                Stretch = 2.1f,
            }
        )
        {
            Landmarks = [Windmill(), House(Barn, Hex(0x6B4A3C), White, Palette.Ice)],
            Tall =
            [
                Tree(Leaf, LeafLight, Palette.Wood),
                Tree(Hex(0xF283B4), Hex(0xFFD3E6), Palette.Wood, seed: 4),
                Tree(Leaf, Hex(0xA6E23F), Palette.Wood, seed: 7),
                Poplar(Leaf, LeafLight, Palette.Wood),
            ],
            Small =
            [
                Sheep(),
                Flowers(White),
                Flowers(Hex(0xFF7FB6)),
                Fence(Palette.Cream),
                Bush(Leaf, LeafLight),
                HayBale(),
            ],
            Afloat =
            [
                LilyPad(Hex(0x4FC650)),
                LilyPad(Hex(0x6FD65A)) + Flowers(Hex(0xFFC2DE)).Scaled(0.6f),
                Duck(),
                Tuft(Leaf, LeafLight).Scaled(1.4f),
            ],
            Skyline = [Hill(Hex(0x3FAF45)), Hill(Hex(0x8ED43A))],
            Overhead =
                Heavens.Clouds(Foam, White)
                + Heavens.Rainbow(Hex(0xFFA8B0), Hex(0xFFE8A0), Hex(0xB0F0B8), Hex(0xB8B8FF)),
        };

    /// <summary>
    /// Scaling is uneven, 1.2 by 0.75 by 0.8, so the dome becomes a wide, low ridge rather than a
    /// half ball.
    /// </summary>
    private static Shape Hill(Color color) => Dome(6.5f, 12).Scaled(1.2f, 0.75f, 0.8f).Flat().Painted(color);

    /// <summary>
    /// A sail is a spar plus a cloth panel set 0.2 to one side of it. The four copies are turned to
    /// 35, 125, 215 and 305 degrees around the origin and only then moved to the hub at height 1.9.
    /// Moving them first would swing them around the foot of the mill. The hub ball uses the same
    /// height and must follow if the sails are moved.
    /// </summary>
    private static Shape Windmill() =>
        Shape.Merge(
            Cone(0.75f, 1.9f, 0.48f, sides: 8).Flat().Painted(Palette.Cream).Standing(),
            Cone(0.66f, 0.7f, sides: 8).Flat().Painted(Barn).At(0, 2.22f, 0),
            Panel(0.34f, 0.6f, Palette.Wood, radius: 0.15f).At(0, 0.25f, -0.76f),
            (Block(0.07f, 1.3f, 0.06f, Palette.Wood) + Block(0.34f, 0.95f, 0.03f, White).At(0.2f, 0.35f, 0))
                .Repeated(4, (sail, i) => sail.Rotated(0, 0, 35 + 90 * i))
                .At(0, 1.9f, -0.7f),
            Sphere(0.13f, 6).Painted(Barn).At(0, 1.9f, -0.75f)
        );

    /// <summary>
    /// `Paired` mirrors the leg across x, giving legs at 0.14 and -0.14 with the same z. The body
    /// gets no paint call, so it keeps the colour the rock helper gives it.
    /// </summary>
    private static Shape Sheep() =>
        Shape.Merge(
            Rock(0.24f, 2, 0.08f).Scaled(1.25f, 0.95f, 1).At(0, 0.33f, 0),
            Ellipsoid(0.12f, 0.11f, 0.1f, 6).Painted(Palette.Iron).At(-0.3f, 0.4f, -0.08f),
            Block(0.06f, 0.2f, 0.06f, Palette.Iron).At(0.14f, 0, -0.1f).Paired()
        );

    /// <summary>
    /// `Standing` comes after the rotation, so it grounds the bale as it lies on its side. Turning
    /// it afterwards would lift or sink it.
    /// </summary>
    private static Shape HayBale() =>
        Cylinder(0.24f, 0.42f, bevel: 0.04f, sides: 8)
            .Rotated(90, 50, 0)
            .Painted(Palette.GoldDark, Hex(0xFFE070))
            .Standing();

    private static Shape Duck() =>
        Shape.Merge(
            Ellipsoid(0.2f, 0.13f, 0.14f, 7).At(0, 0.06f, 0),
            Sphere(0.09f, 6).At(-0.13f, 0.23f, 0),
            Block(0.1f, 0.035f, 0.07f, Palette.Swipe).At(-0.24f, 0.2f, 0)
        );
}
