/*
 * Swaps a whole pane for its pieces, and tells where the pane stands so that the fighter can be
 * flown at it.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

public interface FinishFightMultiplierGlassController
{
    Vector3 GlassCenterPosition { get; }

    void SetBroken();
}

public sealed class FinishFightMultiplierGlassControllerImpl(FinishFightMultiplierGlassView view)
    : FinishFightMultiplierGlassController
{
    /// <summary>
    /// Still read after SetBroken, as the centre of the burst; the pane is therefore switched off
    /// and not destroyed.
    /// </summary>
    public Vector3 GlassCenterPosition => view.GlassUnBroken.Transform.Position;

    public void SetBroken()
    {
        view.GlassUnBroken.SetActive(false);
        view.RigidBodyGlassObject.SetActive(true);
    }

    public sealed class Factory
    {
        public FinishFightMultiplierGlassController Create(FinishFightMultiplierGlassView view) =>
            new FinishFightMultiplierGlassControllerImpl(view);
    }
}
