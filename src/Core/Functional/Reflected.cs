/*
 * Holds the justification texts that the trimming and AOT suppressions on the reflection code
 * refer to. They are constants because an attribute argument must be known at compile time.
 */
namespace QS;

/// <summary>Why the native build's warnings about reflection do not hold where they are suppressed.</summary>
public static class Reflected
{
    public const string ByJson =
        "Json.NET reads and writes the game's own types by reflection. The native build keeps the game's assemblies whole and names "
        + "the generic types that Json.NET makes in Kept.rd.xml, which KeptTypesTests keeps complete; the save check runs it over "
        + "every kind of save.";

    public const string OptionTypes =
        "Only option types come here (the converter's CanConvert), and Core, which holds them with their private fields and "
        + "constructors, is kept whole in the native build; the options that the game reads, and so their value types, are named "
        + "in Kept.rd.xml.";

    /// <summary>
    /// The fallback comes about because a missing Equals or PrintMembers makes RecordMembers answer
    /// null, on which HeldEquality uses the type's default comparer.
    /// </summary>
    public const string Records =
        "Only records are looked into, and those that an option or a result holds are the game's own, kept whole in the native "
        + "build. A type whose members were trimmed away would be compared by its own equality, which is right for any type that "
        + "is not a record.";
}
