namespace Derevezir.Game;

/// <summary>A cheat move that waits for a popup or a video, with the game and the board for which it was found.</summary>
public sealed record PendingCheat(BoardChange Change, string GameID, string BoardText)
{
    private static IGameModelManager Model => App.Get.Game.Model;

    private static string CurrentBoardText => GameStateParser.EncodeGameState(Model.GetGameState());

    /// <summary>The best cheat for the game in play, if it has one.</summary>
    public static PendingCheat? Find() => Model.GetGameState().Clone().GetCheatBoardChange().Is(out var change)
        ? new(change, Model.GetGameID(), CurrentBoardText)
        : null;

    /// <summary>Does nothing if the game has moved on meanwhile: the change would name cards that are no longer there.</summary>
    public void ApplyCheat()
    {
        if (GameID == Model.GetGameID() && BoardText == CurrentBoardText)
        {
            HapticsManager.TriggerWindHaptic();
            App.Get.Game.ApplyCheatMove(Change);
        }
    }
}
