using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QS;

/// <summary>
/// Reads a saved option in either form that a save may hold: the object {"isSome": …, "value": …} that the game writes, or the
/// short form of the bare value or null. Writing is left to the option's own contract, so the files written stay as they are.
/// </summary>
/// <remarks>
/// An object with neither member of the full form, and at least one other, is a bare value. The reader must leave strings as they
/// are written (<see cref="DateParseHandling.None"/>), so that a text that looks like a date stays that text.
/// </remarks>
public sealed class SavedOptionConverter : JsonConverter
{
    private const string IsSomeName = "isSome";
    private const string ValueName = "value";

    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) =>
        objectType.IsConstructedGenericType && objectType.GetGenericTypeDefinition() == typeof(Option<>);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Options are written by their own contract.");

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    public override object? ReadJson(JsonReader reader, Type optionType, object? existingValue, JsonSerializer serializer)
    {
        var valueType = optionType.GenericTypeArguments[0];
        var saved = JToken.ReadFrom(reader);
        if (saved.Type == JTokenType.Null)
        {
            return None(optionType);
        }

        return saved is JObject full && (full.Count == 0 || full.Properties().Any(member => IsMember(member.Name)))
            ? ReadFullForm(full, optionType, valueType, serializer)
            : Some(optionType, saved.ToObject(valueType, serializer));
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    private static object? ReadFullForm(JObject saved, Type optionType, Type valueType, JsonSerializer serializer)
    {
        var unknown = saved.Properties().FirstOrDefault(member => !IsMember(member.Name));
        if (unknown is not null && serializer.MissingMemberHandling == MissingMemberHandling.Error)
        {
            throw new JsonSerializationException($"Could not find member '{unknown.Name}' on object of type '{optionType.Name}'.");
        }

        if (Member(saved, IsSomeName) is not { } isSome || !isSome.ToObject<bool>(serializer))
        {
            return None(optionType);
        }

        return Some(optionType, Member(saved, ValueName) is { } value ? value.ToObject(valueType, serializer) : DefaultOf(valueType));
    }

    private static JToken? Member(JObject saved, string name) => saved.GetValue(name, StringComparison.OrdinalIgnoreCase);

    private static bool IsMember(string name) =>
        name.Equals(IsSomeName, StringComparison.OrdinalIgnoreCase) || name.Equals(ValueName, StringComparison.OrdinalIgnoreCase);

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Reflected.OptionTypes)]
    private static object? None(Type optionType) => Activator.CreateInstance(optionType);

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Reflected.OptionTypes)]
    private static object? Some(Type optionType, object? value) =>
        Activator.CreateInstance(optionType, BindingFlags.Instance | BindingFlags.Public, null, [value], null);

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Reflected.OptionTypes)]
    private static object? DefaultOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;
}
