/*
 * Wraps a column in a scroll view and lays its own bar over the right edge. PlaceBar runs after
 * each layout and each scroll, as the bar depends on both sizes and position.
 */
namespace QS;

/// <summary>A column that scrolls when it is taller than its room, with a slim bar that shows there is more.</summary>
public sealed class ScrollPanel : FlexScroll
{
    private const float BarRem = 4;
    private const float BarMarginRem = 4;

    private readonly Node _bar = Kit.Shape(Palette.TextMuted.Faded(0.4f), Radius.Full).Named("ScrollBar");

    public ScrollPanel(Column body)
        : base(FlexLayout.Column().AddContent(body))
    {
        Body = body;
        // Lets input pass through the bar to the content beneath.
        Node.AddChild(_bar).Group.BlocksInput = false;
        ScrollView.Scrolled += PlaceBar;
        this.Grow();
    }

    public Column Body { get; }

    public override float GetDesiredWidth(float availableHeight, Option<float> maxWidth) =>
        Body.GetDesiredWidth(availableHeight, maxWidth);

    public override void DoLayout()
    {
        base.DoLayout();
        PlaceBar();
    }

    private void PlaceBar()
    {
        var (width, margin) = (DeviceUtil.Rem(BarRem), DeviceUtil.Rem(BarMarginRem));
        // Less than a pixel of overflow counts as none.
        var scrolls = ScrollView.MaxOffset.Y >= 1;
        _bar.Group.Alpha = scrolls ? 1 : 0;
        if (scrolls)
        {
            var track = Node.Size.Y - 2 * margin;
            // With a 208 px panel, 4 px margins and 400 px of content, track is 200 and length
            // 104; top runs from 4 at position 1 to 100 at position 0.
            var length = track * Node.Size.Y / ScrollView.Content.Size.Y;
            var top = margin + (track - length) * (1 - ScrollView.VerticalPosition);
            _bar.PlaceFromTopLeft(Node.Size.X - width - margin, top, width, length);
        }
    }
}
