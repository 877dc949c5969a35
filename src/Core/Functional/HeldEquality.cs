using System.Reflection;

namespace QS;

/// <summary>
/// How an option or a result compares what it holds: by the type's own equality, except that a record whose equality the
/// compiler wrote compares its numbers numerically, so that a NaN member is unequal even to itself, as a hand-written
/// member-by-member comparison would have it. The generated equality would call two NaN members equal.
/// </summary>
internal static class HeldEquality<T>
{
    private static readonly FieldInfo[]? NumericRecordFields = RecordMembers.WithFloatingPoint(typeof(T));

    public static bool Equals(T a, T b) =>
        NumericRecordFields is null ? EqualityComparer<T>.Default.Equals(a, b) : RecordMembers.Equal(NumericRecordFields, a, b);
}
