/*
 * Joins the parts of a game session and passes requests from views and menus on to them. The
 * constructor builds the parts that can exist without a game; Init then makes the model manager,
 * the event logger and the table, which throw if read sooner. After Init, OnPostLoad has the
 * dealer put the saved game on the table, and OnLoadingScreenFinished starts any live event and
 * the timer. From then on player input goes to Actions, new deals go to Dealer, and OnUpdate moves
 * the play clock forward. Touches is shared by the parts, and its lock and unlock signals are
 * mirrored onto the toolbar here.
 */
namespace Derevezir.Game;

/// <summary>Runs the game in play. It holds the session's parts together and hands each request to the one that does it.</summary>
public sealed class GameController : Component, IGameController
{
    private readonly App _app;
    /// <summary>
    /// Null until Init. HasModel and ReadActiveGame can be read before that, while ModelManager and
    /// Model throw.
    /// </summary>
    private GameModelManager? _modelManager;

    public GameController(App app)
    {
        // Some parts receive this controller while Table and ModelManager still throw, so a part
        // may keep the reference in its constructor but must not read either through it.
        _app = app;
        AdBreak = new AdBreak(app);
        Actions = new PlayerActions(app, this);
        Dealer = new Dealer(app, this);
        Recorder = new GameRecorder(app);
        Win = new WinSequence(app, this);
    }

    public bool HasModel => _modelManager is not null;
    public IGameModelManager Model => ModelManager;
    public GameModelManager ModelManager => _modelManager ?? throw NotInitialized();
    public GameAnimationParams AnimParams { get; } = new();
    public GameEvents On { get; } = new();
    public TouchLock Touches { get; } = new();
    public WinSequence Win { get; }
    public GameTable Table { get => field ?? throw NotInitialized(); private set; }
    public GameEventLogger EventLogger { get => field ?? throw NotInitialized(); private set; }

    internal PlayerActions Actions { get; }
    internal AdBreak AdBreak { get; }
    internal Dealer Dealer { get; }
    internal GameRecorder Recorder { get; }
    /// <summary>
    /// Null before Init, so callers use a null test or a conditional call where ModelManager would
    /// throw.
    /// </summary>
    internal GameModel? ReadActiveGame => _modelManager?.ReadActiveGame;

    /// <summary>Time spent minimised, or behind an ad or the help pages, is neither play time nor idling.</summary>
    internal bool IsClockRunning =>
        HasModel && !Stage.Current.IsPaused && !QSM.Get.Ads.IsFullScreenAdShowing && !CustomerSupport.IsShowing;

    /// <summary>
    /// To be run once, since a second call would subscribe the handlers again. The model manager
    /// comes first because the logger and the table are built from it.
    /// </summary>
    public void Init(bool shouldReplaceFirstClassicGame)
    {
        _modelManager = new GameModelManager(_app.SaveData, _app.Settings, _app.Metrics, shouldReplaceFirstClassicGame);
        EventLogger = new GameEventLogger(_modelManager);
        QSM.On.ApplicationPaused += Win.FinishAtOnce;
        // Event handlers run in the order they were added, so at quit a win is finished before the
        // dealer looks at the abandoned game.
        QSM.On.ApplicationQuit += Win.FinishAtOnce;
        QSM.On.ApplicationQuit += Dealer.ReplaceAbandonedGame;
        _app.Settings.OnDrawModeChanged += Actions.OnDrawModeChanged;
        // Table is assigned on the next line. The lambda reads it when the setting changes, not
        // when it is subscribed.
        _app.Settings.OnScoringModeChanged += _ => Table.Board.UpdateStockIcon();
        Table = new GameTable(_app, _modelManager);
        // Table must be assigned before this call, which hands the controller over and raises
        // MoveMade, so a listener that reads controller.Table finds it.
        Table.Init(this);
        Touches.Locked += LockToolbar;
        Touches.Unlocked += UnlockToolbar;
        Node.Add(new IdlePrompt(_app, this));
        // The timer is turned on again in OnLoadingScreenFinished, to keep the loading time out of
        // the play time.
        ReadActiveGame?.SetTimerShouldTick(false);
        AdBreak.Init();
    }

    /// <summary>Shows the saved game while the loading screen fades.</summary>
    public void OnPostLoad() => Dealer.StartGame(isInitialDeal: true, Model.IsGameWon());

    public void OnLoadingScreenFinished()
    {
        InitializeEvent();
        ReadActiveGame?.SetTimerShouldTick(true);
    }

    public bool IsCurrentGameDaily() => ModelManager.CurrentGameIsDaily();
    public bool IsCurrentGameLiveEvent() => ModelManager.CurrentGameMode == GameMode.LiveEvent;
    public bool IsInCheatFeatureDeadEnd() => ModelManager.IsInCheatFeatureDeadEnd();
    /// <summary>
    /// HasModel is tested first because Table throws before Init. The remote variant picks which of
    /// the two result views is asked.
    /// </summary>
    public bool IsEoGShowing() =>
        HasModel && (_app.RemoteConfigClient.SilverCoinVariant.Get() ? Table.EndOfGameSilverCoin.IsShowing() : Table.EndOfGame.IsShowing());
    public int GetAccumulatedVegasCash() => _app.Settings.GetVegasCumulatedCash() + Model.GetCurrentVegasScore();

    public void NewGameCheckpoint(OpenedFrom startedFrom) => Dealer.NewGameCheckpoint(startedFrom);
    public void ReplayGame() => Dealer.ReplayGame();
    public void OpenClassicGame() => Dealer.OpenClassicGame();
    public void OpenDailyGame(QSDate date, OpenedFrom dailyGameOpenedFrom) => Dealer.OpenDailyGame(date, dailyGameOpenedFrom);

    public void OpenLiveEventGame(LiveEventGameId liveEventGameId, int dealIndex, OpenedFrom liveEventOpenedFrom) =>
        Dealer.OpenLiveEventGame(liveEventGameId, dealIndex, liveEventOpenedFrom);

    public void HandleCardPress(CardId cardId) => Actions.HandleCardPress(cardId);
    public void AttemptCardPressMove(CardId cardId) => Actions.AttemptCardPressMove(cardId);
    public void AttemptDragMove(CardId cardId, ZonePosition dropPosition) => Actions.AttemptDragMove(cardId, dropPosition);
    public void AttemptStockPressMove() => Actions.AttemptStockPressMove();
    public void AttemptAutocompleteMove(AutocompleteMove move) => Actions.AttemptAutocompleteMove(move);
    public void Hint() => Actions.Hint();
    public void Undo() => Actions.Undo();
    public bool CanAutocomplete() => Actions.CanAutocomplete();
    public void Autocomplete() => Actions.Autocomplete();
    public void ApplyCheatMove(BoardChange boardChange) => Actions.ApplyCheatMove(boardChange);

    public void ResetDroppedCardViews(Option<CardId> cardId) => Table.Board.ResetDroppedCardViews(cardId);
    public float GetAnimateZ() => Table.Board.GetAnimateZ();
    public Rect GetCurrencyBarRect() => Table.Layout.GetMovesTimeScoreRect();
    public void AnimateEoGtoCenterScreen() => Table.EndOfGameSilverCoin.AnimateEoGtoCenterScreen();
    public void FadeMovesTimeScore(bool show) => Table.Strip.FadeMovesTimeScore(show);
    public void UpdateUIOnVIPUnlockOverride() => Table.Toolbar.UpdateUIOnVIPUnlockOverride();

    public void AddLoyaltyToMostRecentlyWonGameIfActive(GameEvent.Response response) =>
        Win.AddLoyaltyToMostRecentlyWonGameIfActive(response);

    public void DisableTouches(float duration, DisableTouchesTo type) => Touches.DisableTouches(duration, type);
    public void EnableTouches() => Touches.EnableTouches();
    public bool BoardTouchesEnabled() => Touches.BoardTouchesEnabled();
    public bool ToolbarTouchesEnabled() => Touches.ToolbarTouchesEnabled();

    /// <summary>
    /// The barrier raised here comes down in UnlockToolbar. EnableToolbarGameButtons does not lift
    /// it, being the counterpart of DisableToolbarGameButtons.
    /// </summary>
    public void DisableToolbarTouches() => Table.Toolbar.EnableTouchBarrier();

    public void EnableToolbarGameButtons() => Table.Toolbar.EnableGameButtons();

    public void DisableToolbarGameButtons() => Table.Toolbar.DisableGameButtons();

    public void AddGameAndTimeToStatsIfAbandoned(GameModel game, GameMode gameMode) =>
        Recorder.AddGameAndTimeToStatsIfAbandoned(game, gameMode);

    public void StopAllCardAnimations()
    {
        Table.Board.ForceEndCardAnimations();
        Table.EoGAnimations.KillEoGAnimations();

        // A move by the player would break autocomplete's plan.
        if (!Actions.IsAutocompleting)
        {
            Touches.Drop();
        }
    }

    protected override void OnUpdate()
    {
        // IsClockRunning tests HasModel before anything else, so a frame that comes before Init
        // ends here.
        if (IsClockRunning)
        {
            AdvanceTimer();
        }
    }

    private static InvalidOperationException NotInitialized() => new("There is no game until remote configuration is active.");

    // A first launch has enough to show, so its event is started without a word.
    private void InitializeEvent()
    {
        var events = _app.LTEManager;
        if (!events.GetCurrentlyRunningEventId().Is(out var id) || events.HasPlayerStartedEvent(id))
        {
            return;
        }

        // The event is started and saved before the popup goes up. A later launch then finds it
        // started and returns early, even if the player quits with the popup open.
        events.StartEvent(id);
        events.SavePlayerEventData();
        if (!_app.Metrics.IsFirstLaunch())
        {
            _app.Content.ShowEventPopup();
            events.GetEventSnapshot(id).IfSome(snapshot => events.EventIntroductionDisplay(snapshot.GetEvent()));
        }
    }

    /// <summary>
    /// A lock of any other reach leaves the toolbar usable.
    /// </summary>
    private void LockToolbar(DisableTouchesTo reach)
    {
        if (reach == DisableTouchesTo.ToolbarAndBoard)
        {
            DisableToolbarTouches();
        }
        else if (reach == DisableTouchesTo.GameButtonsAndBoard)
        {
            DisableToolbarGameButtons();
        }
    }

    /// <summary>
    /// The unlock signal does not say what was locked, so both kinds of lock are undone. This also
    /// turns on game buttons that another caller had disabled directly.
    /// </summary>
    private void UnlockToolbar()
    {
        Table.Toolbar.DisableTouchBarrier();
        EnableToolbarGameButtons();
    }

    private void AdvanceTimer()
    {
        if (ReadActiveGame is not { } game)
        {
            return;
        }

        var secondBefore = game.GetTime().Seconds;
        game.Update(Clock.DeltaTime);
        // Seconds is the 0 to 59 part of the time, so the announcement comes when the displayed
        // second changes. A frame of 0.03 s that takes 12.98 to 13.01 announces, one that takes
        // 12.40 to 12.43 does not, and the step from 59 to 0 counts as a change.
        if (game.GetTime().Seconds != secondBefore)
        {
            AnnounceTime(game.GetTime());
        }
    }

    private void AnnounceTime(TimeSpan time)
    {
        // This runs about once per second of play, so it goes through a different update from the
        // UpdateActiveGame that moves use, one named for leaving out the save and the metadata.
        ModelManager.UpdateActiveGameSkipSaveSkipMetaData(game => game.SetTime(time));
        _app.Stats.UpdatePlayTime(ModelManager.CurrentGameMode);
        Table.Strip.Timer.SetTimeIfActiveAndTicking(time);
    }
}
