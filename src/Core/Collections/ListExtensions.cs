namespace QS.Extensions;

/// <summary>Shuffles without touching the original.</summary>
public static class ListExtensions
{
    /// <summary>A copy in a random order: from the last place down, each place swaps with one at or below it.</summary>
    public static List<T> ShuffleList<T>(this IReadOnlyList<T> list)
    {
        List<T> copy = [.. list];
        var random = Rng.Source;
        for (var n = copy.Count; n > 1; n--)
        {
            var k = random.Next(n);
            (copy[n - 1], copy[k]) = (copy[k], copy[n - 1]);
        }

        return copy;
    }
}
