/*
 * Tracks a piece by two optional dates instead of a state field: with neither it is untouched,
 * with only Started it is in progress, and with Completed it is won. The deal index can be
 * replaced by a later definition, but the id is fixed at creation.
 */
namespace Derevezir.Game;

/// <summary>The saved record of one piece of a puzzle, which stands for one deal.</summary>
public sealed class PuzzleGameMetaData
{
    public LiveEventGameId LiveEventGameId { get; init; }
    public int WinnableDealIndex { get; set; }
    public Option<QSDate> Started { get; set; }
    public Option<QSDate> Completed { get; set; }
    public bool SeenCelebration { get; set; }

    public static PuzzleGameMetaData New(LiveEventGameId id, int winnableDealIndex) =>
        new() { LiveEventGameId = id, WinnableDealIndex = winnableDealIndex };

    public bool IsStarted() => Started.IsSome();
    public bool IsCompleted() => Completed.IsSome();
    public bool IsInProgress() => IsStarted() && !IsCompleted();
    public bool HasSeenCelebration() => SeenCelebration;
    /// <summary>
    /// Clearing Completed leaves SeenCelebration as it is, so a celebrated piece that is won again
    /// does not wait for a second celebration.
    /// </summary>
    public bool AwaitsCelebration() => IsCompleted() && !HasSeenCelebration();

    public void MarkStarted() => Started = QSDate.Today();
    public void MarkCompleted() => Completed = QSDate.Today();
    public void MarkSeenCelebration() => SeenCelebration = true;
}
