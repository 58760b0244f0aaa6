/*
 * Builds a volcanic location in which the water plane is coloured as lava and glowing parts are
 * kept in the lights slot of their props. `Location` reads `Flame` and `Lava` while the class is
 * initialised, so these fields must stay declared above it, whereas the sky and `Landscape` run
 * later through delegates. `Landscape` draws on the local builders and the imported rocks and
 * mountains. `Crater` is the central piece, used at three sizes from small vent to skyline, and
 * relies on `Spill` to keep its lava on the slope.
 */
using static Quorvel.Games.Lumivex.Content.Locations.Nature;
using static Quorvel.Platform.Maths.Color;
using static Quorvel.Platform.Modelling.Shapes;

namespace Quorvel.Games.Lumivex.Content.Locations;

internal static class Volcano
{
    private static readonly Color Lava = Hex(0xFF6A1F);
    private static readonly Color Flame = Hex(0xFFD23F);
    private static readonly Color Basalt = Hex(0x42345A);
    private static readonly Color Ash = Hex(0x8A769A);
    private static readonly Color Bone = Hex(0xF0E2CF);

    public static Location Location { get; } =
        new("Volcano", "location_volcano.svg", Landscape)
        {
            Sky = () =>
                new()
                {
                    Zenith = Hex(0x3A1538),
                    Horizon = Hex(0xFF8A45),
                    Sun = Hex(0xFFF1E2),
                    Ambient = Hex(0xC08C9C),
                },
            Water = new() { Color = Hex(0xD0281C), Ripples = Hex(0xFFB02A) },
            Air = Weather.Embers(Flame, Lava),
        };

    /// <summary>
    /// Calling `Lapped` on an empty shape yields the ring alone. That lets the ring go into the
    /// lights part, while the rock it surrounds stays in the body.
    /// </summary>
    private static Landscape Landscape() =>
        new(
            new Terrain(Foam: Hex(0xFFAE2E), Beach: Hex(0x5C2430), Cliff: Basalt, Top: Hex(0x6A5878))
            {
                Height = 0.65f,
                Stretch = 1.35f,
            }
        )
        {
            Landmarks = [Crater(1.35f, 1.9f), Ribs()],
            Tall =
            [
                Columns(),
                Mountain(0.55f, 1.9f, Basalt, Ash, seed: 2),
                DeadTree(),
                new(Boulder(0.4f, Basalt, Ash), Crystals(Hex(0xE8302A), Flame).Scaled(1.6f)),
            ],
            Small =
            [
                Boulder(0.26f, Basalt, Ash),
                new(Shape.Empty, Crystals(Lava, Flame).Scaled(0.55f)),
                Crater(0.36f, 0.3f),
                new(Shape.Empty, Crack()),
            ],
            Afloat =
            [
                new(Boulder(0.3f, Basalt, Ash, seed: 3), Shape.Empty.Lapped(0.44f, Lava)),
                new(Cylinder(0.3f, 0.12f, sides: 5).Painted(Basalt), Shape.Empty.Lapped(0.37f, Lava)),
                new(Shape.Empty, Dome(0.13f, 7).Painted(Lava, Flame).Lapped(0.22f, Lava)),
            ],
            Skyline = [Crater(7.5f, 8), Mountain(5, 5.5f, Basalt, Ash, seed: 6)],
            Overhead = Heavens.Clouds(Hex(0x8A3038), Hex(0x4A2238)),
        };

    /// <summary>
    /// The lava sheet joins two rings of 18 points, the upper one just above the rim at 1.02. In
    /// the lower ring odd points stay at 0.92, while even ones repeat 0.8, 0.5 and 0.65, which
    /// makes tongues of different lengths. Both rings come from the same circle, so their points
    /// correspond. Lava is shaped at unit size and then scaled, so it fits whatever radius and
    /// height are passed.
    /// </summary>
    private static Prop Crater(float radius, float height) =>
        new(
            Lathe([(radius, 0), (radius * 0.58f, height * 0.45f), (radius * 0.33f, height)], sides: 9, crease: 0)
                .Painted(Basalt, Ash),
            Loft([
                    [
                        .. Outlines
                            .Circle(1, 18)
                            .Select((point, i) => Spill(point, i % 2 == 1 ? 0.92f : 0.8f - i % 3 * 0.15f)),
                    ],
                    [.. Outlines.Circle(1, 18).Select(point => Spill(point, 1.02f))],
                ])
                .Scaled(radius, height, radius)
                .Painted(Lava, Flame)
        );

    /// <summary>A point just outside the upper slope of a crater of unit size.</summary>
    private static Vector3 Spill(Vector2 direction, float height)
    {
        // The cone's upper slope runs from radius 0.58 at height 0.45 to 0.33 at height 1. This
        // line starts at 0.35 and widens slightly faster, so at height 0.5 it gives 0.58 against
        // about 0.56 for the rock. Below 0.45 the cone flares out and lava would sink into it, so
        // heights must stay above that. The direction is expected to have length 1.
        var point = direction * (0.35f + (1 - height) * 0.46f);
        return new(point.X, height, point.Y);
    }

    /// <summary>
    /// A rib is mirrored into a pair first, then the pair is repeated four times, shrinking from
    /// 1.05 to 0.69 while moving back from z -0.8 to 0.85.
    /// </summary>
    private static Shape Ribs() =>
        Tube([(0.75f, 0, 0), (0.85f, 0.6f, 0), (0.6f, 1.2f, 0), (0.15f, 1.5f, 0)], 0.13f, 0.04f, sides: 5)
            .Paired()
            .Repeated(4, (pair, i) => pair.Scaled(1.05f - 0.12f * i).At(0, 0, 0.55f * i - 0.8f))
            .Painted(Lerp(Bone, Ash, 0.4f), Bone);

    /// <summary>
    /// The columns stand before they are stretched to 1.6, 1.15 and 0.7, so their bases stay on the
    /// ground. Here `At` precedes the rotation on purpose: it carries each column around the axis
    /// to form a cluster.
    /// </summary>
    private static Shape Columns() =>
        Cylinder(0.26f, 1, sides: 6)
            .Standing()
            .Repeated(3, (column, i) => column.Scaled(1, 1.6f - 0.45f * i, 1).At(0, 0, 0.27f).Rotated(0, 120 * i, 0))
            .Painted(Basalt, Hex(0xA08CB0));

    /// <summary>
    /// Both branches start inside the trunk, at heights 0.6 and 0.9, which hides their open ends.
    /// One coat of paint covers the merged tree.
    /// </summary>
    private static Shape DeadTree() =>
        Shape
            .Merge(
                Tube([(0, 0, 0), (0.08f, 0.7f, 0), (-0.08f, 1.2f, 0), (0.05f, 1.8f, 0)], 0.15f, 0.02f, sides: 5),
                Tube([(0.05f, 0.6f, 0), (0.45f, 0.9f, 0), (0.55f, 1.4f, 0)], 0.08f, 0.02f, sides: 4),
                Tube([(0, 0.9f, 0), (-0.4f, 1.1f, 0), (-0.5f, 1.5f, 0)], 0.07f, 0.02f, sides: 4)
            )
            .Painted(Hex(0x241A2C));

    /// <summary>
    /// The crack is a flat patch, raised 0.06 so that the ground does not cover it.
    /// </summary>
    private static Shape Crack() =>
        Patch(Outlines.Of((-0.4f, 0), (-0.15f, 0.14f), (0.08f, 0.02f), (0.4f, 0.12f), (0.08f, -0.12f), (-0.14f, 0.02f)))
            .Painted(Lava)
            .At(0, 0.06f, 0);
}
