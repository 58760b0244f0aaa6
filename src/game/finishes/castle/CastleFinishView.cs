/*
 * Collects the parts of the castle set piece that its controller works with. Two triggers report
 * different arrivals: the root's tells of runners that reach the finish, the castle's of siege
 * units that go in.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.CastleFinish;

public interface CastleFinishView
{
    SceneObject SceneObject { get; }

    /// <summary>Reports the runners that arrive.</summary>
    UnitCallbacks UnitCallbacks { get; }

    Transform PlayerSquad { get; }
    Transform BotSquad { get; }

    /// <summary>Reports the units that enter the castle.</summary>
    CastleFinishUnitCallbacks CastleFinishUnitCallbacks { get; }

    Animator AnimatorCastle { get; }
}

public sealed record CastleFinishViewImpl(
    SceneObject SceneObject,
    UnitCallbacks UnitCallbacks,
    Transform PlayerSquad,
    Transform BotSquad,
    CastleFinishUnitCallbacks CastleFinishUnitCallbacks,
    Animator AnimatorCastle
) : CastleFinishView
{
    public sealed class Factory
    {
        public CastleFinishView Create(SceneObject finish)
        {
            // The animator and the gate's callbacks belong to this same child, so it is looked up
            // once for both.
            var castle = finish.Transform.RequireChild("CastleModel").SceneObject;
            // The reporting components are added here and not expected in the template, so Create
            // should run once for each instance.
            return new CastleFinishViewImpl(
                finish,
                finish.Add(new UnitCallbacksComponent()),
                finish.Transform.RequireChild("PlayerSquad"),
                finish.Transform.RequireChild("BotSquad"),
                castle.Add(new CastleFinishUnitCallbacksImpl()),
                castle.RequireComponent<Animator>()
            );
        }
    }
}
