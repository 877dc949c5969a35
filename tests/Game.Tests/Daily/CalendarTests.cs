/*
 * Drives the daily calendar through GameDriver and checks what is on screen, what the save holds
 * and which analytics events went out. RecordMonth seeds a month counted back from the current
 * one, with one character per day from the 1st: g is a gold win, s a late win that can still turn
 * gold, a dot no win, and G a win not yet celebrated. Presses made with settle: false leave
 * animations running, so a test can act in the middle of them before Wait, Step or Settle moves
 * time on. The helpers at the end read the selected date, streak bars and wallet.
 */
namespace Derevezir.Game.Tests;

// Today is Wednesday, 17 March 2027.
public sealed class CalendarTests
{
    /// <summary>
    /// Remote configuration under which trophies pay silver coins; with an empty configuration the
    /// same wins pay nothing.
    /// </summary>
    private const string SilverCoins = """{"silver_coin_variant": true}""";

    [Fact]
    public void Arrows_and_swipes_reach_three_months_back_and_never_ahead()
    {
        // One month back is February, which gets 26 wins: past the 20 of the silver trophy and 2
        // short of the 28 that gold takes in that month.
        using var game = GameDriver.Launch(prepare: app => app.RecordMonth(1, new string('g', 26)));
        game.OpenCalendar();
        // A drag to the left asks for the next month. March is the last one on offer, so nothing
        // moves, and the press on the 18th, which is tomorrow, must not select it either.
        Swipe(game, -150);
        game.ClickAt(game.Find("Day18").GetCenter());
        Assert.Equal((Date(3, 17), false), (Selected(game), game.CanClick("NextMonth")));

        // Going to an earlier month selects its last day, here 28 February.
        game.Click("PreviousMonth");
        Assert.Equal(Date(2, 28), Selected(game));
        Assert.True(game.Shows("February") && game.Shows("SilverTrophy") && game.Shows("2 more wins to the next trophy"));

        // With the explanation open, a swipe must not reach the months beneath it, and Escape
        // closes only the explanation: the calendar still stands on February afterwards.
        game.Click("CalendarInfo");
        Swipe(game, 150);
        game.Escape();
        Assert.Equal(Date(2, 28), Selected(game));

        // The first two swipes go from February to January and then December, three months before
        // March. The third has nowhere to go, so the selection stays on 31 December.
        Swipe(game, 150);
        Swipe(game, 150);
        Swipe(game, 150);
        Assert.Equal((new QSDate(2026, 12, 31), false), (Selected(game), game.CanClick("PreviousMonth")));
    }

    // The months go on sliding as the sheet goes down, and the calendar opens again on the month it offers.
    [Fact]
    public void A_slide_under_way_when_the_calendar_closes_runs_on()
    {
        using var game = GameDriver.Launch();
        game.OpenCalendar();
        // Without settling, the slide to February is still running when the calendar is closed a
        // tenth of a second later.
        game.Click("PreviousMonth", settle: false);
        game.Wait(0.1f);
        game.Click("Close", settle: false);
        // One frame lets the close take effect; the pager must still be sliding after it, not
        // stopped or jumped to its end.
        game.Step();
        Assert.True(game.Find<MonthPager>().IsSliding);

        game.Settle();
        // The finished slide went to February, yet opening again starts from March, with no slide
        // left over.
        game.OpenCalendar();
        Assert.True(game.Shows("March") && !game.Find<MonthPager>().IsSliding);
    }

    /// <summary>
    /// Each press falls on a control that works at rest, so a press that got through would show: as
    /// 3 March selected, as a daily game started, or as January reached instead of February.
    /// </summary>
    [Fact]
    public void Presses_during_a_slide_neither_select_nor_play_nor_slide_again()
    {
        using var game = GameDriver.Launch();
        game.OpenCalendar();
        string[] controls = ["PreviousMonth", "Day3", "CalendarAction", "PreviousMonth"];
        // The positions are gathered by ToList before the first press. Left lazy, the query would
        // look each control up during the slide and get places that have already moved.
        foreach (var point in controls.Select(name => game.Find(name).GetCenter()).ToList())
        {
            game.ClickAt(point, settle: false);
        }

        game.Settle();
        // Only the first press counted: the calendar went back one month, to its last day, and no
        // daily game began.
        Assert.Equal((Date(2, 28), Option<QSDate>.None), (Selected(game), game.Model.DailyPuzzleDate()));
    }

    /// <summary>
    /// The state compares its date with today once, when it is made. Were the flags worked out on
    /// each reading, the first two states would change their answers when the clock passes
    /// midnight.
    /// </summary>
    [Fact]
    public void The_button_state_keeps_the_day_on_which_it_was_made()
    {
        using var game = GameDriver.Launch();
        game.SetClock(new DateTime(2027, 3, 17, 23, 59, 59));
        var today = CalendarActionButtonState.New(Date(3, 17), Option.None);
        var tomorrow = CalendarActionButtonState.New(Date(3, 18), Option.None);

        // Two seconds from 23:59:59 lead to 00:00:01 on 18 March, so a state made now for the 17th
        // is past, while the one made before midnight still says that it is neither past nor
        // future.
        game.JumpClock(TimeSpan.FromSeconds(2));
        var madeAfterMidnight = CalendarActionButtonState.New(Date(3, 17), Option.None);

        Assert.Equal((false, false), (today.IsPastDate, today.IsFutureDate));
        Assert.Equal((false, true), (tomorrow.IsPastDate, tomorrow.IsFutureDate));
        Assert.Equal((true, false), (madeAfterMidnight.IsPastDate, madeAfterMidnight.IsFutureDate));
    }

    /// <summary>
    /// Three ways into a daily game, told apart by when the model's puzzle date changes: at once
    /// for today and for a game already begun, and only after the ad has been closed for a past
    /// date.
    /// </summary>
    [Fact]
    public void The_button_plays_today_freely_a_past_date_after_an_ad_and_continues_without_one()
    {
        // With unattended off, the ad stays up until CloseAd is pressed, which leaves time to look
        // at the model while it is showing.
        using var game = GameDriver.Launch(new GameSetup { Services = """{"ads": {"unattended": false}}""" });
        game.OpenCalendar();
        game.Click("Play");
        Assert.Equal(Option.Some(Date(3, 17)), game.Model.DailyPuzzleDate());

        game.Click("DailyDate");
        game.Click("Day3");
        game.Click("Play");
        game.WaitUntil(() => game.CanClick("CloseAd"));
        // The ad is up and the model still holds today's game. The game of 3 March may begin only
        // once the ad has gone.
        Assert.Equal(Option.Some(Date(3, 17)), game.Model.DailyPuzzleDate());
        game.Click("CloseAd");
        Assert.Equal(Option.Some(Date(3, 3)), game.Model.DailyPuzzleDate());

        // The calendar opens on the date being played, 3 March, not on today. Today's game was
        // begun earlier, so its button reads Continue and leads straight back without an ad.
        game.OpenCalendar();
        Assert.Equal(Date(3, 3), Selected(game));
        game.Click("Day17");
        game.Click("Continue");
        Assert.Equal((Option.Some(Date(3, 17)), false), (game.Model.DailyPuzzleDate(), game.App.Menu.IsShowing()));
    }

    /// <summary>
    /// The wins fall on 12, 13, 15 and 16 March, with a late one on the 14th. The late win breaks
    /// the run, so the streak is 2 (15 and 16); once it is gold the run from 12 to 16 makes 5.
    /// </summary>
    [Fact]
    public void A_video_turns_a_late_win_gold_and_joins_the_streak()
    {
        using var game = GameDriver.Launch(prepare: app => app.RecordMonth(0, "...........ggsgg"));
        game.OpenCalendar(settle: false);
        game.WaitUntil(() => game.Shows("MakeItGoldTooltip"));
        // Weeks run from Sunday to Saturday and 14 March is a Sunday. At first one bar joins the
        // 15th and 16th; after the repair the streak spans two rows, 12 to 13 and 14 to 16, and
        // has two bars.
        Assert.Equal(("2", 1), (game.TextIn("StreakCount"), StreakBars(game)));

        game.Wait(Input.DoubleClickSeconds);
        game.Click("Day14");
        game.Click("MakeItGold");
        game.Click("CalendarWatchVideo");
        Assert.Equal(("5", 2), (game.TextIn("StreakCount"), StreakBars(game)));
        Assert.True(game.Shows("Completed") && !game.CanClick("CalendarAction"));
        // Assert.Single also fails on a repeated event, so each is sent exactly once. The game's
        // date is that of the repaired day, and the device's date is today.
        foreach (var name in (string[])["dailyGameRepairStreakShow", "dailyGameCheckmarkUpgradeAttempt", "dailyGameCheckmarkUpgraded"])
        {
            var sent = Assert.Single(game.Platform.Analytics.Events.Named(name));
            Assert.Equal(("20270314", "20270317"), (sent["dailyGameDate"], sent["currentDeviceDate"]));
        }
    }

    /// <summary>
    /// Neither 10 March nor 28 February has been won, so both need Play. The repair that is still
    /// running belongs to the 14th and must not put its Completed over the button of the date
    /// chosen since.
    /// </summary>
    [Theory]
    [InlineData("Day10", 3, 10, "Play")]
    [InlineData("PreviousMonth", 2, 28, "Play")]
    public void A_date_or_month_chosen_while_a_repair_plays_keeps_the_button_that_it_needs(string press, int month, int day, string button)
    {
        using var game = GameDriver.Launch(prepare: app => app.RecordMonth(0, "...........ggsgg"));
        game.OpenCalendar();
        game.Click("Day14");
        game.Click("MakeItGold");
        game.Click("CalendarWatchVideo", settle: false);
        // Half a second in, the repair's animation is under way. The saved date and the streak
        // count are checked after the next press, to show that leaving the date does not undo the
        // repair.
        game.Wait(0.5f);

        game.Click(press);
        Assert.Equal((Date(month, day), "5"), (Selected(game), game.TextIn("StreakCount")));
        Assert.True(game.CanClick(button) && !game.Shows("Completed"));
        Assert.True(game.App.SaveData.DailyGame.GetMetaData(Date(3, 14)).Unwrap().IsGold);
    }

    // The calendar may close while the video plays, as a link does: the repair still turns the date gold with its sound.
    [Fact]
    public void A_repair_whose_video_ends_after_the_calendar_has_closed_still_plays()
    {
        using var game = GameDriver.Launch(
            services: """{"ads": {"unattended": false}}""",
            prepare: app => app.RecordMonth(0, "...........ggsgg"));
        // The handler is attached before the repair starts, so that the sound is caught even
        // though no calendar is open when it plays.
        List<string> heard = [];
        game.Host.Stage.Mixer.Played += clip => heard.Add(clip.Id);
        game.OpenCalendar();
        game.Click("Day14");
        game.Click("MakeItGold");
        game.Click("CalendarWatchVideo");
        // The menu is closed by code because the video covers the screen and its controls cannot
        // be pressed.
        game.App.Menu.Close(MenuType.Calendar);
        game.Wait(3.1f);
        game.Click("CloseAd");
        game.Wait(0.3f);
        Assert.Contains("suit-explosion", heard);

        game.OpenCalendar();
        // The animated copy of the cell must not linger in the calendar when it is opened again;
        // the page's own cell shows the repaired state by itself.
        Assert.Empty(game.Find<CalendarMenuView>().Node.GetAllInChildren<AnimatedDateView>());
        Assert.True(game.Find<MonthPager>().Page.GetDateView(Date(3, 14))!.GetState() is { IsWon: true, EligibleForGold: true });
    }

    // The calendar opened again while the video played shows a month without a 31st: the date is repaired, and the page drawn,
    // without the animation, which would have no cell to copy.
    [Fact]
    public void A_repair_of_a_day_that_the_month_on_show_lacks_still_turns_it_gold()
    {
        // The clock stands in April, so one month back is March, where only the 31st has a late
        // win. With the explanation marked as seen, MakeItGold goes straight to the video, and no
        // press on CalendarWatchVideo is needed.
        using var game = GameDriver.Launch(
            now: new DateTime(2027, 4, 10, 10, 0, 0),
            services: """{"ads": {"unattended": false}}""",
            prepare: app =>
            {
                app.RecordMonth(1, new string('.', 30) + "s");
                app.Metrics.SetHasSeenMakeItGoldPopup();
            });
        game.OpenCalendar();
        game.Click("PreviousMonth");
        game.Click("Day31");
        game.Click("MakeItGold");
        // Closing and showing the menu during the video brings the calendar back on April, which
        // has 30 days, so the page on show has no cell for the date under repair.
        game.App.Menu.Close(MenuType.Calendar);
        game.App.Menu.Show(MenuType.Calendar);
        game.Wait(3.1f);
        game.Click("CloseAd");
        game.Settle();

        Assert.True(game.Shows("April"));
        Assert.Empty(game.Find<CalendarMenuView>().Node.GetAllInChildren<AnimatedDateView>());
        // The result is read from the save, since the month on show cannot display a 31st.
        Assert.True(game.App.SaveData.DailyGame.GetMetaData(new QSDate(2027, 3, 31)).Unwrap().IsGold);
    }

    /// <summary>
    /// The video is asked for on the 14th but takes two seconds to come, and the 10th is selected
    /// meanwhile. The repair must hold on to the date it was asked for and not read the selection
    /// when the video ends.
    /// </summary>
    [Fact]
    public void A_video_repairs_the_date_that_it_was_asked_for_when_another_is_selected_while_it_comes()
    {
        using var game = GameDriver.Launch(new GameSetup
        {
            Services = """{"ads": {"rewarded": {"display": {"delaySeconds": 2}}}}""",
            Prepare = app => app.RecordMonth(0, "...........ggsgg"),
        });
        game.OpenCalendar();
        game.Click("Day14");
        game.Click("MakeItGold");
        game.Click("CalendarWatchVideo", settle: false);
        game.Wait(0.5f);
        game.Click("Day10", settle: false);
        // With the half second before it, this passes the two seconds of delay, so the video has
        // started; Settle then lets the rest run out.
        game.Wait(2);
        game.Settle();

        var daily = game.App.SaveData.DailyGame;
        Assert.True(daily.GetMetaData(Date(3, 14)).Unwrap().IsGold);
        Assert.Equal("20270314", Assert.Single(game.Platform.Analytics.Events.Named("dailyGameCheckmarkUpgraded"))["dailyGameDate"]);
        // The repair leaves the player's selection on the 10th, while the streak counts the 14th
        // as gold.
        Assert.Equal((Date(3, 10), "5"), (Selected(game), game.TextIn("StreakCount")));
    }

    // Gone with the button, the label of the date before a completed one must not show again on the way back. Only the icon
    // and the label tell the dates apart: the button keeps its colours.
    [Theory]
    [InlineData("Day17", "Play")]
    [InlineData("Day14", "Make it gold")]
    public void Back_from_a_completed_date_the_buttons_label_fades_in_alone_on_the_same_button(string day, string label)
    {
        // Day12 is a gold win, whose button gives way to Completed. The press on the next date
        // brings the button back, and a tenth of a second later its label is still partly
        // transparent.
        using var game = GameDriver.Launch(prepare: app => app.RecordMonth(0, "...........ggsgg"));
        game.OpenCalendar();
        game.Click("Day12");
        game.Click(day, settle: false);
        game.Wait(0.1f);

        var button = game.Find("CalendarAction");
        // Collects the labels that can be seen at all, by multiplying opacity up to the button. A
        // leftover label would appear here as a second entry, and one that had jumped to full
        // opacity would have Fading false.
        var shown = button.SelfAndDescendants()
            .Where(node => node.Graphic is Label { Enabled: true } && Opacity(node) > 0)
            .Select(node => (((Label)node.Graphic!).Text, Fading: node.Group.Alpha < 1));
        Assert.Equal([(label, true)], shown);

        game.Settle();
        // The same fill and ink are expected for Play and for Make it gold, so nothing of one
        // date's colours may carry over to the other.
        Assert.Equal(Tone.Primary.Fill.GetColor(), button.Graphic!.Tint);
        Assert.All(button.GetAllInChildren<Label>(), text => Assert.Equal(Tone.Primary.Ink.GetColor(), text.Color));

        // Multiplies the alpha of the node's own group, if it has one, by those of its parents,
        // and stops after the button. A label at 0.5 in a group at 0.5 counts as 0.25; anything
        // above the button is left out.
        float Opacity(Node node) => (node.Get<Group>()?.Alpha ?? 1) * (node == button ? 1 : Opacity(node.Parent!));
    }

    /// <summary>
    /// 13 March 2027 is a Saturday, the last column of the grid, where a bubble centred on its day
    /// would be the likeliest to stick out over the sheet's right edge.
    /// </summary>
    [Fact]
    public void The_tip_on_a_late_win_at_the_end_of_a_week_stays_on_the_sheet_of_a_wide_window()
    {
        using var game = GameDriver.Launch(prepare: app => app.RecordMonth(0, "............sggg"), size: Sizes.Desktop);
        game.OpenCalendar(settle: false);
        game.WaitUntil(() => game.Shows("MakeItGoldTooltip"));
        game.Wait(0.5f);

        // Around climbs from a node to the named parent that holds it: the tip's whole bubble and
        // the sheet's frame. Only the left and right edges are compared.
        var (bubble, frame) = (Around(game.Find("MakeItGoldTooltip"), "Bubble").WorldRect, Around(game.Find("Day13"), "SheetFrame").WorldRect);
        Assert.True(bubble.X >= frame.X && bubble.XMax <= frame.XMax, $"{bubble} runs off {frame}");
    }

    /// <summary>
    /// The failed first try still uses up both explanations: the tooltip on the late win and the
    /// popup that leads to the video.
    /// </summary>
    [Fact]
    public void Without_a_video_nothing_is_repaired_and_the_explanations_are_not_repeated()
    {
        // The rewarded video fails to load, so each try ends in a message and 1 March stays a late
        // win.
        using var game = GameDriver.Launch(new GameSetup
        {
            Services = """{"ads": {"rewarded": {"load": {"fails": true}}}}""",
            Prepare = app => app.RecordMonth(0, "s"),
        });
        game.OpenCalendar();
        game.Click("Day1");
        game.Click("MakeItGold");
        game.Click("CalendarWatchVideo");
        // OK dismisses the message that no video came, and Escape then leaves the calendar, so
        // that it can be opened a second time.
        game.Click("OK");
        game.Escape();

        game.OpenCalendar(settle: false);
        game.Wait(1);
        Assert.False(game.Shows("MakeItGoldTooltip"));
        game.Click("Day1");
        // This time no CalendarWatchVideo is pressed: with the explanation already seen, the
        // button asks for the video directly and the waiting message appears.
        game.Click("MakeItGold");
        Assert.True(game.Shows("VideoWaitTitle"));
        Assert.False(game.App.SaveData.DailyGame.GetMetaData(Date(3, 1)).Unwrap().IsGold);
    }

    /// <summary>
    /// February has 28 days, so trophies come at 10, 20 and 28 wins. The 11th win reaches no new
    /// one and pays nothing, the silver case takes its 77 from the remote value, and without the
    /// coin variant the 10th win pays nothing.
    /// </summary>
    [Theory]
    [InlineData(10, SilverCoins, "BronzeTrophy", 200)]
    [InlineData(20, """{"silver_coin_variant": true, "daily_calendar_silver_coins_milestone_two": 77}""", "SilverTrophy", 77)]
    [InlineData(28, SilverCoins, "GoldTrophy", 500)]
    [InlineData(11, SilverCoins, "BronzeTrophy", 0)]
    [InlineData(10, "{}", "BronzeTrophy", 0)]
    public void A_new_win_is_celebrated_once_with_input_locked_and_pays_its_trophy(int wins, string remote, string trophy, int coins)
    {
        // The last win is the uncelebrated one, so 10 wins are nine times g and one G. That is why
        // the calendar opens on February instead of March.
        using var game = GameDriver.Launch(remote: remote, prepare: app => app.RecordMonth(1, new string('g', wins - 1) + "G"));
        // The balance is read before the calendar opens, because the payment belongs to the
        // opening and would otherwise be counted already.
        var before = Coins(game);
        game.OpenCalendar(settle: false);
        game.Wait(0.5f);
        // Half a second in, these controls are pressed one after another. None may open a popup,
        // change the month or cut the celebration short.
        foreach (var control in (string[])["Close", "CalendarInfo", "TrophyRoom", "StreakButton", "NextMonth", "Day1"])
        {
            game.Click(control, settle: false);
        }

        // The background counts as leaving the menu, though the sheet stays up until the celebration ends.
        game.ClickAt(new Vector2(2, Screen.Size.Y - 2), settle: false);
        Assert.False(QSM.Get.Popup.IsShowing());
        // The menu already counts as closed, and its closing has been reported once, while the
        // sheet is still on screen.
        Assert.Equal((false, 1), (game.App.Menu.IsShowing(), game.TimesSent("dailyGameCalendarClose")));
        game.Settle();
        Assert.True(game.Find<CalendarMenuView>().IsUp && game.Shows("February") && game.Shows(trophy));
        // The reward label is expected only when something was paid; for zero coins there must be
        // no +0 on screen.
        Assert.Equal((coins, coins > 0), (Coins(game) - before, game.Shows($"+{coins}")));
        Assert.Equal(coins > 0 ? 1 : 0, game.Platform.Analytics.Events.Named("coinsEarned").Count);

        // The save is loaded afresh. The win now counts as celebrated, so the calendar opens on
        // March and the balance does not rise a second time.
        game.Relaunch();
        game.OpenCalendar();
        Assert.True(game.Shows("March"));
        Assert.Equal(coins, Coins(game) - before);
    }

    // The medal that the win reaches keeps the coin that it wore, as the celebration leaves it, until the month is shown afresh.
    [Fact]
    public void A_celebration_leaves_the_coin_on_the_medal_that_it_reached_until_the_month_is_shown_again()
    {
        // Nine wins and a new tenth bring the current month to bronze, with the coins turned on.
        using var game = GameDriver.Launch(remote: SilverCoins, prepare: app => app.RecordMonth(0, "gggggggggG"));
        game.OpenCalendar(settle: false);
        game.Wait(2);
        Assert.Equal(3, CoinsOnTheBar());
        game.Settle();
        game.Click("Collect");
        Assert.True(game.Shows("BronzeTrophy"));
        // Collecting the reward does not redraw the bar: the bronze medal still wears its coin, so
        // all three medals have one. Only opening the calendar again leaves the coins of the two
        // medals still ahead.
        Assert.Equal(3, CoinsOnTheBar());

        game.Escape();
        game.OpenCalendar();
        Assert.Equal(2, CoinsOnTheBar());

        // Counts by node name and only what is active up through its parents, so coins that are
        // merely hidden do not count.
        int CoinsOnTheBar() => game.Find<MonthProgressView>().Node.SelfAndDescendants()
            .Count(node => node.Name == nameof(SilverCoin) && node.ActiveInHierarchy);
    }

    /// <summary>
    /// One escape comes almost as the celebration begins and one about four seconds in, so the
    /// reward must hold whether it has been shown or not.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(4.1f)]
    public void Escaping_a_celebration_keeps_its_reward_and_leaves_the_calendar_usable(float after)
    {
        using var game = GameDriver.Launch(remote: SilverCoins, prepare: app => app.RecordMonth(0, "gggggggggG"));
        var before = Coins(game);
        game.OpenCalendar(settle: false);
        game.Wait(after);
        // The save already holds the new balance before Escape, so the payment does not depend on
        // the celebration reaching its end. Spaces are removed so that the match does not hang on
        // how the JSON is laid out.
        Assert.Contains($":{before + 200}", game.ReadSave("PlayerWallet").Replace(" ", ""));
        game.Escape();
        // Escape does not skip the reward popup: it can still be collected, and collecting must
        // not add the 200 again, as the last assertion checks.
        game.Click("Collect");

        game.OpenCalendar();
        Assert.True(game.Shows("BronzeTrophy") && game.CanClick("Play"));
        Assert.Equal(before + 200, Coins(game));
    }

    /// <summary>
    /// After a win, Continue opens the calendar over the main menu. Leaving it must take away one
    /// layer only, whichever way it is left.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_calendar_over_the_results_by_its_background_or_the_back_key_leaves_the_main_menu_open(bool backKey)
    {
        using var game = GameDriver.Launch(remote: SilverCoins, size: Sizes.Desktop);
        game.OpenDaily();
        game.WinQuickly();
        game.WaitUntil(() => game.CanClick("Continue"));
        game.Click("Continue");
        // Today's win is the first of the month, and bronze takes 10, hence 9 more.
        game.WaitUntil(() => game.Shows("9 more wins to the next trophy"));
        game.Settle();
        if (backKey)
        {
            game.Escape();
        }
        else
        {
            // This point lies near the left edge of the wide window, beside the centred sheet, so
            // the press lands on the background.
            game.ClickAt(new Vector2(10, 300));
        }

        Assert.True(game.CanClick("MenuSettings") && game.App.Menu.IsShowing());
    }

    // One window, resized while the calendar is open: a phone, a phone on its side, a tablet upright and a tablet on its side.
    [Fact]
    public void An_open_calendar_rearranges_itself_as_the_window_changes_shape()
    {
        using var game = GameDriver.Launch();
        game.OpenCalendar();
        (Vector2 Size, string Arrangement, float WidthRem)[] screens =
        [
            (Sizes.Phone, "PhonePortrait", CalendarLayout.UprightWidthRem),
            (new Vector2(900, 560), "PhoneLandscape", CalendarLayout.WideWidthRem),
            (Sizes.Tablet, "TabletPortrait", CalendarLayout.UprightWidthRem),
            (Sizes.Desktop, "TabletLandscape", CalendarLayout.WideWidthRem),
            (Sizes.Phone, "PhonePortrait", CalendarLayout.UprightWidthRem),
        ];
        // The first size comes back at the end, so the way back from the wide arrangement is
        // tested as well as the way to it.
        foreach (var (size, arrangement, widthRem) in screens)
        {
            game.Resize(size);
            var day = game.Find("Day1");
            // Day1 is looked up again after each resize, and the arrangement that holds it is
            // taken from its parents, so this tells which arrangement is really in use.
            Assert.Equal(arrangement, day.GetInParents<CalendarArrangement>()?.Node.Name);

            var (stage, month) = (game.Find<TrophyStage>().Node.WorldRect, day.WorldRect);
            // Y grows upward. In the wide layouts the trophy stands to the left of the month, and
            // in the upright ones above it.
            Assert.True(widthRem == CalendarLayout.WideWidthRem ? stage.XMax < month.XMin : stage.YMin > month.YMax);
            var sheet = game.Find<CalendarMenuView>().GetRect().Size.X;
            // The sheet has the layout's width, unless the window is narrower, and then it has the
            // window's.
            Assert.Equal(MathF.Min(Screen.Width, DeviceUtil.Rem(widthRem)), sheet, 1f);
        }
    }

    // The months from February 2026 back, of four, five, five and six rows. The grid's first and last rows touch its top and
    // bottom, as its first and last columns touch its sides, within the pixel to which they are rounded, on a page that hangs a
    // whole number of pixels below the pager.
    [Theory]
    [InlineData(414, 800)]
    [InlineData(360, 600)]
    [InlineData(800, 1100)]
    [InlineData(1280, 800)]
    public void Every_month_fills_its_grid_from_edge_to_edge(int width, int height)
    {
        // This clock makes February 2026 the current month, so that three steps back reach
        // November 2025 and cover months of four, five and six rows.
        using var game = GameDriver.Launch(now: new DateTime(2026, 2, 11, 10, 0, 0), size: new Vector2(width, height));
        game.OpenCalendar();
        // Index pairs each row count with its place in the list. Rows follow from the weekday of
        // the 1st: February starts on a Sunday, so 28 days fill 4 rows; November starts on a
        // Saturday, so 6 empty places and 30 days make 36, which takes 6 rows.
        foreach (var (month, weeks) in ((int[])[4, 5, 5, 6]).Index())
        {
            if (month > 0)
            {
                game.Click("PreviousMonth");
            }

            var grid = game.Find<DatesView>();
            var cells = grid.ShownDateViews.Select(cell => cell.Node.WorldRect).ToList();
            var rect = grid.Node.WorldRect;
            // Cells in one row share their Y, so the number of distinct values is the number of
            // rows.
            Assert.Equal(weeks, cells.Select(cell => cell.Y).Distinct().Count());
            Assert.Equal(rect.YMin, cells.Min(cell => cell.YMin), 1f);
            Assert.Equal(rect.YMax, cells.Max(cell => cell.YMax), 1f);
            Assert.Equal(rect.XMin, cells.Min(cell => cell.XMin), 1f);
            Assert.Equal(rect.XMax, cells.Max(cell => cell.XMax), 1f);

            // Each cell's size, and its place in the grid, are whole pixels.
            var lengths = cells.SelectMany(cell => (float[])[cell.Width, cell.Height, cell.X - rect.X, rect.YMax - cell.YMax]);
            // A length passes if rounding changes it by no more than a hundredth of a pixel.
            Assert.All(lengths, length => Assert.Equal(MathF.Round(length), length, 0.01f));

            var pager = game.Find<MonthPager>();
            Assert.Equal(pager.Node.WorldRect.YMax - DeviceUtil.Rem(MonthPager.DropRem), pager.Page.Node.WorldRect.YMax, 1f);
        }

        // The page slides by whole pixels too.
        game.Click("NextMonth", settle: false);
        // Stops in the middle of the slide. The NotEqual below proves that the page is still off
        // its resting place; without it, the whole-pixel check could pass on a page that had
        // already arrived.
        game.Wait(0.1f);
        var (page, window) = (game.Find<MonthPager>().Page.Node.WorldRect, game.Find<MonthPager>().Node.WorldRect);
        Assert.NotEqual(window.X, page.X);
        Assert.All((float[])[page.X - window.X, window.YMax - page.YMax], length => Assert.Equal(MathF.Round(length), length, 0.01f));
    }

    [Fact]
    public void The_trophy_room_pages_through_the_years_with_wins_and_opens_only_playable_months()
    {
        // Seventeen months before March 2027 is October 2025, won on all 31 days and far too old
        // to be opened for play.
        using var game = GameDriver.Launch(size: Sizes.Desktop, prepare: app => app.RecordMonth(17, new string('g', 31)));
        game.OpenCalendar();
        game.Click("TrophyRoom");
        // The room opens on 2027, where only January to March can be played: the later months have
        // not come yet.
        Assert.Equal([1, 2, 3], Enumerable.Range(1, 12).Where(month => game.Find($"Month{month}").Get<Button>() is { Enabled: true }));

        // Whether a month can be opened changes what a press does there, and nothing of how its tile looks.
        Assert.Single(Enumerable.Range(1, 12).Select(month => game.Find($"Month{month}")).DistinctBy(tile =>
            (tile.Get<ButtonColor>()!.NormalColor?.Light, tile.Group.Alpha, tile.GetInChildren<VeltraneText>()!.GetTextComponent().Color)));
        Assert.False(game.CanClick("NextYear"));

        // Two presses go from 2027 through 2026 to 2025. The year between is shown although
        // nothing was won in it, and 2025, which holds the earliest win, is the end.
        game.Click("PreviousYear");
        game.Click("PreviousYear");
        Assert.Equal(("2025", true, false), (game.TextIn("Year"), game.Shows("31/31"), game.CanClick("PreviousYear")));

        // A drag to the left goes on to 2026. Its December is the oldest playable month, and
        // pressing it closes the room and shows that month with its last day selected.
        Swipe(game, -150);
        game.Click("Month12");
        Assert.Equal((new QSDate(2026, 12, 31), false), (Selected(game), QSM.Get.Popup.IsShowing()));
    }

    [Fact]
    public void The_trophy_room_gives_its_trophies_the_size_of_the_device_that_the_window_passes_for_as_it_is_resized()
    {
        // Four wins in the current month, which has 31 days, give the progress text 4/31, by which
        // the bubble is found below.
        using var game = GameDriver.Launch(size: Sizes.Phone, prepare: app => app.RecordMonth(0, "gggg"));
        var today = QSDate.Today();
        var (month, bubble) = ($"Month{today.Month}", $"4/{DateTime.DaysInMonth(today.Year, today.Month)}");
        game.OpenCalendar();
        game.Click("TrophyRoom");
        // The trophy's picture, 140 by 112, fills its place's width; a tablet's place has room above and below it.
        foreach (var (size, widthRem, heightRem) in (ReadOnlySpan<(Vector2, float, float)>)
            [(Sizes.Phone, 72.5f, 58), (Sizes.Tablet, 100, 88), (Sizes.SmallPhone, 72.5f, 58)])
        {
            // The room stays open throughout, so the trophies must be resized in place, from phone
            // to tablet and back down to a small phone.
            game.Resize(size);
            var (tile, trophy, progress) = (game.Find(month).WorldRect, game.Find($"{month}/Trophy").WorldRect, game.Find(bubble).WorldRect);
            // At a phone's width of 72.5 rem the picture is 72.5 × 112 / 140 = 58 rem high, which
            // is the whole place. At a tablet's 100 rem it is 80 rem high in a place of 88.
            Assert.Equal(DeviceUtil.Rem(heightRem), trophy.Height, 0.5f);
            Assert.Equal(DeviceUtil.Rem(widthRem), trophy.Width, 0.5f);
            Assert.True(Inside(trophy, tile) && Inside(progress, tile) && progress.YMax <= trophy.Y + 0.5f, $"at {size}");
        }

        // Half a pixel of slack on each side allows for rounding of the edges.
        static bool Inside(Rect inner, Rect outer) =>
            inner.X >= outer.X - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.Y >= outer.Y - 0.5f && inner.YMax <= outer.YMax + 0.5f;
    }

    /// <summary>
    /// The invitation needs the remote switch, a win, and a player who has not opened the calendar.
    /// The cases turn it on, then take away one of the last two conditions or the switch itself.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void The_invitation_comes_once_to_a_winner_new_to_the_calendar(bool enabled, bool knows, bool shows)
    {
        var remote = new { daily_calendar_cta_enabled = enabled, daily_calendar_cta_takes_user_to_daily_game = true };
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: Newtonsoft.Json.JsonConvert.SerializeObject(remote));
        var toolbar = ((GameController)game.Controller).Table.Toolbar;
        // Nothing has been won yet, so even with the switch on there is no invitation.
        Assert.False(toolbar.AttemptToShowDailyCalendarCTA());
        if (knows)
        {
            // Opening the calendar once is enough for the player to count as knowing it, even
            // without playing a date.
            game.OpenCalendar();
            game.Escape();
        }

        // The first deal is one move from its end, so it is won at once; the invitation is asked
        // for after the next deal.
        game.WinQuickly();
        game.NewGame();
        Assert.Equal(shows, toolbar.AttemptToShowDailyCalendarCTA());
        game.Settle();
        Assert.Equal(shows, game.Shows("DailyCTATitle"));
        if (shows)
        {
            game.Click("DailyCTAPlay");
            Assert.Equal(Option.Some(Date(3, 17)), game.Model.DailyPuzzleDate());
            // A second request is refused, since the invitation has already been shown.
            Assert.False(toolbar.AttemptToShowDailyCalendarCTA());
        }
    }

    // Whether it plays today's game is settled when it is made; either way its one button, the same, closes it.
    [Fact]
    public void The_invitation_has_one_button_that_closes_it()
    {
        using var game = GameDriver.Launch();
        // The order matters: the second popup starts a daily game that stays in the model. With
        // true first, the check for false would find that game and fail.
        foreach (var opensGame in (ReadOnlySpan<bool>)[false, true])
        {
            QSM.Get.Popup.EnqueuePopup(new DailyCalendarCTA(opensGame));
            game.Settle();
            var popup = game.Find<DailyCalendarCTA>().Node;
            // Only buttons that a press can reach are listed, and then only those inside the
            // popup, so a hidden or covered second button would not count.
            Assert.Equal(["DailyCTAPlay"], game.ReachableButtons().Where(found => found.Node.IsInside(popup)).Select(found => found.Node.Name));

            game.Click("DailyCTAPlay");
            Assert.Equal((false, opensGame), (QSM.Get.Popup.IsShowing(), game.Model.DailyPuzzleDate().IsSome()));
        }
    }

    [Fact]
    public void A_new_deal_after_a_win_under_the_served_configuration_brings_no_invitation()
    {
        // Reads the configuration file itself, so a change to it that turned the invitation on
        // would fail this test.
        var live = File.ReadAllText(Path.Combine(Assets.ConfigRoot, "remote", "live.json"));
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: live);
        game.WinQuickly();
        game.NewGame();
        game.Wait(2);
        Assert.False(game.Shows("DailyCTATitle"));
    }

    /// <summary>
    /// The same pill opens two forms of the popup. After Allow, the second press must show the text
    /// without the button that asks for permission.
    /// </summary>
    [Fact]
    public void The_streak_pill_offers_notifications_until_they_are_allowed()
    {
        using var game = GameDriver.Launch();
        game.OpenCalendar();
        game.Click("StreakButton");
        game.Click("CalendarEnableNotifications");
        game.Click("Allow");
        game.Click("StreakButton");
        Assert.True(game.Shows("CalendarNotificationBody") && !game.Shows("CalendarEnableNotifications"));
    }

    /// <summary>
    /// Both the reminder and the tooltip could follow this win; the experiment decides which, and
    /// the two must never stand together.
    /// </summary>
    [Theory]
    [InlineData(true, "CalendarEnableNotifications")]
    [InlineData(false, "MakeItGoldTooltip")]
    public void A_first_and_late_win_is_followed_by_the_reminder_in_its_experiment_and_else_by_the_tooltip(bool joins, string follows)
    {
        var variant = joins ? (int)RetentionVariant.SimplePushNotification : 0;
        using var game = GameDriver.Launch(remote: $$"""{"new_user_retention": {{variant}}}""");
        // Dismisses whatever comes up at launch until neither a popup nor the permission request
        // is left, so that none of it is taken for what follows the win.
        while (QSM.Get.Popup.IsShowing() || game.Shows("NotificationPermission"))
        {
            game.Escape();
        }

        // The game of two days ago is that of 15 March, so the win is late and not gold, which is
        // what gives the tooltip something to point at.
        game.OpenDaily(daysAgo: 2);
        game.WinQuickly();
        game.WaitUntil(() => game.CanClick("Continue"));
        game.Click("Continue", settle: false);
        game.WaitUntil(() => game.Shows(follows));
        game.Wait(1);
        // Two booleans that differ mean that exactly one of the two is showing, a second after the
        // expected one appeared.
        Assert.NotEqual(game.Shows("CalendarEnableNotifications"), game.Shows("MakeItGoldTooltip"));
    }

    /// <summary>
    /// Today's win is the first that the player makes and also the tenth of the month, so the
    /// reminder and the bronze trophy are both due. The reminder comes first, and the celebration
    /// has to wait for it without being lost.
    /// </summary>
    [Fact]
    public void A_trophy_that_comes_with_the_first_counted_win_is_paid_after_the_reminder()
    {
        using var game = GameDriver.Launch(remote: """{"silver_coin_variant": true, "new_user_retention": 1}""");
        // These nine wins are written after launch, straight into the running game's data, so that
        // only the game won next counts as the first.
        game.App.RecordMonth(0, new string('g', 9));
        game.OpenDaily();
        game.WinQuickly();
        game.WaitUntil(() => game.CanClick("Continue"));
        var before = Coins(game);
        game.Click("Continue");
        Assert.True(game.CanClick("CalendarEnableNotifications"));

        game.Escape();
        // Escape closes the reminder, which lets the celebration run up to its Collect button,
        // with the 200 already in the wallet.
        Assert.Equal((true, before + 200), (game.CanClick("Collect"), Coins(game)));
    }

    /// <summary>
    /// The fill is not simply won / 31, because the bar skips the width of each medal. The first
    /// nine wins add about 0.030 each, 0.273 in all, but the tenth adds 0.087, as it carries the
    /// bar past the bronze medal.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(9, 0.273f)]
    [InlineData(10, 0.36f)]
    [InlineData(20, 0.69f)]
    [InlineData(30, 0.9445f)]
    [InlineData(31, 1f)]
    public void The_bar_jumps_over_the_medals(int won, float fill) =>
        Assert.Equal(fill, MonthProgressView.CalculateProgressFillPercent(new MonthProgressState(won, 31)), 0.001f);

    /// <summary>
    /// Streaks of 0, 1, 3 and 6 days each give a different icon width, and none of them leaves any
    /// extra width at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 26)]
    [InlineData(3, 30)]
    [InlineData(6, 38)]
    public void The_streak_pill_grows_by_its_icon_and_the_gap_before_it(int streak, float iconRem)
    {
        // The string has 16 characters, so the streak ends yesterday, on 16 March. A streak of 3
        // is 13 dots and three wins, on the 14th to the 16th.
        using var game = GameDriver.Launch(prepare: app => app.RecordMonth(0, new string('.', 16 - streak) + new string('g', streak)));
        game.OpenCalendar();
        Assert.Equal($"{streak}", game.TextIn("StreakCount"));

        var texts = game.Find("StreakLabel").Size.X + game.Find("StreakCount").Size.X;
        var pill = game.Find<StreakCounterView>().Node.Size.X;
        // Takes the two texts off the pill's width and turns the rest into rem. What stays is a
        // fixed 40 plus the icon with its gap, so a streak of 3 leaves 70.
        Assert.Equal(40 + iconRem, (pill - texts) / DeviceUtil.Rem(), tolerance: 0.01);

        // Gold while there is a streak, and the same colour under the finger.
        var button = game.Find("StreakButton");
        Assert.Equal((streak > 0 ? Tone.SoftReward : Tone.Neutral).Fill.GetColor(), button.Graphic!.Tint);
        // The pointer is pressed and held, not released, so the tint is read in the pressed state.
        game.Host.PointerDown(button.WorldRect.Center);
        game.Wait(0.2f);
        Assert.Equal((streak > 0 ? Tone.SoftReward : Tone.Neutral).Fill.GetColor(), button.Graphic!.Tint);
    }

    // The trophy's size follows the room that the window gives the showcase, and the pieces of the new one have it; the old
    // one, wider than it is tall, topples wholly out of its frame.
    [Theory]
    [InlineData(414, 800)]
    [InlineData(1280, 800)]
    public void A_trophys_upgrade_has_the_size_of_the_trophy_shown(int width, int height)
    {
        // The two windows give the showcase different room, so a piece with a fixed size would
        // fail in at least one of them.
        using var game = GameDriver.Launch(size: new Vector2(width, height));
        game.OpenCalendar();
        var (trophy, upgrade) = (game.Find<TrophyView>().Node, game.Find<TrophyAnimationView>());
        upgrade.DoAnimation(TrophyTransition.SilverToGold, upgrade.GetDefaultAnimationDuration());
        game.Wait(upgrade.GetDefaultAnimationDuration() / 2);

        // The old trophy is the first child and the pieces of the new one come after it; gold has
        // four.
        var (old, pieces) = (Pieces(upgrade)[0], Pieces(upgrade).Skip(1).ToList());
        Assert.Equal(4, pieces.Count);
        Assert.All(pieces, piece => Assert.Equal(trophy.Size, piece.Size));
        Assert.Equal(trophy.Size, old.Size);
        // Y grows upward, so a top edge at or below the frame's bottom means that the old trophy
        // is wholly out by halfway.
        Assert.True(old.WorldRect.YMax <= upgrade.Node.WorldRect.YMin + 0.5f, $"{old.WorldRect} under {upgrade.Node.WorldRect}");
    }

    [Fact]
    public void A_medal_that_a_win_reaches_fades_in_as_it_grows_on_one_eased_timeline()
    {
        // A milestone is put straight on the menu's canvas, without a calendar, so that nothing
        // else animates it.
        using var game = GameDriver.Launch();
        var milestone = game.App.MenuCanvas.Node.AddChild(new MilestoneView(DailyGameMonthMetaData.TrophyType.Bronze));
        // Nine wins stand one short of bronze. The step draws that state before the change to ten
        // starts the animation.
        milestone.Set(new MonthProgressState(9, 31));
        game.Step();
        milestone.AnimateMilestoneWithScale(new MonthProgressState(10, 31));
        var medal = milestone.Node.Children[0];
        // The medal's first child is the picture for a trophy still ahead, and its last the one
        // for a trophy reached.
        var (ahead, reached) = (medal.Children[0], medal.Children[^1]);

        // Half a second of fading and growing, with the default ease, within a second of OutCubic. The medal it replaces
        // keeps its size as it fades.
        game.Wait(0.1f);
        // After 0.1 s the one-second OutCubic stands at 1 − 0.9³ = 0.271 s. That is 0.542 of the
        // half second, and easing out by the square gives 1 − 0.458² = 0.79.
        Assert.Equal(0.79f, reached.Group.Alpha, tolerance: 0.02);
        Assert.Equal(1 + (0.79f * 14 / 40), reached.LocalScale.X, tolerance: 0.02);
        Assert.Equal((1f, 1f), (ahead.LocalScale.X, medal.LocalScale.X));
        // At 0.3 s the outer ease has reached 1 − 0.7³ = 0.657 s, past the half second of fading,
        // so the alpha is full while the scale may still be on its way back to 1.
        game.Wait(0.2f);
        Assert.Equal(1, reached.Group.Alpha);
        game.Wait(1);
        Assert.Equal(1, reached.LocalScale.X);
    }

    // The month's page matches a date by its day of the month alone, as the celebration and the repair look their cells up.
    [Fact]
    public void A_date_of_another_month_selects_and_finds_the_cell_with_its_day_number()
    {
        using var game = GameDriver.Launch();
        game.OpenCalendar();
        var page = game.Find<MonthPager>().Page;
        // The page shows March, so 5 February stands for a date that has no cell of its own there.
        var february = Date(2, 5);

        page.SetSelectedDate(february);
        var cell = page.GetDateView(february);
        Assert.Equal(Date(3, 5), cell?.GetState().MyDate);
        // The selected cell keeps its own date, 5 March: the date passed in serves only to find
        // it, and no other cell is selected with it.
        Assert.Equal([Date(3, 5)], page.DateViews.Where(view => view.GetState().IsSelected).Select(view => view.GetState().MyDate));

        page.ClearSelectedDate();
        Assert.DoesNotContain(page.DateViews, view => view.GetState().IsSelected);
    }

    // Values cast from numbers that name no trophy: the trophy says so and throws nothing, the bar refuses them, and the trophy
    // room shows the empty plinth.
    [Fact]
    public void A_value_that_names_no_trophy_throws_no_confetti()
    {
        // The number 7 is used both as a trophy and as a transition, since each has its own
        // overload and its own message.
        using var game = GameDriver.Launch();
        game.OpenCalendar();
        var trophy = game.Find<TrophyView>();
        trophy.PlayConfetti((TrophyType)7);
        trophy.PlayConfetti((TrophyTransition)7);
        game.Step();

        // Taking the errors also checks their order and that there are no others.
        Assert.Equal(["Error: Unknown trophy type: 7", "Error: Unknown trophy transition type: 7"], game.TakeErrors());
        Assert.DoesNotContain(trophy.Node.GetAllInChildren<ParticleBurst>(), burst => burst.IsPlaying);
        Assert.Throws<ArgumentOutOfRangeException>("type", () => game.Find<MonthProgressView>().PlayConfetti((TrophyTransition)7));
        Assert.Equal(CalendarArt.Trophy(TrophyType.None).Name, TrophyRoomTrophyView.GetTrophySprite((TrophyType)7).Name);
    }

    // While the pieces fall, the mask shows its own picture, the showcase's backdrop where it lies, over the trophy behind it.
    [Fact]
    public void A_trophy_upgrade_covers_the_trophy_while_it_runs_and_puts_everything_away_when_done()
    {
        using var game = GameDriver.Launch();
        game.OpenCalendar();
        var upgrade = game.Find<TrophyAnimationView>();
        var backdrop = game.Find<TrophyStage>().Node.Children[0];
        // On a view that has not animated yet, NoTransition has nothing to show and creates no
        // pieces.
        upgrade.DoAnimation(TrophyTransition.NoTransition, upgrade.GetDefaultAnimationDuration());
        game.Step();
        Assert.Empty(Pieces(upgrade));

        upgrade.DoAnimation(TrophyTransition.NoneToBronze, upgrade.GetDefaultAnimationDuration());
        // Halfway through, the pieces are falling and the mask is up. The trophy behind must stay
        // active, as it is the mask that hides it.
        game.Wait(upgrade.GetDefaultAnimationDuration() / 2);
        var cover = game.Find("MaskGraphic");
        Assert.True(upgrade.IsMaskGraphicShown);
        Assert.Equal(backdrop.Get<VeltraneImage>()!.GetSprite(), cover.Get<VeltraneImage>()!.GetSprite());
        Assert.Equal(backdrop.WorldRect, cover.WorldRect);
        Assert.True(game.Find<TrophyView>().Node.ActiveInHierarchy);

        // Once down, every piece and the old trophy are put away, and the mask's picture with them.
        game.Wait(upgrade.GetDefaultAnimationDuration() / 2 + 0.1f);
        // Bronze has three pieces, and with the old trophy that makes four. They stay as children,
        // only inactive, so they are put away and not removed.
        Assert.Equal(1 + 3, Pieces(upgrade).Count);
        Assert.DoesNotContain(Pieces(upgrade), image => image.ActiveSelf);
        Assert.False(upgrade.IsMaskGraphicShown);

        // With the bronze pieces still there, NoTransition makes all four active again, unlike on
        // the fresh view above. Stop then removes them and hides the mask.
        upgrade.DoAnimation(TrophyTransition.NoTransition, upgrade.GetDefaultAnimationDuration());
        game.Step();
        Assert.Equal(1 + 3, Pieces(upgrade).Count(image => image.ActiveSelf));
        upgrade.Stop();
        game.Step();
        Assert.Equal((0, false), (Pieces(upgrade).Count, upgrade.IsMaskGraphicShown));
    }

    // The slide takes less time than the trophy's and the bar's fades, which its end cuts short.
    [Fact]
    public void A_slide_ends_with_the_trophy_and_the_bar_of_the_new_month_at_rest()
    {
        // All 28 days of February are won, so its bar is full and its trophy is gold, while March
        // has neither: a fade left unfinished would show in both.
        using var game = GameDriver.Launch(prepare: app => app.RecordMonth(1, new string('g', 28)));
        game.OpenCalendar();
        game.Click("PreviousMonth", settle: false);
        // Long enough for the slide to end and too short for the fades to finish by themselves.
        game.Wait(0.32f);

        Assert.Equal(1, game.Find<MonthProgressView>().FillAmount);
        var pictures = game.Find<TrophyView>().Node.SelfAndDescendants().Select(node => node.Name);
        // The names end in Trophy for the view's own node and for the pictures in it. One picture
        // means that the one leaving has been removed, not just made transparent.
        Assert.Equal(["Trophy", "GoldTrophy"], pictures.Where(name => name.EndsWith("Trophy", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Set must stop the fill in progress. If the animation went on, the second that follows would
    /// be enough for it to pull the bar away from 0.
    /// </summary>
    [Fact]
    public void A_bar_set_at_once_while_it_fills_stays_where_it_was_set()
    {
        using var game = GameDriver.Launch();
        game.OpenCalendar();
        var bar = game.Find<MonthProgressView>();
        bar.AnimateTo(new MonthProgressState(31, 31));
        game.Wait(0.1f);
        bar.Set(new MonthProgressState(0, 31));
        game.Wait(1);

        Assert.Equal(0, bar.FillAmount);
    }

    // The trophy fades to the next month's even when the two are alike, and until the old one has gone, a press throws the old
    // one's confetti.
    [Fact]
    public void The_trophy_fades_also_to_its_twin_and_a_press_meanwhile_is_for_the_trophy_leaving()
    {
        // January, two months back, is won in full, and February and March have nothing. The first
        // slide therefore goes between two empty plinths and the second from an empty one to gold.
        using var game = GameDriver.Launch(prepare: app => app.RecordMonth(2, new string('g', 31)));
        game.OpenCalendar();
        var trophy = game.Find<TrophyView>();
        game.Click("PreviousMonth", settle: false);
        game.Wait(0.1f);
        // Both plinths are there during the fade, which shows that the change is animated although
        // the pictures are the same.
        Assert.Equal(2, trophy.Node.SelfAndDescendants().Count(node => node.Name == "NoneTrophy"));

        game.Wait(0.5f);
        game.Click("PreviousMonth", settle: false);
        game.Wait(0.1f);
        // The plinth is still leaving, and it has no confetti, so nothing may play even though the
        // gold trophy is already coming in. The same press half a second later does throw it.
        game.Click(trophy.Node, settle: false);
        Assert.DoesNotContain(trophy.Node.GetAllInChildren<ParticleBurst>(), burst => burst.IsPlaying);

        game.Wait(0.5f);
        game.Click(trophy.Node, settle: false);
        Assert.Contains(trophy.Node.GetAllInChildren<ParticleBurst>(), burst => burst.IsPlaying);
    }

    // A ring that is fading out must not take away the ring of a selection made at once meanwhile.
    [Fact]
    public void A_cell_selected_at_once_while_its_ring_fades_out_keeps_its_ring()
    {
        using var game = GameDriver.Launch();
        game.OpenCalendar();
        var cell = game.Find<MonthPager>().Page.GetDateView(Date(3, 17))!;
        // The ring is the cell's last child; it is active from the start because the calendar
        // opens with today selected.
        var ring = cell.Node.Children[^1];
        Assert.True(ring.ActiveSelf);

        cell.AnimateSelected(false);
        game.Wait(0.05f);
        // Selects again while the ring is partly faded. The half second that follows gives the old
        // fade time to finish, and its end must not switch the ring off.
        cell.SetSelected(true);
        game.Wait(0.5f);
        Assert.Equal((true, 1f), (ring.ActiveSelf, ring.Group.Alpha));
    }

    /// <summary>
    /// Leaves out the mask's picture, which is also a child of the view, and keeps the order of the
    /// rest, on which the old trophy being first depends.
    /// </summary>
    private static List<Node> Pieces(TrophyAnimationView upgrade) =>
        [.. upgrade.Node.Children.Where(child => child.Name != "MaskGraphic")];

    /// <summary>
    /// Looks at the node itself first and then climbs. If no parent has the name, it runs past the
    /// root and fails with a null reference, so the name must exist.
    /// </summary>
    private static Node Around(Node node, string name) => node.Name == name ? node : Around(node.Parent!, name);

    private static QSDate Date(int month, int day) => new(2027, month, day);

    private static long Coins(GameDriver game) => game.App.SaveData.ReadPlayerWallet.SilverCoins;

    /// <summary>
    /// Single throws when no cell or more than one is selected, so each use also checks that the
    /// shown page has exactly one selected date.
    /// </summary>
    private static QSDate Selected(GameDriver game) =>
        game.Find<DatesView>().ShownDateViews.Select(cell => cell.GetState()).Single(state => state.IsSelected).MyDate;

    /// <summary>
    /// Counts the active connectors only; one that is present but switched off does not join any
    /// days.
    /// </summary>
    private static int StreakBars(GameDriver game) =>
        game.Find<DatesView>().Node.Children.Count(child => child.ActiveSelf && child.Get<StreakConnectorView>() is not null);

    /// <summary>
    /// Drags level from the middle of the screen over six frames and waits for the slide to end. A
    /// negative distance goes to the next month or year, a positive one to the previous.
    /// </summary>
    private static void Swipe(GameDriver game, float distance)
    {
        var start = Screen.Size / 2;
        game.Host.Drag(start, start + new Vector2(distance, 0), frames: 6);
        game.Settle();
    }
}
