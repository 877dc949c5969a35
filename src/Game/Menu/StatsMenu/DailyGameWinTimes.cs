using static Derevezir.Game.StatsModel;

namespace Derevezir.Game;

/// <summary>A bar chart of the daily wins by how long they took.</summary>
public sealed class DailyGameWinTimes : Column
{
    private const float LabelRem = 112;
    private const float CountRem = 40;

    private readonly List<(MinuteRange Range, ProgressBar Bar, VeltraneText Count)> _lines = [];

    public DailyGameWinTimes()
        : base(Space.Medium)
    {
        this.Filled(Tone.Card, Radius.Medium).Padded(Space.Large);
        AddLine("StatsUnderTwoMinutes", MinuteRange.Under(2));
        AddLine("StatsTwoToFiveMinutes", MinuteRange.Range(2, 5));
        AddLine("StatsFiveToTenMinutes", MinuteRange.Range(5, 10));
        AddLine("StatsOverTenMinutes", MinuteRange.Over(10));
    }

    public void UpdateDailyGameWinTimes()
    {
        var counts = _lines.ConvertAll(line => App.Get.Stats.GetDailyGamesWonInMinuteRange(line.Range));
        var most = Math.Max(1, counts.Max());
        foreach (var (line, count) in _lines.Zip(counts))
        {
            line.Bar.Value = (float)count / most;
            line.Count.SetText($"{count}");
        }
    }

    private void AddLine(string label, MinuteRange range)
    {
        var bar = Kit.ProgressBar();
        var count = Kit.Text(Phrase.Empty, TypeScale.Button, Palette.Accent).TextAligned(HorizontalAlignment.Right).Named("Value");
        Add(Kit.Row(Kit.Label(label).Named("Label").Wide(LabelRem), bar.Grow(), count.Wide(CountRem)).Named(label));
        _lines.Add((range, bar, count));
    }
}
