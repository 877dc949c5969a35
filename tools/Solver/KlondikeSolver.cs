namespace Derevezir.Solver;

/// <summary>Finds a way to win a board, looking at the hidden cards. It is for tools and tests, and is not in the game.</summary>
public sealed class KlondikeSolver
{
    private const int DefaultMaxLayouts = 200_000;

    private readonly HashSet<ulong> _seen = [];
    private readonly Stack<Play> _winningLine = [];
    private readonly int _maxLayouts;

    private KlondikeSolver(int maxLayouts) => _maxLayouts = maxLayouts;

    /// <summary>The steps to a win, with unlimited refills. None means that none was found, not that there is none.</summary>
    /// <param name="board">Any board that play can reach. It is left as it is.</param>
    /// <param name="drawAmount">1 or 3.</param>
    /// <param name="maxLayouts">How many different layouts to look at before giving up.</param>
    public static Option<List<SolutionStep>> Solve(GameState board, int drawAmount = 1, int maxLayouts = DefaultMaxLayouts)
    {
        var solver = new KlondikeSolver(maxLayouts);
        var layout = new Layout(board, drawAmount);
        return solver.Search(layout) ? Option.Some(ToSteps(board, layout, solver._winningLine)) : Option.None;
    }

    /// <summary>Plays the steps on the board by the real rules; true when all are accepted and the game is won.</summary>
    public static bool Replay(GameState board, IEnumerable<SolutionStep> steps) =>
        steps.All(step => step.PlayOn(board).IsSome()) && board.IsGameWon();

    private static List<SolutionStep> ToSteps(GameState board, Layout layout, IEnumerable<Play> line)
    {
        var ids = board.GetZones().SelectMany(zone => zone.PeekAll()).ToDictionary(Face.Of, card => card.Id);
        var homes = board.Foundations
            .FilterMap(foundation => foundation.PeekTop())
            .ToDictionary(top => (int)top.Suit, top => top.Position.Zone);
        var freeHomes = new Queue<Foundation>(board.Foundations.Where(foundation => foundation.Count == 0));
        var steps = new List<SolutionStep>();
        foreach (var play in line)
        {
            if (play.From == Play.Talon)
            {
                steps.AddRange(DrawsToReach(layout, play.Index, ids));
            }

            var face = layout.FaceOf(play);
            var to = play.To == Play.Home
                ? homes.GetOrAdd(face.Suit, () => freeHomes.Dequeue().Position)
                : board.Tableaus[play.To].Position;
            steps.Add(new SolutionStep.Drag(ids[face], to));
            layout = layout.After(play);
        }

        return steps;
    }

    private static IEnumerable<SolutionStep> DrawsToReach(Layout layout, int index, Dictionary<Face, CardId> ids)
    {
        var drawn = layout.Drawn;
        while (drawn != index + 1)
        {
            if (drawn == layout.Talon.Count)
            {
                yield return new SolutionStep.Refill();
                drawn = 0;
            }

            yield return new SolutionStep.Draw(ids[layout.Talon[drawn]]);
            drawn = Math.Min(drawn + layout.DrawAmount, layout.Talon.Count);
        }
    }

    private bool Search(in Layout layout)
    {
        if (layout.IsWon)
        {
            return true;
        }

        if (_seen.Count >= _maxLayouts || !_seen.Add(layout.Fingerprint()))
        {
            return false;
        }

        foreach (var play in PlayFinder.Find(layout))
        {
            if (Search(layout.After(play)))
            {
                _winningLine.Push(play);
                return true;
            }
        }

        return false;
    }
}
