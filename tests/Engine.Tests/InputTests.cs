/*
 * Drives the headless host's pointer, wheel and keys over small trees of boxes and checks what
 * input reaches which node. Handlers write into the Calls list of the base class, which
 * AssertCalls compares as one string and then clears, so each check covers only what came since
 * the last. Boxes lie on the middle of the 400 by 400 screen unless moved, and y grows upwards.
 */
namespace Derevezir.Engine.Tests;

public sealed class InputTests : EngineTest
{
    private static readonly Vector2 Middle = new(200);

    [Fact]
    public void A_press_bubbles_to_the_nearest_handler_and_clicks_after_the_release()
    {
        // The child has no handler of its own, so the parent records the press. The release at x =
        // 209 is still inside the child, which spans 190 to 210.
        Box("child", 20, Box("parent", 100).With(new Recorder(Calls)));

        Host.PointerDown(Middle);
        Host.PointerUp(Middle + new Vector2(9, 0));

        AssertCalls("down up click");
    }

    [Fact]
    public void The_pressed_node_keeps_the_drag_when_it_is_moved_elsewhere_and_no_click_follows()
    {
        var card = Box("card", 100).With(new Recorder(Calls));
        Host.PointerDown(Middle);
        card.SetParent(Root.AddChild(new Node("hand")));
        // From here on a hit test passes the card by, so the drag can reach it only because the
        // press is remembered.
        card.Group.BlocksInput = false;

        Host.PointerMove(Middle + new Vector2(12, 0));
        Host.PointerUp(Middle + new Vector2(12, 0));

        AssertCalls("down begin drag up end");
    }

    [Fact]
    public void Losing_focus_releases_without_a_click()
    {
        Box("card", 100).With(new Recorder(Calls));
        Host.PointerDown(Middle);

        // The pointer's own release comes after this, yet just one "up" may be recorded, and no
        // click.
        Host.Stage.SetFocused(false);
        Host.PointerUp(Middle);

        AssertCalls("down cancel up");
    }

    [Fact]
    public void A_hit_test_lists_topmost_first_and_honours_canvases_masks_and_groups()
    {
        Box("high", 50, Scenes.Persistent.AddChild(new Canvas(5)));
        // Full transparency does not keep a node from being hit.
        Box("clear", 50).Group.Alpha = 0;
        var porous = Box("porous", 50);
        // The group's setting reaches down to "porous child" too, but not to "independent", which
        // ignores its parents.
        porous.Group.BlocksInput = false;
        Box("porous child", 50, porous);
        Box("independent", 50, porous).Group.IgnoresParents = true;
        // The mask spans x from 225 to 235. "clipped" would reach from 130 to 330, over the
        // middle, but is cut off there.
        var window = Box("window", 10).With(new Mask());
        window.AnchoredPosition = new Vector2(30, 0);
        Box("clipped", 200, window);
        Box("hidden", 50).SetActive(false);
        // Without any width there is nothing to hit.
        Box("edge on", 50).LocalScale = new Vector3(0, 1, 1);

        Assert.Equal(["high", "independent", "clear"], Input.HitTest(Middle).Select(node => node.Name));
    }

    [Fact]
    public void A_button_in_a_disabled_group_stops_the_click_without_taking_it()
    {
        Box("under", 100).With(new Button(() => Calls.Add("under")));
        var panel = Box("panel", 100);
        var button = Box("button", 50, panel).Add(new Button(() => Calls.Add("button")));

        Host.Click(Middle);
        panel.Group.Interactable = false;
        Host.Click(Middle);

        // Covers both clicks: the first reaches the button, the second neither the button nor the
        // one under it.
        AssertCalls("button");
        Assert.Equal(ButtonState.Disabled, button.State);
    }

    [Fact]
    public void A_scroll_view_takes_the_drag_from_its_buttons_glides_on_and_stops_at_its_end()
    {
        var scroll = Box("list", 200).Add(new ScrollView());
        scroll.Content.Size = new Vector2(200, 600);
        scroll.Content.AddChild(new Node().Stretch().With(new Button(() => Calls.Add("click"))));

        Host.Drag(Middle, Middle + new Vector2(0, 50), frames: 10);
        var released = scroll.Offset.Y;
        Host.Wait(3);
        // Content of 600 in a view of 200 leaves 400 to scroll. The glide must add at least 20
        // after the release and stop short of that end.
        Assert.InRange(scroll.Offset.Y, released + 20, 399);
        AssertCalls("");

        Host.Wheel(Middle, notchesUp: -30);
        Host.Wait(1);
        Assert.Equal(0, scroll.VerticalPosition);

        // Only 50 are left to scroll now, so the offset, which stood at the end, has to be pulled
        // back on the next step.
        scroll.Content.Size = new Vector2(200, 250);
        Host.Step();
        Assert.Equal(50, scroll.Offset.Y);
    }

    [Fact]
    public void The_hover_follows_the_rows_that_a_wheel_scrolls_under_a_still_pointer()
    {
        var scroll = Box("list", 200).Add(new ScrollView());
        scroll.Content.Size = new Vector2(200, 600);
        // Each row is a sixth of 600, so 100 high. Unscrolled, the first spans y from 200 to 300
        // on the screen, and the pointer at 250 is on its middle.
        var first = scroll.Content.AddChild(new Node().Stretch(new Vector2(0, 5 / 6f), Vector2.One)).Add(new Button(() => { }));
        var second = scroll.Content.AddChild(new Node().Stretch(new Vector2(0, 4 / 6f), new Vector2(1, 5 / 6f))).Add(new Button(() => { }));

        // No notches: this only brings the pointer there.
        Host.Wheel(Middle + new Vector2(0, 50), notchesUp: 0);
        Assert.Equal((ButtonState.Hovered, ButtonState.Normal), (first.State, second.State));

        Host.Wheel(Middle + new Vector2(0, 50), notchesUp: -1);
        Host.Wait(1);
        Assert.Equal((ButtonState.Normal, ButtonState.Hovered), (first.State, second.State));

        Host.Stage.Input.PointerLeave();
        Host.Step();
        // The first row is back where the pointer last was, but a pointer that has left must not
        // hover it.
        scroll.Offset = Vector2.Zero;
        Host.Wait(1);
        Assert.Equal((ButtonState.Normal, ButtonState.Normal), (first.State, second.State));
    }

    [Fact]
    public void A_dropdown_unfolds_its_options_and_closes_on_a_choice_or_the_back_key()
    {
        var dropdown = Root.AddChild(new Dropdown(["red", "green", "blue"], index => Calls.Add($"{index}")));
        dropdown.Node.Size = new Vector2(100, 30);
        // The rows unfold downwards, each 30 high like the dropdown: their middles lie 30, 60 and
        // 90 below its own.
        var thirdRow = Middle - new Vector2(0, 90);

        Host.Click(dropdown);
        Host.PressKey(Key.Back);
        // The open list uses up the key press, so that nothing else acts on it. The click that
        // follows finds the list closed and chooses nothing.
        Assert.False(Input.BackPressed);
        Host.Click(thirdRow);
        AssertCalls("");

        Host.Click(dropdown);
        Host.Click(thirdRow);
        AssertCalls("2");
    }

    /// <summary>
    /// The second case is long enough but too slow, the third quick enough but too short.
    /// </summary>
    [Theory]
    [InlineData(100, 6, true)]
    [InlineData(100, 60, false)]
    [InlineData(20, 6, false)]
    public void A_swipe_is_quick_and_long(float length, int frames, bool swiped)
    {
        Input.Swiped += pointer => Calls.Add($"{pointer.Travel.X}");

        Host.Drag(Middle, Middle - new Vector2(length, 0), frames);

        AssertCalls(swiped ? $"{-length}" : "");
    }

    /// <summary>
    /// Writes into the test's own list, so the order of calls is kept across handlers and clearing
    /// that list resets the recorder too.
    /// </summary>
    private sealed class Recorder(List<string> calls) : Component, IPressHandler, IDragHandler
    {
        public void OnPointerDown(Pointer pointer) => calls.Add("down");

        public void OnPointerUp(Pointer pointer) => calls.Add("up");

        public void OnPointerClick(Pointer pointer) => calls.Add("click");

        public void OnCancel(Pointer pointer) => calls.Add("cancel");

        public void OnBeginDrag(Pointer pointer) => calls.Add("begin");

        public void OnDrag(Pointer pointer) => calls.Add("drag");

        public void OnEndDrag(Pointer pointer) => calls.Add("end");
    }
}
