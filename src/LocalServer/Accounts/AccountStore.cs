using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Derevezir.LocalServer;

/// <summary>All accounts and the key that signs their tokens, in one file that only its owner can read.</summary>
internal sealed class AccountStore(string directory)
{
    private const int FirstId = 100_001;
    private const int SigningKeyBytes = 32;
    private const string SupportCodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = ServerJson.Default,
    };

    private static readonly JsonTypeInfo<Contents> Stored = (JsonTypeInfo<Contents>)Json.GetTypeInfo(typeof(Contents));

    private readonly string _path = Path.Combine(directory, "server-accounts.json");
    private Contents? _contents;
    private string? _saved;

    public byte[] SigningKey => Current.SigningKey;

    private Contents Current => _contents ??= Load();

    private string BackupPath => _path + ".bak";

    public Account? Find(int id) => Current.Accounts.Find(account => account.Id == id);

    public Account? FindByIdentity(string identity) => Current.Accounts.Find(account => account.Identity == identity);

    public Account Create(DateTimeOffset now)
    {
        var account = new Account
        {
            Id = FirstId + Current.Accounts.Count,
            SupportCode = RandomNumberGenerator.GetString(SupportCodeLetters, 8),
            Membership = new Membership { PeriodStart = now },
        };
        Current.Accounts.Add(account);
        return account;
    }

    /// <summary>Runs a request's work, and stores its changes before it is answered. If either fails, nothing has changed.</summary>
    public T Transact<T>(Func<T> work)
    {
        try
        {
            var result = work();
            Save();
            return result;
        }
        catch (Exception e)
        {
            (_contents, _saved) = (null, null);
            if (e is IOException or UnauthorizedAccessException)
            {
                throw new Refusal(ErrorCode.RedisLockFailure, "The accounts cannot be reached just now.");
            }

            throw;
        }
    }

    private static Contents? Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllText(path), Stored) : null;
        }
        catch (JsonException e)
        {
            Console.Error.WriteLine($"{path} is damaged, and is set aside: {e.Message}");
            File.Move(path, path + ".damaged", overwrite: true);
            return null;
        }
    }

    // A client whose account is lost never recovers, so the file's previous version is kept to fall back on.
    private Contents Load() =>
        Read(_path) ?? Read(BackupPath) ?? new Contents { SigningKey = RandomNumberGenerator.GetBytes(SigningKeyBytes), Accounts = [] };

    private void Save()
    {
        var text = JsonSerializer.Serialize(Current, Stored);
        if (text == _saved)
        {
            return;
        }

        var temporary = _path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        Directory.CreateDirectory(directory);
        using (var file = new FileStream(temporary, options))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        if (File.Exists(_path))
        {
            File.Move(_path, BackupPath, overwrite: true);
        }

        File.Move(temporary, _path);
        _saved = text;
    }

    internal sealed class Contents
    {
        public required byte[] SigningKey { get; init; }

        public required List<Account> Accounts { get; init; }
    }
}
