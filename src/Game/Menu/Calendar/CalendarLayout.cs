namespace Derevezir.Game;

/// <summary>Arranges the calendar: one column in an upright window, the showcase beside the month in a wide one.</summary>
public sealed class CalendarLayout(Node stage, Node month, StreakCounterView streak, Node action) : Box(month, streak, action, stage)
{
    public const float UprightWidthRem = 460;
    public const float WideWidthRem = 780;

    private const float UprightHeightRem = 664;
    private const float WideHeightRem = 440;
    private const float FooterRem = 52;

    // What six rows of cells need under the month's name, and what a trophy needs over its band.
    private const float LeastMonthRem = 278;
    private const float LeastStageRem = 194;
    private const float StageShareOfSpare = 0.45f;
    private const float StageShareOfWidth = 0.47f;

    protected override float MeasureHeight(float width) => Px(DeviceUtil.IsLandscape() ? WideHeightRem : UprightHeightRem);

    protected override void Arrange(Rect area)
    {
        if (DeviceUtil.IsLandscape())
        {
            ArrangeSideBySide(area);
        }
        else
        {
            ArrangeUpright(area);
        }
    }

    private static void Put(Node child, float left, float top, float width, float height) =>
        Place(child, new Rect(left, top, width, height), Align.Fill);

    private void ArrangeUpright(Rect area)
    {
        var (gap, footerTop) = (Px(Space.Small), area.YMax - Px(FooterRem));
        var spare = footerTop - area.Y - 2 * gap - Px(LeastMonthRem) - Px(LeastStageRem);
        var stageHeight = Px(LeastStageRem) + MathF.Round(spare > 0 ? spare * StageShareOfSpare : spare);
        var monthTop = area.Y + stageHeight + gap;
        Put(stage, area.X, area.Y, area.Width, stageHeight);
        Put(month, area.X, monthTop, area.Width, footerTop - gap - monthTop);
        PutFooter(area.X, footerTop, area.Width);
    }

    private void ArrangeSideBySide(Rect area)
    {
        var (gap, footer) = (Px(Space.Medium), Px(FooterRem));
        var stageWidth = MathF.Round(area.Width * StageShareOfWidth);
        var (monthLeft, footerTop) = (area.X + stageWidth + Px(Space.Large), area.YMax - footer);
        var (monthWidth, aboveFooter) = (area.XMax - monthLeft, footerTop - gap - area.Y);

        // The buttons go under the month, unless its rows need the whole height.
        var isLow = aboveFooter < Px(LeastMonthRem);
        Put(stage, area.X, area.Y, stageWidth, isLow ? aboveFooter : area.Height);
        Put(month, monthLeft, area.Y, monthWidth, isLow ? area.Height : aboveFooter);
        PutFooter(isLow ? area.X : monthLeft, footerTop, isLow ? stageWidth : monthWidth);
    }

    private void PutFooter(float left, float top, float width)
    {
        var (height, gap) = (Px(FooterRem), Px(Space.Small));
        var streakWidth = MathF.Ceiling(streak.GetDesiredWidth(height, Option.Some(width / 2)));
        Put(streak, left, top, streakWidth, height);
        Put(action, left + streakWidth + gap, top, width - streakWidth - gap, height);
    }
}
