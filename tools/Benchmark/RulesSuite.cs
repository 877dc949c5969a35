namespace Derevezir.Benchmark;

/// <summary>Times the rules on the boards that come up while daily deals are played to a win.</summary>
internal sealed class RulesSuite(int drawAmount) : IRunningGame
{
    private const int Deals = 200;

    private static readonly Goal MoveGoal = Goal.Median(TimeSpan.FromMicroseconds(20));
    private static readonly Goal HintGoal = Goal.Median(TimeSpan.FromMilliseconds(1));
    private static readonly Goal OneFrame = Goal.P99(TimeSpan.FromMilliseconds(16));

    private readonly List<TimeSpan> _moves = [];
    private readonly List<TimeSpan> _hints = [];
    private readonly List<TimeSpan> _cheats = [];
    private readonly List<TimeSpan> _plans = [];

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
            KlondikeSolver.Solve(board, drawAmount).IfSome(solution => PlayOut(board, solution));
        }

        RunningGame.Current = null;
        return
        [
            new($"Draw {drawAmount}: a move, with its score", _moves, MoveGoal),
            new($"Draw {drawAmount}: the hint list", _hints, HintGoal),
            new($"Draw {drawAmount}: the cheat search", _cheats, OneFrame),
            new($"Draw {drawAmount}: the autocomplete plan", _plans, OneFrame),
        ];
    }

    private void PlayOut(GameState board, List<SolutionStep> solution)
    {
        foreach (var step in solution)
        {
            // A solution is mostly draws, which would flatter the figures: only cards played count.
            if (step is not SolutionStep.Drag)
            {
                step.PlayOn(board);
                continue;
            }

            TimeSearches(board);
            _moves.Add(Row.Time(() =>
            {
                var change = step.PlayOn(board).Unwrap();
                _ = change.GetMoveScore() + board.GetScoreOfBoardChangeFlips(change);
            }));
        }
    }

    private void TimeSearches(GameState board)
    {
        if (board.Tableaus.Exists(tableau => tableau.HasFacedownCards()))
        {
            _hints.Add(Row.Time(() => Hint.GetHints(board)));
            _cheats.Add(Row.Time(() => board.Clone().GetCheatBoardChange()));
        }
        else if (!IsDrawThree || !(board.HasStock() || board.HasWaste()))
        {
            _plans.Add(Row.Time(() => AutocompletePlanner.GetAutocompleteSteps(board.Clone())));
        }
    }
}
