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

    /// <summary>
    /// The element at the index, or the default when there is none. It walks the sequence as far as the index, a list too, so that
    /// it reads the elements as any walk of the sequence does.
    /// </summary>
    public static T ElementAtOrValue<T>(this IEnumerable<T> source, int index, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (index < 0)
        {
            return defaultValue;
        }

        using var walk = source.GetEnumerator();
        for (var step = 0; step <= index; step++)
        {
            if (!walk.MoveNext())
            {
                return defaultValue;
            }
        }

        return walk.Current;
    }
}
