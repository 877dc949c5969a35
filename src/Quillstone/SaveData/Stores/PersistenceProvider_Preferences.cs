namespace QS;

/// <summary>One preference for each key. A change that the preferences cannot store fails as a file that cannot be written does.</summary>
public sealed class PersistenceProvider_Preferences(IPreferences preferences) : IPersistenceProvider
{
    public Option<string> Read(string key) =>
        preferences.Get(key) is { Length: > 0 } text ? Option.Some(text) : Option<string>.None;

    public void Write(string key, string value)
    {
        if (!preferences.Set(key, value))
        {
            throw new IOException($"The preference {key} cannot be stored.");
        }
    }

    public bool Has(string key) => preferences.Get(key) is not null;

    public void Delete(string key)
    {
        if (!preferences.Delete(key))
        {
            throw new IOException($"The removal of the preference {key} cannot be stored.");
        }
    }

    public PersistedUtil.PersistenceProviderType GetProviderType() => PersistedUtil.PersistenceProviderType.Preferences;
}
