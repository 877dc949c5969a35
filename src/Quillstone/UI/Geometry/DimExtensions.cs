namespace QS;

/// <summary>Sums of lengths in rem.</summary>
public static class DimExtensions
{
    public static Dim Sum(this IEnumerable<Dim> lengths) => lengths.Aggregate(Dim.Zero, static (sum, length) => sum + length);
}
