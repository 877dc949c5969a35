namespace Derevezir.Game;

/// <summary>All that decides how one cell of the calendar looks.</summary>
public readonly record struct DateViewState
{
    public bool HasInProgressGame { get; init; }
    public bool IsWon { get; init; }

    /// <summary>Won gold, or begun and still in time to be.</summary>
    public bool EligibleForGold { get; init; }

    public bool IsAvailableForPlay { get; init; }
    public bool IsSelected { get; init; }

    /// <summary>For a copy that must hide the cell under it.</summary>
    public bool OpaqueBackground { get; init; }

    public QSDate Today { get; init; }
    public QSDate MyDate { get; init; }

    public static DateViewState New(QSDate date, DailyGameMonthMetaData metaData, bool isOpaque = false)
    {
        var today = QSDate.Today();
        var hasRecord = metaData.TryGetValue(date).Is(out var record);
        return new DateViewState
        {
            HasInProgressGame = hasRecord && record.GetHasInProgressModel(),
            IsWon = hasRecord && record.IsWon,
            EligibleForGold = hasRecord && (record.IsGold || (today <= date && !record.IsWon)),
            IsAvailableForPlay = date <= DailyCalendarRules.LastPlayableDate,
            OpaqueBackground = isOpaque,
            Today = today,
            MyDate = date,
        };
    }
}
