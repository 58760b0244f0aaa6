using System.Text.Json;

namespace Quorvel.Games.Lumivex.Runtime.LevelConverterNamespace;

/// <summary>Reads a level set and checks all of it, so that a bad set is refused before anything is built.</summary>
/// <param name="maxWidthOf">The widest variant that exists of a type.</param>
public sealed class LevelSetReader(Func<ObstacleType, int> maxWidthOf)
{
    public const int MinLevels = 3;

    private const int MaxUnits = SquadController.MaxUnits;

    // The base squad with every upgrade bought.
    private const int LargestStartingSquad = 34;

    private static readonly JsonSerializerOptions Options = new() { RespectNullableAnnotations = true };

    /// <exception cref="InvalidDataException">
    /// The message names the first fault and its place: the level as the player counts it, then the row from the start
    /// and the cell from the left, all three from 1.
    /// </exception>
    public Level[] Read(string json)
    {
        var levels = Parse(json);
        if (levels.Length < MinLevels)
            throw new InvalidDataException(
                $"a set needs at least {MinLevels} levels, and this one has {levels.Length}"
            );
        for (var index = 0; index < levels.Length; index++)
            Check(levels[index] ?? throw new InvalidDataException($"level {index + 1} is missing"), index + 1);
        return levels;
    }

    private static Level[] Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Level[]>(json, Options) ?? [];
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"the text is unreadable at {failure.Path}: {failure.Message}", failure);
        }
    }

    private void Check(Level level, int number)
    {
        long mostUnits = LargestStartingSquad;
        for (var rowIndex = 0; rowIndex < level.Rows.Length; rowIndex++)
        {
            var row =
                level.Rows[rowIndex]
                ?? throw new InvalidDataException($"level {number}, row {rowIndex + 1} is missing");
            foreach (var lane in row.UncoveredLanes())
                if (FaultOf(row.Obstacles[lane]) is { } fault)
                    throw Unsound(lane, fault);
            mostUnits = Math.Max(UnitsAfter(awayLane: Row.LeftLane), UnitsAfter(awayLane: Row.RightLane));

            // A swipe keeps one of the two outer tiles out of the squad's way, but a wide one still reaches in.
            long UnitsAfter(int awayLane)
            {
                var units = mostUnits;
                foreach (var (lane, cell) in row.Cells())
                {
                    if (lane != awayLane && lane < Row.LaneCount)
                        units = UnitsPast(cell, units);
                    else if (cell.Width > 1)
                        units = Math.Max(units, UnitsPast(cell, units));
                    if (units > MaxUnits)
                        throw Unsound(lane, $"the squad can grow past {MaxUnits} units");
                }
                return units;
            }

            InvalidDataException Unsound(int lane, string fault) =>
                new($"level {number}, row {rowIndex + 1}, cell {lane + 1}: {fault}");
        }
    }

    private string? FaultOf(Obstacle? cell) =>
        cell switch
        {
            null => "the cell is missing",
            { ObstacleType: var type } when !Enum.IsDefined(type) => $"there is no type {type}",
            { ObstacleType: ObstacleType.Hol } => null,
            { ObstacleType: var type, Width: var width } when width < 1 || width > maxWidthOf(type) =>
                $"there is no {type} of width {width}",
            { ObstacleType: ObstacleType.Gate or ObstacleType.Fight, Value: null } => "the value is missing",
            {
                ObstacleType: ObstacleType.Gate,
                MathType: not (>= MathOperationType.Add and <= MathOperationType.Divide)
            } => "the gate has no known operation",
            { ObstacleType: ObstacleType.Gate, MathType: MathOperationType.Multiply, Value: < 1 } =>
                "the multiplier is below 1",
            { ObstacleType: ObstacleType.Fight, Value: > MaxUnits } =>
                $"the enemy squad has more than {MaxUnits} units",
            _ => null,
        };

    // Never below 1: a squad that is wider than a gate or an enemy squad can slip past it.
    private static long UnitsPast(Obstacle cell, long units) =>
        Math.Max(
            1,
            cell switch
            {
                { ObstacleType: ObstacleType.Fight, Value: > 0 and { } enemies } => units - enemies,
                { ObstacleType: ObstacleType.Gate, Value: > 0 and { } number } => cell.MathType switch
                {
                    MathOperationType.Add => units + number,
                    MathOperationType.Subtract => units - number,
                    MathOperationType.Multiply => units * number,
                    _ => units / number,
                },
                _ => units,
            }
        );
}
