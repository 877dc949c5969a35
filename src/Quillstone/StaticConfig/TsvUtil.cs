namespace QS;

/// <summary>Tab-separated text with CR LF between the lines, and no quoting.</summary>
public static class TsvUtil
{
    private const string LineSeparator = "\r\n";
    private const char Separator = '\t';

    /// <summary>The rows below the header, by column name. One short line, even an empty last one, discards them all.</summary>
    public static List<Dictionary<string, string>> Parse(string tsv, int headerRowIdx)
    {
        var lines = tsv.Split(LineSeparator);
        if (headerRowIdx < 0 || headerRowIdx >= lines.Length)
        {
            return Discard($"there is no line {headerRowIdx + 1}");
        }

        var columns = lines[headerRowIdx].Split(Separator);
        var rows = new List<Dictionary<string, string>>();
        for (var i = headerRowIdx + 1; i < lines.Length; i++)
        {
            var cells = lines[i].Split(Separator);
            if (cells.Length < columns.Length)
            {
                return Discard($"line {i + 1} has {cells.Length} of {columns.Length} cells");
            }

            var row = new Dictionary<string, string>();
            foreach (var (column, cell) in columns.Zip(cells))
            {
                row[column] = cell;
            }

            rows.Add(row);
        }

        return rows;
    }

    public static string CreateTsv(IEnumerable<IEnumerable<string>> rows) =>
        string.Join(LineSeparator, rows.Select(cells => string.Join(Separator, cells)));

    private static List<Dictionary<string, string>> Discard(string reason)
    {
        Log.Error($"Failed to parse TSV. It's likely not formatted correctly: {reason}");
        return [];
    }
}
