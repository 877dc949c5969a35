using System.Text;

namespace QS;

/// <summary>Base64, random ids, and the formats in which the player sees numbers and times.</summary>
public static class StringUtil
{
    /// <summary>Stands for a ratio or a time that doesn't exist yet.</summary>
    public const string InvalidRatioString = "---";

    private const string Alphanumerics = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    public static string Base64Encode(string plainText) => Convert.ToBase64String(Encoding.UTF8.GetBytes(plainText));

    /// <summary>Standard Base64, with or without its padding.</summary>
    public static string Base64Decode(string base64EncodedData)
    {
        var padded = base64EncodedData.PadRight((base64EncodedData.Length + 3) / 4 * 4, '=');
        return Encoding.UTF8.GetString(Convert.FromBase64String(padded));
    }

    /// <summary>Not secret, and not guaranteed to be unique.</summary>
    public static string RandomAlphanumericString(int length)
    {
        // The clock of the headless host stands still within a frame, so the game's random source tells apart the ids of one frame.
        var ticks = Clock.Now.Ticks;
        var random = new Random(((int)ticks | (int)(ticks >> 32)) ^ Rng.Source.Next());
        return new string(random.GetItems(Alphanumerics.AsSpan(), length));
    }

    public static string FormatPercent(long numerator, long denominator) =>
        denominator == 0 ? InvalidRatioString : $"{(float)numerator / denominator * 100:0.##}%";

    public static string FormatAverageMoves(long numerator, long denominator) =>
        denominator == 0 ? InvalidRatioString : $"{(float)numerator / denominator:0.##}";

    public static string FormatTime(TimeSpan time) => time switch
    {
        { TotalHours: < 1 } => $"{time.Minutes}:{time.Seconds:00}",
        { TotalDays: < 1 } => $"{time.Hours}:{time.Minutes:00}:{time.Seconds:00}",
        _ => $"{time.Days}:{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}",
    };

    public static string FormatAverageTime(TimeSpan numerator, long denominator) =>
        denominator == 0 ? InvalidRatioString : FormatTime(numerator / denominator);

    public static string FormatBestTime(Option<TimeSpan> time) => time.Map(FormatTime).UnwrapOr(InvalidRatioString);

    public static string FormatNumber(long number) => $"{number:N0}";

    /// <summary>The names from the root down to the node, for log lines. Nodes that are not active in the tree are left out.</summary>
    public static string GetFullPath(Node tr)
    {
        var names = new List<string>();
        for (var node = tr; node is not null; node = node.Parent)
        {
            if (node.ActiveInHierarchy)
            {
                names.Add(node.Name);
            }
        }

        names.Reverse();
        return string.Join('/', names);
    }
}
