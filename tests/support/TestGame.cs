using Quorvel.Games.Lumivex.Content.Gameplay;
using Quorvel.Games.Lumivex.Runtime.Core;
using Quorvel.Games.Lumivex.Runtime.Finishes;
using Quorvel.Games.Lumivex.Runtime.Level;

namespace Lumivex.TestSupport;

public enum Side
{
    Left = -1,
    Right = 1,
}

public enum Outcome
{
    Open,
    Finished,
    Failed,
}

/// <summary>The real game, played through the pointer. Without a setup it is a fresh install at its first frame.</summary>
public sealed class TestGame : TestHost
{
    private const float SwipePixels = 200;

    private (Host, int) _watchedLoad;

    public TestGame(TestSetup? setup = null)
        : base(() => BuildScene(setup), setup) { }

    public Container Container =>
        Scene.Roots.Select(root => root.Get<SceneInstaller>()).OfType<SceneInstaller>().Single().Container;
    public SquadController Squad => Get<SquadController>();
    public GameProperties Saved => Get<GameProperties>();
    public Finish Finish => Get<LevelBuilder>().Level!.Finish;
    public int Units => Squad.UnitControllers.Count;

    /// <summary>Of the level that is loaded now.</summary>
    public Outcome Outcome { get; private set; }

    /// <summary>Whether nothing covers the middle of the screen.</summary>
    public bool IsPlayable => Host.System<PointerEvents>().Hit(Middle)?.Get<PlayerRules>() is not null;

    private static Vector2 Middle => Screen.Size / 2;

    /// <summary>A player who has given consent, at the first frame of the loading screen.</summary>
    public static TestGame Starting(int level, TestSetup? setup = null) =>
        new(
            (setup ?? new()) with
            {
                Saved = saved =>
                {
                    saved.SetFlag("IsSignGDPR", true);
                    saved.SetInt("Level", level);
                    setup?.Saved?.Invoke(saved);
                },
            }
        );

    /// <summary>A player who has given consent, on the start screen of a built-in level.</summary>
    public static TestGame AtLevel(int level, TestSetup? setup = null)
    {
        var game = Starting(level, setup);
        game.RunUntilPlayable();
        return game;
    }

    /// <summary>The start screen of a level past the tutorial, whose rows are in <see cref="TrackNotation"/>.</summary>
    /// <param name="rows">From row 0 on, with spaces between them.</param>
    public static TestGame OnTrack(string rows, TestSetup? setup = null, bool hasBorders = true) =>
        WithLevels(TrackNotation.LevelSet(rows.Split(' '), hasBorders), setup);

    /// <summary>A started run of exactly this many units, down a short track that ends in the given finish.</summary>
    public static TestGame Towards(Func<Container, Finish> finish, int units)
    {
        const int StartingUnits = 5;
        var gate = units == StartingUnits ? "." : $"{units - StartingUnits:+0;-0}";
        var game = OnTrack($". {gate} . . . .", new() { Bindings = SwappedFinish.For(finish) });
        game.Tap();
        return game;
    }

    public static TestGame WithLevels(string levels, TestSetup? setup = null, int level = 1) =>
        AtLevel(level, (setup ?? new()).WithLevels(levels));

    public T Get<T>() => Container.Resolve<T>();

    public void RunUntilPlayable()
    {
        RunUntil(() => IsPlayable, maxSeconds: 10);
        RunFrames(2);
    }

    public void Tap() => Click(Middle);

    /// <summary>A swipe to the right brings the left tiles into the middle.</summary>
    public void Swipe(Side towards) => Drag(Middle, Middle + Vector2.UnitX * SwipePixels * (int)towards);

    /// <summary>Until the squad's centre is in the middle of the row, or the level has ended.</summary>
    public void RunToRow(int row) =>
        RunUntil(() => Outcome != Outcome.Open || Squad.Squad.Position.Z >= TrackGrid.RowCenter(row).Z);

    public void RunPastRow(int row) => RunToRow(row + 1);

    public Outcome RunToEnd()
    {
        RunUntil(() => Outcome != Outcome.Open, maxSeconds: 120);
        return Outcome;
    }

    protected override void OnFrameEnded()
    {
        if (_watchedLoad == (Host, Scene.LoadCount))
            return;
        (_watchedLoad, Outcome) = ((Host, Scene.LoadCount), Outcome.Open);
        Get<GameController>().OnGameFinished += () => Outcome = Outcome.Finished;
        Get<GameController>().OnGameFailed += () => Outcome = Outcome.Failed;
    }

    private static IEnumerable<SceneObject> BuildScene(TestSetup? setup)
    {
        foreach (var root in GameScene.Build())
        {
            if (root.Get<SceneInstaller>() is { } installer)
                setup?.Bindings?.Invoke(installer.Container);
            yield return root;
        }
    }
}
