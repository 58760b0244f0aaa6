/*
 * Builds an overgrown temple location out of a few reusable stone pieces. `Column`, `Capital` and
 * `Steps` are shared: the columns appear whole, broken, afloat and in the portico, and the stepped
 * pyramid serves both as the temple's base and, enlarged, as part of the skyline. `Location` sets
 * water and air at class initialisation and hands over `Landscape` and the sky as delegates to be
 * run on demand. Changing a shared piece therefore changes several models, and the heights written
 * into `Temple` and `Portico` must be checked against it.
 */
using static Quorvel.Games.Lumivex.Content.Locations.Buildings;
using static Quorvel.Games.Lumivex.Content.Locations.Nature;
using static Quorvel.Platform.Maths.Color;
using static Quorvel.Platform.Modelling.Shapes;

namespace Quorvel.Games.Lumivex.Content.Locations;

internal static class Ruins
{
    private static readonly Color Foam = Hex(0x9FE0B0);
    private static readonly Color Stone = Hex(0x9FA898);
    private static readonly Color Marble = Hex(0xEDE8D2);
    private static readonly Color Leaf = Hex(0x12704A);
    private static readonly Color LeafLight = Hex(0x4FC050);

    public static Location Location { get; } =
        new("Ruins", "location_ruins.svg", Landscape)
        {
            Sky = () =>
                new()
                {
                    Zenith = Hex(0x5CC8B0),
                    Horizon = Hex(0xE0F5B8),
                    Sun = Hex(0xFFFCE8),
                    Ambient = Hex(0x8FB0B8),
                },
            Water = new() { Color = Hex(0x12907C), Ripples = Hex(0x6FD8A8) },
            Air = Weather.Embers(Hex(0xF0FF9A), White),
        };

    /// <summary>
    /// A column becomes complete when a second capital is placed at its own height, here 1.7; the
    /// one of height 1 stays a stump. For the floating column `Lapped` comes last, after the tilt
    /// and the sinking by 0.2, so the foam ring is not tilted or sunk with the stone.
    /// </summary>
    private static Landscape Landscape() =>
        new(
            new Terrain(Foam, Beach: Hex(0x6F8570), Cliff: Stone, Top: Hex(0x5CB545)) { Height = 0.6f, Stretch = 1.45f }
        )
        {
            Landmarks = [Temple(), StoneHead(), Portico()],
            Tall =
            [
                Column(1.7f) + Capital().At(0, 1.7f, 0),
                Column(1),
                Palm(Leaf, LeafLight, lean: 0.2f),
                Tree(Leaf, LeafLight, Hex(0x74553A), seed: 2).Scaled(1.1f),
            ],
            Small =
            [
                Fronds(Leaf, LeafLight, 5).Scaled(0.55f).At(0, 0.14f, 0),
                Block(0.36f, 0.26f, 0.3f, Marble).Rotated(0, 0, 10),
                Flowers(Hex(0xFF5F6F)),
                Bush(Leaf, LeafLight),
            ],
            Afloat =
            [
                LilyPad(LeafLight),
                LilyPad(Hex(0x8FD65A)),
                Column(0.6f).Scaled(0.8f).Rotated(0, 0, 14).At(0, -0.2f, 0).Lapped(0.3f, Foam),
            ],
            Skyline = [Steps().Scaled(4), Mountain(4.5f, 8, Hex(0x2F8F62), LeafLight, seed: 4)],
            Overhead = Heavens.Clouds(Hex(0xE0F5C8), White),
        };

    /// <summary>
    /// The capital here acts as the foot block. Callers add the top one themselves when they want
    /// it.
    /// </summary>
    private static Shape Column(float height) =>
        Capital() + Cone(0.22f, height, 0.19f, sides: 10).Segmented(10, Marble, Lerp(Marble, Stone, 0.5f)).Standing();

    private static Shape Capital() => Block(0.56f, 0.16f, 0.56f, Marble);

    /// <summary>
    /// The widths run 2.2, 1.78, 1.36 and 0.94, and the top ends at 4 times 0.36, or 1.44.
    /// `Painted` follows `Repeated`, so the two colours are applied to the whole pyramid.
    /// </summary>
    private static Shape Steps() =>
        Block(1, 0.36f, 1, Stone)
            .Repeated(4, (step, i) => step.Scaled(2.2f - 0.42f * i, 1, 2.2f - 0.42f * i).At(0, 0.36f * i, 0))
            .Painted(Stone, Marble);

    /// <summary>
    /// The stairs are tied to `Steps`. Two stairs rise 0.36, one level, and move in 0.21, which is
    /// half the 0.42 by which the levels narrow. The shrine stands on the top at 1.44, and its gold
    /// slab at 1.94 adds the shrine's height of 0.5. Altering the step size breaks all of these.
    /// </summary>
    private static Prop Temple() =>
        new(
            Shape.Merge(
                Steps(),
                Block(0.5f, 0.13f, 0.3f, Marble)
                    .Repeated(8, (stair, i) => stair.At(0, 0.18f * i + 0.03f, 0.105f * i - 1.15f)),
                Block(0.62f, 0.5f, 0.62f, Stone).At(0, 1.44f, 0),
                Block(0.82f, 0.14f, 0.82f, Palette.Gold).At(0, 1.94f, 0),
                Bush(Leaf, LeafLight).At(-0.85f, 0.36f, -0.85f)
            ),
            Panel(0.26f, 0.36f, Hex(0x7FFFD0)).At(0, 1.63f, -0.32f)
        );

    /// <summary>
    /// The head narrows upwards, so the mouth, low down, is at z -0.53 while the higher eyes can
    /// sit at -0.51. The eyes form the lights part and are mirrored across x.
    /// </summary>
    private static Prop StoneHead() =>
        new(
            Shape.Merge(
                Box(1.2f, 1.8f, 1.05f, bevel: 0.16f).Tapered(1, 0.88f).Painted(Stone, Marble).At(0, 0.8f, 0),
                Box(1.1f, 0.18f, 0.3f, bevel: 0.04f).Painted(Stone).At(0, 1.3f, -0.48f),
                Block(0.3f, 0.6f, 0.3f, Marble).Tapered(1.1f, 0.55f).At(0, 0.65f, -0.55f),
                Panel(0.55f, 0.09f, Hex(0x4A5A50)).At(0, 0.42f, -0.53f),
                Fronds(Leaf, LeafLight, 6).Scaled(0.85f).At(0, 1.75f, 0)
            ),
            Panel(0.22f, 0.14f, Hex(0x7FFFD0)).At(0.28f, 1.08f, -0.51f).Paired()
        );

    /// <summary>
    /// The parts stack by hand: base to 0.18, columns of 1.5 up to 1.68, lintel from 1.66 so that
    /// it overlaps them by 0.02, and the gable on top at 1.86. The gable outline is deliberately
    /// uneven and stops at x 0.7, so the right end looks broken off.
    /// </summary>
    private static Shape Portico() =>
        Shape.Merge(
            Block(2.2f, 0.18f, 1, Stone),
            Column(1.5f).Repeated(3, (column, i) => column.At(0.75f * (i - 1), 0.18f, 0)),
            Block(2.15f, 0.2f, 0.62f, Stone).At(0, 1.66f, 0),
            Extrusion(Outlines.Of((-1.15f, 0), (0.7f, 0), (0.45f, 0.2f), (0.35f, 0.42f), (0, 0.6f)), 0.7f)
                .Painted(Marble)
                .At(0, 1.86f, 0)
        );
}
