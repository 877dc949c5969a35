using System.Runtime.InteropServices;

namespace Derevezir.DealMaker;

/// <summary>Shuffles until it has enough different deals that the solver has won by the real rules.</summary>
internal static class DealList
{
    private const int ShufflesPerBatch = 64;

    /// <summary>The deal texts. They depend on the seed only, however many threads solve them.</summary>
    public static List<string> Make(int seed, int count, int threads, Action<int, int> showKeptAndTried)
    {
        var random = new Random(seed);
        var deals = new List<string>();
        var tried = 0;
        while (deals.Count < count)
        {
            var batch = Enumerable.Range(0, ShufflesPerBatch).Select(_ => Shuffle(random)).ToList();
            var winnable = batch.AsParallel().AsOrdered().WithDegreeOfParallelism(threads).Where(IsWinnable).ToList();
            deals.AddRange(winnable.Except(deals).Take(count - deals.Count).ToList());
            tried += batch.Count;
            showKeptAndTried(deals.Count, tried);
        }

        return deals;
    }

    private static string Shuffle(Random random)
    {
        var cards = CardStack.SortedDeck().PeekAll();
        random.Shuffle(CollectionsMarshal.AsSpan(cards));
        return GameStateParser.EncodeGameState(new GameState(CardStack.New(cards)));
    }

    // Starts from the text, so that what is proved is the very board that the game will read.
    private static bool IsWinnable(string deal)
    {
        var board = GameStateParser.GetGameStateFromEncoding(deal).Unwrap();
        if (!KlondikeSolver.Solve(board).Is(out var steps))
        {
            return false;
        }

        return KlondikeSolver.Replay(board, steps)
            ? true
            : throw new InvalidOperationException($"The rules refuse the solver's solution of {deal}");
    }
}
