using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>
/// One game as it is saved: the board, the deal, the undo history, the timer and the counters. It is changed only through
/// <see cref="GameModelManager.UpdateActiveGame"/>.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class GameModel
{
    public const int TableauCount = GameState.TableauCount;
    public const int FoundationCount = GameState.FoundationCount;
    public const int StartingCardCount = CardStack.DeckSize;
    public const int VegasScorePerCard = 5;
    public const int MaxDrawThreeVegasRestocks = 2;
    public const int MaxDrawOneVegasRestocks = 0;

    private const int GameIdLength = 90;

    [JsonProperty]
    private bool _allowTimerTick = true;

    [JsonProperty]
    private readonly List<BoardChange> _history = [];

    [JsonProperty(Required = Required.Always)]
    private GameState _initialGameState;

    [JsonProperty]
    private readonly LoyaltyPointsData _loyaltyPointsData = LoyaltyPointsData.New(TableauCount);

    // The names are those of the members, which is how a saved game finds its way in.
    [JsonConstructor]
    private GameModel(GameState currentState, GameState _initialGameState)
    {
        CurrentState = currentState;
        this._initialGameState = _initialGameState;
    }

    // Every member that is saved, each a copy of its own down to the last list and move.
    private GameModel(GameModel original)
        : this(original.CurrentState.Copy(), original._initialGameState.Copy())
    {
        _allowTimerTick = original._allowTimerTick;
        _history.Capacity = original._history.Count;
        foreach (var change in original._history)
        {
            _history.Add(change.Copy());
        }

        _loyaltyPointsData = original._loyaltyPointsData.Copy();
        Timer = original.Timer.Copy();
        GameID = original.GameID;
        DeckID = original.DeckID;
        OBSOLETE_DailyGameDate = original.OBSOLETE_DailyGameDate;
        DailyGameDate = original.DailyGameDate;
        CuratedGameInfo = original.CuratedGameInfo;
        LiveEventGameId = original.LiveEventGameId;
        LegacyPlayTime = original.LegacyPlayTime;
        LegacyMoveCount = original.LegacyMoveCount;
        LegacyEndGameVegasCumulative = original.LegacyEndGameVegasCumulative;
        InteractionCount = original.InteractionCount;
        WasRestarted = original.WasRestarted;
        RestartCount = original.RestartCount;
        HintsUsed = original.HintsUsed;
        UndosUsed = original.UndosUsed;
        StartedFrom = original.StartedFrom;
        Score = original.Score;
        LoyaltyPointsInGame = original.LoyaltyPointsInGame;
        RevealsUsed = original.RevealsUsed;
        NumRestocks = original.NumRestocks;
    }

    [JsonProperty(Required = Required.Always, Order = -3)]
    public GameState CurrentState { get; private set; }

    [JsonProperty(Order = -2)]
    public GameTimer Timer { get; private init; } = new();

    [JsonProperty]
    public string GameID { get; private set; } = "";

    /// <summary>The deal text of the board as it was dealt.</summary>
    [JsonProperty]
    public string DeckID { get; private set; } = "";

    [JsonProperty("DailyGameDate")]
    private Option<DateTime> OBSOLETE_DailyGameDate { get; set; }

    [JsonProperty("DailyGameQSDate")]
    public Option<QSDate> DailyGameDate { get; private set; }

    [JsonProperty]
    public Option<CuratedGameInfo> CuratedGameInfo { get; private set; }

    [JsonProperty]
    public Option<LiveEventGameId> LiveEventGameId { get; private set; }

    /// <summary>The play time that a game imported from the previous app came with.</summary>
    [JsonProperty]
    public Option<TimeSpan> LegacyPlayTime { get; private set; }

    /// <summary>The moves that an imported game came with; they cannot be undone.</summary>
    [JsonProperty]
    public Option<int> LegacyMoveCount { get; private set; }

    /// <summary>The previous app had already banked this game's Vegas cash.</summary>
    [JsonProperty]
    public bool LegacyEndGameVegasCumulative { get; private set; }

    /// <summary>Accepted actions. Unlike <see cref="MoveCount"/>, an undo does not lower it.</summary>
    [JsonProperty]
    public int InteractionCount { get; private set; }

    [JsonProperty]
    public bool WasRestarted { get; private set; }

    [JsonProperty]
    public int RestartCount { get; private set; }

    [JsonProperty]
    public int HintsUsed { get; private set; }

    [JsonProperty]
    public int UndosUsed { get; private set; }

    /// <summary>Where the player started the game from, as analytics names it.</summary>
    [JsonProperty]
    public Option<string> StartedFrom { get; private set; }

    [JsonProperty]
    public int Score { get; private set; }

    [JsonProperty]
    public double LoyaltyPointsInGame { get; set; }

    /// <summary>The cheat moves made.</summary>
    [JsonProperty]
    public int RevealsUsed { get; set; }

    /// <summary>Refills of the stock, counted no further than Vegas scoring needs.</summary>
    [JsonProperty]
    public int NumRestocks { get; private set; }

    public string DealID => CuratedGameInfo.Is(out var curated) ? curated.DealID : "";

    public string SetID => CuratedGameInfo.Is(out var curated) ? curated.SetID : "";

    public int MoveCount => _history.Count + LegacyMoveCount.UnwrapOr(0);

    /// <summary>A deck costs a dollar a card, and every card brought home pays five.</summary>
    public int VegasScore => VegasScorePerCard * CurrentState.GetNumberOfCardsInFoundations() - StartingCardCount;

    /// <summary>Whether the game counts as played when it is given up.</summary>
    public bool HasStarted => MoveCount > 0 || WasRestarted;

    public bool CanUndo => _history.Count > 0 && !IsGameWon();

    public static GameModel FromGameState(
        GameState initialGameState,
        Option<QSDate> dailyGameDate = default,
        Option<CuratedGameInfo> curatedGameInfo = default,
        Option<LiveEventGameId> liveEventGameId = default) => new(initialGameState.Clone(), initialGameState.Clone())
        {
            GameID = StringUtil.RandomAlphanumericString(GameIdLength),
            DeckID = GameStateParser.EncodeGameState(initialGameState),
            DailyGameDate = dailyGameDate,
            CuratedGameInfo = curatedGameInfo,
            LiveEventGameId = liveEventGameId,
        };

    public static GameModel FromCardStack(
        CardStack cardStack,
        Option<QSDate> dailyGameDate = default,
        Option<CuratedGameInfo> curatedGameInfo = default,
        Option<LiveEventGameId> liveEventGameId = default) =>
        FromGameState(new GameState(cardStack), dailyGameDate, curatedGameInfo, liveEventGameId);

    /// <summary>
    /// A copy that saves to the same text and shares nothing that can change with this game, so that another thread can write it
    /// while this one plays on. The rest is strings and values that are never changed in place.
    /// </summary>
    public GameModel Snapshot() => new(this);

    public GameState GetInitialGameState() => _initialGameState.Clone();

    public Card Card(CardId cardId) => CurrentState.Card(cardId);

    public CardZone? Zone(ZonePosition zonePosition) => CurrentState.GetZone(zonePosition);

    public List<Hint> GetHints() => Hint.GetHints(CurrentState);

    public bool IsGameWon() => CurrentState.IsGameWon();

    public TimeSpan GetTime() => Timer.Time;

    public void SetTime(TimeSpan time) => Timer.SetTime(time);

    /// <summary>The play time that the statistics do not hold yet.</summary>
    public TimeSpan GetTimeToAddToTotalTimeStat() => GetTime() - LegacyPlayTime.UnwrapOr(TimeSpan.Zero);

    public bool IsTimerActive() => _allowTimerTick;

    public void SetTimerShouldTick(bool shouldTick) => _allowTimerTick = shouldTick;

    public void Update(float deltaTime)
    {
        if (_allowTimerTick && !IsGameWon())
        {
            Timer.Update(deltaTime);
        }
    }

    public void SetDailyGameDate(QSDate date) => DailyGameDate = date;

    /// <summary>Only the first origin is kept.</summary>
    public void SetStartedFrom(Option<string> startedFrom) => StartedFrom = StartedFrom.Or(startedFrom);

    public string GetStartedFrom() => StartedFrom.UnwrapOr("");

    public void MarkGameAsRestarted()
    {
        WasRestarted = true;
        RestartCount++;
    }

    public int GetTotalCardInteractions() => InteractionCount;

    public void IncrementTotalCardInteractions() => InteractionCount++;

    public void IncrementHintsUsed() => HintsUsed++;

    private static bool HasFullDeck(GameState board) => board.CardsIds().Distinct().Count() == StartingCardCount;

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        // Refused here, such a save is set aside for a fresh deal. Let through, it would break every launch.
        if (!HasFullDeck(CurrentState) || !HasFullDeck(_initialGameState))
        {
            throw new JsonSerializationException("The saved board does not hold a full deck.");
        }

        DailyGameDate = DailyGameDate.Or(OBSOLETE_DailyGameDate.Map(QSDate.FromDateTime));
    }
}
