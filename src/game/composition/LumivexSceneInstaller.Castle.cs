/*
 * Registers the castle finish with the scene's container: its settings as a ready-made instance,
 * the nested factories for its controllers, views and unit animators, and last the
 * CastleFinishFactory.
 */
using Quorvel.Games.Lumivex.Runtime.Finishes.CastleFinish;

namespace Quorvel.Games.Lumivex.Runtime.Composition;

public sealed partial class LumivexSceneInstaller
{
    public required CastleFinishSettings castleFinishSettings;

    private void InstallCastleFinish()
    {
        Container.BindInstance(castleFinishSettings);
        Container.Bind<CastleFinishControllerImpl.Factory>();
        Container.Bind<CastleFinishViewImpl.Factory>();
        Container.Bind<CastleFinishSquadControllerImpl.Factory>();
        // Both unit animator factories are registered, so the choice between them is left to the
        // code that takes them.
        Container.Bind<CastleFinishUnitAnimatorWithAnimator.Factory>();
        Container.Bind<CastleFinishUnitAnimatorWithShader.Factory>();
        Container.Bind<CastleFinishSquadViewImpl.Factory>();
        Container.Bind<CastleFinishUnitControllerImpl.Factory>();
        Container.Bind<CastleFinishSquadCirclePositionImpl>();
        Container.Bind<CastleFinishFactory>();
    }
}
