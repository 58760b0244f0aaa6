/*
 * Lets a crystal be taken either by a unit's touch, once Initialize has subscribed to the trigger,
 * or by a direct call to TakeDiamond, and reports it through OnCollectedDiamond.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.DiamondFinish;

/// <summary>A crystal, which the first unit to touch it takes.</summary>
public interface DiamondFinishDiamondController : Initializable
{
    event Action? OnCollectedDiamond;

    void TakeDiamond();
}

public sealed class DiamondFinishDiamondControllerImpl(DiamondFinishDiamondView view, GameHaptic haptic)
    : DiamondFinishDiamondController
{
    private const string UnitName = "Hero";

    public event Action? OnCollectedDiamond;

    public void Initialize() => view.UnitCallbacks.OnTriggerEnterEvent += OnTriggerEnter;

    public void TakeDiamond()
    {
        view.CrystalModel.SetActive(false);
        view.TakeParticles.Play();
        // Unsubscribed before the event is raised, so a second unit that touches the crystal takes
        // nothing.
        view.UnitCallbacks.OnTriggerEnterEvent -= OnTriggerEnter;
        haptic.SoftImpact();
        OnCollectedDiamond?.Invoke();
    }

    private void OnTriggerEnter(Collider other)
    {
        // The match is case-sensitive and by part of the name: "Hero(Clone)" takes the crystal,
        // "hero" does not.
        if (other.SceneObject.Name.Contains(UnitName))
            TakeDiamond();
    }

    public sealed class Factory(Container container)
    {
        public DiamondFinishDiamondController Create(DiamondFinishDiamondView view) =>
            container.Create<DiamondFinishDiamondControllerImpl>(view);
    }
}
