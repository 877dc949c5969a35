/*
 * Runs the game server client, the loyalty status and the store together inside a launched app,
 * against a server whose answers, delays and failures are set through the fixture's settings. Most
 * tests call Launch, which waits until the store can be opened, then Earn, which pushes one event
 * and waits for its result. Answer replaces the reply to the submit request in between. Time is
 * the host's, so waits and session expiry are driven by the test. The balance read from the status
 * shows whether an answer was applied.
 */
using EarnResult = QS.Result<QS.GameEvent.Response, QS.GameEvent.Error>;

namespace QS.Tests;

public sealed class GameServerTests
{
    /// <summary>
    /// Turns the feature on. With an empty remote configuration the status is unavailable.
    /// </summary>
    private const string On = """{"lorvex_variant": 1}""";
    private const string Submit = "/api/GameEvent/submit-bundle";

    private static IGameServer Server => QSM.Get.GameServer;

    private static ISunvesta Sunvesta => QSM.Get.Sunvesta;

    private static UserAccount Account => Server.GetUserAccount().Unwrap();

    /// <summary>
    /// Unwrapping fails while the status is unavailable, so reading the balance also asserts a
    /// connection.
    /// </summary>
    private static double Balance => Sunvesta.GetStatus().Unwrap().loyalty.currentBalance;

    /// <summary>
    /// Each completed game earns 250 points, so 500 after the relaunch means that the second event
    /// went to the same account. The files are searched after the app has quit, together with the
    /// log lines gathered before the relaunch.
    /// </summary>
    [Fact]
    public void Over_real_http_an_account_earns_survives_a_relaunch_and_leaves_no_token_to_read()
    {
        using var app = Launch(services: """{"http": {"alwaysUseSockets": true}}""");
        Assert.Equal(new GameEvent.Response(250, 10), Earn(app).Unwrap());
        var account = Account;
        var jwt = ((GameServerManager)Server).Api.GetSunvestaJwt(account).Finished().Unwrap();
        var logged = string.Join('\n', app.Log.Lines);

        app.Relaunch();
        Earn(app);

        Assert.Equal((account, 500), (Account, Balance));
        Assert.Empty(app.Log.Problems);
        app.Quit();
        var texts = Directory.EnumerateFiles(app.DataDirectory, "*", SearchOption.AllDirectories).Select(File.ReadAllText).Append(logged);
        Assert.All(texts, text =>
        {
            Assert.DoesNotContain(account.deviceToken, text);
            // Searches for the first dot-separated segment only, so a token that was cut short is
            // found as well.
            Assert.DoesNotContain(jwt.Split('.')[0], text);
        });
    }

    [Fact]
    public void An_account_saved_as_plain_json_is_still_read()
    {
        using var app = Launch();
        var account = Account;
        app.Quit();
        // The support code "OLD" differs from the real one. Finding it in the account later proves
        // that the file was read and no new account was made.
        app.WriteSave("qs_server_user_account", $$$"""
            {"isSome": true, "value": {"userId": {{{account.userId}}}, "deviceToken": "{{{account.deviceToken}}}", "sunvestaSupportCode": "OLD"}}
            """);
        app.Start().FinishStartup();

        Assert.True(Earn(app).IsOk());
        Assert.Equal(account with { sunvestaSupportCode = "OLD" }, Account);
        Assert.DoesNotContain(account.deviceToken, app.ReadSave("qs_server_user_account"));
    }

    [Fact]
    public void The_previous_frameworks_account_and_a_plain_store_token_are_encrypted_at_the_first_launch()
    {
        using var app = FrameworkFixture.Launch();
        app.Platform.Services.Preferences.Set("qs_server_user_account", """
            {"value": {"data": {"deviceToken": "secret", "userId": 7, "appleSession": {"nullopt": true}}}}
            """);
        app.Quit();
        // Removes the current account save, so the account can come only from the preferences.
        File.Delete(Path.Combine(app.DataDirectory, "qs_server_user_account.json"));
        app.WriteSave("svJwt", """{"isSome": true, "value": {"jwt": "secret"}}""");
        app.Start().FinishStartup();

        // Both places must still be readable once encrypted: the account in use and the one loaded
        // again from the preferences have to be equal.
        Assert.Equal(("secret", Account), (Account.deviceToken, LegacyUserAccountLoader.Load().Unwrap()));
        Assert.DoesNotContain("secret", app.Platform.Services.Preferences.Get("qs_server_user_account"));
        Assert.DoesNotContain("secret", app.ReadSave("svJwt"));
    }

    /// <summary>
    /// Covers bodies that are empty, are not JSON or lack the result, as well as error statuses.
    /// Each is a server error to the sender and drops the connection. The log may name the request
    /// but must not quote the body.
    /// </summary>
    [Theory]
    [InlineData(200, "null")]
    [InlineData(200, "{}")]
    [InlineData(200, "<html>")]
    [InlineData(409, "")]
    [InlineData(401, """{"code": "SessionExpired", "details": null}""")]
    [InlineData(500, """{"sessionToken": "secret"}""")]
    public void Nonsense_loses_the_event_and_the_connection_until_the_server_recovers(int statusCode, string body)
    {
        using var app = Launch();
        Earn(app);

        Answer(app, new { statusCode, body });
        Assert.Equal(GameEvent.Error.ServerError, Earn(app).UnwrapError());
        Assert.Equal(ISunvesta.UnavailableReason.NoServerConnection, Sunvesta.GetStatus().UnwrapError());
        Assert.All(app.Log.Problems, problem => Assert.Contains($"POST {Submit}", problem));
        Assert.DoesNotContain(app.Log.Lines, line => line.Contains("secret"));

        Answer(app, null);
        // Removing the canned answer brings the server back, and the client must reconnect by
        // itself within about a minute.
        Assert.True(app.Host.WaitUntil(() => Sunvesta.GetStatus().IsOk(), 61));
        // Only the first earn counts: the event that met the bad answer is lost and not sent
        // again, or this would be 500.
        Assert.Equal(250, Balance);
    }

    /// <summary>
    /// The added points are announced before the tier period is parsed. Listeners therefore hear of
    /// 5 points although the upload then fails and the balance stays at 250.
    /// </summary>
    [Fact]
    public void A_tier_period_that_does_not_read_fails_the_upload_after_its_points_are_announced()
    {
        using var app = Launch();
        Earn(app);
        List<double> announced = [];
        QSM.On.LoyaltyCenter.OnLpAdded += (points, _) => announced.Add(points);
        var unreadable = """{"loyaltyAdded": 5, "loyaltyStatus": {}, "vipStatus": {"startTime": "soon", "endTime": "2027-01-01T00:00:00Z"}}""";

        Answer(app, new { statusCode = 200, body = $$"""{"earnResult": {{unreadable}}}""" });
        Assert.Equal(GameEvent.Error.ServerError, Earn(app).UnwrapError());

        Assert.Equal([5], announced);
        Assert.Equal(250, Balance);
        Assert.Equal(
            $"Error: [Internal/ServerApi] POST {Submit} | The tier period does not read as two times: 'soon' to '2027-01-01T00:00:00Z'",
            Assert.Single(app.Log.Problems));
    }

    /// <summary>
    /// The amounts are doubles written without an exponent: 1e15 gets all its digits and 1.5e-7
    /// becomes 0.00000015. The balance ends in 680 instead of 678 because a double holds only about
    /// 17 significant digits.
    /// </summary>
    [Fact]
    public void The_support_diagnostics_write_the_amounts_of_an_earn_in_full_however_large_or_small()
    {
        using var app = Launch();
        var earned = """
            {"loyaltyAdded": 12.5, "vipAdded": 1e15, "loyaltyStatus": {"currentBalance": 123456789012345678, "safetyValveIsOn": true},
             "vipStatus": {"currentAmount": 1.5e-7, "startTime": "2027-01-01T00:00:00Z", "endTime": "2027-02-01T00:00:00Z"}}
            """;

        Answer(app, new { statusCode = 200, body = $$"""{"earnResult": {{earned}}}""" });
        Assert.True(Earn(app).IsOk());

        Assert.Contains(
            "\nresult: Loyalty Added: 12.5, VIP Added: 1000000000000000, Current Loyalty Balance: 123456789012345680, "
            + "Current Lorvex Balance: 0.00000015, \n",
            CustomerSupport.GetCompleteDiagnosticsDataBundle().Lorvex);
    }

    /// <summary>
    /// Both managers hold the same 1e17 but log it differently: one with an exponent, the legacy
    /// one with all digits.
    /// </summary>
    [Theory]
    [InlineData(false, "1E+17")]
    [InlineData(true, "100000000000000000")]
    public void An_opening_of_the_store_logs_the_balance_as_its_manager_holds_it(bool legacyStore, string logged)
    {
        using var app = FrameworkFixture.Launch($$"""{"lorvex_variant": 1, "use_legacy_loyalty_center_manager": {{(legacyStore ? "true" : "false")}}}""");
        var rich = """
            {"loyaltyAdded": 1, "loyaltyStatus": {"currentBalance": 1e17, "safetyValveIsOn": true},
             "vipStatus": {"startTime": "2027-01-01T00:00:00Z", "endTime": "2027-02-01T00:00:00Z"}}
            """;
        Answer(app, new { statusCode = 200, body = $$"""{"earnResult": {{rich}}}""" });
        Earn(app);
        Assert.True(app.Host.WaitUntil(() => Sunvesta.LoyaltyCenter.CanOpenStore));

        Sunvesta.LoyaltyCenter.OpenStore(ILoyaltyCenter.OpenParams.FrontPage, new(0, 0), "test");

        Assert.EndsWith($"| Current Balance: {logged}", app.Log.Lines[^1]);
    }

    /// <summary>
    /// The balance is 250 before the opening, and the Opened handler sets it to 7. The log line
    /// shows which moment each manager reads, so moving the read or the event changes the result.
    /// </summary>
    [Theory]
    [InlineData(false, "250")]
    [InlineData(true, "7")]
    public void The_store_reports_the_balance_from_before_its_opening_but_the_legacy_store_from_after(bool legacyStore, string reported)
    {
        using var app = FrameworkFixture.Launch($$"""{"lorvex_variant": 1, "use_legacy_loyalty_center_manager": {{(legacyStore ? "true" : "false")}}}""");
        Earn(app);
        Assert.True(app.Host.WaitUntil(() => Sunvesta.LoyaltyCenter.CanOpenStore));
        var status = Sunvesta.GetStatus().Unwrap();
        QSM.On.LoyaltyCenter.Opened += _ =>
            ((SunvestaManager)Sunvesta).SetStatus(status with { loyalty = status.loyalty with { currentBalance = 7 } });

        Sunvesta.LoyaltyCenter.OpenStore(ILoyaltyCenter.OpenParams.FrontPage, new(0, 0), "test");

        Assert.EndsWith($"| Current Balance: {reported}", app.Log.Lines[^1]);
    }

    /// <summary>
    /// The answer takes 6 seconds and the sender gives up after 5. Waiting 1.5 more passes the
    /// 6-second mark, and the answer must still be applied although nobody waits for it.
    /// </summary>
    [Fact]
    public void A_late_answer_times_out_for_the_sender_but_still_raises_the_balance()
    {
        using var app = Launch();
        app.Platform.Settings.Change("""{"http": {"request": {"delaySeconds": 6}}}""");

        Assert.Equal(GameEvent.Error.Timeout, Earn(app).UnwrapError());
        Assert.Equal(0, Balance);
        app.Host.Wait(1.5f);
        Assert.Equal(250, Balance);
    }

    [Fact]
    public void Events_wait_for_the_first_account_and_callers_share_a_session_until_it_is_about_to_expire()
    {
        using var app = FrameworkFixture.Launch(On, """{"http": {"request": {"fails": true}}}""");
        var sessions = 0;
        app.Platform.Http.Requested += (_, url) => sessions += url.AbsolutePath == "/api/Session" ? 1 : 0;
        Server.PushGameEvent(new GameEvent("EARN_METHOD_COMPLETE_GAME"));
        // The callback must not run while there is no account. The event stays queued instead of
        // being reported as failed.
        Server.SendPushedGameEvents(_ => Assert.Fail("There is no account yet."), TimeSpan.FromSeconds(5));

        app.Platform.Settings.Change("""{"http": {"request": {"fails": false}}}""");
        Assert.True(app.Host.WaitUntil(() => Sunvesta.GetStatus().IsOk(), 61));
        // The waiting event and the new one go out in one bundle, 2 × 250 = 500.
        Assert.Equal(500, Earn(app).Unwrap().loyaltyAdded);

        // After 54 minutes the session is still reused; 2 minutes later it is due for renewal.
        app.Host.Time.SetLocal(Clock.Now.AddMinutes(54));
        Earn(app);
        Assert.Equal(1, sessions);

        app.Host.Time.SetLocal(Clock.Now.AddMinutes(2));
        // The refresh is not awaited, so it and the earn need a new session at the same time. A
        // count of 2 and not 3 shows that they share it.
        Server.RefreshSunvestaStatusWithCurrentUserAccount().Forget();
        Assert.True(Earn(app).IsOk());
        Assert.Equal(2, sessions);
    }

    /// <summary>
    /// A period list of [60] allows at most 3 requests in the minute, while one containing 0.5 must
    /// bring at least 100. Negative periods are refused with a warning and the default is used. The
    /// value 1e39 exceeds the range of a float, so the warning shows Infinity.
    /// </summary>
    [Theory]
    [InlineData("[60]", "", 1, 3)]
    [InlineData("[30, 0.5]", "", 100, 240)]
    [InlineData("[-1, -100]", "[-1, -100]", 1, 3)]
    [InlineData("[1e39]", "[Infinity]", 1, 3)]
    public void Offline_the_pings_keep_the_pace_that_is_served_unless_no_time_can_hold_it(
        string periods, string complained, int fewest, int most)
    {
        using var app = FrameworkFixture.Prepare(
            $$"""{"lorvex_variant": 1, "qs_game_server_ping_periods_seconds": "{{periods}}"}""",
            """{"http": {"request": {"fails": true}}}""");
        var requests = 0;
        app.Start().Platform.Http.Requested += (_, url) => requests += url.AbsolutePath.StartsWith("/api/", StringComparison.Ordinal) ? 1 : 0;
        app.FinishStartup();

        app.Host.Wait(60);

        Assert.InRange(requests, fewest, most);
        var complaint = $"Warning: RemoteConfig value '{complained}' of qs_game_server_ping_periods_seconds is not between 0 and 2147483647. "
            + "The default is used.";
        // An empty expectation means that the served value is acceptable and no warning may
        // appear.
        Assert.Equal(complained != "", app.Log.Problems.Contains(complaint));
    }

    [Fact]
    public void The_safety_valve_and_the_remote_switch_each_hide_the_status()
    {
        // A default status has safetyValveIsOn false, which hides the status. Despite its name,
        // the flag has to be true for the feature to be available, as in the canned answers of
        // other tests.
        using var app = Launch();
        ((SunvestaManager)Sunvesta).SetStatus(default(SunvestaStatus));
        Assert.Equal(ISunvesta.UnavailableReason.RemotelyDisabledBySunvesta, Sunvesta.GetStatus().UnwrapError());

        app.Relaunch(remote: "{}");
        Assert.Equal(ISunvesta.UnavailableReason.RemotelyDisabledByVeltrane, Sunvesta.GetStatus().UnwrapError());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_upkeep_of_a_connected_server_and_a_loaded_store_costs_no_memory_a_frame(bool legacyStore)
    {
        using var app = FrameworkFixture.Launch($$"""{"lorvex_variant": 1, "use_legacy_loyalty_center_manager": {{(legacyStore ? "true" : "false")}}}""");
        Assert.True(app.Host.WaitUntil(() => Sunvesta.LoyaltyCenter.CanOpenStore));
        var server = (GameServerManager)Server;
        var store = (IInternalLoyaltyCenter)Sunvesta.LoyaltyCenter;
        void Upkeep()
        {
            server.MaintainConnection();
            store.Update(server);
        }

        // The first call may pay for one-time work such as compilation, so it is made before the
        // measurement starts.
        Upkeep();
        // Counts the bytes allocated by this thread alone. Upkeep is called directly and not
        // through a delegate, so the measuring loop adds nothing of its own.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            Upkeep();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Waiting for the store ensures that an account, a session and a status exist before the test
    /// begins. If that fails, the logged problems become the assertion message.
    /// </summary>
    private static FrameworkFixture Launch(string services = "{}")
    {
        var app = FrameworkFixture.Launch(On, services);
        Assert.True(app.Host.WaitUntil(() => Sunvesta.LoyaltyCenter.CanOpenStore), string.Join('\n', app.Log.Problems));
        return app;
    }

    /// <summary>
    /// Sets the canned reply for the submit request only; other requests are still answered as
    /// usual. Passing null takes the reply away again.
    /// </summary>
    private static void Answer(FrameworkFixture app, object? answer) => app.Platform.Settings.Change(
        ApiSerializer.Serialize(new { http = new { answers = new Dictionary<string, object?> { [Submit] = answer } } }));

    /// <summary>
    /// The result stays none until the callback sets it, so the loop ends on an answer or on the
    /// 5-second timeout, which arrives as an error. Unwrapping fails the test if neither came.
    /// </summary>
    private static EarnResult Earn(FrameworkFixture app)
    {
        Option<EarnResult> result = default;
        Server.PushGameEvent(new GameEvent("EARN_METHOD_COMPLETE_GAME"));
        Server.SendPushedGameEvents(answer => result = answer, TimeSpan.FromSeconds(5));
        app.Host.WaitUntil(() => result.IsSome());
        return result.Unwrap();
    }
}
