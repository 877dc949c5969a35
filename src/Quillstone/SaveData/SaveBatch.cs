namespace QS;

/// <summary>
/// While one is open, a value that is saved many times is written only once: when the batch is disposed of, and in the order in
/// which the values were first saved. It is for one uninterrupted piece of work, and must not be held across an await.
/// </summary>
public sealed class SaveBatch : IDisposable
{
    private readonly Pending _pending = Stage.Current.State<Pending>();

    public SaveBatch() => _pending.OpenBatches++;

    public void Dispose()
    {
        if (--_pending.OpenBatches > 0)
        {
            return;
        }

        PersistedBase[] values = [.. _pending.Values.Distinct()];
        _pending.Values.Clear();
        Array.ForEach(values, value => value.ForceSave());
    }

    /// <summary>Writes the value now, or leaves it to the batch that is open.</summary>
    internal static void Save(PersistedBase value)
    {
        if (Stage.Running?.State<Pending>() is { OpenBatches: > 0 } pending)
        {
            pending.Values.Add(value);
        }
        else
        {
            value.ForceSave();
        }
    }

    private sealed class Pending
    {
        public int OpenBatches { get; set; }

        public List<PersistedBase> Values { get; } = [];
    }
}
