using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Derevezir.LocalServer;

/// <summary>All accounts and the key that signs their tokens, in one file that only its owner can read.</summary>
/// <remarks>
/// A damaged file is reported to <paramref name="report"/>, and so is a fall back on the backup; a file that the disk refuses to
/// read or write goes to <paramref name="cannotWrite"/>.
/// </remarks>
internal sealed class AccountStore(string directory, Action<string> report, Action<string, Exception> cannotWrite)
{
    private const string MalformedPrefix = "malformed_";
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

    // The text of the file as it is on disk, when it is whole: what the backup becomes at the next save.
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
                cannotWrite(_path, e);
                throw new Refusal(ErrorCode.RedisLockFailure, "The accounts cannot be reached just now.");
            }

            throw;
        }
    }

    // A client whose account is lost never recovers, so the file's previous version is kept to fall back on when the file is
    // damaged or gone, which only something other than the server can do to it. A damaged file is set aside and what is taken
    // instead is written at once, so that the damage is found and told once, not at every request and every start.
    private Contents Load()
    {
        var main = Read(_path);
        if (main.Contents is { } current)
        {
            _saved = main.Text;
            return current;
        }

        var backup = Read(BackupPath);
        if (backup.Contents is { } recovered)
        {
            if (main.Damage is { } damage)
            {
                report(damage);
            }

            report($"The accounts are taken from {Path.GetFileName(BackupPath)}, written {File.GetLastWriteTimeUtc(BackupPath):u}, "
                + $"which holds {Describe(recovered.Accounts)}. What was saved after it is lost.");
            if (main.Damage is null || main.IsAside)
            {
                Persist(backup.Text!);
            }

            return recovered;
        }

        var fresh = new Contents { SigningKey = RandomNumberGenerator.GetBytes(SigningKeyBytes), Accounts = [] };
        if (main.Damage is null && backup.Damage is null)
        {
            return fresh;
        }

        report(string.Join(' ', new[] { main.Damage, backup.Damage }.OfType<string>()) + " The server starts with no account.");
        if (backup.IsAside)
        {
            File.Delete(BackupPath);
        }

        if (main.Damage is null || main.IsAside)
        {
            Persist(JsonSerializer.Serialize(fresh, Stored));
        }

        return fresh;
    }

    // A damaged file comes with what is wrong with it, and is kept aside as it is, since it will be replaced.
    private Reading Read(string path)
    {
        if (!File.Exists(path))
        {
            return default;
        }

        var bytes = File.ReadAllBytes(path);
        try
        {
            var text = Encoding.UTF8.GetString(bytes);
            return new(JsonSerializer.Deserialize(text, Stored) ?? throw new JsonException("The file holds no accounts."), text);
        }
        catch (JsonException e)
        {
            var (isAside, whereKept) = KeepAside(path, bytes);
            return new(Damage: $"Cannot read {path}: {e.Message} {whereKept}", IsAside: isAside);
        }
    }

    private (bool IsAside, string WhereKept) KeepAside(string path, byte[] bytes)
    {
        var aside = MalformedPrefix + Path.GetFileName(path);
        try
        {
            AtomicFile.WriteAllBytes(Path.Combine(directory, aside), bytes, ownerOnly: true);
            return (true, $"It is kept as {aside}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (false, $"It cannot be kept as {aside}: {e.Message}");
        }
    }

    private void Persist(string text)
    {
        AtomicFile.WriteAllBytes(_path, Encoding.UTF8.GetBytes(text), ownerOnly: true);
        _saved = text;
    }

    // The previous version becomes the backup before the new one replaces it, each in one step, so that a crash between any two
    // steps leaves both files whole.
    private void Save()
    {
        var text = JsonSerializer.Serialize(Current, Stored);
        if (text == _saved)
        {
            return;
        }

        if (_saved is not null)
        {
            AtomicFile.WriteAllBytes(BackupPath, Encoding.UTF8.GetBytes(_saved), ownerOnly: true);
        }

        AtomicFile.WriteAllBytes(_path, Encoding.UTF8.GetBytes(text), ownerOnly: true);
        _saved = text;
    }

    private static string Describe(List<Account> accounts) => accounts.Count == 0
        ? "no account"
        : string.Join(", ", accounts.Select(account => string.Create(
            CultureInfo.InvariantCulture, $"account {account.Id} with {account.Membership.Balance} points")));

    private readonly record struct Reading(Contents? Contents = null, string? Text = null, string? Damage = null, bool IsAside = false);

    internal sealed class Contents
    {
        public required byte[] SigningKey { get; init; }

        public required List<Account> Accounts { get; init; }
    }
}
