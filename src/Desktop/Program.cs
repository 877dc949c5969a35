/*
 * Runs one launch from the arguments to the end of the window's loop, and turns a LaunchException
 * from any step into a line on the error output and exit code 1.
 */
using Derevezir.Game;

namespace Derevezir.Desktop;

/// <summary>Puts the game, its local services and the window together.</summary>
internal static class Program
{
    // Shows until the first art has been rasterised.
    private static readonly Color Table = Color.Hex(0x0F3D2C);

    private static int Main(string[] args)
    {
        UnfailingConsole.Install();
        try
        {
            if (CommandLine.Parse(args, Console.Out) is { } arguments)
            {
                Launch(arguments);
            }

            return 0;
        }
        catch (LaunchException problem)
        {
            Console.Error.WriteLine($"derevezir: {problem.Message}");
            return 1;
        }
    }

    private static void Launch(Arguments arguments)
    {
        // Comes before the claim, so a bad settings file stops this launch even when a running
        // game would have taken the link.
        var options = arguments.ReadLaunchOptions();
        // Declared first and so disposed last: the directory stays locked until the host and the
        // window are gone.
        using var instance = SingleInstance.ClaimOrHandOver(options.DataDirectory, options.Link);
        if (instance is null)
        {
            return;
        }

        using var window = new Window(arguments.Size);
        using var host = new WindowHost(window, arguments.CreateClock(), arguments.Seed ?? Rng.Source.Next());
        host.Renderer.Background = Table;
        var platform = new LocalPlatform(options with { Shell = host.Shell });
        instance.Listen(link => host.Activate(link is null ? null : () => platform.Device.ReceiveLink(link)));
        GameLauncher.Launch(platform.Services);
        host.Run();
    }
}
