/// <summary>Sequence queries that answer None where the standard ones throw.</summary>
public static class LinqExtension
{
    public static Option<T> FirstSafe<T>(this IEnumerable<T> source) => source.FirstSafe(static _ => true);

    public static Option<T> FirstSafe<T>(this IEnumerable<T> source, Func<T, bool> predicate)
    {
        // The walk stops at the first match, so later elements are never read and an endless
        // sequence is fine once one matches.
        foreach (var element in source)
        {
            if (predicate(element))
            {
                return Option.Some(element);
            }
        }

        return Option.None;
    }

    /// <summary>
    /// A list is answered by its last index without a walk; when it is empty that index is -1,
    /// which Get turns into None.
    /// </summary>
    public static Option<T> LastSafe<T>(this IEnumerable<T> source) =>
        source is IReadOnlyList<T> list ? list.Get(list.Count - 1) : source.LastSafe(static _ => true);

    public static Option<T> LastSafe<T>(this IEnumerable<T> source, Func<T, bool> predicate)
    {
        var last = Option<T>.None;
        foreach (var element in source)
        {
            if (predicate(element))
            {
                // Each match replaces the one before, so the whole sequence is read: 1, 2, 3, 4
                // with a test for even numbers ends at 4.
                last = Option.Some(element);
            }
        }

        return last;
    }

    /// <summary>
    /// This is lazy: f runs while the result is being walked, and runs again on a second walk.
    /// </summary>
    public static IEnumerable<U> FilterMap<T, U>(this IEnumerable<T> source, Func<T, Option<U>> f) => source.Select(f).Flatten();

    public static IEnumerable<T> Flatten<T>(this IEnumerable<Option<T>> source) =>
        source.Where(static option => option.IsSome()).Select(static option => option.Unwrap());
}
