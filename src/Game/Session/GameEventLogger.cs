/*
 * Builds analytics events from the active game, the player's settings, the statistics and the
 * metrics, and passes them to Events. Nothing is cached, so a caller has to fire an event while
 * the game it concerns is still the active one; after a new deal the values would describe the
 * next game. The private properties give a value the same meaning in the different events that
 * carry it.
 */
using System.Globalization;

namespace Derevezir.Game;

/// <summary>Reports the life of a game to analytics. Everything is read at the moment of the call.</summary>
public sealed class GameEventLogger(GameModelManager games)
{
    /// <summary>
    /// Sent for games that are not daily, which keeps them apart from a daily game with a streak of
    /// 0.
    /// </summary>
    private const int NoStreak = -1;

    // The dashboards still expect counts of two things that this game does not count.
    private const int UndoSliderFocusedCount = 0;
    private const int DeadEndsShown = 0;

    private static ISettingsController Settings => App.Get.Settings;

    /// <summary>
    /// The enum goes out as its number, so reordering the members of ScoringMode would change what
    /// is reported. It is the player's setting at the time of the call, not a mode read from the
    /// game.
    /// </summary>
    private static int ScoringSetting => (int)Settings.GetScoringMode();

    private static bool IsDrawThree => Settings.GetDrawMode() == DrawMode.DrawThree;

    private static int CuratedIndex => App.Get.Metrics.GetCuratedGamesIndex();

    private GameModel Game => games.ActiveGame;

    private string GameType => GetGameModeString(games.CurrentGameMode);

    /// <summary>
    /// Total seconds with the fraction cut off: a time of 2:05.9 is sent as 125.
    /// </summary>
    private int Seconds => (int)Game.GetTime().TotalSeconds;

    private int DailyStreak => games.CurrentGameIsDaily() ? App.Get.Stats.GetCurrentWinningStreak(GameMode.Daily) : NoStreak;

    /// <summary>
    /// The opening place is passed in here, while FireWonGameEvent reads it back from the game.
    /// </summary>
    public void FireNewGameEvent(OpenedFrom openedFrom) => Events.NewGame(
        gameType: GameType,
        gameId: Game.GameID,
        gameInCuratedList: CuratedIndex,
        curatedListId: Game.SetID,
        dailyGameDate: GetCurrentDailyGameDateString(),
        scoringMode: ScoringSetting,
        draw3: IsDrawThree,
        deckId: Game.DeckID,
        startedFrom: MenuController.GetOpenedFromString(openedFrom),
        backStyleId: Settings.GetCardBackID(),
        backdropId: Settings.GetBackdropID(),
        currentDeviceDate: DateText(QSDate.Today()));

    public void FireResumeGameEvent() => Events.ResumeGame(GameType, Game.MoveCount);

    /// <summary>
    /// completionTime carries the time on the game's clock at the call, although the deal was not
    /// completed.
    /// </summary>
    public void FireRestartGameEvent() => Events.RestartGame(
        gameType: GameType,
        gameId: Game.GameID,
        dailyGameDate: GetCurrentDailyGameDateString(),
        scoringMode: ScoringSetting,
        draw3: IsDrawThree,
        gameInCuratedList: CuratedIndex,
        curatedListId: Game.SetID,
        completionTime: Seconds,
        hintTapped: Game.HintsUsed,
        totalUndoCount: Game.UndosUsed,
        undoSliderFocusedCount: UndoSliderFocusedCount,
        timesReplayed: Game.RestartCount,
        deadEndsShown: DeadEndsShown,
        backStyleId: Settings.GetCardBackID(),
        backdropId: Settings.GetBackdropID());

    public void FireAbandonGameEvent() => Events.AbandonGame(
        scoringMode: ScoringSetting,
        gameId: Game.GameID,
        draw3: IsDrawThree,
        isPortrait: DeviceUtil.IsPortrait(),
        timeInSeconds: Seconds,
        gameInCuratedList: CuratedIndex,
        curatedListId: Game.SetID,
        gameType: GameType,
        dailyGameStreak: DailyStreak,
        dailyGameDate: GetCurrentDailyGameDateString(),
        totalUndoCount: Game.UndosUsed,
        hintTapped: Game.HintsUsed,
        cardMoved: Game.MoveCount,
        deckId: Game.DeckID,
        deadEndsShown: DeadEndsShown,
        backStyleId: Settings.GetCardBackID(),
        backdropId: Settings.GetBackdropID(),
        revealsUsed: Game.RevealsUsed);

    /// <summary>
    /// The daily streak and the month's completion are read as they stand, so they include this win
    /// only if it has been recorded before the call.
    /// </summary>
    public void FireWonGameEvent() => Events.WonGame(
        scoringMode: ScoringSetting,
        gameId: Game.GameID,
        draw3: IsDrawThree,
        isPortrait: DeviceUtil.IsPortrait(),
        completionTime: Seconds,
        gameType: GameType,
        gameInCuratedList: CuratedIndex,
        curatedListId: Game.SetID,
        dailyGameStreak: DailyStreak,
        dailyGameDate: GetCurrentDailyGameDateString(),
        hintTapped: Game.HintsUsed,
        totalUndoCount: Game.UndosUsed,
        deckId: Game.DeckID,
        cardMoved: Game.MoveCount,
        backStyleId: Settings.GetCardBackID(),
        backdropId: Settings.GetBackdropID(),
        startedFrom: Game.GetStartedFrom(),
        currentDeviceDate: DateText(QSDate.Today()),
        gameAttempt: games.GetAttemptCount(),
        dailyGameMonthCompletion: MonthCompletion(),
        revealsUsed: Game.RevealsUsed);

    public void FireDailyGameViewCompletedEvent() => Events.DailyGameViewCompleted(GetCurrentDailyGameDateString());

    /// <summary>
    /// A live event game is named after its event type. Other modes, and a live event game without
    /// an id, give the enum name with its capital, such as Classic. The id comes from the active
    /// game whatever the caller passes, so for LiveEvent the answer fits the game in play. For
    /// other modes the active game is not touched.
    /// </summary>
    public string GetGameModeString(GameMode gameMode)
    {
        if (gameMode != GameMode.LiveEvent || !Game.LiveEventGameId.Is(out var id))
        {
            return gameMode.ToString();
        }

        return id.Type == LiveEventType.Puzzle ? "mosaic" : id.Type.ToString().ToLowerInvariant();
    }

    /// <summary>Empty unless a daily game is in play.</summary>
    public string GetCurrentDailyGameDateString() =>
        games.CurrentGameIsDaily() ? DateText(Game.DailyGameDate.UnwrapOr(QSDate.Today())) : "";

    /// <summary>
    /// Pads the year to four digits and the month and day to two, so day 5 of month 3 ends in 0305
    /// and the texts sort in date order.
    /// </summary>
    private static string DateText(QSDate date) => string.Create(CultureInfo.InvariantCulture, $"{date.Year:D4}{date.Month:D2}{date.Day:D2}");

    /// <summary>
    /// Takes the month of today's date, which need not be the month of the daily game being played.
    /// </summary>
    private static float MonthCompletion() => MegaMenuDailyButton.GetDisplayedCalendarPercentCompleteAsFloat(
        App.Get.SaveData.DailyGame.GetMonthMetaData(QSDate.Today()).PercentComplete());
}
