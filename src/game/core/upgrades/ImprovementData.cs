using System.Text.Json.Serialization;

namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>The saved state of one upgrade.</summary>
public abstract class ImprovementData
{
    [JsonPropertyName("currentLevel")]
    public int CurrentLevel { get; set; } = ImprovementLadder.FirstLevel;

    /// <summary>Whether the top level has been reached.</summary>
    [JsonPropertyName("isBought")]
    public bool IsBought { get; set; }
}

public sealed class IncomeImprovementData : ImprovementData;

public sealed class SquadImprovementData : ImprovementData;
