namespace Derevezir.Game;

/// <summary>The cheat feature's step-by-step introduction, and the nudges that lead a new player to it.</summary>
public interface ICheatFeatureController
{
    event Action? OnCurrentCheatFTUECheckpointChanged;

    bool ShouldShowCheatFeatureNudgePopup(CheatFeatureDataModel.CheatNudgeTrigger trigger);
    bool HasCompletedFirstInteraction();
    bool HasCompletedFtue1Popup();
    bool HasCompletedFtue2Popup();

    /// <summary>Takes the introduction one step on; does nothing after the last.</summary>
    void AdvanceCheckpoint();

    void IncrementNumTimesCheatFeatureNudgePopupShown();
    void IncrementSessionStartWithCheat();
    void AddGameIdToShownAtDeadEndsList(string gameId);
}
