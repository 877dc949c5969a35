/*
 * Computes the text that Kept.rd.xml should have and compares it with the copy beside the test
 * assembly. MetByJson walks Json.NET's contracts from the game's types, NamedByAttributes adds
 * library types named in attributes, and Directives turns both into XML. On a mismatch the
 * computed text is written to the temporary folder, ready to replace the source file.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Newtonsoft.Json.Serialization;

namespace Derevezir.Desktop.Tests;

/// <summary>
/// The native build has code only for the generic types that something constructs in code, and Json.NET constructs the types of
/// what it reads by reflection. Those that are made over value types get no shared code, so each must be kept by name.
/// </summary>
public sealed partial class KeptTypesTests
{
    /// <summary>
    /// Assembly names without their "Derevezir." prefix. Types of an assembly not listed here are
    /// met only if a listed one leads to them.
    /// </summary>
    private static readonly string[] Ours =
        ["Core", "Engine", "Platform", "Platform.Local", "Quillstone", "Klondike", "Game", "LocalServer"];

    [Fact]
    public void Every_generic_type_over_values_that_json_can_meet_in_the_game_is_kept_for_the_native_build()
    {
        var kept = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Kept.rd.xml"));
        // The whole text is compared, so order and white space count too. Distinct drops a type
        // that several attributes name or that both sources find.
        var expected = Directives(MetByJson().Concat(NamedByAttributes()).Distinct());
        if (kept != expected)
        {
            var proposal = Path.Combine(Path.GetTempPath(), "Kept.rd.xml");
            File.WriteAllText(proposal, expected);
            Assert.Fail($"src/Desktop/Kept.rd.xml does not name the types that Json.NET can make in the game; {proposal} does.");
        }
    }

    private static string Directives(IEnumerable<Type> types)
    {
        XNamespace directives = "http://schemas.microsoft.com/netfx/2013/01/metadata";
        // Grouping goes by the generic definition's assembly: a List over one of the game's
        // structs is listed under the core library. Ordinal sorting keeps the text the same under
        // any culture.
        var byAssembly = types.GroupBy(type => (type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type).Assembly.GetName().Name!)
            .OrderBy(group => group.Key, StringComparer.Ordinal)
            .Select(group => new XElement(
                directives + "Assembly",
                new XAttribute("Name", group.Key),
                group.Select(Name).Order(StringComparer.Ordinal).Select(name =>
                    new XElement(directives + "Type", new XAttribute("Name", name), new XAttribute("Dynamic", "Required All")))));
        var document = new XElement(
            directives + "Directives",
            new XComment(" Written by KeptTypesTests: what Json.NET can make in the game that the native build would otherwise lack. "),
            new XElement(directives + "Application", byAssembly));
        return document + "\n";
    }

    // The library's own converters and naming that the game's types name in their attributes, which it makes by reflection.
    private static IEnumerable<Type> NamedByAttributes()
    {
        // DeclaredOnly leaves inherited members to the type that declares them; the type itself is
        // prepended so that its own attributes are read too.
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        var places = OurTypes().SelectMany(type => type.GetMembers(Declared).Prepend<MemberInfo>(type));
        // JsonContainerAttribute is the base of the object, array and dictionary attributes, so
        // one arm serves them. A property attribute that gives only a name yields two nulls, which
        // OfType drops.
        return places.SelectMany(place => place.GetCustomAttributes(inherit: false)).SelectMany(attribute => attribute switch
        {
            Newtonsoft.Json.JsonConverterAttribute named => [named.ConverterType],
            Newtonsoft.Json.JsonContainerAttribute named => [named.ItemConverterType, named.NamingStrategyType],
            Newtonsoft.Json.JsonPropertyAttribute named => [named.ItemConverterType, named.NamingStrategyType],
            _ => Array.Empty<Type?>(),
        }).OfType<Type>().Where(type => !type.Assembly.GetName().Name!.StartsWith("Derevezir.", StringComparison.Ordinal));
    }

    private static IEnumerable<Type> OurTypes() => Ours.Select(name => Assembly.Load($"Derevezir.{name}")).SelectMany(assembly => assembly.GetTypes());

    // Every type that Json.NET could read or write from the game's own types, through their contracts.
    private static SortedSet<Type> MetByJson()
    {
        var resolver = new DefaultContractResolver();
        var seen = new HashSet<Type>();
        // The set's comparer makes the name the identity, and gives Directives no duplicates from
        // this walk.
        var met = new SortedSet<Type>(Comparer<Type>.Create((a, b) => string.CompareOrdinal(Name(a), Name(b))));
        foreach (var type in OurTypes())
        {
            if (!type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate)) && !type.IsByRefLike
                && type.GetCustomAttribute<CompilerGeneratedAttribute>() is null)
            {
                Visit(type);
            }
        }

        return met;

        void Visit(Type? type)
        {
            // The call to seen.Add comes last, so only types that pass the other tests are marked.
            // It also ends cycles, such as a class with a property of its own type.
            if (type is null || type.IsByRef || type.IsPointer || type.IsByRefLike || type.ContainsGenericParameters || !seen.Add(type))
            {
                return;
            }

            if (type.IsArray)
            {
                Visit(type.GetElementType());
                return;
            }

            if (type.IsConstructedGenericType)
            {
                // Dictionary<string, List<int>> is added because its second argument is itself
                // over a value, and visiting the arguments then adds List<int>. List<string> is
                // not added. A delegate is not added either, but its arguments are still visited.
                if (!type.IsSubclassOf(typeof(Delegate)) && OverValues(type))
                {
                    met.Add(type);
                }

                Array.ForEach(type.GenericTypeArguments, Visit);
            }

            JsonContract contract;
            try
            {
                // A type for which no contract can be made is followed no further, but stays in
                // the set if it was added above.
                contract = resolver.ResolveContract(type);
            }
            catch (Exception e) when (e is Newtonsoft.Json.JsonException or ArgumentException or NotSupportedException)
            {
                return;
            }

            // This is the type that Json.NET would instantiate, such as List<int> for a property
            // declared as IList<int>. Where it is the type itself, the seen set ends the call at
            // once.
            Visit(contract.CreatedType);
            switch (contract)
            {
                case JsonObjectContract members:
                    // Constructor parameters are followed as well, since their types need not
                    // match those of any property.
                    foreach (var property in members.Properties.Concat(members.CreatorParameters).Where(property => !property.Ignored))
                    {
                        Visit(property.PropertyType);
                    }

                    break;
                // A collection that cannot be added to is read into a list or a dictionary first.
                case JsonArrayContract { CollectionItemType: { } item }:
                    Visit(item);
                    Visit(typeof(List<>).MakeGenericType(item));
                    break;
                // Both patterns need known element types, so an untyped collection such as
                // Hashtable matches neither and adds nothing more.
                case JsonDictionaryContract { DictionaryKeyType: { } key, DictionaryValueType: { } value }:
                    Visit(key);
                    Visit(value);
                    Visit(typeof(Dictionary<,>).MakeGenericType(key, value));
                    break;
            }
        }
    }

    /// <summary>
    /// Looks through nested generics: List&lt;List&lt;int&gt;&gt; counts. An array is a reference
    /// type, so List&lt;int[]&gt; does not.
    /// </summary>
    private static bool OverValues(Type type) =>
        type.IsConstructedGenericType && type.GenericTypeArguments.Any(argument => argument.IsValueType || OverValues(argument));

    // The name that the native compiler's directives use: each argument with its assembly, and no version.
    private static string Name(Type type) => Version().Replace(type.FullName!, "");

    /// <summary>
    /// FullName qualifies only the type arguments with assemblies. The last part stops at the
    /// closing bracket, so "[[System.Int32, System.Private.CoreLib, Version=…]]" becomes
    /// "[[System.Int32, System.Private.CoreLib]]".
    /// </summary>
    [GeneratedRegex(", Version=[^,]*, Culture=[^,]*, PublicKeyToken=[^\\]]*")]
    private static partial Regex Version();
}
