namespace Derevezir.Game;

/// <summary>The calendar in a wide window: the trophy beside the month, and the buttons under the month.</summary>
public sealed class WideCalendar(CalendarParts parts, float bottomPaddingRem)
    : CalendarArrangement(parts, HeightRem, bottomPaddingRem)
{
    private const float HeightRem = 440;
    private const float StageShareOfWidth = 0.47f;

    protected override void Arrange(Rect area)
    {
        var (gap, footer) = (Px(Space.Medium), Px(FooterRem));
        var stageWidth = MathF.Round(area.Width * StageShareOfWidth);
        var (monthLeft, footerTop) = (area.X + stageWidth + Px(Space.Large), area.YMax - footer);
        var (monthWidth, aboveFooter) = (area.XMax - monthLeft, footerTop - gap - area.Y);

        // The buttons go under the month, unless its rows need the whole height.
        var isLow = aboveFooter < Px(LeastMonthRem);
        Put(Parts.Stage, area.X, area.Y, stageWidth, isLow ? aboveFooter : area.Height);
        Put(Parts.Month, monthLeft, area.Y, monthWidth, isLow ? area.Height : aboveFooter);
        PutFooter(isLow ? area.X : monthLeft, footerTop, isLow ? stageWidth : monthWidth);
    }
}
