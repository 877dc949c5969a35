namespace QS;

/// <summary>One preference for each key.</summary>
public sealed class PersistenceProvider_Preferences(IPreferences preferences) : IPersistenceProvider
{
    public Option<string> Read(string key) =>
        preferences.Get(key) is { Length: > 0 } text ? Option.Some(text) : Option<string>.None;

    public void Write(string key, string value) => preferences.Set(key, value);

    public bool Has(string key) => preferences.Get(key) is not null;

    public void Delete(string key) => preferences.Delete(key);

    public PersistedUtil.PersistenceProviderType GetProviderType() => PersistedUtil.PersistenceProviderType.Preferences;
}
