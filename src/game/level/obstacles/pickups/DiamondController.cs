namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface DiamondController : Piece, Initializable;

public sealed class DiamondControllerImpl(DiamondView view, FinalRewardCollector finalReward, CameraMover cameraMover)
    : DiamondController
{
    private const int Bonus = 50;

    public Transform Transform => view.Transform;

    public void Initialize()
    {
        view.UnitCallbacks.OnFirstUnit(TakeDiamond);
        view.DiamondText.Text = $"+{Bonus}";
        var text = view.DiamondText.Transform;
        // Once, before the piece is placed: the camera keeps its offset from the squad, so by the time the text
        // shows, the camera sees it from where this turn expects.
        text.Rotation = Quaternion.LookAlong(text.Position - cameraMover.CameraTransform.Position);
    }

    private void TakeDiamond()
    {
        view.DiamondText.SceneObject.SetActive(true);
        view.DiamondObject.SetActive(false);
        view.TakeParticleSystem.Play();
        finalReward.AddFinalReward(Bonus);
    }

    public sealed class Factory(Container container)
    {
        public DiamondController Create(DiamondView view) => container.Create<DiamondControllerImpl>(view);
    }
}
