/*
 * Collects the verdict of one bench while it prints. Under and AtMost pass their comparison to
 * Judge, which updates AreMet and prints the line, while Note prints a value without judging it.
 */
namespace Quillmoor.Tools.Bench;

/// <summary>Prints measurements beside their limits, and remembers whether all kept to them.</summary>
internal sealed class Figures
{
    public bool AreMet { get; private set; } = true;

    public static void Note(string what, double value, string unit) => Print(what, value, unit, "");

    public void Under(double limit, string what, double value, string unit) =>
        Judge(value < limit, $"under {limit}", what, value, unit);

    public void AtMost(double limit, string what, double value, string unit) =>
        Judge(value <= limit, $"at most {limit}", what, value, unit);

    private static void Print(string what, double value, string unit, string verdict) =>
        Console.WriteLine(Invariant($"  {what,-56}{value,9:0.##} {unit,-7}{verdict}").TrimEnd());

    /// <summary>
    /// The limit comes as a FormattableString so that it can be formatted here without the
    /// machine's culture.
    /// </summary>
    private void Judge(bool isMet, FormattableString limit, string what, double value, string unit)
    {
        // One miss keeps AreMet false for good.
        AreMet &= isMet;
        Print(what, value, unit, $"{Invariant(limit),-14}{(isMet ? "ok" : "MISSED")}");
    }
}
