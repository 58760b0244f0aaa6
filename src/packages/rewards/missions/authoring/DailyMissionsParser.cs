using Packages.Scripts.Runtime.Screens.DailyMissions.Model;

namespace Packages.Scripts.Runtime.Screens.DailyMissions.ReferenceHolder;

public interface DailyMissionsParser
{
    IReadOnlyList<MissionForDay> MissionForDays { get; }
}

/// <summary>
/// Reads a header and then one day a line, with tabs between its label, its three missions and its prize. A mission is
/// <c>kind.target.text.reward.product.group</c>; so is the prize, whose target and text are not read.
/// </summary>
/// <exception cref="FormatException">It names the line and the cell, both counted from 1.</exception>
public sealed class DailyMissionsParserImpl(string table) : DailyMissionsParser
{
    private const int CellsPerDay = 5;
    private const int FieldsPerCell = 6;

    public IReadOnlyList<MissionForDay> MissionForDays { get; } =
    [.. table.TrimEnd('\r', '\n').Split('\n').Index().Skip(1).Select(line => DayOf(line.Item, line.Index + 1))];

    private static MissionForDay DayOf(string line, int lineNumber)
    {
        var cells = line.Split('\t').Select((text, i) => new Cell(text, lineNumber, i + 1)).ToArray();
        if (cells.Length != CellsPerDay)
            throw cells[^1].Fault($"a day has {CellsPerDay} cells, not {cells.Length}");
        var prize = cells[^1];
        return new(
            cells[0].Text,
            Array.ConvertAll(cells[1..^1], MissionOf),
            prize.Product,
            prize.Reward,
            prize.Kind,
            prize.Group
        );
    }

    private static Mission MissionOf(Cell cell) =>
        new(cell.Label, cell.Kind, cell.Target, cell.Product, cell.Reward, cell.Group);

    private sealed record Cell(string Text, int Line, int Place)
    {
        public int Kind => Number(0);
        public int Target => Number(1);
        public string Label => Field(2) + Field(1);
        public int Reward => Number(3);
        public int Product => Number(4);
        public string Group => Field(5).Trim();

        public FormatException Fault(string reason) => new($"Missions table, line {Line}, cell {Place}: {reason}.");

        private string Field(int index) =>
            Text.Split('.') is { Length: FieldsPerCell } fields
                ? fields[index]
                : throw Fault($"\"{Text.Trim()}\" does not have {FieldsPerCell} fields");

        private int Number(int index) =>
            int.TryParse(Field(index), out var number) ? number : throw Fault($"\"{Field(index)}\" is not a number");
    }
}
