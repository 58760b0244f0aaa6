/*
 * Bundles the root, the step controllers and the chest controller of one finish, so that the code
 * running it can set rewards and listen for them without searching the scene.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.StairsFinish;

public interface StairFinishView
{
    Transform Transform { get; }

    /// <summary>The numbered steps, lowest first.</summary>
    StairStepController[] Stairs { get; }

    /// <summary>
    /// The step beneath the chest belongs to neither this nor Stairs.
    /// </summary>
    StairMainPrizeController MainPrize { get; }
}

public sealed record StairFinishViewImpl(
    Transform Transform,
    StairStepController[] Stairs,
    StairMainPrizeController MainPrize
) : StairFinishView
{
    public sealed class Factory
    {
        public StairFinishView Create(
            Transform root,
            StairStepController[] stairs,
            StairMainPrizeController mainPrize
        ) => new StairFinishViewImpl(root, stairs, mainPrize);
    }
}
