/*
 * Brings a squad to the castle finish and gives tests the two sides, the castle's state and a tap
 * at a chosen cursor angle. The constructor plays until the siege is ready, so a test can tap at
 * once.
 */
using Quorvel.Games.Lumivex.Runtime.Finishes.CastleFinish;

namespace Lumivex.Tests.Game.Finishes.Castle;

/// <summary>A squad that has run into the castle finish, and waits there for the player's tap.</summary>
internal sealed class SiegeScene : IDisposable
{
    public SiegeScene(int runners)
    {
        Game = TestGame.Towards(container => container.Resolve<CastleFinishFactory>().Create(), runners);
        // Waits for the cursor and also for the squad to empty, when the runners have become the
        // siege's attackers.
        Game.RunUntil(() => Game.Scene.Find("CursorObject") is not null && Game.Units == 0);
    }

    public TestGame Game { get; }
    public List<Unit> Attackers => UnitsWhere(isEnemy: false);
    public List<Unit> Defenders => UnitsWhere(isEnemy: true);
    public string CastleState => Game.Find("CastleModel").RequireComponent<Animator>().StateName;

    public void TapInTheMiddle() => TapWhen(angle => angle is > 0.2f and < 1.8f);

    public void TapAtTheEnd() => TapWhen(angle => angle > 9);

    public void Dispose() => Game.Dispose();

    private void TapWhen(Predicate<float> isAngleRight)
    {
        var cursor = Game.Find("CursorObject").Transform;
        // The angle has no sign, so a swing to either side counts.
        Game.RunUntil(() => isAngleRight(Quaternion.Angle(cursor.Rotation, Quaternion.Identity)));
        Game.Tap();
    }

    private List<Unit> UnitsWhere(bool isEnemy) =>
        [
            .. Game
                .Scene.Roots.Select(root => root.Get<Unit>())
                .OfType<Unit>()
                .Where(unit => unit.SceneObject.Name == "Enemy" == isEnemy),
        ];
}
