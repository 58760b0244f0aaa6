/*
 * Describes the candy location: its sky, pink water, drifting sweets' colours and scenery.
 * Location is handed the Landscape method, which arranges the shapes by where they may stand, and
 * the methods below it model each sweet. Several are reused in other sizes or poses, such as the
 * doughnut, which is both a float and a landmark, so a change to one shape shows in each of its
 * uses.
 */
using static Quorvel.Games.Lumivex.Content.Locations.Buildings;
using static Quorvel.Games.Lumivex.Content.Locations.Nature;
using static Quorvel.Platform.Maths.Color;
using static Quorvel.Platform.Modelling.Shapes;

namespace Quorvel.Games.Lumivex.Content.Locations;

internal static class Candyland
{
    private static readonly Color Icing = Hex(0xFFF4F8);
    private static readonly Color Berry = Hex(0xFF4F8B);
    private static readonly Color Mint = Hex(0x6FE8C8);
    private static readonly Color Lemon = Hex(0xFFE066);
    private static readonly Color Grape = Hex(0xB58CFF);
    private static readonly Color Chocolate = Hex(0x84492F);
    private static readonly Color Wafer = Hex(0xEBB46A);

    /// <summary>
    /// Air reads Lemon, Mint and Grape at once, so those fields must be declared above this
    /// property.
    /// </summary>
    public static Location Location { get; } =
        new("Candyland", "location_candy.svg", Landscape)
        {
            Sky = () =>
                new()
                {
                    Zenith = Hex(0xB99CFF),
                    Horizon = Hex(0xFFE0F0),
                    Sun = White,
                    Ambient = Hex(0xC7A6DC),
                },
            Water = new() { Color = Hex(0xF573AE), Ripples = Hex(0xFFB8D9) },
            Air = Weather.Leaves(Lemon, Mint, White, Grape),
        };

    private static Landscape Landscape() =>
        new(new Terrain(Foam: Icing, Beach: Wafer, Cliff: Chocolate, Top: Hex(0xA5F2DA)) { Height = 0.7f })
        {
            Landmarks =
            [
                Cupcake(),
                House(Hex(0xC07A40), Icing, Berry, Lemon),
                Doughnut(Berry).Scaled(3.4f).Rotated(-70, 0, 0).At(0, 0.95f, 0),
            ],
            Tall =
            [
                Lollipop(Berry),
                Lollipop(Grape),
                Lollipop(Hex(0x3FC0FF)),
                CandyCane(),
                IceCream(Berry),
                IceCream(Lemon),
            ],
            Small = [Gumdrop(Berry), Gumdrop(Lemon), Gumdrop(Grape), Peppermint().At(0, 0.05f, 0)],
            Afloat =
            [
                Doughnut(Mint),
                Doughnut(Lemon),
                Peppermint(),
                Cylinder(0.17f, 0.26f, bevel: 0.05f, sides: 8).Rotated(20, 0, 15).Painted(Icing),
            ],
            Skyline = [Mountain(5.5f, 7, Hex(0x9A68F0), Icing), Mountain(5.5f, 5.5f, Hex(0xFF6FAE), Icing, seed: 3)],
            Overhead =
                Heavens.Clouds(Hex(0xFFC2E0), White) + Heavens.Rainbow(Hex(0xFF9CC6), Hex(0xFFF0A8), Hex(0xA5F2DA)),
        };

    /// <summary>
    /// The warp turns each point about the upright axis by 95 degrees per unit of radius: none at
    /// the centre, 28.5 degrees at 0.3 and about 49 at the rim. That bends the straight segments
    /// into a spiral. It must come before the disc is tipped up, while its axis is still Y.
    /// </summary>
    private static Shape Lollipop(Color color) =>
        Cylinder(0.045f, 1.2f, sides: 5).Standing()
        + Lathe([(0.3f, -0.09f), (0.52f, 0), (0.3f, 0.1f), (0, 0.12f)], sides: 12)
            .Segmented(12, color, Icing)
            .Warped(point => Quaternion.Euler(0, 95 * float.Hypot(point.X, point.Z), 0).Rotate(point))
            .Rotated(-80, 0, 0)
            .At(0, 1.5f, 0);

    private static Shape CandyCane()
    {
        // A straight stem, then an arc about (0, 1.5) that goes on from the stem's line and turns
        // a little past the half circle to form the hook.
        Vector2[] path =
        [
            .. Enumerable.Range(0, 5).Select(i => new Vector2(0.3f, 0.3f * i)),
            .. Outlines.Arc(0.3f, 0, 200, 5, new(0, 1.5f)),
        ];
        // The middle of each stretch between neighbouring points, with its index. The list is made
        // once, as it is searched for every face.
        var stripes = path.Zip(path[1..], Vector2.Add).Select(sum => sum / 2).Index().ToList();
        return Tube(Array.ConvertAll(path, point => new Vector3(point, 0)), 0.11f, sides: 6)
            .PaintedByFace(face =>
                stripes.MinBy(stripe => Vector2.Distance(stripe.Item, face.Position.XY)).Index % 2 == 0 ? Berry : Icing
            );
    }

    /// <summary>
    /// Each ball is sunk into what is below it: the lower one starts at 0.7 in a cone 0.95 high, so
    /// no gap shows.
    /// </summary>
    private static Shape IceCream(Color scoop) =>
        Cone(0.08f, 0.95f, 0.36f, sides: 8).Segmented(8, Wafer, Hex(0xD99A4E)).Standing()
        + Sphere(0.42f, 8).Painted(Icing).At(0, 1.12f, 0)
        + Sphere(0.34f, 8).Painted(scoop).At(0, 1.56f, 0);

    /// <summary>
    /// The three layers shrink to 1, 0.73 and 0.46 of full size and rise by 0.32 each. The cherry
    /// at 1.92 dips slightly into the last.
    /// </summary>
    private static Shape Cupcake() =>
        Shape.Merge(
            Cone(0.68f, 0.8f, 0.92f, sides: 16).Segmented(16, Hex(0x3FC0FF), Hex(0x9FE0FF)).Standing(),
            Ellipsoid(1.02f, 0.36f, 1.02f, 10)
                .Repeated(3, (swirl, i) => swirl.Scaled(1 - 0.27f * i).At(0, 0.95f + 0.32f * i, 0))
                .Painted(Hex(0xFFA8CE), Icing),
            Sphere(0.22f, 8).Painted(Palette.Danger).At(0, 1.92f, 0)
        );

    /// <summary>
    /// The colour is chosen while the ring is still centred on y = 0, so that the glaze covers just
    /// the upper half. Its underside ends 0.04 below the origin, a little under the surface it
    /// rests on.
    /// </summary>
    private static Shape Doughnut(Color glaze) =>
        Torus(0.21f, 0.11f, sides: 10, tubeSides: 6)
            .PaintedByFace(face => face.Position.Y > 0 ? glaze : Wafer)
            .At(0, 0.07f, 0);

    private static Shape Gumdrop(Color color) =>
        Dome(0.21f, 8).Scaled(1, 1.5f, 1).Painted(color, Lerp(color, White, 0.4f));

    /// <summary>
    /// The base is at y = 0, so it floats as it is, while Landscape raises the ones on land.
    /// </summary>
    private static Shape Peppermint() =>
        Lathe([(0.24f, 0), (0.2f, 0.09f), (0, 0.11f)], sides: 10).Segmented(10, Berry, White);
}
