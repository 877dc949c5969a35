/// <summary>Pairs each element of a sequence with its position.</summary>
public static class EnumeratedExtension
{
    public static IEnumerable<(int Index, T Item)> Enumerated<T>(this IEnumerable<T> source) => source.Index();
}
