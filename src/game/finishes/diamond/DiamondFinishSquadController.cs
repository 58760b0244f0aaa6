/*
 * Moves the squad's node to the final point and keeps the units in formation round it. Tick works
 * through phases held in two flags: Run, steered by drags, then Approach, a straight move to the
 * dais, which ends in Gather; that clears the last flag and raises OnFinish after a delay.
 * SetStartPosition must come before StartMove, which takes the run's height from the node.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.DiamondFinish;

/// <summary>A node that runs down the road with its units in rings round it, and that a drag moves sideways.</summary>
public interface DiamondFinishSquadController : Tickable
{
    /// <summary>The units have gathered round the final point.</summary>
    event Action? OnFinish;

    Transform DiamondFinishSquadTransform { get; }

    void AddUnit(DiamondFinishUnitController diamondFinishUnitController);
    void StartMove(Vector3 finishPoint);
    void SetStartPosition(Vector3 startPosition);
}

public sealed class DiamondFinishSquadControllerImpl(
    DiamondFinishSquadView view,
    PlayerRules playerRules,
    DiamondFinishSquadCirclePositionImpl formation,
    WaitingView waitingView
) : DiamondFinishSquadController
{
    public const float DHero = 0.2f;
    public const float Speed = 6;
    public const float RoadWidth = 6;

    /// <summary>The height at which the squad gathers.</summary>
    public const float DaisHeight = 0.5f;

    private const float ApproachDistance = 2;
    private const float ArrivalDistance = 0.1f;
    private const int PlacesLeftForDiamond = 20;
    private const float GatherSeconds = 1;

    private readonly List<DiamondFinishUnitController> _units = [];
    private Vector3 _finishPoint;
    private float _steeredX;
    private int _circleCount;
    private bool _isMove;
    private bool _isFinishMove;

    public event Action? OnFinish;

    public Transform DiamondFinishSquadTransform => view.SceneObject.Transform;

    private Vector3 Position
    {
        get => DiamondFinishSquadTransform.Position;
        set => DiamondFinishSquadTransform.Position = value;
    }

    /// <summary>
    /// A drag over the full screen width is worth the full road width: 540 of 1080 pixels gives 540
    /// * 6 / 1080 = 3.
    /// </summary>
    public static Vector3 DeltaPosition(Vector2 delta) => Vector3.Right * delta.X * RoadWidth / Screen.Size.X;

    public void AddHorizontalPosition(Vector3 delta) => OnDrag(delta.XY);

    public void SetStartPosition(Vector3 startPosition) => Position = startPosition;

    public void StartMove(Vector3 finishPoint)
    {
        _isMove = true;
        playerRules.OnDragDeltaEvent += OnDrag;
        // Taking the node's own height keeps the run level.
        _finishPoint = finishPoint with { Y = Position.Y };
    }

    /// <summary>
    /// The places depend on the number of units, so each newcomer gives the whole squad new ones.
    /// </summary>
    public void AddUnit(DiamondFinishUnitController diamondFinishUnitController)
    {
        _units.Add(diamondFinishUnitController);
        _circleCount = formation.SpawnCirclePoints(DHero, _units.Count);
        for (var i = 0; i < _units.Count; i++)
            _units[i].FollowToPosition(formation.Positions[i], DiamondFinishSquadTransform);
    }

    public void Tick()
    {
        if (_isMove)
            Run();
        else if (_isFinishMove)
            Approach();
        // After the node has moved, so that the units chase its place in this frame.
        for (var i = 0; i < _units.Count; i++)
            _units[i].Tick();
    }

    private void OnDrag(Vector2 delta) => _steeredX += DeltaPosition(delta).X;

    private void Run()
    {
        // Measured on the centre line, so steering changes neither the forward speed nor the
        // distance left.
        var onCentreLine = Position with { X = _finishPoint.X };
        // Half the width that the formation leaves free: 5 circles give (6 - 5 * 0.2) / 2 = 2.5 to
        // either side, and 30 or more leave none.
        var reach = MathF.Max(RoadWidth - _circleCount * DHero, 0) / 2;
        Position = StepFrom(onCentreLine) with { X = Math.Clamp(_steeredX, -reach, reach) };
        if (Vector3.Distance(onCentreLine, _finishPoint) < ApproachDistance)
            (_isMove, _isFinishMove, _finishPoint.Y) = (false, true, DaisHeight);
    }

    private void Approach()
    {
        Position = StepFrom(Position with { X = _finishPoint.X });
        if (Vector3.Distance(Position, _finishPoint) < ArrivalDistance)
            Gather();
    }

    private void Gather()
    {
        _isFinishMove = false;
        // Asks for 20 places more than there are units and fills the list from its end: 3 units
        // take the last three of 23, which leaves the earlier ones to the diamond.
        _circleCount = formation.SpawnCirclePoints(DHero, _units.Count + PlacesLeftForDiamond);
        for (var i = 0; i < _units.Count; i++)
            _units[i].FollowToFinishPosition(formation.Positions[^(i + 1)]);
        waitingView.ExecuteInSeconds(GatherSeconds, () => OnFinish?.Invoke());
    }

    private Vector3 StepFrom(Vector3 position) =>
        Vector3.MoveTowards(position, _finishPoint, Host.Current.Time.Delta * Speed);

    public sealed class Factory(Container container)
    {
        public DiamondFinishSquadController Create(DiamondFinishSquadView view) =>
            container.Create<DiamondFinishSquadControllerImpl>(view);
    }
}
