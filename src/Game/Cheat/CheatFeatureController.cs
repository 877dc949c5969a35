/*
 * Answers questions about the introduction from the saved CheatFeatureDataModel and writes changes
 * back through Update, keeping no progress of its own. CheatFlow asks whether a nudge is due,
 * shows it, and then reports it through the increment and the game list, which later answers
 * depend on. Progress moves one checkpoint at a time, and listeners hear of a change only after it
 * is stored.
 */
using static Derevezir.Game.CheatFeatureDataModel;

namespace Derevezir.Game;

/// <summary>Keeps the cheat feature's introduction and decides when a player who has never tried it is nudged.</summary>
public sealed class CheatFeatureController : ICheatFeatureController
{
    private const int HintsCheatFeatureNudgeCountThreshold = 2;
    private const int DefaultCheatFeatureNudgeCountThreshold = 1;
    private const int DeadEndsCheatFeatureNudgeCountThreshold = 2;

    public event Action? OnCurrentCheatFTUECheckpointChanged;

    private static CheatFeatureDataModel Read => App.Get.SaveData.ReadCheatFeatureData;

    public bool ShouldShowCheatFeatureNudgePopup(CheatNudgeTrigger trigger) =>
        !HasCompletedFirstInteraction() && !HasNudgePopupBeenSeenMaxNumberOfTimes(trigger) && AreNudgeConditionsMeet(trigger);

    /// <summary>
    /// The three checks compare with &gt;=, so they rely on the enum's members being declared in
    /// the order in which the player passes them.
    /// </summary>
    public bool HasCompletedFirstInteraction() => Read.CurrentCheatFTUECheckpoint >= CheatFTUECheckpoint.CheckpointFirstInteraction;

    public bool HasCompletedFtue1Popup() => Read.CurrentCheatFTUECheckpoint >= CheatFTUECheckpoint.CheckpointFtue1Complete;

    public bool HasCompletedFtue2Popup() => Read.CurrentCheatFTUECheckpoint >= CheatFTUECheckpoint.CheckpointFtue2Complete;

    /// <summary>
    /// Moves one step from wherever the player stands, so a caller must first check that the step
    /// is due. A second call after the first interaction would already mark the first popup
    /// complete.
    /// </summary>
    public void AdvanceCheckpoint()
    {
        if (GetNextCheckpoint().Is(out var next))
        {
            SetCheatFTUECheckpoint(next);
        }
    }

    public void IncrementNumTimesCheatFeatureNudgePopupShown() => Update(data => data.NumTimesCheatFeatureNudgePopupShown++);

    public void IncrementSessionStartWithCheat() => Update(data => data.SessionStartWithCheat++);

    public void AddGameIdToShownAtDeadEndsList(string gameId) => Update(data => data.DeadEndGameIds.Add(gameId));

    private Option<CheatFTUECheckpoint> GetNextCheckpoint() => Read.CurrentCheatFTUECheckpoint switch
    {
        CheatFTUECheckpoint.CheckpointNoInteraction => CheatFTUECheckpoint.CheckpointFirstInteraction,
        CheatFTUECheckpoint.CheckpointFirstInteraction => CheatFTUECheckpoint.CheckpointFtue1Complete,
        CheatFTUECheckpoint.CheckpointFtue1Complete => CheatFTUECheckpoint.CheckpointFtue2Complete,
        _ => Option.None,
    };

    private void SetCheatFTUECheckpoint(CheatFTUECheckpoint checkpoint)
    {
        // Stored before the event is raised, so a handler that reads the checkpoint sees the new
        // one.
        Update(data => data.CurrentCheatFTUECheckpoint = checkpoint);
        OnCurrentCheatFTUECheckpointChanged?.Invoke();
    }

    /// <summary>
    /// Both triggers share one counter but have different limits. After one nudge of either kind
    /// the count is 1: Hints is refused (1 &gt;= 1), while DeadEnds may still have one more (1 &lt;
    /// 2).
    /// </summary>
    private bool HasNudgePopupBeenSeenMaxNumberOfTimes(CheatNudgeTrigger trigger) => trigger switch
    {
        CheatNudgeTrigger.Hints => Read.NumTimesCheatFeatureNudgePopupShown >= DefaultCheatFeatureNudgeCountThreshold,
        CheatNudgeTrigger.DeadEnds => Read.NumTimesCheatFeatureNudgePopupShown >= DeadEndsCheatFeatureNudgeCountThreshold,
        _ => true,
    };

    /// <summary>
    /// The hint count must be exactly 2, so a nudge not shown then is not offered at the third
    /// hint. A dead end needs a game that is not yet in the list.
    /// </summary>
    private bool AreNudgeConditionsMeet(CheatNudgeTrigger trigger) => trigger switch
    {
        CheatNudgeTrigger.Hints => App.Get.Game.Model.GetHintCount() == HintsCheatFeatureNudgeCountThreshold,
        CheatNudgeTrigger.DeadEnds => !Read.DeadEndGameIds.Contains(App.Get.Game.Model.GetGameID()),
        _ => false,
    };

    private static void Update(Action<CheatFeatureDataModel> change) => App.Get.SaveData.UpdateCheatFeatureData(change);
}
