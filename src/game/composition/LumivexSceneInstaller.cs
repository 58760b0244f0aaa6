using Quorvel.Games.Lumivex.Runtime.CharacterShopNamespace;
using Quorvel.Games.Lumivex.Runtime.CloudRemoteConfigNamespace;
using Quorvel.Games.Lumivex.Runtime.Finishes;
using Quorvel.Games.Lumivex.Runtime.Finishes.CastleFinish;
using Quorvel.Games.Lumivex.Runtime.Finishes.DiamondFinish;
using Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;
using Quorvel.Games.Lumivex.Runtime.Finishes.FillFinish;
using Quorvel.Games.Lumivex.Runtime.Level;
using Quorvel.Games.Lumivex.Runtime.Level.MeshMaker;
using Quorvel.Games.Lumivex.Runtime.UI;
using Quorvel.Games.Lumivex.Runtime.UI.Loading;
using Quorvel.Games.Lumivex.Runtime.UI.ScreenControls;
using Quorvel.Games.Lumivex.Runtime.UI.Upgrades;
using Quorvel.Games.Lumivex.Runtime.Utilities;

namespace Quorvel.Games.Lumivex.Runtime.Composition;

/// <summary>
/// The composition root. Services start in the order of their registration, and the game relies on it: the upgrades
/// and the skins are ready before the level and its squad are built, and the level before whatever reads it.
/// </summary>
public sealed partial class LumivexSceneInstaller : SceneInstaller
{
    private const int FramesPerSecond = 60;

    public required Template heroTemplate;
    public required PlayerRulesImpl playerRulesObject;
    public required FinishesSettings finishesSettings;
    public required ScreensSettings screensSettings;
    public required LevelBuilderSettings levelBuilderSettings;

    /// <summary>
    /// The view that the screens root reads. It is not the persistent one, which would hold back the start screen
    /// of every level by two seconds.
    /// </summary>
    public required GameLoadingComponent gameLoadingSettings;
    public required FinishFightSettings finishFightSettings;
    public required DiamondFinishSettings diamondFinishSettings;
    public required CastleFinishSettings castleFinishSettings;
    public required FillingFinishSettings fillingFinishSettings;
    public required RemoteConfigSettings remoteConfigSettings;
    public required LocationProgressBarSettings locationProgressBarSettings;
    public required CharacterShopSettings characterShopSettings;
    public required UnitCustomizationBodyData unitCustomizationBodyData;
    public required MeshMakerSettings meshMakerSettings;

    public override void InstallBindings()
    {
        Host.TargetFrameRate = FramesPerSecond;

        Container.BindComponent<WaitingComponent>("WaitingView");
        Container.BindInstance(playerRulesObject);
        Container.Bind<JsonSaver>();
        Container.Bind<MoverObstacleImpl>();
        Container.Bind<GameHapticImpl>();
        Container.Bind<GameEconomicsImpl>();
        Container.BindInstance(finishesSettings);
        Container.BindInstance(Camera.MainOf(Host.Scene) ?? throw Fatal.LogAndStop("The scene has no main camera."));
        Container.Bind<CameraMoverImpl>();
        Container.Bind<TouchMeshDetectorImpl>();
        Container.Bind<SquadSpawnPointCreatorImpl>();
        Container.Bind<SquadSpawnerImpl>();
        Container.Bind<SquadControllerImpl>();
        MeshMakerBinding();

        Container.Bind<FinishBlockImpl.Factory>();
        Container.BindInstance(new Unit.Factory(heroTemplate));
        Container.Bind<UnitAnimatorImpl.Factory>();
        Container.Bind<UnitControllerImpl.Factory>();
        BindImprovements();

        Container.BindInstance(unitCustomizationBodyData);
        Container.Bind<UnitCustomizationControllerImpl>();
        Container.BindFromFactory<CloudStatus, CloudStatusFactory>().Only();
        Container.BindFromFactory<CloudRemoteConfigHolder, CloudRemoteConfigHolderFactory>().Only();
        Container.BindFromFactory<RemoteConfig, RemoteConfigFactory>().Only();
        Container.Bind<GameControllerImpl>();
        Container.Bind<GameLoadingPresenterImpl>();
        Container.BindInstance(levelBuilderSettings.GroundObject).WithId(GroundFactory.GroundName).Only();
        Container.BindFromFactory<GroundImpl, GroundFactory>();

        InstallLevelBuilder();
        InstallUI();
        InstallCharacterShop();

        // Before any service is made, so that all of them find the level, the wallet and the chest box as a level
        // won in the last run and never left has moved them on.
        Container.Resolve<WinCredit>().SettleLeftOver();
    }

    private void MeshMakerBinding()
    {
        Container.BindInstance(meshMakerSettings);
        Container.Bind<MeshLineBuilder>();
        Container.Bind<CurveSceneObjectBuilderImpl>();
        Container.Bind<CurveBuilderImpl>();
        Container.Bind<SimpleCursor.Factory>();
        Container.Bind<MeshCursorImpl.Factory>();
    }

    private void BindImprovements()
    {
        Container.BindFromFactory<IncomeImprovementData, ImprovementIncomeFactory>();
        Container.BindFromFactory<SquadImprovementData, SquadImprovementFactory>();
        Container.Bind<IncomeImprovement>();
        Container.Bind<SquadImprovement>();
        Container.Bind<IncomeImprovement.Factory>();
        Container.Bind<SquadImprovement.Factory>();
        Container.Bind<ImprovementsButtonImpl.Factory>();
        Container.Bind<ImprovementStateImpl.Factory>();
        Container.BindFromFactory<ImprovementStateImpl, ImprovementStateFactory>();
    }
}
