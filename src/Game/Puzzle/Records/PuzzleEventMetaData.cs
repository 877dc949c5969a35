/*
 * Holds one event's saved state and answers questions about its dates and progress. What comes
 * from the definition can be set again when the definition is reloaded, while the puzzle list and
 * the player's start day are given only at creation. Completion and percentages are worked out
 * from the pieces on each call, and the time left from EndDate and the clock, so none of these can
 * go stale.
 */
using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>The saved record of one puzzle event: what its definition said, and how far the player has come.</summary>
public sealed class PuzzleEventMetaData
{
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<PuzzleMetaData> PuzzleMetaDatas { get; init; } = [];

    public string EventName { get; set; } = "";
    public QSDate StartDate { get; set; }
    public QSDate EndDate { get; set; }
    public AssetId BannerSpriteAssetId { get; set; }
    public AssetId GameStatusSpriteAssetId { get; set; }

    /// <summary>The day on which this record was made.</summary>
    public QSDate UserStartDate { get; init; }

    public AssetId BannerCardsSpriteAssetId { get; set; }
    public bool HasSeenEventCardHighlight { get; set; }

    private IEnumerable<PuzzleGameMetaData> Pieces => PuzzleMetaDatas.SelectMany(puzzle => puzzle.PuzzleGameMetaDatas);

    public Option<PuzzleMetaData> GetPuzzleMetaData(int puzzleIndex) => PuzzleMetaDatas.Get(puzzleIndex);

    public int GetPuzzleCount() => PuzzleMetaDatas.Count;

    /// <summary>A puzzle opens when the one before it is complete.</summary>
    public bool IsLocked(int puzzleIndex) => GetPuzzleMetaData(puzzleIndex - 1).Is(out var previous) && !previous.IsCompleted();

    /// <summary>
    /// Only indices above after are tried: -1 covers the whole list, and 2 starts at index 3.
    /// </summary>
    public Option<int> FindPuzzle(Func<PuzzleMetaData, bool> match, int after = -1) =>
        Enumerable.Range(0, GetPuzzleCount()).FirstSafe(index => index > after && match(PuzzleMetaDatas[index]));

    /// <summary>Until the midnight that ends the last day.</summary>
    public TimeSpan GetTimeLeft() => TimeSpan.FromTicks(Math.Max(0, (EndDate.AddDays(1).ToDateTime() - Clock.Now).Ticks));

    /// <summary>
    /// Part days are dropped: at 10:00 on the last day 14 hours remain and this gives 0, and a day
    /// earlier it gives 1.
    /// </summary>
    public int GetDaysLeft() => GetTimeLeft().Days;

    public void SetDaysLeft(VeltraneText text)
    {
        switch (GetDaysLeft())
        {
            case 1:
                text.Set("OneDay");
                break;
            // Zero is also the answer once the event is over, so the dates decide whether this is
            // the last day; if not, the default case shows 0 days.
            case 0 when TodayIsWithinEventDates():
                text.Set("LastDayEvent");
                break;
            default:
                SetXDaysLeft(text);
                break;
        }
    }

    public void SetXDaysLeft(VeltraneText text) => text.Set(Phrase.Of("XDays", ("numDays", GetDaysLeft())));

    public bool TodayIsWithinEventDates() => StartDate <= QSDate.Today() && QSDate.Today() <= EndDate;

    public bool IsCompleted() => PuzzleMetaDatas.TrueForAll(puzzle => puzzle.IsCompleted());

    /// <summary>
    /// The latest puzzle date counts: puzzles finished on the 3rd, 5th and 4th give the 5th. It is
    /// None again if a piece loses its completion.
    /// </summary>
    public Option<QSDate> CompletedDate() =>
        IsCompleted() ? PuzzleMetaDatas.FilterMap(puzzle => puzzle.CompletedDate).ToList().MaxOrNone() : Option.None;

    /// <summary>
    /// Multiplying by 100f first makes this a float division, so 4 of 12 pieces give about 33.3. An
    /// event without pieces gives 0 instead of dividing by zero.
    /// </summary>
    public float GetEventCompletionPercentage() => Pieces.Any() ? 100f * GetCompletedGamesCount() / Pieces.Count() : 0;

    public bool IsAnyGameInProgress() => Pieces.Any(piece => piece.IsInProgress());

    public int GetCompletedGamesCount() => Pieces.Count(piece => piece.IsCompleted());
}
