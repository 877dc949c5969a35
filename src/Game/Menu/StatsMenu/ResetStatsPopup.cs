/*
 * Builds a dialog whose cancel button only dismisses it, while the confirm button clears the given
 * mode's statistics and sends an analytics event.
 */
namespace Derevezir.Game;

/// <summary>Asks before the statistics of one game mode are cleared.</summary>
public sealed class ResetStatsPopup : Popup
{
    public ResetStatsPopup(GameMode gameMode)
    {
        // Picks the wording only: any mode but Classic gets the daily texts, while Reset clears
        // exactly the mode passed in.
        var isClassic = gameMode == GameMode.Classic;
        Content = Kit.Dialog(
            Kit.Medallion(Icons.Stats, Tone.SoftDanger),
            Kit.Title(isClassic ? "ResetStatistics" : "ResetDailyGameStatistics"),
            Kit.Body(isClassic ? "ResetStatisticsConfirmationMessage" : "ResetDailyGameStatisticsConfirmationMessage"),
            Kit.ButtonRow(Kit.SecondaryButton("Cancel", Dismiss), Kit.DangerButton("StatsResetConfirm", () => Reset(gameMode))));
    }

    private void Reset(GameMode gameMode)
    {
        Dismiss();
        App.Get.Stats.ResetStats(gameMode);
        Events.ResetStatistics();
    }
}
