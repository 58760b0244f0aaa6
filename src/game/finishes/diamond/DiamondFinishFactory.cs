/*
 * Builds the whole crystal finish from its templates: the finish's view first, then the crystals
 * and the squad, and last the controller that ties them together. The crystals are initialised
 * here, but the finish itself is not, so the caller must place it and then call Initialize.
 */
using Packages.Scripts.Runtime.Screens;

namespace Quorvel.Games.Lumivex.Runtime.Finishes.DiamondFinish;

public sealed class DiamondFinishFactory(
    DiamondFinishControllerImpl.Factory controllerFactory,
    DiamondFinishDiamondControllerImpl.Factory diamondFactory,
    DiamondFinishDiamondViewImpl.Factory diamondViewFactory,
    DiamondFinishSquadControllerImpl.Factory squadFactory,
    DiamondFinishSquadViewImpl.Factory squadViewFactory,
    DiamondFinishViewImpl.Factory viewFactory,
    DiamondFinishSettings settings,
    GameScreen gameScreen
)
{
    /// <summary>The finish, not yet initialised.</summary>
    public DiamondFinishController Create()
    {
        var view = viewFactory.Create(settings.FinishTemplate.Instantiate(), CreateTutorial());
        var crystals = CreateDiamondController(view.CrystalTransforms);
        return controllerFactory.Create(
            view,
            CreateSquad(),
            crystals,
            CreateFinishDiamondController(view.FinalCrystalTransform)
        );
    }

    private SceneObject CreateTutorial() => gameScreen.AddOverlay(settings.TutorialTemplate).Inactive();

    /// <summary>
    /// The node starts as a bare object; the finish controller's Initialize moves it to the finish.
    /// </summary>
    private DiamondFinishSquadController CreateSquad() =>
        squadFactory.Create(squadViewFactory.Create(SceneObject.Spawn("DiamondFinishSquad")));

    private DiamondFinishDiamondController[] CreateDiamondController(Transform[] crystals) =>
        Array.ConvertAll(crystals, CreateFinishDiamondController);

    /// <summary>
    /// Road crystals and the final diamond are built alike; they differ only in what the finish
    /// controller does with them.
    /// </summary>
    private DiamondFinishDiamondController CreateFinishDiamondController(Transform crystal)
    {
        var diamond = diamondFactory.Create(diamondViewFactory.Create(crystal.SceneObject));
        diamond.Initialize();
        return diamond;
    }
}
