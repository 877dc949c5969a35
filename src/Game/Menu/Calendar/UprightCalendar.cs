namespace Derevezir.Game;

/// <summary>The calendar in an upright window: the trophy over the month, and the buttons under it.</summary>
public sealed class UprightCalendar(CalendarParts parts, float bottomPaddingRem)
    : CalendarArrangement(parts, HeightRem, bottomPaddingRem)
{
    private const float HeightRem = 664;

    // What a trophy needs over its band.
    private const float LeastStageRem = 194;
    private const float StageShareOfSpare = 0.45f;

    protected override void Arrange(Rect area)
    {
        var (gap, footerTop) = (Px(Space.Small), area.YMax - Px(FooterRem));
        var spare = footerTop - area.Y - 2 * gap - Px(LeastMonthRem) - Px(LeastStageRem);
        var stageHeight = Px(LeastStageRem) + MathF.Round(spare > 0 ? spare * StageShareOfSpare : spare);
        var monthTop = area.Y + stageHeight + gap;
        Put(Parts.Stage, area.X, area.Y, area.Width, stageHeight);
        Put(Parts.Month, area.X, monthTop, area.Width, footerTop - gap - monthTop);
        PutFooter(area.X, footerTop, area.Width);
    }
}
