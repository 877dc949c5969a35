/*
 * Turns a tab-separated table of Key, Platform and Value into a config object. Rows are checked
 * and grouped into a map from key to platform to value, and then each public field of the target
 * is filled from the entry with its name. A field's platforms must match exactly what its
 * SplitAttribute lists, or Shared if it has none. Problems with rows and fields are logged and the
 * work goes on, so a caller can receive a partly filled config.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using KeyMap = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<QS.StaticConfig.Loader.Platform, string>>;

namespace QS.StaticConfig;

/// <summary>Reads the app-config table. Every fault in it is logged and leaves a field unset; none stops start-up.</summary>
public static class Loader
{
    internal const string ProjectPath = $"config/{FileName}";

    private const string TSV_FILENAME = "qs-app-config-tsv";
    private const string FileName = $"{TSV_FILENAME}.txt";
    private const string KEY_HEADER = "Key";
    private const string PLATFORM_HEADER = "Platform";
    private const string VALUE_HEADER = "Value";

    private static readonly TaggedLog Log = new("QS.StaticConfig.Loader");

    internal enum Platform
    {
        Shared,
        Android,
        iOS,
    }

    /// <summary>
    /// Missing means no usable row for the key, IncorrectPlatforms that its set of platforms
    /// differs from the field's, and CurrentPlatformUnavailable that the set is right but does not
    /// include the running platform.
    /// </summary>
    private enum UnavaliableReason
    {
        Missing,
        IncorrectPlatforms,
        CurrentPlatformUnavailable,
    }

    public static AppConfig LoadAppConfigFromResources(string configDirectory, string packageId)
    {
        var path = Path.Combine(configDirectory, FileName);
        if (!File.Exists(path))
        {
            Log.Error($"{TSV_FILENAME} not found in Resources.");
            return new AppConfig();
        }

        var config = ConfigFromTsv<AppConfig>(File.ReadAllText(path));
        // The comparison is case-sensitive, so "Chess" is not found in "app.chess". A mismatch is
        // only logged, and the config is still returned.
        if (config.AppName is { } name && !packageId.Contains(name, StringComparison.Ordinal))
        {
            Log.Error($"AppConfig App name {name} in {TSV_FILENAME} is not part of the package identifier {packageId}");
        }

        return config;
    }

    /// <summary>
    /// The attribute tells the trimmer to keep T's public fields, which are reached only by
    /// reflection and could otherwise be removed from the build.
    /// </summary>
    public static T ConfigFromTsv<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>(string tsv)
        where T : class, new()
    {
        var keyMap = GetKeyMap(ParseRows(tsv));
        var config = new T();
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            Fill(config, field, keyMap);
        }

        return config;
    }

    private static void Fill(object config, FieldInfo field, KeyMap keyMap)
    {
        var name = field.Name;
        var isOptional = field.FieldType == typeof(FeatureVar);
        if (!isOptional && field.FieldType != typeof(string))
        {
            Log.Error($"AppConfig.{name} must be of type {typeof(string)} or {typeof(FeatureVar)}.");
            return;
        }

        var result = GetValue(name, keyMap, field);
        if (result.Is(out var value))
        {
            field.SetValue(config, isOptional ? new FeatureVar(name, Option.Some(value)) : value);
        }
        else if (isOptional && result.UnwrapError() == UnavaliableReason.Missing)
        {
            // An optional value is excused only when its key is absent. It still gets its name, so
            // that FeatureVar.Access can say which key is missing.
            field.SetValue(config, new FeatureVar(name, Option<string>.None));
        }
        else
        {
            Log.Error(Describe(result.UnwrapError(), name));
        }
    }

    private static string Describe(UnavaliableReason reason, string name) => reason switch
    {
        UnavaliableReason.Missing => $"Missing config for {name}. Be sure it's properly added to {ProjectPath}",
        UnavaliableReason.IncorrectPlatforms =>
            $"Incorrect platforms specified for {name}. Be sure it's properly added to {ProjectPath}",
        _ =>
            $"No value for {name} on current platform ({DeviceUtil.platform}). "
            + "Did you forget to move this key into a platform #if block?",
    };

    private static IEnumerable<Row> ParseRows(string tsv) => TsvUtil.Parse(tsv, 0).Select(GetTypedRow).Flatten();

    private static Option<Row> GetTypedRow(Dictionary<string, string> row)
    {
        if (!row.TryGetValue(KEY_HEADER, out var key)
            || !row.TryGetValue(PLATFORM_HEADER, out var platform)
            || !row.TryGetValue(VALUE_HEADER, out var value))
        {
            Log.Error("Missing required headers in AppConfig TSV.");
            return Option<Row>.None;
        }

        // A blank cell drops the row without a message, so a required field whose Value is empty
        // is later reported as Missing.
        if (string.IsNullOrWhiteSpace(key) || string.IsNullOrWhiteSpace(platform) || string.IsNullOrWhiteSpace(value))
        {
            return Option<Row>.None;
        }

        // IsDefined accepts exact names only: "ios" is refused, and so is "1", which Enum.Parse
        // alone would take as Android.
        if (!Enum.IsDefined(typeof(Platform), platform))
        {
            Log.Error($"Failed to parse platform {platform} for key {key}");
            return Option<Row>.None;
        }

        return Option.Some(new Row(key, Enum.Parse<Platform>(platform), value));
    }

    private static KeyMap GetKeyMap(IEnumerable<Row> rows)
    {
        var keyMap = new KeyMap();
        foreach (var (key, platform, value) in rows)
        {
            // TryAdd keeps the inner map made by an earlier row, so the Android and iOS rows of
            // one key gather in it.
            keyMap.TryAdd(key, []);
            if (keyMap[key].ContainsKey(platform))
            {
                Log.Error($"Duplicate platform {platform} for key {key}");
            }

            // After a duplicate, the later row wins.
            keyMap[key][platform] = value;
        }

        return keyMap;
    }

    private static Result<string, UnavaliableReason> GetValue(string key, KeyMap keyMap, FieldInfo field)
    {
        if (!keyMap.TryGetValue(key, out var values))
        {
            return Result<string, UnavaliableReason>.Error(UnavaliableReason.Missing);
        }

        // Both missing and extra platforms fail. A field split between Android and iOS with just
        // an Android row is refused on Android too, so the gap shows up on either device.
        if (!HasRequiredPlatforms(field, values))
        {
            return Result<string, UnavaliableReason>.Error(UnavaliableReason.IncorrectPlatforms);
        }

        return GetValueForCurrentPlatform(values).Is(out var value)
            ? Result<string, UnavaliableReason>.Ok(value)
            : Result<string, UnavaliableReason>.Error(UnavaliableReason.CurrentPlatformUnavailable);
    }

    private static bool HasRequiredPlatforms(FieldInfo field, Dictionary<Platform, string> values) =>
        RequiredPlatforms(field).SetEquals(values.Keys);

    /// <summary>
    /// Without the attribute the required set is Shared alone. With it, Shared cannot occur,
    /// because MapPlatformAttribute does not return it.
    /// </summary>
    private static HashSet<Platform> RequiredPlatforms(FieldInfo field) =>
        field.GetCustomAttribute<SplitAttribute>()?.Platforms.Select(MapPlatformAttribute).ToHashSet() ?? [Platform.Shared];

    /// <summary>
    /// The set was checked before this call, so a Shared value and a platform value do not occur
    /// together here.
    /// </summary>
    private static Option<string> GetValueForCurrentPlatform(Dictionary<Platform, string> values) =>
        values.Get(Platform.Shared).Or(values.Get(MapPlatformAttribute(DeviceUtil.platform)));

    /// <summary>
    /// Used for the attribute's platforms and for the running device, so a new device platform
    /// needs an arm here and a name in Platform.
    /// </summary>
    private static Platform MapPlatformAttribute(DeviceUtil.Platform platform) => platform switch
    {
        DeviceUtil.Platform.Android => Platform.Android,
        DeviceUtil.Platform.Ios => Platform.iOS,
        _ => throw new ArgumentException($"Unknown platform {platform}", nameof(platform)),
    };

    private readonly record struct Row(string Key, Platform Platform, string Value);
}
