namespace Derevezir.Game;

/// <summary>Reads the game in play. The <c>ForGameMode</c> members answer for a mode's game, in play or not.</summary>
public interface IGameModelManager
{
    /// <summary>The live board, not a copy.</summary>
    GameState GetGameState();

    IReadOnlyList<CardId> CardsIds();
    Card GetCard(CardId cardId);
    int GetCardsShowingInWaste();
    GameMode GetCurrentGameMode();

    /// <summary>The player's scoring mode, except that only a classic game is ever scored as Vegas.</summary>
    ScoringMode GetCurrentGameScoringMode();

    /// <summary>The player's draw mode in a classic game; the others always draw one.</summary>
    DrawMode GetCurrentGameDrawMode();

    int GetCurrentGameDrawAmount() => GetCurrentGameDrawMode().CardsPerDraw();
    int GetCurrentScore();
    int GetCurrentVegasScore();
    int GetMoveCount();
    TimeSpan GetTime();
    int GetTotalCardInteraction();
    bool AllowRestock();
    bool AllowUndo();
    bool IsGameWon();
    Option<QSDate> DailyPuzzleDate();
    string GetGameID();
    string GetDealID();
    string GetDeckID();
    string GetCuratedGameSetID();
    int GetUndoCount();
    int GetHintCount();
    int GetRestartCount();
    int GetRevealsUsed();
    bool IsLegacyVegasCumulativeGameWon();

    int GetCurrentScoreForGameMode(GameMode gameMode);
    int GetMoveCountForGameMode(GameMode gameMode);
    TimeSpan GetTimeToAddToTotalTimeStatForGameMode(GameMode gameMode);
    ScoringMode GetCurrentGameScoringModeForGameMode(GameMode gameMode);
    DrawMode GetCurrentGameDrawModeForGameMode(GameMode gameMode);
    int GetCurrentGameDrawAmountForGameMode(GameMode gameMode) => GetCurrentGameDrawModeForGameMode(gameMode).CardsPerDraw();
    bool HasStartedForGameMode(GameMode gameMode);
    bool IsGameWonForGameMode(GameMode gameMode);
}
