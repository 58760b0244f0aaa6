/*
 * Draws the percentage towards a chest box as a fill and a text. The constructor shows the
 * starting value at once; SetProgress then queues equal ticks that advance the fill, and a last
 * callback that writes the exact total. The starting percentage stays as constructed, and the
 * total is counted from it.
 */
using Packages.Scripts.Runtime.Timing;

namespace Packages.Scripts.Runtime.ChestBoxProgress;

/// <summary>The bar towards the next chest box. It saves nothing.</summary>
public interface ChestBoxProgressPanel
{
    /// <summary>Animates a step forward from the percentage that the panel was made with.</summary>
    void SetProgress(float deltaPercent);
}

public sealed class ChestBoxProgressPanelImpl : ChestBoxProgressPanel
{
    private const int MaxProgress = 100;
    private const float MultiplierPercentToNumber = 0.01f;

    private readonly ChestBoxProgressPanelReferenceHolder _referenceHolder;
    private readonly Pending _pending;
    private readonly int _progressPercent;

    public ChestBoxProgressPanelImpl(
        ChestBoxProgressPanelReferenceHolder referenceHolder,
        Pending pending,
        int progressPercent
    )
    {
        (_referenceHolder, _pending, _progressPercent) = (referenceHolder, pending, progressPercent);
        referenceHolder.FillSprite.FillAmount = progressPercent / (float)MaxProgress;
        SetChestPercentText(progressPercent);
    }

    public void SetProgress(float deltaPercent)
    {
        if (_progressPercent >= MaxProgress || deltaPercent < 0)
            return;
        var step = _referenceHolder.FillingSpeed;
        // At a filling speed of 0.02, a delta of 30 is 0.3 / 0.02 = 15 ticks.
        var steps = (int)MathF.Round(deltaPercent * MultiplierPercentToNumber / step);
        _pending.ExecuteLoopInSeconds(step, steps, () => SetProgressWait(step));
        // Fifteen ticks have 14 gaps between them, so the wait is 0.28 seconds plus the settling
        // time.
        _pending.ExecuteInSeconds(
            step * (steps - 1) + _referenceHolder.SetFinalValueTime,
            () => SetFinalValues((int)deltaPercent)
        );
    }

    private void SetProgressWait(float step)
    {
        _referenceHolder.FillSprite.FillAmount += step;
        // Read back from the fill, so the text and the bar agree during the count.
        SetChestPercentText((int)MathF.Round(_referenceHolder.FillSprite.FillAmount * MaxProgress));
    }

    private void SetFinalValues(int deltaPercent)
    {
        // Whole ticks can miss the delta: 32 percent at a speed of 0.1 makes 3 ticks, or 30
        // percent, and the text is put right here.
        SetChestPercentText(_progressPercent + deltaPercent);
        if (_progressPercent + deltaPercent >= MaxProgress)
            _referenceHolder.FillSprite.FillAmount = 1;
    }

    private void SetChestPercentText(int value) =>
        _referenceHolder.TextProgress.Text = $"{Math.Min(value, MaxProgress)}%";
}
