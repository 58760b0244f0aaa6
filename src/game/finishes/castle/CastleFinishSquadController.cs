/*
 * Keeps one side's units around a node and reports when none are left. The waiting view's tick
 * drives everything: the node marches first, then each unit takes its own step towards its place
 * beside it. Units come in through SpawnUnit, SpawnSquadUnit or AddUnit, and those of the last two
 * leave when they report their death. Initialize must run before anything moves, since it hooks up
 * the tick.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.CastleFinish;

/// <summary>One side of the siege: units that keep to rings round a node, which moves only for the charge.</summary>
public interface CastleFinishSquadController : Tickable, Initializable
{
    event Action? OnFinish;

    /// <summary>The last unit has left.</summary>
    event Action? OnDied;

    Transform SquadTransform { get; }
    int UnitCount { get; }

    void SetStartPosition(Vector3 startPosition);

    /// <summary>Puts a unit on the next place, without watching for its death.</summary>
    void SpawnUnit(CastleFinishUnitController unitController);

    /// <summary>The march starts a second later.</summary>
    void StartMove(Vector3 finishPoint);

    /// <summary>Takes in a unit that walks to its place.</summary>
    void AddUnit(CastleFinishUnitController unitController);

    /// <summary>Puts new units on their places at once, in the squad's colour. They stand until the first death.</summary>
    void SpawnSquadUnit(CastleFinishUnitController[] unitControllers);

    void SetWin();
}

public sealed class CastleFinishSquadControllerImpl(
    CastleFinishSquadView view,
    Color squadColor,
    CastleFinishSquadCirclePositionImpl formation,
    WaitingView waitingView
) : CastleFinishSquadController
{
    public const float DHero = 0.3f;

    private const float MarchDelay = 1;
    private const float MarchSpeed = 6;
    /// <summary>
    /// This is a length per tick, while MarchSpeed is per second. At 60 ticks a second, 0.1 makes 6
    /// a second, so units keep pace with their node.
    /// </summary>
    private const float MarchStride = 0.1f;
    private const float ArrivalDistance = 0.1f;

    private readonly List<CastleFinishUnitController> _units = [];
    private Vector3 _finishPoint;
    private bool _isMove;

    /// <summary>A siege ends by deaths alone.</summary>
    public event Action? OnFinish
    {
        add { }
        remove { }
    }

    public event Action? OnDied;

    public Transform SquadTransform => view.SquadTransform;
    public int UnitCount => _units.Count;

    public void Initialize()
    {
        waitingView.OnTickEvent += Tick;
        formation.Center = SquadTransform.Position;
    }

    public void Tick()
    {
        // The node moves before the units, so they aim at where it is now and not at where it was
        // a tick ago.
        if (_isMove)
            March();
        // An index copes with a list that changes during the loop, where foreach would throw.
        for (var i = 0; i < _units.Count; i++)
            _units[i].Tick();
    }

    public void SetStartPosition(Vector3 startPosition) => SquadTransform.Position = startPosition;

    public void StartMove(Vector3 finishPoint)
    {
        waitingView.ExecuteInSeconds(MarchDelay, () => _isMove = true);
        // Taking the squad's own height keeps the march level, whatever the height of the target.
        _finishPoint = finishPoint with { Y = SquadTransform.Position.Y };
        foreach (var unit in _units)
        {
            // The rotation stays locked, or the press of the crowd would roll units over.
            unit.Rigidbody.Constraints = FrozenAxes.PositionY | FrozenAxes.Rotation;
            unit.MAXDistanceDelta = MarchStride;
        }
    }

    public void SpawnUnit(CastleFinishUnitController unitController)
    {
        // The unit is added first so that UnitCount includes it and the last place is its own.
        _units.Add(unitController);
        unitController.SetCirclePosition(Places(UnitCount)[^1], SquadTransform);
        unitController.Initialize();
    }

    public void SpawnSquadUnit(CastleFinishUnitController[] unitControllers)
    {
        // Places are laid out for the final size, and UnitCount picks the next one as Enlist
        // raises it: 5 newcomers to a squad of 10 get places 10 to 14. Each place must therefore
        // be read before its unit is enlisted.
        var places = Places(UnitCount + unitControllers.Length);
        foreach (var unit in unitControllers)
        {
            unit.SetCirclePosition(places[UnitCount], SquadTransform);
            unit.Transform.Rotation *= Quaternion.AngleAxis(180, Vector3.Up);
            unit.SetColor(squadColor);
            Enlist(unit);
        }
    }

    public void AddUnit(CastleFinishUnitController unitController)
    {
        // Enlisting comes first because Initialize creates the animator, without which the order
        // to walk would not start the running clip.
        Enlist(unitController);
        List<CastleFinishUnitController> unplaced = [.. _units];
        // The whole squad is placed anew: each place in turn takes the nearest unit that has none
        // yet. The copied list lets units be struck off without leaving the squad.
        foreach (var place in Places(UnitCount))
            if (unplaced.MinBy(unit => Vector3.DistanceSquared(unit.Transform.Position, place)) is { } nearest)
            {
                unplaced.Remove(nearest);
                nearest.FollowToPosition(place, SquadTransform);
            }
    }

    public void SetWin() => _units.ForEach(static unit => unit.SetWin());

    private List<Vector3> Places(int count)
    {
        // Computing and reading stay together so that the other squad cannot put its own count in
        // between.
        formation.SpawnCirclePoints(DHero, count);
        return formation.Positions;
    }

    private void Enlist(CastleFinishUnitController unit)
    {
        _units.Add(unit);
        unit.OnUnitDied += RemoveUnit;
        unit.Initialize();
    }

    private void RemoveUnit(CastleFinishUnitController fallen)
    {
        // A unit can report its death more than once, for example from two contacts. Only the
        // first report finds it in the list, so OnDied is not raised again for an empty squad.
        if (!_units.Remove(fallen))
            return;
        // Survivors give up their ring places and press towards the node itself, which also sets a
        // standing garrison in motion.
        foreach (var unit in _units)
            unit.FollowToPosition(Vector3.Zero, SquadTransform);
        if (UnitCount == 0)
            OnDied?.Invoke();
    }

    private void March()
    {
        var position = SquadTransform.Position;
        SquadTransform.Position = Vector3.MoveTowards(position, _finishPoint, Host.Current.Time.Delta * MarchSpeed);
        // The distance is taken from before this step, so the march ends with a step that began
        // less than 0.1 from the goal.
        _isMove = Vector3.Distance(position, _finishPoint) >= ArrivalDistance;
    }

    public sealed class Factory(Container container)
    {
        public CastleFinishSquadController Create(CastleFinishSquadView view, Color color) =>
            container.Create<CastleFinishSquadControllerImpl>(view, color);
    }
}
