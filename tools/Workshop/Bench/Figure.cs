namespace Sugarsail.Workshop;

/// <summary>One row of the benchmark table.</summary>
/// <param name="Value">Null where this computer can't measure it.</param>
/// <param name="Limit">Null for a figure that is shown to explain another.</param>
/// <param name="Basis">The readings behind the value.</param>
internal sealed record Figure(string Name, double? Value, double? Limit, string Unit, string Basis = "")
{
    /// <summary>The limit is the least that the value may be, rather than the most.</summary>
    public bool IsFloor { get; init; }

    public bool IsMissed => IsFloor ? Value < Limit : Value > Limit;

    public static Figure Ratio(string name, double ours, double yardstick, double limit, string unit) =>
        new(name, ours / yardstick, limit, "×", $"{Brief(ours)} against {Brief(yardstick)} {unit}");

    public static double Percentile(IEnumerable<double> readings, int percent)
    {
        double[] sorted = [.. readings.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }

    public static double Median(IEnumerable<double> readings) => Percentile(readings, 50);

    private static string Brief(double value) => value.ToString(value < 10 ? "0.000" : "0");
}
