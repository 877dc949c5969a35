using Derevezir.Benchmark;

// With no argument every suite runs; otherwise those named.
var suites = new Dictionary<string, Func<IEnumerable<Row>>>
{
    ["rules"] = RulesSuite.Run,
    ["drawing"] = DrawingSuite.Run,
};

if (args.FirstOrDefault(name => !suites.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"There is no suite '{unknown}'. Choose from: {string.Join(", ", suites.Keys)}.");
    return 2;
}

#if DEBUG
Console.Error.WriteLine("This is a debug build. The goals are for one made with -c Release.");
#endif

Console.WriteLine(Row.Header);
var allMet = true;
foreach (var row in (args.Length > 0 ? args : [.. suites.Keys]).SelectMany(name => suites[name]()))
{
    Console.WriteLine(row);
    allMet &= row.MeetsGoal;
}

return allMet ? 0 : 1;
