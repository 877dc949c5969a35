/*
 * Describes a puzzle event: its days, its puzzles and the ids of its pictures. The built-in events
 * are put together here by TwoPuzzles, which gives each a nine-piece and a sixteen-piece puzzle
 * with consecutive deals. IsValid reports whether a definition can be used by asking FindFault for
 * the first broken rule. The asset lists can be read before that check, since they treat a missing
 * puzzle list as empty.
 */
namespace Derevezir.Game;

/// <summary>A puzzle event as remote configuration defines it. Both dates are days of the event.</summary>
public readonly record struct PuzzleEventJson(
    LiveEventId EventId,
    string EventName,
    QSDate StartDate,
    QSDate EndDate,
    List<PuzzleJson>? PuzzleJsons,
    AssetId BannerSpriteAssetId,
    AssetId GameStatusSpriteAssetId,
    AssetId BannerCardsSpriteAssetId)
{
    /// <summary>
    /// Piece counts must be perfect squares, or FindFault rejects the puzzle.
    /// </summary>
    private const int FirstPuzzlePieces = 9;
    private const int SecondPuzzlePieces = 16;

    // The id becomes part of file names, of the keys of the saved records ("Puzzle:ID") and of game keys ("ID_0_4").
    private const string ForbiddenInId = @"/\:_";

    public static PuzzleEventJson Fallback => new(
        new LiveEventId(LiveEventType.Puzzle, "FallbackEvent"),
        "Lost Legacy",
        new QSDate(2025, 7, 8),
        new QSDate(2025, 7, 10),
        TwoPuzzles(firstDeal: 4000, "LostLegacyPuzzleEvent-LostLegacyPuzzle", "LostLegacy"),
        new AssetId("LostLegacyPuzzleEvent-LostLegacyBanner"),
        new AssetId("LostLegacyPuzzleEvent-LostLegacyGameStatus"),
        new AssetId("LostLegacyPuzzleEvent-LostLegacyBannerCards"));

    /// <summary>
    /// Shares the deals and pictures of Fallback; only the id and the end date differ.
    /// </summary>
    public static PuzzleEventJson TestEvent =>
        Fallback with { EventId = new LiveEventId(LiveEventType.Puzzle, "TestEvent"), EndDate = new QSDate(2035, 7, 10) };

    /// <summary>
    /// Each event uses 25 deals, so this one takes 4025 to 4049, between Fallback's 4000 to 4024
    /// and Autumn's, which start at 4050. Keep that spacing when adding an event, or deals will
    /// repeat.
    /// </summary>
    public static PuzzleEventJson Cosmic => Mosaic("Cosmic", new(2025, 10, 17), new(2025, 10, 31), firstDeal: 4025, "MysteryCardsYellow");

    public static PuzzleEventJson Autumn => Mosaic("Autumn", new(2025, 11, 3), new(2025, 11, 17), firstDeal: 4050, "MysteryCardsAutumn");

    /// <summary>Logs a warning about the first fault that it finds.</summary>
    public bool IsValid()
    {
        if (FindFault() is not { } fault)
        {
            return true;
        }

        Log.Warning($"PuzzleEventJson Invalid: Id: {EventId.IdString} {fault}");
        return false;
    }

    public IEnumerable<AssetId> GetRemoteSpriteAssets() =>
    [
        BannerSpriteAssetId,
        GameStatusSpriteAssetId,
        BannerCardsSpriteAssetId,
        .. (PuzzleJsons ?? []).Select(puzzle => puzzle.PuzzleSpriteAssetId),
    ];

    public IEnumerable<AssetId> GetRemoteRewardAssets() => (PuzzleJsons ?? []).Select(puzzle => puzzle.PuzzleRewardAssetId);

    /// <summary>
    /// The theme is built into the asset ids: "Cosmic" gives the sprite "Mosaic_Cosmic_Cardback"
    /// and the reward "CardbackCosmic". It is the event id as well, so it must avoid the characters
    /// in ForbiddenInId.
    /// </summary>
    private static PuzzleEventJson Mosaic(string theme, QSDate start, QSDate end, int firstDeal, string cards) => new(
        new LiveEventId(LiveEventType.Puzzle, theme),
        theme,
        start,
        end,
        TwoPuzzles(firstDeal, $"Mosaic_{theme}_", theme),
        new AssetId($"Mosaic_{theme}_EventCard"),
        new AssetId($"Mosaic_{theme}_Mini"),
        new AssetId(cards));

    private static List<PuzzleJson> TwoPuzzles(int firstDeal, string spritePrefix, string theme)
    {
        // The second puzzle starts where the first ends: from 4025, the card back takes 4025 to
        // 4033 and the backdrop 4034 to 4049.
        return [Puzzle("Cardback", firstDeal, FirstPuzzlePieces), Puzzle("Backdrop", firstDeal + FirstPuzzlePieces, SecondPuzzlePieces)];

        PuzzleJson Puzzle(string kind, int from, int pieces) =>
            new([.. Enumerable.Range(from, pieces)], new AssetId(spritePrefix + kind), new AssetId(kind + theme));
    }

    /// <summary>
    /// The empty case has to come first, because the root of zero is a whole number and would pass
    /// the square test. Nine games give 3 and pass; twelve give about 3.46 and fail.
    /// </summary>
    private static string? FindFault(PuzzleJson puzzle) => puzzle.WinnableGameIndices switch
    {
        null or [] => "has a puzzle with no games.",
        var games when !double.IsInteger(Math.Sqrt(games.Count)) => "has a puzzle with a non-square number of games.",
        _ => Missing(puzzle.PuzzleSpriteAssetId, "PuzzleSpriteAssetId"),
    };

    private static string? Missing(AssetId sprite, string name) => string.IsNullOrEmpty(sprite.Id) ? $"has no {name}: {sprite}" : null;

    /// <summary>
    /// A date passes if the day after it can be worked out; a failure in AddDays becomes None, and
    /// so a reported fault instead of an exception.
    /// </summary>
    private static bool IsCalendarDay(QSDate date) => Option.Try(() => date.AddDays(1)).IsSome();

    /// <summary>
    /// Returns null when no rule is broken. Each check after a "??" runs only if those before it
    /// found nothing, so their order decides which fault is logged.
    /// </summary>
    private string? FindFault()
    {
        // Equal dates are refused too, so the shortest valid event lasts two days.
        if (StartDate >= EndDate)
        {
            return $"StartDate {StartDate} is not before EndDate {EndDate}";
        }

        if (PuzzleJsons is null)
        {
            return "has no list of puzzles.";
        }

        // What the records and the countdown cannot hold is looked at only after the definition's own rules.
        return PuzzleJsons.Select(FindFault).FirstOrDefault(fault => fault is not null)
            ?? Missing(BannerSpriteAssetId, "BannerSpriteAssetId")
            ?? Missing(GameStatusSpriteAssetId, "GameStatusSpriteAssetId")
            ?? Missing(BannerCardsSpriteAssetId, "BannerCardSpriteAssetId")
            ?? (IsCalendarDay(EndDate) ? null : $"EndDate {EndDate} is not a day of the calendar.")
            ?? (EventId.IdString.AsSpan().ContainsAny(ForbiddenInId) ? $"holds one of the characters {ForbiddenInId}" : null);
    }
}
