namespace QS;

/// <summary>Gets a session when one is first needed, and shares it, and the wait for it, among all callers.</summary>
internal sealed class SessionManager(Server.Generated.ServerApi api)
{
    private static readonly TaggedLog Log = new("Session Manager");

    private readonly LazyCache<Session> _sessionCache = new();

    // The cache holds the session of whichever account loaded it.
    private int _userId;
    private int _resets;

    /// <summary>Fails if the session is reset during the wait: the account may have been replaced.</summary>
    public async Task<Result<Session>> GetSession(UserAccount userAccount)
    {
        // A flow that outlived its account must not leave that account's session behind for the next.
        if (_userId != userAccount.userId)
        {
            Reset();
            _userId = userAccount.userId;
        }

        var resets = _resets;
        var session = await _sessionCache.GetOrLoadAsync(() => LoadSession(userAccount));
        if (!IsValid(session) && resets == _resets)
        {
            _sessionCache.Reset();
            session = await _sessionCache.GetOrLoadAsync(() => LoadSession(userAccount));
        }

        return session.IsOk() && resets == _resets ? session : Result.Error<Session>("Failed to load session");
    }

    public void Reset()
    {
        _sessionCache.Reset();
        _resets++;
    }

    private static bool IsValid(Result<Session> result) => result.Is(out var session) && !session.IsExpired;

    private async Task<Result<Session>> LoadSession(UserAccount userAccount)
    {
        var session = (await api.api_session(new BasicAuth(userAccount))).Map(result => new Session(result));
        Log.Debug($"Session result: {session}");
        return session;
    }
}
