namespace Derevezir.Benchmark;

/// <summary>One line of the table: what was measured, what came out, and what should have.</summary>
internal sealed class Row(string name, string figure, params Goal[] goals)
{
    public static string Header => Line("what", "measured", "goal");

    public bool MeetsGoals => goals.All(goal => goal.IsMet);

    public override string ToString() => Line(name, figure, string.Join(", ", goals));

    private static string Line(string name, string figure, string verdict) => $"{name,-42} {figure,-48} {verdict}".TrimEnd();
}
