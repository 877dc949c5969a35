/*
 * Builds a small calendar leaf, a coloured band with the month over the number of the day, which
 * opens the calendar when clicked. Init hands it the date and has to come before UpdateDateText,
 * which then also runs whenever the language changes.
 */
using System.Globalization;

namespace Derevezir.Game;

/// <summary>The date of the daily challenge in play, as a leaf of the calendar that a click opens.</summary>
public sealed class DailyTopbarView : MovesTimeScoreElement
{
    private const int MonthLetters = 3;
    private const float SideRem = 40;
    private const float MonthRem = 16;
    private const float CornerRem = 8;

    private readonly FlexLayout _flexLayout;
    private Option<QSDate> _date;

    public DailyTopbarView()
        : base(new VeltraneText(TypeScale.Badge, Palette.OnFelt), new VeltraneText(TypeScale.Heading, Palette.OnIvory))
    {
        ChangeAlignment(HorizontalAlignment.Center);
        var band = new VeltraneImage(color: Palette.Danger);
        band.SetCornerType(CornerType.Custom);
        band.SetCornerRadii(new Vector4(CornerRem, CornerRem, 0, 0));
        band.Node.AddChild(TitleText.Fill());

        var leaf = FlexLayout.Column().AddFixed(band, MonthRem).AddGrow(ValueText).Named("DailyDate").Filled(Tone.Ivory, CornerRem);
        leaf.Node.Add(new Button(OpenCalendar));
        _flexLayout = Node.AddChild(FlexLayout.Row().AddFixed(leaf, SideRem, SideRem).Fill());
    }

    public void Init(QSDate date)
    {
        // Init runs again for each later daily game, so the handler is added only while no date is
        // held. Adding it each time would redraw the date several times per language change.
        if (_date.IsNone())
        {
            var localization = QSM.Get.Localization;
            localization.OnLocalizationChanged += UpdateDateText;
            WhenDestroyed(() => localization.OnLocalizationChanged -= UpdateDateText);
        }

        _date = Option.Some(date);
        UpdateDateText();
    }

    public void UpdateDateText()
    {
        if (!_date.Is(out var date))
        {
            Log.Error("Trying to update the date before Init is called, so date is not set yet");
            return;
        }

        var month = CultureInfo.CurrentCulture.DateTimeFormat.GetMonthName(date.Month);
        // Cuts the month to three letters, "September" to "Sep". The Min keeps the slice within a
        // name that is shorter than that.
        TitleText.SetText(month[..Math.Min(month.Length, MonthLetters)]);
        ValueText.SetText(date.Day.ToString(CultureInfo.InvariantCulture));
    }

    public override float GetDesiredWidth(float height, Option<float> maxWidth) => _flexLayout.GetDesiredWidth(height, maxWidth);

    private static void OpenCalendar()
    {
        // A click is ignored while the board takes no touches.
        if (App.Get.Game.BoardTouchesEnabled())
        {
            App.Get.Menu.ForceCloseAllAndShow(MenuType.Calendar);
        }
    }
}
