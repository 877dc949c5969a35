/*
 * Steps through dates and overrides the saved daily record of the date on show. Each button is
 * made by Editing, either directly or through Moving, so its action is followed by
 * RefreshCalendarData, which reads the record and the streaks from the daily controller again. The
 * chosen date is the one piece of state that decides what is shown; the rows hold only text and
 * colour and are rewritten on each refresh. A new button should go through Editing too, or the
 * rows will not follow its change.
 */
using System.Globalization;
using static QS.DebugKit;

namespace Derevezir.Game;

/// <summary>Shows and overrides the daily record of any date, and shows the streaks that follow from the records.</summary>
public sealed class DailyRecordDebugView : Column
{
    /// <summary>
    /// Stands for a date with no record at all. A record that merely lacks its start date reads
    /// "None" instead, so the two cases can be told apart.
    /// </summary>
    private const string NoRecord = "--";
    private const int DaysInWeek = 7;

    private readonly ValueRow _dateText = Value("Date");
    private readonly ValueRow _startedText = Value("Started");
    private readonly ValueRow _wonText = Value("Won");
    private readonly ValueRow _seenText = Value("Celebration seen");
    private readonly ValueRow _repairedText = Value("Is repaired");
    private readonly ValueRow _goldText = Value("Is gold");
    private readonly ValueRow _firstCalendarOpenText = Value("Calendar first opened");
    private readonly ValueRow _firstNonCalendarStreakText = Value("First older streak");
    private readonly ValueRow _legacyStreakText = Value("Legacy streak");
    private readonly ValueRow _currentStreakText = Value("Current streak");
    private readonly ValueRow _lifetimeStreakText = Value("Lifetime streak");
    /// <summary>
    /// Set to today when the view is built and changed only by the moving buttons, so the chosen
    /// date is kept when the view is enabled again.
    /// </summary>
    private QSDate _currentDate = QSDate.Today();

    /// <summary>
    /// The lambdas read _currentDate when a button is pressed, not when it is built, so an override
    /// lands on the date then on show. The rows can be added here because field initializers run
    /// before the constructor's body.
    /// </summary>
    public DailyRecordDebugView()
        : base(Space.Large) => Add(
        Section(
            "Daily record",
            Buttons(
                4,
                Moving("+ Day", date => date.AddDays(1)),
                Moving("+ Week", date => date.AddDays(DaysInWeek)),
                Moving("+ Month", date => date.AddMonths(1)),
                Moving("+ Year", date => date.AddYears(1)),
                Moving("- Day", date => date.AddDays(-1)),
                Moving("- Week", date => date.AddDays(-DaysInWeek)),
                Moving("- Month", date => date.AddMonths(-1)),
                Moving("- Year", date => date.AddYears(-1))),
            Kit.Rows(_dateText, _startedText, _wonText, _seenText, _repairedText, _goldText),
            Buttons(
                3,
                Editing("Gold win", () => Daily.DEBUG_OverrideWin(_currentDate, win: true, isGold: true)),
                Editing("Silver win", () => Daily.DEBUG_OverrideWin(_currentDate, win: true, isGold: false)),
                Editing("No win", () => Daily.DEBUG_OverrideWin(_currentDate, win: false, isGold: false))),
            Buttons(
                2,
                Editing("Seen", () => Daily.DEBUG_OverrideSeenCelebration(_currentDate, hasSeen: true)),
                Editing("Not seen", () => Daily.DEBUG_OverrideSeenCelebration(_currentDate, hasSeen: false)),
                Editing("Repaired", () => Daily.DEBUG_OverrideRepaired(_currentDate, isRepaired: true)),
                Editing("Not repaired", () => Daily.DEBUG_OverrideRepaired(_currentDate, isRepaired: false)))),
        Section(
            "Streaks",
            Kit.Rows(_firstCalendarOpenText, _firstNonCalendarStreakText, _legacyStreakText, _currentStreakText, _lifetimeStreakText)));

    /// <summary>
    /// Looked up at each use, so the view keeps no reference to a controller.
    /// </summary>
    private static IDailyGameDataController Daily => App.Get.SaveData.DailyGame;

    /// <summary>A button after whose action this view is brought up to date.</summary>
    private LabelButton Editing(string label, Action edit) => Button(label, edit + RefreshCalendarData);

    /// <summary>
    /// Records can change while this view is not enabled, so the rows are read afresh here and not
    /// only after its own buttons.
    /// </summary>
    protected override void OnEnabled() => RefreshCalendarData();

    /// <summary>
    /// The invariant culture keeps the month name in English on any device: 1 September 2022 gives
    /// "September 01 2022". The second argument is used only when there is no date.
    /// </summary>
    private static string Format(Option<QSDate> date, string absent = "None") =>
        date.Is(out var known) ? known.ToDateTime().ToString("MMMM dd yyyy", CultureInfo.InvariantCulture) : absent;

    private static VeltraneColor ColorOf(bool flag) => flag ? Palette.Accent : Palette.DangerText;

    /// <summary>
    /// Sets the colour together with the text because the rows are reused; otherwise a row would
    /// keep the colour of the date shown before.
    /// </summary>
    private static void Show(ValueRow row, string text, VeltraneColor color) => row.Value.Colored(color).SetText(text);

    /// <summary>
    /// The new date is stored first and the refresh added by Editing runs after it, so the rows
    /// already describe the date moved to.
    /// </summary>
    private LabelButton Moving(string label, Func<QSDate, QSDate> move) => Editing(label, () => _currentDate = move(_currentDate));

    /// <summary>
    /// The first two steps depend on the chosen date. The rest concern the whole calendar, yet are
    /// read again as well, since an override of one day can change a streak.
    /// </summary>
    private void RefreshCalendarData()
    {
        _dateText.SetText(Format(_currentDate));
        ShowRecord();
        _firstCalendarOpenText.SetText(Format(Daily.GetCalendarFirstOpenDate()));
        _firstNonCalendarStreakText.SetText(Format(Daily.GetNonCalendarStreakFirstObtainedDate()));

        var (current, lifetime) = Daily.GetCurrentAndLifetimeStreak();
        _legacyStreakText.SetText($"{Daily.GetLegacyCapturedDailyStreak()}");
        _currentStreakText.SetText($"{current}");
        _lifetimeStreakText.SetText($"{lifetime}");
    }

    private void ShowRecord()
    {
        if (!Daily.GetMetaData(_currentDate).Is(out var record))
        {
            // All five record rows are reset, colours included, so nothing of the previous date's
            // record stays visible.
            Array.ForEach([_startedText, _wonText, _seenText, _repairedText, _goldText], row => Show(row, NoRecord, Palette.Text));
            return;
        }

        Show(_startedText, Format(record.GetStartedDate()), Palette.Text);
        Show(_wonText, Format(record.GetDateWon(), "Not Won"), ColorOf(record.IsWon));
        Show(_seenText, $"{record.HasSeenCelebration()}", ColorOf(record.HasSeenCelebration()));
        Show(_repairedText, $"{record.IsRepaired()}", ColorOf(record.IsRepaired()));
        // Gold does not use ColorOf: a day that is not gold is muted and does not take the danger
        // colour that a false flag gets in the rows above.
        Show(_goldText, $"{record.IsGold}", record.IsGold ? Palette.GoldText : Palette.TextMuted);
    }
}
