using System.Diagnostics;
using System.Globalization;
using Derevezir.Benchmark;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var suites = new Dictionary<string, Func<IEnumerable<Row>>>
{
    ["launch"] = LaunchSuite.Run,
    ["frames"] = FrameSuite.Run,
    ["idle"] = IdleSuite.Run,
    ["memory"] = MemorySuite.Run,
    ["rules"] = RulesSuite.Run,
};

switch (args)
{
    case [BareLoop.Argument]:
        BareLoop.RunAlone();
        return 0;
    case [var name] when suites.TryGetValue(name, out var suite):
        return Print(suite);
    case []:
        // Each in a process of its own, so that none finds the code warm or the heap grown.
        Console.WriteLine(Row.Header);
        return suites.Keys.Select(RunApart).Max();
    default:
        Console.Error.WriteLine($"Name one suite, or none for all: {string.Join(", ", suites.Keys)}.");
        return 2;
}

static int Print(Func<IEnumerable<Row>> suite)
{
    var allMet = true;
    try
    {
        // Other work on the machine makes frames slower than on a quiet one, so each suite says how busy the machine was.
        var loadBefore = LoadAverage();
        foreach (var row in suite())
        {
            Console.WriteLine(row);
            allMet &= row.MeetsGoals;
        }

        Console.WriteLine(new Row("The machine's load, before and after", $"{loadBefore}; {LoadAverage()}"));
    }
    catch (LaunchException problem)
    {
        Console.Error.WriteLine($"Not measured: {problem.Message}");
        return 2;
    }

    return allMet ? 0 : 1;
}

// The system's averages over the last one, five and fifteen minutes.
static string LoadAverage() =>
    File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3]) : "unknown";

static int RunApart(string suite)
{
    using var process = Process.Start(Environment.ProcessPath ?? "", [suite]);
    process.WaitForExit();
    return process.ExitCode;
}
