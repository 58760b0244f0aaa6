/*
 * Drives a squad through the diamond finish by holding a finger on the screen and moving it frame
 * by frame. The constructor waits for the drag hint, looks up the squad and crystals, and then
 * presses the finger down, so later moves continue one drag.
 */
using Quorvel.Games.Lumivex.Runtime.Finishes.DiamondFinish;

namespace Lumivex.Tests.Game.Finishes.Diamond;

/// <summary>A squad whose first unit has just run into the diamond finish.</summary>
internal sealed class CrystalRunScene : IDisposable
{
    /// <summary>
    /// A crystal nearer than this no longer counts as next, so steering turns to the following one
    /// early.
    /// </summary>
    private const float LookAhead = 0.8f;

    private readonly Transform _squad;
    private Vector2 _finger = Screen.Size / 2;

    public CrystalRunScene(int runners)
    {
        Game = TestGame.Towards(container => container.Resolve<DiamondFinishFactory>().Create(), runners);
        Game.RunUntil(() => IsHintShown);
        _squad = Game.Find("DiamondFinishSquad").Transform;
        Crystals = [.. Game.Find("Diamonds").Transform.Children];
        Game.Host.Input.Push(PointerAction.Down, _finger);
    }

    public TestGame Game { get; }
    public Transform[] Crystals { get; }
    public Vector3 SquadPosition => _squad.Position;
    public bool IsHintShown => Game.Scene.Find("DragHint(Clone)") is not null;
    public int CrystalsTaken => Crystals.Count(IsTaken);
    public List<Unit> Units => [.. Game.Scene.Roots.Select(root => root.Get<Unit>()).OfType<Unit>()];

    public static bool IsTaken(Transform crystal) => !crystal.RequireChild("CrystalModel").SceneObject.IsActive;

    /// <summary>Keeps the finger over the crystal that comes next.</summary>
    public void SteerUntilPast(Transform last)
    {
        // Relies on the crystals being listed in order of Z. Each frame aims 30% of the way across
        // to the next one, and the loop ends when none is ahead or the next lies beyond the last.
        while (
            Crystals.FirstOrDefault(crystal => crystal.Position.Z > SquadPosition.Z + LookAhead) is { } next
            && next.Position.Z <= last.Position.Z
        )
            SteerTo(float.Lerp(SquadPosition.X, next.Position.X, 0.3f));
    }

    /// <summary>One frame of the drag; the screen is as wide as the road.</summary>
    public void SteerTo(float x)
    {
        // The road is six units wide: x = 0 is the middle of the screen and x = 3 its right edge.
        _finger.X = Screen.Size.X * (0.5f + x / 6);
        Game.Host.Input.Push(PointerAction.Move, _finger);
        Game.RunFrames(1);
    }

    public void Dispose() => Game.Dispose();
}
