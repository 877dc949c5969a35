namespace Derevezir.Game;

/// <summary>One of the calendar's arrangements. It holds the calendar's parts while it is shown, and starts hidden.</summary>
public abstract class CalendarArrangement : Container
{
    protected const float FooterRem = 52;

    // What six rows of cells need under the month's name, with the drop of the pages.
    protected const float LeastMonthRem = 278 + MonthPager.DropRem;

    private readonly float _heightRem;

    protected CalendarArrangement(CalendarParts parts, float heightRem, float bottomPaddingRem)
        : base([])
    {
        (Parts, _heightRem) = (parts, heightRem);
        this.Padded(Space.Large, 0, Space.Large, bottomPaddingRem);
        parts.MoveTo(Node);
        Node.SetActive(false);
    }

    protected CalendarParts Parts { get; }

    protected override float MeasureWidth(float room) => room;

    protected override float MeasureHeight(float width) => Px(_heightRem);

    protected override void OnEnabled() => Parts.MoveTo(Node);

    protected static void Put(Node child, float left, float top, float width, float height) =>
        Place(child, new Rect(left, top, width, height), Align.Fill);

    protected void PutFooter(float left, float top, float width)
    {
        var (height, gap) = (Px(FooterRem), Px(Space.Small));
        var streakWidth = MathF.Ceiling(Parts.Streak.GetDesiredWidth(height, Option.Some(width / 2)));
        Put(Parts.Streak.Node, left, top, streakWidth, height);
        Put(Parts.Action, left + streakWidth + gap, top, width - streakWidth - gap, height);
    }
}
