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
        var tutorial = gameScreen.AddOverlay(settings.TutorialTemplate).Inactive();
        var view = viewFactory.Create(settings.FinishTemplate.Instantiate(), tutorial);
        return controllerFactory.Create(
            view,
            squadFactory.Create(squadViewFactory.Create(SceneObject.Spawn("DiamondFinishSquad"))),
            Array.ConvertAll(view.CrystalTransforms, CreateDiamondController),
            CreateDiamondController(view.FinalCrystalTransform)
        );
    }

    private DiamondFinishDiamondController CreateDiamondController(Transform crystal)
    {
        var diamond = diamondFactory.Create(diamondViewFactory.Create(crystal.SceneObject));
        diamond.Initialize();
        return diamond;
    }
}
