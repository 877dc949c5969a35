using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>What is remembered of one date's daily challenge, whether or not its game is still saved.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct DailyPuzzleMetaData
{
    [JsonProperty]
    public int DataVersion { get; init; }

    [JsonProperty]
    public bool MadeAnyMoves { get; init; }

    /// <summary>The date's game is kept in a file. Stays true after a win, until the game is purged.</summary>
    [JsonProperty]
    public bool HasInProgressModel { get; init; }

    [JsonProperty]
    public bool SeenCelebration { get; init; }

    /// <summary>A late win was made gold by a streak repair.</summary>
    [JsonProperty]
    public bool Repaired { get; init; }

    [JsonProperty("PuzzleDate")]
    private DateTime OBSOLETE_PuzzleDate { get; init; }

    [JsonProperty("StartedDate")]
    private Option<DateTime> OBSOLETE_StartedDate { get; init; }

    [JsonProperty("DateWon")]
    private Option<DateTime> OBSOLETE_DateWon { get; init; }

    [JsonProperty("PuzzleQSDate")]
    public QSDate PuzzleDate { get; init; }

    [JsonProperty("StartedQSDate")]
    public Option<QSDate> StartedDate { get; init; }

    [JsonProperty("WonQSDate")]
    public Option<QSDate> DateWon { get; init; }

    public bool IsWon => DateWon.IsSome();

    /// <summary>Won in time, or repaired: the day counts towards the streak.</summary>
    public bool IsGold => Repaired || (DateWon.Is(out var won) && won <= PuzzleDate);

    public static string GetDictKey(QSDate date) => date.ToString();

    public static DailyPuzzleMetaData V1(
        QSDate puzzleDate,
        Option<QSDate> startedDate = default,
        Option<QSDate> dateWon = default,
        bool madeAnyMoves = false,
        bool hasInProgressModel = false,
        bool seenCelebration = false,
        bool repaired = false) => new()
        {
            DataVersion = DailyGameDataModel.LatestVersion,
            PuzzleDate = puzzleDate,
            StartedDate = startedDate,
            DateWon = dateWon,
            MadeAnyMoves = madeAnyMoves,
            HasInProgressModel = hasInProgressModel,
            SeenCelebration = seenCelebration,
            Repaired = repaired,
        };

    public static bool IsEligibleForRepair(bool isGold, bool isWon, QSDate puzzleDate) =>
        isWon && !isGold && puzzleDate < QSDate.Today();

    public bool IsEligibleForRepair() => IsEligibleForRepair(IsGold, IsWon, PuzzleDate);

    /// <summary>This first-version record, with its date-times carried over into dates.</summary>
    internal DailyPuzzleMetaData Migrate() => this with
    {
        DataVersion = DailyGameDataModel.LatestVersion,
        PuzzleDate = QSDate.FromDateTime(OBSOLETE_PuzzleDate),
        StartedDate = OBSOLETE_StartedDate.Map(QSDate.FromDateTime),
        DateWon = OBSOLETE_DateWon.Map(QSDate.FromDateTime),
    };
}
