/*
 * Builds a winter location with a snowman, an igloo, snow-covered firs and penguins on drifting
 * ice. `Location` holds the settings and calls back into `Landscape` through a delegate when the
 * scenery is wanted. Several builders are reused at different sizes: `SnowyFir` supplies both tall
 * trees and a small one, and `Penguin` stands on land and rides on a `Floe`. Snow is mostly added
 * by geometry or by face colour, as extra cones on the trees and as a test of the face direction
 * on the ice.
 */
using static Quorvel.Games.Lumivex.Content.Locations.Buildings;
using static Quorvel.Games.Lumivex.Content.Locations.Nature;
using static Quorvel.Platform.Maths.Color;
using static Quorvel.Platform.Modelling.Shapes;

namespace Quorvel.Games.Lumivex.Content.Locations;

internal static class Snowfield
{
    private static readonly Color Snow = Hex(0xF7FCFF);
    private static readonly Color Ice = Hex(0x7FD0F5);
    private static readonly Color Frost = Hex(0xC8EEFF);
    private static readonly Color Bark = Hex(0x6E4A3A);
    private static readonly Color Scarf = Hex(0xF0484F);

    public static Location Location { get; } =
        new("Snowfield", "location_snow.svg", Landscape)
        {
            Sky = () =>
                new()
                {
                    Zenith = Hex(0x8DB8F5),
                    Horizon = Hex(0xEAF4FF),
                    Sun = White,
                    Ambient = Hex(0x9FB4EA),
                },
            Water = new() { Color = Hex(0x2A6FC4), Ripples = Hex(0x6FB0EA) },
            Air = Weather.Snow,
        };

    /// <summary>
    /// The penguin on the ice is raised by 0.08, half the floe's thickness of 0.16, because the
    /// floe is centred on the water line. The two must change together.
    /// </summary>
    private static Landscape Landscape() =>
        new(new Terrain(Foam: Hex(0x8FCBF5), Beach: Frost, Cliff: Ice, Top: Snow) { Height = 0.6f, Stretch = 1.4f })
        {
            Landmarks = [Snowman(), Igloo(), House(Hex(0xB5483C), Snow, Bark, Hex(0xFFE08A))],
            Tall =
            [
                SnowyFir(Hex(0x1C7A66)),
                SnowyFir(Hex(0x2A8F86)).Scaled(0.9f, 1.15f, 0.9f),
                SnowyFir(Hex(0x1C7A66)).Scaled(0.8f),
                Crystals(Hex(0x4FB0F0), Frost).Scaled(1.7f),
            ],
            Small =
            [
                Penguin(),
                Boulder(0.26f, Frost, Snow),
                Crystals(Ice, White).Scaled(0.6f),
                SnowyFir(Hex(0x2A8F86)).Scaled(0.4f),
            ],
            Afloat =
            [
                Floe(0.36f),
                Floe(0.2f),
                Floe(0.4f) + Penguin().Scaled(0.8f).At(0, 0.08f, 0),
                Boulder(0.3f, Ice, Snow, seed: 4),
            ],
            Skyline = [Mountain(6, 8, Hex(0x7F9CD0), Snow), Mountain(5.5f, 6, Hex(0x93B0DE), Snow, seed: 5)],
            Overhead = Heavens.Clouds(Hex(0xDCE8FF), White),
        };

    /// <summary>
    /// The caps have scales 1, 0.8 and 0.6 at heights 0.93, 1.335 and 1.74, each turned a further
    /// 25 degrees. They are placed by fixed numbers on top of the imported `Fir`, so a change to
    /// its proportions has to be matched here. Scaling comes before `At`, which keeps the heights
    /// unscaled.
    /// </summary>
    private static Shape SnowyFir(Color needles) =>
        Fir(needles, needles, Bark)
        + Cone(0.44f, 0.6f, sides: 7)
            .Flat()
            .Painted(Snow)
            .Repeated(3, (cap, i) => cap.Scaled(1 - 0.2f * i).Rotated(0, 25 * i, 0).At(0, 0.93f + 0.405f * i, 0));

    /// <summary>
    /// The top face points straight up and passes the 0.9 test. Sides and underside do not, so they
    /// show ice.
    /// </summary>
    private static Shape Floe(float radius) =>
        Cylinder(radius, 0.16f, sides: 5).Scaled(1, 1, 1.3f).PaintedByFace(face => face.Normal.Y > 0.9f ? Snow : Ice);

    /// <summary>
    /// The balls overlap so that no gap shows, and the scarf at 1.62 covers the joint between the
    /// middle ball and the head. The hat profile already contains its final heights, from 2.16 to
    /// 2.62, so it needs no `At`; moving the head means editing the profile as well. The nose is
    /// turned by -90 degrees to point forward, towards negative z.
    /// </summary>
    private static Shape Snowman() =>
        Shape.Merge(
            Sphere(0.65f, 10).At(0, 0.5f, 0),
            Sphere(0.48f, 10).At(0, 1.25f, 0),
            Sphere(0.38f, 10).At(0, 1.9f, 0),
            Torus(0.32f, 0.1f, sides: 8, tubeSides: 4).Painted(Scarf).At(0, 1.62f, 0),
            Block(0.16f, 0.45f, 0.06f, Scarf).At(0.2f, 1.15f, -0.47f),
            Lathe([(0.42f, 2.16f), (0.42f, 2.22f), (0.25f, 2.22f), (0.27f, 2.62f)], sides: 10).Painted(Palette.Iron),
            Cone(0.07f, 0.34f, sides: 5).Painted(Palette.Swipe).Rotated(-90, 0, 0).At(0, 1.88f, -0.5f),
            Sphere(0.05f, 5).Painted(Palette.Ink).At(0.14f, 2.02f, -0.32f).Paired(),
            Tube([(0.4f, 1.3f, 0), (0.8f, 1.5f, 0), (0.95f, 1.8f, 0)], 0.04f, sides: 4).Painted(Bark).Paired()
        );

    /// <summary>
    /// A quarter arc spun around the axis gives the dome. The elevation angle times 2.55 yields
    /// four bands, matching the arc's four segments: a face at height 0.6 gives 1.55, so band 1,
    /// which is snow. The divisor 1.05 must equal the arc's radius. The dark arch is 0.02 deeper
    /// than the outer one, so its end is not buried in it.
    /// </summary>
    private static Shape Igloo() =>
        Lathe(Outlines.Arc(1.05f, 0, 90, 4), sides: 12, crease: 0)
            .PaintedByFace(face => (int)(MathF.Asin(face.Position.Y / 1.05f) * 2.55f) % 2 == 0 ? Frost : Snow)
        + Extrusion(Outlines.Arc(0.52f, 0, 180, 6), 0.7f).Painted(Frost).At(0, 0.05f, -0.9f)
        + Extrusion(Outlines.Arc(0.35f, 0, 180, 6), 0.72f).Painted(Hex(0x2A5AA0)).At(0, 0.05f, -0.9f);

    /// <summary>
    /// The belly is moved forward by 0.085 so that it pokes out of the darker body instead of being
    /// hidden inside it.
    /// </summary>
    private static Shape Penguin() =>
        Shape.Merge(
            Ellipsoid(0.17f, 0.28f, 0.16f, 7).Painted(Palette.Ink).At(0, 0.26f, 0),
            Ellipsoid(0.12f, 0.19f, 0.1f, 6).At(0, 0.22f, -0.085f),
            Cone(0.04f, 0.12f, sides: 4).Painted(Palette.Swipe).Rotated(-90, 0, 0).At(0, 0.43f, -0.16f)
        );
}
