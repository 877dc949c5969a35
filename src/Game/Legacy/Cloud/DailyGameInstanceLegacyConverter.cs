/*
 * Carries daily challenge results between the legacy cloud record and the current model.
 * MergeFromLegacy starts from the current model, or builds one from the legacy streak if there is
 * none, then adds the longer streak and the latest win. UpdateLegacyData goes the other way and
 * changes the legacy record in place.
 */
namespace Derevezir.Game;

/// <summary>Keeps the daily challenge's records and the previous app's cloud dates and streaks in step.</summary>
public sealed class DailyGameInstanceLegacyConverter : ILegacyToModelConverter<DerevezirLegacyCloudData, DailyGameDataModel>
{
    public DailyGameDataModel MergeFromLegacy(DerevezirLegacyCloudData? legacyData, DailyGameDataModel? currentCloudData)
    {
        if (legacyData is null)
        {
            if (currentCloudData is null)
            {
                Log.Error("currentCloudData and legacyData are both null, returning default DailyGameDataModel");
            }

            return currentCloudData ?? new DailyGameDataModel();
        }

        var longest = legacyData.dailyGameStats.MaxDailyStreak?.Value;
        // The legacy streak is laid out as days only when there is no current model; an existing
        // calendar is not filled in from it.
        var merged = currentCloudData?.Clone() ?? FromStreak(legacyData.dailyGameStats.DailyStreak?.Value ?? 0, longest ?? 0);
        var tookAnything = currentCloudData is null && (merged.LegacyDailyStreak > 0 || merged.LifetimeMaxStreak >= 1);
        // A missing legacy maximum compares as false and changes nothing. A legacy 9 against a
        // current 6 raises the record to 9.
        if (currentCloudData is not null && longest > merged.LifetimeMaxStreak)
        {
            merged.LifetimeMaxStreak = longest.Value;
            tookAnything = true;
        }

        if (legacyData.dailyGameInstance.MostRecentlyWonGameDate.Is(out var lastWin))
        {
            merged.Store(WonOn(lastWin.ToQSDate()));
            tookAnything = true;
        }

        // Sent once per merge, however many values were taken, and not at all when the legacy data
        // added nothing.
        if (tookAnything)
        {
            Events.LegacyDataLoadedFromCloud("dailyGameInstance");
        }

        return merged;
    }

    /// <summary>
    /// A null on either side is only logged, and nothing is written.
    /// </summary>
    public void UpdateLegacyData(DerevezirLegacyCloudData? legacyData, DailyGameDataModel? currentCloudData)
    {
        if (legacyData is null)
        {
            Log.Error(DerevezirLegacyCloudData.NullUpdateMessage);
        }
        else if (currentCloudData is null)
        {
            Log.Warning("Trying to update a DerevezirLegacyCloudData from a null DailyGameDataModel");
        }
        else
        {
            legacyData.dailyGameInstance.UpdateFromDailyGameDataModel(currentCloudData);
        }
    }

    // The previous app had no calendar, so its streak is laid down as won days that end today.
    private static DailyGameDataModel FromStreak(int streak, int longest)
    {
        // A streak of 3 stores today, yesterday and the day before; a streak of 0 stores no day.
        var model = new DailyGameDataModel { LegacyDailyStreak = streak, LifetimeMaxStreak = longest };
        for (var daysAgo = 0; daysAgo < streak; daysAgo++)
        {
            model.Store(WonOn(QSDate.Today().AddDays(-daysAgo)));
        }

        return model;
    }

    private static DailyPuzzleMetaData WonOn(QSDate date) =>
        DailyPuzzleMetaData.V1(date, startedDate: date, dateWon: date, madeAnyMoves: true, seenCelebration: true);
}
