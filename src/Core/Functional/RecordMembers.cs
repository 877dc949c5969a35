using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace QS;

/// <summary>The member-by-member comparison of records, for <see cref="HeldEquality{T}"/>.</summary>
internal static class RecordMembers
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConditionalWeakTable<Type, FieldInfo[]?> Cache = [];

    /// <summary>The fields of a record with a generated equality and, in it or in a record it holds, a floating-point member; else null.</summary>
    public static FieldInfo[]? WithFloatingPoint(Type type) => Cache.GetValue(type, static type => Analyse(type, []));

    public static bool Equal(FieldInfo[] fields, object? a, object? b)
    {
        if (a is null || b is null || a.GetType() != b.GetType())
        {
            return ReferenceEquals(a, b);
        }

        return fields.All(field => MemberEqual(field.FieldType, field.GetValue(a), field.GetValue(b)));
    }

    // A record that holds itself is looked at once.
    private static FieldInfo[]? Analyse(Type type, HashSet<Type> visiting)
    {
        if (!visiting.Add(type) || !HasGeneratedEquality(type))
        {
            return null;
        }

        var fields = FieldsOf(type);
        return fields.Any(field => IsFloatingPoint(field.FieldType) || Analyse(field.FieldType, visiting) is not null) ? fields : null;
    }

    private static bool MemberEqual(Type type, object? a, object? b) => (a, b) switch
    {
        (float x, float y) => x == y,
        (double x, double y) => x == y,
        _ when WithFloatingPoint(type) is { } nested => Equal(nested, a, b),
        _ => Equals(a, b),
    };

    private static bool IsFloatingPoint(Type type) => type == typeof(float) || type == typeof(double);

    // A record's Equals of its own type is marked as generated unless its author wrote one.
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Reflected.Records)]
    private static bool HasGeneratedEquality(Type type) =>
        type.GetMethod("Equals", BindingFlags.Instance | BindingFlags.Public, [type]) is { } equals
        && equals.IsDefined(typeof(CompilerGeneratedAttribute))
        && type.GetMethod("PrintMembers", BindingFlags.Instance | BindingFlags.NonPublic) is not null;

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Reflected.Records)]
    private static FieldInfo[] FieldsOf(Type type)
    {
        var chain = new Stack<Type>();
        for (var current = type; current is not null && current != typeof(object) && current != typeof(ValueType); current = current.BaseType)
        {
            chain.Push(current);
        }

        return [.. chain.SelectMany(level => level.GetFields(InstanceFields).Where(field => field.Name != "<EqualityContract>k__BackingField"))];
    }
}
