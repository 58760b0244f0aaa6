namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>What the two bought upgrades are worth.</summary>
public interface ImprovementState : Initializable
{
    event Action<int>? OnIncomeUpped;
    event Action<int>? OnSquadUpped;

    int Income { get; }

    /// <summary>The extra units at the start of a level.</summary>
    int UnitCount { get; }
}
