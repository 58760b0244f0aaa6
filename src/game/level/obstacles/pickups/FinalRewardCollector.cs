namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface FinalRewardCollector
{
    /// <summary>Adds to what this level will pay when it is finished.</summary>
    void AddFinalReward(int dopReward);
}
