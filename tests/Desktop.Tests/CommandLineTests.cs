/*
 * Checks command-line handling at two levels. The first two tests call CommandLine.Parse
 * in-process, while the theory starts the built derevezir.dll as a process of its own and judges
 * it by its standard error, its exit code and the folders it leaves. xUnit makes a new instance of
 * the class for each case, so no two cases share a temporary folder.
 */
using System.Diagnostics;
using System.Drawing;

namespace Derevezir.Desktop.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("derevezir-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Every_option_is_read()
    {
        var line = "--data-dir saves --remote-config r.json --services s.json --now 2027-02-27T10:00 --seed -7 --size 414x800 "
            + "--debug-menu derevezir://open-daily";

        var expected = new Arguments(
            Path.GetFullPath("saves"),
            Path.GetFullPath("r.json"),
            Path.GetFullPath("s.json"),
            new DateTime(2027, 2, 27, 10, 0, 0),
            Seed: -7,
            new Size(414, 800),
            IsDebugMenu: true,
            "derevezir://open-daily");
        var arguments = CommandLine.Parse(line.Split(' '), TextWriter.Null);
        Assert.Equal(expected, arguments);
        Assert.Equal(new DateTime(2027, 2, 27), arguments?.CreateClock().GetLocalNow().Date);
    }

    [Fact]
    public void Help_lists_the_options_and_launches_nothing()
    {
        var output = new StringWriter();
        Assert.Null(CommandLine.Parse(["--help"], output));
        Assert.Contains("--remote-config", output.ToString());
    }

    /// <summary>
    /// The second value is text that the error must mention, ignoring case. Among the refused
    /// values are a zero width, a day that February lacks, and an option with no value after it.
    /// </summary>
    [Theory]
    [InlineData("--sise 414x800", "--sise")]
    [InlineData("--size 414", "414")]
    [InlineData("--size 0x800", "0x800")]
    [InlineData("--seed many", "many")]
    [InlineData("--now 2027-02-30T10:00", "2027-02-30")]
    [InlineData("--seed", "--seed")]
    [InlineData("one two", "two")]
    [InlineData("--remote-config missing.json", "missing.json")]
    [InlineData("--remote-config broken.json", "remote")]
    [InlineData("--services broken.json", "settings")]
    public void A_bad_launch_ends_with_one_line_and_touches_nothing(string options, string mentioned)
    {
        // The JSON stops after its key, so reading it fails; missing.json is never written at all.
        File.WriteAllText(Path.Combine(_folder.FullName, "broken.json"), "{ \"cut\": ");
        var program = Path.Combine(AppContext.BaseDirectory, "derevezir.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", "saves", .. options.Split(' ')])
        {
            WorkingDirectory = _folder.FullName,
            RedirectStandardError = true,
        };

        using var process = Process.Start(start) ?? throw new InvalidOperationException("The program did not start.");
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            // A program that launches after all would run on, so it is killed after a minute and
            // cannot hang the test.
            process.Kill();
        }

        var error = process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(mentioned, Assert.Single(error), StringComparison.OrdinalIgnoreCase);
        Assert.Equal(1, process.ExitCode);
        // The relative "saves" resolves inside the working directory, so a data directory made
        // before the refusal would show up here. The broken.json file does not count.
        Assert.Empty(_folder.GetDirectories());
    }
}
