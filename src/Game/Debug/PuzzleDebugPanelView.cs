/*
 * Takes the active puzzle event from the saved data and marks pieces directly, without a game
 * being played; with no active event a press does nothing.
 */
using static QS.DebugKit;

namespace Derevezir.Game;

/// <summary>Brings every puzzle of the running puzzle event to its last piece.</summary>
public sealed class PuzzleDebugPanelView : AbstractDerevezirDebugPanel
{
    public PuzzleDebugPanelView() => Body.Add(
        Button("Win all but the last piece", WinAllButLastGame),
        Kit.Rows(Switch("Instant win (inert)")));

    public override string GetPanelLabel() => "PUZZLE";

    private static void WinAllButLastGame()
    {
        if (!App.Get.SaveData.Puzzle.GetActivePuzzleEvent().Is(out var active))
        {
            return;
        }

        var unfinished = active.PuzzleMetaDatas.FindAll(puzzle => !puzzle.IsCompleted());
        // Skips the last piece of each unfinished puzzle, which keeps the state it has. Of nine
        // pieces the first eight are marked, and a puzzle with a single piece is left alone.
        foreach (var piece in unfinished.SelectMany(puzzle => puzzle.PuzzleGameMetaDatas.SkipLast(1)))
        {
            piece.MarkStarted();
            piece.MarkCompleted();
            // Marked as seen too, so that the pieces completed here do not count as waiting for
            // their celebration.
            piece.MarkSeenCelebration();
        }
    }
}
