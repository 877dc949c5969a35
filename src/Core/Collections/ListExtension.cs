/// <summary>List access that answers None where the list has nothing to give.</summary>
public static class ListExtension
{
    /// <summary>
    /// Negative indexes give None too, and LastSafe relies on that for an empty list.
    /// </summary>
    public static Option<T> Get<T>(this IReadOnlyList<T> list, int index) =>
        index >= 0 && index < list.Count ? Option.Some(list[index]) : Option<T>.None;

    public static Option<T> Pop<T>(this List<T> list)
    {
        var last = list.LastSafe();
        // This tests for an element, not for null: a last element that is null comes back as Some
        // and is still removed.
        if (last.IsSome())
        {
            list.RemoveAt(list.Count - 1);
        }

        return last;
    }

    /// <summary>
    /// Max throws on an empty sequence of a value type, so the count is tested first.
    /// </summary>
    public static Option<T> MaxOrNone<T>(this IReadOnlyList<T> list)
        where T : struct, IComparable<T> =>
        list.Count == 0 ? Option<T>.None : Option.Some(list.Max());

    public static Option<T> MinOrNone<T>(this IReadOnlyList<T> list)
        where T : struct, IComparable<T> =>
        list.Count == 0 ? Option<T>.None : Option.Some(list.Min());
}
