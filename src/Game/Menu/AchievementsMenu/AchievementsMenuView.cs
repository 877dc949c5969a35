/*
 * Makes one widget for each achievement up front and reuses them, bringing them up to date when
 * the sheet opens instead of rebuilding the list.
 */
namespace Derevezir.Game;

/// <summary>Lists every achievement, earned or not.</summary>
public sealed class AchievementsMenuView : SlideUpDialog
{
    private const float WidthRem = 740;
    private const float NarrowestWidgetRem = 320;

    private readonly List<AchievementWidgetView> _achievementWidgets =
        [.. AchievementWidgetData.All.Select(data => new AchievementWidgetView(data))];

    private readonly SheetFrame _sheet;

    public AchievementsMenuView()
    {
        MaxRemWidth = WidthRem;
        var grid = new Grid(columns: 1, Space.Small, [.. _achievementWidgets]) { MinCellWidth = NarrowestWidgetRem };
        Content = _sheet = Kit.Sheet("AchievementsTitle", () => App.Get.Menu.Close(MenuType.Achievements), grid);
        // Covers each slide up, while ReadyFirstOpening fills in the widgets ahead of the first
        // one.
        OnSlideUpStarted += Refresh;
    }

    public override void ReadyFirstOpening() => Refresh();

    private void Refresh()
    {
        _achievementWidgets.ForEach(widget => widget.Refresh());
        // The sheet is kept between openings, so without this it would keep the old scroll
        // position.
        _sheet.Scroll.SnapToScrollPercent(0);
    }
}
