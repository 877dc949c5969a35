/// <summary>Picks one element of a sequence, without failing when there is none.</summary>
public static class EnumerableExtensions
{
    /// <summary>The earliest element with the greatest key. The key must be a double, or the standard MaxBy is chosen.</summary>
    public static Option<T> MaxBy<T>(this IEnumerable<T> source, Func<T, double> key)
    {
        var best = Option<T>.None;
        var bestKey = 0.0;
        foreach (var element in source)
        {
            var k = key(element);
            if (best.IsNone() || k > bestKey)
            {
                best = Option.Some(element);
                bestKey = k;
            }
        }

        return best;
    }

    /// <summary>The earliest element with the smallest key. The key must be a double, or the standard MinBy is chosen.</summary>
    public static Option<T> MinBy<T>(this IEnumerable<T> source, Func<T, double> key) => MaxBy(source, element => -key(element));

    public static T ElementAtOrValue<T>(this IEnumerable<T> source, int index, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(source);
        return index < 0 ? defaultValue : source.Skip(index).FirstOrDefault(defaultValue);
    }
}
