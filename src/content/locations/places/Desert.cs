/*
 * Describes the desert location: its sky, water and the scenery along the track. Location is
 * handed the Landscape method, which arranges the shapes by where they may stand, and the methods
 * below it model the pieces, mostly in the shared clay and green tones. The shapes stand on y = 0,
 * and some reach slightly below it so that no gap shows at the ground.
 */
using static Quorvel.Games.Lumivex.Content.Locations.Buildings;
using static Quorvel.Games.Lumivex.Content.Locations.Nature;
using static Quorvel.Platform.Maths.Color;
using static Quorvel.Platform.Modelling.Shapes;

namespace Quorvel.Games.Lumivex.Content.Locations;

internal static class Desert
{
    private static readonly Color Foam = Hex(0xC4F5E4);
    private static readonly Color Sandstone = Hex(0xF5C878);
    private static readonly Color Clay = Hex(0xD2693C);
    private static readonly Color ClayLight = Hex(0xEE9A5A);
    private static readonly Color Green = Hex(0x2C9A58);
    private static readonly Color GreenLight = Hex(0x6CCB62);

    public static Location Location { get; } =
        new("Desert", "location_desert.svg", Landscape)
        {
            Sky = () =>
                new()
                {
                    Zenith = Hex(0xFFA850),
                    Horizon = Hex(0xFFE8B5),
                    Sun = Hex(0xFFF6E2),
                    Ambient = Hex(0xC2A0B8),
                },
            Water = new() { Color = Hex(0x12A8A0), Ripples = Hex(0x6FE0C8) },
        };

    /// <summary>
    /// The second saguaro is a mirrored, smaller copy, which gives variety without another model.
    /// </summary>
    private static Landscape Landscape() =>
        new(new Terrain(Foam, Beach: ClayLight, Cliff: Clay, Top: Hex(0xFAC96E)) { Height = 0.85f, Stretch = 2.1f })
        {
            Landmarks = [Pyramid(), Arch()],
            Tall = [Saguaro(), Saguaro().Mirrored().Scaled(0.85f), Hoodoo()],
            Small = [BarrelCactus(), Boulder(0.28f, Clay, ClayLight), Tuft(Hex(0xB08A3C), Hex(0xE0C468)), Jar()],
            Afloat =
            [
                Boulder(0.32f, Clay, ClayLight, seed: 5).Lapped(0.45f, Foam),
                Tuft(Green, GreenLight).Scaled(1.5f),
                Boulder(0.18f, Clay, ClayLight, seed: 2).Lapped(0.28f, Foam),
            ],
            Skyline =
            [
                BandedTower(5, 3, 6, bands: 5, Clay, ClayLight, sides: 7).Flat(),
                Cone(7, 6.5f, sides: 4).Painted(ClayLight).Standing(),
            ],
            Overhead = Heavens.Sun(Hex(0xFFFBE0), Hex(0xFFE9A8), -2, 6.4f, radius: 3),
        };

    /// <summary>
    /// A four-sided tower has its corners on the axes, so the turn of 45 degrees brings a flat side
    /// to the front. The porch and door are added after the turn and stay square to it. The gold
    /// tip has the tower's top radius of 0.33 and starts at its height of 1.45, so the edges meet.
    /// </summary>
    private static Shape Pyramid() =>
        (
            BandedTower(1.55f, 0.33f, 1.45f, bands: 6, Sandstone, Hex(0xE8B060), sides: 4).Flat()
            + Cone(0.33f, 0.4f, sides: 4).Painted(Palette.Gold).At(0, 1.65f, 0)
        ).Rotated(0, 45, 0)
        + Block(0.5f, 0.55f, 0.5f, ClayLight).At(0, 0, -0.9f)
        + Panel(0.26f, 0.4f, Hex(0x6B3426)).At(0, 0.2f, -1.16f);

    /// <summary>
    /// Both feet start at y = -0.1, which buries the open ends of the tube. It thins from 0.42 to
    /// 0.3 along the way, so the two legs differ.
    /// </summary>
    private static Shape Arch() =>
        Tube(
                [
                    (-0.85f, -0.1f, 0),
                    (-0.8f, 0.9f, 0),
                    (-0.45f, 1.65f, 0),
                    (0.25f, 1.8f, 0),
                    (0.75f, 1.2f, 0),
                    (0.85f, -0.1f, 0),
                ],
                0.42f,
                0.3f,
                sides: 6
            )
            .Flat()
            .Painted(Clay, ClayLight);

    /// <summary>
    /// The arms begin on the trunk's axis, which hides their ends inside it. The second is
    /// mirrored, smaller and higher, so the cactus is not symmetrical. The paint goes on after the
    /// merge, over trunk and arms as one shape.
    /// </summary>
    private static Shape Saguaro() =>
        Shape
            .Merge(
                Lathe([(0.2f, 0), (0.22f, 1.4f), (0.14f, 1.6f), (0, 1.66f)], sides: 7, crease: 0),
                Limb().At(0, 0.5f, 0),
                Limb().Mirrored().Scaled(0.9f).At(0, 0.78f, 0)
            )
            .Painted(Green, GreenLight);

    /// <summary>
    /// Runs out along x to 0.5 and then bends upwards; Saguaro sets the height and side.
    /// </summary>
    private static Shape Limb() =>
        Tube([(0, 0, 0), (0.38f, 0.02f, 0), (0.5f, 0.2f, 0), (0.5f, 0.6f, 0)], 0.13f, 0.11f, sides: 5);

    /// <summary>
    /// The boulder is flattened but still far wider than the tower's top radius of 0.22, so it
    /// overhangs as a cap.
    /// </summary>
    private static Shape Hoodoo() =>
        BandedTower(0.48f, 0.22f, 1.3f, bands: 4, Clay, ClayLight, sides: 6).Flat()
        + Boulder(0.45f, Clay, ClayLight).Scaled(1, 0.65f, 1).At(0, 1.35f, 0);

    /// <summary>
    /// The ball's top is at 0.35, and the flat flower lies 0.01 above it to stay visible. The eight
    /// segments match the eight sides, one colour to a side.
    /// </summary>
    private static Shape BarrelCactus() =>
        Sphere(0.2f, 8).Segmented(8, Green, GreenLight).At(0, 0.15f, 0)
        + Patch(Outlines.Star(5, 0.11f, 0.06f)).Painted(Hex(0xFF6FA8)).At(0, 0.36f, 0);

    /// <summary>
    /// The profile gives radius and height from the foot up: widest at 0.22, narrow at the neck and
    /// flared again at the lip.
    /// </summary>
    private static Shape Jar() =>
        Lathe([(0.1f, 0), (0.2f, 0.22f), (0.09f, 0.4f), (0.13f, 0.46f)], sides: 7)
            .Painted(Hex(0x2A7FB8), Hex(0x58BFE0));
}
