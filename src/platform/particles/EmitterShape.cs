namespace Quorvel.Platform.Particles;

/// <summary>Where particles are born in their node's space, and which way they set off.</summary>
public sealed class EmitterShape
{
    private EmitterShape(Func<RandomSource, Ray> draw) => Draw = draw;

    internal Func<RandomSource, Ray> Draw { get; }

    /// <summary>Outwards in all directions.</summary>
    public static EmitterShape Sphere(float radius = 0) => Cone(180, radius);

    /// <summary>Outwards, within an angle of straight up.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) =>
        new(random =>
        {
            var up = random.Range(MathF.Cos(float.DegreesToRadians(degrees)), 1);
            var around = Around(random) * MathF.Sqrt(1 - up * up);
            var direction = new Vector3(around.X, up, around.Y);
            return new(direction * radius * random.Value(), direction);
        });

    /// <summary>Outwards from a filled circle in the x-y plane, which is the plane of the canvas.</summary>
    public static EmitterShape Disc(float radius = 0) =>
        new(random =>
        {
            var direction = new Vector3(Around(random), 0);
            return new(direction * radius * MathF.Sqrt(random.Value()), direction);
        });

    /// <summary>From the rim of a level circle: outwards, raised by an angle.</summary>
    public static EmitterShape Ring(float radius, float riseDegrees = 0) =>
        new(random =>
        {
            var around = Around(random);
            var outwards = new Vector3(around.X, 0, around.Y);
            var (rise, run) = MathF.SinCos(float.DegreesToRadians(riseDegrees));
            return new(outwards * radius, outwards * run + Vector3.Up * rise);
        });

    /// <summary>Straight up from anywhere in a box.</summary>
    public static EmitterShape Box(float width, float height, float depth = 0) =>
        new(random => new(new(Across(random, width), Across(random, height), Across(random, depth)), Vector3.Up));

    private static float Across(RandomSource random, float size) => random.Range(-size / 2, size / 2);

    private static Vector2 Around(RandomSource random)
    {
        var (sin, cos) = float.SinCosPi(random.Range(0f, 2f));
        return new(cos, sin);
    }
}
