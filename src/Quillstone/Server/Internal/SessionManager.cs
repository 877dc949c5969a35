namespace QS;

/// <summary>Gets a session when one is first needed, and shares it, and the wait for it, among all callers.</summary>
internal sealed class SessionManager(Server.Generated.ServerApi api)
{
    private static readonly TaggedLog Log = new("Session Manager");

    private Task<Result<Session>>? _load;
    private int _userId;
    private int _resets;

    /// <summary>Fails if the session is reset during the wait: the account may have been replaced.</summary>
    public async Task<Result<Session>> GetSession(UserAccount userAccount)
    {
        var resets = _resets;
        var session = await GetOrLoad(userAccount);
        if (!IsValid(session) && resets == _resets)
        {
            session = await GetOrLoad(userAccount);
        }

        return session.IsOk() && resets == _resets ? session : Result.Error<Session>("Failed to load session");
    }

    public void Reset()
    {
        _load = null;
        _resets++;
    }

    private static bool IsValid(Result<Session> result) => result.Is(out var session) && !session.IsExpired;

    private async Task<Result<Session>> GetOrLoad(UserAccount userAccount)
    {
        // A flow that outlived its account must not leave that account's session behind for the next.
        if (_load is null || _userId != userAccount.userId)
        {
            (_userId, _load) = (userAccount.userId, LoadSession(userAccount));
        }

        var load = _load;
        var session = await load;
        if (!IsValid(session) && _load == load)
        {
            _load = null;
        }

        return session;
    }

    private async Task<Result<Session>> LoadSession(UserAccount userAccount)
    {
        var session = (await api.api_session(new BasicAuth(userAccount))).Map(result => new Session(result));
        Log.Debug($"Session result: {session}");
        return session;
    }
}
