using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Derevezir.Platform.Local;

/// <summary>How the local services behave: a JSON object with one optional section for each service.</summary>
public sealed class ServiceSettings
{
    private static readonly JsonMergeSettings Merging = new()
    {
        MergeArrayHandling = MergeArrayHandling.Replace,
        MergeNullValueHandling = MergeNullValueHandling.Merge,
    };

    private static readonly JsonSerializerSettings Reading = new()
    {
        ContractResolver = new ListReplacingResolver(),
        MissingMemberHandling = MissingMemberHandling.Error,
    };

    private readonly JObject _root = [];
    private readonly Dictionary<string, object> _sections = [];
    private bool _isClosed;

    public ServiceSettings(string json) => Change(json);

    /// <summary>Raised after <see cref="Change"/>, for a service that must announce a new state.</summary>
    public event Action? Changed;

    /// <summary>The sections that a service has asked for.</summary>
    public IEnumerable<string> SectionNames => _sections.Keys.Order(StringComparer.Ordinal);

    /// <summary>
    /// A section, with the defaults of <typeparamref name="T"/> for whatever it leaves out. The object follows later changes, so
    /// a service asks once, in its constructor, where a misspelt member refuses the launch.
    /// </summary>
    public T Section<T>(string name)
        where T : class, new()
    {
        if (!_sections.TryGetValue(name, out var section))
        {
            section = new T();
            Fill(section, name, _root);
            _sections.Add(name, section);
        }

        return (T)section;
    }

    /// <summary>Every service has asked for its section: any other, now or in a later change, is a misspelling.</summary>
    public void CloseSections()
    {
        _isClosed = true;
        RefuseUnknownSections(_root);
    }

    /// <summary>Lays more settings over the present ones, also while the game runs.</summary>
    public void Change(string json)
    {
        var change = Checked(() => JsonText.ParseObject(json));
        if (_isClosed)
        {
            RefuseUnknownSections(change);
        }

        _root.Merge(change, Merging);
        foreach (var (name, section) in _sections)
        {
            Fill(section, name, change);
        }

        Changed?.Invoke();
    }

    private void RefuseUnknownSections(JObject source)
    {
        if (source.Properties().FirstOrDefault(section => !_sections.ContainsKey(section.Name)) is { } unknown)
        {
            throw new LaunchException(
                $"Bad service settings: there is no section {JsonConvert.ToString(unknown.Name)}. "
                + $"The sections are {string.Join(", ", SectionNames)}.");
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    private static void Fill(object section, string name, JObject source) => Checked(() =>
    {
        if (source[name] is { Type: not JTokenType.Null } values)
        {
            JsonSerializer.Create(Reading).Populate(values.CreateReader(), section);
        }

        return section;
    });

    private static T Checked<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (JsonException e)
        {
            throw new LaunchException("Bad service settings", e);
        }
    }

    /// <summary>Nested objects are filled in place and keep their defaults; a list is replaced, not appended to.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    private sealed class ListReplacingResolver : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            if (typeof(IEnumerable).IsAssignableFrom(property.PropertyType))
            {
                property.ObjectCreationHandling = ObjectCreationHandling.Replace;
            }

            return property;
        }
    }
}
