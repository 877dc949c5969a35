using System.Net;

namespace Derevezir.LocalServer;

/// <summary>Everything that the server answers. It knows no sockets, so a headless game can call it directly.</summary>
public sealed class ServerRoutes
{
    private readonly Dictionary<string, Func<ServerRequest, ServerResponse>> _routes = new(StringComparer.OrdinalIgnoreCase);
    private readonly Lock _lock = new();
    private readonly AccountStore _accounts;

    /// <summary>The accounts are kept in <paramref name="directory"/>, which is not touched before a request needs them.</summary>
    /// <param name="time">The clock.</param>
    /// <param name="directory">Where the accounts are kept.</param>
    /// <param name="report">Told when the accounts' file is found damaged or gone; the console, unless the host keeps a log.</param>
    /// <param name="cannotWrite">Told when the disk refuses the accounts' file; the console, unless the host tells its user.</param>
    public ServerRoutes(
        TimeProvider time, string directory, Action<string>? report = null, Action<string, Exception>? cannotWrite = null)
    {
        _accounts = new AccountStore(directory, report ?? Console.Error.WriteLine, cannotWrite ?? CannotWriteOnTheConsole);
        var credentials = new Credentials(_accounts, time);
        new AccountRoutes(_accounts, credentials, time).AddTo(this);
        new LoyaltyRoutes(credentials, time).AddTo(this);
        HealthRoutes.AddTo(this);
        LocationRoutes.AddTo(this, time);
    }

    /// <summary>Requests are served one at a time, so a route needs no locks of its own.</summary>
    public ServerResponse Handle(ServerRequest request)
    {
        if (!_routes.TryGetValue($"{request.Method} {request.Url.AbsolutePath}", out var route))
        {
            return Refusal.Malformed("There is no such endpoint.", HttpStatusCode.NotFound).ToResponse();
        }

        try
        {
            lock (_lock)
            {
                return route(request);
            }
        }
        catch (Refusal refusal)
        {
            return refusal.ToResponse();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine(e);
            return ServerResponse.Text("Internal server error", HttpStatusCode.InternalServerError);
        }
    }

    private static void CannotWriteOnTheConsole(string path, Exception e) => Console.Error.WriteLine($"Cannot write {path}: {e.Message}");

    internal void Get(string path, Func<ServerRequest, ServerResponse> route) => _routes.Add($"GET {path}", route);

    /// <summary>Adds a route that works on the accounts, and answers JSON or throws a <see cref="Refusal"/>.</summary>
    internal void Post(string path, Func<ServerRequest, object> route) =>
        _routes.Add($"POST {path}", request => ServerResponse.Json(_accounts.Transact(() => route(request))));
}
