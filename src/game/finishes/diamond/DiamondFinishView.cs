/*
 * Holds the scene parts that the crystal finish works with, found by child name when the view is
 * made; the tutorial is passed in, as it belongs to the screen and not to the finish.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.DiamondFinish;

public interface DiamondFinishView
{
    SceneObject DiamondFinishObject { get; }
    Transform[] CrystalTransforms { get; }
    Transform FinalCrystalTransform { get; }
    UnitCallbacks UnitCallbacksComponent { get; }
    SceneObject TutorialObject { get; }
}

public sealed record DiamondFinishViewImpl(
    SceneObject DiamondFinishObject,
    Transform[] CrystalTransforms,
    Transform FinalCrystalTransform,
    UnitCallbacks UnitCallbacksComponent,
    SceneObject TutorialObject
) : DiamondFinishView
{
    public sealed class Factory
    {
        /// <summary>
        /// The crystals are copied into an array, so children added to "Diamonds" later are not in
        /// it.
        /// </summary>
        public DiamondFinishView Create(SceneObject finish, SceneObject tutorialObject) =>
            new DiamondFinishViewImpl(
                finish,
                [.. finish.Transform.RequireChild("Diamonds").Children],
                finish.Transform.RequireChild("FinalDiamond"),
                finish.Add(new UnitCallbacksComponent()),
                tutorialObject
            );
    }
}
