using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Derevezir.LocalServer;

/// <summary>Serves the routes over HTTP, on the loopback interface only.</summary>
public sealed class ServerHost : IAsyncDisposable
{
    private const int MaxBodyBytes = 1 << 20;

    private readonly WebApplication _app;

    private ServerHost(WebApplication app) => _app = app;

    public Uri Address => new(_app.Urls.First());

    /// <param name="routes">What to answer.</param>
    /// <param name="port">0 takes any free port.</param>
    /// <param name="stopsOnSignal">Off inside the game, which needs those signals to save before it quits.</param>
    public static async Task<ServerHost> Start(ServerRoutes routes, int port = 0, bool stopsOnSignal = false)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        });
        if (!stopsOnSignal)
        {
            builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        }

        var app = builder.Build();
        app.Run(context => Serve(routes, context));
        await app.StartAsync();
        return new ServerHost(app);
    }

    public Task WaitForShutdown() => _app.WaitForShutdownAsync();

    public ValueTask DisposeAsync() => _app.DisposeAsync();

    private static async Task Serve(ServerRoutes routes, HttpContext context)
    {
        var response = await Answer(routes, context.Request);
        context.Response.StatusCode = (int)response.Status;
        context.Response.ContentType = response.ContentType;
        await context.Response.WriteAsync(response.Body);
    }

    private static async Task<ServerResponse> Answer(ServerRoutes routes, HttpRequest request)
    {
        if (!Uri.TryCreate(request.GetEncodedUrl(), UriKind.Absolute, out var url))
        {
            return Refusal.Malformed("The address is not valid.").ToResponse();
        }

        try
        {
            using var body = new StreamReader(request.Body);
            var headers = request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString());
            return routes.Handle(new ServerRequest(request.Method, url, headers, await body.ReadToEndAsync()));
        }
        catch (BadHttpRequestException e)
        {
            return Refusal.Malformed("The body is too large, or was cut short.", (HttpStatusCode)e.StatusCode).ToResponse();
        }
    }

    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
