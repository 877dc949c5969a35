/*
 * Carries HTTP requests from Kestrel to ServerRoutes and the answers back. Start is the only way
 * to get a host, and returns it already listening. For each request Kestrel calls Application,
 * which turns it into a ServerRequest, passes it to the routes and writes out the response. A
 * signal only completes the shutdown task that WaitForShutdown returns; the server itself stops
 * when the owner disposes the host.
 */
using System.Net;
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using BadHttpRequestException = Microsoft.AspNetCore.Http.BadHttpRequestException;

namespace Derevezir.LocalServer;

/// <summary>Serves the routes over HTTP, on the loopback interface only.</summary>
/// <remarks>
/// Kestrel alone, without the web host around it: the game runs this in its own process, where the host's configuration,
/// logging and routing would only take memory.
/// </remarks>
public sealed class ServerHost : IAsyncDisposable
{
    /// <summary>
    /// 1,048,576 bytes. Reading a longer body throws, and Answer turns that into a refusal.
    /// </summary>
    private const int MaxBodyBytes = 1 << 20;

    private readonly KestrelServer _server;
    /// <summary>
    /// Continuations run asynchronously so that whoever awaits the shutdown does not resume inside
    /// the signal handler or DisposeAsync.
    /// </summary>
    private readonly TaskCompletionSource _shutdown = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly PosixSignalRegistration[] _signals = [];

    private ServerHost(int port, bool stopsOnSignal)
    {
        var options = new KestrelServerOptions();
        options.Listen(IPAddress.Loopback, port);
        options.Limits.MaxRequestBodySize = MaxBodyBytes;
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        _server = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
        if (stopsOnSignal)
        {
            _signals = [StopOn(PosixSignal.SIGTERM), StopOn(PosixSignal.SIGINT)];
        }
    }

    /// <summary>
    /// Kestrel puts the port it really bound in this feature, so the address is right even when
    /// port 0 was asked for.
    /// </summary>
    public Uri Address => new(_server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First());

    /// <param name="routes">What to answer.</param>
    /// <param name="port">0 takes any free port.</param>
    /// <param name="stopsOnSignal">Off inside the game, which needs those signals to save before it quits.</param>
    public static async Task<ServerHost> Start(ServerRoutes routes, int port = 0, bool stopsOnSignal = false)
    {
        var host = new ServerHost(port, stopsOnSignal);
        // A port already in use surfaces here as an IOException, which Program reports before it
        // exits with 1.
        await host._server.StartAsync(new Application(routes), CancellationToken.None);
        return host;
    }

    public Task WaitForShutdown() => _shutdown.Task;

    public async ValueTask DisposeAsync()
    {
        Array.ForEach(_signals, signal => signal.Dispose());
        await _server.StopAsync(CancellationToken.None);
        _server.Dispose();
        // A signal may have completed the task already, and SetResult would then throw. Completing
        // it here also releases waiters when no signal came.
        _shutdown.TrySetResult();
    }

    private PosixSignalRegistration StopOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Cancels the signal's default action, which would end the process before the host is
        // disposed.
        context.Cancel = true;
        _shutdown.TrySetResult();
    });

    /// <summary>What Kestrel calls for each request.</summary>
    private sealed class Application(ServerRoutes routes) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

        public async Task ProcessRequestAsync(HttpContext context)
        {
            var response = await Answer(routes, context.Request);
            // Status and content type must be set before the body, because the first write sends
            // the headers.
            context.Response.StatusCode = (int)response.Status;
            context.Response.ContentType = response.ContentType;
            await context.Response.WriteAsync(response.Body);
        }

        public void DisposeContext(HttpContext context, Exception? exception)
        {
        }

        private static async Task<ServerResponse> Answer(ServerRoutes routes, HttpRequest request)
        {
            // The parts are joined in escaped form, so that decoded characters in the path cannot
            // change how the whole address is parsed.
            var path = request.PathBase.HasValue || request.Path.HasValue ? (request.PathBase + request.Path).ToUriComponent() : "/";
            var address = $"{request.Scheme}://{request.Host.ToUriComponent()}{path}{request.QueryString.ToUriComponent()}";
            if (!Uri.TryCreate(address, UriKind.Absolute, out var url))
            {
                return Refusal.Malformed("The address is not valid.").ToResponse();
            }

            try
            {
                using var body = new StreamReader(request.Body);
                // Repeated headers are joined with commas into one string. The keys keep the case
                // they came in, which ServerRequest.Header ignores when it looks one up.
                var headers = request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString());
                // The body is read in full before the routes run, so they work on a plain string
                // and never wait for the network.
                return routes.Handle(new ServerRequest(request.Method, url, headers, await body.ReadToEndAsync()));
            }
            catch (BadHttpRequestException e)
            {
                // Keeps the status that Kestrel chose, such as 413 for a body over the limit, in
                // place of the usual 400.
                return Refusal.Malformed("The body is too large, or was cut short.", (HttpStatusCode)e.StatusCode).ToResponse();
            }
        }
    }
}
