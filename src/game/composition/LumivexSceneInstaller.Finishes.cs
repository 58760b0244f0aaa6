using Quorvel.Games.Lumivex.Runtime.Finishes.FillFinish;

namespace Quorvel.Games.Lumivex.Runtime.Composition;

public sealed partial class LumivexSceneInstaller
{
    public required FillingFinishSettings fillingFinishSettings;

    private void InstallFillingFinish()
    {
        Container.BindInstance(fillingFinishSettings);
        Container.Bind<FillFinishViewImpl.Factory>();
        Container.Bind<FillFinishControllerImpl.Factory>();
        Container.Bind<FillFinishFactoryImpl>();
    }
}
