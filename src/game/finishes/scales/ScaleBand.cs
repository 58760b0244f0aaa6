namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

/// <param name="Label">Its place among the scale's texts, which run from the outside in, left before right.</param>
public readonly record struct ScaleBand(float Force, int Label)
{
    /// <summary>How far the cursor turns to either side, in degrees; the left end is the positive one.</summary>
    public const float EndAngle = 10;

    public static ScaleBand At(float angle) =>
        angle switch
        {
            > 8 or 0 => new(1, 0),
            < -8 => new(1, 1),
            > 5 => new(1.5f, 2),
            < -5 => new(1.5f, 3),
            > 2 => new(2, 4),
            < -2 => new(2, 5),
            _ => new(2.5f, 6),
        };

    /// <param name="position">From 0 at the left end to 1 at the right.</param>
    public static float AngleAt(float position) => float.Lerp(EndAngle, -EndAngle, position);
}
