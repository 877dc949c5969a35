using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Derevezir.SaveCheck;

/// <summary>Finds where the saves that one program wrote back from the same data lose or change what the other kept.</summary>
internal static class Comparison
{
    /// <summary>The time of a copied save until a program writes it.</summary>
    public static readonly DateTime Untouched = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static readonly JsonSerializerSettings Verbatim = new() { DateParseHandling = DateParseHandling.None };

    /// <summary>
    /// Each save of <paramref name="lived"/> must come back from <paramref name="checkedData"/> with the same values, in the same
    /// places, as from <paramref name="reference"/>; a value that the reference's launch changed may differ, but not in its kind.
    /// </summary>
    public static IEnumerable<string> Faults(string lived, string reference, string checkedData)
    {
        var saves = Directory.EnumerateFiles(lived, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
        var count = 0;
        foreach (var save in saves.Select(save => Path.GetRelativePath(lived, save)))
        {
            var original = Leaves(Path.Combine(lived, save));
            var expected = Leaves(Path.Combine(reference, save));
            var path = Path.Combine(checkedData, save);
            if (!File.Exists(path))
            {
                yield return $"{save}: gone";
                continue;
            }

            if (File.GetLastWriteTimeUtc(path) == Untouched && File.GetLastWriteTimeUtc(Path.Combine(reference, save)) != Untouched)
            {
                yield return $"{save}: not written back";
            }

            var found = Leaves(path);
            foreach (var place in expected.Keys.Union(found.Keys).Order(StringComparer.Ordinal))
            {
                if (!found.TryGetValue(place, out var value))
                {
                    yield return $"{save}: {place} is lost; it held {expected[place]}";
                }
                else if (!expected.TryGetValue(place, out var kept))
                {
                    yield return $"{save}: {place} is new, holding {value}";
                }
                else if (!JToken.DeepEquals(value, kept)
                    && (original.TryGetValue(place, out var before) && JToken.DeepEquals(before, kept) || value.Type != kept.Type))
                {
                    yield return $"{save}: {place} holds {value} where it held {kept}";
                }
            }

            count++;
            Console.WriteLine($"{save}: {found.Count} values, {found.Count(leaf => original.ContainsKey(leaf.Key))} of them read");
        }

        var setAside = Directory.EnumerateFiles(checkedData, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(checkedData, file))
            .Except(Directory.EnumerateFiles(reference, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(reference, file)));
        // Only the program, not the game run here, holds the lock of one player's data.
        foreach (var file in setAside.Where(file => !file.StartsWith("instance.", StringComparison.Ordinal)))
        {
            yield return $"{file}: made by the checked program alone";
        }

        if (count < 10)
        {
            yield return $"Only {count} saves were found in {lived}.";
        }
    }

    /// <summary>Every value of the save that is not the same in both, nor in the same place: for a save that no launch changes.</summary>
    public static IEnumerable<string> Differences(string reference, string checkedData, string save)
    {
        var (expected, path) = (Path.Combine(reference, save), Path.Combine(checkedData, save));
        if (!File.Exists(expected) || !File.Exists(path))
        {
            yield return $"{save}: {(File.Exists(expected) ? "gone" : "not made by the game run here")}";
            yield break;
        }

        var (kept, found) = (Leaves(expected), Leaves(path));
        foreach (var place in kept.Keys.Union(found.Keys).Order(StringComparer.Ordinal))
        {
            if (!kept.TryGetValue(place, out var value) || !found.TryGetValue(place, out var other) || !JToken.DeepEquals(value, other))
            {
                yield return $"{save}: {place} holds {found.GetValueOrDefault(place)} where it held {kept.GetValueOrDefault(place)}";
            }
        }
    }

    private static Dictionary<string, JToken> Leaves(string file)
    {
        var leaves = new Dictionary<string, JToken>(StringComparer.Ordinal);
        Add(JsonConvert.DeserializeObject<JToken>(File.ReadAllText(file), Verbatim) ?? JValue.CreateNull());
        return leaves;

        void Add(JToken token)
        {
            switch (token)
            {
                case JObject { Count: > 0 } or JArray { Count: > 0 }:
                    foreach (var child in token.Children())
                    {
                        Add(child is JProperty property ? property.Value : child);
                    }

                    break;
                default:
                    leaves[token.Path.Length == 0 ? "(the whole)" : token.Path] = token;
                    break;
            }
        }
    }
}
