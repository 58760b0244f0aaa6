namespace Quorvel.Platform.Maths;

/// <summary>SplitMix64: the same seed gives the same numbers on every system and runtime version.</summary>
public sealed class RandomSource(ulong seed)
{
    private ulong _state = seed;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number below <paramref name="maxExclusive"/>; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)(Next() % (ulong)((long)maxExclusive - min)));

    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
