namespace QS;

/// <summary>Tab-separated text with CR LF between the lines, and no quoting.</summary>
public static class TsvUtil
{
    public static readonly string lineSeparator = "\r\n";
    public static readonly char separator = '\t';

    /// <summary>The rows below the header, by column name. One short line, even an empty last one, discards them all.</summary>
    public static List<Dictionary<string, string>> Parse(string tsv, int headerRowIdx)
    {
        try
        {
            var lines = tsv.Split(lineSeparator);
            var columns = lines[headerRowIdx].Split(separator);
            var rows = new List<Dictionary<string, string>>();
            foreach (var line in lines.Skip(headerRowIdx + 1))
            {
                var cells = line.Split(separator);
                var row = new Dictionary<string, string>();
                for (var i = 0; i < columns.Length; i++)
                {
                    row[columns[i]] = cells[i];
                }

                rows.Add(row);
            }

            return rows;
        }
        catch (Exception e)
        {
            Log.Error($"Failed to parse TSV. It's likely not formatted correctly: {e}");
            return [];
        }
    }

    public static string CreateTsv(IEnumerable<IEnumerable<string>> rows) =>
        string.Join(lineSeparator, rows.Select(cells => string.Join(separator, cells)));
}
