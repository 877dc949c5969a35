/*
 * Writes a Some as its bare value and a None as null, and reads them back the same way. The
 * option's type argument is known only at run time, so both directions reach its private fields by
 * reflection, through one lookup by name. Renaming those fields in the option type would still
 * compile, but would throw MissingFieldException here.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Newtonsoft.Json;
using QS;

/// <summary>The short JSON form of an option, for servers and remote values: null, or the bare value. Saves don't use it.</summary>
public sealed class OptionNullConverter : JsonConverter
{
    private const BindingFlags privateFlags = BindingFlags.Instance | BindingFlags.NonPublic;

    public override bool CanConvert(Type objectType) =>
        objectType.IsConstructedGenericType && objectType.GetGenericTypeDefinition() == typeof(Option<>);

    public override void WriteJson(JsonWriter writer, object? option, JsonSerializer serializer)
    {
        if (option is not null && IsSomeField(option.GetType()).GetValue(option) is true)
        {
            // A Some that holds null also comes out as null here, so it reads back as None.
            serializer.Serialize(writer, ValueField(option.GetType()).GetValue(option));
        }
        else
        {
            writer.WriteNull();
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Reflected.OptionTypes)]
    public override object? ReadJson(JsonReader reader, Type optionType, object? existingValue, JsonSerializer serializer)
    {
        // A new option is None, which already answers a null token. It must stay boxed as object,
        // because SetValue changes the box in place and would otherwise fill a lost copy.
        var option = Activator.CreateInstance(optionType);
        if (reader.TokenType != JsonToken.Null)
        {
            IsSomeField(optionType).SetValue(option, true);
            ValueField(optionType).SetValue(option, serializer.Deserialize(reader, optionType.GenericTypeArguments[0]));
        }

        return option;
    }

    private static FieldInfo IsSomeField(Type optionType) => Field(optionType, "isSome");

    private static FieldInfo ValueField(Type optionType) => Field(optionType, "value");

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Reflected.OptionTypes)]
    private static FieldInfo Field(Type optionType, string name) =>
        optionType.GetField(name, privateFlags) ?? throw new MissingFieldException(optionType.Name, name);
}
