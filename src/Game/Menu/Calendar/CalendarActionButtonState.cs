namespace Derevezir.Game;

/// <summary>What the calendar's button needs to know of the selected date.</summary>
public readonly record struct CalendarActionButtonState(QSDate PuzzleDate, bool InProgress, bool IsWon, bool IsGold)
{
    public bool IsFutureDate => PuzzleDate > QSDate.Today();

    public bool IsPastDate => PuzzleDate < QSDate.Today();

    public bool ShouldShowRepairStreak => DailyPuzzleMetaData.IsEligibleForRepair(IsGold, IsWon, PuzzleDate);

    public static CalendarActionButtonState New(QSDate date, Option<DailyPuzzleMetaData> maybeMeta) => maybeMeta.Is(out var record)
        ? new(date, record.HasInProgressModel, record.IsWon, record.IsGold)
        : new(date, InProgress: false, IsWon: false, IsGold: false);
}
