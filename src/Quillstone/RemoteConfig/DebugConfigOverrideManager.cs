namespace QS;

/// <summary>
/// The place for developers' overrides of remote values. It is switched off in every build: nothing is registered or chosen,
/// and no value is ever overridden.
/// </summary>
public static class DebugConfigOverrideManager
{
    private const string SaveKey = "QS_DebugRemoteConfigOverrides";

    /// <summary>Never raised. Subscribing loads the saved choices.</summary>
    public static event Action OnOverridesChanged
    {
        add => _ = PersistedOverrides;
        remove { }
    }

    /// <summary>The chosen override of each remote key.</summary>
    public static PersistedModel<Dictionary<string, Option<string>>> PersistedOverrides => QSM.Get.PersistedOverrides ??=
        new(SaveKey, () => [], PersistedUtil.PersistenceProviderType.FileSystem, PersistedUtil.SaveStrategy.Automatic);

    public static IReadOnlyDictionary<string, DebugConfigOverrideGroup> OverrideGroups { get; } =
        new Dictionary<string, DebugConfigOverrideGroup>();

    public static Option<T> GetOverride<T>(string itemName) => Option<T>.None;

    public static void RegisterDebugConfigOverride(
        string itemName,
        string overrideName,
        object overrideValue,
        Func<string> getValueString)
    {
    }

    public static void SetOverride(string itemName, Option<string> overrideName)
    {
    }

    public static void DispatchOnOverridesChanged()
    {
    }
}
