using Derevezir.LocalServer;

var port = (ushort)0;
if (args.Length > 1 || (args.Length == 1 && !ushort.TryParse(args[0], out port)))
{
    Console.Error.WriteLine("Usage: Derevezir.LocalServer [PORT]");
    return 2;
}

try
{
    await using var host = await ServerHost.Start(new ServerRoutes(TimeProvider.System), port, stopsOnSignal: true);
    Console.WriteLine($"Listening on {host.Address}");
    await host.WaitForShutdown();
    return 0;
}
catch (IOException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
