using System.Diagnostics;
using System.Globalization;
using Derevezir.SaveCheck;

// Plays a whole session into a data directory, lets the published program read it and write every save back, and finds each
// save's values kept: the same as the game run here writes after the same launch, or, where a launch itself changes a value
// (a time, a count of launches), a value of the same kind. It does the same once more over the session's saves with the
// statistics and the import's record in the layout of an earlier release, which the first start after an update converts.
// Usage: SaveCheck PROGRAM OUT
if (args is not [var programPath, var outPath])
{
    Console.Error.WriteLine("Usage: SaveCheck PROGRAM OUT");
    return 2;
}

var program = Path.GetFullPath(programPath);
var output = Directory.CreateDirectory(Path.GetFullPath(outPath));
var lived = Fresh(Path.Combine(output.FullName, "lived"));
var live = Path.Combine(Assets.ConfigRoot, "remote", "live.json");
var services = Path.Combine(output.FullName, "services.json");
File.WriteAllText(services, Session.Services);

var then = Session.Play(lived, File.ReadAllText(live));
var updated = Fresh(Path.Combine(output.FullName, "updated"));
Copy(lived, updated);
Session.PutOlderLayouts(updated);

var faults = new List<string>();
foreach (var (played, prefix) in (ReadOnlySpan<(string, string)>)[(lived, ""), (updated, "updated-")])
{
    var reference = Fresh(Path.Combine(output.FullName, prefix + "reference"));
    var native = Fresh(Path.Combine(output.FullName, prefix + "native"));
    Copy(played, reference);
    Copy(played, native);
    Session.Relaunch(reference, File.ReadAllText(live), then);

    var log = Path.Combine(output.FullName, prefix + "native.log");
    var exit = RunPublished(program, native, live, services, then, log);
    if (exit != 0)
    {
        Console.Error.WriteLine($"The published program ended with status {exit}; see {log}.");
        return 1;
    }

    faults.AddRange(Comparison.Faults(played, reference, native));
}

// What the update converted, and the older texts kept beside it, hold no value that a launch changes.
faults.AddRange(Session.Converted.SelectMany(save =>
    Comparison.Differences(Path.Combine(output.FullName, "updated-reference"), Path.Combine(output.FullName, "updated-native"), save)));

faults.ForEach(Console.Error.WriteLine);
Console.WriteLine(faults.Count == 0 ? $"Every save of {lived} was read and written back with its values kept." : $"{faults.Count} faults.");
return faults.Count == 0 ? 0 : 1;

static string Fresh(string path)
{
    if (Directory.Exists(path))
    {
        Directory.Delete(path, recursive: true);
    }

    return Directory.CreateDirectory(path).FullName;
}

static void Copy(string from, string to)
{
    foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
    {
        var target = Path.Combine(to, Path.GetRelativePath(from, file));
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Copy(file, target);
        File.SetLastWriteTimeUtc(target, Comparison.Untouched);
    }
}

// Launches the program on the data, waits until its start-up has finished, which writes every save, and ends it as a player's
// logging out does.
static int RunPublished(string program, string data, string remote, string services, DateTime now, string log)
{
    var starts = Session.Starts(data);
    var start = new ProcessStartInfo(program)
    {
        ArgumentList =
        {
            "--data-dir", data, "--remote-config", remote, "--services", services,
            "--now", now.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture), "--seed", "7", "--size", "1280x800",
        },
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    };
    using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    var written = new List<string>();
    process.OutputDataReceived += (_, line) => Remember(line.Data);
    process.ErrorDataReceived += (_, line) => Remember(line.Data);
    process.BeginOutputReadLine();
    process.BeginErrorReadLine();
    try
    {
        var deadline = Stopwatch.StartNew();
        while (Session.Starts(data) <= starts && !process.HasExited)
        {
            if (deadline.Elapsed > TimeSpan.FromSeconds(120))
            {
                Console.Error.WriteLine("The published program did not finish its start-up within two minutes.");
                process.Kill();
                return -1;
            }

            process.WaitForExit(TimeSpan.FromMilliseconds(200));
        }

        // The start-up's last saves are written in the frames after it reports.
        process.WaitForExit(TimeSpan.FromSeconds(3));
        if (!process.HasExited)
        {
            using var terminate = Process.Start("kill", ["-TERM", $"{process.Id}"]);
            terminate.WaitForExit();
        }

        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            Console.Error.WriteLine("The published program did not end when asked to.");
            process.Kill();
            return -1;
        }

        process.WaitForExit();
        return process.ExitCode;
    }
    finally
    {
        lock (written)
        {
            File.WriteAllLines(log, written);
        }
    }

    void Remember(string? line)
    {
        if (line is not null)
        {
            lock (written)
            {
                written.Add(line);
            }
        }
    }
}
