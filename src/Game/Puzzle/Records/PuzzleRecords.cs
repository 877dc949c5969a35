/*
 * Makes and refreshes saved records in two steps. Blank sets up the puzzles, the pieces and their
 * ids, and Override fills in the names, dates and pictures, so a new record needs both in that
 * order. A known record goes through Override alone, which leaves the player's dates and
 * celebrations untouched. Puzzles and pieces are matched by position, so a differing count stops
 * the copying at that level.
 */
namespace Derevezir.Game;

/// <summary>Turns a valid definition of a puzzle event into its saved record.</summary>
internal static class PuzzleRecords
{
    /// <summary>A record of the definition's shape, with nothing played.</summary>
    public static PuzzleEventMetaData Blank(PuzzleEventJson json) => new()
    {
        UserStartDate = QSDate.Today(),
        PuzzleMetaDatas = [.. (json.PuzzleJsons ?? []).Select((puzzle, index) => Blank(json.EventId, puzzle, index))],
    };

    /// <summary>Copies the definition into the record. Progress stays, so the number of puzzles and pieces cannot change.</summary>
    public static void Override(PuzzleEventMetaData record, PuzzleEventJson json)
    {
        (record.EventName, record.StartDate, record.EndDate) = (json.EventName, json.StartDate, json.EndDate);
        record.BannerSpriteAssetId = json.BannerSpriteAssetId;
        record.GameStatusSpriteAssetId = json.GameStatusSpriteAssetId;
        record.BannerCardsSpriteAssetId = json.BannerCardsSpriteAssetId;

        var puzzles = json.PuzzleJsons ?? [];
        // The event's own name, dates and pictures have been copied by now, so they take effect
        // even if the puzzles are then left alone.
        if (puzzles.Count != record.GetPuzzleCount())
        {
            WarnOfNewShape(json.EventId, $"with {puzzles.Count} puzzles, but existing event data has {record.GetPuzzleCount()} puzzles.");
            return;
        }

        foreach (var (index, puzzle) in record.PuzzleMetaDatas.Index())
        {
            Override(puzzle, puzzles[index], json.EventId, index);
        }
    }

    /// <summary>
    /// The ids are built from positions, so the order of puzzles and deals in a definition is part
    /// of a piece's identity.
    /// </summary>
    private static PuzzleMetaData Blank(LiveEventId eventId, PuzzleJson json, int puzzleIndex) => new()
    {
        PuzzleGameMetaDatas =
        [
            .. (json.WinnableGameIndices ?? []).Select((deal, pieceIndex) =>
                PuzzleGameMetaData.New(LiveEventGameId.FromPuzzleRemoteConfig(eventId, puzzleIndex, pieceIndex), deal)),
        ],
    };

    private static void Override(PuzzleMetaData puzzle, PuzzleJson json, LiveEventId eventId, int puzzleIndex)
    {
        (puzzle.PuzzleSpriteAssetId, puzzle.PuzzleRewardAssetId) = (json.PuzzleSpriteAssetId, json.PuzzleRewardAssetId);
        var deals = json.WinnableGameIndices ?? [];
        // A mismatch here keeps only this puzzle's old deals: its picture and reward are already
        // replaced, and the other puzzles are still handled.
        if (deals.Count != puzzle.GetPuzzleGameCount())
        {
            WarnOfNewShape(
                eventId,
                $"puzzle index {puzzleIndex} has {deals.Count} games, but existing puzzle metadata has {puzzle.GetPuzzleGameCount()} games.");
            return;
        }

        // The counts are equal here, so Zip leaves no piece out. Pieces already started or won get
        // the new deal index too, and keep their dates.
        foreach (var (piece, deal) in puzzle.PuzzleGameMetaDatas.Zip(deals))
        {
            piece.WinnableDealIndex = deal;
        }
    }

    private static void WarnOfNewShape(LiveEventId eventId, string difference) =>
        Log.Warning($"Loading event json: {eventId.IdString} {difference} This is not currently supported, not overriding.");
}
