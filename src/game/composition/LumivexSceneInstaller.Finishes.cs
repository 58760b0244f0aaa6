/*
 * Registers the level finishes (fight, stairs, diamond, castle and filling) with the scene's
 * container, one method for each. InstallLevelBuilder calls them, the fight finish ahead of the
 * other four. Settings come from the installer's fields and are bound as instances, while views
 * and controllers are bound as factories, so they can be made when a finish is built. The methods
 * are not fully independent, because some bindings that one finish needs are made by another
 * method.
 */
using Quorvel.Games.Lumivex.Runtime.Finishes.CastleFinish;
using Quorvel.Games.Lumivex.Runtime.Finishes.DiamondFinish;
using Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;
using Quorvel.Games.Lumivex.Runtime.Finishes.FillFinish;
using Quorvel.Games.Lumivex.Runtime.Finishes.StairsFinish;

namespace Quorvel.Games.Lumivex.Runtime.Composition;

public sealed partial class LumivexSceneInstaller
{
    /// <summary>
    /// Binds no settings: InstallLevelBuilder binds finishFightSettings shortly before it calls
    /// this. SquadViewImpl.Factory is registered here among the fight's own types, so dropping this
    /// call would take that factory away from other users too.
    /// </summary>
    private void BindFightFinish()
    {
        Container.Bind<FinishFightMultiplierViewImpl.Factory>();
        Container.Bind<FinishFightMultiplierControllerImpl.Factory>();
        Container.Bind<FinishFightMultiplierGlassViewImpl.Factory>();
        Container.Bind<FinishFightMultiplierGlassControllerImpl.Factory>();
        Container.Bind<FinishFightMultipliersControllerImpl.Factory>();
        Container.Bind<FinishFastScaleViewImpl.Factory>();
        Container.Bind<FinishFastScaleControllerImpl.Factory>();
        Container.Bind<FinishTimingScaleControllerImpl.Factory>();
        Container.Bind<FinishFightTapProgressImpl.Factory>();
        Container.Bind<FinishFightTapFightViewImpl.Factory>();
        Container.Bind<FinishFightTapFightControllerImpl.Factory>();
        Container.Bind<SquadViewImpl.Factory>();
        Container.Bind<FinishFightUnitViewImpl.Factory>();
        Container.Bind<FinishFightUnitControllerImpl.Factory>();
        Container.Bind<FinishFightViewImpl.Factory>();
        Container.Bind<FinishFightControllerImpl.Factory>();
        Container.Bind<FinishFightFactory>();
    }

    private void InstallStairFinish()
    {
        Container.Bind<StairStepViewImpl.Factory>();
        Container.Bind<StairStepControllerImpl.Factory>();
        Container.Bind<StairMainPrizeFinishViewImpl.Factory>();
        Container.Bind<StairMainPrizeControllerImpl.Factory>();
        Container.Bind<StairFinishViewImpl.Factory>();
        Container.Bind<StairFinishControllerImpl.Factory>();
        // This factory and DiamondFinishFactory below belong to the diamond finish by name, yet
        // InstallDiamondFinish in this group does not bind them. Taking out the stair finish
        // therefore means moving these two lines, not deleting them.
        Container.Bind<DiamondFinishUnitControllerImpl.Factory>();
        Container.Bind<StairFinishFactoryImpl>();
        Container.Bind<DiamondFinishFactory>();
    }

    private void InstallDiamondFinish()
    {
        Container.BindInstance(diamondFinishSettings);
        Container.Bind<DiamondFinishControllerImpl.Factory>();
        Container.Bind<DiamondFinishViewImpl.Factory>();
        Container.Bind<DiamondFinishSquadControllerImpl.Factory>();
        Container.Bind<DiamondFinishSquadViewImpl.Factory>();
        Container.Bind<DiamondFinishDiamondControllerImpl.Factory>();
        Container.Bind<DiamondFinishDiamondViewImpl.Factory>();
        Container.Bind<DiamondFinishSquadCirclePositionImpl>();
    }

    private void InstallCastleFinish()
    {
        Container.BindInstance(castleFinishSettings);
        Container.Bind<CastleFinishControllerImpl.Factory>();
        Container.Bind<CastleFinishViewImpl.Factory>();
        Container.Bind<CastleFinishSquadControllerImpl.Factory>();
        Container.Bind<CastleFinishUnitAnimatorWithAnimator.Factory>();
        Container.Bind<CastleFinishUnitAnimatorWithShader.Factory>();
        Container.Bind<CastleFinishSquadViewImpl.Factory>();
        Container.Bind<CastleFinishUnitControllerImpl.Factory>();
        Container.Bind<CastleFinishSquadCirclePositionImpl>();
        Container.Bind<CastleFinishFactory>();
    }

    /// <summary>
    /// Follows the pattern of the other finishes: settings first as an instance, then view and
    /// controller factories, then the factory for the finish itself.
    /// </summary>
    private void InstallFillingFinish()
    {
        Container.BindInstance(fillingFinishSettings);
        Container.Bind<FillFinishViewImpl.Factory>();
        Container.Bind<FillFinishControllerImpl.Factory>();
        Container.Bind<FillFinishFactoryImpl>();
    }
}
