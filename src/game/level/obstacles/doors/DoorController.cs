/*
 * Sinks a door into the ground when its button is pressed. SetButton ties the two together, and
 * the button's event then runs OpenDoor.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface DoorController : Piece
{
    void SetButton(ButtonController buttonController);
}

public sealed class DoorControllerImpl(DoorView view, WaitingView waitingView) : DoorController
{
    private const float Travel = 1;
    private const int TravelSteps = 50;

    public Transform Transform => view.Transform;

    /// <summary>
    /// Each call adds a subscription and none is removed here, so a button set twice would start
    /// two moves.
    /// </summary>
    public void SetButton(ButtonController buttonController) => buttonController.OnButtonDownEvent += OpenDoor;

    // Locally, so that the door stays on its tile when a swipe comes while it sinks.
    private void OpenDoor()
    {
        var door = view.DoorTransform;
        // Moves 1 down in 50 steps, or 0.02 a step.
        waitingView.StartRoutine(door.MoveLocallyTo(door.LocalPosition - Vector3.Up * Travel, TravelSteps));
    }

    public sealed class Factory(Container container)
    {
        public DoorController Create(DoorView view) => container.Create<DoorControllerImpl>(view);
    }
}
