/*
 * Decides which of two copies of a statistic survives a merge. StatsItem.Merge first settles
 * missing copies and differing epochs, and calls a rule from here only for two copies of the same
 * epoch. A rule turns its comparison into a sign for Choose, which clones the winner so that no
 * input is handed out; MergeMinuteBuckets may instead build a new item out of both. The
 * conversions translate between items that mark a missing value with a special value and items
 * that hold an Option.
 */
using static Derevezir.Game.StatsItemUtil.IStatMergeData;

namespace Derevezir.Game;

/// <summary>The rules by which two copies of a statistic are merged, one for each kind of statistic.</summary>
public static class StatsItemUtil
{
    /// <summary>Lets the merges of items of different types be kept in one list.</summary>
    public interface IStatMergeData
    {
        enum ChosenSide
        {
            Left,
            Right,
            Equal,
            Hybrid,
        }

        ChosenSide Chosen { get; }
    }

    /// <summary>
    /// The default is used only when both copies are null, and is returned itself, not cloned, so
    /// pass an item that nothing else holds.
    /// </summary>
    public static StatsItem<T> MergeOrDefault<T>(
        StatsItem<T>? left,
        StatsItem<T>? right,
        Func<StatsItem<T>, StatsItem<T>, StatsItem<T>.StatMergeData> mergeFunc,
        StatsItem<T> defaultValue) =>
        StatsItem<T>.Merge(left, right, mergeFunc).Is(out var merged) ? merged.Result : defaultValue;

    public static StatsItem<T>.StatMergeData MergeToGreaterValue<T>(StatsItem<T> left, StatsItem<T> right)
        where T : IComparable<T> =>
        Choose(left, right, left.Value.CompareTo(right.Value));

    /// <summary>
    /// The operands are swapped so that a smaller left gives a positive order: with 80 on the left
    /// and 95 on the right, the left wins.
    /// </summary>
    public static StatsItem<T>.StatMergeData MergeToLesserValue<T>(StatsItem<T> left, StatsItem<T> right)
        where T : IComparable<T> =>
        Choose(left, right, right.Value.CompareTo(left.Value));

    /// <summary>
    /// Suits a value that may rightly fall: a streak of 0 set today beats one of 7 set yesterday.
    /// The values count only when the times are identical.
    /// </summary>
    public static StatsItem<T>.StatMergeData MergeToMostRecentlyModifiedValueThenGreater<T>(StatsItem<T> left, StatsItem<T> right)
        where T : IComparable<T> =>
        Choose(left, right, (left.LastModified, left.Value).CompareTo((right.LastModified, right.Value)));

    public static StatsItem<Option<T>>.StatMergeData MergeOptionToGreaterValue<T>(
        StatsItem<Option<T>> left, StatsItem<Option<T>> right)
        where T : IComparable<T> =>
        Choose(left, right, CompareOptionalsForGreaterValue(left.Value, right.Value));

    public static StatsItem<Option<T>>.StatMergeData MergeOptionToLesserValue<T>(
        StatsItem<Option<T>> left, StatsItem<Option<T>> right)
        where T : IComparable<T> =>
        Choose(left, right, CompareOptionalsForLesserValue(left.Value, right.Value));

    /// <summary>Takes the larger count of every bucket.</summary>
    public static StatsItem<int[]>.StatMergeData MergeMinuteBuckets(StatsItem<int[]> left, StatsItem<int[]> right)
    {
        if (left.Value is null || right.Value is null)
        {
            // True compares above false, so the side that has an array wins; two missing arrays
            // tie.
            return Choose(left, right, (left.Value is not null).CompareTo(right.Value is not null));
        }

        Assert.Eq(left.Value.Length, right.Value.Length, "Mismatched minute bucket count");
        int[] counts = [.. left.Value.Select((count, bucket) => Math.Max(count, right.Value.ElementAtOrDefault(bucket)))];
        var (isLeft, isRight) = (counts.SequenceEqual(left.Value), counts.SequenceEqual(right.Value));
        // When the maxima equal one side, that side is taken whole: [3, 1] and [2, 1] give the
        // left. [3, 0] and [2, 1] give [3, 1], which neither side holds, and go on to the hybrid.
        if (isLeft || isRight)
        {
            return Choose(left, right, isLeft.CompareTo(isRight));
        }

        // Built from zeros and filled afterwards, since the constructor's argument is also what a
        // later reset restores.
        var hybrid = new StatsItem<int[]>(new int[counts.Length]) { Epoch = left.Epoch };
        hybrid.CopyValue(counts);
        return new(hybrid, ChosenSide.Hybrid);
    }

    /// <summary>Positive when the left is the better: any value beats none, and a greater value a lesser.</summary>
    public static int CompareOptionalsForGreaterValue<T>(Option<T> left, Option<T> right)
        where T : IComparable<T> =>
        left.Is(out var a) && right.Is(out var b) ? a.CompareTo(b) : left.IsSome().CompareTo(right.IsSome());

    /// <summary>Positive when the left is the better: any value beats none, and a lesser value a greater.</summary>
    public static int CompareOptionalsForLesserValue<T>(Option<T> left, Option<T> right)
        where T : IComparable<T> =>
        left.Is(out var a) && right.Is(out var b) ? b.CompareTo(a) : left.IsSome().CompareTo(right.IsSome());

    /// <summary>
    /// With 0 as the none value, 87 becomes an Option holding 87, and 0 becomes None.
    /// </summary>
    public static StatsItem<Option<T>> ToOptionalStatsItem<T>(this StatsItem<T> item, T noneValue) =>
        Convert(item, Option<T>.None, (!Equals(item.Value, noneValue)).ThenSome(item.Value));

    public static StatsItem<T> ToStatsItemWithCustomNone<T>(this StatsItem<Option<T>> item, T noneValue) =>
        Convert(item, noneValue, item.Value.UnwrapOr(noneValue));

    /// <param name="order">Positive for the left, negative for the right, zero for a tie.</param>
    internal static StatsItem<T>.StatMergeData Choose<T>(StatsItem<T> left, StatsItem<T> right, int order) => order switch
    {
        > 0 => new(left.Clone(), ChosenSide.Left),
        < 0 => new(right.Clone(), ChosenSide.Right),
        _ => new(right.Clone(), ChosenSide.Equal),
    };

    private static StatsItem<TTo> Convert<TFrom, TTo>(StatsItem<TFrom> item, TTo resetValue, TTo value)
    {
        var converted = new StatsItem<TTo>(resetValue) { Epoch = item.Epoch, LastModified = item.LastModified };
        // SetStat would stamp the present time here and make an old value look new in a merge.
        converted.CopyValue(value);
        return converted;
    }
}
