namespace Derevezir.Game;

/// <summary>How far the player has come in the cheat feature's introduction, and which nudges they have seen.</summary>
public sealed class CheatFeatureDataModel
{
    public enum CheatFTUECheckpoint
    {
        CheckpointNoInteraction,
        CheckpointFirstInteraction,
        CheckpointFtue1Complete,
        CheckpointFtue2Complete,
    }

    public enum CheatNudgeTrigger
    {
        Hints,
        DeadEnds,
    }

    public bool MigratedMetricsData { get; set; }
    public int CheatsBanked { get; set; }
    public int GamesPlayedForCheatFeatureNudgeCount { get; set; }

    /// <summary>Counts the nudges of both triggers together.</summary>
    public int NumTimesCheatFeatureNudgePopupShown { get; set; }

    public CheatFTUECheckpoint CurrentCheatFTUECheckpoint { get; set; }
    public int SessionStartWithCheat { get; set; }

    /// <summary>The games that have had a nudge, of either trigger.</summary>
    public List<string> DeadEndGameIds { get; } = [];

    /// <summary>Takes over, once, the progress that older versions kept in the metrics.</summary>
    public void MigrateFromMetricsDataIfNecessary(MetricsModel metricsModel)
    {
        if (MigratedMetricsData)
        {
            return;
        }

        MigratedMetricsData = true;
        GamesPlayedForCheatFeatureNudgeCount = metricsModel.GamesPlayedForCheatFeatureNudgeCount;
        NumTimesCheatFeatureNudgePopupShown = metricsModel.HasSeenCheatFeatureNudgePopup ? 1 : 0;
        CurrentCheatFTUECheckpoint = ConvertMetricsCheckPointEnum(metricsModel.CurrentCheatFTUECheckpoint);
    }

    private static CheatFTUECheckpoint ConvertMetricsCheckPointEnum(CheatFeature.CheatFTUECheckpoint checkpoint) =>
        Enum.IsDefined(checkpoint) ? (CheatFTUECheckpoint)checkpoint : CheatFTUECheckpoint.CheckpointFtue2Complete;
}
