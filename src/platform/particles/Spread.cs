namespace Quorvel.Platform.Particles;

/// <summary>A number that each particle draws for itself. Written as <c>(min, max)</c>, or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomSource random) => random.Range(Min, Max);
}
