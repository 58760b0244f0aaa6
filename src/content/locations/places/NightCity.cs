/*
 * Builds a night-time city whose models are mostly split into an ordinary body and a lights part,
 * so windows, neon and lamps stay separate from walls and posts. `Location` supplies the dark sky
 * and water settings and passes `Landscape` as a delegate, which collects the props when invoked.
 * `Tower` does most of the work: it lays out a window grid from a seed derived from its size, and
 * `Enlarged` reuses its result for the skyline. `Storey` ties the height of a tower to the spacing
 * of its window rows.
 */
using static Quorvel.Games.Lumivex.Content.Locations.Buildings;
using static Quorvel.Games.Lumivex.Content.Locations.Nature;
using static Quorvel.Platform.Maths.Color;
using static Quorvel.Platform.Modelling.Shapes;

namespace Quorvel.Games.Lumivex.Content.Locations;

internal static class NightCity
{
    private const float Storey = 0.36f;

    private static readonly Color Lamp = Hex(0xFFE08A);
    private static readonly Color Neon = Hex(0xFF5FC8);
    private static readonly Color Cyan = Hex(0x5FF0FF);
    private static readonly Color Dark = Hex(0x232A60);

    public static Location Location { get; } =
        new("NightCity", "location_city.svg", Landscape)
        {
            Sky = () =>
                new()
                {
                    Zenith = Hex(0x141650),
                    Horizon = Hex(0x8A55C8),
                    Sun = White,
                    Ambient = Hex(0x8C8CD8),
                },
            Water = new() { Color = Hex(0x1C2470), Ripples = Hex(0x4450B8) },
        };

    private static Landscape Landscape() =>
        new(
            new Terrain(Foam: Hex(0x4FC8F0), Beach: Dark, Cliff: Hex(0x3C4488), Top: Hex(0x5860A8))
            {
                Stretch = 1.45f,
                IsBuiltUp = true,
            }
        )
        {
            Landmarks = [BigWheel(), Mast()],
            Tall =
            [
                Tower(3, 6, Hex(0x4A54B8), Cyan),
                Tower(3, 4, Hex(0x7A4AB0), Neon),
                Tower(2, 7, Hex(0x2F6FB0), Lamp),
                Tower(3, 3, Hex(0xB0508F), Cyan),
            ],
            Small =
            [
                StreetLamp(),
                StreetLamp(),
                Car(Palette.Gold),
                Car(Neon),
                Tree(Hex(0x1C7A7A), Hex(0x3FC0A0), Dark).Scaled(0.42f),
            ],
            Afloat = [Buoy(Neon), Buoy(Cyan), Glimmer(Hex(0xB89A6A)), Glimmer(Hex(0x9A48A8)), Glimmer(Hex(0x3F90C8))],
            Skyline = [Enlarged(Tower(3, 8, Hex(0x3A3C98), Neon)), Enlarged(Tower(6, 5, Hex(0x4A3898), Cyan))],
            Overhead = Heavens.Stars(Lamp) + Heavens.Sun(Hex(0xFFF4D0), Hex(0x9A78D8), -2, 7.5f, radius: 1.8f),
        };

    /// <summary>
    /// Body and lights must be scaled by the same factor, or the windows would leave the walls. A
    /// tower of 8 storeys has a base height of 3.18 and grows to about 8.27.
    /// </summary>
    private static Prop Enlarged(Prop prop) => new(prop.Body.Scaled(2.6f), prop.Lights.Scaled(2.6f));

    private static Prop Tower(int bays, int storeys, Color wall, Color trim)
    {
        // The seed depends on size alone, so a 3 by 6 tower uses 36 and gets the same windows on
        // each build. Towers of equal size share a pattern whatever their colours.
        var random = new RandomSource((ulong)(bays * 10 + storeys));
        // For 3 bays and 6 storeys this gives a width of 1.1 and a height of 2.46. The window
        // offsets below rely on the same 0.3 bay step.
        var (width, height) = (bays * 0.3f + 0.2f, storeys * Storey + 0.3f);
        // The modulo picks the column and integer division picks the row. With 3 bays, window 4
        // lands in column 1 and row 1, at x 0 and y 0.66. An unlit window uses one random draw and
        // a lit one uses two, so adding or reordering draws changes the windows after it. The
        // extra 0.01 in z keeps the panes clear of the wall.
        var windows = Panel(0.17f, 0.2f, Lamp)
            .Repeated(
                bays * storeys,
                (window, i) =>
                    random.Value() < 0.3f
                        ? Shape.Empty
                        : window
                            .Painted(random.Value() < 0.25f ? Cyan : Lamp)
                            .At((i % bays - (bays - 1) / 2f) * 0.3f, 0.3f + i / bays * Storey, -width / 2 - 0.01f)
            );
        // The one window set is reused: as built for the front, then turned 90 degrees and
        // mirrored for both sides, which works because the tower is square. The back has no
        // windows. The trim belongs to the lights and overhangs each wall by 0.03.
        return new(
            Block(width, height + 0.06f, width, wall).Painted(Lerp(wall, Dark, 0.6f), wall)
                + Block(width * 0.5f, 0.28f, width * 0.5f, wall).At(0, height, 0),
            windows
                + windows.Rotated(0, 90, 0).Paired()
                + Block(width + 0.06f, 0.07f, width + 0.06f, trim).At(0, height - 0.06f, 0)
        );
    }

    /// <summary>
    /// The numbers depend on each other. A leg 1.8 long leaning 22 degrees covers about 0.67
    /// sideways and 1.67 upwards, so its top meets the hub at 1.65. Spokes are 1.2 long to reach
    /// the ring radius, and the cabins use that radius too. Cabins are moved around the ring
    /// without being rotated, so they hang upright.
    /// </summary>
    private static Prop BigWheel()
    {
        var hub = new Vector3(0, 1.65f, 0);
        return new(
            Block(0.12f, 1.8f, 0.12f, Palette.Steel).Rotated(0, 0, 22).At(0.67f, 0, 0.1f).Paired()
                + Block(0.04f, 1.2f, 0.04f, White).Repeated(8, (spoke, i) => spoke.Rotated(0, 0, 45 * i)).At(hub),
            (
                Torus(1.2f, 0.05f, sides: 16, tubeSides: 4).Rotated(90, 0, 0).Painted(Neon)
                + Panel(0.3f, 0.3f, Lamp, radius: 0.15f).At(0, 0, -0.08f)
                + Box(0.26f, 0.24f, 0.24f)
                    .Repeated(
                        8,
                        (cabin, i) =>
                            cabin.Painted(i % 2 == 0 ? Cyan : Lamp).At(new Vector3(Outlines.Polar(1.2f, 45 * i), -0.1f))
                    )
            ).At(hub)
        );
    }

    /// <summary>
    /// Profile points are radius and height pairs. The lit band has radius 0.62, just outside the
    /// 0.6 wall between 2.55 and 2.8, and the beacon sits on the tip at 3.9.
    /// </summary>
    private static Prop Mast() =>
        new(
            Lathe(
                    [
                        (0.7f, 0),
                        (0.22f, 0.7f),
                        (0.13f, 2.3f),
                        (0.6f, 2.55f),
                        (0.6f, 2.8f),
                        (0.1f, 3.05f),
                        (0.02f, 3.9f),
                    ],
                    sides: 10
                )
                .Painted(Palette.Slate, Palette.Steel),
            Cylinder(0.62f, 0.14f, sides: 10).Painted(Cyan).At(0, 2.67f, 0)
                + Sphere(0.09f, 6).Painted(Neon).At(0, 3.9f, 0)
        );

    private static Prop StreetLamp() =>
        new(Block(0.05f, 0.8f, 0.05f, Dark), Sphere(0.12f, 6).Painted(Lamp).At(0, 0.86f, 0));

    /// <summary>
    /// The headlights are at z -0.32, just beyond the body's half length of 0.31, and mirrored
    /// across x.
    /// </summary>
    private static Prop Car(Color paint) =>
        new(
            Box(0.32f, 0.16f, 0.62f, bevel: 0.04f).Painted(paint).At(0, 0.15f, 0)
                + Block(0.26f, 0.12f, 0.3f, Palette.Ice).At(0, 0.22f, 0.03f),
            Panel(0.07f, 0.05f, White).At(0.08f, 0.16f, -0.32f).Paired()
        );

    private static Prop Buoy(Color light) =>
        new(
            Cone(0.16f, 0.3f, 0.05f, sides: 6).Painted(Palette.Slate).Standing(),
            Sphere(0.08f, 6).Painted(light).At(0, 0.36f, 0).Lapped(0.26f, Lerp(light, Dark, 0.6f))
        );

    /// <summary>
    /// The streaks shrink in width from 1.1 to 0.8 to 0.5 while stepping back by 0.18, like a light
    /// reflected on water. The body is empty because the whole prop is light.
    /// </summary>
    private static Prop Glimmer(Color color) =>
        new(
            Shape.Empty,
            Patch(Outlines.Circle(0.2f, 8))
                .Painted(color)
                .Repeated(3, (streak, i) => streak.Scaled(1.1f - 0.3f * i, 1, 0.22f).At(0, 0.02f, -0.18f * i))
        );
}
