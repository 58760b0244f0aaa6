/*
 * Registers the fight finish with the scene's container: the settings, then factories from the
 * small parts (multipliers, scales, tapping, units) up to the finish's own view and controller,
 * and last the FinishFightFactory.
 */
using Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

namespace Quorvel.Games.Lumivex.Runtime.Composition;

public sealed partial class LumivexSceneInstaller
{
    public required FinishFightSettings finishFightSettings;

    private void InstallFightFinish()
    {
        // The settings are bound here together with the factories. BindFightFinish differs in
        // this: it binds no settings and counts on InstallLevelBuilder having done so.
        Container.BindInstance(finishFightSettings);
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
        Container.Bind<FinishFightUnitViewImpl.Factory>();
        Container.Bind<FinishFightUnitControllerImpl.Factory>();
        Container.Bind<FinishFightViewImpl.Factory>();
        Container.Bind<FinishFightControllerImpl.Factory>();
        Container.Bind<FinishFightFactory>();
    }
}
