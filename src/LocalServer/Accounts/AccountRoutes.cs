/*
 * Answers the account requests of the client over the routes that AddTo registers. Create makes an
 * anonymous account and hands out its first device token; OpenSession logs a device in and returns
 * the session and store tokens. The sign-in routes share Merge, which either ties the identity to
 * the calling account or leads the device over to the account that already owns it. Accounts are
 * changed in place, so the order of the steps in a merge matters.
 */
using System.Text.Json.Serialization;

namespace Derevezir.LocalServer;

/// <summary>Creating an account, opening a session, and merging with a sign-in.</summary>
internal sealed class AccountRoutes(AccountStore accounts, Credentials credentials, TimeProvider time)
{
    // Past it a sign-in still works but brings no points along, so that new accounts cannot be farmed.
    private const int MergeLimit = 20;

    [JsonConverter(typeof(NamesOnly<DeviceType>))]
    internal enum DeviceType
    {
        Unknown,
        Phone,
        Tablet,
        Tool,
        Desktop,
    }

    [JsonConverter(typeof(NamesOnly<PlatformType>))]
    internal enum PlatformType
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
        // Both Facebook routes pass the same provider name, so one person gets the same identity
        // through either.
        routes.Post("/api/Auth/facebook-limited", request => Merge(request, "facebook"));
        routes.Post("/api/Auth/merge-limit", TellMergeLimit);
    }

    // There is no real provider to ask, so the server knows only the tokens of the sample sign-in.
    private static string ReadIdentity(string token, string provider) =>
        token.Split(':') is ["sample", var issuer, { Length: > 0 } person, { Length: > 0 }] && issuer == provider
            ? $"{provider}:{person}"
            : throw new Refusal(ErrorCode.InvalidSocialToken, "The provider does not know this token.");

    /// <summary>
    /// A null token tells the client that it stays on its own account; a new one opens the account
    /// named in the answer.
    /// </summary>
    private static Merger Merged(Account account, string? newDeviceToken) =>
        new(account.Id, account.SupportCode, newDeviceToken is null ? null : new DeviceToken(newDeviceToken));

    private object Create(ServerRequest request)
    {
        // The profile is read from the request, but none of its values go into the account.
        request.Read<DeviceProfile>();
        var account = accounts.Create(time.GetLocalNow());
        // The account keeps only hashes of device tokens, so the plaintext has to go out in this
        // answer.
        return new Creation(account.Id, new DeviceToken(Credentials.AddDevice(account)), account.SupportCode);
    }

    private object OpenSession(ServerRequest request)
    {
        var account = credentials.LogIn(request);
        request.ReadNothing();
        return new Session(credentials.SessionToken(account), new StoreInfo(credentials.StoreLoginToken(account), account.SupportCode));
    }

    private object Merge(ServerRequest request, string provider)
    {
        var account = credentials.Authenticate(request);
        var identity = ReadIdentity(request.Read<ExternalAuthRequest>().ExternalToken, provider);
        // Repeating a sign-in with the identity that the account already has passes this check.
        if (account.Identity is not null && account.Identity != identity)
        {
            throw new Refusal(ErrorCode.AccountConflict, "The account belongs to another sign-in.");
        }

        // An identity that nobody owns yet falls back to the caller, which then claims it below.
        var owner = accounts.FindByIdentity(identity) ?? account;
        // Account defines no equality of its own, so this compares references and relies on the
        // store giving out one instance per account.
        if (owner == account)
        {
            account.Identity = identity;
            return Merged(account, newDeviceToken: null);
        }

        // The anonymous account stays, emptied: if this answer is lost, its device must still have one.
        if (owner.Merges < MergeLimit)
        {
            // Absorb must run before the old membership is replaced, or there would be nothing
            // left to bring along. An owner with 19 merges still gets this one and reaches 20; the
            // next skips the block.
            var now = time.GetLocalNow();
            owner.Merges++;
            owner.Membership.Absorb(account.Membership, now);
            account.Membership = new Membership { PeriodStart = now };
        }

        // The device is added even when the limit held the points back, so the player still
        // reaches the owner's account.
        return Merged(owner, Credentials.AddDevice(owner));
    }

    private object TellMergeLimit(ServerRequest request)
    {
        var account = credentials.Authenticate(request);
        request.ReadNothing();
        // Looks at the merges of the calling account itself, which count what it has absorbed as
        // an owner.
        return new MergeLimitState(account.Id, account.Merges >= MergeLimit);
    }

    internal sealed record DeviceProfile(string ClientVersion, string DeviceId, DeviceType DeviceType, PlatformType PlatformType);

    internal sealed record ExternalAuthRequest(string ExternalToken);

    internal sealed record DeviceToken(string Plaintext);

    internal sealed record Creation(int QraId, DeviceToken DeviceToken, string SunvestaSupportCode);

    internal sealed record StoreInfo(string LoginJwt, string SupportCode);

    internal sealed record Session(string SessionToken, StoreInfo SunvestaInfo);

    internal sealed record Merger(int QraId, string SunvestaSupportCode, DeviceToken? NewDeviceToken);

    internal sealed record MergeLimitState(int QraId, bool IsAtMergeLimit);

    // A number where a name belongs is refused, as a misspelt name is.
    internal sealed class NamesOnly<T>() : JsonStringEnumConverter<T>(allowIntegerValues: false)
        where T : struct, Enum;
}
