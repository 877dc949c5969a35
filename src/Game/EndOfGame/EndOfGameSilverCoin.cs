/*
 * Shows a win as three stat cards with an optional cash footer and a continue button, and then
 * sends the coins to the currency bar. Init has to come first, and once, since it hides the node
 * and subscribes to window changes. Show fills the cards and then either plays the entrance, which
 * ends in PayOut, or snaps to the resting place; Dismiss fades everything out and deactivates the
 * node. The height of the cards follows one fraction, `_centred`, from 0 at the low place where
 * the entrance ends to 1 at the resting place, so a layout can be repeated at any moment.
 */
using System.Globalization;

namespace Derevezir.Game;

/// <summary>The results of a won game in the silver-coin form: three cards that slide up, and then the payout.</summary>
public sealed class EndOfGameSilverCoin : CustomLayout
{
    internal const float MOVE_DURATION = 0.6f;

    private const float PauseBeforePayout = 0.5f;
    private const float FadeOutSeconds = 0.5f;
    private const float ContinueMiddleRem = 64;
    private const float ContinueWidthRem = 280;
    private const float ContinueHeightRem = 52;
    private const float StandardDialogRem = 140;
    private const float RestingShareBelowMiddle = 0.75f;
    private const float PayoutShareOfWayToBar = 0.6f;

    private readonly EndOfGameV2Stat _time = new("Time", Icons.Timer);
    private readonly EndOfGameV2Stat _moves = new("Moves", Icons.Moves);
    private readonly EndOfGameV2Stat _score = new("Score", Icons.Scores);
    private readonly EoGStatsRow _footer = new("VegasFooter", "ResultsVegasCash", Icons.Coin);
    private readonly EoGContinueButton _continueButton = new(Tone.Ivory, () => App.Get.Menu.ForceCloseAllAndShow(MenuType.Calendar));
    private readonly CoinPayoutAnimation _scAnim;
    private readonly WinCard _body;
    private readonly Node _parentRect;
    /// <summary>
    /// Holds either the entrance or the fade-out, so that starting one can stop the other.
    /// </summary>
    private Tween? _sequence;
    private Tween? _centring;
    private float _centred;
    private bool _isShowing;

    public EndOfGameSilverCoin(CoinPayoutAnimation payout)
    {
        _scAnim = payout;
        _body = new WinCard(
            Kit.Grid(3, _time, _moves, _score),
            _footer.Filled(Palette.PrimarySoft, Radius.Medium),
            Kit.SmallButton("ResultsStatistics", ShowStatistics, icon: Icons.Stats));
        // The cards hold still while the coins fly, and one picture of them is quicker to draw.
        // It is snapped to whole pixels by its corner, as its pieces are, rather than by its middle, which an odd width puts
        // between two.
        _body.Card.Node.With(new Flatten()).Pivot = Vector2.Zero;

        // A short menu would leave the top of the results showing over it, as if the two were stacked.
        var givesWay = new FadesWhenCovered { IsCovered = () => App.Get.Menu.IsSheetUp() };
        // The pieces sit in an inner node that fills the outer one. The entrance slides this node
        // while DoLayout places the pieces within it, so neither overwrites the other's positions.
        _parentRect = new Node("Results", _body, _continueButton).Stretch().With(new PixelSnap(), givesWay);
        Node.Stretch().AddChildren(_parentRect).SetActive(false);
    }

    private static IGameController Game => App.Get.Game;

    /// <summary>
    /// Measured on each read at the present width, so a footer that FillFooter has shown or hidden
    /// counts in the next placement.
    /// </summary>
    private float StatAreaHeight => _body.Card.GetDesiredHeight(BodyWidth, Option.None);

    private static float BodyWidth => MathF.Round(DeviceUtil.Rem(WinCard.WidthRem));

    /// <summary>Minutes and seconds, or from one hour on hours and minutes.</summary>
    public static string GetTimeString(TimeSpan time) =>
        time.ToString(time.Hours >= 1 ? @"hh\h\:mm\m" : @"m\:ss", CultureInfo.InvariantCulture);

    public void Init()
    {
        Node.Group.Alpha = 0;
        // From here on, a change of the game's rectangle ends a centring move at once and puts the
        // cards at their resting place.
        QSM.On.GameRectChanged += SnapEoGtoCenterScreen;
        _scAnim.Init();
    }

    public bool IsShowing() => _isShowing;

    /// <param name="shouldAnimate">False for a game won earlier, which has no entrance and no coins.</param>
    public void Show(EndOfGameStats stats, bool shouldAnimate)
    {
        HapticsManager.TriggerWinHaptic();
        _isShowing = Node.Group.Interactable = Node.Group.BlocksInput = true;
        // A fade-out still running from Dismiss would otherwise deactivate the node that is about
        // to be shown.
        _sequence?.Kill();
        _scAnim.Hide();
        Node.SetActive(true);
        _continueButton.InitializeNewGameButton(stats.GameMode);
        FillCards(stats);
        FillFooter(stats.GameMode);
        App.Get.Sound.PlayEoGSounds();
        App.Get.Menu.ShowCurrencyBar();
        if (shouldAnimate)
        {
            PlayEntrance(stats.SilverCoins);
        }
        else
        {
            // An entrance stopped halfway leaves this node displaced, so the offset is cleared
            // here.
            _parentRect.AnchoredPosition = Vector2.Zero;
            Node.Group.Alpha = 1;
            SnapEoGtoCenterScreen();
        }

        App.Get.Menu.DisableToolbar();
    }

    public void Dismiss()
    {
        // Input stops at once, although the node stays visible for the half second of the fade.
        _isShowing = Node.Group.Interactable = Node.Group.BlocksInput = false;
        App.Get.Menu.EnableToolbar();
        // Within the first 1.1 seconds of the entrance, this also keeps the payout from starting.
        _sequence?.Kill();
        _sequence = Node.FadeTo(0, FadeOutSeconds).OnComplete(() => Node.SetActive(false));
        App.Get.Menu.AnimateCurrencyBar(false);
    }

    public void AnimateEoGtoCenterScreen()
    {
        _centring?.Kill();
        // Starts from the present fraction, so a call in the middle of a move carries on from
        // there without a jump.
        _centring = Tween.To(() => _centred, PlaceBody, 1, MOVE_DURATION).Ease(CoinPayoutAnimation.MoveEase).For(Node);
    }

    public override void DoLayout()
    {
        var button = QSVector.FromRem(ContinueWidthRem, ContinueHeightRem);
        // The constant gives the button's middle, and Place wants its lower edge: 64 - 52 / 2 = 38
        // rem.
        Place(_continueButton, DeviceUtil.Rem(ContinueMiddleRem) - button.Y / 2, button);
        PlaceBody(_centred);
    }

    private static void ShowStatistics()
    {
        App.Get.Menu.ForceShow(Game.IsCurrentGameDaily() ? MenuType.StatsDaily : MenuType.Stats);
        Events.EndOfGameStatsTapped();
    }

    private static string OrDashes(Option<string> best) => best.UnwrapOr(StringUtil.InvalidRatioString);

    private void FillCards(EndOfGameStats stats)
    {
        var (records, mode) = (App.Get.Stats, stats.GameMode);
        _time.SetStatInfoForGame(GetTimeString(stats.Time), OrDashes(records.GetBestTime(mode).Map(GetTimeString)), stats.isNewBestTime);
        _moves.SetStatInfoForGame($"{stats.Moves}", OrDashes(records.GetFewestMoves(mode).Map(best => $"{best}")), stats.isNewBestMoves);
        _score.SetStatInfoForGame($"{stats.Score}", OrDashes(records.GetBestScore(mode).Map(best => $"{best}")), stats.isNewBestScore);
    }

    private void FillFooter(GameMode gameMode)
    {
        var settings = App.Get.Settings;
        // Accumulated cash spans games, while the other figure belongs to the current one. The
        // value is set even when the footer is hidden.
        var cash = settings.GetCumulativeScoring() ? Game.GetAccumulatedVegasCash() : Game.Model.GetCurrentVegasScore();
        _footer.Shown(gameMode == GameMode.Classic && settings.GetScoringMode() == ScoringMode.Vegas);
        _footer.SetValue($"${StringUtil.FormatNumber(cash)}");
    }

    private void PlayEntrance(long earnings)
    {
        ResetEoGPosition();
        // Starts one card height away from the final place. The footer must be filled by now,
        // since it counts in that height.
        _parentRect.AnchoredPosition = new Vector2(0, -StatAreaHeight);
        // The fade and the slide share the first 0.6 seconds, and the coins leave after a pause,
        // at 1.1.
        _sequence = Tween.Sequence()
            .Append(Node.FadeTo(1, MOVE_DURATION))
            .Join(_parentRect.AnchoredMoveTo(Vector2.Zero, MOVE_DURATION).Ease(CoinPayoutAnimation.MoveEase))
            .AppendInterval(PauseBeforePayout)
            .AppendCallback(() => PayOut(earnings));
    }

    private void PayOut(long earnings)
    {
        var (menu, card) = (App.Get.Menu, _body.Card.Node.WorldRect);
        // The coins pause 0.6 of the way from the top of the card to the bar: between 600 and 900,
        // that is 780. Both ends are read only as the payout starts, once the slide is over.
        var holdAt = float.Lerp(card.YMax, menu.GetBottomOfCurrencyBarArea(), PayoutShareOfWayToBar);
        _scAnim.SetPath(card.Center, new Vector2(DeviceUtil.ScreenRect().Width / 2, holdAt), menu.GetSCAnimationDestination());
        _scAnim.Show(earnings);
    }

    private void ResetEoGPosition()
    {
        _centring?.Kill();
        _centred = 0;
        // Setting the fraction moves nothing by itself, so the layout is run directly.
        DoLayout();
    }

    private void SnapEoGtoCenterScreen()
    {
        _centring?.Kill();
        _centred = 1;
        DoLayout();
    }

    // The move is a fraction and not a position, so that it ends in the right place whatever the window does meanwhile.
    private void PlaceBody(float centred)
    {
        _centred = centred;
        var standard = DeviceUtil.Rem(StandardDialogRem);
        // Leaves three quarters of the card's height below the middle, but never goes lower than
        // the standard place. With a node 1000 high and a standard of 140, a card of 400 rests at
        // 500 - 300 = 200, while one of 500 would get 125 and so stays at 140.
        var resting = MathF.Max(standard, Node.Size.Y / 2 - RestingShareBelowMiddle * StatAreaHeight);
        Place(_body, float.Lerp(standard, resting, centred), new Vector2(BodyWidth, _body.GetDesiredHeight(BodyWidth, Option.None)));
    }

    /// <summary>
    /// Takes the distance from the lower edge and turns it into one from the top: in a height of
    /// 1000, a part 400 high with its bottom at 200 starts at 400. Rounding keeps the corner on
    /// whole pixels.
    /// </summary>
    private void Place(Node part, float bottom, Vector2 size) =>
        part.PlaceFromTopLeft(MathF.Round((Node.Size.X - size.X) / 2), MathF.Round(Node.Size.Y - bottom - size.Y), size.X, size.Y);
}
