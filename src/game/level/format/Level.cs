/*
 * Holds one level as read from JSON. Only the rows are required; an absent key leaves 0 or false.
 */
using System.Text.Json.Serialization;

namespace Quorvel.Games.Lumivex.Runtime.LevelConverterNamespace;

public sealed class Level()
{
    /// <summary>
    /// Each row is a separate object whose slots stay null until filled.
    /// </summary>
    public Level(int rowsCount)
        : this() => Rows = [.. Enumerable.Range(0, rowsCount).Select(_ => new Row())];

    [JsonPropertyName("i")]
    public int FinishIndex { get; init; }

    [JsonPropertyName("b")]
    public bool HasBorders { get; init; }

    [JsonPropertyName("c")]
    public int Coefficient { get; init; }

    /// <summary>The first row is nearest to the start.</summary>
    [JsonPropertyName("r"), JsonRequired]
    public Row[] Rows { get; init; } = [];
}
