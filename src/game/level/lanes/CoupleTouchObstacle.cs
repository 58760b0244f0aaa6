/*
 * Decides which taps on a pair of tiles have an effect. Each tile reports its taps here and moves
 * only when told to, while one field remembers the side whose tile is in the middle.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>Two tiles of which a tap may bring one at a time into the middle lane.</summary>
public interface CoupleTouchObstacle : Initializable;

public sealed class CoupleTouchObstacleImpl(TouchObstacleController left, TouchObstacleController right)
    : CoupleTouchObstacle
{
    /// <summary>
    /// Empty means that neither tile is in the middle.
    /// </summary>
    private TouchObstacleState _sideInMiddle = TouchObstacleState.Empty;

    public void Initialize()
    {
        left.Initialize();
        right.Initialize();
        left.OnClickOnObstacle += OnTouchObstacleClick;
        right.OnClickOnObstacle += OnTouchObstacleClick;
    }

    /// <summary>
    /// With the left tile in the middle, a second tap on it sends it home, and a tap on the right
    /// one is ignored.
    /// </summary>
    private void OnTouchObstacleClick(TouchObstacleController tile)
    {
        if (_sideInMiddle == TouchObstacleState.Empty)
        {
            tile.MoveToState(TouchObstacleState.Empty);
            _sideInMiddle = tile.TouchObstacleState;
        }
        else if (_sideInMiddle == tile.TouchObstacleState)
        {
            tile.MoveToState(_sideInMiddle);
            _sideInMiddle = TouchObstacleState.Empty;
        }
    }

    public sealed class Factory(Container container)
    {
        public CoupleTouchObstacle Create(TouchObstacleController left, TouchObstacleController right) =>
            container.Create<CoupleTouchObstacleImpl>(left, right);
    }
}
