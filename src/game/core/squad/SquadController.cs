/*
 * Owns the list of the player's living units and moves the body they follow. CreateSquad places
 * the body and fills it, StartMove sets the run going, and Tick then drives the body and each
 * unit. Units report their death, finish or handover through events, which shrink the list, update
 * the count and decide when the squad as a whole has died or finished. SquadRanks works on the
 * same list and ties units to formation places, so the order of the list is the order of the
 * places.
 */
namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>The player's squad: a body that slides along the track, and units held to it by springs.</summary>
public interface SquadController : Initializable, Tickable
{
    const int MaxUnits = 5000;

    event Action? OnAllUnitDied;
    event Action? OnAllUnitFinished;
    event Action<UnitController[]>? OnAddedUnits;

    /// <summary>The living units, in the order of their places.</summary>
    IReadOnlyList<UnitController> UnitControllers { get; }

    Rigidbody Squad { get; }

    /// <summary>Every unit is pushing or standing.</summary>
    bool AllUnitFinishMoved { get; }

    bool AllUnitFinished { get; }

    /// <summary>Of the body and of every unit.</summary>
    float Speed { get; set; }

    void CreateSquad(int countUnits, Vector3 startPoint);
    void StartMove();

    /// <summary>Adds a unit that no spring holds.</summary>
    void AddUnit(Vector3 position = default);

    /// <summary>Stops at <see cref="MaxUnits"/>: a swipe in mid-row can collect more gates than a level meant.</summary>
    void AddUnits(int count);

    /// <summary>The body keeps its own speed.</summary>
    void ChangeUnitsSpeed(float newSpeed);

    /// <summary>Removes the springs and hides the count, for the rest of the level.</summary>
    void SetFreeUnits();

    /// <summary>
    /// True only switches the check off. False switches it on and also marks the next check of each
    /// unit as its first.
    /// </summary>
    void SetCheckStoppedUnits(bool isDisableChecking);

    /// <summary>Kills every unit and leaves no splats.</summary>
    void RemoveAllUnits();

    void RemoveStoppedUnits();

    /// <summary>Stops at the first unit that is finished.</summary>
    void RemoveNotFinishedUnits();
}

public sealed class SquadControllerImpl : SquadController
{
    private readonly List<UnitController> _units = [];
    private readonly SquadSpawner _spawner;
    private readonly SquadView _view;
    private readonly SquadRanks _ranks;
    private bool _isRun;
    private bool _isFree;

    public SquadControllerImpl(
        SquadSpawner spawner,
        DiamondFinishSquadCirclePositionImpl formation,
        SquadViewImpl.Factory viewFactory,
        SquadSettings settings
    )
    {
        _spawner = spawner;
        _view = viewFactory.Create(settings.SquadTemplate);
        // Gets the live list, not a copy, so the ranks see each arrival and loss at once.
        _ranks = new(_view.Rigidbody, _units, formation);
    }

    public event Action? OnAllUnitDied;
    public event Action? OnAllUnitFinished;
    public event Action<UnitController[]>? OnAddedUnits;

    public IReadOnlyList<UnitController> UnitControllers => _units;
    public Rigidbody Squad => _view.Rigidbody;
    public bool AllUnitFinishMoved => _units.TrueForAll(static unit => unit.IsPushed || unit.IsStand);
    /// <summary>
    /// Also true of an empty squad, which OnUnitDied relies on to notice the last death.
    /// </summary>
    public bool AllUnitFinished => _units.TrueForAll(static unit => unit.IsFinished);

    public float Speed
    {
        get;
        set
        {
            // Reaches the units present now; the stored value is what Register gives to later
            // ones. A speed set through ChangeUnitsSpeed alone does not carry over to newcomers.
            ChangeUnitsSpeed(value);
            field = value;
        }
    } = Running.NormalSpeed;

    public void Initialize() { }

    public void Tick()
    {
        if (!_isRun)
            return;
        // With no units left, the ranks also count as left behind, so an empty body stands still.
        Squad.Velocity = _ranks.HasLeftUnitsBehind() ? Vector3.Zero : Vector3.Forward * Speed;
        // Goes by index because a unit that leaves the list during its own Tick would break a
        // foreach.
        for (var i = 0; i < _units.Count; i++)
            _units[i].Tick();
    }

    public void CreateSquad(int countUnits, Vector3 startPoint)
    {
        // The body has to be in place first, as the newcomers are set out round its position.
        _view.Transform.Position = startPoint;
        AddUnits(countUnits);
        // Register has already announced these units one by one; this passes the whole squad in
        // one array, so listeners meet them a second time.
        OnAddedUnits?.Invoke([.. _units]);
    }

    public void StartMove()
    {
        _isRun = true;
        _units.ForEach(static unit => unit.Run());
    }

    public void AddUnit(Vector3 position = default)
    {
        Register(_spawner.CreateUnit(position));
        ShowCount();
    }

    public void AddUnits(int count)
    {
        // With 4990 units, a request for 50 adds 10. Zero, a negative count or a full squad adds
        // nothing.
        count = Math.Min(count, SquadController.MaxUnits - _units.Count);
        if (count <= 0)
            return;
        var newcomers = _spawner.SpawnSquad(count, Squad.Position);
        // Registering comes first, because TakeIn expects the newcomers at the end of the list and
        // sizes the formation by the full count. Three joining ten start at places 0 to 2 and are
        // drawn to places 10 to 12.
        newcomers.ForEach(Register);
        _ranks.TakeIn(newcomers);
        if (_isRun)
            newcomers.ForEach(static unit => unit.Run());
        ShowCount();
    }

    public void ChangeUnitsSpeed(float newSpeed) => _units.ForEach(unit => unit.SetSpeed(newSpeed));

    public void SetFreeUnits()
    {
        // Keeps later deaths from closing ranks that no longer have springs.
        _isFree = true;
        HideCount();
        _ranks.Dissolve();
    }

    public void SetCheckStoppedUnits(bool isDisableChecking)
    {
        foreach (var unit in _units)
        {
            unit.IsDisableChecking = isDisableChecking;
            unit.IsFirstCheck |= !isDisableChecking;
        }
    }

    public void RemoveAllUnits() => KillWithoutSplats([.. _units]);

    public void RemoveNotFinishedUnits() => KillWithoutSplats([.. _units.TakeWhile(static unit => !unit.IsFinished)]);

    public void RemoveStoppedUnits() =>
        _units.FindAll(static unit => !unit.IsPushed && unit.IsStand).ForEach(static unit => unit.Dead());

    /// <summary>
    /// Callers pass a copy, since each death removes a unit from the list.
    /// </summary>
    private static void KillWithoutSplats(UnitController[] units)
    {
        foreach (var unit in units)
        {
            unit.Dead();
            unit.Unit.DiedSpriteRenderer.SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Listeners of OnAddedUnits get the unit once it is in the list and has its speed, but before
    /// AddUnits has placed it or given it a spring.
    /// </summary>
    private void Register(UnitController unit)
    {
        _units.Add(unit);
        unit.SetSpeed(Speed);
        unit.OnDeadEvent += OnUnitDied;
        unit.OnFinishedEvent += OnUnitFinished;
        unit.OnDisposeEvent += OnUnitHandedOver;
        OnAddedUnits?.Invoke([unit]);
    }

    private void OnUnitDied(UnitController unit)
    {
        // A unit that was already removed or handed over is ignored, so no death counts twice.
        if (!_units.Remove(unit))
            return;
        ShowCount();
        // The death of the last unfinished unit can complete the squad: if four finished units
        // remain, it has finished, and if none remain, it has died.
        if (AllUnitFinished)
        {
            _isRun = false;
            Squad.Velocity = Vector3.Zero;
            (_units.Count > 0 ? OnAllUnitFinished : OnAllUnitDied)?.Invoke();
        }
        // Closing ranks in front of a door would count as moving, and drag out the squad's end.
        if (!_isFree && !_ranks.HasLeftUnitsBehind())
            _ranks.Close();
    }

    private void OnUnitFinished(UnitController _)
    {
        if (!AllUnitFinished)
            return;
        HideCount();
        OnAllUnitFinished?.Invoke();
    }

    /// <summary>
    /// A unit handed over leaves without counting as dead or finished, so neither squad event is
    /// raised, even for the last one.
    /// </summary>
    private void OnUnitHandedOver(UnitController unit)
    {
        _units.Remove(unit);
        HideCount();
    }

    /// <summary>
    /// Changes only the text; a count that was hidden stays hidden.
    /// </summary>
    private void ShowCount() => _view.SquadScoreTextComponent.Text = _units.Count.ToString();

    private void HideCount() => _view.SquadScoreTextObject.SetActive(false);
}
