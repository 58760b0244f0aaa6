/*
 * Turns templates into working pieces for RowBuilder and LevelBuilder. A piece with behaviour
 * passes through three steps: its template is instantiated, a view factory wraps the scene object,
 * and a controller factory takes the view. Some controllers are also initialised here, through
 * Initialized, while others are returned as they are. Nothing is placed on the track: the caller
 * sets the position, and any value, count or button, once it has the piece.
 */
using Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>Makes each kind of piece from its template. A weight is the index of a width variant.</summary>
public interface ObstaclesCreator
{
    /// <summary>
    /// The weight is the width in lanes less one, as RowBuilder works it out: a gate of two lanes
    /// asks for weight 1. The operation and number follow through SetValue.
    /// </summary>
    MultiplierController CreateMultiplierController(int weight);
    SawController CreateSawController(int weight);
    SpikesController CreateSpikesController(int weight);
    JumpController CreateJumpController(int weight);
    DoorController CreateDoorController(int weight);
    /// <summary>
    /// The crystal of the level data is the diamond of the templates and controllers.
    /// </summary>
    DiamondController CreateCrystalController();
    TurnstileController CreateTurnstileController();
    BombController CreateBombController();
    ButtonController CreateButtonController();
    KeyController CreateKeyController();
    /// <summary>
    /// The number of enemies is not given here; RowBuilder passes it to CreateSquad on the result.
    /// </summary>
    EnemySquadController CreateEnemySquadController();
    /// <summary>
    /// Asked for by LevelBuilder after the last row; no obstacle type in RowBuilder leads to it.
    /// </summary>
    FinishBlockController CreateFinishBlockController();
    /// <summary>
    /// LevelBuilder sets the wall's position and its unit count after this returns.
    /// </summary>
    PushWallController CreatePushWallController();
    BoxController CreateBoxController();

    /// <summary>
    /// The pieces from here on have no controller, so the bare scene object is returned. The empty
    /// one serves as the start block too.
    /// </summary>
    SceneObject CreateEmptyTemplate();
    SceneObject CreateCrossTemplate();
    SceneObject CreateStickTemplate();
    SceneObject CreateTriangleTemplate();
    SceneObject CreateDoubleTriangleTemplate();
    SceneObject CreateCapsulesTemplate();
}

/// <summary>
/// Each kind with a controller needs a view factory and a controller factory here and a template in
/// the settings, so a new kind has to be added in all these places and in RowBuilder's switch.
/// </summary>
public sealed class ObstaclesCreatorImpl(
    LevelBuilderSettings settings,
    MultiplierViewImpl.Factory multiplierViews,
    MultiplierControllerImpl.Factory multiplierControllers,
    SawViewImpl.Factory sawViews,
    SawControllerImpl.Factory sawControllers,
    SpikesViewImpl.Factory spikesViews,
    SpikesControllerImpl.Factory spikesControllers,
    JumpViewImpl.Factory jumpViews,
    JumpControllerImpl.Factory jumpControllers,
    DoorViewImpl.Factory doorViews,
    DoorControllerImpl.Factory doorControllers,
    DiamondViewImpl.Factory diamondViews,
    DiamondControllerImpl.Factory diamondControllers,
    TurnstileViewImpl.Factory turnstileViews,
    TurnstileControllerImpl.Factory turnstileControllers,
    BombViewImpl.Factory bombViews,
    BombControllerImpl.Factory bombControllers,
    ButtonViewImpl.Factory buttonViews,
    ButtonControllerImpl.Factory buttonControllers,
    KeyViewImpl.Factory keyViews,
    KeyControllerImpl.Factory keyControllers,
    EnemySquadViewImpl.Factory enemySquadViews,
    EnemySquadControllerImpl.Factory enemySquadControllers,
    FinishBlockViewImpl.Factory finishBlockViews,
    FinishBlockControllerImpl.Factory finishBlockControllers,
    PushWallViewImpl.Factory pushWallViews,
    PushWallControllerImpl.Factory pushWallControllers,
    BoxViewImpl.Factory boxViews,
    BoxControllerImpl.Factory boxControllers
) : ObstaclesCreator
{
    /// <summary>
    /// A weight outside the list fails at the index. WidestOf must therefore count this same list
    /// for gates: with three templates, weights 0 to 2 exist.
    /// </summary>
    public MultiplierController CreateMultiplierController(int weight) =>
        multiplierControllers.Create(multiplierViews.Create(settings.MultiplierTemplates[weight].Instantiate()));

    public SawController CreateSawController(int weight) =>
        sawControllers.Create(sawViews.Create(settings.SawTemplates[weight].Instantiate()));

    public SpikesController CreateSpikesController(int weight) =>
        spikesControllers.Create(spikesViews.Create(settings.SpikesTemplates[weight].Instantiate()));

    /// <summary>
    /// The only piece with width variants that is initialised here.
    /// </summary>
    public JumpController CreateJumpController(int weight) =>
        Initialized(jumpControllers.Create(jumpViews.Create(settings.JumpTemplates[weight].Instantiate())));

    /// <summary>
    /// Returned without a button; RowBuilder links the two through SetButton once both exist.
    /// </summary>
    public DoorController CreateDoorController(int weight) =>
        doorControllers.Create(doorViews.Create(settings.DoorsTemplates[weight].Instantiate()));

    public DiamondController CreateCrystalController() =>
        Initialized(diamondControllers.Create(diamondViews.Create(settings.DiamondTemplate.Instantiate())));

    public TurnstileController CreateTurnstileController() =>
        Initialized(turnstileControllers.Create(turnstileViews.Create(settings.TurnstileTemplate.Instantiate())));

    public BombController CreateBombController() =>
        Initialized(bombControllers.Create(bombViews.Create(settings.BombTemplate.Instantiate())));

    public ButtonController CreateButtonController() =>
        Initialized(buttonControllers.Create(buttonViews.Create(settings.ButtonTemplate.Instantiate())));

    public KeyController CreateKeyController() =>
        Initialized(keyControllers.Create(keyViews.Create(settings.KeyTemplate.Instantiate())));

    public EnemySquadController CreateEnemySquadController() =>
        enemySquadControllers.Create(enemySquadViews.Create(settings.EnemySquadTemplate.Instantiate()));

    public FinishBlockController CreateFinishBlockController() =>
        finishBlockControllers.Create(finishBlockViews.Create(settings.FinishTemplate.Instantiate()));

    public PushWallController CreatePushWallController() =>
        pushWallControllers.Create(pushWallViews.Create(settings.PushWallTemplate.Instantiate()));

    public BoxController CreateBoxController() =>
        boxControllers.Create(boxViews.Create(settings.BoxTemplate.Instantiate()));

    public SceneObject CreateEmptyTemplate() => settings.EmptyTemplate.Instantiate();

    public SceneObject CreateCrossTemplate() => settings.CrossTemplate.Instantiate();

    public SceneObject CreateStickTemplate() => settings.StickTemplate.Instantiate();

    public SceneObject CreateTriangleTemplate() => settings.TriangleTemplate.Instantiate();

    public SceneObject CreateDoubleTriangleTemplate() => settings.DoubleTriangleTemplate.Instantiate();

    public SceneObject CreateCapsulesTemplate() => settings.CapsulesTemplate.Instantiate();

    /// <summary>
    /// Initialize runs before the caller has placed the piece, so a controller initialised here
    /// cannot rely on its final position on the track. Returning T keeps the controller's own type,
    /// so the Create methods can return the result directly.
    /// </summary>
    private static T Initialized<T>(T controller)
        where T : Initializable
    {
        controller.Initialize();
        return controller;
    }
}
