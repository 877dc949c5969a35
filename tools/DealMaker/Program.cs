/*
 * Reads a target file and three options from the command line, has DealList make the deals, and
 * writes them as one text with a line feed between neighbours. A bad number is refused before the
 * shuffling starts. The file is only written once the whole list is ready, so a run that stops
 * early leaves an older list as it was.
 */
using System.CommandLine;
using Derevezir.DealMaker;

var output = new Argument<FileInfo>("file") { Description = "Where to write the list; the game's is assets/deals/DailyGames.txt." };
var seed = new System.CommandLine.Option<int>("--seed") { Description = "The same seed gives the same list.", DefaultValueFactory = _ => 20220901 };
var count = new System.CommandLine.Option<int>("--count") { Description = "How many deals to make.", DefaultValueFactory = _ => 4096 };
var threads = new System.CommandLine.Option<int>("--threads")
{
    Description = "How many deals to solve at once.",
    DefaultValueFactory = _ => Environment.ProcessorCount,
};

var command = new RootCommand("Makes a list of honest shuffles that can be won in draw one.") { output, seed, count, threads };
command.SetAction(arguments =>
{
    var (wanted, workers) = (arguments.GetValue(count), arguments.GetValue(threads));
    // PLINQ refuses fewer than one worker, and a count below one would skip the shuffling and
    // write an empty list over the file.
    if (wanted < 1 || workers < 1)
    {
        Console.Error.WriteLine("--count and --threads must be at least 1.");
        return 1;
    }

    var progress = new ProgressLine(wanted);
    var deals = DealList.Make(arguments.GetValue(seed), wanted, workers, progress.Show);

    // The game counts every piece between line feeds as a deal, so there is none after the last.
    var file = arguments.GetRequiredValue(output);
    file.Directory?.Create();
    File.WriteAllText(file.FullName, string.Join('\n', deals));
    Console.WriteLine($"Wrote {deals.Count} deals to {file}.");
    return 0;
});
return command.Parse(args).Invoke();
