namespace Lumivex.Bench;

/// <summary>A row of the table. One without a limit is there to explain another.</summary>
internal sealed record Result(string Name, double Value, string Unit, double? Limit = null)
{
    public static string Header => $"{"Measure", -62}{"Result", 10}{"", -7}{"At most", 7}";

    public bool IsMet => !(Value > Limit);

    public static Result NotMeasured(string name, string reason) => new(name, double.NaN, reason);

    public override string ToString() =>
        double.IsNaN(Value)
            ? $"{Name, -62}not measured: {Unit}"
            : $"{Name, -62}{Value, 10:0.000} {Unit, -6}{Limit, 7}{(IsMet ? "" : "  MISSED")}".TrimEnd();
}
