namespace QS;

/// <summary>
/// One JSON file for each key, in the data directory. A read waits for the writes that the running stage's writer has still to
/// make, so that it finds the text last saved; each change on disk is told to that writer (<see cref="SaveWriter.DiskChanged"/>).
/// </summary>
public sealed class PersistenceProvider_FileSystem(string directory) : IPersistenceProvider
{
    // What any desktop system refuses in a file name; and '%', so that no two keys get the same name.
    private const string EscapedCharacters = "/\\:*?\"<>|%";

    private readonly SaveWriter? _writer = Stage.Running?.State<SaveWriter>();

    public Option<string> Read(string key) =>
        Has(key) && File.ReadAllText(GetFilePath(key)) is { Length: > 0 } text ? Option.Some(text) : Option<string>.None;

    public void Write(string key, string value)
    {
        AtomicFile.WriteAllText(GetFilePath(key), value);
        _writer?.ReportDiskChanged();
    }

    /// <summary>The file as it is, which may be no text at all.</summary>
    public Option<byte[]> ReadBytes(string key) => Has(key) ? Option.Some(File.ReadAllBytes(GetFilePath(key))) : Option<byte[]>.None;

    public void WriteBytes(string key, byte[] bytes)
    {
        AtomicFile.WriteAllBytes(GetFilePath(key), bytes);
        _writer?.ReportDiskChanged();
    }

    public bool Has(string key)
    {
        Stage.Running?.State<SaveWriter>().WaitUntilWritten();
        return File.Exists(GetFilePath(key));
    }

    public void Delete(string key)
    {
        if (Has(key))
        {
            File.Delete(GetFilePath(key));
            _writer?.ReportDiskChanged();
        }
    }

    public PersistedUtil.PersistenceProviderType GetProviderType() => PersistedUtil.PersistenceProviderType.FileSystem;

    // A key can hold an id from remote configuration, which must not be able to lead out of the directory.
    private string GetFilePath(string key) => Path.Combine(directory, $"{string.Concat(key.Select(Escape))}.json");

    private static string Escape(char c) => char.IsControl(c) || EscapedCharacters.Contains(c) ? $"%{(int)c:X2}" : c.ToString();
}
