/*
 * Creates the pieces of one row at a time, places them by row, lane and width, and wraps those of
 * the two outer lanes as tiles that a swipe can slide. State is carried from row to row: the last
 * left tile, to be coupled with a right one, and a door or button that waits for its counterpart.
 * Rows must therefore be built in track order, which is also the order of Tiles. One instance
 * serves one level, as nothing is cleared.
 */
using Quorvel.Games.Lumivex.Runtime.Level.Obstacles;
using Quorvel.Games.Lumivex.Runtime.LevelConverterNamespace;

namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>Puts the pieces of a level's rows on the track, and makes lane tiles of the outer ones.</summary>
internal sealed class RowBuilder(
    ObstaclesCreator creator,
    TouchObstacleControllerImpl.Factory tileFactory,
    CoupleTouchObstacleImpl.Factory coupleFactory
)
{
    /// <summary>
    /// Kept after the row ends, so a right tile is coupled with the latest left one, even from an
    /// earlier row.
    /// </summary>
    private TouchObstacleController? _lastLeftTile;
    /// <summary>
    /// At most one of the two waiting fields is ever set, since each is filled only while the other
    /// is null. Whichever kind comes first in the level is therefore the one that waits from then
    /// on.
    /// </summary>
    private ButtonController? _waitingButton;
    private DoorController? _waitingDoor;

    public List<TouchObstacleController> Tiles { get; } = [];

    public void Build(Row row, int rowNumber)
    {
        foreach (var (lane, cell) in row.Cells())
        {
            var piece = CreateObstacle(cell);
            piece.Position = TrackGrid.GetPosition(rowNumber, lane, cell.Width);
            // A hole is placed but gets no tile, so it stays where it is when the tiles slide.
            // Pieces of the middle lane get none either.
            if (cell.ObstacleType == ObstacleType.Hol)
                continue;
            // A row's left cell has to come before its right one, because Pair looks at the left
            // tile stored here.
            if (lane == Row.LeftLane)
                _lastLeftTile = AddTile(piece);
            else if (lane == Row.RightLane)
                Pair(AddTile(piece));
        }
    }

    private TouchObstacleController AddTile(Transform piece)
    {
        Tiles.Add(tileFactory.Create(piece.SceneObject));
        return Tiles[^1];
    }

    /// <summary>
    /// Initialises the right tile alone when no left one has been made yet; otherwise the couple is
    /// initialised in its place.
    /// </summary>
    private void Pair(TouchObstacleController rightTile)
    {
        if (_lastLeftTile is null)
            rightTile.Initialize();
        else
            coupleFactory.Create(_lastLeftTile, rightTile).Initialize();
    }

    /// <summary>
    /// Makes the piece without placing it. A gate that lacks its operation or number, or a fight
    /// that lacks its count, matches no case and ends in the exception, like an unknown type.
    /// </summary>
    private Transform CreateObstacle(Obstacle cell)
    {
        // Widths start at 1 and template lists at 0, so a piece of one lane uses variant 0. Only
        // the types with width variants read it.
        var variant = cell.Width - 1;
        return cell.ObstacleType switch
        {
            ObstacleType.Empty => creator.CreateEmptyTemplate().Transform,
            ObstacleType.Gate when cell is { MathType: { } math, Value: { } number } => CreateMultiplier(
                variant,
                math,
                number
            ),
            ObstacleType.Saw => creator.CreateSawController(variant).Transform,
            ObstacleType.Spikes => creator.CreateSpikesController(variant).Transform,
            ObstacleType.Triangle => creator.CreateTriangleTemplate().Transform,
            ObstacleType.Cross => creator.CreateCrossTemplate().Transform,
            ObstacleType.Stick => creator.CreateStickTemplate().Transform,
            ObstacleType.Turnstile => creator.CreateTurnstileController().Transform,
            ObstacleType.Bomb => creator.CreateBombController().Transform,
            ObstacleType.Jump => creator.CreateJumpController(variant).Transform,
            ObstacleType.Wall => CreateDoor(variant),
            ObstacleType.Crystal => creator.CreateCrystalController().Transform,
            ObstacleType.Button => CreateButton(),
            ObstacleType.Key => creator.CreateKeyController().Transform,
            ObstacleType.Fight when cell.Value is { } count => CreateEnemySquad(count),
            ObstacleType.Hol => SceneObject.Spawn("Hole").Transform,
            ObstacleType.DoubleTriangle => creator.CreateDoubleTriangleTemplate().Transform,
            ObstacleType.Capsules => creator.CreateCapsulesTemplate().Transform,
            _ => throw new ArgumentOutOfRangeException(nameof(cell), cell, null),
        };
    }

    private Transform CreateMultiplier(int variant, MathOperationType operation, int number)
    {
        var gate = creator.CreateMultiplierController(variant);
        gate.SetValue(operation, number);
        return gate.Transform;
    }

    /// <summary>
    /// The enemies are created before Build moves the squad's transform to its lane.
    /// </summary>
    private Transform CreateEnemySquad(int count)
    {
        var enemies = creator.CreateEnemySquadController();
        enemies.CreateSquad(count);
        return enemies.Transform;
    }

    /// <summary>
    /// Takes the waiting button if there is one, else waits itself in place of any earlier door.
    /// With the order door, button, door, button, each button goes to the door just before it.
    /// </summary>
    private Transform CreateDoor(int variant)
    {
        var door = creator.CreateDoorController(variant);
        if (_waitingButton is null)
            _waitingDoor = door;
        else
            door.SetButton(_waitingButton);
        return door.Transform;
    }

    /// <summary>
    /// The mirror of CreateDoor. With the order button, door, button, door, the second button
    /// replaces the first as the waiting one, so each door gets the button just before it; two
    /// doors in a row would share one button.
    /// </summary>
    private Transform CreateButton()
    {
        var button = creator.CreateButtonController();
        if (_waitingDoor is null)
            _waitingButton = button;
        else
            _waitingDoor.SetButton(button);
        return button.Transform;
    }
}
