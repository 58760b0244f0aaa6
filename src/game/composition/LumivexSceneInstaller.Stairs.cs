/*
 * Registers the stair finish with the scene's container: the shared finishes settings, then view
 * and controller factories for the steps, the main prize and the finish as a whole, and last the
 * StairFinishFactoryImpl.
 */
using Quorvel.Games.Lumivex.Runtime.Finishes;
using Quorvel.Games.Lumivex.Runtime.Finishes.StairsFinish;

namespace Quorvel.Games.Lumivex.Runtime.Composition;

public sealed partial class LumivexSceneInstaller
{
    public required FinishesSettings finishesSettings;

    private void InstallStairFinish()
    {
        Container.BindInstance(finishesSettings);
        Container.Bind<StairStepViewImpl.Factory>();
        Container.Bind<StairStepControllerImpl.Factory>();
        Container.Bind<StairMainPrizeFinishViewImpl.Factory>();
        Container.Bind<StairMainPrizeControllerImpl.Factory>();
        Container.Bind<StairFinishViewImpl.Factory>();
        Container.Bind<StairFinishControllerImpl.Factory>();
        Container.Bind<StairFinishFactoryImpl>();
    }
}
