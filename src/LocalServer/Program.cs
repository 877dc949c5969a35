/*
 * Runs the server from the command line until a signal stops it, and exits with 0 after a normal
 * stop, 1 on an I/O failure and 2 on wrong arguments.
 */
using Derevezir.LocalServer;

// Stays 0, which takes any free port, when no port is given.
var port = (ushort)0;
if (args.Length > 2 || (args.Length > 0 && !ushort.TryParse(args[0], out port)))
{
    Console.Error.WriteLine("Usage: Derevezir.LocalServer [PORT [DATA-DIR]]");
    return 2;
}

// DoNotVerify returns the path even if the folder does not exist.
var applicationData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var directory = args.ElementAtOrDefault(1) ?? Path.Combine(applicationData, "derevezir-server");

try
{
    await using var host = await ServerHost.Start(new ServerRoutes(TimeProvider.System, directory), port, stopsOnSignal: true);
    Console.WriteLine($"Listening on {host.Address}");
    await host.WaitForShutdown();
    return 0;
}
catch (IOException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
