using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>What is remembered of one date's daily challenge, whether or not its game is still saved.</summary>
/// <remarks>A value: a change is made on a copy, which is then stored back under its date.</remarks>
[JsonObject(MemberSerialization.OptIn)]
public record struct DailyPuzzleMetaData
{
    [JsonProperty]
    public int DataVersion { get; private set; }

    [JsonProperty]
    private bool MadeAnyMoves { get; set; }

    // Stays true after a win, until the game is purged.
    [JsonProperty]
    private bool HasInProgressModel { get; set; }

    [JsonProperty]
    private bool SeenCelebration { get; set; }

    // A late win made gold by a streak repair.
    [JsonProperty]
    private bool Repaired { get; set; }

    [JsonProperty("PuzzleDate")]
    private DateTime OBSOLETE_PuzzleDate { get; set; }

    [JsonProperty("StartedDate")]
    private Option<DateTime> OBSOLETE_StartedDate { get; set; }

    [JsonProperty("DateWon")]
    private Option<DateTime> OBSOLETE_DateWon { get; set; }

    [JsonProperty("PuzzleQSDate")]
    private QSDate PuzzleDate { get; set; }

    [JsonProperty("StartedQSDate")]
    private Option<QSDate> StartedDate { get; set; }

    [JsonProperty("WonQSDate")]
    private Option<QSDate> DateWon { get; set; }

    public readonly bool IsWon => DateWon.IsSome();

    /// <summary>Won in time, or repaired: the day counts towards the streak.</summary>
    public readonly bool IsGold => Repaired || (DateWon.Is(out var won) && won <= PuzzleDate);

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

    public readonly bool IsEligibleForRepair() => IsEligibleForRepair(IsGold, IsWon, PuzzleDate);

    public readonly QSDate GetPuzzleDate() => PuzzleDate;

    public readonly Option<QSDate> GetStartedDate() => StartedDate;

    public readonly Option<QSDate> GetDateWon() => DateWon;

    public readonly bool HasMadeAnyMoves() => MadeAnyMoves;

    public void SetMadeAnyMoves(bool madeAnyMoves) => MadeAnyMoves = madeAnyMoves;

    public readonly bool GetHasInProgressModel() => HasInProgressModel;

    public void SetHasInProgressModel(bool hasInProgressModel) => HasInProgressModel = hasInProgressModel;

    public readonly bool HasSeenCelebration() => SeenCelebration;

    public void SetSeenCelebration(bool seenCelebration) => SeenCelebration = seenCelebration;

    public readonly bool IsRepaired() => Repaired;

    public void SetRepaired(bool repaired) => Repaired = repaired;

    public void SetStartedDate(QSDate startedDate) => StartedDate = Option.Some(startedDate);

    /// <summary>A win is dated once, on the day it is made; a later update leaves that date alone.</summary>
    public void SetWinDateIfWon(bool isWon)
    {
        if (isWon && DateWon.IsNone())
        {
            DateWon = Option.Some(QSDate.Today());
        }
    }

    public void DEBUG_SetWinDate(Option<QSDate> dateWon) => DateWon = dateWon;

    /// <summary>This first-version record, with its date-times carried over into dates.</summary>
    internal readonly DailyPuzzleMetaData Migrate() => this with
    {
        DataVersion = DailyGameDataModel.LatestVersion,
        PuzzleDate = QSDate.FromDateTime(OBSOLETE_PuzzleDate),
        StartedDate = OBSOLETE_StartedDate.Map(QSDate.FromDateTime),
        DateWon = OBSOLETE_DateWon.Map(QSDate.FromDateTime),
    };
}
