using System.Buffers.Text;
using System.Text;

namespace QS;

/// <summary>Encrypts the keys that hold credentials on their way into a store; every other key passes through.</summary>
internal sealed class CredentialStore(IPersistenceProvider store, IKeyStore keyStore) : IPersistenceProvider
{
    public const string UserAccountKey = "qs_server_user_account";
    public const string RewardsTokenKey = "svJwt";

    // The encrypted form is JSON too, like every other save.
    private const string Prefix = "{\"encrypted\":\"";
    private const string Suffix = "\"}";

    private static readonly HashSet<string> Keys =
        [UserAccountKey, RewardsTokenKey, PersistedUtil.MalformedKey(UserAccountKey), PersistedUtil.MalformedKey(RewardsTokenKey)];

    /// <summary>The store under this one, where the files go.</summary>
    public IPersistenceProvider Files => store;

    /// <summary>Whether the text under the key is encrypted on its way into the store.</summary>
    public static bool HoldsCredentials(string key) => Keys.Contains(key);

    /// <summary>Guards a text that may quote what is stored under the key, as a parser's message does.</summary>
    public static string Loggable(string key, string text) => Keys.Contains(key) ? "(withheld: holds credentials)" : text;

    /// <summary>The keys whose credentials an earlier version left readable.</summary>
    public IEnumerable<string> PlainKeys() => Keys.Where(key => store.Read(key).Is(out var stored) && !IsEncrypted(stored));

    public Option<string> Read(string key) => Keys.Contains(key) ? store.Read(key).Map(Decrypt) : store.Read(key);

    public void Write(string key, string value) => store.Write(key, Sealed(key, value));

    /// <summary>The text as it goes into the store under this one: encrypted, for a key that holds credentials.</summary>
    public string Sealed(string key, string value) => Keys.Contains(key) ? Encrypt(value) : value;

    public bool Has(string key) => store.Has(key);

    public void Delete(string key) => store.Delete(key);

    public PersistedUtil.PersistenceProviderType GetProviderType() => store.GetProviderType();

    private static bool IsEncrypted(string stored) => stored.StartsWith(Prefix, StringComparison.Ordinal);

    private string Encrypt(string text) => Prefix + Convert.ToBase64String(keyStore.Encrypt(Encoding.UTF8.GetBytes(text))) + Suffix;

    private string Decrypt(string stored)
    {
        // Earlier versions saved credentials as plain JSON.
        if (!IsEncrypted(stored))
        {
            return stored;
        }

        var payload = stored[Prefix.Length..].TrimEnd().TrimEnd(Suffix.ToCharArray());
        var plain = Base64.IsValid(payload) ? keyStore.Decrypt(Convert.FromBase64String(payload)) : null;

        // The envelope would read as an empty record. Text that is no JSON is reported and backed up as any damaged save is.
        return plain is null ? $"undecryptable {payload}" : Encoding.UTF8.GetString(plain);
    }
}
