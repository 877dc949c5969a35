/*
 * Runs the local game server's routes in process and checks what they answer, pay and keep on
 * disk. Apart from the oversized request, which goes over real HTTP, a test starts with
 * NewAccount, whose Basic header Bearer trades for a session. Calls then go through Post, which
 * demands a 200, or Refused, which demands a 4xx and returns the error code. xUnit builds a new
 * instance for each test, so directory, clock and report lists are never shared. Restart swaps in
 * new routes over the same directory, so whatever is still there afterwards came from the files.
 */
using System.Net;
using System.Text;
using System.Text.RegularExpressions;
using Derevezir.LocalServer;
using Newtonsoft.Json.Linq;

namespace QS.Tests;

public sealed class LocalServerTests : IDisposable
{
    /// <summary>
    /// Must stay a profile that the server accepts. One refusal case swaps Phone for an unknown
    /// device type, so that the device type alone is to blame.
    /// </summary>
    private const string Profile = """{"clientVersion": "1", "deviceId": "x", "deviceType": "Phone", "platformType": "Android"}""";
    private const string Win = "EARN_METHOD_COMPLETE_GAME";
    private const string Login = "EARN_METHOD_DAILY_LOGIN";
    private const string Sync = "/api/Sunvesta/sync";
    private const string Submit = "/api/GameEvent/submit-bundle";

    private readonly string _directory = Directory.CreateTempSubdirectory("derevezir-server-").FullName;
    private readonly SetTime _time = new();
    private readonly List<string> _reports = [];
    private readonly List<string> _refused = [];
    private ServerRoutes _routes;

    public LocalServerTests() => _routes = new ServerRoutes(_time, _directory, _reports.Add, (path, _) => _refused.Add(path));

    private string AccountsFile => Path.Combine(_directory, "server-accounts.json");

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [Fact]
    public void Bad_credentials_and_malformed_bodies_are_refused_with_their_codes()
    {
        var basic = NewAccount();
        var session = Post("/api/Session", basic);
        var bearer = $"Bearer {session["sessionToken"]}";
        // Keeps the token up to its last dot and drops what follows, so the earlier parts are
        // genuine and the last one is empty.
        var forged = bearer[..bearer.LastIndexOf('.')] + ".";

        (string Path, string? Auth, string Body, string Code)[] cases =
        [
            ("/api/Session", null, "null", "BadAuthorizationHeader"),
            ("/api/Session", "Basic !!", "null", "BadAuthorizationHeader"),
            ("/api/Session", Basic(100_001, "guess"), "null", "InvalidQraIdOrToken"),
            ("/api/Session", Basic(7, "guess"), "null", "AccountNotFound"),
            (Sync, basic, "null", "BadAuthorizationHeader"),
            (Sync, "Bearer a.b.c", "null", "InvalidSessionToken"),
            (Sync, forged, "null", "InvalidSessionToken"),
            (Sync, $"Bearer {session["sunvestaInfo"]?["loginJwt"]}", "null", "InvalidSessionToken"),
            ("/api/Auth/apple", bearer, """{"externalToken": "sample:facebook:ann:1"}""", "InvalidSocialToken"),
            ("/api/Users/create", null, "{", "AccountConflict"),
            ("/api/Users/create", null, "null", "AccountConflict"),
            ("/api/Users/create", null, Profile.Replace("Phone", "Fridge"), "AccountConflict"),
            ("/api/Users/delete", null, Profile, "AccountConflict"),
            (Sync, bearer, "{", "AccountConflict"),
            (Submit, bearer, """{"gameEvents": null}""", "AccountConflict"),
            (Submit, bearer, Bundle(Win).Replace("}]", "}, null]"), "AccountConflict"),
        ];
        Assert.All(cases, refused => Assert.Equal(refused.Code, Refused(refused.Path, refused.Auth, refused.Body)));
        // The last refused bundle held a valid win before its null event. A balance of 0 shows
        // that a bundle is refused whole, and that the session outlives the refusals.
        Assert.Equal(0, (int?)Post(Sync, bearer).SelectToken("loyaltyStatus.currentBalance"));

        // The session is already refused at exactly one hour, not only after it.
        _time.Now += TimeSpan.FromHours(1);
        Assert.Equal("SessionExpired", Refused(Sync, bearer));
    }

    [Fact]
    public async Task An_oversized_request_is_refused_with_an_error_body()
    {
        await using var server = await ServerHost.Start(_routes);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // The client sends its headers first and waits for a go-ahead, so the server can refuse by
        // the announced length. Without this the client could fail while still uploading, and
        // never read the answer.
        client.DefaultRequestHeaders.ExpectContinue = true;

        // 2 << 20 is 2,097,152 bytes, or 2 MiB.
        using var answer = await client.PostAsync(new Uri(server.Address, Sync), new ByteArrayContent(new byte[2 << 20]));

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, answer.StatusCode);
        Assert.Equal("AccountConflict", (string?)JObject.Parse(await answer.Content.ReadAsStringAsync())["code"]);
    }

    [Fact]
    public void The_login_pays_once_a_day_the_cap_holds_and_tiers_rise_and_lapse()
    {
        var account = NewAccount();
        Assert.Equal(0, Earn());
        // Only one login pays, 100 points. The repeat and the unknown event add nothing, but do
        // not make the bundle fail.
        Assert.Equal(100, Earn(Login, Login, "UNKNOWN"));
        // Twenty wins at 250 would be 5000, but the login's 100 counts towards the same day, so
        // 4900 is added and the day stands at 5000.
        Assert.Equal(4900, Earn([.. Enumerable.Repeat(Win, 20)]));
        // The day then takes one more win and stops at 5250.
        Assert.Equal([250, 0], new[] { Earn(Win), Earn(Win) });
        Assert.Equal(2, Tier());

        _time.Now += TimeSpan.FromDays(1);
        // A new day pays the login again and has room under the cap: 100 + 250.
        Assert.Equal(350, Earn(Login, Win));

        // The tier still holds 90 days after the last points and is gone by 180. The clock must
        // move in two steps to show both.
        _time.Now += TimeSpan.FromDays(90);
        Assert.Equal(2, Tier());
        _time.Now += TimeSpan.FromDays(90);
        Assert.Equal(1, Tier());

        // Both helpers open a new session on each call, because an earlier one would have expired
        // when the clock jumped.
        int Earn(params string[] events) => (int)Post(Submit, Bearer(account), Bundle(events)).SelectToken("earnResult.loyaltyAdded")!;
        int? Tier() => (int?)Post(Sync, Bearer(account)).SelectToken("vipStatus.tier");
    }

    [Fact]
    public void A_second_device_joins_the_account_with_its_points_and_takes_over_from_the_first()
    {
        const string ann = """{"externalToken": "sample:facebook:ann:1"}""";
        var (first, second) = (Bearer(NewAccount()), Bearer(NewAccount()));
        Post(Submit, first, Bundle(Win));
        Post(Submit, second, Bundle(Win));

        // Linking an identity that no other account holds changes no credentials, so no new device
        // token comes back.
        Assert.Equal(JTokenType.Null, Post("/api/Auth/facebook", first, ann)["newDeviceToken"]?.Type);
        Assert.Equal("AccountConflict", Refused("/api/Auth/facebook", first, ann.Replace("ann", "bob")));

        var merged = Post("/api/Auth/facebook-limited", second, ann);
        // The merge answers with the id and token to use from now on. The session must be opened
        // with these, not with the second device's old header.
        var joined = Bearer(Basic(merged["qraId"], merged.SelectToken("newDeviceToken.plaintext")));
        // Each account brought one win: 250 + 250.
        Assert.Equal(500, (int?)Post(Sync, joined).SelectToken("loyaltyStatus.currentBalance"));
        Assert.False((bool?)Post("/api/Auth/merge-limit", joined)["isAtMergeLimit"]);
        Assert.Equal("MultipleDeviceLogin", Refused(Sync, first));
    }

    [Fact]
    public void Accounts_outlast_a_failed_write_a_restart_and_a_damaged_or_lost_file_and_the_log_says_what_was_taken()
    {
        var bearer = Bearer(NewAccount());
        Post(Submit, bearer, Bundle(Win));

        // A directory with the name of the temporary file makes the next save fail. It is empty,
        // so the plain Delete below can remove it.
        var obstacle = Directory.CreateDirectory(AccountsFile + ".tmp");
        Assert.Equal("RedisLockFailure", Refused(Submit, bearer, Bundle(Win)));
        Assert.Equal([AccountsFile], _refused);
        obstacle.Delete();
        // The refused win is not left behind in memory either: the balance is still that of the
        // first win.
        Assert.Equal(250, Balance(bearer));
        Post(Submit, bearer, Bundle(Login));
        Restart();
        // 250 for the win and 100 for the login, now read back from disk.
        Assert.Equal(350, Balance(bearer));
        Assert.Empty(_reports);

        // Only damage from outside costs the last write: the backup is one behind.
        byte[] torn = [.. "{ \"torn\": "u8, 0xff, 0xfe];
        // 0xff and 0xfe are not valid UTF-8, so the kept copy can match only if the bytes were
        // never passed through text.
        File.WriteAllBytes(AccountsFile, torn);
        Restart();
        Assert.Equal(250, Balance(bearer));
        Assert.Equal(torn, File.ReadAllBytes(Path.Combine(_directory, "malformed_server-accounts.json")));
        Assert.Collection(
            _reports,
            damaged => Assert.Matches($"^Cannot read {Regex.Escape(AccountsFile)}: .+ It is kept as malformed_server-accounts.json.$", damaged),
            fallback => Assert.Matches(
                @"^The accounts are taken from server-accounts.json.bak, written 2\d{3}-.+, which holds account 100001 with 250 points\. ", fallback));

        _reports.Clear();
        // This save puts 500 in the main file and leaves 250 in the backup, which is what remains
        // once the main file is deleted.
        Post(Submit, bearer, Bundle(Win));
        File.Delete(AccountsFile);
        Restart();
        Assert.Equal(250, Balance(bearer));
        Assert.Single(_reports, report => report.StartsWith("The accounts are taken from server-accounts.json.bak", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_and_backup_both_damaged_are_set_aside_once_and_the_server_starts_empty()
    {
        var basic = NewAccount();
        Post(Submit, Bearer(basic), Bundle(Win));
        byte[] torn = [.. "{ \"torn\": "u8, 0xff];
        File.WriteAllBytes(AccountsFile, torn);
        // The extra byte tells the two kept copies apart.
        File.WriteAllBytes(AccountsFile + ".bak", [.. torn, 0xfe]);

        Restart();
        Refused("/api/Session", basic);
        Refused("/api/Session", basic);
        // The damaged files have been moved away by now, so this start finds none and must add no
        // second report.
        Restart();
        Refused("/api/Session", basic);

        Assert.Matches(
            $"^Cannot read {Regex.Escape(AccountsFile)}: .+ It is kept as malformed_server-accounts.json. "
            + $"Cannot read {Regex.Escape(AccountsFile)}.bak: .+ It is kept as malformed_server-accounts.json.bak. "
            + "The server starts with no account.$",
            Assert.Single(_reports));
        Assert.Equal(torn, File.ReadAllBytes(Path.Combine(_directory, "malformed_server-accounts.json")));
        Assert.Equal([.. torn, 0xfe], File.ReadAllBytes(Path.Combine(_directory, "malformed_server-accounts.json.bak")));
        Assert.False(File.Exists(AccountsFile + ".bak"));
        Assert.NotNull(Bearer(NewAccount()));
    }

    private int? Balance(string bearer) => (int?)Post(Sync, bearer).SelectToken("loyaltyStatus.currentBalance");

    private void Restart() => _routes = new ServerRoutes(_time, _directory, _reports.Add, (path, _) => _refused.Add(path));

    private static string Basic(object? id, object? token) => "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"{id}:{token}"));

    /// <summary>
    /// Each call gets a new bundleId, so equal events still make distinct bundles. The event times
    /// stay at 1970: the day that a login counts for goes by the server's clock.
    /// </summary>
    private static string Bundle(params string[] events) => ApiSerializer.Serialize(new
    {
        gameEvents = events.Select(name => new { eventName = name, eventTimestamp = DateTimeOffset.UnixEpoch }),
        sendTime = DateTimeOffset.UnixEpoch,
        bundleId = Guid.NewGuid(),
    });

    private string NewAccount()
    {
        var created = Post("/api/Users/create", null, Profile);
        return Basic(created["qraId"], created.SelectToken("deviceToken.plaintext"));
    }

    private string Bearer(string basic) => $"Bearer {Post("/api/Session", basic)["sessionToken"]}";

    private ServerResponse Send(string path, string? auth, string body) => _routes.Handle(new ServerRequest(
        "POST", new Uri("http://localhost" + path), auth is null ? [] : new Dictionary<string, string> { ["Authorization"] = auth }, body));

    private JObject Post(string path, string? auth, string body = "null")
    {
        var answer = Send(path, auth, body);
        // The body is the failure message, so a failed test shows the error code.
        Assert.True(answer.Status == HttpStatusCode.OK, answer.Body);
        return JObject.Parse(answer.Body);
    }

    private string? Refused(string path, string? auth, string body = "null")
    {
        var answer = Send(path, auth, body);
        Assert.InRange((int)answer.Status, 400, 499);
        return (string?)JObject.Parse(answer.Body)["code"];
    }

    /// <summary>
    /// Time stands still until a test moves Now. It starts at noon with UTC as the local zone, so
    /// an hour's step stays within the day on any machine.
    /// </summary>
    private sealed class SetTime : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2027, 3, 1, 12, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
