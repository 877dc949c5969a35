using System.Runtime.InteropServices;
using Derevezir.Engine;

namespace QS.Extensions;

/// <summary>Shuffles without touching the original.</summary>
public static class ListExtensions
{
    public static List<T> ShuffleList<T>(this IReadOnlyList<T> list)
    {
        List<T> copy = [.. list];
        Rng.Source.Shuffle(CollectionsMarshal.AsSpan(copy));
        return copy;
    }
}
