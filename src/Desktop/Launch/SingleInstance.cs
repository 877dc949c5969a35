using System.Diagnostics;
using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;

namespace Derevezir.Desktop;

/// <summary>
/// Keeps a data directory to one process, by a lock that the system drops however the process ends. A later launch
/// passes its link through a pipe that only the same user can open.
/// </summary>
public sealed class SingleInstance : IDisposable
{
    private const string LockFile = "instance.lock";
    private const string PipeFile = "instance.pipe";
    private const int MaxLinkBytes = ushort.MaxValue;
    private const PipeOptions Options = PipeOptions.Asynchronous | PipeOptions.CurrentUserOnly;

    // Long enough for the other process to finish starting, or quitting.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan ExchangeLimit = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(50);

    private readonly FileStream _lock;
    private readonly string _directory;
    private readonly CancellationTokenSource _closing = new();
    private NamedPipeServerStream? _pipe;

    private SingleInstance(FileStream held, string directory) => (_lock, _directory) = (held, directory);

    /// <summary>Claims the directory; or, if a running game has it, hands that the link and answers null.</summary>
    /// <exception cref="LaunchException">The directory cannot be used, or its owner does not answer.</exception>
    public static SingleInstance? ClaimOrHandOver(string directory, string? link)
    {
        using var never = new ManualResetEventSlim();
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; never.Wait(RetryPause))
        {
            if (TryLock(directory) is { } held)
            {
                return new SingleInstance(held, directory);
            }

            if (Task.Run(() => TryHandOver(directory, link)).GetAwaiter().GetResult())
            {
                return null;
            }
        }

        throw new LaunchException($"Another Derevezir is using {directory} and does not answer.");
    }

    /// <summary>Calls back, on another thread, for each later launch, with its link if it has one.</summary>
    public void Listen(Action<string?> onLaunch)
    {
        try
        {
            // The name is left in the directory, since another launch may reach that by another path.
            var name = "derevezir-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(_directory)))[..16];
            var pipe = _pipe = new NamedPipeServerStream(name, PipeDirection.InOut, 1, PipeTransmissionMode.Byte, Options);
            Task.Run(() => Serve(pipe, onLaunch, _closing.Token));
            File.WriteAllText(Path.Combine(_directory, PipeFile), name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Net.Sockets.SocketException)
        {
            Console.Error.WriteLine($"derevezir: links will not reach this window: {e.Message}");
        }
    }

    public void Dispose()
    {
        _closing.Cancel();
        _pipe?.Dispose();
        _lock.Dispose();
    }

    private static FileStream? TryLock(string directory)
    {
        var path = Path.Combine(directory, LockFile);
        try
        {
            Directory.CreateDirectory(directory);

            // Reading is enough to lock, and still works on a disk that has stopped taking writes.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot use {directory} for saving", e);
        }
    }

    private static async Task<bool> TryHandOver(string directory, string? link)
    {
        var message = Encoding.UTF8.GetBytes(link ?? "");
        if (message.Length > MaxLinkBytes)
        {
            throw new LaunchException("The link is too long.");
        }

        try
        {
            using var limit = new CancellationTokenSource(ExchangeLimit);
            var name = await File.ReadAllTextAsync(Path.Combine(directory, PipeFile), limit.Token);
            await using var pipe = new NamedPipeClientStream(".", name, PipeDirection.InOut, Options);
            await pipe.ConnectAsync(RetryPause, limit.Token);
            await pipe.WriteAsync((byte[])[.. BitConverter.GetBytes((ushort)message.Length), .. message], limit.Token);
            return await pipe.ReadAsync(new byte[1], limit.Token) == 1;
        }
        catch (Exception e) when (IsBrokenExchange(e) || e is TimeoutException or ArgumentException)
        {
            return false;
        }
    }

    private static async Task Serve(NamedPipeServerStream pipe, Action<string?> onLaunch, CancellationToken closing)
    {
        while (!closing.IsCancellationRequested)
        {
            try
            {
                await pipe.WaitForConnectionAsync(closing);
                await Receive(pipe, onLaunch);
            }
            catch (Exception e) when (IsBrokenExchange(e) || e is ObjectDisposedException)
            {
                // A launch that got no answer tries again.
            }
        }
    }

    private static async Task Receive(NamedPipeServerStream pipe, Action<string?> onLaunch)
    {
        try
        {
            using var limit = new CancellationTokenSource(ExchangeLimit);
            var length = new byte[sizeof(ushort)];
            await pipe.ReadExactlyAsync(length, limit.Token);
            var message = new byte[BitConverter.ToUInt16(length)];
            await pipe.ReadExactlyAsync(message, limit.Token);
            onLaunch(message.Length > 0 ? Encoding.UTF8.GetString(message) : null);
            await pipe.WriteAsync(new byte[1], limit.Token);

            // On Windows, disconnecting would discard the answer unread: wait for the other side to hang up.
            _ = await pipe.ReadAsync(length, limit.Token);
        }
        finally
        {
            pipe.Disconnect();
        }
    }

    private static bool IsBrokenExchange(Exception e) => e is IOException or UnauthorizedAccessException or OperationCanceledException;
}
