using System.Net;

namespace Derevezir.LocalServer;

/// <summary>Everything that the server answers. It knows no sockets, so a headless game can call it directly.</summary>
public sealed class ServerRoutes
{
    private readonly Dictionary<string, Func<ServerRequest, ServerResponse>> _routes = new(StringComparer.OrdinalIgnoreCase);
    private readonly Lock _lock = new();

    public ServerRoutes(TimeProvider time)
    {
        HealthRoutes.AddTo(this);
        LocationRoutes.AddTo(this, time);
    }

    /// <summary>Requests are served one at a time, so a route needs no locks of its own.</summary>
    public ServerResponse Handle(ServerRequest request)
    {
        if (!_routes.TryGetValue($"{request.Method} {request.Url.AbsolutePath}", out var route))
        {
            return ServerResponse.Text("Not found", HttpStatusCode.NotFound);
        }

        try
        {
            lock (_lock)
            {
                return route(request);
            }
        }
        catch (Exception e)
        {
            Console.Error.WriteLine(e);
            return ServerResponse.Text("Internal server error", HttpStatusCode.InternalServerError);
        }
    }

    internal void Get(string path, Func<ServerRequest, ServerResponse> route) => _routes.Add($"GET {path}", route);
}
