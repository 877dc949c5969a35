/*
 * Plays through the five daily prizes by moving the game's clock, with relaunches between days or
 * with SetClock while a popup stays open. Claim goes from the card to the claim popup and takes
 * the prize, which leaves the reward popup open for the caller to equip from or escape. Results
 * are read from the prize states, the theme slots, the texts on screen and the analytics events.
 * Each test launches its own game with the same remote configuration, and the dates and gaps
 * between launches decide which prize is on offer.
 */
using System.Globalization;
using static Derevezir.Game.DailyPrizeState;

namespace Derevezir.Game.Tests;

public sealed class DailyPrizeTests
{
    private const string Prizes = """{"new_user_retention": 2}""";

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    // Within a pixel: lengths are rounded to whole pixels.
    private static readonly IEqualityComparer<Vector2> Near =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) <= 1.5f, _ => 0);

    [Fact]
    public void Five_days_of_claiming_equipping_and_missing()
    {
        // The deal is one move from won, so that WinQuickly can later reach the card at the end of
        // a game.
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: Prizes);
        game.Click("Game");
        Assert.Equal("FREE DAILY PRIZE", game.TextIn("PrizeTitle"));
        game.Click("DailyPrizeClaimCard");
        Assert.False(game.Shows("DailyPrizeClaimPopup/Close"));
        // With no close button on show, a click near the screen's top right corner dismisses the
        // popup, and the prize must stay available.
        game.ClickAt(DeviceUtil.ScreenRect().Max - new Vector2(4));
        Assert.False(QSM.Get.Popup.IsShowing());
        Assert.Equal(Available, States(game).First());
        Claim(game);
        game.Click("EQUIP NOW");
        Assert.Equal("New Prize Tomorrow!", game.TextIn("PrizeTitle"));
        Assert.Equal("CardbackCosmic", ThemeSlot.CardBack.Selected.Id);
        // Single also checks that the claim unlocked one item and no more.
        Assert.Equal(UnlockMethodType.CumulativeWins, game.App.SaveData.ReadPlayerWallet.UnlockedContent.Single().UnlockMethod);
        AssertClaimed(game, "Prize1_CosmicCardback", "mega_menu");

        // The second prize is never seen; the third is seen and left.
        game.Relaunch(after: 2 * Day);
        // On day three the menu with the card is opened but nothing is claimed, so seeing a prize
        // does not save it from being missed.
        game.Click("Game");
        game.Relaunch(after: Day);
        game.WinQuickly();
        // The claim was on day one and the clock has moved 2 + 1 days, so this is day four: two
        // days missed, one prize waiting and one to come.
        Assert.Equal([Claimed, Missed, Missed, Available, Future], States(game));
        Claim(game);
        game.Click("EQUIP NOW");
        AssertClaimed(game, "Prize4_FlowersBackdrop", "end_of_game");

        game.Relaunch(after: Day);
        Claim(game);
        // Escaping instead of equipping leaves the fifth prize unlocked but not selected, which
        // the last two assertions rely on.
        game.Escape();
        Assert.Equal("COMPLETED", game.TextIn("PrizeTitle"));
        Assert.False(game.Shows("PrizeTimer"));
        game.Click("DailyPrizeClaimCard");
        Assert.False(QSM.Get.Popup.IsShowing());

        game.Relaunch(after: Day);
        game.Click("Game");
        Assert.False(game.Shows("DailyPrizeClaimCard"));
        // The winter card back was claimed last but never equipped, so the cosmic one is still
        // selected although both are unlocked.
        Assert.Equal(("CardbackCosmic", "BackdropFlowers"), (ThemeSlot.CardBack.Selected.Id, ThemeSlot.Backdrop.Selected.Id));
        Assert.Equal(["CardbackCosmic", "CardbackWinter"], ThemeSlot.CardBack.Unlocked.Select(theme => theme.Id));
    }

    [Fact]
    public void At_midnight_the_open_card_and_popup_offer_the_next_prize()
    {
        var evening = new DateTime(2027, 3, 10, 22, 0, 0);
        using var game = GameDriver.Launch(remote: Prizes, now: evening);
        game.Click("Game");
        Claim(game);
        game.Escape();
        game.Click("DailyPrizeClaimCard");
        // 3594.5 seconds after 22:00 is 22:59:54.5, which leaves 1:00:05.5 to midnight. The timer
        // drops the half second and shows 01:00:05.
        game.SetClock(evening.AddSeconds(3594.5));
        Assert.Equal("01:00:05", game.TextIn("TimerRow/PrizeTimer"));
        ClaimsNothing(game);

        // Two hours after 22:00 is midnight exactly, the first moment of the second day. The popup
        // is still open, and one frame must be enough to refresh it.
        game.SetClock(evening.AddHours(2));
        game.Step();

        Assert.Equal("FREE DAILY PRIZE", game.TextIn("PrizeTitle"));
        Assert.True(game.CanClick("ClaimPrize"));
        Assert.Equal(["CLAIMED", "CLAIM", "Day 3"], new[] { "Day1", "Day2", "Day3" }.Select(game.TextIn));
        // One event for each prize, in order: the second is reported when midnight passes, without
        // a relaunch, and the first is not sent again.
        Assert.Equal(
            ["Prize1_CosmicCardback", "Prize2_CosmicBackdrop"],
            game.Platform.Analytics.Events.Named("dailyPrizeEligible").Select(sent => sent["id"]));
    }

    // The permission may come while the popup is open; the reminder reads as the permission stands when it is offered.
    [Theory]
    [InlineData(false, "REMIND ME")]
    [InlineData(true, "OK")]
    public void A_popup_left_open_past_the_last_prize_offers_the_reminder_with_its_countdown(bool allowedMeanwhile, string words)
    {
        var lastEvening = new DateTime(2027, 3, 14, 23, 0, 0);
        // Starts four days before the last evening, so the relaunch four days later lands on day
        // five, March 14 at 23:00.
        using var game = GameDriver.Launch(remote: Prizes, now: lastEvening.AddDays(-4));
        game.Click("Game");
        game.Relaunch(after: 4 * Day);
        game.Click("Game");
        game.Click("DailyPrizeClaimCard");
        Assert.True(game.Shows("ClaimPrize"));
        if (allowedMeanwhile)
        {
            // Grants the permission through the controller while the claim popup stays open, so
            // the popup has to take up a change it did not make.
            QSM.Get.PushNotificationController.RequestToggleNotificationsEnabled(true, Option.Some("settings"));
            game.Settle();
            game.Click("AllowNotifications");
        }

        // One second past midnight on March 15 the fifth prize can no longer be claimed, and the
        // set counts as completed although nothing was claimed.
        game.SetClock(lastEvening.AddHours(1).AddSeconds(1));
        game.Step();
        Assert.True(game.App.NewUserRetention.DailyPrizesCompleted());
        Assert.True(game.Shows("TimerRow/PrizeTimer"));
        Assert.Equal(words, game.TextIn("RetentionRemindMe"));
        // The icon goes with the request only: it shows while the permission is missing and is
        // gone once it is granted.
        Assert.Equal(!allowedMeanwhile, game.Shows("RetentionRemindMe/Icon"));
        ClaimsNothing(game);
    }

    [Fact]
    public void Each_tile_of_the_popup_shows_its_day_as_it_stands_and_only_today_s_glows_blue()
    {
        using var game = GameDriver.Launch(remote: Prizes);
        game.Click("Game");
        Claim(game);
        game.Escape();
        // Two days after the first claim is day three, which leaves day two as the missed one.
        game.Relaunch(after: 2 * Day);
        game.Click("Game");
        game.Click("DailyPrizeClaimCard");

        (string Day, string Words, bool Bubble, bool Overlay, bool Check, bool Dot)[] expected =
        [
            ("Day1", "CLAIMED", false, true, true, false),
            ("Day2", "MISSED", false, true, false, false),
            ("Day3", "CLAIM", true, false, false, true),
            ("Day4", "Day 4", true, false, false, false),
            ("Day5", "Day 5", true, false, false, false),
        ];
        Assert.Equal(
            expected,
            expected.Select(tile => (tile.Day, game.TextIn(tile.Day), game.Shows($"{tile.Day}/Bubble"), game.Shows($"{tile.Day}/Overlay"),
                game.Shows($"{tile.Day}/PrizeCheck"), game.Shows($"{tile.Day}/PrizeNotif"))));

        // The list follows the order of the tiles, so index 2 is day three, today's.
        var shadows = expected.Select(tile => game.Find(tile.Day).Get<VeltraneImage>()!.Image.Shadow!.Value.Color).ToList();
        Assert.Equal((Color)Palette.Sky, shadows[2]);
        // The other four tiles must share one shadow colour, so comparing today's with the first
        // tile's below settles it for all of them.
        Assert.Single(shadows.Where((_, day) => day != 2).Distinct());
        Assert.NotEqual(shadows[2], shadows[0]);

        // The missed day's word, the coming days' words and today's bubble are one white.
        Assert.Single(new[] { Ink("Day2"), Ink("Day4"), Ink("Day5"), Fill("Day3/Bubble") }.Distinct());

        // Only the claim button claims.
        game.ClickAt(game.Find("Day3").GetRect().Center);
        Assert.True(game.Shows(nameof(DailyPrizeClaimPopup)));
        // Skipping the claim made on day one must leave nothing, so the click on the tile sent no
        // second one.
        Assert.Empty(game.Platform.Analytics.Events.Named("dailyPrizeClaimed").Skip(1));

        // Expects exactly one label on or below the tile; a second would make Single fail.
        Color Ink(string day) => game.Find(day).SelfAndDescendants().Select(node => node.Graphic).OfType<Label>().Single().Color;

        Color Fill(string path) => game.Find(path).Get<VeltraneImage>()!.Image.Color;
    }

    [Fact]
    public void The_reward_popup_has_one_title_for_every_prize_and_counts_down_to_midnight_after_the_last_one_too()
    {
        var evening = new DateTime(2027, 3, 10, 22, 0, 0);
        using var game = GameDriver.Launch(remote: Prizes, now: evening);
        game.Click("Game");
        (TimeSpan After, string Prize)[] claims =
            [(TimeSpan.Zero, "Prize1_CosmicCardback"), (3 * Day, "Prize4_FlowersBackdrop"), (Day, "Prize5_WinterCardback")];
        // The gaps of 0, 3 and 1 days put the claims on days one, four and five.
        foreach (var (after, prize) in claims)
        {
            // The first claim belongs to the launch already open, so only the later ones relaunch
            // and open the menu again.
            if (after > TimeSpan.Zero)
            {
                game.Relaunch(after: after);
                game.Click("Game");
            }

            Claim(game);
            AssertClaimed(game, prize, "mega_menu");
            Assert.True(game.Shows("DailyPrizeRewardPopup/Today’s prize is yours!"));
            var left = TimeLeft();
            // The launch was at 22:00, so at most two hours remain; the lower bound leaves room
            // for the time that the play itself takes.
            Assert.InRange(left, TimeSpan.FromMinutes(100), TimeSpan.FromHours(2));
            game.Wait(61);
            // The display has whole seconds, so a wait of 61 may show as one more or one less.
            Assert.InRange(left - TimeLeft(), TimeSpan.FromSeconds(60), TimeSpan.FromSeconds(62));
            game.Escape();
        }

        Assert.True(game.App.NewUserRetention.DailyPrizesCompleted());

        // The exact format makes any other shape of the countdown fail, not just a wrong time.
        TimeSpan TimeLeft() => TimeSpan.ParseExact(
            game.TextIn("DailyPrizeRewardPopup/TimerRow/PrizeTimer"), @"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_double_click_on_claim_does_not_equip_the_prize_unseen()
    {
        using var game = GameDriver.Launch(remote: Prizes);
        game.Click("Game");
        game.Click("DailyPrizeClaimCard");
        game.Click("ClaimPrize", settle: false);
        // Three frames bring the reward popup up far enough for its button to be found, but not to
        // rest.
        game.Step(3);
        // Clicks the place and not the named button, as the second half of a double click would,
        // whatever takes it there.
        game.ClickAt(game.Find("DailyPrizeEquipNow").GetRect().Center);

        Assert.Equal(Content.DEFAULT_CARD_BACK_ID, ThemeSlot.CardBack.SelectedId);
        // The early click must be swallowed without closing the popup, and the button has to work
        // once the popup has settled.
        Assert.True(game.CanClick("EQUIP NOW"));
    }

    [Fact]
    public void Remind_me_asks_for_the_permission_and_then_schedules_the_reminders()
    {
        using var game = GameDriver.Launch(remote: Prizes);
        game.Click("Game");
        Claim(game);
        game.Escape();

        game.Click("DailyPrizeClaimCard");
        game.Click("REMIND ME");
        game.Click("AllowNotifications");
        // The reminders are scheduled once the permission is granted, with no second press of the
        // button.
        Assert.Equal(5, game.Platform.Notifications.Scheduled.Count);

        game.Click("DailyPrizeClaimCard");
        game.Click("OK");
        Assert.False(QSM.Get.Popup.IsShowing());
        // The button sends the same event under both of its wordings, so the two presses add up to
        // 2.
        Assert.Equal(2, game.Platform.Analytics.Events.Named("dailyPrizeRemindMeButtonTapped").Count);
    }

    [Fact]
    public void The_check_stands_on_its_tile_s_bottom_edge_and_the_dot_sits_inside_its_top_right_corner()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: Prizes);
        game.Click("Game");
        Claim(game);
        game.Click("EQUIP NOW");
        // A day after the first claim, the first tile carries the check and the second, today's,
        // the dot.
        game.Relaunch(after: Day);
        game.Click("Game");
        var rem = DeviceUtil.Rem(1);

        // Screen y grows upwards. On the card the check covers its tile.
        var cardCheck = game.Find("DailyPrizeClaimCard/PrizeCheck");
        Assert.Equal(cardCheck.Parent!.WorldRect, cardCheck.WorldRect);
        AssertDot(game.Find("DailyPrizeClaimCard/PrizeNotif"));

        game.Click("DailyPrizeClaimCard");
        var tile = game.Find("Day1").WorldRect;
        var check = game.Find("Day1/PrizeCheck").WorldRect;
        Assert.Equal(new Vector2(68 * rem), check.Size, Near);
        // Compares the middle of the two bottom edges, so the check must be centred across the
        // tile as well as level with its base.
        Assert.Equal(new Vector2(tile.Center.X, tile.Y), new Vector2(check.Center.X, check.Y), Near);
        AssertDot(game.Find("Day2/PrizeNotif"));

        void AssertDot(Node dot)
        {
            var (corner, rect) = (dot.Parent!.WorldRect.Max, dot.WorldRect);
            Assert.Equal(new Vector2(20 * rem), rect.Size, Near);
            // The dot's centre lies 6 rem in from the parent's top right corner on both axes. With
            // half its side being 10 rem, its rectangle reaches 4 rem past that corner.
            Assert.Equal(corner - new Vector2(6 * rem), rect.Center, Near);
        }
    }

    // The claim button stays, and does nothing while no prize waits.
    private static void ClaimsNothing(GameDriver game)
    {
        // Counted before the click, so the helper also works after earlier claims.
        var claims = game.Platform.Analytics.Events.Named("dailyPrizeClaimed").Count;
        game.Click("ClaimPrize");
        Assert.True(game.Shows(nameof(DailyPrizeClaimPopup)));
        Assert.Equal(claims, game.Platform.Analytics.Events.Named("dailyPrizeClaimed").Count);
    }

    private static void Claim(GameDriver game)
    {
        // The card must already be on screen, so callers open the Game menu or finish a game
        // first.
        game.Click("DailyPrizeClaimCard");
        game.Click("ClaimPrize");
    }

    private static IEnumerable<DailyPrizeState> States(GameDriver game) =>
        game.App.NewUserRetention.GetDailyPrizes().Select(prize => prize.State);

    private static void AssertClaimed(GameDriver game, string id, string from)
    {
        // Takes the latest claim, so it must be called before another prize is claimed; without
        // any claim the index throws.
        var sent = game.Platform.Analytics.Events.Named("dailyPrizeClaimed")[^1];
        Assert.Equal((id, from), (sent["id"], sent["claimedFrom"]));
    }
}
