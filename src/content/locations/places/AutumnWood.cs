/*
 * Describes the autumn location: its sky, water, falling leaves and the scenery along the track.
 * Location takes the Landscape method itself, not its result, and Landscape sorts shapes by where
 * they may stand: as landmarks, tall or small things, afloat, on the skyline or overhead. The
 * private methods model the pieces found only here, while the rest come from the shared nature and
 * building shapes. Doors and openings face negative z.
 */
using static Quorvel.Games.Lumivex.Content.Locations.Buildings;
using static Quorvel.Games.Lumivex.Content.Locations.Nature;
using static Quorvel.Platform.Maths.Color;
using static Quorvel.Platform.Modelling.Shapes;

namespace Quorvel.Games.Lumivex.Content.Locations;

internal static class AutumnWood
{
    private static readonly Color Foam = Hex(0xB5E2E2);
    private static readonly Color Bark = Hex(0x74452E);
    private static readonly Color Rust = Hex(0xC22F2A);
    private static readonly Color Amber = Hex(0xF7822A);
    private static readonly Color Yellow = Hex(0xFFD23F);

    /// <summary>
    /// The leaf colours are read as soon as this initialiser runs, so the colour fields must stay
    /// above it; below it they would still be unset.
    /// </summary>
    public static Location Location { get; } =
        new("AutumnWood", "location_autumn.svg", Landscape)
        {
            Sky = () =>
                new()
                {
                    Zenith = Hex(0xE9878A),
                    Horizon = Hex(0xFFD7B0),
                    Sun = Hex(0xFFF3E0),
                    Ambient = Hex(0xB29CC4),
                },
            Water = new() { Color = Hex(0x1F7FA0), Ripples = Hex(0x7FCAD0) },
            Air = Weather.Leaves(Rust, Amber, Yellow),
        };

    private static Landscape Landscape() =>
        new(
            new Terrain(Foam, Beach: Hex(0x9A7B62), Cliff: Hex(0x7D5038), Top: Hex(0xC4A83C))
            {
                Height = 0.5f,
                Stretch = 1.9f,
            }
        )
        {
            Landmarks = [House(Hex(0xA5683C), Hex(0x3F7F78), Bark, Hex(0xFFE08A)), Camp(), ToadstoolHouse()],
            Tall =
            [
                Tree(Rust, Amber, Bark),
                Tree(Amber, Yellow, Bark, seed: 3),
                Tree(Hex(0x96203F), Hex(0xEE4B3C), Bark, seed: 6),
                Poplar(Hex(0xEFA020), Hex(0xFFE45C), Palette.Cream),
                Fir(Hex(0x2A6B4A), Hex(0x5C9E55), Bark),
            ],
            Small = [Pumpkin(), Pumpkin().Scaled(0.7f), Toadstool(Rust), Bush(Rust, Amber), Stump(), Leaves(0.06f)],
            Afloat =
            [
                Leaves(0.02f),
                Leaves(0.02f).Mirrored(),
                Log().At(0, 0.03f, 0),
                Boulder(0.25f, Hex(0x6F7890), Hex(0xA9B0C0)).Lapped(0.36f, Foam),
            ],
            Skyline = [Mountain(6, 6, Hex(0xD9702E), Hex(0xF0A83A)), Mountain(6, 4.5f, Hex(0xB8452F), Amber, seed: 3)],
            Overhead =
                Heavens.Clouds(Hex(0xFFC4A8), Hex(0xFFEBD8)) + Heavens.Sun(Hex(0xFFF2C0), Hex(0xFFD9A8), 2.5f, 5.2f),
        };

    /// <summary>
    /// The tent's front is at z = -0.25, and the dark triangle lies just before it to pass for an
    /// opening. The log is copied around the origin before the move, so the fire forms its own
    /// ring; the crystals share its spot as flames.
    /// </summary>
    private static Prop Camp() =>
        new(
            Shape.Merge(
                Extrusion(Outlines.Of((-0.85f, 0), (0.85f, 0), (0, 1.25f)), 1.3f, bevel: 0.04f)
                    .Painted(Hex(0x3FA69A))
                    .At(0, 0, 0.4f),
                Extrusion(Outlines.Of((-0.36f, 0), (0.36f, 0), (0, 0.95f)), 0.02f)
                    .Painted(Palette.Ink)
                    .At(0, 0, -0.26f),
                Log().Scaled(0.55f).At(0, 0.08f, 0).Around(3).At(0.2f, 0, -0.95f)
            ),
            Crystals(Amber, Yellow).Scaled(0.65f).At(0.2f, 0.1f, -0.95f)
        );

    /// <summary>
    /// The lit window lies 0.01 before the door, as the two would otherwise share a plane and
    /// flicker.
    /// </summary>
    private static Prop ToadstoolHouse() =>
        new(
            Toadstool(Rust).Scaled(4.8f) + Panel(0.28f, 0.55f, Bark, radius: 0.13f).At(0, 0.22f, -0.42f),
            Panel(0.1f, 0.1f, Yellow, radius: 0.05f).At(0, 0.36f, -0.43f)
        );

    /// <summary>
    /// The stalk stands on the ground and runs up through the body, of which only the top 0.08
    /// shows.
    /// </summary>
    private static Shape Pumpkin() =>
        Ellipsoid(0.27f, 0.2f, 0.27f, 10).Segmented(10, Amber, Hex(0xE0621A)).At(0, 0.18f, 0)
        + Block(0.06f, 0.46f, 0.06f, Hex(0x4C7A34));

    /// <summary>
    /// Only the flat top passes the test, as the sloping sides have normals close to level.
    /// </summary>
    private static Shape Stump() =>
        Cone(0.24f, 0.26f, 0.18f, sides: 7)
            .PaintedByFace(face => face.Normal.Y > 0.9f ? Hex(0xEBC48A) : Bark)
            .Standing();

    /// <summary>
    /// Painted while still upright, when the cut ends face up and down. Turned first, the ends
    /// would no longer pass the test on Y.
    /// </summary>
    private static Shape Log() =>
        Cylinder(0.11f, 0.8f, sides: 6)
            .PaintedByFace(face => MathF.Abs(face.Normal.Y) > 0.9f ? Hex(0xEBC48A) : Bark)
            .Rotated(90, 0, 0);

    /// <summary>
    /// Three leaves in a shallow V: x is -0.24, 0 and 0.24, and the middle one lies 0.36 further
    /// back. The count must match the number of colours. The lift keeps them off the surface,
    /// higher on land than on water.
    /// </summary>
    private static Shape Leaves(float lift) =>
        Patch(Outlines.Of((0, 0.17f), (-0.09f, 0.04f), (-0.07f, -0.07f), (0, -0.14f), (0.07f, -0.07f), (0.09f, 0.04f)))
            .Repeated(
                3,
                (leaf, i) =>
                    leaf.Painted(new[] { Rust, Amber, Yellow }[i])
                        .Rotated(0, 70 * i, 0)
                        .At(0.24f * (i - 1), lift, i % 2 * 0.36f)
            );
}
