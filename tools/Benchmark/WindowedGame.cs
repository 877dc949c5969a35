using System.Diagnostics;
using System.Drawing;
using Newtonsoft.Json.Linq;
using SDL;

namespace Derevezir.Benchmark;

/// <summary>The real game in the real window, under the live configuration, played a frame at a time.</summary>
internal sealed class WindowedGame : IDisposable
{
    public static readonly Size Size = new(1280, 800);

    private const int CalmFrames = 4;
    private const int MostFramesToWait = 3600;
    private const int RushedMovesPerFrame = 25;
    private const int CuratedDeals = 220;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("derevezir-");
    private readonly Stopwatch _sinceLaunch = new();
    private readonly GameState _deal = Deals.Parse(Deals.Winnable);
    private readonly List<SolutionStep> _solution;

    /// <summary>Launches as far as the saves, and makes this a player who has agreed to the policy and likes to see the time.</summary>
    public WindowedGame()
    {
        _solution = KlondikeSolver.Solve(_deal.Clone(), drawAmount: 1).Unwrap();
        _sinceLaunch.Start();

        // A fixed day, on which an event runs and the month has a past.
        var arguments = new Arguments(_data.FullName, null, null, HeadlessHost.DefaultStart, 1, Size, false, null);
        var options = arguments.ReadLaunchOptions();
        Window = new Window(Size);
        SDL3.SDL_GL_SetSwapInterval(0);
        Host = new WindowHost(Window, arguments.CreateClock(), seed: 1);
        var platform = new LocalPlatform(options with { Shell = Host.Shell, RemoteConfigJson = WithOneDeal(options.RemoteConfigJson) });
        platform.Settings.Change("""{"ads": {"unattended": true}}""");
        GameLauncher.Launch(platform.Services);
        RunUntil(() => App.Current is not null);
        QSM.Get.SetHasAcceptedPrivacyPolicy();
        App.Get.Settings.SetShowMovesAndTime(true);
    }

    public Window Window { get; }

    public WindowHost Host { get; }

    public TimeSpan SinceLaunch => _sinceLaunch.Elapsed;

    /// <summary>Where the time of each frame that draws is noted.</summary>
    public Timings? Recording { get; private set; }

    /// <summary>When set, frames run back to back and each counts for this long.</summary>
    public float? FastForwardSeconds { get; set; }

    public IGameController Controller => App.Get.Game;

    public GameTable Table => ((GameController)Controller).Table;

    public GameState Board => Controller.Model.GetGameState();

    /// <summary>Waits for the next frame as the game does, and runs it. What the player does counts as part of it.</summary>
    public void Step(Action? act = null)
    {
        if (act is not null)
        {
            Send(SDL_EventType.SDL_EVENT_USER);
        }

        var seconds = FastForwardSeconds ?? Host.WaitForNextFrame();
        var start = Stopwatch.GetTimestamp();
        var before = FrameNote.Now(Host, start);
        act?.Invoke();
        var acted = Stopwatch.GetElapsedTime(start);
        if (Host.RunFrame(seconds) || act is not null)
        {
            Recording?.Add(Stopwatch.GetElapsedTime(start));
            Recording?.Splits.Add(Host.LastFrame with { Step = acted + Host.LastFrame.Step });
            Recording?.Notes.Add(FrameNote.Now(Host, start).Since(before));
        }
    }

    public void RunUntil(Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Step();
            if (frames > MostFramesToWait)
            {
                throw new TimeoutException("The game did not do what the benchmark was waiting for.");
            }
        }
    }

    public void RunFor(TimeSpan time)
    {
        var end = SinceLaunch + time;
        RunUntil(() => SinceLaunch >= end);
    }

    /// <summary>Does something, and runs until no animation that has an end is playing.</summary>
    public void Do(Action? act = null)
    {
        Step(act);
        var calmFrames = 0;
        RunUntil(() => (calmFrames = Host.Stage.Tweens.IsBusy ? 0 : calmFrames + 1) > CalmFrames);
    }

    /// <summary>The times of the frames that <paramref name="play"/> draws. An outer recording does not get them.</summary>
    public Timings Record(Action play)
    {
        var outer = Recording;
        var timings = Recording = [];
        play();
        Recording = outer;
        return timings;
    }

    public void FinishStartup()
    {
        RunUntil(() => GameLauncher.HasFinished);
        Do();
        ClosePopups();
    }

    public void ClosePopups()
    {
        while (QSM.Get.Popup.IsShowing())
        {
            Do(QSM.Get.Popup.CloseCurrentPopup);
        }
    }

    public void NewGame()
    {
        var before = Board;
        Step(() => Controller.NewGameCheckpoint(OpenedFrom.MegaMenu));
        RunUntil(() => !ReferenceEquals(Board, before));
        Do();
        _ = Record(ClosePopups);
    }

    /// <summary>The moves that win the game on the table. All but the first game have the same deal, with cards of their own.</summary>
    public List<SolutionStep> Solve()
    {
        var ids = Board.CardsIds().ToDictionary(id => Board.Card(id).Name());
        return _solution.ConvertAll(step => step switch
        {
            SolutionStep.Draw draw => draw with { Card = ids[_deal.Card(draw.Card).Name()] },
            SolutionStep.Drag drag => drag with { Card = ids[_deal.Card(drag.Card).Name()] },
            _ => step,
        });
    }

    public void TurnStock() =>
        Play(Board.Stock.PeekTop().Is(out var card) ? new SolutionStep.Draw(card.Id) : new SolutionStep.Refill());

    /// <summary>Makes many moves in each frame, where only their outcome matters.</summary>
    public void Rush(IEnumerable<SolutionStep> steps)
    {
        foreach (var some in steps.Chunk(RushedMovesPerFrame))
        {
            Step(() => Array.ForEach(some, Play));
        }
    }

    public void Play(SolutionStep step) => Controller.Play(step);

    /// <summary>Hands the window an event, as the system would.</summary>
    public static unsafe void Send(SDL_EventType type)
    {
        var sent = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&sent);
    }

    public void Dispose()
    {
        Host.Stage.Quit();
        Host.Dispose();
        Window.Dispose();
        _data.Delete(recursive: true);
    }

    private static string WithOneDeal(string remoteJson)
    {
        var remote = JObject.Parse(remoteJson);
        remote["curated_games"] = Deals.Repeated(Deals.Winnable, CuratedDeals);
        return remote.ToString();
    }
}
