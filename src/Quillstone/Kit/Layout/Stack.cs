namespace QS;

/// <summary>A run of children along one axis, with a gap between them.</summary>
public abstract class Stack(float gap, ReadOnlySpan<Node> children) : Container(children)
{
    public float Gap { get; set => Change(ref field, value); } = gap;

    /// <summary>Where the run sits when it is shorter than the stack and nothing in it grows.</summary>
    public Align Justify { get; set => Change(ref field, value); } = Align.Start;

    protected float GapsBetween(int count) => Px(Gap) * Math.Max(count - 1, 0);

    /// <summary>Where each of the lengths begins in a stack of the length <paramref name="room"/>.</summary>
    protected float[] Starts(float[] lengths, float room)
    {
        var starts = new float[lengths.Length];
        var next = Offset(Justify, MathF.Max(room - lengths.Sum() - GapsBetween(lengths.Length), 0));
        for (var i = 0; i < lengths.Length; i++)
        {
            starts[i] = next;
            next += lengths[i] + Px(Gap);
        }

        return starts;
    }

    /// <summary>Adds the spare length, which may be negative, to the lengths in proportion to their weights.</summary>
    protected static void Share(float[] lengths, float[] weights, float spare)
    {
        var total = weights.Sum();
        for (var i = 0; i < lengths.Length && total > 0; i++)
        {
            // Whole pixels each, with what rounding leaves passed on to the next.
            var share = MathF.Round(spare * weights[i] / total);
            lengths[i] = MathF.Max(lengths[i] + share, 0);
            (spare, total) = (spare - share, total - weights[i]);
        }
    }
}
