/*
 * Builds a confirmation dialog in which cancelling only closes it, while confirming runs
 * GiveUpStreak.
 */
namespace Derevezir.Game;

/// <summary>Asks before a new deal ends a long winning streak.</summary>
public sealed class ResetStreakWarningPopup : Popup
{
    public ResetStreakWarningPopup() =>
        Content = Kit.Dialog(
            Kit.Medallion(Icons.FlameFilled),
            Kit.Title("ResetStreakTitle"),
            Kit.Body("ResetStreakBody"),
            Kit.ButtonRow(
                Kit.SecondaryButton("ResetStreakCancel", Dismiss),
                Kit.DangerButton("ResetStreakConfirm", GiveUpStreak)));

    private void GiveUpStreak()
    {
        // Only the Classic streak is reset, before the new game is requested; the popup closes
        // last.
        App.Get.Stats.ResetWinningStreak(GameMode.Classic);
        App.Get.Game.NewGameCheckpoint(OpenedFrom.MegaMenu);
        Dismiss();
    }
}
