using Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

namespace Quorvel.Games.Lumivex.Runtime.Composition;

public sealed partial class LumivexSceneInstaller
{
    private void InstallFightFinish()
    {
        Container.Bind<FinishFastScaleViewImpl.Factory>();
        Container.Bind<FinishFastScaleControllerImpl.Factory>();
        Container.Bind<FinishTimingScaleControllerImpl.Factory>();
    }
}
