namespace Quorvel.Platform.Animation;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Draws back before it sets off.</summary>
    InBack,

    /// <summary>Overshoots and settles.</summary>
    OutBack,
    OutElastic,

    /// <summary>Holds the old value and jumps at the end.</summary>
    Step,
}

public static class Easing
{
    private const float Overshoot = 1.7f;

    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.In => t * t,
            Ease.Out => 1 - Ease.In.At(1 - t),
            Ease.InOut => (1 - float.CosPi(t)) / 2,
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.OutElastic => 1 - float.Exp2(-8 * t) * float.CosPi(5.5f * t),
            Ease.Step => 0,
            _ => t,
        };
}
