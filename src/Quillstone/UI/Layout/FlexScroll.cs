namespace QS;

/// <summary>Scrolls a <see cref="FlexLayout"/> along its axis. It asks for the content's length, up to the offer.</summary>
public class FlexScroll : CustomLayout, IFlexVertical, IFlexHorizontal
{
    public const string ContentObjectName = "Content";

    private const float ExtraScrollRemHeight = 40;

    public FlexScroll(FlexLayout content)
    {
        Content = content;
        ScrollView = new ScrollView { Vertical = IsVertical, Horizontal = !IsVertical };
        ScrollView.Content.Name = ContentObjectName;

        // The layout on the node in between keeps the chain unbroken along which a change in the content reaches this one.
        ScrollView.Content.Add(new ContentHolder());
        ScrollView.Content.AddChild(content).Node.Stretch();
    }

    public FlexLayout Content { get; }

    public ScrollView ScrollView { get; }

    private bool IsVertical => Content.orientation == FlexLayout.Orientation.Vertical;

    /// <summary>0 shows the top and 1 the bottom.</summary>
    public void SnapToScrollPercent(float percent)
    {
        // The content may have been refilled in this very frame.
        DoLayout();
        ScrollView.VerticalPosition = Math.Clamp(1 - percent, 0, 1);
    }

    public override void DoLayout()
    {
        ScrollView.Content.Size = IsVertical
            ? Node.Size with { Y = Content.GetDesiredHeight(Node.Size.X, Option.None) }
            : Node.Size with { X = Content.GetDesiredWidth(Node.Size.Y, Option.None) };
        ClampScroll();
    }

    public virtual float GetDesiredHeight(float availableWidth, Option<float> maxHeight)
    {
        Require(IsVertical, "must be set to vertical to use IFlexVertical");
        return AtMost(maxHeight, Content.GetDesiredHeight(availableWidth, Option.None));
    }

    public virtual float GetDesiredWidth(float availableHeight, Option<float> maxWidth)
    {
        Require(!IsVertical, "must be set to horizontal to use IFlexHorizontal");
        return AtMost(maxWidth, Content.GetDesiredWidth(availableHeight, maxWidth));
    }

    protected override void OnAttached() => Node.Add(ScrollView);

    private static float AtMost(Option<float> max, float length) => Math.Min(length, max.UnwrapOr(length));

    private void ClampScroll() => ScrollView.Overscroll = DeviceUtil.Rem(ExtraScrollRemHeight);

    private void Require(bool condition, string rule)
    {
        if (!condition)
        {
            Assert.True(false, $"FlexScroll: {DebugUtil.LogPath(Node)} {rule}");
        }
    }

    private sealed class ContentHolder : CustomLayout
    {
        public override void DoLayout()
        {
        }
    }
}
