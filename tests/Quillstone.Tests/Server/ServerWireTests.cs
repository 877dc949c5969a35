/*
 * Checks how the client talks to its game server: what it sends, how it reads answers and errors,
 * and when it gives up a session. Tests of whole calls start the app with Launch, plant a reply
 * for one path with Answer, and use Finish to run the host until the call's task is done. A
 * handler on the Requested event counts requests, and the app's log shows what was reported. Other
 * tests need no app: they build the records, sessions and tokens directly and compare expiry times
 * or JSON text.
 */
using QS.Server.Generated;
using Wire = QS.Server.Generated;

namespace QS.Tests;

public sealed class ServerWireTests
{
    private const string On = """{"lorvex_variant": 1}""";
    private const string Sync = "/api/Sunvesta/sync";

    /// <summary>
    /// Looked up on each use, so it belongs to the app that is running now and not to that of an
    /// earlier test.
    /// </summary>
    private static GameServerManager Server => (GameServerManager)QSM.Get.GameServer;

    /// <summary>
    /// A 4xx body is read as an error with a code, and a body that gives none is reported as
    /// unreadable. For 302 and 500 the body is only quoted. A 200 whose body does not parse is a
    /// failure too.
    /// </summary>
    [Theory]
    [InlineData(401, """{"code": "SessionExpired", "details": null}""", " | Client Facing Error: SessionExpired | Option.None", true)]
    [InlineData(401, """{"code": "InvalidSessionToken"}""", " | Client Facing Error: InvalidSessionToken | Option.None", true)]
    [InlineData(403, """{"code": "AccountConflict", "details": "x"}""", " | Client Facing Error: AccountConflict | Option.Some(x)", false)]
    [InlineData(409, "not json", " | Failed to deserialize clientFacingError: JSON Deserialization failed: ", false)]
    [InlineData(409, "", " | Failed to deserialize clientFacingError: ", false)]
    [InlineData(400, "null", " | Failed to deserialize clientFacingError: ", false)]
    [InlineData(500, "down", " Error: 500 | body: down", false)]
    [InlineData(302, "", " Error: 302 | body: ", false)]
    [InlineData(200, "<html>", " | Failed to deserialize response: JSON Deserialization failed: ", false)]
    public void A_failed_call_names_its_route_and_only_a_bad_session_is_given_up(int statusCode, string body, string error, bool dropsSession)
    {
        using var app = Launch();
        var sessions = 0;
        app.Platform.Http.Requested += (_, url) => sessions += url.AbsolutePath == "/api/Session" ? 1 : 0;
        var account = Server.GetUserAccount().Unwrap();
        // This call uses the session left by Launch. The count below would be one higher if it had
        // to ask for its own.
        Assert.True(Finish(app, Server.Api.SyncSunvestaStatus(account)).IsOk());
        app.Log.Clear();

        Answer(app, new { statusCode, body });
        var failed = Finish(app, Server.Api.SyncSunvestaStatus(account));
        // Takes the planted answer away for the third call. Its result is not checked: it only
        // shows whether the client asks for a new session first.
        app.Platform.Settings.Change("""{"http": {"answers": {}}}""");
        Finish(app, Server.Api.SyncSunvestaStatus(account));

        // Only the start is compared, since the parser's own message can follow it.
        Assert.StartsWith($"POST {Sync}{error}", failed.UnwrapError());
        // The caller's error text is also logged, exactly once. As the third call has run by now,
        // this shows that it logged no problem.
        Assert.Equal(failed.UnwrapError(), Assert.Single(app.Log.Problems)["Error: [Game Server] ".Length..]);
        Assert.Equal(dropsSession ? 1 : 0, sessions);
    }

    [Theory]
    [InlineData("http://game.example.org", false)]
    [InlineData("ftp://game.example.org", false)]
    [InlineData("https://127.0.0.1:1", true)]
    [InlineData("http://127.0.0.1:1", true)]
    public void Credentials_go_to_a_game_server_only_over_an_encrypted_or_local_connection(string baseUrl, bool isSent)
    {
        using var app = FrameworkFixture.Prepare(ApiSerializer.Serialize(new { lorvex_variant = 1, qs_game_server_base_url_prod = baseUrl }));
        var requests = 0;
        app.Start();
        // Must be attached between Start and FinishStartup, or requests made during startup would
        // go uncounted.
        app.Platform.Http.Requested += (_, url) => requests += url.AbsolutePath.StartsWith("/api/", StringComparison.Ordinal) ? 1 : 0;
        app.FinishStartup();
        app.Host.Step(10);
        app.Host.Wait(15);

        Assert.Equal(isSent, requests > 0);
        var refusals = app.Log.Problems.Where(line => line.Contains("https://", StringComparison.Ordinal)).ToList();
        Assert.Equal(!isSent, refusals.Count > 0);
        Assert.All(refusals, line => Assert.Matches(
            "^Error: \\[Game Server\\] (GET|POST) /api/[^ ]+ \\| Not sent: the game server's address must begin with https://$", line));
        // No row ends with an account: the request is either held back or gets no usable answer
        // from port 1.
        Assert.True(Server.GetUserAccount().IsNone());
        app.Log.Clear();
    }

    [Fact]
    public void The_rewards_status_comes_back_whole_after_a_relaunch_and_an_empty_one_is_announced_too()
    {
        using var app = Launch();
        var before = QSM.Get.Sunvesta.GetStatus().Unwrap();

        app.Relaunch();
        var after = QSM.Get.Sunvesta.GetStatus().Unwrap();
        Assert.Equal(before, after);
        // DateTimeOffset equality compares the instant alone, so 12:00 +00:00 equals 14:00 +02:00.
        // The offsets need a check of their own, or a save that lost them would pass.
        Assert.Equal((before.lorvex.startTime.Offset, before.lorvex.endTime.Offset), (after.lorvex.startTime.Offset, after.lorvex.endTime.Offset));

        List<Option<SunvestaStatus>> announced = [];
        QSM.On.SunvestaStatusChanged += announced.Add;
        ((SunvestaManager)QSM.Get.Sunvesta).SetStatus(Option.None);
        // Clearing the status raises the event with None, and saves the empty status instead of
        // leaving the old one in the file.
        Assert.Equal([Option.None], announced);
        Assert.Contains("Info: SunvestaStatus: null", app.Log.Lines);
        Assert.Contains("\"isSome\":false", app.ReadSave("qs_sunvestamanager_status").Replace(" ", ""));
        Assert.Equal(ISunvesta.UnavailableReason.NotYetCached, QSM.Get.Sunvesta.GetStatus().UnwrapError());
    }

    [Fact]
    public void A_success_that_will_not_read_counts_as_connected_and_then_as_a_failure()
    {
        using var app = Launch();
        List<bool> announced = [];
        QSM.Get.Registry.ConnectionStatusChanged += announced.Add;
        var account = Server.GetUserAccount().Unwrap();
        // The app is connected after Launch, so it takes a failure first to make the later return
        // to connected show up as a change.
        Answer(app, new { statusCode = 503, body = "" });
        Finish(app, Server.Api.SyncSunvestaStatus(account));

        Answer(app, new { statusCode = 200, body = "{}" });
        Finish(app, Server.Api.SyncSunvestaStatus(account));

        // The 503 gives false. The 200 gives true before its body is read, and the unreadable body
        // then gives false again.
        Assert.Equal([false, true, false], announced);
        Assert.False(Server.IsConnected());
    }

    [Fact]
    public void Requests_carry_their_records_as_the_server_reads_them()
    {
        var profile = new DeviceProfile("1.2", "TODO", Option.None, Option.None, Wire.DeviceType.Phone, PlatformType.Android, "os", "Unknown");
        // The capital S in SunvestaSupportCode is deliberate input: names are matched without
        // regard to case. The next line adds an unknown field, which is ignored.
        var merged = ApiSerializer.Deserialize<AuthResponse>("""{"qraId": 3, "SunvestaSupportCode": "S", "newDeviceToken": {"plaintext": "t"}}""");
        var kept = ApiSerializer.Deserialize<AuthResponse>("""{"qraId": 3, "sunvestaSupportCode": "S", "newDeviceToken": null, "extra": 1}""");

        // The whole text is compared, so field order, enum names and the null written for None are
        // all fixed here.
        Assert.Equal(
            """{"clientVersion":"1.2","deviceId":"TODO","deviceAdId":null,"actualDeviceId":null,"deviceType":"Phone","platformType":"Android","operatingSystem":"os","installSource":"Unknown"}""",
            ApiSerializer.Serialize(profile));
        Assert.Equal("null", ApiSerializer.Serialize<Option<string>>(Option.None));
        Assert.Equal(("S", "t"), (merged.Unwrap().sunvestaSupportCode, merged.Unwrap().newDeviceToken.Unwrap().plaintext));
        Assert.True(kept.Unwrap().newDeviceToken.IsNone());
        Assert.StartsWith("JSON Deserialization failed: ", ApiSerializer.Deserialize<AuthResponse>("{").UnwrapError());
        // The header is the base64 of id, colon and device token, here 12345:t.
        Assert.Equal(
            "Basic " + Convert.ToBase64String("12345:t"u8.ToArray()),
            new BasicAuth(new UserAccount(12345, "t", "S")).AuthorizationHeaderValue());
    }

    /// <summary>
    /// Google wins over Facebook although Facebook comes first in the constructor, and Apple wins
    /// over Facebook. With no sign-in the account is anonymous.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, UserAccount.AuthType.Apple)]
    [InlineData(false, true, true, UserAccount.AuthType.Google)]
    [InlineData(false, true, false, UserAccount.AuthType.Facebook)]
    [InlineData(false, false, false, UserAccount.AuthType.Anonymous)]
    public void The_kind_of_account_goes_by_the_first_sign_in_that_it_holds(bool apple, bool facebook, bool google, UserAccount.AuthType kind)
    {
        var account = new UserAccount(
            1, "t", "S", apple ? "a" : Option.None, facebook ? "f" : Option.None, google ? "g" : Option.None);

        Assert.Equal(kind, account.GetAuthType());
        // The text is exact, down to the space after the id and the closing line break. It does
        // not include the device token.
        Assert.Equal($"UserAccount\n    qraId: 1 \n    sunvestaSupportCode: S\n    support authType: {kind}\n", account.ToString());
    }

    /// <summary>
    /// The lifespan is exp minus iat. 3600 seconds is 60 minutes, less 5 gives 55; 600 gives 5; 300
    /// would give 0 and is raised to 5. Below 300 there is also a warning. Claims that cannot be
    /// read fall back to 5 minutes with an error. The last row's huge negative span is cut to
    /// -2,147,483,647 seconds, which is the time in its warning.
    /// </summary>
    [Theory]
    [InlineData("""{"iat": 1000, "exp": 4600}""", 55, null)]
    [InlineData("""{"iat": 1000, "exp": 1600}""", 5, null)]
    [InlineData("""{"iat": 1000, "exp": 1300}""", 5, null)]
    [InlineData("""{"iat": 1000, "exp": 1240}""", 5, "Warning: Token lifespan is suspiciously short: 00:04:00")]
    [InlineData("""{"iat": 1000}""", 5, "Error: Failed to parse JWT claims")]
    [InlineData(null, 5, "Error: Failed to parse JWT claims")]
    [InlineData("""{"iat": 9223372036854775807, "exp": 0}""", 5, "Warning: Token lifespan is suspiciously short: -24855.03:14:07")]
    public void A_session_is_given_up_five_minutes_before_its_life_ends_and_lasts_five_minutes_at_least(
        string? claims, int minutes, string? problem)
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var token = claims is null ? "not-a-token" : $"h.{Base64Url(claims)}.s";
        // The lifespan is added to the client's own time of receipt, not to iat. The exact
        // comparison below needs Clock to give the same time here and in the constructor.
        var received = Clock.UtcNow;

        var session = new Session(new SessionResult(token, new Wire.Sunvesta("jwt", "S")));

        Assert.Equal(received.AddMinutes(minutes), session.ExpirationDate);
        Assert.Equal(problem, log.Problems.LastOrDefault());
        // The token is a credential and must stay out of the log, even when it cannot be parsed.
        Assert.DoesNotContain(log.Lines, line => line.Contains(token));
    }

    /// <summary>
    /// 253402300799 is the last second of the year 9999, so adding such a span to the present would
    /// overflow DateTime. Spans are therefore cut to int.MaxValue seconds, about 68 years, before
    /// the five minutes come off.
    /// </summary>
    [Theory]
    [InlineData("""{"iat": 0, "exp": 9223372036854775807}""")]
    [InlineData("""{"iat": 0, "exp": 253402300799}""")]
    public void A_token_that_lives_longer_than_the_calendar_reaches_is_used_for_68_years(string claims)
    {
        using var host = new HeadlessHost();
        var received = Clock.UtcNow;

        var session = new Session(new SessionResult($"h.{Base64Url(claims)}.s", new Wire.Sunvesta("jwt", "S")));

        Assert.Equal(received.AddSeconds(int.MaxValue).AddMinutes(-5), session.ExpirationDate);
    }

    /// <summary>
    /// More than 300 seconds must remain: 301 is valid, exactly 300 is not. A token with no expiry
    /// counts as invalid, so it is renewed and not kept for good.
    /// </summary>
    [Theory]
    [InlineData("t", 301L, true)]
    [InlineData("t", 300L, false)]
    [InlineData("t", 299L, false)]
    [InlineData("t", null, false)]
    [InlineData("", 3600L, false)]
    public void A_store_token_is_renewed_five_minutes_before_it_expires(string jwt, long? secondsLeft, bool isValid)
    {
        using var host = new HeadlessHost();
        var now = new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();
        Option<long> expires = secondsLeft is { } left ? now + left : Option.None;

        Assert.Equal(isValid, new JWTData(jwt, new JwtUtil.JwtClaims(Option.None, expires, now)).IsValid);
    }

    /// <summary>
    /// Each row leaves out one of the three required values. The status is 200 throughout, so the
    /// refusal comes from checking the content.
    /// </summary>
    [Theory]
    [InlineData("""{"deviceToken": {"plaintext": "tk-1"}, "sunvestaSupportCode": "S"}""")]
    [InlineData("""{"qraId": 5, "sunvestaSupportCode": "S"}""")]
    [InlineData("""{"qraId": 5, "deviceToken": {"plaintext": "tk-1"}}""")]
    public void A_new_account_without_its_id_token_or_support_code_is_refused(string body)
    {
        using var app = Launch();
        Answer(app, new { statusCode = 200, body }, "/api/Users/create");

        Assert.Equal(
            "POST /api/Users/create | Failed to deserialize response: the answer is incomplete",
            Finish(app, Server.Api.CreateAccountAnonymous()).UnwrapError());
        app.Log.Clear();
    }

    [Fact]
    public void Callers_share_one_session_request_and_a_server_that_is_down_is_asked_twice()
    {
        using var app = Launch();
        var sessions = 0;
        app.Platform.Http.Requested += (_, url) => sessions += url.AbsolutePath == "/api/Session" ? 1 : 0;
        var account = Server.GetUserAccount().Unwrap();
        // Drops the session from Launch; otherwise the calls below would be served without any
        // request.
        Server.Api.ResetSession();

        var first = Server.Api.GetSunvestaJwt(account);
        var second = Server.Api.GetSunvestaJwt(account);
        app.Host.WaitUntil(() => first.IsCompleted && second.IsCompleted);
        // Both calls were made before the host ran, so the second joins the pending request: one
        // request, and the same token for both.
        Assert.Equal((1, first.Finished().Unwrap()), (sessions, second.Finished().Unwrap()));

        Answer(app, new { statusCode = 500, body = "" }, "/api/Session");
        Server.Api.ResetSession();
        Assert.Equal("Failed to load session", Finish(app, Server.Api.GetSunvestaJwt(account)).UnwrapError());
        // One request from the shared call, then two for the failing one: it tries again once and
        // gives up.
        Assert.Equal(3, sessions);
        app.Log.Clear();
    }

    [Fact]
    public void A_caller_whose_session_wait_outlives_a_reset_fails_and_the_next_caller_gets_a_new_session()
    {
        using var app = Launch();
        var sessions = 0;
        app.Platform.Http.Requested += (_, url) => sessions += url.AbsolutePath == "/api/Session" ? 1 : 0;
        var account = Server.GetUserAccount().Unwrap();
        Server.Api.ResetSession();

        var outlived = Server.Api.GetSunvestaJwt(account);
        // The first request is still pending here. The reset cuts it off from later callers, so
        // the next call starts its own.
        Server.Api.ResetSession();
        var next = Server.Api.GetSunvestaJwt(account);
        app.Host.WaitUntil(() => outlived.IsCompleted && next.IsCompleted);

        Assert.Equal("Failed to load session", outlived.Finished().UnwrapError());
        Assert.True(next.Finished().IsOk());
        // One request for each caller. The outlived one fails without asking again, and must not
        // pass on a session from before the reset.
        Assert.Equal(2, sessions);
    }

    /// <summary>
    /// The parts of a JWT carry no = padding, so it is trimmed.
    /// </summary>
    private static string Base64Url(string json) => Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(json)).TrimEnd('=');

    /// <summary>
    /// Returns only once the rewards status is there, so tests can unwrap the account and status at
    /// once. If it never comes, the logged problems are the failure message.
    /// </summary>
    private static FrameworkFixture Launch()
    {
        var app = FrameworkFixture.Launch(On);
        Assert.True(app.Host.WaitUntil(() => QSM.Get.Sunvesta.GetStatus().IsOk()), string.Join('\n', app.Log.Problems));
        return app;
    }

    /// <summary>
    /// The answer stays after it has been served: a failing /api/Session meets it on both tries. A
    /// dictionary is used because a path cannot be a member name.
    /// </summary>
    private static void Answer(FrameworkFixture app, object answer, string path = Sync) => app.Platform.Settings.Change(
        ApiSerializer.Serialize(new { http = new { answers = new Dictionary<string, object> { [path] = answer } } }));

    /// <summary>
    /// The task moves on only while the host runs, so blocking on it directly could hang. GetResult
    /// comes after completion and rethrows the task's own exception, not an AggregateException.
    /// </summary>
    private static T Finish<T>(FrameworkFixture app, Task<T> task)
    {
        Assert.True(app.Host.WaitUntil(() => task.IsCompleted));
        return task.GetAwaiter().GetResult();
    }
}
