/*
 * Runs layouts in a live app and compares the world rects they give their nodes with exact
 * numbers. A test builds a tree, passes it to Show, which hangs it under the shared canvas and
 * steps the host once, and then checks rects or logged problems. Later changes to content, window
 * size or rem are followed by another step or a host resize before the next check. The canvas
 * depends on the launched app, and both are made afresh for each test case. World y grows upwards,
 * so the first entry of a FlexLayout column has the highest y.
 */
using static QS.AnchorLayout;
using static QS.LayoutElement;

namespace QS.Tests;

public sealed class LayoutTests : IDisposable
{
    // At this fixture's size a rem is one pixel.
    private readonly FrameworkFixture _app = FrameworkFixture.Launch();
    /// <summary>
    /// Must stay below _app: field initializers run in textual order, and the canvas is added to a
    /// scene of the launched app.
    /// </summary>
    private readonly Node _canvas = Scenes.Persistent.AddChild(new Canvas());

    /// <summary>
    /// Startup writes to the log too, and several tests compare the logged problems exactly or
    /// expect none.
    /// </summary>
    public LayoutTests() => _app.Log.Clear();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The hidden entry takes neither length nor gap. Of 100, padding takes 10, two gaps 4 and the
    /// fixed entry 10, which leaves 76: weight 1 gets 19 and weight 3 gets 57. Reversed, the large
    /// one starts at 5, the small one at 5 + 57 + 2 = 64 and the fixed one at 64 + 19 + 2 = 85.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 17, 38)]
    [InlineData(true, 85, 64, 5)]
    public void A_row_shares_what_is_left_by_weight(bool reversed, float fixedX, float smallX, float largeX)
    {
        Node fixedOne = new(), hidden = new(), small = new(), large = new();
        hidden.SetActive(false);
        var row = FlexLayout.Row(spacing: 2, padding: 5).AddFixed(fixedOne, 10).AddFixed(hidden, 30).AddGrow(small).AddGrow(large, 3);
        row.SetReversed(reversed);

        Show(row.Anchored(Anchor.BottomLeft, 100, 30));

        AssertRect(new(fixedX, 5, 10, 20), fixedOne);
        AssertRect(new(smallX, 5, 19, 20), small);
        AssertRect(new(largeX, 5, 57, 20), large);
    }

    /// <summary>
    /// The weights 1 and -1 matter as much as two zeros, since both sum to zero and a share of the
    /// rest would divide by it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, -1f)]
    public void Growing_entries_whose_weights_add_up_to_nothing_take_no_length_in_either_layout(float first, float second)
    {
        Node fixedOne = new(), one = new(), other = new();
        var row = FlexLayout.Row(spacing: 2).AddGrow(one, first).AddFixed(fixedOne, 10).AddGrow(other, second);
        Show(row.Anchored(Anchor.BottomLeft, 100, 30));
        AssertRect(new(0, 0, 0, 30), one);
        // An entry without length still keeps its gap, so the fixed one starts at 2 and the last
        // at 2 + 10 + 2 = 14.
        AssertRect(new(2, 0, 10, 30), fixedOne);
        AssertRect(new(14, 0, 0, 30), other);

        View grown = new(), after = new();
        var column = new FlexView { orientation = FlexLayout.Orientation.Vertical };
        column.AddElement(new ViewElement { view = grown, growWeight = first });
        column.AddElement(new ViewElement { view = new View(), growWeight = second });
        column.AddElement(new ViewElement { view = after, div = ViewElement.Div.Rem, primaryAxisDim = Dim.Rem(20) });
        Show(new CanvasView(column));
        AssertRect(new(0, 0, 414, 0), grown);
        AssertRect(new(0, 0, 414, 20), after);
    }

    [Fact]
    public void A_layout_takes_in_an_entry_at_once_with_its_own_scale_under_a_scaled_parent()
    {
        // Half scale on the parent would show up in the entry's own scale or size if the layout
        // made up for it; both must stay as if unscaled.
        var sheet = _canvas.AddChild(new Node { LocalScale = new Vector3(0.5f) });
        var column = FlexLayout.Column();
        sheet.AddChild(column.Node.Anchored(Anchor.BottomLeft, 100, 100));
        var (shown, hidden) = (new Node(), new Node());
        hidden.SetActive(false);

        column.AddFixed(shown, 10).AddFixed(hidden, 10);
        _app.Host.Step();

        // The inactive entry is parented as well, although it gets no place.
        Assert.Equal((column.Node, column.Node), (shown.Parent, hidden.Parent));
        Assert.Equal(Vector3.One, shown.LocalScale);
        Assert.Equal(new Vector2(100, 10), shown.Size);
    }

    [Fact]
    public void Every_layout_runs_again_when_the_rem_changes_without_a_resize()
    {
        // A short window, whose rem the status bar's height changes.
        _app.Host.Resize(new Vector2(414, 600));
        // The box is sized in rem and the canvas keeps its size, so the change of rem alone has to
        // trigger the new layout.
        var box = new Node();
        Show(box.Anchored(Anchor.BottomLeft, 100, 100));
        var rem = DeviceUtil.Rem();

        StatusBarManager.Init(true);
        _app.Host.Step();

        Assert.NotEqual(rem, DeviceUtil.Rem());
        Assert.Equal(DeviceUtil.Rem(100), box.Size.X, 0.001f);
    }

    /// <summary>
    /// Padding 1 leaves a breadth of 20 out of 22. A child 4 broad starts at 1, at 1 + (20 - 4) / 2
    /// = 9, or at 21 - 4 = 17. Its y is the same in each case: 100 - 1 - 9 - 10 = 80.
    /// </summary>
    [Theory]
    [InlineData(Alignment.Start, 1)]
    [InlineData(Alignment.Center, 9)]
    [InlineData(Alignment.End, 17)]
    public void A_column_runs_from_the_top_and_aligns_narrow_entries(Alignment align, float x)
    {
        var child = new Node();
        Show(FlexLayout.Column(padding: 1).AddSpace(9).AddFixed(child, 10, breadth: 4, align).Anchored(Anchor.BottomLeft, 22, 100));
        AssertRect(new(x, 80, 4, 10), child);
    }

    [Fact]
    public void Nested_layouts_fit_their_content_in_one_frame_and_follow_its_changes()
    {
        // Its height depends on its width, so the row must settle widths before the dialog can ask
        // for heights: 200 - 20 - 80 leaves 100, and 2000 / 100 = 20.
        var text = new Paragraph(area: 2000);
        var footer = new Node();
        var row = FlexLayout.Row().AddFixed(new Node(), 80).AddGrow(text);
        var dialog = FlexLayout.Column(spacing: 5, padding: 10).AddContent(row).AddFixed(footer, 30)
            .Node.FitHeight(200, maxHeight: 500);

        Show(dialog.Pinned(Anchor.BottomLeft));
        // From the top: padding 10, row 20, gap 5, footer 30, padding 10, which makes 75.
        AssertRect(new(0, 0, 200, 75), dialog);
        AssertRect(new(90, 45, 100, 20), text);

        text.Area = 5000;
        footer.SetActive(false);
        _app.Host.Step();
        // The text now needs 5000 / 100 = 50, and the hidden footer gives up both its 30 and its
        // gap: 10 + 50 + 10 = 70. One step must carry this up through row, column and dialog.
        AssertRect(new(0, 0, 200, 70), dialog);
        AssertRect(new(90, 10, 100, 50), text);
        Assert.Empty(_app.Log.Problems);
    }

    [Fact]
    public void Content_without_a_desired_size_is_reported_and_leaves_its_gap()
    {
        var next = new Node();
        Show(FlexLayout.Row(spacing: 3).AddContent(new Node("Mute")).AddFixed(next, 10).Anchored(Anchor.BottomLeft, 100, 10));

        // The reported entry counts as zero long, but the gap of 3 after it remains.
        AssertRect(new(3, 0, 10, 10), next);
        Assert.Contains(_app.Log.Problems, line => line.Contains("Mute] that has no 'IFlexHorizontal' interface!"));
    }

    [Fact]
    public void Entries_can_come_from_the_children_and_be_drawn_by_depth()
    {
        var front = new Node().With(
            new AutoLayoutData { divWidth = Div.Rem, valueWidth = 20, valueHeight = 4, fixedDimensions = true });
        var back = new Node().With(new AutoLayoutData());
        var row = new FlexLayout { autoLayout = true, useCustomZ = true };
        row.Node.AddChildren(front, back);

        // Builds the entries from the children and their AutoLayoutData, so it has to run before
        // an entry can be looked up by its node.
        row.AutoLayoutIfAppropriate();
        row.GetElementWithGameObject(back)!.customZDepth = 1;
        Show(row.Anchored(Anchor.BottomLeft, 100, 10));

        // Fixed dimensions keep the height of 4, centred in 10 at y 3; the other child takes the
        // remaining 80 and the full height.
        AssertRect(new(0, 3, 20, 4), front);
        AssertRect(new(20, 0, 80, 10), back);
        // The greater custom depth comes first among the children, though the places along the row
        // still follow the order of the entries.
        Assert.Equal([back, front], row.Node.Children);
    }

    [Fact]
    public void A_scroll_stops_growing_at_its_maximum_and_scrolls_the_rest()
    {
        var list = FlexLayout.Column().AddFixed(new Node(), 50);
        var scroll = new FlexScroll(list);
        Show(scroll.Node.FitHeight(100, maxHeight: 200).Pinned(Anchor.BottomLeft));
        AssertRect(new(0, 0, 100, 50), scroll);

        var last = new Node();
        list.AddSpace(400).AddFixed(last, 50);
        _app.Host.Step();
        // The content is now 50 + 400 + 50 = 500 high in a scroll that stops at 200, so its last
        // entry starts at 200 - 500 = -300.
        AssertRect(new(0, -300, 100, 50), last);

        // A share above 1 is held to the end, where the last entry rests on the bottom edge.
        scroll.SnapToScrollPercent(1.5f);
        AssertRect(new(0, 0, 100, 50), last);
    }

    [Fact]
    public void A_scroll_can_be_pulled_a_little_past_its_end_and_springs_back()
    {
        var first = new Node();
        var scroll = new FlexScroll(FlexLayout.Column().AddFixed(first, 50).AddSpace(1000));
        // Launch brings up the privacy popup, which blocks input, so the scroll needs a canvas
        // order of its own for the pointer to reach it.
        scroll.Node.Add(new Canvas(CanvasOrder.Splash));
        Show(scroll.Anchored(Anchor.BottomLeft, 100, 600));

        _app.Host.PointerDown(new Vector2(50, 590));
        _app.Host.PointerMove(new Vector2(90, 10), frames: 10);
        // The pointer went 580 down, but the content may follow by no more than 30 to 40.
        Assert.InRange(600 - first.WorldRect.YMax, 30, 40);

        _app.Host.PointerUp(new Vector2(90, 10));
        _app.Host.Wait(1);
        // Back at 600 - 50 = 550. The x of 0 also shows that the sideways part of the drag moved
        // nothing.
        AssertRect(new(0, 550, 100, 50), first);
    }

    [Fact]
    public void Anchors_and_insets_are_measured_in_rem_from_the_parent()
    {
        Node badge = new Node().Anchored(Anchor.TopRight, 10, 20, x: -2, y: -2), inner = new Node().Fill(new Padding(1, 2, 3, 4));
        Show(new Node("Box", badge, inner).Anchored(Anchor.BottomLeft, 100, 100));
        AssertRect(new(88, 78, 10, 20), badge);

        // The width sets the rem to 1.25 here, because the window is high enough not to limit it.
        _app.Host.Resize(new Vector2(414 * 1.25f, 1200));
        AssertRect(new(110, 97.5f, 12.5f, 25), badge);
        // Padding takes left, right, top, bottom. In a box of 125 the left is 1.25 and the bottom
        // 4 * 1.25 = 5; the width loses 3 rem and the height 7 rem.
        AssertRect(new(1.25f, 5, 121.25f, 116.25f), inner);
    }

    /// <summary>
    /// The pairs 800 by 599 and 600 by 900 sit on either side of the limit: a shorter side of 600
    /// already picks the later two variants. Within each two, the upright window comes first.
    /// </summary>
    [Theory]
    [InlineData(360, 600, 0)]
    [InlineData(800, 599, 1)]
    [InlineData(600, 900, 2)]
    [InlineData(1280, 800, 3)]
    public void Variants_and_core_rects_follow_a_live_resize(float width, float height, int variant)
    {
        Node[] variants = [new(), new(), new(), new()];
        var sized = new SizeLayout(Square(10), Square(11), Square(12), Square(13));
        var game = new GameRect();
        Show(new Node("Screen", game, sized, new LayoutSwitch(variants[0], variants[1], variants[2], variants[3])));

        _app.Host.Resize(new Vector2(width, height));

        // Compares the whole set of active nodes, so a variant left on beside the right one fails
        // too.
        Assert.Equal([variants[variant]], variants.Where(node => node.ActiveSelf));
        Assert.Equal(DeviceUtil.Rem(10 + variant), sized.Node.Size.X);
        AssertRect(DeviceUtil.GameRect(), game);

        static SizeLayoutData Square(float rem) => SizeLayoutData.Fixed(rem, rem);
    }

    /// <summary>
    /// Without device dependence the wide window picks variant 1, and variant 2 is left as it was
    /// made, which is active. With it, variant 3 shows and variant 2 is switched off.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(true, 3, false)]
    public void A_switch_shows_the_tablet_layouts_only_when_it_depends_on_the_device(bool deviceDependent, int shown, bool tabletStaysOn)
    {
        Node[] variants = [new(), new(), new(), new()];
        var layouts = new LayoutSwitch(variants[0], variants[1], variants[2], variants[3]) { DeviceDependent = deviceDependent };
        Show(new Node("Screen", layouts));
        _app.Host.Resize(new Vector2(1280, 800));

        Assert.Equal(variants[shown], layouts.Current);
        Assert.True(variants[shown].ActiveSelf && !variants[0].ActiveSelf);
        Assert.Equal(tabletStaysOn, variants[2].ActiveSelf);
    }

    [Fact]
    public void A_size_layout_keeps_its_minimum_and_warns_of_missing_content()
    {
        // A bare node cannot tell its height for a width, so the layout falls back on the minimum
        // of 20.
        var layout = new SizeLayout(SizeLayoutData.FitHeight(new Node(), 50, 100) with { MinRemHeight = 20 });
        Show(layout);

        Assert.Equal(new Vector2(50, 20), layout.Node.Size);
        Assert.Contains(_app.Log.Problems, line => line.Contains("has Flexible Height enabled but cannot find IFlexVertical"));
    }

    [Fact]
    public void A_layout_asked_for_a_length_it_cannot_meet_says_so_in_its_own_words()
    {
        var column = FlexLayout.Column().AddFixed(new Node(), 50);
        var sideways = new FlexScroll(FlexLayout.Row());
        Show(column.Node);
        Show(sideways.Node);

        // The calls are made directly for the messages they log; the returned heights do not
        // matter. The list below also fixes their order and allows no further problem from the two
        // Show calls.
        column.GetDesiredHeight(100, 10f);
        sideways.GetDesiredHeight(100, Option.None);

        var (columnPath, scrollPath) = (DebugUtil.LogPath(column.Node), DebugUtil.LogPath(sideways.Node));
        Assert.Equal(
        [
            $"Error: Assertion failed: FlexLayout: {columnPath} has been given a maxHeight: 10, for FixedElementsOfLength: 50! " +
                "Layout will be broken!",
            $"Error: Assertion failed: FlexScroll: {scrollPath} must be set to vertical to use IFlexVertical",
        ], _app.Log.Problems);
    }

    [Fact]
    public void The_view_tree_stacks_from_the_bottom_nests_by_desired_size_and_follows_the_screen()
    {
        View first = new(), backdrop = new(), rest = new();
        var nested = new FlexView { orientation = FlexLayout.Orientation.Vertical };
        nested.AddElement(new ViewElement { view = first, div = ViewElement.Div.Rem, primaryAxisDim = Dim.Rem(20) });
        var root = new FlexView { orientation = FlexLayout.Orientation.Vertical, spacing = Dim.Rem(2) };
        root.SetPadding(Dim.Rem(4), Dim.Zero, Dim.Rem(6), Dim.Zero);
        root.AddElement(new ViewElement { view = nested, div = ViewElement.Div.FlexContent });
        root.AddElement(new ViewElement { view = backdrop, div = ViewElement.Div.Fill, fillRespectsPadding = false });
        root.AddElement(new ViewElement { view = rest });
        var canvas = new CanvasView(root);

        Show(canvas);
        _app.Host.Resize(new Vector2(414, 900));

        // Here the first entry lies lowest: left padding 4 and bottom padding 6 give its corner.
        AssertRect(new(4, 6, 410, 20), first);
        AssertRect(new(0, 0, 414, 900), backdrop);
        // The backdrop takes no length but keeps its gap, so this view starts at 6 + 20 + 2 + 2 =
        // 30 and gets the remaining 870.
        AssertRect(new(4, 30, 410, 870), rest);
        Assert.True(canvas.ValidateViewHierarchy());
        // Adding through the node bypasses AddElement, so the tree holds a view that its parent
        // has no entry for.
        nested.Node.AddChild(new View());
        Assert.False(canvas.ValidateViewHierarchy());
    }

    /// <summary>
    /// Compares the printed form, which has two decimals, so small float errors do not fail a test.
    /// </summary>
    private static void AssertRect(Rect expected, Node node) => Assert.Equal(expected.ToString(), Tidy(node.WorldRect).ToString());

    // Adding zero turns a rounded -0 into 0.
    private static Rect Tidy(Rect rect) => rect with { X = MathF.Round(rect.X, 3) + 0f, Y = MathF.Round(rect.Y, 3) + 0f };

    /// <summary>
    /// The step is what runs the layout; rects read before it would be stale.
    /// </summary>
    private void Show(Node node)
    {
        _canvas.AddChild(node);
        _app.Host.Step();
    }

    /// <summary>Wraps as text does: the narrower, the taller.</summary>
    private sealed class Paragraph(float area) : CustomLayout, IFlexVertical
    {
        /// <summary>
        /// The initializer fills the backing field directly. Later writes go through Change, by
        /// which the layouts above learn of the new height.
        /// </summary>
        public float Area { get; set => Change(ref field, value); } = area;

        public float GetDesiredHeight(float availableWidth, Option<float> maxHeight) => Area / availableWidth;

        public override void DoLayout()
        {
        }
    }
}
