/*
 * Reshapes a progress value so that motion can speed up, slow down, swing or bounce. Callers name
 * a curve through Interpolate or call its function directly; the functions keep no state. Most
 * families define the ease-in and derive the ease-out by 1 - f(1 - p), and InThenOut joins the two
 * halves. Nothing clamps p, so callers must keep it between 0 and 1.
 */
namespace Quorvel.Games.Lumivex.Runtime.Utilities;

/// <summary>The standard curves over 0 to 1. Each family has one shape; its other two members mirror it.</summary>
public static class Easings
{
    public const float PI = MathF.PI;
    public const float HALFPI = PI / 2;

    /// <summary>
    /// The numeric values follow from the order, so a member added in the middle shifts the later
    /// ones, which matters wherever a value is stored as a number.
    /// </summary>
    public enum Functions
    {
        Linear,
        QuadraticEaseIn,
        QuadraticEaseOut,
        QuadraticEaseInOut,
        CubicEaseIn,
        CubicEaseOut,
        CubicEaseInOut,
        QuarticEaseIn,
        QuarticEaseOut,
        QuarticEaseInOut,
        QuinticEaseIn,
        QuinticEaseOut,
        QuinticEaseInOut,
        SineEaseIn,
        SineEaseOut,
        SineEaseInOut,
        CircularEaseIn,
        CircularEaseOut,
        CircularEaseInOut,
        ExponentialEaseIn,
        ExponentialEaseOut,
        ExponentialEaseInOut,
        ElasticEaseIn,
        ElasticEaseOut,
        ElasticEaseInOut,
        BackEaseIn,
        BackEaseOut,
        BackEaseInOut,
        BounceEaseIn,
        BounceEaseOut,
        BounceEaseInOut,
    }

    /// <summary>
    /// Linear has no arm of its own: it falls to the default, as does a number outside the enum,
    /// and p comes back unchanged.
    /// </summary>
    public static float Interpolate(float p, Functions function) =>
        function switch
        {
            Functions.QuadraticEaseIn => QuadraticEaseIn(p),
            Functions.QuadraticEaseOut => QuadraticEaseOut(p),
            Functions.QuadraticEaseInOut => QuadraticEaseInOut(p),
            Functions.CubicEaseIn => CubicEaseIn(p),
            Functions.CubicEaseOut => CubicEaseOut(p),
            Functions.CubicEaseInOut => CubicEaseInOut(p),
            Functions.QuarticEaseIn => QuarticEaseIn(p),
            Functions.QuarticEaseOut => QuarticEaseOut(p),
            Functions.QuarticEaseInOut => QuarticEaseInOut(p),
            Functions.QuinticEaseIn => QuinticEaseIn(p),
            Functions.QuinticEaseOut => QuinticEaseOut(p),
            Functions.QuinticEaseInOut => QuinticEaseInOut(p),
            Functions.SineEaseIn => SineEaseIn(p),
            Functions.SineEaseOut => SineEaseOut(p),
            Functions.SineEaseInOut => SineEaseInOut(p),
            Functions.CircularEaseIn => CircularEaseIn(p),
            Functions.CircularEaseOut => CircularEaseOut(p),
            Functions.CircularEaseInOut => CircularEaseInOut(p),
            Functions.ExponentialEaseIn => ExponentialEaseIn(p),
            Functions.ExponentialEaseOut => ExponentialEaseOut(p),
            Functions.ExponentialEaseInOut => ExponentialEaseInOut(p),
            Functions.ElasticEaseIn => ElasticEaseIn(p),
            Functions.ElasticEaseOut => ElasticEaseOut(p),
            Functions.ElasticEaseInOut => ElasticEaseInOut(p),
            Functions.BackEaseIn => BackEaseIn(p),
            Functions.BackEaseOut => BackEaseOut(p),
            Functions.BackEaseInOut => BackEaseInOut(p),
            Functions.BounceEaseIn => BounceEaseIn(p),
            Functions.BounceEaseOut => BounceEaseOut(p),
            Functions.BounceEaseInOut => BounceEaseInOut(p),
            _ => p,
        };

    public static float Linear(float p) => p;

    public static float QuadraticEaseIn(float p) => p * p;

    /// <summary>
    /// At p = 0.25 this gives 1 - 0.75 * 0.75 = 0.4375, where the ease-in gives 0.0625.
    /// </summary>
    public static float QuadraticEaseOut(float p) => 1 - QuadraticEaseIn(1 - p);

    public static float QuadraticEaseInOut(float p) => InThenOut(p, QuadraticEaseIn);

    public static float CubicEaseIn(float p) => p * p * p;

    public static float CubicEaseOut(float p) => 1 - CubicEaseIn(1 - p);

    public static float CubicEaseInOut(float p) => InThenOut(p, CubicEaseIn);

    public static float QuarticEaseIn(float p) => p * p * p * p;

    public static float QuarticEaseOut(float p) => 1 - QuarticEaseIn(1 - p);

    public static float QuarticEaseInOut(float p) => InThenOut(p, QuarticEaseIn);

    public static float QuinticEaseIn(float p) => p * p * p * p * p;

    public static float QuinticEaseOut(float p) => 1 - QuinticEaseIn(1 - p);

    public static float QuinticEaseInOut(float p) => InThenOut(p, QuinticEaseIn);

    /// <summary>
    /// A quarter of a cosine wave: 0 at the start, about 0.29 at p = 0.5, and 1 at the end.
    /// </summary>
    public static float SineEaseIn(float p) => 1 - MathF.Cos(p * HALFPI);

    public static float SineEaseOut(float p) => 1 - SineEaseIn(1 - p);

    public static float SineEaseInOut(float p) => InThenOut(p, SineEaseIn);

    /// <summary>
    /// Follows a quarter circle: p = 0.6 gives 1 - 0.8 = 0.2. Beyond 1 the root is of a negative
    /// number and the result is NaN.
    /// </summary>
    public static float CircularEaseIn(float p) => 1 - MathF.Sqrt(1 - p * p);

    public static float CircularEaseOut(float p) => 1 - CircularEaseIn(1 - p);

    public static float CircularEaseInOut(float p) => InThenOut(p, CircularEaseIn);

    /// <summary>
    /// The power alone would give 2^-10, about 0.001, at p = 0, so that case is set to 0 for a
    /// start without a jump. It also lets the ease-out end at exactly 1.
    /// </summary>
    public static float ExponentialEaseIn(float p) => p == 0 ? 0 : float.Exp2(10 * (p - 1));

    public static float ExponentialEaseOut(float p) => 1 - ExponentialEaseIn(1 - p);

    public static float ExponentialEaseInOut(float p) => InThenOut(p, ExponentialEaseIn);

    /// <summary>
    /// The sine makes three and a quarter turns while the power grows from about 0.001 to 1, so the
    /// swings widen and end at 1. Results leave the 0 to 1 range: p = 0.9 gives about -0.23.
    /// </summary>
    public static float ElasticEaseIn(float p) => MathF.Sin(13 * HALFPI * p) * float.Exp2(10 * (p - 1));

    public static float ElasticEaseOut(float p) => 1 - ElasticEaseIn(1 - p);

    public static float ElasticEaseInOut(float p) => InThenOut(p, ElasticEaseIn);

    /// <summary>
    /// Pulls back before it moves ahead: p = 0.5 gives 0.125 - 0.5 = -0.375. Callers must bear
    /// values below 0 here and above 1 in the ease-out.
    /// </summary>
    public static float BackEaseIn(float p) => p * p * p - p * MathF.Sin(p * PI);

    public static float BackEaseOut(float p) => 1 - BackEaseIn(1 - p);

    public static float BackEaseInOut(float p) => InThenOut(p, BackEaseIn);

    /// <summary>
    /// Here the ease-out is the defined shape and the ease-in is derived from it, the reverse of
    /// the other families.
    /// </summary>
    public static float BounceEaseIn(float p) => 1 - BounceEaseOut(1 - p);

    /// <summary>
    /// Four parabolas that meet at height 1 where p is 4/11, 8/11 and 9/10, and end at 1. Between
    /// the joints the value dips, first to 0.7 at p = 6/11, then less each time. The arms are
    /// tested in order, so each needs just its upper bound.
    /// </summary>
    public static float BounceEaseOut(float p) =>
        p switch
        {
            < 4 / 11f => 121 * p * p / 16,
            < 8 / 11f => 363 / 40f * p * p - 99 / 10f * p + 17 / 5f,
            < 9 / 10f => 4356 / 361f * p * p - 35442 / 1805f * p + 16061 / 1805f,
            _ => 54 / 5f * p * p - 513 / 25f * p + 268 / 25f,
        };

    public static float BounceEaseInOut(float p) => InThenOut(p, BounceEaseIn);

    /// <summary>
    /// The first half plays the ease-in at double pace and half height, the second plays it
    /// backwards from the end. With the quadratic curve, 0.25 gives 0.125 and 0.75 gives 0.875. The
    /// halves meet at 0.5 because each ease-in reaches 1 at p = 1.
    /// </summary>
    private static float InThenOut(float p, Func<float, float> easeIn) =>
        p < 0.5f ? easeIn(2 * p) / 2 : 1 - easeIn(2 - 2 * p) / 2;
}
