/*
 * Holds each row twice: as a child node, newest first, and in a queue, oldest first, from which
 * TrimTo removes. AddLine does not trim, so the owner must call TrimTo. The filters only hide
 * rows, and hidden rows still count towards the limit.
 */
namespace QS;

/// <summary>Log lines in the colours of their types, newest on top, on a ground that is dark in both modes.</summary>
internal sealed class DebugLogList : Column
{
    private const float MinHeightRem = 160;

    private static readonly VeltraneColor InfoColor = VeltraneColor.New(0.5f, 0.5f, 1, 1);
    private static readonly VeltraneColor WarningColor = VeltraneColor.New(1, 0.5f, 0, 1);
    private static readonly VeltraneColor ErrorColor = VeltraneColor.New(1, 0.3f, 0.3f, 1);

    private readonly Queue<(VeltraneText Row, Log.LogType Type)> _lines = [];

    public DebugLogList()
        : base(Space.Small) => this.Padded(Space.Medium).AtLeast(height: MinHeightRem).Filled(Palette.Scrim, Radius.Small);

    public void AddLine(string text, Log.LogType type, bool shown)
    {
        var row = Node.AddChild(CreateLogMessage(text, type).Shown(shown));
        row.Node.SetAsFirstSibling();
        _lines.Enqueue((row, type));
    }

    public void TrimTo(int limit)
    {
        // With 203 lines and a limit of 200, the three oldest go. A limit of zero or less empties
        // the list, and the failed TryDequeue then ends the loop.
        while (_lines.Count > limit && _lines.TryDequeue(out var oldest))
        {
            oldest.Row.Shown(false).Node.Destroy();
        }
    }

    /// <summary>
    /// Sets the rows of this type and leaves the others alone, so it overrides an earlier text
    /// filter for that type.
    /// </summary>
    public void ShowType(Log.LogType type, bool shown)
    {
        foreach (var line in _lines.Where(line => line.Type == type))
        {
            line.Row.Shown(shown);
        }
    }

    /// <summary>Whatever their type.</summary>
    public void ShowContaining(string text)
    {
        foreach (var (row, _) in _lines)
        {
            // Sets every row, so it also brings back matching rows that ShowType had hidden.
            row.Shown(row.GetText().Contains(text, StringComparison.OrdinalIgnoreCase));
        }
    }

    private static VeltraneText CreateLogMessage(string text, Log.LogType type) => DebugKit.Readout(text).Colored(type switch
    {
        Log.LogType.Warning => WarningColor,
        Log.LogType.Error => ErrorColor,
        _ => InfoColor,
    });
}
