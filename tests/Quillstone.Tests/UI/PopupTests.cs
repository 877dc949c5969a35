/*
 * Exercises the popup controller and the error popups through real clicks and waits. The
 * controller keeps a queue and a stack: EnqueuePopup shows a popup when nothing is up and
 * otherwise lets it wait, ShowNow puts one on top of the stack, and the queue moves on once the
 * stack has faded out. Waits of 0.2 to 0.5 seconds let fades finish, while shorter ones look into
 * the middle of a fade. The remaining tests cover taps beside the panel, dialogs in low windows
 * and the numbered queue of errors.
 */
namespace QS.Tests;

public sealed class PopupTests : UiTest
{
    private static PopupController Popups => QSM.Get.Popup;

    [Fact]
    public void Queued_popups_wait_until_the_whole_stack_has_faded_out()
    {
        var (first, second, urgent) = (new Popup(), new Popup(), new Popup());
        Popups.EnqueuePopup(first);
        // Waits behind the first popup. The task ends when this popup has been dismissed, not when
        // it is shown.
        var secondDone = Popups.DisplayPopupToCompletion(second);
        Popups.ShowNow(urgent);

        Popups.CloseCurrentPopup();
        Host.Wait(0.3f);
        Assert.True(urgent.IsDestroyed);
        // Closing the urgent popup uncovers the one beneath it in the stack; the queued one still
        // waits.
        Assert.Same(first, Popups.Current);

        Popups.CloseCurrentPopup();
        Host.Wait(0.1f);
        // During the fade nothing counts as showing, yet the next popup is not active either. It
        // comes up after a further 0.1 seconds.
        Assert.False(Popups.IsShowing());
        Assert.False(second.Node.ActiveSelf);

        Host.Wait(0.1f);
        Assert.Same(second, Popups.Current);
        Assert.False(secondDone.IsCompleted);

        second.Dismiss();
        Host.Wait(0.2f);
        Assert.True(secondDone.IsCompletedSuccessfully);
        Assert.False(Popups.IsShowing());
    }

    [Fact]
    public void A_popup_readied_ahead_neither_shows_nor_takes_clicks_until_it_is_queued()
    {
        var underneath = 0;
        // Covers the whole screen, so a click the popup does not catch is counted.
        Root.AddChild(new Button(() => underneath++)).Node.Stretch();
        var popup = new Popup { DismissOnVacuum = true, Content = Kit.Dialog(Kit.Title("OK")) };
        Popups.Ready(popup);
        Host.Wait(0.5f);
        Host.Click(new Vector2(5, 5));
        // The click went through, since a readied popup is inactive. The same click after queueing
        // is caught by the popup and starts its dismissal.
        Assert.Equal((1, false, false), (underneath, Popups.IsShowing(), popup.Node.ActiveInHierarchy));

        Popups.EnqueuePopup(popup);
        Host.Wait(0.5f);
        Host.Click(new Vector2(5, 5));
        Assert.Equal(1, underneath);
        Assert.True(popup.IsDismissing);
    }

    [Fact]
    public void A_double_click_acts_once_and_reaches_nothing_underneath()
    {
        var (applied, underneath) = (0, 0);
        Root.AddChild(new Button(() => underneath++)).Node.Stretch();
        var button = Kit.PrimaryButton("OK", () =>
        {
            applied++;
            Popups.CloseCurrentPopup();
        });
        Popups.EnqueuePopup(new Popup { DismissOnVacuum = true, Content = Kit.Dialog(Kit.ButtonRow(button)) });
        Host.Wait(0.5f);

        Host.Click(button);
        // The popup is already closing but still fading, so it must swallow this click without
        // running the action again, and the next one without passing it on.
        Host.Click(button);
        Host.Click(new Vector2(5, 5));

        Assert.Equal((1, 0), (applied, underneath));
    }

    /// <summary>
    /// The pair true and false shows that the area around the panel takes taps even when it is
    /// drawn with alpha 0.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_a_tap_outside_the_panel_closes_a_popup_that_allows_it(bool allowed, bool dark)
    {
        var dialog = Kit.Dialog(Kit.Title("OK"));
        Popups.EnqueuePopup(new Popup { DismissOnVacuum = allowed, ShowDarkBackground = dark, Content = dialog });
        Host.Wait(0.5f);
        Assert.Equal(dark ? 0.4f : 0, Find(nameof(VacuumButton)).Group.Alpha, 0.001f);

        Host.Click(dialog.Panel);
        Assert.True(Popups.IsShowing());

        // Near the top left corner, outside the centred panel.
        Host.Click(new Vector2(5, Screen.Height - 5));
        Assert.Equal(!allowed, Popups.IsShowing());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_popup_goes_on_top_of_whatever_shows_and_leaves_what_lies_under_it_as_drawn(bool dark)
    {
        var sheet = Root.AddChild(new SlideUpDialog { MaxRemWidth = 300, Content = Kit.Card(Kit.Title("OK")) });
        sheet.SlideUp();
        var under = new Popup { Content = Kit.Dialog(Kit.Title("OK")).Named("Under") };
        var over = new Popup { ShowDarkBackground = dark, Content = Kit.Dialog(Kit.Title("OK")).Named("Over") };
        Popups.EnqueuePopup(under);
        Host.Wait(0.5f);
        Popups.ShowNow(over);
        Host.Wait(0.5f);

        Assert.Same(over.Node, Popups.Node.Children[^1]);
        // The lower popup keeps its own shade at 0.4 and its frame opaque; covering it must not
        // dim or hide it.
        Assert.Equal((1, 0.4f), (Frame(under).Group.Alpha, Shade(under).Group.Alpha));
        Assert.Equal((1, 1, dark ? 0.4f : 0), (sheet.GetRect().Group.Alpha, over.Node.Group.Alpha, Shade(over).Group.Alpha));

        static Node Frame(Popup popup) => popup.Node.Find("Frame")!;

        // Looks among the popup's own children, because both popups have a node of this name and a
        // search from the root could return the wrong one.
        static Node Shade(Popup popup) => popup.Node.Children.First(child => child.Name == nameof(VacuumButton));
    }

    [Fact]
    public void Misuse_is_logged_and_a_destroyed_popup_does_not_hold_up_the_queue()
    {
        Popups.CloseCurrentPopup();
        Popups.EnqueuePopup(null);
        Popup[] popups = [new(), new(), new()];
        Array.ForEach(popups, Popups.EnqueuePopup);
        // The first popup is showing and this one waits. When its turn comes it is logged as null,
        // and the queue goes on to the third instead of stopping.
        popups[1].Node.DestroyNow();
        Popups.CloseCurrentPopup();
        Host.Wait(0.2f);

        Assert.Same(popups[2], Popups.Current);
        Assert.Equal(
            [
                "Error: PopupController.CloseCurrentPopup: No popups to close.",
                "Error: PopupController.EnqueuePopup: Tried to enqueue null popup.",
                "Error: PopupController.ShowNextPopupFromQueueIfNoneShowing: Tried to show null popup.",
            ],
            TakeProblems());
    }

    [Fact]
    public void A_long_dialog_scrolls_and_keeps_its_buttons_in_a_low_window()
    {
        var dialog = Kit.Dialog(Kit.Box().Tall(2000), Kit.ButtonRow(Kit.PrimaryButton("OK", null)));
        Popups.EnqueuePopup(new Popup { Content = dialog });
        Host.Resize(new Vector2(900, 420));
        Host.Wait(0.2f);

        Assert.InRange(dialog.Panel.Node.WorldRect.YMax, 0, DeviceUtil.GameRect().YMax);
        // The button's lower edge lies under the scrolled area but still inside the game rect, so
        // it stays in reach while the content scrolls.
        Assert.InRange(Find("OK").WorldRect.Y, DeviceUtil.GameRect().Y, dialog.Scroll.Node.WorldRect.Y);
        Assert.True(dialog.Scroll.ScrollView.MaxOffset.Y > 1000);
    }

    [Fact]
    public void Errors_show_one_at_a_time_numbered_in_order_and_warnings_not_at_all()
    {
        var handler = QSM.Get.GlobalErrorHandler;
        handler.HandleException("first", "at A", EngineLogType.Exception);
        // Dropped without using up a number, which is why the next error is titled 2.
        handler.HandleException("ignored", "", EngineLogType.Warning);
        handler.HandleException("second", "at B", EngineLogType.Assert);
        Host.Step(2);

        // Over nine tenths of the safe area each way, whatever shape the window takes and however short the message.
        foreach (var size in (Vector2[])[new(414, 800), new(1280, 800), new(3000, 700)])
        {
            Host.Resize(size);
            // Goes up from the title to the popup around it, and reads the safe area anew as it
            // differs with the window.
            var (popup, safe) = (Find("Title").GetInParents<QS.Internal.ErrorPopup>()!.Node.WorldRect, DeviceUtil.SafeRect());
            Assert.Equal(safe.Center, popup.Center);
            Assert.Equal(safe.Size * 0.9f, popup.Size);
            Assert.InRange(Find("Continue").WorldRect.YMin, popup.YMin, popup.YMax);
        }

        // The popup alone: nothing is laid over the rest of the screen.
        Assert.Single(handler.Node.Children);
        Host.Click(Find("Copy"));
        Assert.Equal("EXCEPTION 1\nfirst\nat A", App.Platform.Device.ClipboardText);

        // Closing the first error brings up the second, which waited meanwhile.
        Host.Click(Find("Continue"));
        Assert.Equal("ASSERT 2", Find("Title").Get<VeltraneText>()?.GetText());

        Host.Click(Find("Continue"));
        var safeArea = Assert.Single(handler.Node.Children);
        // After the last error the handler keeps its safe area node, but nothing inside it.
        Assert.Empty(safeArea.Children);
    }
}
