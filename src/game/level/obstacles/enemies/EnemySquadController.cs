/*
 * Places a ring of enemies and trades them one for one against the squad's units. CreateSquad
 * clones the template at the formation's points, and each clone's collision callback leads to
 * Trade, which removes both sides and updates the count. While enemies are left, CloseRanks draws
 * them into a smaller ring. The first trade also starts SlowDown, and the last one ends it early
 * and restores the squad's speed and its check for stopped units.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

/// <summary>A ring of standing enemies, each of which takes one unit with it. The fight slows the squad down.</summary>
public interface EnemySquadController : Piece
{
    void CreateSquad(int count);
}

public sealed class EnemySquadControllerImpl(
    EnemySquadView view,
    DiamondFinishSquadCirclePositionImpl formation,
    SquadController squad,
    WaitingView waitingView
) : EnemySquadController
{
    private const float FightSpeed = 1;
    private const float FightSeconds = 2;
    private const int CloseRanksSteps = 25;

    private readonly List<Transform> _enemies = [];
    private readonly RoutineSlot _closingRanks = new(waitingView);
    private Routine? _slowDown;

    public Transform Transform => view.ObstacleTransform;

    /// <summary>
    /// The points must be spawned before the enemies that stand on them, and the count is shown
    /// last because it is read from _enemies.
    /// </summary>
    public void CreateSquad(int count)
    {
        formation.SpawnCirclePoints(SquadRanks.DHero, count);
        formation.Positions.ForEach(CreateEnemy);
        view.EnemyUnitTemplate.SetActive(false);
        ShowCount();
    }

    private void CreateEnemy(Vector3 place)
    {
        var enemy = view.EnemyUnitTemplate.Instantiate(Transform);
        enemy.Transform.LocalPosition = place;
        // Kinematic, so that the crowd cannot shove an enemy out of its place.
        enemy.RequireComponent<Rigidbody>().IsKinematic = true;
        enemy.GetInChildren<SkinningPlayerComponent>()?.Init();
        enemy.Add(new UnitCallbacksComponent()).OnUnitCollisionEnterEvent += unit => Trade(enemy.Transform, unit);
        _enemies.Add(enemy.Transform);
    }

    private void Trade(Transform enemy, UnitController unit)
    {
        // One enemy may touch two units before it is gone. The first takes it off the list, so for
        // the second Remove returns false and that unit lives. A dead unit is ruled out first and
        // costs no enemy.
        if (unit.IsDead || !_enemies.Remove(enemy))
            return;
        // The field is not cleared, so the squad is slowed once for this ring, at the first trade.
        _slowDown ??= waitingView.StartRoutine(SlowDown());
        unit.Dead();
        enemy.SceneObject.Destroy();
        ShowCount();

        if (_enemies.Count > 0)
            _closingRanks.Start(CloseRanks());
        else
        {
            view.SquadScoreTextObject.SetActive(false);
            // Stopping the routine skips its last lines, so the speed and the check are restored
            // here.
            waitingView.StopRoutine(_slowDown);
            squad.Speed = Running.NormalSpeed;
            squad.SetCheckStoppedUnits(isDisableChecking: false);
        }
    }

    private IEnumerator<Wait> SlowDown()
    {
        squad.Squad.Velocity = Vector3.Zero;
        squad.Speed = FightSpeed;
        // The rear of a large squad stands still while it waits for its turn, and is not stuck.
        squad.SetCheckStoppedUnits(isDisableChecking: true);
        yield return Wait.Seconds(FightSeconds);
        squad.SetCheckStoppedUnits(isDisableChecking: false);
        // A speed that something else has set during the fight is left alone.
        if (squad.Speed == FightSpeed)
            squad.Speed = Running.NormalSpeed;
    }

    private IEnumerator<Wait> CloseRanks()
    {
        // There is no yield here, so this runs at the call: the new ring and the starting places
        // are fixed before the first step. Index i must mean the same enemy in all three lists,
        // which is why Trade starts a new move after a removal.
        formation.SpawnCirclePoints(SquadRanks.DHero, _enemies.Count);
        var (from, to) = (_enemies.ConvertAll(enemy => enemy.LocalPosition), formation.Positions);
        return TimedMoves.InSteps(
            CloseRanksSteps,
            fraction =>
            {
                for (var i = 0; i < _enemies.Count; i++)
                    _enemies[i].LocalPosition = Vector3.Lerp(from[i], to[i], fraction);
            }
        );
    }

    private void ShowCount() => view.SquadScoreText.Text = _enemies.Count.ToString();

    public sealed class Factory(Container container)
    {
        public EnemySquadController Create(EnemySquadView view) => container.Create<EnemySquadControllerImpl>(view);
    }
}
