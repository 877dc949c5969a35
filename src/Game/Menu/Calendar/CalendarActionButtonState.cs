namespace Derevezir.Game;

/// <summary>What the calendar's button needs to know of the selected date, as it stood when the state was made.</summary>
public readonly record struct CalendarActionButtonState(
    QSDate PuzzleDate,
    bool InProgress,
    bool IsWon,
    bool IsGold,
    bool IsFutureDate,
    bool IsPastDate)
{
    public bool ShouldShowRepairStreak => DailyPuzzleMetaData.IsEligibleForRepair(IsGold, IsWon, PuzzleDate);

    public static CalendarActionButtonState New(QSDate date, Option<DailyPuzzleMetaData> maybeMeta)
    {
        var today = QSDate.Today();
        return maybeMeta.Is(out var record)
            ? new(date, record.GetHasInProgressModel(), record.IsWon, record.IsGold, date > today, date < today)
            : new(date, InProgress: false, IsWon: false, IsGold: false, date > today, date < today);
    }
}
