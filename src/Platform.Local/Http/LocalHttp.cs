using System.Text;
using Derevezir.LocalServer;

namespace Derevezir.Platform.Local;

/// <summary>
/// Web requests. An address without a host, or under example.com, is answered by the server inside this process; any other
/// goes out to the network.
/// </summary>
/// <remarks>
/// A manual clock outruns any socket, so under one a request is finished within the frame in which it is due, and the own
/// server is called without a socket. A headless game then plays the same way every time, and nobody has to wait for it.
/// </remarks>
public sealed class LocalHttp(LocalServiceContext context) : IHttpService
{
    private const string OwnDomain = "example.com";
    private static readonly Uri OwnRoot = new($"http://{OwnDomain}/");

    private static readonly Lazy<HttpClient> Network = new(() => CreateClient(useProxy: true));
    private static readonly Lazy<HttpClient> Loopback = new(() => CreateClient(useProxy: false));

    private readonly Settings _settings = context.Settings.Section<Settings>("http");
    private Task<ServerHost>? _host;

    /// <summary>Raised with the method and the address of every request.</summary>
    public event Action<HttpMethod, Uri>? Requested;

    public int RequestsInFlight { get; private set; }

    private ServerRoutes Routes => field ??= new ServerRoutes(Clock.Provider, context.PathOf(""), context.Complain, context.CannotWrite);

    public async Task<HttpAnswer> Send(HttpRequestMessage request)
    {
        var url = new Uri(OwnRoot, request.RequestUri ?? throw new HttpRequestException("The address is not valid."));
        Requested?.Invoke(request.Method, url);
        RequestsInFlight++;
        try
        {
            if (!await context.TryAnswer(_settings.Request))
            {
                throw new HttpRequestException(_settings.Request.Error);
            }

            return _settings.Answers.GetValueOrDefault(url.AbsolutePath) ?? await Route(request, url);
        }
        finally
        {
            RequestsInFlight--;
        }
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

    private static async Task<HttpAnswer> Transfer(HttpRequestMessage request, Uri url)
    {
        request.RequestUri = url;
        using var response = await (url.IsLoopback ? Loopback : Network).Value.SendAsync(request);
        return new HttpAnswer((int)response.StatusCode, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()));
    }

    private async Task<HttpAnswer> Route(HttpRequestMessage request, Uri url)
    {
        var isOwn = url.Host == OwnDomain || url.Host.EndsWith($".{OwnDomain}", StringComparison.Ordinal);
        var isManualClock = Clock.Provider is ManualTime;
        if (isOwn && isManualClock && !_settings.AlwaysUseSockets)
        {
            return await CallDirectly(request, url);
        }

        var host = isOwn ? StartServer() : null;
        var transfer = Task.Run(async () => await Transfer(request, host is null ? url : new Uri((await host).Address, url.PathAndQuery)));
        return isManualClock ? transfer.GetAwaiter().GetResult() : await transfer;
    }

    private async Task<HttpAnswer> CallDirectly(HttpRequestMessage request, Uri url)
    {
        var headers = request.Headers.NonValidated.ToDictionary(header => header.Key, header => header.Value.ToString());
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync();
        var response = Routes.Handle(new ServerRequest(request.Method.Method, url, headers, body));
        return new HttpAnswer((int)response.Status, response.Body);
    }

    private Task<ServerHost> StartServer()
    {
        if (_host is { IsFaulted: false })
        {
            return _host;
        }

        var routes = Routes;
        var host = Task.Run(() => ServerHost.Start(routes));
        context.WhenStopped(() => host.ContinueWith(
            async started => await (await started).DisposeAsync(), CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default));
        return _host = host;
    }

    private sealed class Settings
    {
        /// <summary>A failing request is a device without a connection.</summary>
        public CallBehaviour Request { get; } = new();

        /// <summary>Answers to give in place of a server's, by path.</summary>
        public Dictionary<string, HttpAnswer?> Answers { get; set; } = [];

        public bool AlwaysUseSockets { get; set; }
    }
}
