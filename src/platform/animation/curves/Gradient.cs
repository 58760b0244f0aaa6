/*
 * Turns colours into vectors once, lets KeyedValue ease between them, and turns each result back
 * into a colour.
 */
namespace Quorvel.Platform.Animation;

/// <summary>A colour over time.</summary>
public sealed class Gradient(params Key<Color>[] keys)
{
    private readonly KeyedValue _value = KeyedValue.Of(keys, color => color.ToVector4());

    public static Gradient White { get; } = new((0, Color.White));

    public Color Evaluate(float time) => Color.Of(_value.At(time));
}
