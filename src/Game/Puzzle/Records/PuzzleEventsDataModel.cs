/*
 * Forms the root of the saved puzzle state: the event records by id, the current event and the
 * game last updated. A lookup goes from event to puzzle to piece, and a missing step gives None.
 * UpdatePuzzleEventMetaData follows the same path to write a game's state into its piece, then
 * lets the puzzle check whether it is complete.
 */
using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>The saved records of every puzzle event that the player has met, and which of them is the current one.</summary>
public sealed class PuzzleEventsDataModel
{
    private const string LogPrefix = "LiveEventMetaDataController.UpdateMetaData: ";

    public LiveEventId CurrentPuzzleEventId { get; set; }

    public LiveEventGameId CurrentPuzzleGameId { get; set; }

    /// <summary>
    /// Saves hold the records under this name and not the property's, so changing it would leave
    /// existing records unread.
    /// </summary>
    [JsonProperty("LiveEventMetaData", NullValueHandling = NullValueHandling.Ignore)]
    [JsonConverter(typeof(DictionaryWithLiveEventIdKeyConverter))]
    public Dictionary<LiveEventId, PuzzleEventMetaData> PuzzleEventsMetaData { get; init; } = [];

    /// <summary>
    /// None while the current id has no record, as before a first event has been loaded.
    /// </summary>
    public Option<PuzzleEventMetaData> GetCurrentEvent() => PuzzleEventsMetaData.Get(CurrentPuzzleEventId);

    public Option<PuzzleGameMetaData> GetGameMetaData(LiveEventGameId id)
    {
        // GetPuzzle is silent about a missing event, so it is logged here; the lookup below then
        // gives None.
        if (!PuzzleEventsMetaData.ContainsKey(id.EventId))
        {
            Log.Error($"{LogPrefix}PuzzleEventMetaData not found for event {id.EventId.IdString}");
        }

        return GetPuzzle(id).AndThen(puzzle => puzzle.GetPuzzleGameMetaData(id.PuzzleGameIndex));
    }

    /// <summary>Has a piece follow its game: started once opened, and complete for as long as it is won.</summary>
    public void UpdatePuzzleEventMetaData(LiveEventGameId id, GameModel gameModel)
    {
        if (!GetPuzzle(id).Is(out var puzzle))
        {
            return;
        }

        if (!puzzle.GetPuzzleGameMetaData(id.PuzzleGameIndex).Is(out var piece))
        {
            Log.Error($"{LogPrefix}PuzzleGameMetaData not found for index {id.PuzzleGameIndex} in puzzle set {id.PuzzleSetIndex} "
                + $"in event {id.EventId.IdString}");
            return;
        }

        // This is assigned on every update, so a piece whose game is no longer won loses its
        // completion, whereas Started keeps its first date.
        piece.Completed = gameModel.IsGameWon() ? QSDate.Today() : Option<QSDate>.None;
        piece.Started = piece.Started.Or(QSDate.Today());
        // This has to follow the change to Completed, because it counts the completed pieces.
        puzzle.MarkCompletedIfNeeded();
    }

    private Option<PuzzleMetaData> GetPuzzle(LiveEventGameId id) => PuzzleEventsMetaData.Get(id.EventId).AndThen(record =>
    {
        var puzzle = record.GetPuzzleMetaData(id.PuzzleSetIndex);
        if (puzzle.IsNone())
        {
            Log.Error($"{LogPrefix}PuzzleSetMetaData not found for index {id.PuzzleSetIndex} in event {id.EventId.IdString}");
        }

        return puzzle;
    });
}
