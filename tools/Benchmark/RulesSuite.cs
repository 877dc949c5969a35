/*
 * Solves up to 200 daily deals for each draw amount and plays the solutions out, timing each card
 * move and, just before it, the searches that suit the board. The instance makes itself
 * RunningGame.Current while it measures. That is shared state, so the draw-one run ends before the
 * draw-three run begins, and Run returns its rows only when both are done.
 */
namespace Derevezir.Benchmark;

/// <summary>Times the rules on the boards that come up while daily deals are played to a win.</summary>
internal sealed class RulesSuite(int drawAmount) : IRunningGame
{
    private const int Deals = 200;

    private static readonly TimeSpan MoveLimit = TimeSpan.FromMicroseconds(20);
    private static readonly TimeSpan HintLimit = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan OneFrame = TimeSpan.FromMilliseconds(16);

    private readonly Timings _moves = [];
    private readonly Timings _hints = [];
    private readonly Timings _cheats = [];
    private readonly Timings _plans = [];

    public bool IsDrawThree => drawAmount == 3;

    public bool LeftHanded => false;

    public GameAnimationParams? AnimParams => null;

    public static IEnumerable<Row> Run() => [.. new RulesSuite(drawAmount: 1).Measure(), .. new RulesSuite(drawAmount: 3).Measure()];

    private Row[] Measure()
    {
        RunningGame.Current = this;
        foreach (var deal in Assets.ReadText("deals/DailyGames.txt").Split('\n').Take(Deals))
        {
            var board = GameStateParser.GetGameStateFromEncoding(deal).Unwrap();
            // A deal without a solution is skipped and adds no timings.
            KlondikeSolver.Solve(board, drawAmount).IfSome(solution => PlayOut(board, solution));
        }

        RunningGame.Current = null;
        return
        [
            new($"Draw {drawAmount}: a move, with its score", $"{_moves}", _moves.MedianAtMost(MoveLimit)),
            new($"Draw {drawAmount}: the hint list", $"{_hints}", _hints.MedianAtMost(HintLimit)),
            new($"Draw {drawAmount}: the cheat search", $"{_cheats}", _cheats.P99AtMost(OneFrame)),
            new($"Draw {drawAmount}: the autocomplete plan", $"{_plans}", _plans.P99AtMost(OneFrame)),
        ];
    }

    private void PlayOut(GameState board, List<SolutionStep> solution)
    {
        foreach (var step in solution)
        {
            // A solution is mostly draws, which would flatter the figures: only cards played count.
            if (step is not SolutionStep.Drag)
            {
                // Not timed, but still played, since later steps need the board it leaves.
                step.PlayOn(board);
                continue;
            }

            TimeSearches(board);
            _moves.Time(() =>
            {
                // The score is worked out from the change that the move returns, on the board as
                // it is after the move, so one timing covers both.
                var change = step.PlayOn(board).Unwrap();
                _ = change.GetMoveScore() + board.GetScoreOfBoardChangeFlips(change);
            });
        }
    }

    private void TimeSearches(GameState board)
    {
        // Hints and cheats are timed while a card is face down, the plan only when none is. With
        // draw three the plan also needs stock and waste both empty; with draw one they may hold
        // cards.
        if (board.Tableaus.Exists(tableau => tableau.HasFacedownCards()))
        {
            _hints.Time(() => Hint.GetHints(board));
            // The search gets a clone so that the board stays fit for the next step; the cloning
            // is part of the time.
            _cheats.Time(() => board.Clone().GetCheatBoardChange());
        }
        else if (!IsDrawThree || !(board.HasStock() || board.HasWaste()))
        {
            _plans.Time(() => AutocompletePlanner.GetAutocompleteSteps(board.Clone()));
        }
    }
}
