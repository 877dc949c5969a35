/*
 * Sends GET and POST requests to the game server and turns each reply into a Result. Get and Post
 * log the route, check the base address and hand the reply to HandleResult, which sorts it by
 * status into a typed value, a parsed error or a plain failure. Outcomes are reported to the
 * shared ConnectionStatus, and an error that marks the session as invalid or expired also runs the
 * reset callback. Reply bodies pass through Loggable before they are logged, so that the tokens it
 * knows are replaced.
 */
using System.Text.RegularExpressions;

namespace QS;

/// <summary>Makes the game server's requests. Each failure is logged once, counts against the connection, and becomes an error.</summary>
internal sealed partial class ServerClient(RemoteConfig remoteConfig, ConnectionStatus connectionStatus, Action resetSession)
{
    private const string Withheld = "(withheld)";
    private const string Refused = " | Not sent: the game server's address must begin with https://";

    private static readonly TaggedLog Log = new("Game Server");

    private readonly RemoteConfig _remoteConfig = remoteConfig;
    private readonly ConnectionStatus _connectionStatus = connectionStatus;
    private readonly Action _resetSession = resetSession;

    /// <summary>
    /// The match must end where the secret ends, because Loggable cuts the secret's length off the
    /// end of the match: "sessionToken":"abc" becomes "sessionToken":"(withheld)", its closing
    /// quote being outside the match. An empty value does not match, which also matters to the
    /// other Loggable, since string.Replace throws on an empty search text. A new credential field
    /// in a reply has to be added here.
    /// </summary>
    [GeneratedRegex("""
        "(?:plaintext|sessionToken|loginJwt|deviceToken|newDeviceToken)"\s*:\s*"(?<secret>(?:\\.|[^"\\])+)
        """, RegexOptions.IgnoreCase)]
    private static partial Regex Credential { get; }

    public static Dictionary<string, string> Headers(Option<IRestAuth> auth)
    {
        Dictionary<string, string> headers = [];
        auth.IfSome(credentials => headers["Authorization"] = credentials.AuthorizationHeaderValue());
        headers["Content-Type"] = "application/json";
        return headers;
    }

    /// <summary>
    /// Plain concatenation: the base has no trailing slash, so relativeUrl must bring its own
    /// leading one.
    /// </summary>
    public string Url(string relativeUrl) => ServerUrl.Base(_remoteConfig) + relativeUrl;

    public async Task<Result<T>> Get<T>(string relativeUrl, Option<IRestAuth> auth)
    {
        var route = $"GET {relativeUrl}";
        Log.Info(route);
        // The check comes before the fetch, and the headers with the credential are built only in
        // the branch that sends.
        return IsSafeToSendTo(ServerUrl.Base(_remoteConfig))
            ? HandleResult<T>(await Fetch.Get(Url(relativeUrl), Headers(auth)), route)
            : HandleError<T>(route + Refused);
    }

    public async Task<Result<T>> Post<T>(string relativeUrl, string requestBody, Option<IRestAuth> auth)
    {
        var route = $"POST {relativeUrl}";
        Log.Info(route);
        return IsSafeToSendTo(ServerUrl.Base(_remoteConfig))
            ? HandleResult<T>(await Fetch.Post(Url(relativeUrl), requestBody, Headers(auth)), route)
            : HandleError<T>(route + Refused);
    }

    // Every request carries a credential, so only an encrypted connection may take it off this computer.
    private static bool IsSafeToSendTo(string baseUrl) =>
        baseUrl.Length == 0
        || (Uri.TryCreate(baseUrl, UriKind.Absolute, out var server)
            && (server.Scheme == Uri.UriSchemeHttps || (server.Scheme == Uri.UriSchemeHttp && server.IsLoopback)));

    private static bool ShouldClearSession(ClientFacingError error) =>
        error.code is ClientFacingErrorCode.InvalidSessionToken or ClientFacingErrorCode.SessionExpired;

    private static string Loggable(string body) =>
        Credential.Replace(body, match => match.Value[..^match.Groups["secret"].Length] + Withheld);

    // A parser's message may quote the value that it choked on.
    private static string Loggable(string parserMessage, string body) =>
        Credential.Matches(body).Aggregate(parserMessage, (text, match) => text.Replace(match.Groups["secret"].Value, Withheld));

    private Result<T> HandleResult<T>(Result<Fetch.Response> outcome, string route)
    {
        if (!outcome.Is(out var answer))
        {
            // No reply arrived, so there is no status or body to interpret; the route is already
            // in the log from Get or Post.
            return HandleFetchError<T>(outcome.UnwrapError());
        }

        // Only 4xx bodies are parsed as a ClientFacingError. Other statuses outside 2xx, such as
        // 302 or 503, fail with the raw body in the message.
        return answer.statusCode switch
        {
            >= 200 and <= 299 => HandleSuccess<T>(answer.body, route),
            >= 400 and <= 499 => HandleClientFacingError<T>(answer.body, route),
            _ => HandleError<T>($"{route} Error: {answer.statusCode} | body: {Loggable(answer.body)}"),
        };
    }

    private Result<T> HandleSuccess<T>(string body, string route)
    {
        Log.Info($"{route} | Success: {Loggable(body)}");
        _connectionStatus.NotifySuccess();

        // A body that parses to null or to an incomplete IAnswer is turned into an error, so it
        // ends in HandleError like a parse failure, after the success already notified above. Map
        // wraps the good value in a Result so that both outcomes of UnwrapOrElse have the type
        // Result<T>.
        return ApiSerializer.Deserialize<T>(body)
            .AndThen(value => value is null || (value is IAnswer answer && !answer.IsComplete())
                ? Result.Error<T>("the answer is incomplete")
                : Result<T>.Ok(value))
            .Map(Result<T>.Ok)
            .UnwrapOrElse(error => HandleError<T>($"{route} | Failed to deserialize response: {Loggable(error, body)}"));
    }

    private Result<T> HandleClientFacingError<T>(string body, string route)
    {
        var parsed = ApiSerializer.Deserialize<ClientFacingError>(body);
        if (!parsed.Is(out var error))
        {
            return HandleError<T>($"{route} | Failed to deserialize clientFacingError: {Loggable(parsed.UnwrapError(), body)}");
        }

        // The reset runs before the error is returned, so a caller that retries at once does so
        // after it.
        if (ShouldClearSession(error))
        {
            _resetSession();
        }

        return HandleError<T>($"{route} | {error}");
    }

    private Result<T> HandleFetchError<T>(string error)
    {
        Log.Warning($"Network/Fetch Error: {error}");
        _connectionStatus.NotifyError();
        return Result.Error<T>(error);
    }

    private Result<T> HandleError<T>(string error)
    {
        Log.Error(error);
        _connectionStatus.NotifyError();
        return Result.Error<T>(error);
    }
}
