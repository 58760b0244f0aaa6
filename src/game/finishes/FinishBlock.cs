/*
 * Counts units down as they touch the block, and reports a multiplier when the last one it was set
 * for has died. SetValue has to give the count before units arrive, and Initialize hooks the block
 * to its trigger.
 */
using System.Globalization;

namespace Quorvel.Games.Lumivex.Runtime.Finishes;

/// <summary>Swallows a number of units, reports its multiplier, and lets the rest pass.</summary>
public interface FinishBlock : Initializable
{
    event Action<float>? OnSetMultiplier;

    void SetValue(float multiplier, int countUnit, Color color);
}

public sealed class FinishBlockImpl(CallbacksComponent callbacks, Renderer renderer, WorldText text) : FinishBlock
{
    private float _multiplier;
    private int _countUnit;

    public event Action<float>? OnSetMultiplier;

    [Inject]
    public void Initialize() => callbacks.OnTriggerEnterEvent += RemoveUnit;

    /// <summary>
    /// The count must be at least 1, because the block looks for exactly zero after counting a unit
    /// off: with 3, the third unit sets off the report.
    /// </summary>
    public void SetValue(float multiplier, int countUnit, Color color)
    {
        (_multiplier, _countUnit, renderer.Color) = (multiplier, countUnit, color);
        text.Text = multiplier.ToString(CultureInfo.InvariantCulture);
    }

    private void RemoveUnit(Collider other)
    {
        if (other.SceneObject.Layer != Layers.Units || other.SceneObject.Get<Unit>() is not { } unit)
            return;
        unit.SetDie();
        if (--_countUnit == 0)
            SetMultiplier();
    }

    private void SetMultiplier()
    {
        // Letting go of the trigger first makes the report a single one, and units that come later
        // run through unharmed.
        callbacks.OnTriggerEnterEvent -= RemoveUnit;
        OnSetMultiplier?.Invoke(_multiplier);
    }

    public sealed class Factory(Container container)
    {
        public FinishBlock Create(SceneObject block) =>
            container.Create<FinishBlockImpl>(
                block.Add(new CallbacksComponentImpl()),
                block.Transform.RequireChildAndComponent<Renderer>("Render"),
                block.Transform.RequireChildAndComponent<WorldText>("MultiplierText")
            );
    }
}
