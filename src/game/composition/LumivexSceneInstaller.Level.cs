/*
 * Registers what a level is built from: settings, environment, finishes, multipliers, obstacles,
 * tutorials and the level builder itself. InstallBindings calls InstallLevelBuilder after the
 * upgrades are bound and before the UI and the shop, and that place matters because services start
 * in the order of their registration. InstallLevelBuilder binds part of the list itself and hands
 * the rest to the finish methods and to BindObstacleFactories.
 */
using Quorvel.Games.Lumivex.Runtime.Level;
using Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

namespace Quorvel.Games.Lumivex.Runtime.Composition;

public sealed partial class LumivexSceneInstaller
{
    private void InstallLevelBuilder()
    {
        Container.BindInstance(levelBuilderSettings);
        Container.BindInstance(finishFightSettings);
        // RemoteConfigFactory takes these settings in its constructor although it is registered
        // earlier, in InstallBindings. That works because nothing is resolved until the end of
        // InstallBindings, when the bindings are complete.
        Container.BindInstance(remoteConfigSettings);
        Container.Bind<EnvironmentControllerImpl>();
        BindFightFinish();
        Container.Bind<UnitCollisionDetectorImpl>();
        Container.Bind<MultiplierDivideImpl.Factory>();
        Container.Bind<MultiplierMultiplyImpl.Factory>();
        Container.Bind<MultiplierMinusImpl.Factory>();
        Container.Bind<MultiplierPlusImpl.Factory>();

        InstallStairFinish();
        InstallDiamondFinish();
        InstallCastleFinish();
        InstallFillingFinish();

        Container.Bind<TutorialControllerImpl>();
        BindObstacleFactories();
        Container.Bind<TutorialDirectionViewImpl.Factory>();
        Container.Bind<TutorialDirectionControllerImpl.Factory>();
        Container.Bind<OnLevelTutorialViewImpl.Factory>();
        Container.Bind<OnLevelTutorialControllerImpl.Factory>();
        Container.Bind<FirstLevelTutorialImpl.Factory>();
        Container.Bind<SecondLevelTutorialImpl.Factory>();
        Container.Bind<TouchObstacleControllerImpl.Factory>();
        Container.Bind<CoupleTouchObstacleImpl.Factory>();
        // Stands after the environment, collision detector and tutorial controller, so those start
        // before the level builder does. Moving this line changes the start order.
        Container.Bind<LevelBuilderImpl>();
        Container.Bind<ObstaclesCreatorImpl>();
        // The first type is the service and the second the factory that makes it, as with
        // RemoteConfigFactory, whose Create returns the configuration.
        Container.BindFromFactory<TutorialBlackScreenControllerImpl, TutorialBlackScreenFactoryImpl>();
        Container.BindFromFactory<FingerTutorialImpl, FingerTutorialFactoryImpl>();
        Container.Bind<MultiplierControllerImpl.Factory>();
        Container.Bind<MoveMoverObstacleImpl>();
    }

    /// <summary>
    /// Binds a view factory and then a controller factory for each obstacle, so a new obstacle
    /// needs both lines. The multiplier is the exception: its view factory is here, while
    /// InstallLevelBuilder binds its controller factory.
    /// </summary>
    private void BindObstacleFactories()
    {
        Container.Bind<SawViewImpl.Factory>();
        Container.Bind<SawControllerImpl.Factory>();
        Container.Bind<SpikesViewImpl.Factory>();
        Container.Bind<SpikesControllerImpl.Factory>();
        Container.Bind<PushWallViewImpl.Factory>();
        Container.Bind<PushWallControllerImpl.Factory>();
        Container.Bind<FinishBlockViewImpl.Factory>();
        Container.Bind<FinishBlockControllerImpl.Factory>();
        Container.Bind<BoxViewImpl.Factory>();
        Container.Bind<BoxControllerImpl.Factory>();
        Container.Bind<DiamondViewImpl.Factory>();
        Container.Bind<DiamondControllerImpl.Factory>();
        Container.Bind<TurnstileViewImpl.Factory>();
        Container.Bind<TurnstileControllerImpl.Factory>();
        Container.Bind<JumpViewImpl.Factory>();
        Container.Bind<JumpControllerImpl.Factory>();
        Container.Bind<BombViewImpl.Factory>();
        Container.Bind<BombControllerImpl.Factory>();
        Container.Bind<ButtonViewImpl.Factory>();
        Container.Bind<ButtonControllerImpl.Factory>();
        Container.Bind<DoorViewImpl.Factory>();
        Container.Bind<DoorControllerImpl.Factory>();
        Container.Bind<KeyViewImpl.Factory>();
        Container.Bind<KeyControllerImpl.Factory>();
        Container.Bind<EnemySquadViewImpl.Factory>();
        Container.Bind<EnemySquadControllerImpl.Factory>();
        Container.Bind<MultiplierViewImpl.Factory>();
    }
}
