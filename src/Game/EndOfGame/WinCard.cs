namespace Derevezir.Game;

/// <summary>The frame of both results screens: a card under a gold ribbon, crowned by a laurel in a wheel of light.</summary>
public sealed class WinCard : Box
{
    public const float WidthRem = 372;

    private const float CardTopRem = 116;
    private const float RibbonTopRem = 88;
    private const float RibbonRem = 62;
    private const float LaurelRem = 112;
    private const float RaysRem = 300;
    private const float RaysAlpha = 0.55f;
    private const float RaysDegreesPerSecond = -16;
    private const float RaysTurnSeconds = 10;
    private const float RaysFadeSeconds = 0.3f;
    private const float RibbonSeconds = 0.5f;
    private const float CrestDelay = 0.15f;
    private const float CrestSeconds = 0.6f;

    private readonly VeltraneImage _rays = Kit.Picture("board/card-sun-rays", RaysRem, RaysRem).Named("WinRays");
    private readonly VeltraneImage _titleStamp = Kit.Picture("results/laurel", 176, LaurelRem);
    private readonly VeltraneImage _trophy = Kit.Picture("results/trophy", 92, 92);
    private readonly VeltraneText _dailyMonthText = Kit.Text(Phrase.Empty, TypeScale.Button, Palette.Gold).Centered();
    private readonly VeltraneText _dailyDayText = Kit.Display(Phrase.Empty);
    private readonly VeltraneText _title = Kit.Text(Phrase.Empty, TypeScale.Title, Palette.OnGold).Centered();
    private readonly Column _date;
    private readonly Box _crest;
    private readonly Box _ribbon;
    private readonly Confetti _confetti = new();
    private readonly Spin _raysSpin = new(RaysDegreesPerSecond, steadySeconds: 0, RaysTurnSeconds);
    private Tween? _flourish;
    private Tween? _raysFade;
    private bool _isCovered;

    public WinCard(params ReadOnlySpan<Node> content)
    {
        Card = Kit.Column(content).Padded(Space.Large, 40, Space.Large, Space.Large)
            .Filled(Palette.Surface, Radius.Large).Outlined(Palette.Gold.Faded(0.8f), 2).Shadowed(Shadows.High);
        _date = Kit.Column(_dailyMonthText, _dailyDayText).Named("DailyTitle").Spaced(-6).Justified(Align.Center)
            .Padded(0, 0, 0, Space.Tiny);
        _crest = Kit.Box(_titleStamp, _trophy.Floating(Align.Center, Align.Start), _date).Sized(176, LaurelRem);
        _ribbon = Kit.Box(Kit.Picture("results/ribbon", 340, RibbonRem), Kit.Box(_title).Padded(52, 0, 52, 14)).Sized(340, RibbonRem);
        _rays.Node.With(_raysSpin).Group.Alpha = RaysAlpha;
        Add(
            Kit.Box(_rays.Floating(Align.Center, Align.Center)).Sized(RaysRem, RaysRem)
                .Floating(Align.Center, Align.Start, down: (LaurelRem - RaysRem) / 2),
            Kit.Box(_confetti.Sized(0, 0)).Tall(LaurelRem).Floating(Align.Fill, Align.Start),
            Kit.Box(Card).Padded(0, CardTopRem, 0, 0),
            _crest.Floating(Align.Center, Align.Start),
            _ribbon.Floating(Align.Center, Align.Start, down: RibbonTopRem));
    }

    /// <summary>The card proper, without what crowns it.</summary>
    public Column Card { get; }

    /// <summary>A daily game has its date in the laurel, and any other a cup.</summary>
    public void SetTitle(GameMode gameMode)
    {
        var isDaily = gameMode == GameMode.Daily;
        _title.Set(isDaily ? "ResultsDailyTitle" : "ResultsTitle");
        _trophy.Shown(!isDaily);
        _date.Shown(isDaily);
        _titleStamp.SetColor(Palette.Gold);
        if (isDaily)
        {
            ShowDate(App.Get.SaveData.DailyGame.GetCurrentDailyGameDate());
        }
    }

    /// <summary>Unrolls the ribbon, pops the laurel up and throws confetti.</summary>
    public void Celebrate()
    {
        _flourish?.Kill();
        _raysSpin.Restart();
        _ribbon.Node.LocalScale = new Vector3(0.3f, 1, 1);
        _crest.Node.LocalScale = _rays.Node.LocalScale = Vector3.Zero;
        _flourish = Tween.Sequence()
            .Append(_ribbon.ScaleTo(1, RibbonSeconds).Ease(Ease.OutBack))
            .Insert(CrestDelay, _crest.ScaleTo(1, CrestSeconds).Ease(Ease.OutBack))
            .Insert(CrestDelay, _rays.ScaleTo(1, CrestSeconds))
            .InsertCallback(2 * CrestDelay, _confetti.Play)
            .For(Node);
    }

    // Under a menu the results give way, and the wheel of light stops turning rather than turn unseen.
    protected override void OnUpdate()
    {
        var isCovered = App.Get.Menu.IsShowing();
        if (isCovered == _isCovered)
        {
            return;
        }

        _isCovered = isCovered;
        _raysFade?.Kill();
        _rays.Node.SetActive(true);
        _raysFade = _rays.Node.FadeTo(isCovered ? 0 : RaysAlpha, RaysFadeSeconds);
        if (isCovered)
        {
            _raysFade.OnComplete(() => _rays.Node.SetActive(false));
        }
    }

    private static bool IsGoldDay(QSDate date)
    {
        if (App.Get.SaveData.DailyGame.GetMetaData(date).Is(out var record))
        {
            return record.IsGold;
        }

        Log.Warning($"Daily game metadata not found for date on daily EoG screen: {date}");
        return true;
    }

    private void ShowDate(QSDate date)
    {
        var metal = IsGoldDay(date) ? Palette.Gold : Palette.Silver;
        _dailyMonthText.Colored(metal).Set(MonthNames.Short(date.Month));
        _dailyDayText.Colored(metal).Set(Phrase.Literal($"{date.Day}"));
        _titleStamp.SetColor(metal);
    }
}
