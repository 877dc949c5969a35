namespace QS;

/// <summary>Loads and saves values as JSON text, with the rules for text that is missing or unreadable.</summary>
public static class PersistedUtil
{
    private const string UseOptionAdvice = "Use Option instead if you want to serialize a maybe object.";

    private static readonly ISerializationProvider Serializer = new SerializationProvider_Json();

    public enum PersistenceProviderType
    {
        Preferences,
        FileSystem,
    }

    public enum SaveStrategy
    {
        /// <summary>Every update is written at once.</summary>
        Automatic,

        /// <summary>Updates stay in memory until the owner saves.</summary>
        Manual,
    }

    public static IPersistenceProvider GetPersistenceProvider(PersistenceProviderType persistenceProviderType) =>
        OpenStore(persistenceProviderType);

    public static string MalformedKey(string key) => $"malformed_{key}";

    public static Result<T> DeserializeWithProvider<T>(string serializedString) => Serializer.Deserialize<T>(serializedString);

    public static Result<string> SerializeWithProvider<T>(T obj) => Result<string>.Ok(Serializer.Serialize(obj));

    /// <summary>The stored value, or None. Unreadable text is copied aside, since the next save will replace it.</summary>
    public static Option<T> LoadAndBackupIfMalformed<T>(string key, PersistenceProviderType persistenceProviderType)
    {
        var store = OpenStore(persistenceProviderType);
        if (!Read(store, key).Is(out var text))
        {
            return Option<T>.None;
        }

        var result = Serializer.Deserialize<T>(text);
        if (result.Is(out var value) && value is not null)
        {
            return Option.Some(value);
        }

        Log.Error(result.IsOk()
            ? DescribeNull(key, text)
            : $"Persisted: Failed to load data for key {key}. Malformed data will be persisted under key {MalformedKey(key)}"
                + DescribeFailure(key, text, result.UnwrapError()));
        KeepAside(store, key, text);
        return Option<T>.None;
    }

    /// <summary>Never throws: a failed write is logged, and the previous text stays.</summary>
    public static void Save<T>(string key, T model, PersistenceProviderType persistenceProviderType)
    {
        Assert.True(model is not null, $"Persisted: Attempted to save null data for key {key}. {UseOptionAdvice}");
        TryWrite(OpenStore(persistenceProviderType), key, () => Serializer.Serialize(model));
    }

    /// <summary>
    /// As <see cref="Save{T}"/>, but the text is made where the file is written, on the save writer's worker when it has one.
    /// Nothing may change <paramref name="snapshot"/> afterwards.
    /// </summary>
    public static void SaveSnapshot<T>(string key, T snapshot, PersistenceProviderType persistenceProviderType)
    {
        Assert.True(snapshot is not null, $"Persisted: Attempted to save null data for key {key}. {UseOptionAdvice}");
        TryWrite(OpenStore(persistenceProviderType), key, () => Serializer.Serialize(snapshot), textWithTheFile: true);
    }

    /// <summary>Whether the stored text is a <typeparamref name="T"/> with no member that the type lacks.</summary>
    public static bool KeyExistsForType<T>(string key, PersistenceProviderType persistenceProviderType)
    {
        if (!Read(GetPersistenceProvider(persistenceProviderType), key).Is(out var text))
        {
            return false;
        }

        var result = Serializer.Deserialize<T>(text, errorOnMissingMember: true);
        if (result.Is(out var value) && value is not null)
        {
            return true;
        }

        Log.Info(result.IsOk()
            ? DescribeNull(key, text)
            : $"Persisted: Failed to find data for key {key} that matches type {typeof(T).Name}."
                + DescribeFailure(key, text, result.UnwrapError()));
        return false;
    }

    /// <summary>Encrypts, where they are, the credentials that an earlier version saved as plain text.</summary>
    internal static void EncryptPlainCredentials()
    {
        foreach (var store in Enum.GetValues<PersistenceProviderType>().Select(OpenStore))
        {
            foreach (var key in store.PlainKeys())
            {
                TryWrite(store, key, () => store.Read(key).Unwrap());
            }
        }
    }

    private static CredentialStore OpenStore(PersistenceProviderType persistenceProviderType)
    {
        var platform = QSM.Get.Platform;
        IPersistenceProvider store = persistenceProviderType == PersistenceProviderType.Preferences
            ? new PersistenceProvider_Preferences(platform.Preferences)
            : new PersistenceProvider_FileSystem(platform.DataDirectory);
        return new CredentialStore(store, platform.KeyStore);
    }

    private static Option<string> Read(IPersistenceProvider store, string key)
    {
        var text = store.Read(key);
        if (text.IsNone())
        {
            Log.Info($"Persisted: No data found for key {key}.");
        }

        return text;
    }

    // A file is written by the running stage's writer. The text is made here, on the main thread that owns the value, unless it
    // comes from a snapshot: then the writer makes it too, in its turn. Credentials are always sealed here, where the key store
    // is used and opened.
    private static void TryWrite(CredentialStore store, string key, Func<string> text, bool textWithTheFile = false) =>
        TryWrite(store, key, () =>
        {
            var files = store.Files;
            if (textWithTheFile && !CredentialStore.HoldsCredentials(key))
            {
                return () => files.Write(key, text());
            }

            var stored = store.Sealed(key, text());
            return () => files.Write(key, stored);
        });

    // A file is copied byte for byte, since its text has lost whatever was no UTF-8 and the copy is for reading by hand. Credentials
    // are the exception: their copy is sealed, as an earlier version may have left them plain.
    private static void KeepAside(CredentialStore store, string key, string text)
    {
        var malformedKey = MalformedKey(key);
        if (store.Files is PersistenceProvider_FileSystem files && !CredentialStore.HoldsCredentials(key)
            && files.ReadBytes(key).Is(out var bytes))
        {
            TryWrite(store, malformedKey, () => () => files.WriteBytes(malformedKey, bytes));
        }
        else
        {
            TryWrite(store, malformedKey, () => text);
        }
    }

    private static void TryWrite(CredentialStore store, string key, Func<Action> prepare)
    {
        try
        {
            var write = prepare();
            if (store.Files is PersistenceProvider_FileSystem && Stage.Running is { } stage)
            {
                stage.State<SaveWriter>().Write(write, e => ReportFailedWrite(key, e));
            }
            else
            {
                write();
            }
        }
        catch (Exception e)
        {
            ReportFailedWrite(key, e);
        }
    }

    private static void ReportFailedWrite(string key, Exception e)
    {
        Log.Error($"Persisted: Failed to save data for key {key}. | error: {e}");
        QSM.Current?.SaveFailedNotice.Tell(QSM.Current.Platform.DataDirectory);
    }

    private static string DescribeNull(string key, string text) =>
        $"Persisted: Deserialized key {key} to null. {UseOptionAdvice} json: {CredentialStore.Loggable(key, text)}";

    private static string DescribeFailure(string key, string text, string error) =>
        $"  \ndata: {CredentialStore.Loggable(key, text)}  \nerror: {CredentialStore.Loggable(key, error)}";
}
