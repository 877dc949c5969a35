namespace QS;

/// <summary>Reads enum members from outside text. <c>Enum.TryParse</c> would also accept "99" and "A,B".</summary>
public static class EnumNames
{
    /// <summary>The member of exactly that name.</summary>
    public static Option<T> Parse<T>(string? name)
        where T : struct, Enum =>
        Enum.GetValues<T>().FirstSafe(member => member.ToString() == name);
}
