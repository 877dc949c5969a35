/*
 * Maps each server operation to its route, its answer type and the credentials it takes, and
 * leaves the sending to the ServerClient. Calls with credentials go through the private Post,
 * which serializes the body. A session is bought with BasicAuth, and the account operations then
 * take BearerAuth.
 */
namespace QS.Server.Generated;

/// <summary>The game server's endpoints, an operation each.</summary>
internal sealed class ServerApi(ServerClient client)
{
    /// <summary>
    /// Post serializes this like any other body, and an empty option is written as null, so these
    /// calls send the JSON text null.
    /// </summary>
    private static Option<string> NoBody => Option.None;

    /// <summary>
    /// It bypasses the private Post, which demands credentials: a device that is creating its
    /// account has none yet.
    /// </summary>
    public Task<Result<CreateUserResponse>> api_users_create(DeviceProfile deviceProfile) =>
        client.Post<CreateUserResponse>("/api/Users/create", ApiSerializer.Serialize(deviceProfile), Option.None);

    public Task<Result<SessionResult>> api_session(BasicAuth auth) => Post<SessionResult>("/api/Session", NoBody, auth);

    public Task<Result<AuthResponse>> api_auth_apple(ExternalAuthRequest externalAuthRequest, BearerAuth auth) =>
        Post<AuthResponse>("/api/Auth/apple", externalAuthRequest, auth);

    public Task<Result<AuthResponse>> api_auth_facebook(ExternalAuthRequest externalAuthRequest, BearerAuth auth) =>
        Post<AuthResponse>("/api/Auth/facebook", externalAuthRequest, auth);

    public Task<Result<AuthResponse>> api_auth_facebook_limited(ExternalAuthRequest externalAuthRequest, BearerAuth auth) =>
        Post<AuthResponse>("/api/Auth/facebook-limited", externalAuthRequest, auth);

    public Task<Result<MergeLimitResponse>> api_auth_merge_limit(BearerAuth auth) =>
        Post<MergeLimitResponse>("/api/Auth/merge-limit", NoBody, auth);

    public Task<Result<GameEventResponse>> api_gameevent_submit_bundle(GameEventBundle gameEventBundle, BearerAuth auth) =>
        Post<GameEventResponse>("/api/GameEvent/submit-bundle", gameEventBundle, auth);

    public Task<Result<SyncResult>> api_sunvesta_sync(BearerAuth auth) => Post<SyncResult>("/api/Sunvesta/sync", NoBody, auth);

    public Task<Result<string>> api_live() => client.Get<string>("/api/live", Option.None);

    public Task<Result<HealthCheckResponse>> api_ready() => client.Get<HealthCheckResponse>("/api/ready", Option.None);

    /// <summary>
    /// The body is typed as object, but Json.NET serializes by runtime type, so a record still
    /// writes all its members.
    /// </summary>
    private Task<Result<T>> Post<T>(string path, object body, IRestAuth auth) =>
        client.Post<T>(path, ApiSerializer.Serialize(body), Option.Some(auth));
}
