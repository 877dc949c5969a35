/*
 * Measures where dialogs, the unlock celebration and tooltips come to rest in a running game,
 * against positions worked out here in pixels from rem sizes. Heights count upwards from the
 * bottom of the screen. Plain dialogs and tooltip buttons are added straight to the menu canvas,
 * while the celebration goes through the popup queue. A single Step catches a state before its
 * animation has got far, and Settle lets the animation finish.
 */
namespace Derevezir.Game.Tests;

public sealed class DialogTests
{
    [Fact]
    public void A_dialog_takes_its_place_by_its_anchor_and_carries_its_decorations_along()
    {
        using var game = GameDriver.Launch();
        var (height, edge, lift) = (DeviceUtil.Rem(100), DeviceUtil.Rem(20), DeviceUtil.Rem(10));

        // The slide up ends with the panel's centre half of its authored height, 240 rem, below the middle of the screen,
        // whatever the offset, which moves only where it starts.
        var slidUp = (Screen.Height / 2) - DeviceUtil.Rem(120) - (height / 2) - lift;
        (DialogAnchor Anchor, float Bottom, float BottomOnceShown)[] places =
        [
            (DialogAnchor.Top, Screen.Height - edge - height, Screen.Height - edge - height),
            (DialogAnchor.Center, (Screen.Height - height) / 2, (Screen.Height - height) / 2),
            (DialogAnchor.Bottom, edge, edge),
            (DialogAnchor.SlideUp, -height, slidUp),
        ];
        foreach (var (anchor, bottom, bottomOnceShown) in places)
        {
            var content = Kit.Box().Tall(100).Node;
            var dialog = new Dialog { anchor = anchor, autoHeight = true, widthREM = 300, yOffsetREM = 10, content = content };
            // The star's own offset of 10 rem comes on top of the dialog's.
            var star = new ExternalDialogElement("results/star", 30, ExternalElementAnchor.topRight, new Vector2(0, 10));
            dialog.externalElementsInFront.Add(star);
            game.App.MenuCanvas.Node.AddChild(dialog);
            // One frame lays the dialog out before Show. SlideUp is the only anchor whose place
            // differs afterwards; its lower edge starts at -90 rem, the height of 100 less the
            // lift of 10.
            game.Step();
            Assert.Equal(bottom + lift, content.WorldRect.Y, tolerance: 1.5f);

            dialog.Show();
            game.Settle();
            Assert.Equal(bottomOnceShown + lift, content.WorldRect.Y, tolerance: 1.5f);
            // The panel is centred, so its right edge lies 150 rem right of the middle. The lift
            // counts twice, once for the dialog and once for the star.
            var corner = new Vector2((Screen.Width + DeviceUtil.Rem(300)) / 2, bottomOnceShown + height + 2 * lift);
            Assert.InRange(Vector2.Distance(corner, star.Node.Position.AsVector2()), 0, 2);
        }
    }

    [Fact]
    public void The_celebration_rises_from_the_height_it_is_given_and_starts_again_when_asked_during_its_play()
    {
        using var game = GameDriver.Launch();
        var popup = new UnlockAnimation();
        popup.SetUnlock(new SpriteDisplay(Sprite.Load(SilverCoin.Art)), RewardsManager.SilverCoinsId, UnlockMethodType.CalendarMilestone);
        QSM.Get.Popup.EnqueuePopup(popup);
        game.Settle();
        var reward = popup.Node.Find("Rising")!;
        // Queued without a height, the reward sets out from the middle of the screen and climbs
        // 120 rem.
        Assert.Equal((Screen.Height / 2) + DeviceUtil.Rem(120), reward.Position.Y, tolerance: 1);

        // The popup is still up from the first run. The height given is in pixels, while the climb
        // stays 120 rem, so the reward must end at 100 + Rem(120) and not carry on from where it
        // stood.
        popup.ShowImplementation(100);
        game.Step();
        Assert.Equal(100, reward.Position.Y, tolerance: 1);
        // One frame after the restart the reward is still small, which shows that its growth began
        // anew along with its climb.
        Assert.InRange(popup.Node.Find("Reward")!.LocalScale.X, 0.25f, 0.5f);
        game.Settle();
        Assert.Equal(100 + DeviceUtil.Rem(120), reward.Position.Y, tolerance: 1);
    }

    [Fact]
    public void The_celebration_fades_in_a_subtitle_only_when_given_one_and_once_closing_takes_no_press_and_ends_once()
    {
        using var game = GameDriver.Launch();
        foreach (var subtitle in (ReadOnlySpan<string?>)[null, "Tier 3"])
        {
            var popup = new UnlockAnimation();
            popup.SetUnlock(new SpriteDisplay(Sprite.Load(SilverCoin.Art)), RewardsManager.SilverCoinsId, UnlockMethodType.CalendarMilestone);
            if (subtitle is not null)
            {
                popup.UseImageSubtitle(subtitle);
            }

            // A count, not a flag, so that a second ending would be noticed.
            var ended = 0;
            popup.OnDismissComplete += () => ended++;
            QSM.Get.Popup.EnqueuePopup(popup);
            game.Settle();
            // The subtitle's node exists in both cases; only its alpha tells whether it is seen.
            Assert.Equal(subtitle is null ? 0 : 1, popup.Node.Find("Subtitle")!.Group.Alpha);

            var useNow = popup.Node.Find("UnlockDialogUseNow")!;
            var pressed = 0;
            useNow.Get<Button>()!.Clicked += () => pressed++;
            popup.Dismiss();
            // A tenth of a second into the closing the button still exists, so the click below
            // lands on a popup that is on its way out. The second Dismiss falls in the same
            // stretch and must not raise OnDismissComplete again.
            game.Wait(0.1f);
            game.ClickAt(useNow.WorldRect.Center, settle: false);
            popup.Dismiss();
            game.Settle();
            Assert.Equal(0, pressed);
            Assert.Equal((1, true, false), (ended, popup.IsDestroyed, QSM.Get.Popup.IsShowing()));
        }
    }

    [Fact]
    public void The_celebration_takes_a_press_on_its_button_from_the_moment_it_shows()
    {
        using var game = GameDriver.Launch();
        var popup = new UnlockAnimation();
        popup.SetUnlock(new SpriteDisplay(Sprite.Load(SilverCoin.Art)), RewardsManager.SilverCoinsId, UnlockMethodType.CalendarMilestone);
        QSM.Get.Popup.EnqueuePopup(popup);
        // The button is looked up straight after queueing, with no settling, because the press has
        // to come while the celebration is still playing.
        var button = popup.Node.Find("UnlockDialogUseNow")!;
        var pressed = false;
        button.Get<Button>()!.Clicked += () => pressed = true;


        // Past the guard against the second half of a double click, and before the reward starts to rise.
        game.Wait(Input.DoubleClickSeconds + 0.05f);
        game.ClickAt(button.WorldRect.Center, settle: false);
        Assert.True(pressed);
    }

    [Fact]
    public void A_tooltip_button_opens_its_tip_towards_the_middle_of_the_screen_and_keeps_it_inside_a_small_one()
    {
        using var game = GameDriver.Launch(size: Sizes.SmallPhone);
        var screen = DeviceUtil.ScreenRect();
        // The first button sits near the top right corner and the second near the bottom left. The
        // third has its top edge on the middle line, so its centre lies half a side below it,
        // which is enough to send the tip upwards.
        var side = DeviceUtil.Rem(34);
        (float Left, float Bottom, bool HangsDown)[] places =
        [
            (screen.XMax - side - 4, screen.YMax - 200, true),
            (4, 100, false),
            ((screen.Width - side) / 2, (screen.Height / 2) - side, false),
        ];
        foreach (var (left, bottom, hangsDown) in places)
        {
            var button = game.App.MenuCanvas.Node.AddChild(new TooltipButton(Phrase.Literal("A few words of explanation"))).Node;
            button.SetRect(new Rect(left, bottom, side, side));
            game.Click(button);

            var tip = game.Find<TooltipPopup>().Content!.WorldRect;
            Assert.True(tip.XMin >= screen.XMin && tip.XMax <= screen.XMax, $"{tip} is not inside {screen}");
            Assert.Equal(DeviceUtil.Rem(104), tip.Height, 1f);
            // A tip that hangs down shares its top edge with the button, and one that rises shares
            // the bottom edge, so it covers the button's height instead of starting beyond it.
            Assert.Equal(hangsDown ? button.WorldRect.YMax : button.WorldRect.YMin, hangsDown ? tip.YMax : tip.YMin, 1f);
            // The tip is closed and the button removed so that neither is in the way of the next
            // row.
            game.Escape();
            button.Destroy();
        }
    }
}
