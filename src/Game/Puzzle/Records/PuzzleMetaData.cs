using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>The saved record of one puzzle of an event.</summary>
public sealed class PuzzleMetaData
{
    /// <summary>The pieces, row by row from the top left.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<PuzzleGameMetaData> PuzzleGameMetaDatas { get; init; } = [];

    public bool SeenCelebration { get; set; }

    /// <summary>The day on which all pieces were first won. It never changes afterwards.</summary>
    public Option<QSDate> CompletedDate { get; set; }

    public AssetId PuzzleSpriteAssetId { get; set; }
    public AssetId PuzzleRewardAssetId { get; set; }

    public Option<PuzzleGameMetaData> GetPuzzleGameMetaData(int puzzleGameIndex) => PuzzleGameMetaDatas.Get(puzzleGameIndex);
    public int GetPuzzleGameCount() => PuzzleGameMetaDatas.Count;
    public int GetPuzzleWonCount() => PuzzleGameMetaDatas.Count(piece => piece.IsCompleted());
    public bool IsCompleted() => GetPuzzleWonCount() == GetPuzzleGameCount();
    public bool IsCompletedAndCelebrated() => IsCompleted() && SeenCelebration;

    public Option<int> FindPiece(Func<PuzzleGameMetaData, bool> match) =>
        Enumerable.Range(0, GetPuzzleGameCount()).FirstSafe(index => match(PuzzleGameMetaDatas[index]));

    public void MarkHasSeenFinishAnimation() => SeenCelebration = true;

    public void MarkCompletedIfNeeded()
    {
        if (IsCompleted() && CompletedDate.IsNone())
        {
            CompletedDate = QSDate.Today();
        }
    }
}
