namespace Derevezir.Platform.Local;

/// <summary>What all local services share: their settings, their folder, and the way they answer.</summary>
public sealed class LocalServiceContext(LaunchOptions options, ServiceSettings settings)
{
    public LaunchOptions Options => options;

    public ServiceSettings Settings => settings;

    /// <summary>The game's log, which the services also write to when one of their own files fails them.</summary>
    public BoundedLog Breadcrumbs { get; } =
        new(Path.Combine(options.DataDirectory, "services", "breadcrumbs.log"), toConsoleWhenFailing: true);

    /// <summary>Raised, on any thread, when a service's file cannot be written.</summary>
    public event Action? StorageRefused;

    public IDevice Device { get => field ?? throw new InvalidOperationException("The device is made first."); internal set; }

    /// <summary>Puts the panel over the game and over any panel that is already there.</summary>
    public void Show(Panel panel) => panel.Open(Device);

    public Task ShowUntilClosed(Panel panel)
    {
        var closed = new TaskCompletionSource();
        panel.Closed += closed.SetResult;
        Show(panel);
        return closed.Task;
    }

    /// <summary>The path of a file in the services' folder, which may not exist yet.</summary>
    public string PathOf(string fileName) => Path.Combine(options.DataDirectory, "services", fileName);

    public StateFile<T> StateFile<T>(string name)
        where T : class, new() => new(PathOf(name + ".json"), Complain, CannotWrite);

    /// <summary>
    /// Tells the game, as its own refused saves do, that a service's file cannot be written. The reason goes to the console, since
    /// the log is in the same folder.
    /// </summary>
    public void CannotWrite(string path, Exception e)
    {
        Console.Error.WriteLine($"Cannot write {path}: {e.Message}");
        StorageRefused?.Invoke();
    }

    /// <summary>Writes an error of a service itself to the log, as the game writes its own.</summary>
    public void Complain(string message) => Breadcrumbs.Append($"Error: {message}");

    /// <summary>Ends on a later frame, after the call's delay, and tells whether the call succeeds.</summary>
    public async Task<bool> TryAnswer(CallBehaviour call)
    {
        await (call.DelaySeconds > 0 ? MainLoop.Delay(TimeSpan.FromSeconds(call.DelaySeconds)) : MainLoop.NextFrame());
        return !call.Fails;
    }

    /// <summary>As <see cref="TryAnswer"/>, but a failing call throws a <see cref="ServiceException"/>.</summary>
    public async Task Answer(CallBehaviour call)
    {
        if (!await TryAnswer(call))
        {
            throw new ServiceException(call.Error);
        }
    }

    /// <summary>Runs <paramref name="cleanUp"/> when the running stage ends, for what would otherwise outlive a launch.</summary>
    public void WhenStopped(Action cleanUp) => Scenes.Persistent.GetOrAdd<Lifetime>().WhenDestroyed(cleanUp);

    private sealed class Lifetime : Component;
}
