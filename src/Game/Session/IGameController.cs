namespace Derevezir.Game;

/// <summary>The running game, as views, menus and other features see it.</summary>
public interface IGameController
{
    /// <summary>False until start-up has reached remote configuration; until then there is no <see cref="Model"/>.</summary>
    bool HasModel { get; }

    IGameModelManager Model { get; }
    GameAnimationParams AnimParams { get; }
    GameEvents On { get; }

    bool IsCurrentGameDaily();
    bool IsCurrentGameLiveEvent();
    bool IsInCheatFeatureDeadEnd();

    /// <summary>Whether the results of a won game are up.</summary>
    bool IsEoGShowing();

    /// <summary>The Vegas cash banked so far, plus this game's.</summary>
    int GetAccumulatedVegasCash();

    /// <summary>Deals a new classic game, after a warning if that ends a long streak, and after the ad break.</summary>
    void NewGameCheckpoint(OpenedFrom startedFrom);

    /// <summary>Starts the same deal again, after the ad break. The play time runs on.</summary>
    void ReplayGame();

    void OpenClassicGame();
    void OpenDailyGame(QSDate date, OpenedFrom dailyGameOpenedFrom);
    void OpenLiveEventGame(LiveEventGameId liveEventGameId, int dealIndex, OpenedFrom liveEventOpenedFrom);

    /// <summary>A tap on a card, which counts only when the card is not in mid-flight.</summary>
    void HandleCardPress(CardId cardId);

    void AttemptCardPressMove(CardId cardId);
    void AttemptDragMove(CardId cardId, ZonePosition dropPosition);

    /// <summary>A press on the stock's empty place.</summary>
    void AttemptStockPressMove();

    void AttemptAutocompleteMove(AutocompleteMove move);
    void Hint();
    void Undo();
    bool CanAutocomplete();
    void Autocomplete();
    void ApplyCheatMove(BoardChange boardChange);

    /// <summary>Ends every card animation and frees the board, unless autocomplete is playing on it.</summary>
    void StopAllCardAnimations();

    void ResetDroppedCardViews(Option<CardId> cardId);
    float GetAnimateZ();
    Rect GetCurrencyBarRect();
    void AnimateEoGtoCenterScreen();
    void FadeMovesTimeScore(bool show);
    void UpdateUIOnVIPUnlockOverride();
    void AddLoyaltyToMostRecentlyWonGameIfActive(GameEvent.Response response);

    void DisableTouches(float duration, DisableTouchesTo type);
    void EnableTouches();
    bool BoardTouchesEnabled();
    bool ToolbarTouchesEnabled();
    void DisableToolbarTouches();
    void EnableToolbarGameButtons();
    void DisableToolbarGameButtons();

    /// <summary>Enters a game that is being given up into the statistics; a won game is there already.</summary>
    void AddGameAndTimeToStatsIfAbandoned(GameModel game, GameMode gameMode);
}
