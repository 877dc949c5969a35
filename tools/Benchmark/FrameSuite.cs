using System.Runtime;
using System.Runtime.CompilerServices;
using SDL;

namespace Derevezir.Benchmark;

/// <summary>Plays one sitting, and times every frame that is drawn: all of it, from the input to the swap.</summary>
internal sealed class FrameSuite(WindowedGame game, BareLoop bareLoop)
{
    private const int BareFrames = 45;
    private const int Repeats = 3;
    private const int DragFrames = 300;
    private const int ResizeFrames = 90;
    private const int LongHistory = 1000;
    private const int TimedMoves = 30;
    private const int MovesPerFrame = 10;
    private const int MostDragBytes = 256;

    private static readonly TimeSpan OneFrame = TimeSpan.FromMilliseconds(16);

    // Every pixel of the window is painted again at each size, and the software renderer takes up to two frames' time for that.
    private static readonly TimeSpan TwoFrames = TimeSpan.FromMilliseconds(33);
    private static readonly TimeSpan ShowLength = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan MostDelayAfterSplash = TimeSpan.FromSeconds(0.3);

    private static readonly MenuType[] Menus =
    [
        MenuType.Mega, MenuType.Settings, MenuType.Themes, MenuType.SilverCoinStore, MenuType.Stats, MenuType.Achievements,
        MenuType.Scores, MenuType.Help, MenuType.Calendar, MenuType.Puzzle, MenuType.LORVEX,
    ];

    private readonly Timings _allBare = [];

    public static IEnumerable<Row> Run()
    {
        using var game = new WindowedGame();
        yield return TimeToPlayable(game);
        game.FinishStartup();
        using var bareLoop = new BareLoop(game.Window);

        // Making the bare loop's art holds the game's loop up for longer than any frame of its own: its next frame would count all
        // that time, and the first menu would open a third of the way into its slide.
        game.Step();
        foreach (var row in new FrameSuite(game, bareLoop).Measure())
        {
            yield return row;
        }
    }

    private static Row TimeToPlayable(WindowedGame game)
    {
        game.RunUntil(() => Scenes.Find(LaunchBootstrapScene.Bootstrap) is null);
        var splashGone = game.SinceLaunch;
        game.RunUntil(() => GameLauncher.HasFinished && game.Controller.BoardTouchesEnabled());
        var delay = game.SinceLaunch - splashGone;
        var figure = $"{game.SinceLaunch.TotalSeconds:0.00} s, {delay.TotalMilliseconds:0} ms after the splash";
        return new Row("Launch to playable", figure, Goal.AtMost(delay, MostDelayAfterSplash));
    }

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
        {
            action();
        }
    }

    private IEnumerable<Row> Measure()
    {
        foreach (var menu in Menus)
        {
            yield return FirstOpening(menu);
        }

        yield return Animation("A sliding menu", () => Repeat(Repeats * 2, SlideMenu));
        yield return Animation("The deal", () => Repeat(Repeats, game.NewGame));
        foreach (var row in Drag().Concat(Win()))
        {
            yield return row;
        }

        game.NewGame();
        App.Get.RecordMonth(monthsAgo: 0, "..gg.sg..ggg..ggG");
        yield return Animation("The calendar celebration", () => game.Do(() => App.Get.Menu.Show(MenuType.Calendar)));
        CloseAll();
        yield return MoveWithLongHistory();
        yield return Resize();
        yield return new Row("The bare loop", $"{_allBare}");
    }

    // The bare loop runs just before and just after, so that the two suffer alike from whatever else the machine is doing.
    private Row Animation(string name, Action play)
    {
        var bare = RunBareLoop();
        var frames = game.Record(play);
        frames.PrintNotes(name);
        bare.AddRange(RunBareLoop());
        return new Row(name, $"{frames}", frames.MedianAtMost(bare.Median * 2), frames.P99AtMost(OneFrame));
    }

    private Timings RunBareLoop()
    {
        var bare = bareLoop.Run(BareFrames);
        _allBare.AddRange(bare);
        _ = game.Record(() => game.Step(game.Host.Renderer.RepaintAll));
        return bare;
    }

    // The methods that the main thread had to compile on the way tell how much of the opening ahead-of-time compilation missed.
    private Row FirstOpening(MenuType menu)
    {
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var frames = game.Record(() => game.Do(() => App.Get.Menu.Show(menu)));
        compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
        var name = $"First opening: {menu}";
        frames.PrintNotes(name);
        CloseAll();
        var figure = $"{frames}; the worst: {frames.WorstSplit}" + (RuntimeFeature.IsDynamicCodeCompiled ? $"; {compiled} compiled" : "");
        return new Row(name, figure, frames.WorstAtMost(OneFrame));
    }

    private void CloseAll()
    {
        game.ClosePopups();
        game.Do(App.Get.Menu.ForceCloseAllMenus);
    }

    private void SlideMenu()
    {
        game.Do(() => App.Get.Menu.Show(MenuType.Mega));
        game.Do(() => App.Get.Menu.Close(MenuType.Mega));
    }

    private IEnumerable<Row> Drag()
    {
        var input = game.Host.Stage.Input;
        var from = game.Table.Board.GetCardView(game.Board.Pile("T3").PeekTop().Unwrap()).Node.WorldRect.Center;
        var frame = 0;
        var move = () => input.PointerMove(from + new Vector2(MathF.Sin(++frame / 20f) * 400, (MathF.Cos(frame / 13f) - 1) * 60));
        var bytes = 0L;
        yield return Animation("A drag", () =>
        {
            game.Step(() => input.PointerDown(from));
            Repeat(DragFrames / 5, () => game.Step(move));
            game.Recording?.EnsureCapacity(DragFrames * 2);
            game.Recording?.Splits.EnsureCapacity(DragFrames * 2);
            game.Recording?.Notes.EnsureCapacity(DragFrames * 2);
            bytes = GC.GetAllocatedBytesForCurrentThread();
            Repeat(DragFrames, () => game.Step(move));
            bytes = (GC.GetAllocatedBytesForCurrentThread() - bytes) / DragFrames;
            game.Step(() => input.PointerMove(from));
            game.Do(() => input.PointerUp(from));
        });
        yield return new Row("A drag: allocation", $"{bytes} B a frame", Goal.AtMost(bytes, MostDragBytes, " B"));
    }

    private IEnumerable<Row> Win()
    {
        var winningFrames = new Timings();
        yield return Animation("The win show", () => Repeat(EoGAnimationManager.PossibleEogSequences.Count, () =>
        {
            _ = game.Record(PlayAllButLastMove);
            var last = game.Solve()[^1];
            winningFrames.AddRange(game.Record(() => game.Step(() => game.Play(last))));

            // Each of the shows in turn, in place of the one that chance picks.
            game.RunUntil(game.Controller.IsEoGShowing);
            var show = EoGAnimationManager.PossibleEogSequences[winningFrames.Count - 1];
            game.Table.EoGAnimations.PlayEoGAnimation(show, doInitialDelay: true);
            game.RunFor(ShowLength);
        }));
        yield return new Row("The winning move, with its saves", $"{winningFrames}", winningFrames.WorstAtMost(OneFrame));
    }

    private void PlayAllButLastMove()
    {
        game.ClosePopups();
        game.NewGame();
        game.Rush(game.Solve().SkipLast(1));
        game.Do();
    }

    private Row MoveWithLongHistory()
    {
        while (game.Controller.Model.GetMoveCount() < LongHistory)
        {
            game.Step(() => Repeat(MovesPerFrame, game.TurnStock));
        }

        // Enough to turn the stock right round, when the game looks back through the history for a dead end.
        CloseAll();
        var frames = game.Record(() => Repeat(TimedMoves, () => game.Do(game.TurnStock)));
        CloseAll();
        return new Row($"A move with {LongHistory:N0} moves of history", $"{frames}", frames.WorstAtMost(OneFrame));
    }

    // Beside the bare loop, like an animation, since at every size the whole window is painted again.
    private unsafe Row Resize()
    {
        var window = SDL3.SDL_GL_GetCurrentWindow();
        var (frame, draws) = (0, 0);
        var bare = RunBareLoop();
        var rasters = game.Host.Renderer.RastersMade;
        var frames = game.Record(() => Repeat(ResizeFrames, () =>
        {
            var shrink = (int)(MathF.Sin(++frame * MathF.PI / ResizeFrames) * 300);
            SDL3.SDL_SetWindowSize(window, WindowedGame.Size.Width - (2 * shrink), WindowedGame.Size.Height - (shrink / 2));
            SDL3.SDL_SyncWindow(window);
            game.Step();
            draws += game.Host.Renderer.Draws;
        }));
        rasters = game.Host.Renderer.RastersMade - rasters;
        bare.AddRange(RunBareLoop());

        // The draws and the rasters made are what the load moves least.
        var work = $"{draws / ResizeFrames} draws a frame, {rasters} rasters made";
        var figure = $"{frames}; on average {frames.MeanSplit}; {work}; the bare loop's p99 {Timings.Format(bare.P99)}";
        return new Row("A live resize", figure, frames.P99AtMost(TwoFrames));
    }
}
