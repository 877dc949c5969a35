using static QS.PersistedUtil;

namespace Derevezir.Game;

/// <summary>The ways in which the game keeps a model in a file.</summary>
public static class SaveFiles
{
    public static IPersistenceProvider Store => GetPersistenceProvider(PersistenceProviderType.FileSystem);

    /// <summary>A model that is written after every change.</summary>
    public static PersistedModel<T> Automatic<T>(string key)
        where T : class, new() =>
        new(key, () => new T(), PersistenceProviderType.FileSystem, SaveStrategy.Automatic);

    /// <summary>A model that is written after every change, and merged with both apps' cloud copies at start-up.</summary>
    public static PersistedModel<T> Synced<T>(
        string key, Func<T, T, T> merge, ILegacyToModelConverter<DerevezirLegacyCloudData, T> legacyConverter)
        where T : class, new() =>
        new CloudPersistedModelWithLegacy<T, DerevezirLegacyCloudData>(
            key, () => new T(), PersistenceProviderType.FileSystem, SaveStrategy.Automatic, merge, legacyConverter);

    /// <summary>
    /// A game, written only on request so that a move never waits for the disk. Its long text is made by the save writer, from a
    /// snapshot, so that a frame that saves it only copies it.
    /// </summary>
    public static PersistedModel<GameModel> Game(string key, Func<GameModel> deal) =>
        new(key, deal, PersistenceProviderType.FileSystem, SaveStrategy.Manual, static game => game.Snapshot());

    /// <summary>
    /// Brings a file that holds the layout <typeparamref name="TOld"/> up to date: its text is kept under <paramref name="olderKey"/>,
    /// and the converted value takes its place. Does nothing to a file in any other layout.
    /// </summary>
    public static void ConvertOlderLayout<TCurrent, TOld>(string key, string olderKey, Func<TOld, TCurrent> convert)
        where TOld : class, new()
    {
        if (!HoldsOlderLayout<TCurrent, TOld>(key))
        {
            return;
        }

        // The converted value replaces the older text in one write, and only after the text is kept aside, so that a crash at any
        // moment leaves either the older text where the next start finds it and converts it again, or the converted value. Moved
        // away first, the text would leave the key empty until the converted value landed, and an empty key starts afresh. A copy
        // kept by a start that stopped halfway holds the same text, and stays as it is.
        var older = DeserializeWithProvider<TOld>(Store.Read(key).Unwrap()).Unwrap();
        var olderModel = Automatic<TOld>(olderKey);
        if (!Store.Has(olderKey))
        {
            olderModel.Update(older);
        }

        Save(key, convert(older), PersistenceProviderType.FileSystem);
    }

    /// <summary>Whether the file holds the layout <typeparamref name="TOld"/> and not yet <typeparamref name="TCurrent"/>.</summary>
    public static bool HoldsOlderLayout<TCurrent, TOld>(string key) =>
        !KeyExistsForType<TCurrent>(key, PersistenceProviderType.FileSystem)
        && KeyExistsForType<TOld>(key, PersistenceProviderType.FileSystem);
}
