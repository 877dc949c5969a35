namespace QS.Tests;

/// <summary>The framework, launched headless on a data directory of its own, with no game on top.</summary>
internal sealed class FrameworkFixture : IDisposable
{
    private readonly List<Exception> _errors = [];
    private LaunchOptions _options;

    private FrameworkFixture(string remote, string services, bool debugMenu) => _options = new LaunchOptions
    {
        DataDirectory = Directory.CreateTempSubdirectory("derevezir-test-").FullName,
        RemoteConfigJson = remote,
        ServicesJson = services,
        IsDebugMenu = debugMenu,
    };

    public HeadlessHost Host { get => field ?? throw NotStarted(); private set; }

    public LocalPlatform Platform { get => field ?? throw NotStarted(); private set; }

    /// <summary>What has been logged since the latest launch.</summary>
    public LogCapture Log { get; } = new();

    public string DataDirectory => _options.DataDirectory;

    /// <summary>Stands in for the game's part of each init step.</summary>
    public Action<InitStep>? OnStep { get; set; }

    /// <summary>The desktop around the next launch; by default there is none.</summary>
    public IDesktopShell? Shell { get => _options.Shell; set => _options = _options with { Shell = value }; }

    public Vector2 Size { get; set; } = HeadlessHost.DefaultSize;

    public DateTime Now { get; set; } = HeadlessHost.DefaultStart;

    /// <summary>Launches and runs start-up to its end.</summary>
    public static FrameworkFixture Launch(string remote = "{}", string services = "{}", bool debugMenu = false) =>
        Prepare(remote, services, debugMenu).Start().FinishStartup();

    /// <summary>Leaves time to put files in place, or to set <see cref="OnStep"/>, before <see cref="Start"/>.</summary>
    public static FrameworkFixture Prepare(string remote = "{}", string services = "{}", bool debugMenu = false) =>
        new(remote, services, debugMenu);

    /// <summary>Runs <see cref="InitStep.PreLoad"/>, and no frame yet.</summary>
    public FrameworkFixture Start()
    {
        Log.Clear();
        Host = new HeadlessHost(Size, Now);
        Host.Stage.ErrorReported += _errors.Add;
        Platform = new LocalPlatform(_options);

        var qsm = new QSM(Platform.Services);
        Scenes.Persistent.AddChild(qsm);
        qsm.Init(new InitResource(RunGameStep));
        return this;
    }

    public FrameworkFixture FinishStartup()
    {
        if (!Host.WaitUntil(() => QSM.Get.HasCompleted(InitStep.Finished)))
        {
            var problems = string.Join('\n', Log.Problems);
            Dispose();
            Assert.Fail($"Start-up did not finish.\n{problems}");
        }

        return this;
    }

    /// <summary>Quits as a closing window does, and launches again on the same data.</summary>
    public void Relaunch(string? remote = null, string? services = null)
    {
        Quit(remote, services);
        Start().FinishStartup();
    }

    /// <summary>The arguments replace those of the next <see cref="Start"/>.</summary>
    public void Quit(string? remote = null, string? services = null)
    {
        Host.Stage.Quit();
        Now = Clock.Now;
        Host.Dispose();
        _options = _options with
        {
            RemoteConfigJson = remote ?? _options.RemoteConfigJson,
            ServicesJson = services ?? _options.ServicesJson,
        };
    }

    public string SavePath(string key) => Path.Combine(DataDirectory, $"{key}.json");

    public string ReadSave(string key) => File.ReadAllText(SavePath(key));

    public void WriteSave(string key, string text) => File.WriteAllText(SavePath(key), text);

    /// <summary>The exceptions that reached the engine. Any that a test does not take fail it.</summary>
    public List<Exception> TakeErrors()
    {
        List<Exception> taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Stage.Running?.Dispose();
        Log.Dispose();
        if (Directory.Exists(DataDirectory))
        {
            Directory.Delete(DataDirectory, recursive: true);
        }

        if (TakeErrors() is [_, ..] errors)
        {
            throw new AggregateException(errors);
        }
    }

    private static InvalidOperationException NotStarted() => new("Call Start first.");

    private void RunGameStep(InitStep step)
    {
        if (step == InitStep.PreLoad)
        {
            QSM.Get.Persistence.SetLocalLegacyMigrationCallback(() => { });
        }

        OnStep?.Invoke(step);
    }
}
