/*
 * Judges a figure once, on creation, and keeps only the limit's text and the verdict; a figure
 * equal to its limit meets it.
 */
namespace Derevezir.Benchmark;

/// <summary>A limit, and whether a figure keeps within it.</summary>
internal sealed record Goal(string Limit, bool IsMet)
{
    public static Goal AtMost(TimeSpan figure, TimeSpan limit, string what = "") =>
        new($"{what} <= {Timings.Format(limit)}".Trim(), figure <= limit);

    public static Goal AtMost(double figure, double limit, string unit) => new($"<= {limit:0.#}{unit}", figure <= limit);

    public override string ToString() => $"{Limit}: {(IsMet ? "met" : "MISSED")}";
}
