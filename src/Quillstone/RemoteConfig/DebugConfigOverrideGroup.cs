/*
 * Keeps the override values in memory but the chosen name in the shared persisted model, under the
 * item's name.
 */
namespace QS;

/// <summary>The named overrides on offer for one remote key, and the saved choice among them.</summary>
public sealed class DebugConfigOverrideGroup(string itemName, Func<string> getValueString)
{
    private readonly Dictionary<string, object> _overrides = [];

    public string ValueString => getValueString();

    public Option<string> CurrentOverrideName
    {
        // Flatten makes a missing key and a saved None read the same.
        get => DebugConfigOverrideManager.PersistedOverrides.Model.Get(itemName).Flatten();
        set => DebugConfigOverrideManager.PersistedOverrides.UpdateInPlace(chosen => chosen[itemName] = value);
    }

    public IEnumerable<string> OverrideNames => _overrides.Keys;

    /// <summary>
    /// A saved name that has not been registered gives None.
    /// </summary>
    public Option<object> CurrentOverride => CurrentOverrideName.FlatMap(name => _overrides.Get(name));

    public void RegisterOverride(string name, object value) => _overrides[name] = value;
}
