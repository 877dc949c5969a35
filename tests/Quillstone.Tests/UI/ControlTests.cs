/*
 * Exercises the interface kit's controls and containers through real pointer input on a host that
 * is stepped by hand. Each test shows a control at a fixed size, acts on it, then steps or waits
 * so that layout and animation catch up before anything is measured. The expected positions follow
 * from those sizes, so changing a size in Show changes the numbers below it.
 */
namespace QS.Tests;

public sealed class ControlTests() : UiTest("""{"design_updates_button_size": true}""")
{
    [Fact]
    public void A_switch_tells_of_each_flip_at_once_and_its_knob_follows()
    {
        List<bool> flips = [];
        var row = Show(Kit.SwitchRow("OK", isOn: false, flips.Add), 300, 54);
        var (toggle, knob) = (row.ToggleButtonView, Find("Knob"));
        var offX = knob.WorldRect.X;

        // The click lands on the row's text and not on the switch, and still flips it. The notice
        // is there before any frame has run.
        Host.Click(row.Text);
        Assert.Equal([true], flips);
        Host.Wait(0.7f);
        // The knob is as wide as the switch is high, so its travel is the width less the height.
        Assert.Equal(offX + toggle.Node.Size.X - toggle.Node.Size.Y, knob.WorldRect.X, 0.01f);
        Assert.Equal(Palette.SwitchOn.Light, toggle.Node.Graphic?.Color);

        // Set from code in the middle of its slide off, it stays on: the slide does not carry the knob away.
        var onX = knob.WorldRect.X;
        Host.Click(toggle);
        Host.Step(6);
        toggle.Init(true);
        // The click that follows must do nothing.
        row.Interactable = false;
        Host.Click(toggle);
        Host.Wait(0.7f);
        // The false is from the click that began the slide off; neither Init nor the click on the
        // disabled row adds a notice.
        Assert.Equal([true, false], flips);
        Assert.Equal(Palette.SwitchOn.Light, toggle.Node.Graphic?.Color);
        Assert.Equal(onX, knob.WorldRect.X, 0.01f);
    }

    [Fact]
    public void A_kit_button_under_the_pointer_tints_towards_its_ink_and_back()
    {
        var button = Show(Kit.PrimaryButton("OK", null), 100, 50);
        var graphic = button.Node.Graphic!;
        var resting = graphic.Tint;

        Host.PointerMove(button.Node.WorldRect.Center);
        Host.Wait(0.2f);
        var hovered = graphic.Tint;
        // A corner of the screen, well away from the button.
        Host.PointerMove(Vector2.One);
        Host.Wait(0.2f);

        Assert.NotEqual(resting, hovered);
        Assert.Equal(resting, graphic.Tint);
    }

    /// <summary>
    /// A disabled button fades to half through its group's alpha, while its tint stays at rest
    /// either way.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 1f)]
    public void A_kit_button_out_of_use_fades_unless_its_screen_keeps_its_look(bool dims, float alpha)
    {
        var button = Show(Kit.PrimaryButton("OK", null), 100, 50);
        var resting = button.Node.Graphic!.Tint;
        button.DimsWhenDisabled = dims;
        button.Interactable = false;
        Host.Wait(0.2f);

        Assert.Equal(alpha, button.Node.Group.Alpha);
        Assert.Equal(resting, button.Node.Graphic.Tint);
        button.Interactable = true;
        // No wait before this: full alpha is back as soon as the button is in use again.
        Assert.Equal(1, button.Node.Group.Alpha);
    }

    [Fact]
    public void A_scroll_bar_shows_only_while_there_is_more_and_follows_the_scroll()
    {
        // Twelve rows are more than a sheet 400 high can hold, so the bar has reason to show.
        Node[] rows = [.. Enumerable.Range(0, 12).Select(i => (Node)Kit.LinkRow(Phrase.Literal($"Row {i}"), () => { }))];
        var sheet = Show(Kit.Sheet("OK", null, rows).WithFooter(Kit.PrimaryButton("Continue", null)), 300, 400);
        var (bar, view) = (Find("ScrollBar"), sheet.Scroll.ScrollView);
        var rules = sheet.Node.Children.Where(child => child.Name == "Divider").ToList();
        var start = bar.WorldRect.Y;
        Assert.Equal(1, bar.Group.Alpha);

        // The sheet does not open at position 0, so the bar has to move.
        view.VerticalPosition = 0;
        Host.Step();
        Assert.True(MathF.Abs(bar.WorldRect.Y - start) > 10);

        // The rules between the header, the body and the footer stand still whatever part of the body is in view.
        Assert.Equal(2, rules.Count);
        Assert.All(rules, rule => Assert.True(rule.ActiveInHierarchy && rule.Group.Alpha == 1));

        // Now every row fits and there is nothing left to scroll.
        sheet.Node.Size = new Vector2(300, 2000);
        Host.Step(2);
        Assert.Equal(0, bar.Group.Alpha);
    }

    [Fact]
    public void Each_click_makes_one_sound_the_switch_its_own_wherever_its_row_is_clicked()
    {
        List<string> played = [];
        Host.Stage.Mixer.Played += clip => played.Add(clip.Id);
        var (button, row) = (Kit.PrimaryButton("OK", null), Kit.SwitchRow("Cancel"));
        Show(Kit.Column(button, row), 300, 200);

        // One entry per click is expected, so a row that played the button's sound along with the
        // switch's would make the list too long.
        Host.Click(button);
        Host.Click(row.ToggleButtonView);
        Host.Click(row.Text);

        Assert.Equal(["button", "toggle", "toggle"], played);
    }

    [Fact]
    public void A_switch_knob_is_carried_past_its_end_while_the_slide_overshoots_and_settles_on_it()
    {
        var toggle = Show(new ToggleButtonView(), 300, 54);
        var knob = Find("Knob");
        // The knob's travel is the width less the height, 300 - 54 = 246.
        var onX = knob.WorldRect.X + 300 - 54;

        // A third of a second in, the slide's curve stands a tenth past its end.
        toggle.ToggleOn();
        Host.Step(21);
        Assert.InRange(knob.WorldRect.X - onX, 10, 13);
        // By now the slide has ended, and the overshoot must have left nothing behind.
        Host.Wait(0.3f);
        Assert.Equal(onX, knob.WorldRect.X, 0.01f);
    }

    [Fact]
    public void A_held_button_shrinks_until_the_pointer_leaves_it_and_every_press_and_release_takes_its_node_over()
    {
        var button = Show(Kit.PrimaryButton("OK", null), 100, 50).Node;
        // The fade is far longer than the tenth of a second waited, so if it is no longer active,
        // the press has ended it.
        var fade = button.FadeTo(0.5f, 1);
        Host.PointerDown(button.WorldRect.Center);
        Host.Wait(0.1f);
        Assert.Equal(0.96f, button.LocalScale.X, 0.001f);
        Assert.False(fade.IsActive);

        // The button is still held here; leaving it is enough to bring back the full size.
        Host.PointerMove(Vector2.One);
        Host.Wait(0.1f);
        Assert.Equal(1, button.LocalScale.X);

        // A new fade, to show that the release ends one too, even with the pointer outside the
        // button.
        fade = button.FadeTo(0.5f, 1);
        Host.PointerUp(Vector2.One);
        Host.Step();
        Assert.False(fade.IsActive);
    }

    [Fact]
    public void Tabs_tell_only_of_a_change_that_the_player_made()
    {
        List<int> changes = [];
        var tabs = Show(Kit.Tabs(changes.Add, "OK", "Cancel"), 300, 48);
        // The first tab is already selected, so clicking it is no change.
        Host.Click(tabs[0]);
        Host.Click(tabs[1]);
        // A real change, but made by code, so it is not told.
        tabs.Select(0);

        Assert.Equal([1], changes);
    }

    [Fact]
    public void Containers_follow_their_children_as_they_come_go_and_grow()
    {
        var (text, extra, last) = (Kit.Body("OK"), Kit.Box().Tall(30), Kit.Box().Tall(10));
        var column = Show(Kit.Column(Kit.Row(Kit.Box().Wide(40), text.Grow()), extra, last).Spaced(10), 200, 400);
        // Y grows upwards, so YMax is the upper edge and this is the distance down from the
        // column's top.
        float TopOfLast() => column.Node.WorldRect.YMax - last.Node.WorldRect.YMax;
        var line = text.Node.Size.Y;
        // 200 wide, less the box's 40 and the row's own gap of 8.
        Assert.Equal(152, text.Node.Size.X);
        // The row's one line, a gap of 10, the 30 of extra and another gap of 10.
        Assert.Equal(line + 50, TopOfLast());

        extra.Shown(false);
        text.Set(Phrase.Literal("Words enough to need more than two lines of this column"));
        Host.Step();
        Assert.True(text.Node.Size.Y > 2 * line);
        // A hidden child gives up its gap along with its height, so a single gap of 10 remains.
        Assert.Equal(text.Node.Size.Y + 10, TopOfLast());
    }

    [Fact]
    public void A_crowded_row_squeezes_its_texts_and_not_its_icons()
    {
        var (icon, text) = (Kit.Icon(Icons.Star), Kit.Label(Phrase.Literal("Far too many words for this")));
        var row = Show(Kit.Row(icon, text), 150, 40);

        // The icon keeps its full 24 while the text is cut down to end at the row's edge.
        Assert.Equal(24, icon.Node.Size.X);
        Assert.Equal(row.Node.WorldRect.XMax, text.Node.WorldRect.XMax);
    }

    /// <summary>
    /// The general notice comes before the one for the side. With no horizontal movement only the
    /// general one is sent, though the finger still travels 100 upwards.
    /// </summary>
    [Theory]
    [InlineData(120, "any right")]
    [InlineData(-120, "any left")]
    [InlineData(0, "any")]
    public void Swipes_are_told_apart_by_their_horizontal_direction(float dx, string expected)
    {
        List<string> notices = [];
        QSM.Get.Gesture.OnFingerSwipe += _ => notices.Add("any");
        QSM.Get.Gesture.OnFingerSwipeLeft += _ => notices.Add("left");
        QSM.Get.Gesture.OnFingerSwipeRight += _ => notices.Add("right");
        Host.Drag(new Vector2(200, 300), new Vector2(200 + dx, 400), frames: 5);

        Assert.Equal(expected, string.Join(' ', notices));
    }

    /// <summary>
    /// Below 0 the curve is mirrored through its start, so -0.5 gives the negative of 0.5. Above 1
    /// it is mirrored through its end: 1.5 gives 2 - 0.8024 = 1.1976.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 0.8024f)]
    [InlineData(1, 1)]
    [InlineData(-0.5f, -0.8024f)]
    [InlineData(1.5f, 1.1976f)]
    public void A_bezier_ease_follows_its_curve_and_mirrors_it_outside(float t, float expected) =>
        Assert.Equal(expected, Bezier.CubicBezierEase(0.25f, 0.1f, 0.25f, 1, t), 0.001f);
}
