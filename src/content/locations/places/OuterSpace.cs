/*
 * Builds a moon-like location where the water plane plays the part of empty space and stars float
 * on it. The `Location` initialiser reads `Void`, `Starlight`, `Plasma` and `Magenta` directly,
 * and static initialisers run in textual order, so those fields have to stay above it. The sky and
 * `Landscape` are passed as delegates and run later. `Landscape` combines the local builders with
 * imported boulders, crystals and mountains, using an empty body for props that consist purely of
 * light. `Planet` serves both as ground scenery and, at larger radii, as part of the sky.
 */
using static Quorvel.Games.Lumivex.Content.Locations.Buildings;
using static Quorvel.Games.Lumivex.Content.Locations.Nature;
using static Quorvel.Platform.Maths.Color;
using static Quorvel.Platform.Modelling.Shapes;

namespace Quorvel.Games.Lumivex.Content.Locations;

internal static class OuterSpace
{
    private static readonly Color Void = Hex(0x1A0F45);
    private static readonly Color Dust = Hex(0xB8A8E0);
    private static readonly Color Regolith = Hex(0x6450A8);
    private static readonly Color Plasma = Hex(0x5FFFD8);
    private static readonly Color Magenta = Hex(0xFF6FD0);
    private static readonly Color Starlight = Hex(0xFFF4C0);

    public static Location Location { get; } =
        new("OuterSpace", "location_space.svg", Landscape)
        {
            Sky = () =>
                new()
                {
                    Zenith = Hex(0x080628),
                    Horizon = Hex(0x4A2A9A),
                    Sun = White,
                    Ambient = Hex(0x9488D8),
                    FogStart = 20,
                },
            Water = new() { Color = Void, Ripples = Hex(0x3A2080) with { A = 0.7f } },
            Air = Weather.Twinkles(White, Starlight, Plasma, Magenta),
        };

    /// <summary>
    /// `Mirrored` comes before `At` on the second sky planet, so it flips the planet itself and not
    /// its position at x 10.
    /// </summary>
    private static Landscape Landscape() =>
        new(
            new Terrain(Foam: Hex(0x7A3FD0), Beach: Hex(0x40307F), Cliff: Regolith, Top: Dust)
            {
                Height = 0.6f,
                Stretch = 1,
            }
        )
        {
            Landmarks = [Rocket(), Saucer(), Dish()],
            Tall =
            [
                new(Boulder(0.4f, Regolith, Dust), Crystals(Hex(0x2A9FD0), Plasma).Scaled(1.6f)),
                Stalk(Magenta),
                Stalk(Plasma),
                Planet(0.36f, Hex(0xFF9A5A), Starlight).At(0, 1.5f, 0),
            ],
            Small =
            [
                Crater(),
                Crater().Scaled(0.65f),
                Boulder(0.22f, Regolith, Dust),
                new(Shape.Empty, Crystals(Palette.VioletDark, Magenta).Scaled(0.55f)),
            ],
            Afloat =
            [
                Stars(Starlight),
                Stars(White),
                Stars(Plasma),
                Boulder(0.2f, Regolith, Dust, seed: 4).At(0, 0.2f, 0),
            ],
            Skyline = [Mountain(6, 4.5f, Regolith, Dust), Mountain(5, 3, Regolith, Dust, seed: 2)],
            Overhead =
                Heavens.Stars(Starlight)
                + Planet(3, Hex(0xFF8F6A), Starlight).At(-13, 6.5f, -3)
                + Planet(1.2f, Hex(0x4FB8FF), Plasma).Mirrored().At(10, 8.5f, 0),
        };

    /// <summary>
    /// The stripes come from the polar angle: `Acos` gives 0 to pi, and multiplying by 2.55 gives
    /// about eight bands of 22.5 degrees. A face at 0.3 of the radius gives 3.23, so band 3, which
    /// is odd and gets the blended colour. The formula needs a sphere centred on the origin, so
    /// painting must precede any turn or move. The ring spans 1.35 to 1.75 radii, leaving a gap
    /// around the globe. Planets with a radius above 1 get finer meshes.
    /// </summary>
    private static Shape Planet(float radius, Color color, Color ring) =>
        (
            Sphere(radius, radius > 1 ? 16 : 8)
                .PaintedByFace(face =>
                    (int)(MathF.Acos(face.Position.Y / radius) * 2.55f) % 2 == 0 ? color : Lerp(color, ring, 0.4f)
                )
            + Torus(radius * 1.55f, radius * 0.2f, sides: radius > 1 ? 20 : 12, tubeSides: 4)
                .Scaled(1, 0.15f, 1)
                .Painted(ring)
        ).Rotated(-18, 0, 20);

    /// <summary>
    /// The hull profile has a point at 2.1, the same height as the colour test, so the red nose
    /// starts at an edge of the mesh. Four fins are spread around the axis and then turned 30
    /// degrees, so none points straight at the front with the porthole. The flame widens to 0.24 at
    /// height 0.35, where the hull begins with radius 0.3.
    /// </summary>
    private static Prop Rocket() =>
        new(
            Shape.Merge(
                Lathe([(0.3f, 0.35f), (0.5f, 0.9f), (0.53f, 1.5f), (0.42f, 2.1f), (0.24f, 2.5f), (0, 2.85f)], sides: 12)
                    .PaintedByFace(face => face.Position.Y > 2.1f ? Palette.Danger : White),
                Extrusion(Outlines.Of((0.35f, 0.45f), (0.7f, 0.3f), (0.85f, 0), (0.9f, 0.6f), (0.48f, 1.2f)), 0.1f)
                    .Painted(Palette.Danger)
                    .Around(4)
                    .Rotated(0, 30, 0),
                Torus(0.2f, 0.05f, sides: 10, tubeSides: 4).Rotated(90, 0, 0).Painted(Palette.Slate).At(0, 1.6f, -0.52f)
            ),
            Panel(0.36f, 0.36f, Plasma, radius: 0.18f).At(0, 1.6f, -0.54f)
                + Cone(0.05f, 0.35f, 0.24f, sides: 6).Painted(Palette.Swipe, Starlight).Standing()
        );

    /// <summary>
    /// The beam is 1.3 tall and ends where the hull's lowest profile point starts. `Around(8)`
    /// spaces the lamps 45 degrees apart on the upper slope.
    /// </summary>
    private static Prop Saucer() =>
        new(
            Lathe([(0.4f, 1.3f), (1.1f, 1.55f), (1.05f, 1.65f), (0.5f, 1.85f)], sides: 14)
                .Painted(Palette.Slate, White),
            Dome(0.48f, 10).Painted(Hex(0x2A9FD0), Plasma).At(0, 1.84f, 0)
                + Sphere(0.09f, 5).Painted(Starlight).At(0.88f, 1.73f, 0).Around(8)
                + Cone(0.6f, 1.3f, 0.25f, sides: 10).Painted(Dust, Plasma).Standing()
        );

    /// <summary>
    /// The rod is 1 long and tilts with the bowl by 45 degrees, which moves its tip 0.71 forward
    /// and 0.71 up. Adding the 1.1 lift gives the receiver's position at 1.81 and -0.71. It lies
    /// outside the rotated group, so a new angle means recomputing it.
    /// </summary>
    private static Prop Dish() =>
        new(
            Cone(0.6f, 1.1f, 0.2f, sides: 6).Painted(Palette.Slate).Standing()
                + (
                    Lathe([(0.2f, 0), (0.7f, 0.2f), (1, 0.5f), (0.65f, 0.3f), (0, 0.16f)], sides: 12)
                    + Block(0.05f, 1, 0.05f, Palette.Slate)
                )
                    .Rotated(-45, 0, 0)
                    .At(0, 1.1f, 0),
            Sphere(0.11f, 6).Painted(Magenta).At(0, 1.81f, -0.71f)
        );

    /// <summary>
    /// The cap starts at 1.05, slightly below the stem's end at 1.1, so it covers the tip.
    /// </summary>
    private static Prop Stalk(Color bulb) =>
        new(
            Tube([(0, 0, 0), (0.15f, 0.5f, 0), (-0.05f, 1.1f, 0)], 0.13f, 0.06f, sides: 5).Painted(Regolith, Dust),
            Dome(0.42f, 8).Scaled(1, 0.75f, 1).Painted(Lerp(bulb, Regolith, 0.5f), bulb).At(-0.05f, 1.05f, 0)
        );

    /// <summary>
    /// The sloping walls have upward normals of roughly 0.7 or less, so the 0.99 test selects level
    /// faces alone and gives the floor its own colour.
    /// </summary>
    private static Shape Crater() =>
        Lathe([(0.42f, 0), (0.3f, 0.16f), (0.2f, 0.06f)], sides: 8, crease: 0)
            .PaintedByFace(face => face.Normal.Y > 0.99f ? Regolith : Dust);

    private static Shape Star(float size, Color color) => Patch(Outlines.Star(4, size, size * 0.3f)).Painted(color);

    /// <summary>
    /// The three stars have scales 1, 0.7 and 0.4. The middle one is pushed 0.7 in z so that they
    /// do not form a straight row.
    /// </summary>
    private static Prop Stars(Color color) =>
        new(
            Shape.Empty,
            Star(0.13f, color)
                .Repeated(3, (star, i) => star.Scaled(1 - 0.3f * i).At(0.3f * (i - 1), 0.02f, i % 2 * 0.7f))
        );
}
