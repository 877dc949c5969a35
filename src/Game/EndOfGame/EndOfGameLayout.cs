/*
 * Builds the rows once and adds them in their order on the screen. Init then chooses which of them
 * show, from the stats, the scoring mode of the current game and the settings, and tints them in
 * stripes. It fills in no values.
 */
namespace Derevezir.Game;

/// <summary>The rows of the classic results screen, and which of them a game has.</summary>
public sealed class EndOfGameLayout : Column
{
    public EndOfGameLayout()
        : base(gap: 0)
    {
        var explainPoints = Kit.IconButton("LoyaltyPointsInfo", Icons.Info, CustomerSupportUtil.ShowLorvexFAQSection, Tone.Plain, 38);
        LoyaltyPointsRow = new EoGStatsRow(nameof(LoyaltyPointsRow), "ResultsLoyaltyPoints", Icons.Rewards, explainPoints);
        Add(TimeRow, MovesRow, ScoreRow, TotalRow, DailyStreakRow, DailyWinPercentageRow, LoyaltyPointsRow);
    }

    public EoGStatsRow TimeRow { get; } = new(nameof(TimeRow), "Time", Icons.Timer);
    public EoGStatsRow MovesRow { get; } = new(nameof(MovesRow), "Moves", Icons.Moves);
    public EoGStatsRow ScoreRow { get; } = new(nameof(ScoreRow), "Score", Icons.Scores);
    public EoGStatsRow TotalRow { get; } = new(nameof(TotalRow), "ResultsTotal", Icons.Trophy);
    public EoGStatsRow DailyStreakRow { get; } = new(nameof(DailyStreakRow), "DailyStreak", Icons.Flame);
    public EoGStatsRow DailyWinPercentageRow { get; } = new(nameof(DailyWinPercentageRow), "ResultsDailyWins", Icons.CalendarCheck);
    public EoGStatsRow LoyaltyPointsRow { get; }

    public void Init(EndOfGameStats stats)
    {
        var scoring = App.Get.Game.Model.GetCurrentGameScoringMode();
        // Standard scoring has a running total, and Vegas only while its cash accumulates; with no
        // scoring there is none. The row below also asks for a classic game.
        var hasTotal = scoring == ScoringMode.Standard || (scoring == ScoringMode.Vegas && App.Get.Settings.GetCumulativeScoring());
        // A daily game won on another device has no time, moves or score to show here, but keeps
        // its streak and win percentage.
        var wonHere = !stats.dailyGameWonOnOtherDevice;
        TimeRow.Shown(wonHere);
        MovesRow.Shown(wonHere);
        ScoreRow.Shown(wonHere && scoring != ScoringMode.None);
        TotalRow.Shown(hasTotal && stats.GameMode == GameMode.Classic);
        DailyStreakRow.Shown(stats.GameMode == GameMode.Daily);
        DailyWinPercentageRow.Shown(stats.GameMode == GameMode.Daily);
        LoyaltyPointsRow.Shown(stats.ShouldShowLoyaltyPointsRow());

        // Items that carry no stats row are dropped before the numbering, so they cannot break the
        // stripes: rows 0, 2 and 4 are tinted.
        foreach (var (index, row) in Items.Select(item => item.Get<EoGStatsRow>()).OfType<EoGStatsRow>().Index())
        {
            row.Filled(index % 2 == 0 ? Palette.PrimarySoft : Palette.Clear, Radius.Small);
        }
    }
}
