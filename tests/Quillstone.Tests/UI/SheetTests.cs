/*
 * Tests the slide-up sheet, the fading group and the tooltip by their timing: what a tap does
 * during a movement, after it and once the thing is gone. The constructor adds one hidden sheet
 * and makes its callbacks write words into a shared list, so a test can compare the whole course
 * of events as one line of text. Times in the waits are chosen around the slide, which is still
 * running at 0.24 seconds and over at 0.4.
 */
namespace QS.Tests;

public sealed class SheetTests : UiTest
{
    private readonly List<string> _events = [];
    private readonly SlideUpDialog _sheet;

    public SheetTests()
    {
        // The button writes to the same list, so its clicks are ordered among the slide events.
        var content = Kit.Sheet("OK", null, Kit.PrimaryButton("Continue", () => _events.Add("clicked")));
        _sheet = Root.AddChild(new SlideUpDialog { Content = content });
        _sheet.OnSlideUpStarted += () => _events.Add("up");
        _sheet.OnSlideUpFinished += () => _events.Add("shown");
        _sheet.OnSlideDownStarted += () => _events.Add("down");
        _sheet.OnSlideDownFinished += () => _events.Add("hidden");
        _sheet.OnBackgroundPressed += () => _events.Add("background");
    }

    /// <summary>
    /// Five pixels in from the left and top edges, clear of a sheet that rises from the bottom.
    /// </summary>
    private static Vector2 AboveTheSheet => new(5, Screen.Height - 5);

    [Theory]
    [InlineData(true, "up shown background down hidden")]
    [InlineData(false, "up shown background")]
    public void A_background_tap_counts_once_the_sheet_has_come_to_rest(bool autoClose, string expected)
    {
        _sheet.SetAutoCloseOnBackgroundPress(autoClose);
        _sheet.SlideUp();
        // Comes while the sheet is still rising and must leave no word in the list; the tap after
        // 0.4 seconds does.
        Host.Click(AboveTheSheet);
        Host.Wait(0.4f);
        Host.Click(AboveTheSheet);
        Host.Wait(0.3f);

        Assert.Equal(expected, string.Join(' ', _events));
        Assert.Equal(!autoClose, _sheet.Node.ActiveSelf);
    }

    [Fact]
    public void A_slide_is_only_cut_short_by_force_and_a_leaving_sheet_takes_no_clicks()
    {
        _sheet.SlideUp();
        Host.Wait(0.24f);
        // An ordinary request during a slide is ignored, so no "down" appears yet.
        _sheet.SlideDown();
        Assert.Equal(["up"], _events);

        _sheet.ForceSlideDown();
        // The sheet is on its way out, so this click must not be recorded.
        Host.Click(Find("Continue"));
        _sheet.ForceSlideUp();
        Host.Wait(0.4f);
        Host.Click(Find("Continue"));

        // There is no "hidden", because the second forced slide cut off the way down before it
        // finished.
        Assert.Equal("up down up shown clicked", string.Join(' ', _events));
    }

    [Fact]
    public void A_sheet_follows_its_content_and_the_window_even_in_mid_slide()
    {
        _sheet.SlideUp();
        Host.Wait(0.1f);
        Host.Resize(new Vector2(1280, 800));
        Host.Wait(0.3f);
        var rect = _sheet.GetRect().WorldRect;
        // The slide began in the old window, so a target fixed at its start would miss the new
        // centre, 1280 / 2 = 640.
        Assert.Equal(new Vector2(640, 0), rect.GetBottomCenter());
        Assert.InRange(rect.Width, 500, 600);
        Assert.InRange(rect.Height, 100, 200);

        _sheet.Node.GetInChildren<SheetFrame>()?.Body.Add(Kit.Box().Tall(3000));
        Host.Step();
        // Content of 3000 would overflow the window; the sheet grows high but stops at the top of
        // the game rect.
        Assert.InRange(_sheet.GetRect().WorldRect.YMax, 600, DeviceUtil.GameRect().YMax);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(414, 800)]
    public void A_sheet_stays_as_drawn_under_a_popup_in_any_window(float width, float height)
    {
        Host.Resize(new Vector2(width, height));
        _sheet.SlideUp();
        Host.Wait(0.4f);
        var popup = new Popup { Content = Kit.Dialog(Kit.Title("OK")) };
        QSM.Get.Popup.EnqueuePopup(popup);
        Host.Wait(0.3f);
        // Checked both under the popup and after it has gone, so neither its coming nor its going
        // may alter the sheet's alpha.
        Assert.Equal(1, _sheet.GetRect().Group.Alpha);

        popup.Dismiss();
        Host.Wait(0.3f);
        Assert.Equal(1, _sheet.GetRect().Group.Alpha);
    }

    [Fact]
    public void A_fading_group_lets_clicks_through_only_once_it_is_out_and_showing_it_cancels_the_dismissal()
    {
        var (clicks, dismissals) = (0, 0);
        var fader = Show(new ShowDismiss(), 100, 100);
        fader.Node.Add(new Button(() => clicks++));
        fader.OnDismissComplete += () => dismissals++;

        fader.Dismiss();
        // The fade has just begun and the group still takes the click.
        Host.Click(fader);
        fader.Show();
        Host.Wait(1);
        // Showing it again cancels the dismissal, so even after a second no completion is reported
        // and the alpha is back at 1.
        Assert.Equal((1, 0, 1), (clicks, dismissals, fader.Node.Group.Alpha));

        fader.Dismiss();
        Host.Wait(1);
        Host.Click(fader);
        // Faded out, the group no longer takes the click, so the count stays at 1.
        Assert.Equal((1, 1, 0), (clicks, dismissals, fader.Node.Group.Alpha));
    }

    [Fact]
    public void A_tooltip_stays_on_screen_keeps_pointing_at_its_anchor_and_hides_on_any_tap()
    {
        var anchor = Root.AddChild(new Node());
        // The anchor's centre is 25 pixels from the right edge, too near for a wide bubble centred
        // over it.
        anchor.SetRect(new Rect(Screen.Width - 40, 100, 30, 30));
        var tooltip = Root.AddChild(Kit.Tooltip(Phrase.Literal("A rather wide explanation"), anchor));
        tooltip.Show();
        Host.Wait(0.3f);

        var (arrow, bubble) = (Find("Arrow").WorldRect, Find("Bubble").WorldRect);
        Assert.Equal(anchor.WorldRect.Center.X, arrow.Center.X, 0.5f);
        // The bubble is pushed back to the screen's edge while the arrow stays under the anchor's
        // centre line.
        Assert.Equal(Screen.Width, bubble.XMax, 1f);

        // The bubble lies a pixel over the arrow's base, so that no seam shows between them.
        Assert.Equal(arrow.YMax - 1, bubble.Y, 0.01f);

        // The point lies away from both tooltip and anchor, and the tap still hides it.
        Host.Click(AboveTheSheet);
        Host.Wait(0.3f);
        Assert.False(tooltip.Node.ActiveSelf);
    }
}
