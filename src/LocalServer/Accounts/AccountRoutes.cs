namespace Derevezir.LocalServer;

/// <summary>Creating an account, opening a session, and merging with a sign-in.</summary>
internal sealed class AccountRoutes(AccountStore accounts, Credentials credentials, TimeProvider time)
{
    // Past it a sign-in still works but brings no points along, so that new accounts cannot be farmed.
    private const int MergeLimit = 20;

    private enum DeviceType
    {
        Unknown,
        Phone,
        Tablet,
        Tool,
        Desktop,
    }

    private enum PlatformType
    {
        Unknown,
        Android,
        Ios,
        Web,
    }

    public void AddTo(ServerRoutes routes)
    {
        routes.Post("/api/Users/create", Create);
        routes.Post("/api/Session", OpenSession);
        routes.Post("/api/Auth/apple", request => Merge(request, "apple"));
        routes.Post("/api/Auth/facebook", request => Merge(request, "facebook"));
        routes.Post("/api/Auth/facebook-limited", request => Merge(request, "facebook"));
        routes.Post("/api/Auth/merge-limit", TellMergeLimit);
    }

    // There is no real provider to ask, so the server knows only the tokens of the sample sign-in.
    private static string ReadIdentity(string token, string provider) =>
        token.Split(':') is ["sample", var issuer, { Length: > 0 } person, { Length: > 0 }] && issuer == provider
            ? $"{provider}:{person}"
            : throw new Refusal(ErrorCode.InvalidSocialToken, "The provider does not know this token.");

    private static object Merged(Account account, string? newDeviceToken) => new
    {
        qraId = account.Id,
        sunvestaSupportCode = account.SupportCode,
        newDeviceToken = newDeviceToken is null ? null : new { plaintext = newDeviceToken },
    };

    private object Create(ServerRequest request)
    {
        request.Read<DeviceProfile>();
        var account = accounts.Create(time.GetLocalNow());
        return new
        {
            qraId = account.Id,
            deviceToken = new { plaintext = Credentials.AddDevice(account) },
            sunvestaSupportCode = account.SupportCode,
        };
    }

    private object OpenSession(ServerRequest request)
    {
        var account = credentials.LogIn(request);
        request.ReadNothing();
        return new
        {
            sessionToken = credentials.SessionToken(account),
            sunvestaInfo = new { loginJwt = credentials.StoreLoginToken(account), supportCode = account.SupportCode },
        };
    }

    private object Merge(ServerRequest request, string provider)
    {
        var account = credentials.Authenticate(request);
        var identity = ReadIdentity(request.Read<ExternalAuthRequest>().ExternalToken, provider);
        if (account.Identity is not null && account.Identity != identity)
        {
            throw new Refusal(ErrorCode.AccountConflict, "The account belongs to another sign-in.");
        }

        var owner = accounts.FindByIdentity(identity) ?? account;
        if (owner == account)
        {
            account.Identity = identity;
            return Merged(account, newDeviceToken: null);
        }

        // The anonymous account stays, emptied: if this answer is lost, its device must still have one.
        if (owner.Merges < MergeLimit)
        {
            var now = time.GetLocalNow();
            owner.Merges++;
            owner.Membership.Absorb(account.Membership, now);
            account.Membership = new Membership { PeriodStart = now };
        }

        return Merged(owner, Credentials.AddDevice(owner));
    }

    private object TellMergeLimit(ServerRequest request)
    {
        var account = credentials.Authenticate(request);
        request.ReadNothing();
        return new { qraId = account.Id, isAtMergeLimit = account.Merges >= MergeLimit };
    }

    private sealed record DeviceProfile(string ClientVersion, string DeviceId, DeviceType DeviceType, PlatformType PlatformType);

    private sealed record ExternalAuthRequest(string ExternalToken);
}
