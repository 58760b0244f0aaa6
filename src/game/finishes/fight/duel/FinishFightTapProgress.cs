/*
 * Shows health by setting the width of the fill and keeping its height.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

/// <summary>A health bar.</summary>
public interface FinishFightTapProgress
{
    void SetValue(float value);
}

public sealed class FinishFightTapProgressImpl(UiRect fill) : FinishFightTapProgress
{
    public const float FullWeight = 236.8f;

    private const float EmptyWeight = 0;

    /// <summary>
    /// Values outside 0 to 1 are clamped: 0.7 gives 165.76 wide, and -0.2 gives 0.
    /// </summary>
    public void SetValue(float value) =>
        fill.SizeDelta = fill.SizeDelta with { X = float.Lerp(EmptyWeight, FullWeight, Math.Clamp(value, 0, 1)) };

    public sealed class Factory
    {
        public FinishFightTapProgress Create(UiRect fill) => new FinishFightTapProgressImpl(fill);
    }
}
