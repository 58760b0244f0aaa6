/*
 * Fills a stretch of shore by chance but repeatably, then hands it over as meshes cut into slices.
 * For each side, islands are laid first, then the landmark, the strewn props and the floating
 * ones, and each step reads what earlier ones recorded: the islands give the ground and the taken
 * spots keep props apart. The lists only grow, so an instance is good for one call of ToSlices.
 * All chance comes from one source, so an extra draw changes everything after it. In a Vector2
 * here, Y is the world's z.
 */
namespace Quorvel.Games.Lumivex.Content.Locations;

/// <summary>Lays out one stretch of scenery on both sides of the track: near islands, far hills and what floats.</summary>
internal sealed class Shore(Landscape landscape, int seed)
{
    public const float Length = 24;

    /// <summary>No land is nearer to the middle of the track, which leaves room for the lanes and the finish.</summary>
    private const float Channel = 3.25f;

    /// <summary>
    /// How far in front of a landmark tall props are kept away.
    /// </summary>
    private const float ViewOfLandmark = 4.5f;
    private const int NearIslands = 4;
    private const int FarIslands = 3;
    private const int Floaters = 9;
    /// <summary>
    /// Tries allowed per prop wanted, so 3 props get 36 between them.
    /// </summary>
    private const int Attempts = 12;

    private static readonly Color Shade = new(0.74f, 0.78f, 0.88f);

    private readonly RandomSource _random = new((ulong)seed + 7);
    private readonly List<Shape> _bodies = [];
    private readonly List<Shape> _lights = [];
    private readonly List<Island> _islands = [];
    private readonly List<(Vector2 Spot, float Radius)> _taken = [];

    private Terrain Terrain => landscape.Terrain;

    /// <summary>Each slice has two sub-meshes: what the sun lights, and what shines by itself.</summary>
    public Mesh[] ToSlices(string name)
    {
        // The sides get different shifts and landmark islands, so they do not mirror each other.
        // The island number is an index into the near row.
        Dress(side: -1, shift: 0.2f, landmarkIsland: 3);
        Dress(side: 1, shift: 0.7f, landmarkIsland: 1);
        return Trimming.Slices(name, Length, Shape.Merge(_bodies), Shape.Merge(_lights));
    }

    private void Dress(int side, float shift, int landmarkIsland)
    {
        var near = Row(NearIslands, side, Channel, shift, radius: 1.7f, Terrain.Height);
        var far = Row(FarIslands, side, Channel + 4.1f, 1 - shift, radius: 3, Terrain.Height * 1.5f + 0.6f);

        // Seed 0 takes landmarks 0 and 1, seed 1 takes 2 and 3, wrapping at the end. There must be
        // at least one.
        var landmark = landscape.Landmarks[(2 * seed + (side + 1) / 2) % landscape.Landmarks.Length];
        var site = near[landmarkIsland].Centre - new Vector2(side * 0.3f, 0);
        Plant(landmark, site, scale: 1.1f, yaw: side * 22);
        foreach (var island in near)
        {
            // Nothing tall stands between a landmark and the approaching camera.
            Strew(
                island,
                landscape.Tall,
                count: 3,
                scale: 1,
                spot => spot.Y > site.Y || spot.Y < site.Y - ViewOfLandmark
            );
            Strew(island, landscape.Small, count: 4, scale: 1);
        }
        foreach (var island in far)
            Strew(island, landscape.Tall, count: 2, scale: 1.6f);

        for (var i = 0; i < Floaters; i++)
            Float(Pick(landscape.Afloat), side, Along(i + _random.Value() / 2, Floaters));
    }

    private Island[] Row(int count, int side, float edge, float shift, float radius, float height)
    {
        var row = new Island[count];
        for (var i = 0; i < count; i++)
        {
            var half = new Vector2(1, Terrain.Stretch) * radius * _random.Range(0.85f, 1.15f);
            // Adding the half width keeps the inner edge at least at the given distance, however
            // wide the island. Along the track, shift 0.2 puts the first of 4 at (0.05 - 0.5) * 24
            // = -10.8.
            var centre = new Vector2(side * (edge + half.X + _random.Range(0, 0.5f)), Along(i + shift, count));
            row[i] = new(centre, half, height * _random.Range(0.8f, 1.25f));
            // Each island lies 0.002 above the last, so overlapping tops do not flicker. With 14
            // islands that adds up to 0.026, still below the shadows at 0.045.
            _bodies.Add(Terrain.Island(half, row[i].Height, _random).At(centre.X, _islands.Count * 0.002f, centre.Y));
            _islands.Add(row[i]);
        }
        return row;
    }

    private void Strew(Island island, Prop[] props, int count, float scale, Predicate<Vector2>? isAllowed = null)
    {
        for (var attemptsLeft = count * Attempts; attemptsLeft > 0 && count > 0; attemptsLeft--)
        {
            var (prop, size) = (Pick(props), scale * _random.Range(0.8f, 1.15f));
            var room = island.Half * 0.9f - new Vector2(prop.Radius * size * 0.7f);
            // The square root spreads spots evenly over the area; without it they would crowd the
            // middle.
            var spot = island.Centre + room * Outlines.Polar(MathF.Sqrt(_random.Value()), _random.Range(0f, 360f));
            // Neighbours may overlap by a fifth of their joint radii. A refused spot costs one
            // try, so a crowded island can end up with fewer props.
            if (
                isAllowed?.Invoke(spot) == false
                || _taken.Exists(other =>
                    Vector2.Distance(other.Spot, spot) < 0.8f * (other.Radius + prop.Radius * size)
                )
            )
                continue;
            Plant(prop, spot, size, Yaw());
            count--;
        }
    }

    /// <summary>The renderer only shades the floor and the water, so a prop on land brings its own shadow.</summary>
    private void Plant(Prop prop, Vector2 spot, float scale, float yaw)
    {
        // Where islands overlap, the prop stands on the highest. Max throws if none covers the
        // spot, so the islands must come first.
        var ground = _islands.Where(island => island.Covers(spot)).Max(island => island.Height);
        var position = new Vector3(spot.X, ground, spot.Y);
        var shadow = Shapes.Patch(Outlines.Circle(prop.Radius * scale * 0.75f, 8)).Painted(Terrain.Top * Shade);
        _bodies.Add(shadow.At(position + new Vector3(0.1f * prop.Radius, 0.045f, 0)));
        _taken.Add((spot, prop.Radius * scale));
        Put(prop, position, scale, Terrain.IsBuiltUp ? 0 : yaw);
    }

    private void Float(Prop prop, int side, float z)
    {
        // The taller it is, the further it keeps from the lanes.
        var nearest = 1.2f + 1.5f * prop.Size.Y;
        var spot = new Vector2(side * _random.Range(nearest, nearest + 1.4f), z);
        // A prop that would touch land is left out, not moved.
        if (!_islands.Exists(island => island.Covers(spot, margin: 0.35f + prop.Radius)))
            Put(prop, new(spot.X, 0, spot.Y), _random.Range(0.8f, 1.15f), _random.Range(-60f, 60f));
    }

    private void Put(Prop prop, Vector3 position, float scale, float yaw)
    {
        // Scale and turn come before the move, so both act about the prop's own foot.
        var matrix =
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
            * Matrix4x4.CreateTranslation(position);
        _bodies.Add(prop.Body.Transformed(matrix));
        _lights.Add(prop.Lights.Transformed(matrix));
    }

    private float Yaw() => Terrain.IsBuiltUp ? 0 : _random.Range(-50f, 50f);

    private Prop Pick(Prop[] props) => props[_random.Range(0, props.Length)];

    private static float Along(float place, int places) => (place / places - 0.5f) * Length;

    private readonly record struct Island(Vector2 Centre, Vector2 Half, float Height)
    {
        /// <summary>
        /// Measures the offset in half sizes, so 1 is the rim of the ellipse.
        /// </summary>
        public bool Covers(Vector2 spot, float margin = 0) =>
            ((spot - Centre) / (Half + new Vector2(margin))).Length() <= 1;
    }
}
