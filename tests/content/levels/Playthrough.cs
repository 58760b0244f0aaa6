/*
 * Drives one game through one built-in level and records how the squad fares. The constructor sets
 * the squad size through the save, subscribes to the squad's events, taps to start and, on level
 * 1, gets through the tutorial, so callers only add swipes and then call RunOut or RunToEnd. All
 * swipes pass through SwipeWhen, which runs the game until the moment comes and remembers side and
 * frame. Examine uses these to ask VisibleCauses whether a death can be explained.
 */
namespace Lumivex.Tests.Content.Levels;

/// <summary>One run of a built-in level. Its swipes go right and left by turns, as only those move the tiles.</summary>
internal sealed class Playthrough : IDisposable
{
    public const int BaseSquad = 5;
    public const int UpgradedSquad = 34;

    private const int TutorialStops = 3;
    private const int SlideFrames = 10;

    private readonly TestGame _game;
    private readonly BuiltInLevel _level;
    private readonly long _startFrame;
    private Side _lastSwipe = Side.Left;
    /// <summary>
    /// Far enough back that no slide is assumed before the first swipe: at frame 0 the difference
    /// is 10, which is not below SlideFrames.
    /// </summary>
    private int _lastSwipeFrame = -SlideFrames;

    public Playthrough(BuiltInLevel level, int units, ulong seed = 1)
    {
        _level = level;
        _game = TestGame.AtLevel(level.Number - 1, new() { Seed = seed, Saved = saved => BuySquad(saved, units) });
        Assert.Equal(units, _game.Units);
        // Units already present and units added later both need Watch. This is done before the
        // tap, so that deaths from the start of the run are seen.
        Watch(_game.Squad.UnitControllers);
        _game.Squad.OnAddedUnits += Watch;
        _game.Get<GameController>().OnStartFinishing += () => BroughtHome = _game.Units;
        _game.Tap();
        // Must be set before FollowTutorial, since SwipeWhen reads Frame.
        _startFrame = _game.Host.Time.FrameCount;
        if (level.Number == 1)
            FollowTutorial();
    }

    public TestGame Game => _game;

    /// <summary>The size of the squad as it reached the finish.</summary>
    public int BroughtHome { get; private set; }
    public int LargestSquad { get; private set; }
    public int Keys => _game.Saved.ChestRoomKeysAmount;
    public List<Vector3> UnexplainedDeaths { get; } = [];
    public bool IsUnderWay => BroughtHome == 0 && _game.Outcome == Outcome.Open;

    /// <summary>Counted from the tap.</summary>
    public int Frame => (int)(_game.Host.Time.FrameCount - _startFrame);

    /// <summary>Where the squad's centre is, in rows.</summary>
    public float Row => _game.Squad.Squad.Position.Z / TrackGrid.SizeOneCell;

    /// <returns>The frames in which the swipes began.</returns>
    public int[] SwipeAtRows(IEnumerable<float> rows) => [.. rows.Select(row => SwipeWhen(() => Row >= row))];

    public void SwipeAtFrame(int frame) => SwipeWhen(() => Frame >= frame);

    /// <summary>To the finish line or the last unit's death; the figure is not waited for.</summary>
    public void RunOut() => _game.RunUntil(() => !IsUnderWay);

    public Outcome RunToEnd() => _game.RunToEnd();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The record's level rises by one for each unit above 5: a squad of 34 is level 30, and one of
    /// 5 is level 1.
    /// </summary>
    private static void BuySquad(PreferenceStore saved, int units) =>
        saved.SetString("T" + SquadImprovement.RecordName, $$"""{"currentLevel":{{units - BaseSquad + 1}}}""");

    private void FollowTutorial()
    {
        for (var stop = 0; stop < TutorialStops; stop++)
            SwipeWhen(() => _game.Squad.Speed == 0);
    }

    /// <summary>
    /// If the run ends first, no swipe is made and the current frame is returned.
    /// </summary>
    private int SwipeWhen(Func<bool> isTime)
    {
        _game.RunUntil(() => !IsUnderWay || isTime());
        if (!IsUnderWay)
            return Frame;
        (_lastSwipe, _lastSwipeFrame) = (_lastSwipe == Side.Left ? Side.Right : Side.Left, Frame);
        // Side and frame are stored before the drag, so a death during it is judged by the new
        // swipe.
        _game.Swipe(_lastSwipe);
        return _lastSwipeFrame;
    }

    private void Watch(IEnumerable<UnitController> units)
    {
        LargestSquad = Math.Max(LargestSquad, _game.Units);
        foreach (var unit in units)
            unit.OnDeadEvent += Examine;
    }

    private void Examine(UnitController unit)
    {
        var place = unit.UnitTransform.Position;
        // After a swipe in frame 100, deaths in frames 100 to 109 may be explained by either
        // arrangement of the tiles, and from 110 only by the new one.
        var isSliding = Frame - _lastSwipeFrame < SlideFrames;
        Side[] arrangements = isSliding ? [Side.Left, Side.Right] : [_lastSwipe];
        if (BroughtHome == 0 && !VisibleCauses.Explain(place, _level.Layout, arrangements))
            UnexplainedDeaths.Add(place);
    }
}
