namespace Derevezir.Game;

/// <summary>The results of a won game in the form without silver coins: rows that count up one after another.</summary>
public sealed class EndOfGameView : CustomLayout
{
    private const float EOG_FADE_IN_DURATION = 0.865f;
    private const float EOG_FADE_OUT_DURATION = 0.46f;
    private const float VALUE_ANIMATION_DURATION = 0.8f;
    private const float VALUE_ANIMATION_BETWEEN_STATS_DELAY = 0.5f;

    // The top of the table is where the cards put on their show.
    private const float ShowShare = 0.25f;

    private readonly EndOfGameLayout _eogLayout = new();
    private readonly EoGContinueButton _singleNewGameDailyButton = new(Tone.Primary, ShowCalendar);
    private readonly Row _newGameDailyButtonRow;
    private readonly WinCard _panel;
    private Tween? _animSeq;

    public EndOfGameView()
    {
        _newGameDailyButtonRow = Kit.ButtonRow(
            Kit.SecondaryButton("ResultsPlayDaily", ShowCalendar, Icons.Calendar),
            Kit.PrimaryButton("NewGame", EoGContinueButton.StartNewGame, Icons.NewGame));
        EventGrowCon.Add(new DailyPrizeClaimCard(DailyPrizeClaimPopup.OpenedFrom.end_of_game));
        _panel = new WinCard(_eogLayout, EventGrowCon, _newGameDailyButtonRow, _singleNewGameDailyButton);
        // A short menu would leave the top of the results showing over it, as if the two were stacked.
        _panel.Node.With(new FadesWhenCovered { IsCovered = () => App.Get.Menu.IsSheetUp() });
        Node.Stretch().AddChildren(_panel).SetActive(false);
    }

    /// <summary>The place between the rows and the buttons for an event's card. It takes no room until it is shown.</summary>
    private Box EventGrowCon { get; } = Kit.Box().Named(nameof(EventGrowCon)).Shown(false);

    private static IGameController Game => App.Get.Game;

    private static bool IsVegas => Game.Model.GetCurrentGameScoringMode() == ScoringMode.Vegas;

    public bool IsShowing() => Node.ActiveInHierarchy && Node.Group.Interactable;

    public void Show(EndOfGameStats stats)
    {
        HapticsManager.TriggerWinHaptic();
        _eogLayout.Init(stats);
        EventGrowCon.Shown(App.Get.NewUserRetention.IsFirstFiveDaysOfDailyPrize());
        _panel.SetTitle(stats.GameMode);
        InitializeButtons(stats.GameMode);
        InitializeRowsWithZeroValues(stats);

        Node.Group.Alpha = 0;
        Node.Group.Interactable = Node.Group.BlocksInput = true;
        Node.SetActive(true);
        _animSeq?.Kill();
        _animSeq = Node.FadeTo(1, EOG_FADE_IN_DURATION).OnComplete(() => AnimateValues(stats));
        App.Get.Sound.PlayEoGSounds();
        App.Get.Menu.AnimateCurrencyBar(true);
    }

    public void Hide()
    {
        App.Get.LTEManager.AcknowledgeUnlockedReward();
        Node.Group.Interactable = Node.Group.BlocksInput = false;
        _animSeq?.Kill();
        _animSeq = Node.FadeTo(0, EOG_FADE_OUT_DURATION).OnComplete(() => Node.SetActive(false));
        App.Get.Menu.AnimateCurrencyBar(false);
    }

    /// <summary>Centred under the cards' show. A panel too tall for that covers the show, and only after that shrinks.</summary>
    public override void DoLayout()
    {
        var game = DeviceUtil.GameRect();
        var floor = EoGToolbarLayout.GetDesiredHeight() + DeviceUtil.Rem(Space.Medium);
        var width = MathF.Round(DeviceUtil.Rem(WinCard.WidthRem));
        var height = _panel.GetDesiredHeight(width, Option.None);
        var scale = MathF.Min(1, (game.YMax - floor) / height);
        var middle = floor + MathF.Max(scale * height, game.YMax - ShowShare * game.Height - floor) / 2;
        _panel.Node.PlaceFromTopLeft(MathF.Round((Node.Size.X - width) / 2), MathF.Round(Node.Size.Y - middle - height / 2), width, height);
        _panel.Node.LocalScale = new Vector3(scale);
    }

    private static void ShowCalendar() => App.Get.Menu.Show(MenuType.Calendar);

    private static string Plain(long value) => $"{value}";

    private static string Points(long value) => IsVegas ? $"${value}" : Plain(value);

    private static string Clocked(long seconds) => GameTimer.ToGameTimeString(TimeSpan.FromSeconds(seconds));

    private void InitializeButtons(GameMode gameMode)
    {
        var offersDaily = gameMode == GameMode.Classic && !App.Get.SaveData.DailyGame.IsTodayWon();
        _newGameDailyButtonRow.Shown(offersDaily);
        _singleNewGameDailyButton.Shown(!offersDaily).InitializeNewGameButton(gameMode);
    }

    private void InitializeRowsWithZeroValues(EndOfGameStats stats)
    {
        var rows = _eogLayout;
        rows.TimeRow.UpdateRow(Clocked(0), stats.isNewBestTime, stats.isNewBestTime ? "BestTime" : "Time");
        rows.MovesRow.UpdateRow(Plain(0), stats.isNewBestMoves);
        rows.ScoreRow.UpdateRow(Points(0), showStar: false, IsVegas ? "Money" : "Score");
        rows.TotalRow.UpdateRow(Plain(0), stats.isNewBestTotal);
        rows.LoyaltyPointsRow.UpdateRow(Plain(0), showStar: true);
        rows.DailyStreakRow.UpdateRow(
            Plain(stats.DailyStreak), stats.isNewDailyStreak, stats.isNewDailyStreak ? "NewDailyStreak" : "DailyStreak");
        rows.DailyWinPercentageRow.UpdateRow(stats.DailyWinPercentage ?? "", showStar: false);
    }

    // Every row that the game's scoring has takes its turn in the count-up, shown or not, so that the rhythm is one for
    // every game.
    private void AnimateValues(EndOfGameStats stats)
    {
        var scoring = Game.Model.GetCurrentGameScoringMode();
        var sequence = Tween.Sequence().For(Node);
        var delay = 0f;
        AnimateStat(_eogLayout.TimeRow, (long)stats.Time.TotalSeconds, Clocked);
        AnimateStat(_eogLayout.MovesRow, stats.Moves, Plain);
        if (scoring != ScoringMode.None)
        {
            AnimateStat(_eogLayout.ScoreRow, IsVegas ? Game.Model.GetCurrentVegasScore() : stats.Score, Points);
            if (stats.GameMode == GameMode.Classic && (!IsVegas || App.Get.Settings.GetCumulativeScoring()))
            {
                // The switch outlives Vegas scoring, and a standard game's total is its own running total.
                AnimateStat(_eogLayout.TotalRow, IsVegas ? Game.GetAccumulatedVegasCash() : stats.Total, Points);
            }
        }

        if (stats.ShouldShowLoyaltyPointsRow())
        {
            AnimateStat(_eogLayout.LoyaltyPointsRow, stats.LoyaltyPts, Plain);
        }

        _animSeq = sequence;

        void AnimateStat(EoGStatsRow row, long finalValue, Func<long, string> format)
        {
            sequence.Insert(delay, Tween.To(() => 0L, value => row.SetValue(format(value)), finalValue, VALUE_ANIMATION_DURATION));
            delay += VALUE_ANIMATION_BETWEEN_STATS_DELAY;
        }
    }
}
