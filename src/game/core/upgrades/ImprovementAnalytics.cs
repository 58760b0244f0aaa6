namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>Told the upgrade's new level, its new value and the currency that is left.</summary>
public interface ImprovementAnalytics
{
    void IncreasedImprovementIncome(int level, int value, int score);
    void IncreasedImprovementSquad(int level, int value, int score);
}
