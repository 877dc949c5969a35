using System.Diagnostics.CodeAnalysis;

namespace Derevezir.Engine;

/// <summary>The running engine: its scenes, its clock and its frame. A host makes one, feeds it and steps it.</summary>
public sealed class Stage : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    // After a stall, such as a suspended laptop, the game carries on instead of leaping ahead.
    private const float MaxFrameSeconds = 1f / 3;

    private readonly List<Canvas> _canvases = [];
    private readonly Queue<Node> _doomed = new();
    private readonly Queue<Node> _rehearsals = new();
    private readonly Dictionary<Type, object> _state = [];
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly long _startTimestamp;
    private bool _changedElsewhere = true;
    private bool _layoutFitsScreen;

    public Stage(TimeProvider time, int seed, Vector2 screenSize, float density = 1)
    {
        if (Running is not null)
        {
            throw new InvalidOperationException("Only one stage can run at a time; dispose of the other first.");
        }

        Time = time;
        Random = new Random(seed);
        ScreenSize = screenSize;
        Density = density;
        _startTimestamp = time.GetTimestamp();
        Running = this;
        Rng.SeedFrom(() => Running?.Random);
        Tasks.Install();
        TaskScheduler.UnobservedTaskException += OnUnobservedTaskException;
        Scenes = new SceneSet(this);
    }

    /// <summary>An exception that a callback or a forgotten task threw. With no listener it goes to standard error.</summary>
    public event Action<Exception>? ErrorReported;

    /// <summary>Each message of the engine's log (<see cref="EngineLog"/>), with its stack trace, if any, on the main thread.</summary>
    public event Action<string, string, EngineLogType>? LogMessageReceived;

    public event Action? ScreenChanged;

    public static Stage Current => Running ?? throw new InvalidOperationException("No stage is running.");

    public static Stage? Running { get; private set; }

    public InputRouter Input { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>Its frames are shown as they happen, so art is worth preparing ahead.</summary>
    public bool HasWindow { get; init; }

    public Vector2 ScreenSize { get; private set; }

    public float Density { get; private set; }

    public bool IsFocused { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>Something visible has changed since the frame was last drawn.</summary>
    public bool NeedsDraw { get; private set; } = true;

    /// <summary>What has changed since the frame was last drawn is all in nodes drawn live, such as an ornament on a still screen.</summary>
    public bool OnlyLiveChanged => NeedsDraw && !_changedElsewhere;

    /// <summary>
    /// Counts the changes outside nodes drawn live. Whoever records the stage can tell by it whether anything but those nodes
    /// has changed since its own last look, however many others have looked in between.
    /// </summary>
    internal long ChangesElsewhere { get; private set; }

    /// <summary>The live canvases, bottom first.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    public TweenRunner Tweens { get; } = new();

    internal TimeProvider Time { get; }

    internal Random Random { get; }

    internal SceneSet Scenes { get; }

    internal Scheduler Scheduler { get; } = new();

    internal LayoutPass Layout { get; } = new();

    internal MainLoopContext Tasks { get; } = new();

    internal long Frame { get; private set; }

    /// <summary>
    /// Whether what changes now only follows from a new screen size: while the stage takes the size, and in the layout pass of
    /// the frame that shows it.
    /// </summary>
    internal bool IsFittingScreen { get; private set; }

    internal float DeltaTime { get; private set; }

    internal double FrameTime { get; private set; }

    internal TimeSpan Uptime => Time.GetElapsedTime(_startTimestamp);

    /// <summary>Logs an exception that must not stop the frame, also to the engine's log.</summary>
    public static void Report(Exception exception)
    {
        if (Running?.ErrorReported is { } listeners)
        {
            listeners(exception);
        }
        else
        {
            Console.Error.WriteLine(exception);
        }

        Running?.Log($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", EngineLogType.Exception);
    }

    /// <summary>Runs a callback, reporting what it throws.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>Runs one frame, up to where it is ready to be drawn.</summary>
    public void Step(float seconds)
    {
        Tasks.Install();
        DeltaTime = Math.Clamp(seconds, 0, MaxFrameSeconds);
        FrameTime += DeltaTime;
        Frame++;
        Tweens.BeginFrame();

        Input.Deliver();
        Scheduler.RunStarts();
        Scheduler.RunUpdates();
        Tasks.RunUpdate();
        Scheduler.RunStarts();
        Tweens.Step(DeltaTime);
        Scheduler.RunLateUpdates();
        Tasks.RunEndOfFrame();
        DestroyDoomed();
        Scheduler.RunStarts();
        RunLayout();
    }

    /// <summary>This stage's one <typeparamref name="T"/>: where a static class keeps what must not outlive a launch.</summary>
    public T State<T>() where T : class, new() =>
        (T)(_state.TryGetValue(typeof(T), out var state) ? state : _state[typeof(T)] = new T());

    /// <summary>
    /// Asks whoever draws the stage to get a subtree's art ready, as it is laid out when its turn comes, in a moment when nothing
    /// else is drawn: for something that is not shown yet, such as a menu, whose first showing would otherwise wait for it.
    /// Subtrees take their turns one after another.
    /// </summary>
    public void Rehearse(Node node) => _rehearsals.Enqueue(node);

    // Laid out only now, so that many subtrees asked for at once do not all lay out in one frame.
    internal bool TryTakeRehearsal([NotNullWhen(true)] out Node? node)
    {
        if (!_rehearsals.TryDequeue(out node))
        {
            return false;
        }

        if (!node.IsDestroyed)
        {
            node.RebuildLayout();
        }

        return true;
    }

    /// <param name="live">Only a node drawn live has changed, which leaves the pictures around it as they are.</param>
    public void Invalidate(bool live = false)
    {
        NeedsDraw = true;
        _changedElsewhere |= !live;
        ChangesElsewhere += live ? 0 : 1;
    }

    internal void MarkDrawn() => NeedsDraw = _changedElsewhere = false;

    // Whatever else has changed since the frame before was told as it changed, and so is known apart from what the layouts of a
    // new size change.
    private void RunLayout()
    {
        IsFittingScreen = _layoutFitsScreen;
        try
        {
            Layout.Run();
        }
        finally
        {
            (IsFittingScreen, _layoutFitsScreen) = (false, false);
        }
    }

    public void Resize(Vector2 screenSize, float density)
    {
        if (screenSize == ScreenSize && density == Density)
        {
            return;
        }

        (ScreenSize, Density) = (screenSize, density);
        (IsFittingScreen, _layoutFitsScreen) = (true, true);
        try
        {
            Scenes.FitToScreen();
            MarkEveryLayoutDirty();
            Invalidate();
            Guard(ScreenChanged);
        }
        finally
        {
            IsFittingScreen = false;
        }
    }

    /// <summary>For a change that every layout depends on, such as the unit they measure in.</summary>
    public void MarkEveryLayoutDirty()
    {
        foreach (var node in Scenes.Roots.SelectMany(root => root.SelfAndDescendants()))
        {
            node.MarkOwnLayoutDirty();
        }
    }

    public void SetFocused(bool focused)
    {
        if (IsFocused != focused)
        {
            IsFocused = focused;
            if (!focused)
            {
                Input.Cancel();
            }

            Broadcast(focused ? Hook.FocusGained : Hook.FocusLost);
        }
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Invalidate();
            Broadcast(paused ? Hook.Paused : Hook.Resumed);
        }
    }

    /// <summary>Pauses and then quits, which is when the game saves. <see cref="Dispose"/> alone is a sudden death.</summary>
    public void Quit()
    {
        SetPaused(true);
        Broadcast(Hook.Quit);
    }

    public void Dispose()
    {
        if (Running != this)
        {
            return;
        }

        Scenes.UnloadAll();
        TaskScheduler.UnobservedTaskException -= OnUnobservedTaskException;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        Running = null;
    }

    /// <summary>Hands a message of the engine's log to its listeners, on the main thread.</summary>
    internal void Log(string message, string stackTrace, EngineLogType type)
    {
        if (!Tasks.IsMainThread)
        {
            Tasks.Post(_ => Log(message, stackTrace, type), null);
            return;
        }

        try
        {
            LogMessageReceived?.Invoke(message, stackTrace, type);
        }
        catch (Exception exception)
        {
            // A listener that fails on an exception would fail again on its own.
            if (type == EngineLogType.Exception)
            {
                Console.Error.WriteLine(exception);
            }
            else
            {
                Report(exception);
            }
        }
    }

    internal void AddCanvas(Canvas canvas)
    {
        _canvases.Insert(_canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);
        Invalidate();
    }

    internal void RemoveCanvas(Canvas canvas)
    {
        _canvases.Remove(canvas);
        Invalidate();
    }

    internal void DestroyLater(Node node) => _doomed.Enqueue(node);

    private void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }
    }

    private void Broadcast(Hook hook)
    {
        foreach (var root in Scenes.Roots.ToArray())
        {
            root.Broadcast(hook);
        }
    }

    private void OnUnobservedTaskException(object? sender, UnobservedTaskExceptionEventArgs args) =>
        Tasks.Post(_ => Report(args.Exception.GetBaseException()), null);
}
