/*
 * Writes a reward on the text of a currency model's child, found by name.
 */
namespace Packages.Scripts.Runtime.Prizes;

public interface DiamondPrizeViewCreator
{
    /// <summary>Writes the amount on a currency prize's model.</summary>
    void CreateDiamondPrizeView(SceneObject diamondPrizeTemplate, int reward);
}

public sealed class DiamondPrizeViewCreatorImpl : DiamondPrizeViewCreator
{
    public const string RewardName = "Reward";

    /// <summary>
    /// The model needs a child called RewardName with a UiText. The number gets no separators: 1500
    /// reads "1500".
    /// </summary>
    public void CreateDiamondPrizeView(SceneObject diamondPrizeTemplate, int reward) =>
        diamondPrizeTemplate.Transform.RequireChildAndComponent<UiText>(RewardName).Text = reward.ToString();
}
