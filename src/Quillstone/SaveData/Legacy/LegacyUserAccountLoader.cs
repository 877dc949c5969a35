/*
 * Reads the stored text and unwraps it in two layers, the value wrapper and the optional inside
 * it, before converting the account; it writes nothing back.
 */
namespace QS;

/// <summary>Reads the game-server account that the previous framework left in the preferences.</summary>
public static class LegacyUserAccountLoader
{
    private const string Key = CredentialStore.UserAccountKey;

    public static Option<UserAccount> Load() => LoadJson().AndThen(DeserializeJson);

    public static Option<string> LoadJson() =>
        PersistedUtil.GetPersistenceProvider(PersistedUtil.PersistenceProviderType.Preferences).Read(Key);

    public static Option<UserAccount> DeserializeJson(string jsonLegacyUserAccount)
    {
        var result =
            PersistedUtil.DeserializeWithProvider<CerealValueWrapper<CerealOption<LegacyUserAccount>>>(jsonLegacyUserAccount);
        if (result.Is(out var wrapper))
        {
            // An account saved as absent, with nullopt true or data null, gives None without an
            // error in the log; only text that fails to deserialize is logged.
            return wrapper.value.ToOption().Map(account => account.ToUserAccount());
        }

        Log.Error($"There was an issue deserializing the legacy user account: {CredentialStore.Loggable(Key, result.UnwrapError())}");
        return Option<UserAccount>.None;
    }
}
