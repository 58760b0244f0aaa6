/*
 * Builds a gate's rule and look from one operation and number, and passes units on to that rule.
 * Initialize subscribes to the pane's callbacks, and SetValue picks the rule, the sign and the
 * colour together. Whether an entry counts once or each time is left to the rule, which keeps its
 * own state.
 */
using Quorvel.Games.Lumivex.Runtime.LevelConverterNamespace;

namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

/// <summary>A gate: a pane that changes the size of the squad that runs through it.</summary>
public interface MultiplierController : Piece, Initializable
{
    void SetValue(MathOperationType mathOperationType, int number);
}

public sealed class MultiplierControllerImpl(
    MultiplierView view,
    MultiplierPlusImpl.Factory plusFactory,
    MultiplierMinusImpl.Factory minusFactory,
    MultiplierMultiplyImpl.Factory multiplyFactory,
    MultiplierDivideImpl.Factory divideFactory
) : MultiplierController
{
    public static readonly Color GoodColor = new(0.2028f, 0.915f, 0.259f);
    public static readonly Color BadColor = new(1, 0.21f, 0.26f);

    /// <summary>
    /// Null until SetValue is called, and until then units pass without effect.
    /// </summary>
    private Multiplier? _rule;

    public Transform Transform => view.SceneObject.Transform;

    [Inject]
    public void Initialize() =>
        view.CallbacksComponent.OnUnitTriggerEnterEvent += unit => _rule?.SetTriggerUnit(unit.Unit);

    /// <summary>
    /// An unknown operation throws before anything is assigned, so the gate keeps its earlier rule
    /// and look. A second call starts a fresh rule with a fresh count. Subtract also receives the
    /// text and the pane, because that rule counts down on the one and hides both at zero.
    /// </summary>
    public void SetValue(MathOperationType mathOperationType, int number)
    {
        (var sign, var color, _rule) = mathOperationType switch
        {
            MathOperationType.Add => ("+", GoodColor, (Multiplier)plusFactory.Create(number)),
            MathOperationType.Subtract => (
                "-",
                BadColor,
                minusFactory.Create(number, view.MultiplierText, view.Gradient.SceneObject)
            ),
            MathOperationType.Multiply => ("x", GoodColor, multiplyFactory.Create(number)),
            MathOperationType.Divide => ("/", BadColor, divideFactory.Create(number)),
            _ => throw new ArgumentOutOfRangeException(nameof(mathOperationType)),
        };
        // Subtract with 5 shows -5 in the bad colour.
        view.MultiplierText.Text = $"{sign}{number}";
        view.Gradient.Color = view.ParticleSystem.StartColor = color;
    }

    public sealed class Factory(Container container)
    {
        public MultiplierController Create(MultiplierView view) => container.Create<MultiplierControllerImpl>(view);
    }
}
