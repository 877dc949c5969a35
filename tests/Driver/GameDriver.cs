using Newtonsoft.Json;

namespace Derevezir.Driver;

/// <summary>
/// Plays the real game without a window, on a manual clock, for tests and tools. Disposing of it throws when the game has
/// logged an error that <see cref="TakeErrors"/> did not collect.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private const float MaxSettleSeconds = 20;

    // A task may rest for a few frames between one animation and the next.
    private const int CalmFrames = 4;

    private readonly bool _ownsDataDirectory;
    private readonly List<string> _exceptions = [];
    private GameSetup _setup;
    private int _problemsTaken;

    /// <summary>Launches nothing yet, which leaves time to put files in place before <see cref="Start"/>.</summary>
    public GameDriver(GameSetup setup)
    {
        _setup = setup;
        _ownsDataDirectory = setup.DataDirectory is null;
        DataDirectory = setup.DataDirectory ?? Directory.CreateTempSubdirectory("derevezir-").FullName;
    }

    public string DataDirectory { get; }

    public HeadlessHost Host { get => field ?? throw NotStarted(); private set; }

    /// <summary>The local services of the present launch, with what each has been sent.</summary>
    public LocalPlatform Platform { get => field ?? throw NotStarted(); private set; }

    /// <summary>What has been logged, over all launches.</summary>
    public LogCapture Log { get; } = new();

    public App App => App.Get;

    public IGameController Controller => App.Game;

    public IGameModelManager Model => App.Game.Model;

    /// <summary>Launches the game with that <see cref="GameSetup"/>, and waits until its first deal lies on the table.</summary>
    public static GameDriver Launch(
        string? deal = null,
        Vector2? size = null,
        DateTime? now = null,
        int seed = 1,
        string remote = "{}",
        string services = "{}",
        bool darkMode = false,
        string? dataDirectory = null,
        Action<App>? prepare = null) => Launch(new GameSetup
        {
            Deal = deal,
            Size = size ?? Sizes.Phone,
            Now = now ?? HeadlessHost.DefaultStart,
            Seed = seed,
            Remote = remote,
            Services = services,
            DarkMode = darkMode,
            DataDirectory = dataDirectory,
            Prepare = prepare,
        });

    public static GameDriver Launch(GameSetup setup) => new GameDriver(setup).Start().FinishStartup();

    /// <summary>Launches as far as the game's first init step, with the splash still showing.</summary>
    public GameDriver Start() => CleaningUpOnFailure(() =>
    {
        Host = new HeadlessHost(_setup.Size, _setup.Now, _setup.Seed);
        Host.Stage.ErrorReported += exception => _exceptions.Add(exception.ToString());
        Platform = new LocalPlatform(new LaunchOptions
        {
            DataDirectory = DataDirectory,
            RemoteConfigJson = _setup.Remote,
            ServicesJson = """{"ads": {"unattended": true}}""",
            IsDebugMenu = _setup.DebugMenu,
            Link = _setup.Link,
        });
        Platform.Settings.Change(_setup.Services);
        if (_setup.DarkMode)
        {
            Platform.Settings.Change("""{"device": {"darkMode": true}}""");
        }

        GameLauncher.Launch(Platform.Services);
        WaitUntil(() => App.Current is not null, "the main scene has loaded");
        PrepareSaves();
    });

    public GameDriver FinishStartup() => CleaningUpOnFailure(() =>
    {
        WaitUntil(() => GameLauncher.HasFinished, "start-up has finished");
        Settle();
    });

    /// <summary>Closes the game as closing its window does, and launches it again on the same data.</summary>
    /// <param name="after">How long the game stays closed.</param>
    public void Relaunch(TimeSpan after = default, string? remote = null, string? services = null, string? link = null)
    {
        Quit();
        _setup = _setup with
        {
            Now = _setup.Now + after,
            Remote = remote ?? _setup.Remote,
            Services = services ?? _setup.Services,
            Link = link,
        };
        Start().FinishStartup();
    }

    /// <summary>Closes the game; <see cref="Start"/> launches it again.</summary>
    public void Quit()
    {
        Host.Stage.Quit();
        Kill();
    }

    /// <summary>
    /// Ends the game without warning, as a crash does. The first <paramref name="writesLanded"/> of the writes still queued reach
    /// the disk, as if the crash came in the middle of the queue.
    /// </summary>
    public void Kill(int writesLanded = 0)
    {
        // With the same seed the next launch would draw the same ids and shuffles again.
        _setup = _setup with { Now = Clock.Now, Size = Screen.Size, Seed = _setup.Seed + 1, Deal = null, Link = null, Prepare = null };
        Host.Stage.State<SaveWriter>().Abandon(writesLanded);
        Host.Dispose();
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public void Wait(float seconds) => Host.Wait(seconds);

    public void WaitUntil(Func<bool> condition, string what = "the condition holds", float maxSeconds = 30)
    {
        if (!Host.WaitUntil(condition, maxSeconds))
        {
            throw Failure($"Waited {maxSeconds} s in vain until {what}.");
        }
    }

    /// <summary>Waits until no animation that has an end is playing.</summary>
    public void Settle()
    {
        var calmFrames = 0;
        WaitUntil(() => (calmFrames = Host.Stage.Tweens.IsBusy ? 0 : calmFrames + 1) > CalmFrames, "all is still", MaxSettleSeconds);
    }

    /// <summary>Sets the device's clock, as the night does: no play time passes.</summary>
    public void SetClock(DateTime now)
    {
        Host.Time.SetLocal(now);
        Step();
    }

    public void JumpClock(TimeSpan by) => SetClock(Clock.Now + by);

    public void Minimize() => Host.Stage.SetPaused(true);

    public void Restore() => Host.Stage.SetPaused(false);

    public void Resize(Vector2 size)
    {
        Host.Resize(size);
        Settle();
    }

    /// <summary>Has the file dialog answer with a file of these bytes from now on.</summary>
    public void OfferPhoto(byte[] file)
    {
        var path = Path.Combine(DataDirectory, "picked-photo");
        File.WriteAllBytes(path, file);
        Platform.Settings.Change(JsonConvert.SerializeObject(new { photoGallery = new { file = path } }));
    }

    public void Screenshot(string path) => Host.SavePng(path);

    public string SavePath(string key) => Path.Combine(DataDirectory, $"{key}.json");

    public string ReadSave(string key) => File.ReadAllText(SavePath(key));

    public void WriteSave(string key, string text) => File.WriteAllText(SavePath(key), text);

    /// <summary>The exceptions, logged errors and missing strings since the last call. Taking them marks them as expected.</summary>
    public List<string> TakeErrors()
    {
        List<string> errors = [.. _exceptions, .. Log.Problems.Skip(_problemsTaken).Where(IsError)];
        _exceptions.Clear();
        _problemsTaken = Log.Problems.Count;
        return errors;
    }

    public void Dispose()
    {
        CleanUp();
        if (TakeErrors() is [_, ..] errors)
        {
            throw new DriverException($"The game logged errors:\n{string.Join('\n', errors)}");
        }
    }

    private static bool IsError(string line) =>
        line.StartsWith("Error: ", StringComparison.Ordinal) || line.Contains("there is no entry for: ", StringComparison.Ordinal);

    private static InvalidOperationException NotStarted() => new("Call Start first.");

    // What was logged is usually the cause.
    private DriverException Failure(string message) => new(string.Join('\n', [message, .. TakeErrors()]));

    private void PrepareSaves()
    {
        if (_setup.AcceptPrivacyPolicy)
        {
            QSM.Get.SetHasAcceptedPrivacyPolicy();
        }

        if (_setup.Deal is { } deal)
        {
            App.SaveData.SetClassicGame(GameModel.FromGameState(Deals.Parse(deal)));
            App.Metrics.SetShouldReplaceFirstClassicGame();
        }

        _setup.Prepare?.Invoke(App);
    }

    // A launch that throws never reaches its caller's using statement, and only one stage can run at a time.
    private GameDriver CleaningUpOnFailure(Action launch)
    {
        try
        {
            launch();
            return this;
        }
        catch
        {
            CleanUp();
            throw;
        }
    }

    private void CleanUp()
    {
        Stage.Running?.Dispose();
        Log.Dispose();
        if (_ownsDataDirectory && Directory.Exists(DataDirectory))
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
    }
}
