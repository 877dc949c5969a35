namespace Derevezir.Game;

/// <summary>The puzzle event as the rest of the game sees it.</summary>
public interface IPuzzleEvent
{
    /// <summary>Returns at once. A valid definition becomes the current event when all its pictures have arrived.</summary>
    void TryLoadPuzzleEventFromJson(PuzzleEventJson puzzleEvent);

    /// <summary>The current event while it is within its dates, and no longer than the day on which it was completed.</summary>
    Option<PuzzleEventMetaData> GetActivePuzzleEvent();

    /// <summary>Changes the current event's record, active or not, and saves it.</summary>
    void UpdatePuzzleEventMetaDataInPlace(Action<PuzzleEventMetaData> updateAction);

    /// <summary>Reports the active event's progress. It is called for a win of any mode.</summary>
    void FirePuzzleGameCompleteEvent();
}
