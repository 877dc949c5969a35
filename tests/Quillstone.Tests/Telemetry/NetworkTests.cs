/*
 * Covers the way from a single request up to what the app does with it: fetches and their error
 * values, the location lookup with its saved result, the connection status and the pacing of
 * pings. Request and location tests launch an app against local services and drive its loop
 * through Finish until the task is done. The ping tests need no app: they poll PingAsNecessary on
 * a headless host, whose clock they can wait on or set.
 */
namespace QS.Tests;

public class NetworkTests
{
    private const string IpPath = "/";
    private const string GeoPath = "/v1/";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_own_server_answers_alike_with_and_without_a_socket(bool useSockets)
    {
        // Three dollar signs make only triple braces an insertion, so the JSON's own braces stand
        // as they are.
        using var app = FrameworkFixture.Launch(services: $$$"""{"http": {"alwaysUseSockets": {{{(useSockets ? "true" : "false")}}}}}""");

        var live = Finish(app, Fetch.Get("/api/live", new Dictionary<string, string> { ["Content-Type"] = "application/json" })).Unwrap();
        // A 404 is still an answer: it unwraps as a value with IsSuccess false, unlike the
        // requests below that get no answer and become errors.
        var missing = Finish(app, Fetch.Post("https://api.example.com/nowhere", "{}")).Unwrap();

        Assert.Equal((true, "\"ok\""), (live.IsSuccess, live.body));
        Assert.Equal((false, 404), (missing.IsSuccess, missing.statusCode));
        Assert.Equal("US-OR", app.Platform.InAppMessages.Attributes["iso_code"]);
    }

    [Theory]
    [InlineData("http://127.0.0.1:1/", "Fetch Not Successful: ")]
    [InlineData("http://", "Fetch Not Successful: ")]
    [InlineData("file:///etc/hostname", "Fetch Exception: ")]
    public void A_request_that_gets_no_answer_is_an_error_value(string url, string error)
    {
        using var app = FrameworkFixture.Launch();

        // Only the start is compared, which leaves the detail after it free to vary.
        Assert.StartsWith(error, Finish(app, Fetch.Get(url)).UnwrapError());
    }

    [Fact]
    public void A_header_that_cannot_be_sent_throws()
    {
        using var app = FrameworkFixture.Launch();

        // The line break in the value would end the header and begin a second one, so the request
        // is refused with an exception and not with an error value.
        Assert.Throws<FormatException>(() => Finish(app, Fetch.Get("/", new Dictionary<string, string> { ["A"] = "b\r\nC: d" })));
    }

    /// <summary>
    /// The two cases lie a day to either side of the limit. The IP path is requested in both, the
    /// geo path only once the saved location is too old.
    /// </summary>
    [Theory]
    [InlineData(89, new[] { IpPath })]
    [InlineData(91, new[] { IpPath, GeoPath })]
    public void A_location_is_kept_on_disk_for_ninety_days(int days, string[] expectedRequests)
    {
        using var app = FrameworkFixture.Launch();
        app.Quit();
        // The clock moves while the app is down, so the age is judged by what the next start reads
        // from disk.
        app.Now = app.Now.AddDays(days);
        List<string> requests = [];

        // Subscribed between Start and FinishStartup so that startup's requests are caught. The
        // list also spans the resume, which shows that neither path is asked for twice.
        app.Start().Platform.Http.Requested += (_, url) => requests.Add(url.AbsolutePath);
        app.FinishStartup().PauseAndResume();

        Assert.Equal(expectedRequests, requests);
        Assert.Equal("US-OR", app.Platform.InAppMessages.Attributes["iso_code"]);
    }

    /// <summary>
    /// The first three cases are a failed request, a refusal by status and a body cut short. In the
    /// last the country is known and only the region is null, which gives a usable code with ?? in
    /// the region's place.
    /// </summary>
    [Theory]
    [InlineData("""{"request": {"fails": true}}""", "UNKNOWN")]
    [InlineData("""{"answers": {"/v1/": {"statusCode": 429, "body": "quota"}}}""", "UNKNOWN")]
    [InlineData("""{"answers": {"/v1/": {"statusCode": 200, "body": "{"}}}""", "UNKNOWN")]
    [InlineData("""{"answers": {"/v1/": {"statusCode": 200, "body": "{'country_code': 'FR', 'region_iso_code': null}"}}}""", "FR-??")]
    public void A_failed_lookup_reads_unknown_and_is_tried_again_on_resume(string http, string code)
    {
        using var app = FrameworkFixture.Launch(services: $$"""{"http": {{http}}}""");
        Assert.Equal(code, app.Platform.InAppMessages.Attributes["iso_code"]);

        // Clears the failure and the canned answers, so a lookup made from here on succeeds with
        // US-OR.
        app.Platform.Settings.Change("""{"http": {"request": {"fails": false}, "answers": {}}}""");
        app.PauseAndResume();

        // FR-?? counts as found and is not looked up again; had the resume repeated the lookup, it
        // would now read US-OR.
        Assert.Equal(code == "UNKNOWN" ? "US-OR" : code, app.Platform.InAppMessages.Attributes["iso_code"]);
    }

    [Fact]
    public void With_recording_off_no_location_is_looked_up()
    {
        using var app = FrameworkFixture.Launch(remote: """{"record_location": false}""");

        // The key must be absent altogether, since a lookup that fails does set it, to UNKNOWN.
        Assert.DoesNotContain("iso_code", app.Platform.InAppMessages.Attributes.Keys);
    }

    [Fact]
    public void A_get_tells_the_server_its_content_type_as_a_post_does()
    {
        using var app = FrameworkFixture.Launch();
        var port = FreePort();
        using var listener = new System.Net.HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        string? seen = null;
        // Listens on another thread because Finish keeps this one busy until the answer has come.
        _ = Task.Run(async () =>
        {
            var context = await listener.GetContextAsync();
            seen = context.Request.ContentType;
            // Closing an untouched response sends status 200 with an empty body.
            context.Response.Close();
        });

        var answer = Finish(app, Fetch.Get($"http://127.0.0.1:{port}/", ServerClient.Headers(Option.None)));

        // The server has read the request before it answers.
        Assert.Equal((200, "application/json"), (answer.Unwrap().statusCode, seen));
    }

    /// <summary>
    /// Errors before the first success announce nothing, and a repeated success is silent. SEE
    /// shows that two errors bring one notice, not which of the two brings it.
    /// </summary>
    [Theory]
    [InlineData("EES", "+")]
    [InlineData("SEE", "+-")]
    [InlineData("SS", "+")]
    public void The_connection_is_announced_only_when_it_flips(string outcomes, string expected)
    {
        var status = new ConnectionStatus(1);
        var announced = "";
        status.OnConnectionStatusChanged += isConnected => announced += isConnected ? "+" : "-";

        foreach (var outcome in outcomes)
        {
            (outcome == 'S' ? status.NotifySuccess : (Action)status.NotifyError)();
        }

        Assert.Equal(expected, announced);
    }

    [Fact]
    public void Pings_back_off_survive_a_throw_and_start_over_after_an_ok()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        // Each wait falls between half a period and the whole of it: 2 to 4 seconds for the 4, 5
        // to 10 for the 10. The last period repeats once the list has run out.
        var pings = new PingManager([1, 4, 10]);
        List<double> times = [];
        Task Ping()
        {
            times.Add(Clock.Time);
            // Ping is not async, so this leaves the call itself and does not arrive as a failed
            // task. The manager has to catch it there and log it, once for each of the five pings.
            throw new InvalidOperationException("no route");
        }

        void PingUntil(int count) => host.WaitUntil(() =>
        {
            pings.PingAsNecessary(false, Ping);
            return times.Count == count;
        });

        PingUntil(4);
        // Reporting an ok takes the pacing back to the first period, hence the short fourth wait
        // of 0.5 to 1 second.
        pings.PingAsNecessary(true, Ping);
        PingUntil(5);

        var waits = times.Zip(times.Skip(1), (from, to) => to - from).ToList();
        Assert.InRange(waits[0], 2, 4.1);
        Assert.InRange(waits[1], 5, 10.1);
        // Both waits come from the last period and are equal, so its random part is drawn once and
        // not at each ping.
        Assert.Equal(waits[1], waits[2], tolerance: 0.05);
        Assert.InRange(waits[3], 0.5, 1.1);
        Assert.Equal(5, log.Problems.Count(line => line.Contains("no route")));
    }

    [Fact]
    public void An_empty_back_off_list_waits_a_minute_at_most_and_says_so_once()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var pings = new PingManager([]);
        List<double> times = [];

        // Pings at most 60 seconds apart need no more than 180 seconds for three, even if the
        // first has to wait too, so 200 is enough.
        host.WaitUntil(
            () =>
            {
                pings.PingAsNecessary(false, () =>
                {
                    times.Add(Clock.Time);
                    return Task.CompletedTask;
                });
                return times.Count == 3;
            },
            maxSeconds: 200);

        Assert.Equal(["Error: The pingPeriods list is empty! A single default value of 60.0s will be used"], log.Problems);
        Assert.InRange(times[1] - times[0], 30, 60.1);
        Assert.Equal(times[1] - times[0], times[2] - times[1], tolerance: 0.05);
    }

    [Fact]
    public void A_pacer_draws_its_waits_when_it_is_made()
    {
        static float NextNumberAfter(Action make)
        {
            using var host = new HeadlessHost(seed: 7);
            make();
            return Rng.Value;
        }

        // Both hosts start from the same seed, so the next number can differ only if the
        // constructor has drawn from the generator.
        Assert.NotEqual(NextNumberAfter(() => { }), NextNumberAfter(() => _ = new PingManager([5, 10])));
    }

    [Fact]
    public void A_clock_set_back_counts_as_time_gone_by_for_the_pings()
    {
        using var host = new HeadlessHost();
        var pings = new PingManager([5]);
        var count = 0;
        bool PingedTwice()
        {
            pings.PingAsNecessary(false, () =>
            {
                count++;
                return Task.CompletedTask;
            });
            return count == 2;
        }

        PingedTwice();
        // Shows that the second ping is not yet due, so it must be the clock change that sets it
        // off below.
        Assert.False(host.WaitUntil(PingedTwice, maxSeconds: 1));
        host.Time.SetLocal(Clock.Now.AddHours(-1));

        Assert.True(PingedTwice());
    }

    [Fact]
    public void No_ping_starts_while_one_is_in_flight()
    {
        using var host = new HeadlessHost();
        var pings = new PingManager([1]);
        var count = 0;
        Task Ping()
        {
            count++;
            // Stays unfinished far longer than the five seconds of the loop, in which a period of
            // 1 would otherwise allow several pings.
            return MainLoop.Delay(100);
        }

        for (var second = 0; second < 5; second++)
        {
            pings.PingAsNecessary(false, Ping);
            host.Wait(1);
        }

        Assert.Equal(1, count);
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick a free one. It has to be read before the socket is disposed
        // on return, which frees it for the listener.
        using var socket = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        socket.Start();
        return ((System.Net.IPEndPoint)socket.LocalEndpoint).Port;
    }

    private static T Finish<T>(FrameworkFixture app, Task<T> task)
    {
        // Runs the host's loop, since the task may need it to get on, and fails if a tenth of a
        // second is not enough.
        Assert.True(app.Host.WaitUntil(() => task.IsCompleted, maxSeconds: 0.1f));
        // GetResult rethrows the task's own exception, where Result would wrap it in an
        // AggregateException and break the check for FormatException.
        return task.GetAwaiter().GetResult();
    }
}
