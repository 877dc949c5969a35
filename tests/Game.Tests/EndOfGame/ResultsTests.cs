/*
 * Checks the two end-of-game screens, the classic one with its rows and the silver-coin one with
 * its cards, along with the win animation, the payout of coins and the ways on to other games and
 * menus. Tests win a game through GameDriver, which either lets everything come to rest or,
 * through WinUntilResults, stops as soon as the results show, so that later waits are counted from
 * that moment. Rows turns the classic screen into one line of text for comparison. The remote
 * configuration passed at launch decides which screen appears.
 */
using System.Globalization;

namespace Derevezir.Game.Tests;

public sealed class ResultsTests
{
    /// <summary>
    /// Listed from top to bottom, as Rows joins the visible ones in this order and the expected
    /// texts depend on it.
    /// </summary>
    private static readonly string[] AllRows =
        ["TimeRow", "MovesRow", "ScoreRow", "TotalRow", "DailyStreakRow", "DailyWinPercentageRow", "LoyaltyPointsRow"];

    /// <summary>
    /// Time has no star, as 65 seconds do not beat the best of 60 set below; the single move is a
    /// first best and has one. The totals add the game to what was there before: 1000 + 10 = 1010,
    /// and 100 + 208 = 308. Without cumulative scoring the earlier 100 is left out.
    /// </summary>
    [Theory]
    [InlineData(ScoringMode.None, false, "Time 1:05|Moves 1*")]
    [InlineData(ScoringMode.Standard, true, "Time 1:05|Moves 1*|Score 10|Total 1010*")]
    [InlineData(ScoringMode.Vegas, false, "Time 1:05|Moves 1*|Money $208")]
    [InlineData(ScoringMode.Vegas, true, "Time 1:05|Moves 1*|Money $208|Total $308*")]
    public void The_rows_of_the_scoring_mode_count_up_with_stars_on_new_bests(ScoringMode scoring, bool cumulative, string expected)
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, prepare: app =>
        {
            app.SaveData.UpdateSettings(settings => (settings.Scoring, settings.CumulativeScoring) = (scoring, cumulative));
            app.Settings.SetVegasCumulatedCash(100);
            app.AchievementsScores.ReportLeaderboardScore(DerevezirSocialIds.StandardCumulative, 1000);
        });
        game.App.Stats.SetBestTime(GameMode.Classic, TimeSpan.FromMinutes(1));
        // Sets the clock of the running game before the win, so that the results read 1:05 without
        // the test having to play that long.
        game.App.SaveData.UpdateClassicGame(model => model.SetTime(TimeSpan.FromSeconds(65)));

        WinUntilResults(game);
        game.Wait(0.8f);
        // Part of the way in, the figures are still at zero while the star on the moves is already
        // up, so the star does not wait for the count.
        Assert.StartsWith("Time 0:00|Moves 0*", Rows(game));
        game.Settle();
        Assert.Equal(expected, Rows(game));

        // A star is all that marks a new best: its figure keeps the colour of the others.
        Color Ink(string row) => game.Find($"{row}/Value").Get<Label>()!.Color;
        Assert.Equal(Ink("TimeRow"), Ink("MovesRow"));

        game.Click("NewGame");
        // The new game must take the results down as well as start: not won, not showing, no rows.
        Assert.False(game.Model.IsGameWon() || game.Controller.IsEoGShowing() || game.Shows("TimeRow"));
        Assert.Empty(game.PictureFaults());
    }

    [Fact]
    public void Loyalty_points_get_their_row_only_once_the_programme_is_unlocked()
    {
        using var game = GameDriver.Launch();
        // Only the points are filled in; the figures for time and moves stay at zero.
        var stats = new EndOfGameStats { LoyaltyPts = 12 };
        game.Table.EndOfGame.Show(stats);
        game.Settle();
        Assert.Equal("Time 0:00|Moves 0", Rows(game));

        // The largest count passes the threshold for the unlocking whatever it is. The same stats
        // are then shown again, so the new row is owed to the count alone.
        game.App.SaveData.UpdateMetrics(metrics => metrics.GamesPlayedWithLorvex = int.MaxValue);
        game.Table.EndOfGame.Show(stats);
        game.Settle();
        Assert.EndsWith("|Loyalty points 12*", Rows(game));
        Assert.True(game.CanClick("LoyaltyPointsInfo"));
    }

    [Fact]
    public void A_daily_win_shows_its_date_and_streak_and_ends_the_offer_of_the_daily_game()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin);
        game.WinQuickly();
        // After a classic win, the daily game is still unplayed and so is offered.
        Assert.True(game.CanClick("ResultsPlayDaily"));

        game.OpenDaily();
        game.WinQuickly();
        // The month is written with the invariant culture, so the expected title does not change
        // with the language of the machine.
        Assert.Equal(Clock.Now.ToString("MMM d", CultureInfo.InvariantCulture), game.TextIn("DailyTitle"));
        Assert.EndsWith("Longest streak 1*|Daily win rate 100%", Rows(game));
        Assert.True(game.CanClick("Continue"));

        // The classic game is still won, so its results come back with it, this time without the
        // offer, as today's daily game is done.
        game.Controller.OpenClassicGame();
        game.Settle();
        Assert.Equal((true, false), (game.CanClick("NewGame"), game.Shows("ResultsPlayDaily")));
    }

    [Fact]
    public void The_button_that_leads_on_keeps_its_colour_and_shifts_its_brightness_under_the_finger()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin);
        game.OpenDaily();
        game.WinQuickly();
        // Takes the first child that is both active and coloured, as the node may hold other
        // buttons that are hidden.
        var button = game.Find<EoGContinueButton>().Node.Children.First(child => child.ActiveSelf && child.Get<ButtonColor>() is not null);
        var normal = Tone.Primary.Fill.GetColor();
        Assert.Equal(normal, button.Graphic!.Tint);

        game.Host.PointerDown(button.WorldRect.Center);
        game.Wait(0.2f);
        // The largest channel is the brightness in the HSV sense.
        var value = MathF.Max(normal.R, MathF.Max(normal.G, normal.B));
        // Brightness goes up by 0.15 where there is room and down by 0.15 where that would pass 1:
        // 0.8 would become 0.95, but 0.9 would become 0.75.
        var pressed = value + 0.15f <= 1 ? value + 0.15f : value - 0.15f;
        var tint = button.Graphic!.Tint;
        Assert.Equal(pressed, MathF.Max(tint.R, MathF.Max(tint.G, tint.B)), 0.001f);
        // Green keeps its share of the brightness, so the channels are scaled together and not
        // shifted each by the same amount.
        Assert.Equal(normal.G / value, tint.G / pressed, 0.001f);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData(Economy.SilverCoins)]
    public void A_daily_game_won_elsewhere_claims_no_record(string remote)
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: remote);
        // The largest time and move count stand for having no best, and the streak of 9 lies above
        // the new one, so nothing here can pass for a record.
        game.App.Metrics.SetPreviousBestDailyStats(new EndOfGameStats { Time = TimeSpan.MaxValue, Moves = int.MaxValue, DailyStreak = 9 });
        // Records today's win without a game being played here, so opening the daily game leads
        // straight to its results.
        game.App.SaveData.DailyGame.DEBUG_AwardWinForDate(QSDate.Today());

        game.OpenDaily();

        if (remote == Economy.SilverCoins)
        {
            // Each card must show a dash for its best and not the huge figures set above.
            Assert.All((string[])["TimeCard", "MovesCard", "ScoreCard"], card => Assert.EndsWith("Best ---", game.TextIn(card)));
        }
        else
        {
            // Time and moves have no rows, as there was no game to measure, and the streak of 1
            // has no star.
            Assert.Equal("Daily streak 1|Daily win rate ---", Rows(game));
        }
    }

    [Fact]
    public void An_event_game_that_outlives_its_event_shows_no_bests_and_leads_back_to_the_classic_game()
    {
        using var game = GameDriver.Launch(remote: Economy.SilverCoins);
        // This launch has no event in its schedule, so the id belongs to an event that the game
        // cannot find any more.
        var gameId = LiveEventGameId.FromPuzzleRemoteConfig(new LiveEventId(LiveEventType.Puzzle, "Autumn"), 0, 0);
        game.Controller.OpenLiveEventGame(gameId, dealIndex: 0, OpenedFrom.PuzzleMenu);
        game.Settle();
        game.WinQuickly();
        // The whole text of the card is compared, so a best after the count would fail.
        Assert.Equal($"Moves {game.Model.GetMoveCount()}", game.TextIn("MovesCard"));

        // With no event menu to go back to, the button must open the classic game with its toolbar
        // in working order.
        game.Click("Return");

        Assert.Equal((GameMode.Classic, true), (game.Model.GetCurrentGameMode(), game.CanClick("Game")));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData(Economy.SilverCoins)]
    public void The_results_lead_on_to_the_calendar_the_puzzle_and_in_the_end_its_rewards(string remote)
    {
        // Adds the puzzle event to the given configuration, so that both screens can lead on to
        // it.
        using var game = GameDriver.Launch(remote: EventPlay.Schedule(remote));
        game.OpenDaily();
        game.WinQuickly();
        game.Click("Continue");
        Assert.True(game.Shows(nameof(CalendarMenuView)));

        game.App.Menu.ForceCloseAllAndShow(MenuType.Puzzle);
        game.Settle();
        game.Click("Play");
        game.WinQuickly();
        game.Click("Continue");
        Assert.True(game.Shows(nameof(PuzzleMenuView)));

        // The game is started first and the pieces are revealed while it runs, so its win comes
        // when the puzzles are already complete.
        game.Click("Play");
        foreach (var (index, puzzle) in game.PuzzleEvent.PuzzleMetaDatas.Index())
        {
            // Reveals the pieces of every puzzle of the event. With none left to win, the button
            // offers the rewards instead of going on.
            game.RevealPieces(index, Enumerable.Range(0, puzzle.PuzzleGameMetaDatas.Count));
        }

        game.WinQuickly();
        game.Click("ViewRewards");
        Assert.True(game.Shows(nameof(PuzzleMenuView)));
    }

    // The classic screen's stars of a new best turn for as long as they show; nothing else of either screen moves once it has
    // entered, and the silver-coin screen's marks hold still.
    [Theory]
    [InlineData("{}", "MovesRow/Star", 100)]
    [InlineData(Economy.SilverCoins, "MovesCard/Star", 0)]
    public void Results_left_alone_hold_still_but_for_the_classic_stars(string remote, string starName, float degreesPerSecond)
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: remote);
        game.WinQuickly();
        // Long enough for the entrance to finish, so what still moves afterwards does so on its
        // own.
        game.Wait(5);
        var results = remote == "{}" ? game.Table.EndOfGame.Node : game.Table.EndOfGameSilverCoin.Node;
        // Both are taken at rest, before the second that is measured.
        var (star, version) = (game.Find(starName), results.ContentVersion);
        var angle = star.LocalEulerAngles.Z;
        game.Wait(1);

        // An angle wraps at 360, so a turn from 300 to 40 reads as -260; Normalize makes that the
        // 100 degrees it was. The tolerance of 2 covers the frames at either end.
        Assert.Equal(degreesPerSecond, Angles.Normalize(star.LocalEulerAngles.Z - angle), tolerance: 2);
        // The content version must stay the same even while the star turns, so the turning does
        // not count as a change of content.
        Assert.Equal(version, results.ContentVersion);
    }

    // The silver-coin screen has no title of a daily game: it shows the same crown after every win.
    [Fact]
    public void The_silver_coin_results_of_a_daily_win_wear_the_same_crown_as_a_classic_win()
    {
        using var game = GameDriver.Launch(remote: Economy.SilverCoins);
        game.OpenDaily();
        game.WinQuickly();

        Assert.Equal((true, false), (game.Shows("You won!"), game.Shows("DailyTitle")));
    }

    // Half the height of a short, wide window, less most of the cards, would take them down over their own button.
    [Fact]
    public void Results_at_rest_in_a_short_wide_window_stand_clear_of_their_button()
    {
        // Much wider than high, so that the cards and the button compete for little height.
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: Economy.SilverCoins, size: new Vector2(1400, 420));
        game.WinQuickly();
        game.Wait(5);

        // Y grows upwards here: the lower edge of the cards must lie above the upper edge of the
        // button.
        Assert.True(game.Find("ResultsStatistics").WorldRect.Y > game.Find("NewGame").WorldRect.YMax);
    }

    [Theory]
    [InlineData("{}", false)]
    [InlineData(Economy.SilverCoins, true)]
    public void The_results_go_out_under_the_menus_and_come_back_after_the_last(string remote, bool throughMainMenu)
    {
        using var game = GameDriver.Launch(remote: remote);
        // One figure stands for the whole screen: a row on the classic one, a card on the
        // silver-coin one.
        var figures = remote == "{}" ? "TimeRow" : "TimeCard";
        game.OpenDaily();
        game.WinQuickly();
        Assert.True(game.Shows("WinRays") && game.Shows(figures));

        game.Click("Continue");
        Assert.True(game.Shows(nameof(CalendarMenuView)));
        Assert.False(game.Shows("WinRays") || game.Shows(figures));

        game.Click("Close");
        // In the silver-coin variant the calendar closes into the main menu, so the results must
        // stay hidden for one more step.
        Assert.Equal(throughMainMenu, game.Shows(nameof(MegaMenuView)));
        if (throughMainMenu)
        {
            Assert.False(game.Shows("WinRays") || game.Shows(figures));
            // Closes the main menu, the last one up, and only then may the results return.
            game.ClickBesideSheet();
        }

        Assert.True(game.Shows("WinRays") && game.Shows(figures));
    }

    // The press counts as closing the menu, but the celebrating calendar holds its ground, and the results wait for it.
    [Theory]
    [InlineData("{}")]
    [InlineData(Economy.SilverCoins)]
    public void The_results_stay_out_while_a_press_beside_the_celebrating_calendar_leaves_it_up(string remote)
    {
        using var game = GameDriver.Launch(remote: remote);
        game.OpenDaily();
        game.WinQuickly();
        game.Click("Continue", settle: false);
        // One second in, the calendar is up and still celebrating; settling would have let the
        // celebration end.
        game.Wait(1);
        // A point two units from the left and upper edges, outside the calendar.
        game.ClickAt(new Vector2(2, Screen.Size.Y - 2), settle: false);
        game.Wait(0.5f);

        Assert.True(game.Find<CalendarMenuView>().IsUp);
        Assert.False(game.Shows("WinRays"));
    }

    [Fact]
    public void The_results_stay_as_drawn_under_the_daily_prize_popups_opened_from_them()
    {
        using var game = GameDriver.Launch(deal: Deals.Winnable, remote: """{"new_user_retention": 2}""");
        game.WinQuickly();
        game.Click(nameof(DailyPrizeClaimCard));
        Assert.True(game.Shows(nameof(DailyPrizeClaimPopup)));
        // A popup leaves the results in sight, unlike the calendar, which takes them away.
        Assert.True(game.Shows("You won!"));

        game.Click("ClaimPrize", settle: false);
        // Checked at each frame, because results that vanished for a single frame between the two
        // popups would go unnoticed after settling.
        for (var frame = 0; frame < 20; frame++)
        {
            game.Step();
            Assert.True(game.Shows("You won!"));
        }

        Assert.True(game.Shows(nameof(DailyPrizeRewardPopup)));
        game.Click("DailyPrizeEquipNow");
        Assert.True(game.Shows("You won!"));
    }

    [Fact]
    public void The_coins_of_a_win_fly_into_the_bar_once_and_the_toolbar_waits_for_the_next_game()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: Economy.SilverCoins);
        // Read before the win, as the wallet may be paid before the bar shows it.
        var before = game.Wallet.SilverCoins;

        WinUntilResults(game);
        game.Wait(1.9f);
        // The earnings have counted up to 20, but the bar still has the old balance: it must not
        // run ahead of the coins.
        Assert.Equal(("20", $"{before}"), (game.TextIn("Earnings"), game.TextIn("SilverCoins")));
        game.Wait(0.9f);
        // By now the coins are close to the bar, each within 70 units of its centre.
        Assert.All(
            game.Find("Coins").GetAllInChildren<CoinSpringFollower>(),
            coin => Assert.InRange(Vector2.Distance(coin.Node.WorldRect.Center, game.Find("SilverCoins").WorldRect.Center), 0, 70));
        game.Settle();
        Assert.Equal(($"{before + 20}", "Moves 1 New best!"), (game.TextIn("SilverCoins"), game.TextIn("MovesCard")));

        game.Click("ResultsStatistics");
        // Closes the statistics opened by the click. The results are back, and the toolbar must
        // still be withheld.
        game.Escape();
        Assert.Single(game.Platform.Analytics.Events.Named("endOfGameStatsTapped"));
        Assert.Equal((false, true), (game.CanClick("Game"), game.Shows("SilverCoins")));

        // Starting again on a won game shows its results without paying a second time.
        game.Relaunch();
        Assert.Equal(($"{before + 20}", false), (game.TextIn("SilverCoins"), game.CanClick("Game")));
        game.Click("NewGame");
        Assert.Equal((true, false), (game.CanClick("Game"), game.Shows("SilverCoins")));
    }

    /// <summary>
    /// The moments fall in different stages: the results just appearing, the coins on their way,
    /// and the earnings counted but not yet in the bar.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(1.2f)]
    [InlineData(1.9f)]
    public void Leaving_in_the_middle_of_the_celebration_leaves_nothing_of_it_behind(float seconds)
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: Economy.SilverCoins);
        WinUntilResults(game);
        game.Wait(seconds);

        game.NewGame();

        Assert.Empty(game.PictureFaults());
        // A celebration that was cut short must not report itself as complete.
        Assert.Empty(game.Platform.Analytics.Events.Named("eogAnimationComplete"));
        Assert.Equal((true, false, false), (game.CanClick("Game"), game.Shows("TimeCard"), game.Shows("Coins")));
    }

    // The coins hold in the upper middle, six tenths of the way from the top of the result cards to the currency bar.
    [Fact]
    public void The_won_coins_hold_between_the_result_cards_and_the_currency_bar()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: Economy.SilverCoins);
        game.WinQuickly(settle: false);
        // Waits for the coins to appear instead of for a fixed time, so the 0.8 seconds after it
        // always fall in their hold.
        game.WaitUntil(() => game.Shows("CoinAnchor"), "the coins spring out");
        game.Wait(0.8f);
        var coins = game.Find("CoinAnchor");

        var cards = game.Find("TimeCard");
        // Climbs from one card to the nearest ancestor that has a Flatten, the panel whose upper
        // edge the coins are measured from. It relies on there being one, as the climb has no
        // other end.
        while (cards.Get<Flatten>() is null)
        {
            cards = cards.Parent!;
        }

        // Six tenths of the way up: with the cards ending at 400 and the bar starting at 700, the
        // coins would hold at 580.
        var hold = float.Lerp(cards.WorldRect.YMax, game.App.Menu.GetBottomOfCurrencyBarArea(), 0.6f);
        Assert.Equal(hold, coins.WorldRect.Center.Y, 1f);
        Assert.Equal(DeviceUtil.ScreenRect().Width / 2, coins.WorldRect.Center.X, 1f);
    }

    [Fact]
    public void Dismissed_silver_coin_results_are_put_away_once_faded_and_come_back_whole()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: Economy.SilverCoins);
        game.WinQuickly();
        var results = game.Table.EndOfGameSilverCoin;

        game.OpenDaily();
        // The panel must be switched off once faded, not just left transparent.
        Assert.False(results.Node.ActiveSelf);

        // Shown again while it fades out, the panel stays up.
        game.WinQuickly();
        // The fade is caught after 0.2 seconds. Showing the panel again has to call off the
        // switching off that would follow the fade, or the panel would vanish after all.
        results.Dismiss();
        game.Wait(0.2f);
        results.Show(game.Results(), shouldAnimate: false);
        game.Settle();
        Assert.Equal((true, 1f, true), (results.Node.ActiveSelf, results.Node.Group.Alpha, game.CanClick("Continue")));
    }

    [Fact]
    public void Taking_the_silver_coin_results_away_hands_back_the_currency_bar_and_the_toolbar_even_when_they_were_not_up()
    {
        using var game = GameDriver.Launch(remote: Economy.SilverCoins);
        // Brings up the bar and locks the toolbar by hand, with no results on screen, so that the
        // new game is the one thing left to undo both.
        game.App.Menu.AnimateCurrencyBar(true);
        game.App.Menu.DisableToolbar();
        game.Settle();
        Assert.Equal((true, false), (game.Shows("SilverCoins"), game.CanClick("Game")));

        game.NewGame();

        Assert.Equal((false, true), (game.Shows("SilverCoins"), game.CanClick("Game")));
    }

    [Fact]
    public void Coins_in_flight_when_the_next_game_is_dealt_fly_on_into_the_bar()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: Economy.SilverCoins);
        WinUntilResults(game);
        game.Wait(1.2f);

        // Deals the next game through the controller while the coins are in the air, and leaves
        // the animations running.
        game.Controller.NewGameCheckpoint(OpenedFrom.MegaMenu);
        game.Wait(0.6f);
        // Still fully opaque: the coins are not faded out with the results.
        Assert.Equal(1, game.Find("Coins").Group.Alpha);

        game.Settle();
        Assert.Equal((true, false), (game.CanClick("Game"), game.Shows("Coins")));
    }

    [Fact]
    public void A_won_game_gives_up_no_card_to_clicks_that_follow_the_winning_one()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: Economy.SilverCoins);
        var foundations = new[] { "F0", "F1", "F2", "F3" }.Select(game.PointOnPile).ToList();
        // Worked out before the winning move: the old balance and the pay of one win. A second
        // payout would show as a higher balance.
        var coins = game.Wallet.SilverCoins + ((GameController)game.Controller).Win.GetSilverCoinsForWin();
        game.ClickCard("Ks", settle: false);
        game.WaitUntil(game.Model.IsGameWon, "the game is won");
        for (var i = 0; i < 40; i++)
        {
            // Goes round the four foundations, ten clicks each, without waiting, so the clicks
            // fall while the win is being celebrated.
            game.Host.Click(foundations[i % foundations.Count]);
        }

        // Undo must be refused as well, since taking back the winning move would let the game be
        // won and paid again.
        game.Controller.Undo();
        game.Settle();

        Assert.True(game.Model.IsGameWon());
        Assert.Equal(coins, game.Wallet.SilverCoins);
    }

    [Fact]
    public void A_resize_during_the_payout_still_counts_the_coins()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: Economy.SilverCoins);
        WinUntilResults(game);
        // Interrupts the payout on its way, when the bar may still show less than the wallet
        // holds.
        game.Wait(1.4f);

        game.Resize(Sizes.Desktop);

        // The resize ends the flight, so the bar must show the full balance at once and no coins
        // may be left.
        Assert.Equal(($"{game.Wallet.SilverCoins}", false), (game.TextIn("SilverCoins"), game.Shows("Coins")));
        Assert.Equal(Sizes.Desktop.X / 2, game.Find("MovesCard").WorldRect.Center.X, tolerance: 2);
    }

    /// <summary>
    /// The last figure is the length of the show in seconds. Three shows gather all 52 cards on the
    /// first foundation; the bouncing one leaves the 13 of its suit there.
    /// </summary>
    [Theory]
    [InlineData(CardMoveAnimation.CardTranslationPath.StockCompleteBurst, 52, 2.47f)]
    [InlineData(CardMoveAnimation.CardTranslationPath.Twirl, 52, 2.47f)]
    [InlineData(CardMoveAnimation.CardTranslationPath.Loop, 52, 2.47f)]
    [InlineData(CardMoveAnimation.CardTranslationPath.Bounce, 13, 2.225f)]
    public void Each_show_ends_in_a_burst_on_time(CardMoveAnimation.CardTranslationPath path, int onFirstFoundation, float seconds)
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin);
        var events = game.Platform.Analytics.Events;
        WinUntilResults(game);

        // Plays the given show directly and without its opening delay, so that the time runs from
        // this call.
        game.Table.EoGAnimations.PlayEoGAnimation(path, doInitialDelay: false);
        game.Wait(seconds - 0.05f);
        // The two checks bracket the end: not yet complete 0.05 seconds before it, complete 0.1
        // seconds after.
        Assert.Empty(events.Named("eogAnimationComplete"));
        game.Wait(0.15f);

        Assert.Single(events.Named("eogAnimationComplete"));
        Assert.True(game.Table.Board.StockView.SuitsBurst.IsPlaying);
        Assert.Equal(onFirstFoundation, game.Board.Pile("F0").PeekAll().Count);

        // The deck the show leaves on the stock's place is every card of the won game, face down, ready for the next deal.
        game.Settle();
        Assert.True(game.Model.IsGameWon());
        var deck = game.Table.Board.StockView.CardViews;
        Assert.Equal(CardStack.DeckSize, deck.Count);
        Assert.All(deck, card => Assert.Equal(CardOrientation.Down, card.GetOrientation()));
    }

    /// <summary>
    /// Below an hour the text is minutes and seconds, with no leading zero on the minutes; from an
    /// hour on it changes to hours and minutes with two digits each.
    /// </summary>
    [Theory]
    [InlineData("00:09:03", "9:03")]
    [InlineData("00:59:59", "59:59")]
    [InlineData("01:05:00", "01h:05m")]
    [InlineData("1.02:00:00", "02h:00m")]
    public void A_card_shows_the_two_largest_parts_of_a_time(string time, string expected) =>
        Assert.Equal(expected, EndOfGameSilverCoin.GetTimeString(TimeSpan.Parse(time)));

    /// <summary>
    /// Wins and stops at the first frame in which the results show, with their animations still to
    /// run. Callers measure their waits from there; a settled win would have skipped past them.
    /// </summary>
    private static void WinUntilResults(GameDriver game)
    {
        game.WinQuickly(settle: false);
        game.WaitUntil(game.Controller.IsEoGShowing, "the results show");
    }

    /// <summary>
    /// Joins the visible rows with bars and adds an asterisk where a star shows, as in "Time
    /// 1:05|Moves 1*". Hidden rows leave no gap, and with none visible the text is empty.
    /// </summary>
    private static string Rows(GameDriver game) =>
        string.Join('|', AllRows.Where(game.Shows).Select(row => game.TextIn(row) + (game.Shows($"{row}/Star") ? "*" : "")));
}
