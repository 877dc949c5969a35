using System.Reflection;

namespace Derevezir.Gallery;

/// <summary>One way through the game: a public static method that takes a <see cref="Camera"/>, in a class named FeatureShots.</summary>
internal sealed record Script(string Feature, string Name, Action<Camera> Play)
{
    private const string Suffix = "Shots";

    /// <summary>The scripts whose names begin with any of the prefixes; with no prefix, all.</summary>
    public static List<Script> Find(string[] prefixes) =>
    [
        .. from type in Assembly.GetExecutingAssembly().GetTypes()
           where type.Name.EndsWith(Suffix, StringComparison.Ordinal)
           let feature = type.Name[..^Suffix.Length]
           from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
           where method.GetParameters() is [var only] && only.ParameterType == typeof(Camera)
           let name = $"{feature}.{method.Name}"
           where prefixes.Length == 0 || prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
           orderby feature
           select new Script(feature.ToLowerInvariant(), name, method.CreateDelegate<Action<Camera>>()),
    ];
}
