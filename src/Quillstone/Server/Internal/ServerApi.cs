/*
 * Turns calls about an account into requests with a session, and the server's answers into
 * accounts, statuses and earned points. Each account operation asks the SessionManager for a
 * session, and Call either passes it to the endpoint as BearerAuth or hands on the error. Creating
 * an account is the exception, as it needs no session. Merges build a new account from the answer
 * and the old one, while submitting and syncing both build the status in CreateSvStatus. Failures
 * come back as a Result, and submitted bundles are also recorded for support.
 */
using System.Globalization;
using Wire = QS.Server.Generated;

namespace QS.Server;

/// <summary>The game server's operations in the framework's own types, each with the session that it needs.</summary>
internal sealed class ServerApi
{
    private const string SubmitRoute = "POST /api/GameEvent/submit-bundle";
    private const string SyncRoute = "POST /api/Sunvesta/sync";

    private static readonly TaggedLog Log = new("Internal/ServerApi");

    private readonly Wire.ServerApi _generatedApi;
    private readonly SessionManager _sessionManager;
    private readonly EventRegistry _eventRegistry;

    public ServerApi(RemoteConfig remoteConfig, ConnectionStatus connectionStatus, EventRegistry eventRegistry)
    {
        // The client gets ResetSession as a callback, which uses _sessionManager. That field is
        // assigned only on the next line, because the SessionManager itself needs the API, so the
        // callback must not run during construction.
        _generatedApi = new Wire.ServerApi(new ServerClient(remoteConfig, connectionStatus, ResetSession));
        _sessionManager = new SessionManager(_generatedApi);
        _eventRegistry = eventRegistry;
    }

    public async Task<Result<UserAccount>> CreateAccountAnonymous() =>
        (await _generatedApi.api_users_create(DeviceProfileCreator.CreateForThisDevice()))
        .Map(created => new UserAccount(created.qraId, created.deviceToken.plaintext, created.sunvestaSupportCode));

    public async Task<Result<UserAccount>> AuthMergeApple(UserAccount currentAccount, string externalToken) =>
        (await Merge(currentAccount, externalToken, _generatedApi.api_auth_apple))
        .Map(account => account with { appleSession = externalToken });

    public async Task<Result<UserAccount>> AuthMergeFacebookStandard(UserAccount currentAccount, string externalToken) =>
        (await Merge(currentAccount, externalToken, _generatedApi.api_auth_facebook))
        .Map(account => account with { facebookSession = externalToken });

    public async Task<Result<UserAccount>> AuthMergeFacebookLimited(UserAccount currentAccount, string externalToken) =>
        (await Merge(currentAccount, externalToken, _generatedApi.api_auth_facebook_limited))
        .Map(account => account with { facebookSession = externalToken });

    /// <summary>Whatever the outcome, it leaves one entry in the support diagnostics.</summary>
    public async Task<Result<SubmitBundleResponse>> SubmitGameEventBundle(UserAccount account, IReadOnlyList<GameEvent> events)
    {
        var session = await _sessionManager.GetSession(account);
        Log.Info($"Submitting {events.Count} game events");
        // A missing session doesn't return here. Call below hands its error on without a request,
        // so this case goes through the same branch as a failed one and gets its support entry.
        if (session.IsError())
        {
            Log.Info("Failed to get session");
        }

        // Made into a list because the names are used more than once: for support and for the
        // event about added points.
        var names = events.Select(gameEvent => gameEvent.Name).ToList();
        var answer = await Call(session, auth => _generatedApi.api_gameevent_submit_bundle(CreateGameEventBundle(events), auth));
        if (!answer.Map(response => response.earnResult).Is(out var earned))
        {
            CustomerSupport.LogEarnEventResult(names, answer.ToString());
            return answer.PropogateError<SubmitBundleResponse>();
        }

        // Raised before the status is built, as the server has already added the points. If the
        // tier period then cannot be read, listeners have heard of the points although the method
        // returns an error.
        _eventRegistry.LoyaltyCenter.RaiseLpAdded(earned.loyaltyAdded, string.Join(", ", names));
        var status = CreateSvStatus(SubmitRoute, earned.loyaltyStatus, earned.vipStatus);
        if (!status.Is(out var sunvestaStatus))
        {
            CustomerSupport.LogEarnEventResult(names, status.ToString());
            return status.PropogateError<SubmitBundleResponse>();
        }

        CustomerSupport.LogEarnEventResult(names, GetCustomerSupportStringFromEarnResult(earned));
        return new SubmitBundleResponse(sunvestaStatus, new GameEvent.Response(earned.loyaltyAdded, earned.vipAdded));
    }

    /// <summary>
    /// AndThen and not Map, because building the status can fail as well and its error has to
    /// become the result of the sync.
    /// </summary>
    public async Task<Result<SunvestaStatus>> SyncSunvestaStatus(UserAccount account) =>
        (await Call(await _sessionManager.GetSession(account), _generatedApi.api_sunvesta_sync))
        .AndThen(synced => CreateSvStatus(SyncRoute, synced.loyaltyStatus, synced.vipStatus));

    /// <summary>The login token of the rewards store. It changes only with the session.</summary>
    public async Task<Result<string>> GetSunvestaJwt(UserAccount account) =>
        (await _sessionManager.GetSession(account)).Map(session => session.SunvestaUserJwt);

    public void ResetSession() => _sessionManager.Reset();

    private static async Task<Result<T>> Call<T>(Result<Session> session, Func<BearerAuth, Task<Result<T>>> endpoint) =>
        session.Is(out var valid) ? await endpoint(new BearerAuth(valid)) : session.PropogateError<T>();

    // No sign-in is carried over: an account keeps only the one that it was last merged with.
    private static UserAccount CreateUserAccount(Wire.AuthResponse authResponse, UserAccount oldAccount) => new(
        authResponse.qraId,
        authResponse.newDeviceToken.Map(token => token.plaintext).UnwrapOr(oldAccount.deviceToken),
        authResponse.sunvestaSupportCode);

    // The server has answered, so the connection stands; only a status that cannot be built fails the call.
    private static Result<SunvestaStatus> CreateSvStatus(string route, Wire.LoyaltyStatus loyalty, Wire.VipStatus vip)
    {
        // A missing time arrives as null, which TryTime answers with false, so it ends in the same
        // error as a text that is no time.
        if (!TryTime(vip.startTime, out var startTime) || !TryTime(vip.endTime, out var endTime))
        {
            var error = $"{route} | The tier period does not read as two times: '{vip.startTime}' to '{vip.endTime}'";
            Log.Error(error);
            return Result.Error<SunvestaStatus>(error);
        }

        // The amounts go in by position and are all doubles, so two that are swapped would still
        // compile. The order differs from that of the records they come from.
        return new SunvestaStatus(
            new(vip.tier, vip.currentAmount, vip.hasPersonalHost, vip.retainAmount, vip.tierUpAmount, startTime, endTime),
            new(loyalty.safetyValveIsOn, loyalty.currentBalance, loyalty.dailyTotal, loyalty.lifetimeTotal));
    }

    /// <summary>
    /// Each event keeps the time at which it was created, while the bundle carries the time of
    /// sending. The id is new for each call, so the same events submitted again form a different
    /// bundle.
    /// </summary>
    private static Wire.GameEventBundle CreateGameEventBundle(IEnumerable<GameEvent> events) => new(
        [.. events.Select(gameEvent => new Wire.GameEvent(gameEvent.Name, Text(gameEvent.Timestamp)))],
        Text(Clock.UtcNow),
        Guid.NewGuid().ToString());

    private static string GetCustomerSupportStringFromEarnResult(Wire.EarnResult earned) =>
        $"Loyalty Added: {Plain(earned.loyaltyAdded)}, VIP Added: {Plain(earned.vipAdded)}, "
        + $"Current Loyalty Balance: {Plain(earned.loyaltyStatus.currentBalance)}, "
        + $"Current Lorvex Balance: {Plain(earned.vipStatus.currentAmount)}, ";

    // Support reads every digit of an amount: the shortest digits that read back as the same number, never in exponent form.
    private static string Plain(double points)
    {
        var shortest = points.ToString("R", CultureInfo.InvariantCulture);
        // Without an exponent the split gives one part, and the text is returned as it is. So 12.5
        // stays 12.5, and NaN and Infinity pass through too.
        if (shortest.Split('E') is not [var mantissa, var exponent])
        {
            return shortest;
        }

        // The sign is set aside first, since it would otherwise be counted as a digit when the
        // point is placed.
        var sign = mantissa.StartsWith('-') ? "-" : "";
        var digits = mantissa.TrimStart('-').Split('.');
        var allDigits = string.Concat(digits);
        // The number of digits before the decimal point once the exponent is applied. 1.5E-07 has
        // one digit before its point, so this is 1 - 7 = -6; 1.5E+16 gives 1 + 16 = 17.
        var wholeDigits = digits[0].Length + int.Parse(exponent, CultureInfo.InvariantCulture);
        // With -6 and the digits 15, six zeros follow the point: 0.00000015. With 17, the two
        // digits are padded with zeros to 17 places: 15000000000000000. In between, the point
        // falls inside the digits: 1.2345678901234567E+15 gives 16 and becomes 1234567890123456.7.
        return wholeDigits switch
        {
            <= 0 => $"{sign}0.{new string('0', -wholeDigits)}{allDigits}",
            _ when wholeDigits >= allDigits.Length => sign + allDigits.PadRight(wholeDigits, '0'),
            _ => $"{sign}{allDigits[..wholeDigits]}.{allDigits[wholeDigits..]}",
        };
    }

    /// <summary>
    /// The invariant culture keeps the device's language from changing how a time is read. A text
    /// without an offset is taken as local time.
    /// </summary>
    private static bool TryTime(string? text, out DateTimeOffset time) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    /// <summary>
    /// The round-trip format keeps the offset and the full fraction of a second, and is the same in
    /// every culture.
    /// </summary>
    private static string Text(DateTimeOffset time) => time.ToString("O", CultureInfo.InvariantCulture);

    /// <summary>
    /// The session is that of the account being merged, which is also needed afterwards: if the
    /// answer brings no new device token, the old account's token is kept. The caller then adds the
    /// provider's token to the result.
    /// </summary>
    private async Task<Result<UserAccount>> Merge(
        UserAccount account,
        string externalToken,
        Func<Wire.ExternalAuthRequest, BearerAuth, Task<Result<Wire.AuthResponse>>> endpoint) =>
        (await Call(await _sessionManager.GetSession(account), auth => endpoint(new(externalToken), auth)))
        .Map(answer => CreateUserAccount(answer, account));

    /// <summary>What a bundle earned, and the status after it.</summary>
    public readonly record struct SubmitBundleResponse(SunvestaStatus sunvestaStatus, GameEvent.Response gameEventResponse);
}
