/*
 * Widens each number to a vector for KeyedValue to interpolate, and reads X back.
 */
namespace Quorvel.Platform.Animation;

/// <summary>A number over time.</summary>
public sealed class Curve(params Key<float>[] keys)
{
    private readonly KeyedValue _value = KeyedValue.Of(keys, Vector4.Create);

    public static Curve One { get; } = new((0, 1));

    public float Evaluate(float time) => _value.At(time).X;
}
