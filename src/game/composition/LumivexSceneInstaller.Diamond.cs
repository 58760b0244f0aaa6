/*
 * Registers the diamond finish with the scene's container: its settings as an instance, the
 * factories for the controllers and views of finish, squad and diamond, and the circle position
 * service.
 */
using Quorvel.Games.Lumivex.Runtime.Core;
using Quorvel.Games.Lumivex.Runtime.Finishes.DiamondFinish;

namespace Quorvel.Games.Lumivex.Runtime.Composition;

public sealed partial class LumivexSceneInstaller
{
    public required DiamondFinishSettings diamondFinishSettings;

    private void InstallDiamondFinish()
    {
        // The stair finish names this unit controller factory too, so a change to it can reach
        // both finishes.
        Container.Bind<DiamondFinishUnitControllerImpl.Factory>();
        Container.Bind<DiamondFinishFactory>();
        Container.BindInstance(diamondFinishSettings);
        Container.Bind<DiamondFinishControllerImpl.Factory>();
        Container.Bind<DiamondFinishViewImpl.Factory>();
        Container.Bind<DiamondFinishSquadControllerImpl.Factory>();
        Container.Bind<DiamondFinishSquadViewImpl.Factory>();
        Container.Bind<DiamondFinishDiamondControllerImpl.Factory>();
        Container.Bind<DiamondFinishDiamondViewImpl.Factory>();
        Container.Bind<DiamondFinishSquadCirclePositionImpl>();
    }
}
