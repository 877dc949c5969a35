namespace QS.Extensions;

/// <summary>Set operations that leave their operands alone.</summary>
public static class HashSetExtensions
{
    public static HashSet<T> Xor<T>(this HashSet<T> s, IEnumerable<T> other)
    {
        var result = new HashSet<T>(s);
        result.SymmetricExceptWith(other);
        return result;
    }
}
