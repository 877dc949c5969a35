/*
 * Builds the whole popup in its constructor: a title, three rows of icon and text, and a button
 * that calls Dismiss.
 */
namespace Derevezir.Game;

/// <summary>Explains how a puzzle event is played.</summary>
public sealed class PuzzleInfoPopup : Popup
{
    public PuzzleInfoPopup()
    {
        DismissOnVacuum = true;
        Content = Kit.Dialog(
            Kit.Title("PuzzleInfoTitle"),
            Step(Icons.Hand, Tone.Soft, "PuzzleInfoPick"),
            Step(Icons.Puzzle, Tone.Soft, "PuzzleInfoWin"),
            Step(Icons.Gift, Tone.SoftReward, "PuzzleInfoFinish"),
            Kit.ButtonRow(Kit.PrimaryButton("EventGotIt", Dismiss)));
    }

    /// <summary>
    /// The text grows into the width that the medallion's fixed size leaves free.
    /// </summary>
    private static Row Step(string icon, Tone tone, Phrase words) =>
        Kit.Row(Kit.Medallion(icon, tone, size: 52), Kit.Body(words).Grow()).Spaced(Space.Large);
}
