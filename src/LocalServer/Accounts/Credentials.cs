/*
 * Ties a device to an account and a session to that device. AddDevice makes a random token and
 * stores its hash in the account; LogIn looks that hash up and makes it the active device.
 * SessionToken then signs the active device into a session, and Authenticate accepts the session
 * only while the account still names the same device. The signing key and the accounts come from
 * the AccountStore, and nothing here saves: changes to an account last only once
 * AccountStore.Transact has stored them.
 */
using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Derevezir.LocalServer;

/// <summary>Issues the device, session and store tokens, and checks the first two.</summary>
internal sealed class Credentials(AccountStore accounts, TimeProvider time)
{
    /// <summary>
    /// Session and store tokens are signed with the same key, so only the audience keeps a store
    /// token from passing as a session.
    /// </summary>
    private const string SessionAudience = "game";
    private const string StoreAudience = "rewards-store";
    private const string DeviceClaim = "device";
    private const int DeviceTokenBytes = 32;
    private const int MaxDevices = 20;

    private static readonly TimeSpan SessionLife = TimeSpan.FromHours(1);
    private static readonly TimeSpan StoreLoginLife = TimeSpan.FromDays(1);

    /// <summary>
    /// With default times on, the handler would fill in a missing not-before time from the system
    /// clock, which may disagree with the clock given here.
    /// </summary>
    private JsonWebTokenHandler Tokens => field ??= new JsonWebTokenHandler { SetDefaultTimesOnTokenCreation = false };

    /// <summary>
    /// Built at each use, because the store drops its contents after a failed transaction and may
    /// then load a different key.
    /// </summary>
    private SymmetricSecurityKey Key => new(accounts.SigningKey);

    /// <summary>Lets one more device into the account. Only the token's hash is kept.</summary>
    public static string AddDevice(Account account)
    {
        var token = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(DeviceTokenBytes));
        account.Devices.Add(Hash(token));
        // New hashes go to the end, so the oldest leave first: a 21st device removes one entry
        // from the front.
        account.Devices.RemoveRange(0, Math.Max(account.Devices.Count - MaxDevices, 0));
        return token;
    }

    /// <summary>Checks the Basic credentials, and makes their device the account's active one.</summary>
    public Account LogIn(ServerRequest request)
    {
        // Validated before decoding, since FromBase64String throws on bad input. Splitting into at
        // most two parts leaves any later colon in the token, and text without a colon fails the
        // pattern.
        var encoded = Authorization(request, "Basic");
        if (!Base64.IsValid(encoded)
            || Encoding.UTF8.GetString(Convert.FromBase64String(encoded)).Split(':', 2) is not [var id, var token])
        {
            throw new Refusal(ErrorCode.BadAuthorizationHeader, "Expected an account id and a device token.");
        }

        var (account, device) = (Find(id), Hash(token));
        // A refusal throws before the assignment, so a failed login leaves the active device as it
        // was.
        account.ActiveDevice = account.Devices.Contains(device)
            ? device
            : throw new Refusal(ErrorCode.InvalidQraIdOrToken, "The device token is not one of this account's.");
        return account;
    }

    /// <summary>The account whose session the request bears.</summary>
    public Account Authenticate(ServerRequest request)
    {
        var rules = new TokenValidationParameters
        {
            IssuerSigningKey = Key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidAudience = SessionAudience,
            ValidateIssuer = false,

            // Checked below, by the server's own clock, which tests and --now can set.
            ValidateLifetime = false,
        };
        // A bad token comes back as a result that is not valid, not as an exception.
        var result = Tokens.ValidateTokenAsync(Authorization(request, "Bearer"), rules).GetAwaiter().GetResult();
        if (result is not { IsValid: true, SecurityToken: JsonWebToken token })
        {
            throw new Refusal(ErrorCode.InvalidSessionToken, "The token is not a session of this server's.");
        }

        // A token is already expired at its exact end: one issued at 12:00:00 is refused from
        // 13:00:00 on.
        if (token.ValidTo <= time.GetUtcNow())
        {
            throw new Refusal(ErrorCode.SessionExpired, "The session has expired.");
        }

        var account = Find(token.Subject);
        // A login on device B replaces the active hash, so device A's session is refused here even
        // though it has not expired.
        return token.GetPayloadValue<string>(DeviceClaim) == account.ActiveDevice
            ? account
            : throw new Refusal(ErrorCode.MultipleDeviceLogin, "The account has since been opened on another device.");
    }

    public string SessionToken(Account account) => Sign(account, SessionAudience, SessionLife, DeviceClaim, account.ActiveDevice ?? "");

    public string StoreLoginToken(Account account) =>
        Sign(account, StoreAudience, StoreLoginLife, "signedIn", account.Identity is not null);

    /// <summary>
    /// The same hex text is stored in the account and carried in sessions, so changing its form
    /// would shut out the devices already known.
    /// </summary>
    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>
    /// A missing header, a scheme with no value and a different scheme are refused alike; the
    /// scheme's case does not matter.
    /// </summary>
    private static string Authorization(ServerRequest request, string scheme) =>
        request.Header("Authorization")?.Split(' ', 2) is [var given, { Length: > 0 } value]
        && given.Equals(scheme, StringComparison.OrdinalIgnoreCase)
            ? value
            : throw new Refusal(ErrorCode.BadAuthorizationHeader, $"Expected {scheme} authorization.");

    /// <summary>
    /// A number too large for an int is refused as not a number, while a valid one that matches no
    /// account gets AccountNotFound.
    /// </summary>
    private Account Find(string id) => int.TryParse(id, CultureInfo.InvariantCulture, out var number)
        ? accounts.Find(number) ?? throw new Refusal(ErrorCode.AccountNotFound, "There is no such account.")
        : throw new Refusal(ErrorCode.InvalidQraIdOrToken, "The account id is not a number.");

    private string Sign(Account account, string audience, TimeSpan life, string claim, object value)
    {
        // Read once, so that the expiry is exactly one life after the time of issue.
        var now = time.GetUtcNow().UtcDateTime;
        return Tokens.CreateToken(new SecurityTokenDescriptor
        {
            Audience = audience,
            IssuedAt = now,
            Expires = now + life,
            Claims = new Dictionary<string, object> { ["sub"] = account.Id.ToString(CultureInfo.InvariantCulture), [claim] = value },
            SigningCredentials = new SigningCredentials(Key, SecurityAlgorithms.HmacSha256),
        });
    }
}
