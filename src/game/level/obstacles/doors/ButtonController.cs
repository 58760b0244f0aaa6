/*
 * Turns the first unit's contact into a single press: the base changes colour, the button sinks
 * and OnButtonDownEvent is raised. DoorControllerImpl listens to that event to open its door.
 * Initialize must run before units arrive, as it makes the subscription.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface ButtonController : Piece, Initializable
{
    /// <summary>Raised once, for the first unit.</summary>
    event Action? OnButtonDownEvent;
}

public sealed class ButtonControllerImpl(ButtonView view, WaitingView waitingView) : ButtonController
{
    private const float Travel = 0.1f;
    private const int TravelSteps = 5;
    private static readonly Color ActiveColor = new(0.37f, 1, 0);

    public event Action? OnButtonDownEvent;

    public Transform Transform => view.Transform;

    public void Initialize() => view.UnitCallbacks.OnFirstUnit(OnButtonDown);

    private void OnButtonDown()
    {
        view.Renderer.Color = ActiveColor;
        var button = view.ButtonTransform;
        // The target is 0.1 below the present local position, reached in 5 steps. The event below
        // does not wait for this move.
        waitingView.StartRoutine(button.MoveLocallyTo(button.LocalPosition - Vector3.Up * Travel, TravelSteps));
        OnButtonDownEvent?.Invoke();
    }

    public sealed class Factory(Container container)
    {
        public ButtonController Create(ButtonView view) => container.Create<ButtonControllerImpl>(view);
    }
}
