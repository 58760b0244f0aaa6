/*
 * Builds the saved level along a line of numbered rows: the start block, the rows of the level,
 * the finish block and the finish, then the squad and the scenery. _currentRowNumber is the next
 * free row, and each part that takes up track moves it on, so the order of the calls sets the
 * layout. RowBuilder fills the rows and collects the lane tiles, which are exposed as
 * MovableObject. GameController.Initialize starts the build; MoveMoverObstacle arranges only the
 * tiles that exist when it is initialised, so the build has to come first.
 */
using Quorvel.Games.Lumivex.Runtime.CloudRemoteConfigNamespace;
using Quorvel.Games.Lumivex.Runtime.Finishes;
using Quorvel.Games.Lumivex.Runtime.Finishes.FillFinish;
using Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

namespace Quorvel.Games.Lumivex.Runtime.Level;

public interface LevelBuilder : Initializable
{
    /// <summary>Nothing until the level has been built.</summary>
    LevelInfo? Level { get; }

    /// <summary>The lane tiles, in track order.</summary>
    List<TouchObstacleController> MovableObject { get; }

    /// <summary>Builds the track, the finish, the squad and the scenery of the saved level.</summary>
    LevelInfo CreateLevelInfo();
}

public sealed class LevelBuilderImpl(
    SquadController squad,
    ImprovementState improvements,
    LevelBuilderSettings settings,
    ObstaclesCreator creator,
    GameProperties gameProperties,
    RemoteConfig remoteConfig,
    RemoteConfigSettings builtIn,
    LocationProgressBarFactory progressBarFactory,
    LocationProgressBarHolder startScreen,
    EnvironmentController environment,
    CoupleTouchObstacleImpl.Factory coupleFactory,
    TouchObstacleControllerImpl.Factory tileFactory,
    FillFinishFactory fillFinishFactory
) : LevelBuilder
{
    public const int CountLevelsOnLocation = 10;
    public const int LocationCount = 10;

    private const int BaseNumberUnit = 5;
    /// <summary>
    /// The row just before the level's first, which is row 0; the start block and the squad stand
    /// here.
    /// </summary>
    private const int StartRow = -1;
    private const int FinishRows = 3;
    private const int PushWallRows = 4;
    private const float BorderLeanDegrees = 17.5f;
    private const float BorderX = 1.15f;
    private static readonly Vector3 StartLineOffset = new(0, 0.016f, 0.6f);
    private static readonly Vector3 TutorialPosition = new(0, 0, 3);

    private readonly RowBuilder _rows = new(creator, tileFactory, coupleFactory);
    private int _currentRowNumber;

    public LevelInfo? Level { get; private set; }
    public List<TouchObstacleController> MovableObject => _rows.Tiles;

    public void Initialize() { }

    /// <summary>
    /// Meant for a single call: neither the row counter nor the tile list is reset, so a second
    /// call would lay another level beyond the first and subscribe to OnSquadUpped again.
    /// </summary>
    public LevelInfo CreateLevelInfo()
    {
        // Chosen before anything is placed, so an unsound built-in set stops the game with no
        // half-built track.
        var level = LevelChoice.Of(gameProperties.Level, remoteConfig.Levels, builtIn.LevelsJson, settings);
        CreateStartPartLevel();
        foreach (var row in level.Rows)
            _rows.Build(row, _currentRowNumber++);
        if (level.HasBorders)
            CreateBorders(level.Rows.Length);
        // The counter now equals the number of rows, so a level of 20 rows, 0 to 19, has its
        // finish block on row 20.
        creator.CreateFinishBlockController().Transform.Position = TrackGrid.RowCenter(_currentRowNumber);
        var finish = CreateFinishPart();

        // Upgrades bought earlier are counted here: with a UnitCount of 3 the squad starts with 8.
        // Those bought from now on add one unit each through the subscription below.
        squad.CreateSquad(BaseNumberUnit + improvements.UnitCount, TrackGrid.RowCenter(StartRow));
        improvements.OnSquadUpped += _ => squad.AddUnits(1);
        SetEnvironment();
        return Level = new SimpleLevel(finish, TutorialPosition);
    }

    /// <summary>
    /// Takes the row at the counter and reserves four, so a wall at row 13 is followed by the next
    /// at row 17.
    /// </summary>
    public PushWallController CreatePushWallController(int countUnits)
    {
        var wall = creator.CreatePushWallController();
        wall.Transform.Position = TrackGrid.RowCenter(_currentRowNumber);
        wall.SetValue(countUnits);
        _currentRowNumber += PushWallRows;
        return wall;
    }

    private void CreateStartPartLevel()
    {
        var block = creator.CreateEmptyTemplate().OnLayer(Layers.Default).Transform;
        block.Position = TrackGrid.RowCenter(StartRow);
        block.RequireChildAndComponent<Renderer>("Grounds/GroundTemplate/GroundModel").Material =
            settings.StartBlockMaterial;
        settings.FinishLineTemplate.Instantiate().At(block.Position + StartLineOffset).Rotated(0, 90, 0);
    }

    private void CreateBorders(int rowCount)
    {
        // Integer division: 20 rows put the centre on row 9, and 21 rows do the same.
        var middle = TrackGrid.RowCenter(rowCount / 2 - 1).Z;
        foreach (var side in (int[])[-1, 1])
        {
            // The sign of the side mirrors both the offset and the lean: the border at -1.15 turns
            // by 17.5 degrees, the one at 1.15 by -17.5.
            var border = settings
                .BorderTemplate.Instantiate()
                .At(side * BorderX, 1, middle)
                .Rotated(0, 0, -side * BorderLeanDegrees);
            border.Transform.LocalScale += Vector3.Forward * (rowCount + 1);
        }
    }

    private Finish CreateFinishPart()
    {
        // Stands half a cell past the centre of the finish block's row, and is positioned before
        // Initialize runs.
        var finish = fillFinishFactory.Create();
        finish.Transform.Position =
            TrackGrid.RowCenter(_currentRowNumber) + Vector3.Forward * TrackGrid.SizeOneCell / 2;
        finish.Initialize();
        _currentRowNumber += FinishRows;
        return finish;
    }

    private void SetEnvironment()
    {
        // Uses the raw level counter, not the repeated index that LevelChoice plays: 37 gives
        // location 3 and level 7 within it, and 123 gives 12 passed locations, which wrap round to
        // location 2.
        var (locationsPassed, levelInLocation) = Math.DivRem(gameProperties.Level, CountLevelsOnLocation);
        var location = locationsPassed % LocationCount;
        progressBarFactory
            .Create(startScreen.LocationProgressBarSceneObject, CountLevelsOnLocation)
            .SetValue([.. Enumerable.Repeat(LevelType.Simple, CountLevelsOnLocation)], levelInLocation, location);
        environment.SetLocation(location);
    }
}
