using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Derevezir.Desktop;

/// <summary>Runs a stage in a window: events in, sixty frames a second, and a picture whenever something has changed.</summary>
public sealed class WindowHost : IDisposable
{
    // A still scene is stepped less often. Any input ends the wait at once.
    private const int IdleWaitMs = 100;
    private const int BriskFramesAfterInput = 30;
    private const int BriskFramesAfterDrawing = 3;
    private const int BriskFramesAtStart = 300;

    // After about a second of animation, the memory that it no longer uses is given back: the C library's free pages, and the
    // collector's regions, which it fills again within a second or two of play.
    private const int DrawnFramesBetweenTrims = 60;

    // The collection stops every thread for a frame or more, so it waits until the screen has been still for a while: a player
    // often acts again just as a move's cards land, and the timer's tick each second leaves time enough in between.
    private const float StillSecondsBeforeTrim = 0.4f;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(Stage.FrameSeconds);

    // An ornament that moves alone on a still screen, such as the star of a new best, is drawn 15 times a second: it turns as far
    // each second, a few pixels at its tips between pictures, and each picture costs the software renderer as much as a small
    // frame does, whatever it shows.
    private static readonly TimeSpan OrnamentFrameLength = 4 * FrameLength;

    private readonly Window _window;
    private readonly WindowInput _input;
    private readonly DesktopShell _shell;
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly PosixSignalRegistration[] _signals;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;
    private int _briskFrames = BriskFramesAtStart;
    private int _framesSinceInput;
    private bool _drewOrnamentAlone;
    private int _drawnSinceTrim;
    private float _stillSeconds;
    private bool _rested;
    private bool _quitting;

    public WindowHost(Window window, TimeProvider time, int seed)
    {
        _window = window;
        Stage = new Stage(time, seed, ScreenSize, window.Density) { HasWindow = true };
        Renderer = new Renderer(Stage, gpu: window.Surface.Canvas.Context);
        _input = new WindowInput(window, Stage.Input);
        _shell = new DesktopShell(window, Post);
        _signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];
        Stage.LogMessageReceived += EchoLog;
        SetIcon().Forget();
    }

    public Stage Stage { get; }

    public Renderer Renderer { get; }

    /// <summary>Where the last frame's time went, from the stage's step to the picture's hand-over to the display.</summary>
    public FrameSplit LastFrame { get; private set; }

    /// <summary>Frames that draw nothing are still being used to compile shaders.</summary>
    public bool IsWarmingUp { get; private set; } = true;

    public IDesktopShell Shell => _shell;

    private Vector2 ScreenSize => new(_window.PixelSize.Width, _window.PixelSize.Height);

    /// <summary>Runs until the window is closed or the process is told to end, and then quits the stage.</summary>
    public void Run()
    {
        try
        {
            RunFrame(Stage.FrameSeconds);

            // Opening the sound output can take a while, so the first picture comes before it.
            using var audio = new AudioDevice(Stage.Mixer);
            _lastFrame = _clock.Elapsed;
            while (!_quitting)
            {
                RunFrame(WaitForNextFrame());
            }
        }
        finally
        {
            Stage.Quit();
        }
    }

    /// <summary>Sleeps until the next frame is due, and answers the seconds since the last one was.</summary>
    public float WaitForNextFrame()
    {
        Rest();
        var last = _lastFrame;
        _lastFrame = _clock.Elapsed;
        return (float)(_lastFrame - last).TotalSeconds;
    }

    /// <summary>Takes the waiting events, steps the stage unless it is paused, and answers whether a picture was drawn.</summary>
    public bool RunFrame(float seconds)
    {
        TakeEvents();
        if (Stage.IsPaused || _quitting)
        {
            return false;
        }

        // What the frame after a rest starts moves from its beginning, as it would have at the click that ended the rest.
        (Stage.Tweens.FirstStepAtMost, _rested) = (_rested ? Stage.FrameSeconds : null, false);
        var start = Stopwatch.GetTimestamp();
        Stage.Step(seconds);
        _input.FollowKeyboardTarget();
        var stepped = Stopwatch.GetTimestamp();
        var drawing = Renderer.Prepare();
        var prepared = Stopwatch.GetTimestamp();
        LastFrame = new FrameSplit(Stopwatch.GetElapsedTime(start, stepped), Stopwatch.GetElapsedTime(stepped, prepared), default);
        if (!drawing)
        {
            // What a rehearsal costs the driver the first time is paid in a frame in which nothing moves.
            _window.Surface.Rehearse(Renderer);
            _drewOrnamentAlone = false;
            var wasWarmingUp = IsWarmingUp;
            IsWarmingUp = IsWarmingUp && _window.Surface.WarmUp(Renderer);

            // The launch, too, leaves much behind that the table no longer needs.
            _stillSeconds += seconds;
            if ((_drawnSinceTrim >= DrawnFramesBetweenTrims && _stillSeconds >= StillSecondsBeforeTrim) || (wasWarmingUp && !IsWarmingUp))
            {
                _drawnSinceTrim = 0;
                _window.Surface.ReleaseUnused();
                SpareMemory.GiveBack();
            }

            return false;
        }

        _window.Surface.Draw(Renderer);
        LastFrame = LastFrame with { Paint = Stopwatch.GetElapsedTime(prepared) };
        _drewOrnamentAlone = Renderer.DrewOnlyLive && _framesSinceInput > BriskFramesAfterInput;
        (_drawnSinceTrim, _stillSeconds) = (_drawnSinceTrim + 1, 0);
        KeepBrisk(BriskFramesAfterDrawing);
        return true;
    }

    /// <summary>From any thread: brings the window to the front, and then runs an action on the main thread.</summary>
    public void Activate(Action? then) => Post(() =>
    {
        _window.BringToFront();
        Stage.Guard(then);
    });

    public void Dispose()
    {
        Stage.Dispose();
        Renderer.Dispose();
        Array.ForEach(_signals, signal => signal.Dispose());
    }

    // The engine's log goes to standard error, where a reported exception has already gone on its own.
    private static void EchoLog(string message, string stackTrace, EngineLogType type)
    {
        if (type != EngineLogType.Exception)
        {
            Console.Error.WriteLine(message);
        }
    }

    private async Task SetIcon() => _window.SetIcon(await Task.Run(Window.DrawIcon));

    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Post(() => _quitting = true);
    });

    private unsafe void Post(Action action)
    {
        _posted.Enqueue(action);
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    private void KeepBrisk(int frames) => _briskFrames = Math.Max(_briskFrames, frames);

    private unsafe void Rest()
    {
        _rested = false;
        if (Stage.IsPaused)
        {
            _rested = true;
            SDL_WaitEvent(null);
            _lastFrame = _clock.Elapsed;
        }
        else if (_briskFrames > 0 || !Renderer.IsSettled)
        {
            _briskFrames--;
            _framesSinceInput++;
            _nextFrame += _drewOrnamentAlone ? OrnamentFrameLength : FrameLength;
            var wait = _nextFrame - _clock.Elapsed;
            if (wait > TimeSpan.Zero)
            {
                SDL_DelayNS((ulong)wait.TotalNanoseconds);
                return;
            }
        }
        else
        {
            _rested = true;
            SDL_WaitEventTimeout(null, IdleWaitMs);
        }

        _nextFrame = _clock.Elapsed;
    }

    private unsafe void TakeEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            KeepBrisk(BriskFramesAfterInput);
            _framesSinceInput = 0;
            Handle(e);
        }

        while (_posted.TryDequeue(out var action))
        {
            action();
        }

        // Once a frame, however many sizes the window has been through since the last.
        if (!Stage.IsPaused && _window.FitSurface())
        {
            Renderer.RepaintAll();
        }

        Stage.Resize(ScreenSize, _window.Density);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _quitting = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Stage.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Stage.SetPaused(false);
                Renderer.RepaintAll();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                Renderer.RepaintAll();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Stage.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_DROP_FILE:
                _shell.Drop(e.drop.GetData());
                break;
            default:
                _input.Handle(e);
                break;
        }
    }
}
