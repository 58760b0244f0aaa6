/*
 * Builds a sunny beach location from code alone, with no mesh data: named colours feed small
 * builder methods, and `Landscape` gathers their results into lists for landmarks, tall and small
 * scenery, floating objects, skyline and sky. The static `Location` property is created once and
 * receives `Landscape` as a method group and the sky as a lambda, so neither is built until it is
 * invoked. Builders return a plain `Shape`, or a `Prop` when part of the model has to go into the
 * separate lights slot. Both kinds can share one list, so a builder can change its return type
 * without its list changing.
 */
using static Quorvel.Games.Lumivex.Content.Locations.Buildings;
using static Quorvel.Games.Lumivex.Content.Locations.Nature;
using static Quorvel.Platform.Maths.Color;
using static Quorvel.Platform.Modelling.Shapes;

namespace Quorvel.Games.Lumivex.Content.Locations;

internal static class Lagoon
{
    private static readonly Color Foam = Hex(0xD8FBFF);
    private static readonly Color Leaf = Hex(0x1FA355);
    private static readonly Color LeafLight = Hex(0x7BE04F);
    private static readonly Color Coral = Hex(0xFF6F61);
    private static readonly Color Stone = Hex(0x8C9BB8);

    public static Location Location { get; } =
        new("Lagoon", "location_lagoon.svg", Landscape)
        {
            Sky = () => new() { Zenith = Hex(0x2E9DFF), Horizon = Hex(0xBDF3FF) },
            Water = new() { Color = Hex(0x12BFE0), Ripples = Hex(0x8FF3FA) },
        };

    /// <summary>
    /// The two `Fish()` calls are separate entries, so the floating list holds two shoals. `Lapped`
    /// follows the boulder with a radius of 0.42, wider than the boulder's 0.3, so the foam shows
    /// around it.
    /// </summary>
    private static Landscape Landscape() =>
        new(new Terrain(Foam, Beach: Hex(0xF3D08A), Cliff: Hex(0xF0C57C), Top: Hex(0xFFE6A3)) { Height = 0.34f })
        {
            Landmarks = [Lighthouse(), Hut()],
            Tall =
            [
                Palm(Leaf, LeafLight),
                Palm(Leaf, LeafLight, lean: -0.45f),
                Palm(Hex(0x12915F), Hex(0x4FD66B), lean: 0.15f),
            ],
            Small =
            [
                Parasol(),
                Starfish(),
                Bush(Leaf, LeafLight),
                Fronds(Leaf, LeafLight, 5).Scaled(0.5f).At(0, 0.12f, 0),
                Boulder(0.25f, Stone, Palette.Steel),
            ],
            Afloat =
            [
                Sailboat(Coral, Palette.Gold),
                LifeRing(),
                Boulder(0.3f, Stone, Palette.Steel, seed: 3).Lapped(0.42f, Foam),
                Fish(),
                Fish(),
            ],
            Skyline =
            [
                Mountain(5.5f, 6, Hex(0x1FA367), Hex(0x5FD06A)),
                Mountain(5, 4, Hex(0x1FA367), Hex(0x5FD06A), seed: 2),
            ],
            Overhead = Heavens.Clouds(Foam, White) + Heavens.Sun(Hex(0xFFFBD0), Hex(0xB5EBFF), 10, 8.6f, radius: 1.6f),
        };

    /// <summary>
    /// The second argument is the lantern, kept apart from the body as the lights part. Heights are
    /// chained by hand to the 2.3 tower: gallery at 2.33, lantern at 2.58, roof at 3. Changing the
    /// tower height means moving all three.
    /// </summary>
    private static Prop Lighthouse() =>
        new(
            Shape.Merge(
                Cylinder(0.75f, 0.25f, sides: 10).Painted(Stone).Standing(),
                BandedTower(0.58f, 0.36f, 2.3f, bands: 5, White, Coral),
                Cylinder(0.54f, 0.12f, sides: 10).Painted(Palette.Iron).At(0, 2.33f, 0),
                Cone(0.48f, 0.45f, sides: 10).Painted(Coral).At(0, 3, 0),
                Panel(0.26f, 0.5f, Palette.Iron, radius: 0.12f).At(0, 0.45f, -0.56f)
            ),
            Cylinder(0.28f, 0.42f, sides: 8).Painted(Hex(0xFFF0A0)).At(0, 2.58f, 0)
        );

    /// <summary>
    /// The door sits at z -0.69, just outside the wall radius of 0.68, so the wall does not hide
    /// it. Doors face negative z.
    /// </summary>
    private static Shape Hut() =>
        Shape.Merge(
            Cylinder(0.95f, 0.14f, sides: 8).Painted(Palette.Wood).Standing(),
            Cylinder(0.68f, 1, sides: 16).Segmented(16, Hex(0xE8B36A), Hex(0xD29A50)).Standing(),
            Cone(1.1f, 0.7f, 0.4f, sides: 9).Flat().Painted(Hex(0xD9962E), Hex(0xF5C04F)).At(0, 1.25f, 0),
            Cone(0.62f, 0.6f, sides: 9).Flat().Painted(Hex(0xE5A93A), Hex(0xFFD96A)).At(0, 1.78f, 0),
            Panel(0.4f, 0.7f, Hex(0x6B3E26), radius: 0.18f).At(0, 0.42f, -0.69f),
            Ellipsoid(0.16f, 0.6f, 0.04f, 8).Painted(Coral).Rotated(12, -30, 0).At(0.65f, 0.55f, -0.75f)
        );

    /// <summary>
    /// The tilt covers pole and canopy together. The towel is added after the rotation, so it stays
    /// flat on the ground.
    /// </summary>
    private static Shape Parasol() =>
        (
            Block(0.035f, 0.8f, 0.035f, White) + Cone(0.5f, 0.22f, sides: 8).Segmented(8, Coral, White).At(0, 0.84f, 0)
        ).Rotated(0, 0, 10) + Block(0.3f, 0.07f, 0.6f, Palette.Squad).At(0.2f, 0, -0.2f);

    private static Shape Starfish() =>
        Slab(Outlines.Star(5, 0.22f, 0.09f), 0.14f).Tapered(1, 0.8f).Painted(Coral).At(0, 0.03f, 0);

    /// <summary>
    /// Eight colour segments match the eight sides, so colours change exactly at the facet edges.
    /// </summary>
    private static Shape LifeRing() =>
        Torus(0.2f, 0.08f, sides: 8, tubeSides: 5).Segmented(8, Coral, White).At(0, 0.04f, 0);

    /// <summary>
    /// The index puts the three fish at x -0.2, 0 and 0.2, and `i % 2 * 0.3f` moves just the middle
    /// one by 0.3 in z, giving a wedge. The height of 0.02 keeps the flat patches from coinciding
    /// with the water plane.
    /// </summary>
    private static Shape Fish() =>
        Patch(
                Outlines.Of(
                    (0, 0.2f),
                    (-0.07f, 0.08f),
                    (-0.02f, -0.1f),
                    (-0.08f, -0.2f),
                    (0.08f, -0.2f),
                    (0.02f, -0.1f),
                    (0.07f, 0.08f)
                )
            )
            .Painted(Hex(0x0C93C4))
            .Repeated(3, (fish, i) => fish.At(0.2f * (i - 1), 0.02f, i % 2 * 0.3f));
}
