/*
 * Pins down the numbers by which rects, nodes and rem lengths turn into screen pixels. The first
 * tests call rect and dimension methods directly; the later ones start a host or a whole app,
 * change its window and read the result back from nodes, Dim and DeviceUtil. There the window and
 * the bars decide the game rect, that rect helps decide the rem, and a listener to GameRectChanged
 * must already find the new rem. The tests that switch the current culture put it back.
 */
using System.Globalization;

namespace QS.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// A rect that sticks out is moved without being cut: with y 95 and side 20 it would end at
    /// 115, so y becomes 80. One larger than the bounds, such as 150 in 100, is cut to their size
    /// and starts at their corner.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 20, 10, 10, 20)]
    [InlineData(-5, 95, 20, 0, 80, 20)]
    [InlineData(30, 30, 150, 0, 0, 100)]
    public void A_rect_is_moved_and_cut_into_its_bounds(float x, float y, float side, float toX, float toY, float toSide) =>
        Assert.Equal(new Rect(toX, toY, toSide, toSide), new Rect(x, y, side, side).AlignedWithBounds(new Rect(0, 0, 100, 100)));

    [Fact]
    public void Rects_snap_to_even_halves_and_keep_a_positive_size_in_a_mirror()
    {
        // A half goes to the even neighbour: 0.5 becomes 0, 1.5 and 2.5 both become 2, and 3.5
        // becomes 4.
        Assert.Equal(new Rect(0, 2, 2, 4), new Rect(0.5f, 1.5f, 2.5f, 3.5f).Snapped());
        // The mirror sends the span 1 to 4 to -1 to -4, so the left edge must be taken anew as -4
        // for the width to stay 3 and not turn into -3.
        Assert.Equal(new Rect(-4, 2, 3, 4), new Rect(1, 2, 3, 4).ApplyTransformation(Matrix4x4.CreateScale(-1, 1, 1)));
    }

    [Fact]
    public void A_rect_reads_for_debugging_in_the_numbers_of_the_players_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal("X: 0,5, Y: 1, Width: 2,25, Height: -3", DimRect.New(Dim.Rem(0.5f), Dim.Rem(1), Dim.Rem(2.25f), Dim.Rem(-3)).ToDebugString());
        }
        finally
        {
            // Restored in a finally block, because a failed assertion would otherwise leave the
            // German culture to whatever runs next in this context.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_node_is_placed_on_screen_whatever_its_pivot_and_keeps_its_z()
    {
        using var host = new HeadlessHost();
        var node = Scenes.Persistent.AddChild(new Node { Pivot = new Vector2(0.25f, 1) });
        node.SetZ(-3);

        node.SetRect(new Rect(10, 20, 40, 60));
        // Keeps the size of 40 by 60 and moves the node by its corner: 100 - 40 = 60 and 100 - 60
        // = 40. The uneven pivot would show up here if it leaked into the result.
        node.SetTopRight(new Vector2(100, 100));

        Assert.Equal(new Rect(60, 40, 40, 60), node.GetRect());
        Assert.Equal(node.GetRect(), node.GetAABB());
        Assert.Equal(-3, node.Position.Z);
    }

    [Fact]
    public void The_rem_fits_the_design_under_the_banner_and_follows_the_display()
    {
        using var app = FrameworkFixture.Launch();
        // Made while a rem is one pixel and read after the resize, so it has to scale with the
        // width: 100 * 1080 / 414 = 260.87.
        var length = Dim.Px(100);
        List<float> remsAtNotice = [];
        QSM.On.GameRectChanged += () => remsAtNotice.Add(Dim.RemPx);

        app.Host.Stage.Resize(new Vector2(1080, 2340), density: 3);

        Assert.True(DeviceUtil.IsPhone());
        Assert.Equal("(x:0.00, y:2160.00, width:1080.00, height:180.00)", DeviceUtil.BannerRect().ToString());
        Assert.Equal("(x:0.00, y:49.80, width:1080.00, height:2110.20)", DeviceUtil.GameRect().ToString());
        Assert.Equal(260.87f, length.AsPx, 0.01f);
        // No step has run since the resize, so the one notice came from within Resize itself.
        Assert.Single(remsAtNotice);

        app.Host.Stage.Resize(new Vector2(1280, 800), density: 1);
        app.Host.Step();
        // In this wide window the height limits the rem: 675.4 pixels are left for the game, and
        // 675.4 / 630 is about 1.072.
        Assert.Equal((800 - 108 - 16.6f) / 630, Dim.RemPx, 1e-4f);
        // The first notice belongs to the earlier size. Later ones must carry the final rem, which
        // shows that it was settled before listeners were told.
        Assert.All(remsAtNotice.Skip(1), rem => Assert.Equal(Dim.RemPx, rem));
        Assert.Contains(app.Log.Lines, line => line.Contains("Device is wide"));
    }

    [Fact]
    public void A_turn_of_the_window_reports_the_rem_in_the_numbers_of_the_players_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            using var app = FrameworkFixture.Launch();
            app.Host.Stage.Resize(new Vector2(414, 800), density: 1);
            app.Host.Step();
            // Drops the lines of startup and of the first size, so that the report found below
            // belongs to the turn.
            app.Log.Clear();

            app.Host.Stage.Resize(new Vector2(1280, 800), density: 1);
            app.Host.Step();

            var report = Assert.Single(app.Log.Lines, line => line.Contains("----- REM INFO -----"));
            Assert.Contains("\nremToFitWidth: 1,25, remToFitHeight: 1,072", report);
            // The width would allow 1.25 and the height 1.072; 1.25 / 1.072 is about 1.166, hence
            // 16.60 percent.
            Assert.Contains("\nScaling percent required: 16,60%\n", report);
            Assert.EndsWith("\n----- REM INFO -----\n", report);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData(414, 600)]
    [InlineData(1280, 800)]
    public void The_status_bar_shows_the_time_and_pushes_the_game_down(float width, float height)
    {
        using var app = FrameworkFixture.Launch();
        app.Host.Resize(new Vector2(width, height));
        // With false the bar stays hidden until SetShowing, so top and rem can be read without it
        // first.
        StatusBarManager.Init(false);
        var (top, rem) = (DeviceUtil.GameRect().GetTop(), Dim.RemPx);
        var remAtNotice = rem;
        QSM.On.GameRectChanged += () => remAtNotice = Dim.RemPx;

        StatusBarManager.SetShowing(true);
        app.Host.Time.Advance(TimeSpan.FromMinutes(7));
        app.Host.Step();

        var clock = Scenes.Persistent.Find("StatusBar")!.GetInChildren<Label>()!;
        Assert.StartsWith("10:07", clock.Text);
        Assert.Equal(top - clock.Node.Size.Y, DeviceUtil.GameRect().GetTop(), 0.01f);
        // Both windows are limited by their height, so the bar's height must lower the rem, and
        // the listener must have seen the lowered value.
        Assert.True(remAtNotice < rem && remAtNotice == Dim.RemPx);

        StatusBarManager.SetShowing(false);
        Assert.Equal(rem, Dim.RemPx);
        Assert.False(clock.IsLive);
    }

    [Fact]
    public void The_bar_is_measured_afresh_once_it_starts_and_whenever_the_density_changes()
    {
        using var app = FrameworkFixture.Launch();
        app.Host.Resize(new Vector2(414, 600));
        app.Host.Step();
        var rem = Dim.RemPx;
        // With true the bar takes its height at once, without a call to SetShowing.
        StatusBarManager.Init(true);
        Assert.True(Dim.RemPx < rem);

        app.Host.Stage.Resize(new Vector2(414, 600), density: 2);
        app.Host.Step();
        // The bar is 22 high per unit of density, so a height kept from density 1 would fail here.
        Assert.Equal(2 * 22, StatusBarManager.GetHeightBelowSafeArea());
    }
}
