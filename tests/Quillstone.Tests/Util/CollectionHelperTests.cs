/*
 * Tests the collection helpers at their edges: empty input, positions out of range, ties, NaN, and
 * input that must stay unchanged. Lookups answer with an Option, so a miss is None and not an
 * exception.
 */
using QS.Extensions;

namespace QS.Tests;

public sealed class CollectionHelperTests
{
    [Fact]
    public void Finding_nothing_answers_none()
    {
        List<int> empty = [], one = [1];
        // The last lambda would throw on the empty list, so Then must not run it for false.
        Assert.All(
            [
                empty.FirstSafe(), empty.LastSafe(), empty.Pop(), empty.MaxOrNone(), empty.MinOrNone(), empty.MaxBy(n => n),
                one.Get(-1), one.Get(1), one.FirstSafe(n => n > 1), new Dictionary<int, int>().Get(0), false.Then(() => empty[0]),
            ],
            found => Assert.True(found.IsNone()));
        Assert.Equal([9, 1, 9], [one.ElementAtOrValue(-1, 9), one.ElementAtOrValue(0, 9), one.ElementAtOrValue(1, 9)]);
    }

    [Theory]
    [InlineData(2, 30, 3)]
    [InlineData(5, -1, 4)]
    public void An_element_by_position_is_walked_to_in_a_list_too(int index, int expected, int steps)
    {
        var list = new WalkedList { 10, 20, 30, 40 };
        // The tuple is evaluated from left to right, so Steps and IsReleased are read after the
        // walk. Index 2 takes 3 steps; index 5 uses up the 4 items and gives the fallback.
        Assert.Equal((expected, steps, true), (list.ElementAtOrValue(index, -1), list.Steps, list.IsReleased));
    }

    [Fact]
    public void Searches_pick_the_right_end_and_keep_a_null()
    {
        List<int> numbers = [1, 2, 3, 4];
        Option<int>[] found = [numbers.FirstSafe(int.IsEvenInteger), numbers.LastSafe(int.IsEvenInteger), numbers.Pop()];
        Assert.Equal([2, 4, 4], found.Flatten());
        Assert.Equal([10, 30], numbers.FilterMap(n => int.IsOddInteger(n).ThenSome(n * 10)));
        Assert.True(new string?[] { null }.FirstSafe().IsSome());
    }

    /// <summary>
    /// A later element must compare strictly better to replace the best so far. So ties go to the
    /// earlier one, a leading NaN stays because nothing compares better than it, and a NaN further
    /// on is passed over.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3.0, 5, 5, 1, 1 }, 1, 3)]
    [InlineData(new[] { double.NaN, 5, -5 }, 0, 0)]
    [InlineData(new[] { 1, double.NaN, 2 }, 2, 0)]
    public void The_earliest_extreme_wins(double[] keys, int max, int min)
    {
        var indexes = Enumerable.Range(0, keys.Length);
        Assert.Equal((max, min), (indexes.MaxBy(i => keys[i]).Unwrap(), indexes.MinBy(i => keys[i]).Unwrap()));
    }

    [Fact]
    public void Shuffling_and_xor_leave_their_input_alone()
    {
        var sorted = Enumerable.Range(0, 50).ToList();
        var shuffled = sorted.ShuffleList();
        Assert.NotEqual(sorted, shuffled);
        Assert.Equal(sorted, shuffled.Order());

        HashSet<int> set = [1, 2, 3];
        Assert.Equal([1, 2, 4], set.Xor([3, 4, 4]).Order());
        Assert.Equal([1, 2, 3], set.Order());
    }

    [Fact]
    public void A_shuffle_follows_the_games_seed()
    {
        static List<int> Shuffle(int seed)
        {
            using var host = new HeadlessHost(seed: seed);
            return Enumerable.Range(0, 52).ToList().ShuffleList();
        }

        Assert.Equal(Shuffle(7), Shuffle(7));
        Assert.NotEqual(Shuffle(7), Shuffle(8));
    }

    // A list whose walks count their steps and tell when they are let go; reading through its indexer counts nothing.
    private sealed class WalkedList : List<int>, IEnumerable<int>
    {
        public int Steps { get; private set; }

        public bool IsReleased { get; private set; }

        public new IEnumerator<int> GetEnumerator()
        {
            try
            {
                // The cast picks the list's own enumerator; without it the loop would call this
                // method again without end.
                foreach (var item in (List<int>)this)
                {
                    Steps++;
                    yield return item;
                }
            }
            finally
            {
                // Runs when the walk ends or, if the caller stops early, when it disposes the
                // enumerator; the case of index 2 depends on the latter.
                IsReleased = true;
            }
        }
    }
}
