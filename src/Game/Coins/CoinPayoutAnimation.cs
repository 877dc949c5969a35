/*
 * Plays one payout as a single tween sequence. SetPath must come before Show, which reads the
 * three points while building the sequence. Only the anchor _coinRect and the label are moved; the
 * coin pile follows the anchor on its springs and takes its scale. The node is active only while a
 * payout runs, which is how CutShort knows whether there is anything to stop. Show, Hide and
 * CutShort each kill the tween in _animation before going on, so two never run together.
 */
namespace Derevezir.Game;

/// <summary>The coins of a win: they spring from the results, show their amount, and fly into the currency bar.</summary>
public sealed class CoinPayoutAnimation : Component
{
    internal static readonly EaseFunction MoveEase = Bezier.CustomEase(0, 1.15f, 0.79f, 1);

    private const float MOVE_DURATION = EndOfGameSilverCoin.MOVE_DURATION;
    private const float COIN_HOLD_DURATION = 0.4f;
    private const float POST_COIN_DELAY = 0.1f;
    private const float FADE_OUT_DURATION = 0.5f;
    private const float ArrivalScale = 0.1f;
    private const float LabelDropRem = 84;

    private static readonly EaseFunction FadeEase = Bezier.CustomEase(0.04f, 1.28f, 0.79f, 1);

    private readonly Node _coinRect = new("CoinAnchor");
    private readonly VeltraneText _earningsText = Kit.Text(Phrase.Empty, TypeScale.Title, Palette.OnIvory).Named("Earnings");
    private readonly Node _coins;
    private readonly Node _labelRect;
    private Vector2 _start;
    private Vector2 _firstStop;
    private Vector2 _lastStop;
    private Tween? _animation;

    public CoinPayoutAnimation()
    {
        var glow = new Node("Glow").With(new Image("board/glow")).Stretch(new Vector2(-0.45f, -0.7f), new Vector2(1.45f, 1.7f));
        // The pile sits beside its anchor, not below it, because the anchor moves and the pile
        // must stay still. Their common parent _coins lets one fade cover the glow and the coins.
        var pile = new CoinPileSpringController(_coinRect, coins: 22) { CoinRem = 42, anchorRange = new(1.05f, 0.75f) };
        _coins = new Node("Coins", _coinRect.AddChildren(glow), pile);
        _labelRect = Kit.Row(Kit.Text(Phrase.Literal("+"), TypeScale.Title, Palette.OnIvory), _earningsText)
            .Spaced(0).Justified(Align.Center).Filled(Tone.Ivory, Radius.Full);
        Node.Stretch().AddChildren(_coins, _labelRect).SetActive(false);
        Node.Group.BlocksInput = false;
    }

    /// <summary>
    /// Each call adds another subscription, so call it once per instance. The path is in screen
    /// pixels, and a change of the game's rectangle leaves its points out of date.
    /// </summary>
    public void Init() => QSM.On.GameRectChanged += CutShort;

    /// <summary>In pixels on the screen.</summary>
    public void SetPath(Vector2 start, Vector2 firstStop, Vector2 lastStop) =>
        (_start, _firstStop, _lastStop) = (start, firstStop, lastStop);

    public void Show(long earnings)
    {
        // Stops a payout still running, whose remaining callbacks and final Hide would otherwise
        // act on the new one.
        Hide();
        _earningsText.SetText($"{earnings}");
        var labelOffset = QSVector.FromDyRem(-LabelDropRem);
        Ready(_coinRect, _start, QSVector.FromRem(115, 92));
        Ready(_labelRect, _start + labelOffset, QSVector.FromRem(76, 43));
        // An earlier run leaves both faded to 0, so they are made opaque again.
        _coins.Group.Alpha = _labelRect.Group.Alpha = 1;
        Node.SetActive(true);

        // With M for MOVE_DURATION, the steps take M + 0.4 + M + 0.1 + 0.5, or 2M + 1 seconds. The
        // callbacks fire after the hold, as the second flight starts. The label does not take that
        // flight but fades at the first stop.
        _animation = Tween.Sequence()
            .Append(Fly(_coinRect, _firstStop, scale: 1))
            .Join(Fly(_labelRect, _firstStop + labelOffset, scale: 1))
            .AppendInterval(COIN_HOLD_DURATION)
            .AppendCallback(App.Get.Game.AnimateEoGtoCenterScreen)
            .AppendCallback(App.Get.Menu.AnimateCurrencyBarCoins)
            .Append(Fly(_coinRect, _lastStop, ArrivalScale))
            .Join(_labelRect.FadeTo(0, MOVE_DURATION).Ease(MoveEase))
            .AppendInterval(POST_COIN_DELAY)
            .Append(_coins.FadeTo(0, FADE_OUT_DURATION).Ease(FadeEase))
            .OnComplete(Hide);
    }

    public void Hide()
    {
        _animation?.Kill();
        Node.SetActive(false);
    }

    /// <summary>Fades the coins where they are. They were paid before they flew, so the bar still counts them.</summary>
    public void CutShort()
    {
        if (!Node.ActiveSelf)
        {
            return;
        }

        _animation?.Kill();
        _animation = Tween.Sequence()
            .Append(_coins.FadeTo(0, FADE_OUT_DURATION).Ease(FadeEase))
            .Join(_labelRect.FadeTo(0, MOVE_DURATION).Ease(FadeEase))
            .OnComplete(Hide);
        // Killing the sequence may have dropped its own call to this, so the bar is set going
        // here.
        App.Get.Menu.AnimateCurrencyBarCoins();
    }

    /// <summary>
    /// Scale zero hides the part until Fly grows it; for the anchor it also shrinks the coins to
    /// nothing.
    /// </summary>
    private static void Ready(Node part, Vector2 position, Vector2 size) =>
        (part.Size, part.Position, part.LocalScale) = (size, new Vector3(position, 0), Vector3.Zero);

    private static Sequence Fly(Node part, Vector2 to, float scale) => Tween.Sequence()
        .Append(part.MoveTo(to, MOVE_DURATION).Ease(MoveEase))
        .Join(part.ScaleTo(scale, MOVE_DURATION).Ease(MoveEase));
}
