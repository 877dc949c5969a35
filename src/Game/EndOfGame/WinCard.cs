/*
 * Builds the decorated frame once, around content that the caller passes in, and then switches it
 * between two looks. SetTitle has to run before each showing, because the same card serves one
 * game after another. For a daily game it goes on to ShowDate, which colours the date and the
 * laurel by the result of IsGoldDay; any other mode gets the trophy.
 */
namespace Derevezir.Game;

/// <summary>The frame of both results screens: a card under a gold ribbon, crowned by a laurel before a wheel of light.</summary>
public sealed class WinCard : Box
{
    public const float WidthRem = 372;

    /// <summary>
    /// Offsets count from the top of the whole card. The ribbon runs from 88 to 88 + 62 = 150, so
    /// it overlaps the surface, which starts at 116. The surface's own top padding of 40 puts the
    /// content at 156, just clear of the ribbon.
    /// </summary>
    private const float CardTopRem = 116;
    private const float RibbonTopRem = 88;
    private const float RibbonRem = 62;
    private const float LaurelRem = 112;
    private const float RaysRem = 300;
    private const float RaysAlpha = 0.55f;

    private readonly VeltraneImage _titleStamp = Kit.Picture("results/laurel", 176, LaurelRem);
    private readonly VeltraneImage _trophy = Kit.Picture("results/trophy", 92, 92);
    private readonly VeltraneText _dailyMonthText = Kit.Text(Phrase.Empty, TypeScale.Button, Palette.Gold).Centered();
    private readonly VeltraneText _dailyDayText = Kit.Display(Phrase.Empty);
    private readonly VeltraneText _title = Kit.Text("ResultsTitle", TypeScale.Title, Palette.OnGold).Centered();
    private readonly Column _date;

    public WinCard(params ReadOnlySpan<Node> content)
    {
        Card = Kit.Column(content).Padded(Space.Large, 40, Space.Large, Space.Large)
            .Filled(Palette.Surface, Radius.Large).Outlined(Palette.Gold.Faded(0.8f), 2).Shadowed(Shadows.High);
        _date = Kit.Column(_dailyMonthText, _dailyDayText).Named("DailyTitle").Spaced(-6).Justified(Align.Center)
            .Padded(0, 0, 0, Space.Tiny).Shown(false);
        _titleStamp.SetColor(Palette.Gold);
        var rays = Kit.Picture("board/card-sun-rays", RaysRem, RaysRem).Named("WinRays");
        rays.Node.Group.Alpha = RaysAlpha;
        // The order counts: the rays come first to lie behind, and the ribbon last to lie over the
        // card. The rays' offset is (112 - 300) / 2 = -94, which puts their centre at 56, the
        // middle of the laurel.
        Add(
            Kit.Box(rays.Floating(Align.Center, Align.Center)).Sized(RaysRem, RaysRem)
                .Floating(Align.Center, Align.Start, down: (LaurelRem - RaysRem) / 2),
            Kit.Box(Card).Padded(0, CardTopRem, 0, 0),
            Kit.Box(_titleStamp, _trophy.Floating(Align.Center, Align.Start), _date).Sized(176, LaurelRem)
                .Floating(Align.Center, Align.Start),
            Kit.Box(Kit.Picture("results/ribbon", 340, RibbonRem), Kit.Box(_title).Padded(52, 0, 52, 14)).Sized(340, RibbonRem)
                .Floating(Align.Center, Align.Start, down: RibbonTopRem));
    }

    /// <summary>The card proper, without what crowns it.</summary>
    public Column Card { get; }

    /// <summary>The classic title, a cup in the laurel, or the daily title, the date in the laurel.</summary>
    public void SetTitle(GameMode gameMode)
    {
        var isDaily = gameMode == GameMode.Daily;
        _title.Set(isDaily ? "ResultsDailyTitle" : "ResultsTitle");
        _trophy.Shown(!isDaily);
        _date.Shown(isDaily);
        // Without this reset, a classic win after a silver day would keep the silver laurel.
        // ShowDate may still change it below.
        _titleStamp.SetColor(Palette.Gold);
        if (isDaily)
        {
            ShowDate(App.Get.SaveData.DailyGame.GetCurrentDailyGameDate());
        }
    }

    private static bool IsGoldDay(QSDate date)
    {
        if (App.Get.SaveData.DailyGame.GetMetaData(date).Is(out var record))
        {
            return record.IsGold;
        }

        // A day without a record is shown as gold and leaves only this warning.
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
