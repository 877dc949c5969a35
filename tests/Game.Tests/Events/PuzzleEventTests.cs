/*
 * Plays the puzzle event through the running game and checks its definitions and saved record.
 * Most tests launch with a schedule or a single served definition, bring the record to a wanted
 * state with RevealPieces or UpdatePuzzleEventMetaDataInPlace, then open the puzzle menu and read
 * the screen, the analytics or the save. Indexes into the record and into RevealPieces start at 0,
 * while node names such as Puzzle1/Piece5 and the numbers in analytics start at 1. Tests that look
 * into the middle of an animation pass settle: false and move time on themselves, because settling
 * lets the animation run out.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Derevezir.Game.Tests;

public class PuzzleEventTests
{
    private static readonly AssetId FirstReward = new("CardbackLostLegacy");

    /// <summary>
    /// The definition that the variants below are made from: two puzzles, of 9 and 16 games.
    /// </summary>
    private static PuzzleEventJson Valid => PuzzleEventJson.TestEvent;

    [Fact]
    public void Winning_a_pieces_deal_reveals_it_and_progress_survives_a_relaunch()
    {
        using var game = GameDriver.Launch(remote: EventPlay.Schedule());
        game.OpenPuzzleMenu();
        Assert.True(game.Shows("LockOverlay"));
        // The menu opens with a piece already selected, and that selection must not be reported as
        // a tap.
        Assert.Equal(0, game.TimesSent("eventMosaicTileTapped"));
        game.Click("Piece5");
        game.Click("Play");
        // Piece5 has index 4, and its deal in the schedule is 4004; the board has to be exactly
        // that deal.
        Assert.Equal(GameStateParser.EncodeGameState(GameStateLoader.LoadGameStateFromIndex(4004)), game.BoardText);
        Assert.Equal(5L, game.Platform.Analytics.Events.Named("eventMosaicTileTapped")[0]["tileNumber"]);

        // The strip's button leads back to the menu, and the menu back to the deal as it was left. Neither the button nor a
        // piece answers the pointer or a press with a look of its own.
        game.ClickStock();
        var strip = game.LooksUnderThePointer(game.Find("PuzzleButton"));
        Assert.Equal((strip.Resting, strip.Resting), (strip.Hovered, strip.Held));
        Assert.True(game.Shows("Piece5/InProgress"));
        game.Click("ContinueCaps");
        Assert.Equal(1, game.Model.GetMoveCount());

        game.WinQuickly();
        game.Click("Continue", settle: false);
        // Stops while the reveal is still running: the cover has not gone yet, and the other
        // pieces take no clicks until it has.
        game.Wait(0.4f);
        Assert.True(game.Shows("Piece5/Cover"));
        Assert.False(game.CanClick("Piece1"));
        game.Settle();
        Assert.False(game.Shows("Piece5/Cover"));
        Assert.True(game.Shows("Piece1/Selector"));
        var piece = game.LooksUnderThePointer(game.Find("Piece2"));
        Assert.Equal((piece.Resting, piece.Resting), (piece.Hovered, piece.Held));

        game.Relaunch();
        Assert.NotNull(JObject.Parse(game.ReadSave("PuzzleEventsModel"))["LiveEventMetaData"]?["Puzzle:LostLegacy2027"]);
        game.OpenPuzzleMenu(settle: false);
        // The same 0.4 seconds at which the cover was still in place during the first reveal. Its
        // absence now means the reveal is not played again, and Piece4, not yet won, shows that
        // covers are drawn by this time.
        game.Wait(0.4f);
        Assert.True(game.Shows("Piece4/Cover"));
        Assert.False(game.Shows("Piece5/Cover"));
        Assert.Equal("1 / 9 pieces", game.TextIn("Puzzle1/TilesCompleted"));
    }

    [Fact]
    public void In_any_window_the_puzzle_stands_in_the_middle_on_whole_pixels_with_the_next_one_at_the_edge()
    {
        using var game = GameDriver.Launch(remote: EventPlay.Schedule());
        game.OpenPuzzleMenu();
        foreach (var size in new[] { Sizes.Phone, Sizes.SmallPhone, Sizes.Tablet, Sizes.Desktop })
        {
            game.Resize(size);
            var sheet = game.Find<PuzzleMenuView>().GetRect().WorldRect;
            // Pieces 1 and 3 are the ends of the top row of a 3 by 3 puzzle, so their outer edges
            // bound the whole picture.
            var (left, right) = (game.Find("Puzzle1/Piece1").WorldRect.XMin, game.Find("Puzzle1/Piece3").WorldRect.XMax);
            Assert.Equal(sheet.Center.X, (left + right) / 2, tolerance: 1);
            // The next puzzle must show by at least one pixel, but by no more than 16 rem.
            Assert.InRange(sheet.XMax - game.Find("Puzzle2/WholePicture").WorldRect.XMin, 1, DeviceUtil.Rem(16));
            AssertOnWholePixels();
        }

        game.Click("NextPuzzle", settle: false);
        // Five frames leave the slide under way, so the rounding is checked on moving pages and
        // not just at rest.
        game.Step(5);
        AssertOnWholePixels();

        void AssertOnWholePixels()
        {
            var pager = game.Find<PuzzlePager>();
            // Edges are measured from the pager's own left edge, so where the sheet itself lies in
            // the window has no part in the check.
            var origin = pager.Node.WorldRect.XMin;
            foreach (var edge in pager.Pages.Select(page => page.Node.WorldRect.XMin).Append(pager.Node.Find("Viewport")!.WorldRect.XMin))
            {
                Assert.Equal(MathF.Round(edge - origin), edge - origin, tolerance: 0.001f);
            }
        }
    }

    [Fact]
    public void Only_a_new_deal_after_the_events_first_costs_an_ad()
    {
        // With unattended off, an ad stays until its close button is pressed, which lets the test
        // tell a deal that brought one from a deal that did not.
        using var game = GameDriver.Launch(remote: EventPlay.Schedule(), services: """{"ads": {"unattended": false}}""");
        game.OpenPuzzleMenu();
        game.Click("Play");
        // The strip's button can be pressed right after Play, so the first deal of the event
        // opened without an ad.
        game.Click("PuzzleButton");
        game.Click("Piece2");
        game.Click("Play");
        game.WaitUntil(() => game.CanClick("CloseAd"));
        game.Click("CloseAd");
        Assert.Equal(1, game.App.SaveData.LiveEventGame.GetGameId().PuzzleGameIndex);

        game.Wait(300);
        game.Click("PuzzleButton");
        // Piece1 was begun before, so going back to it is no new deal and leads straight to the
        // board, even five minutes after the last ad.
        game.Click("Piece1");
        game.Click("ContinueCaps");
        Assert.Equal(0, game.App.SaveData.LiveEventGame.GetGameId().PuzzleGameIndex);
    }

    // The event gives its title before it hands the reward over, and only a reward with a title of its own replaces it.
    [Theory]
    [InlineData("CardbackWhale", "A new card back!")]
    [InlineData("CardbackLostLegacy", "Lost Legacy card back found!")]
    public void A_rewards_title_is_the_one_the_event_gave_unless_the_reward_has_its_own(string reward, string title)
    {
        using var game = GameDriver.Launch();
        var (id, popup) = (new AssetId(reward), new UnlockAnimation());
        // The order matters: the event's general title goes in first, and SetUnlock then
        // overwrites it if the reward has its own.
        popup.SetStringKeys(titleText: "NewCard");
        popup.SetUnlock(RewardDisplay.For(id, game.App.RewardsManager.GetPromoSprite(id)!), id, UnlockMethodType.MosaicEvent);
        QSM.Get.Popup.EnqueuePopup(popup);
        game.Settle();

        Assert.True(game.Shows(title));
    }

    [Fact]
    public void The_last_piece_closes_the_gaps_and_brings_the_reward_and_the_next_puzzle()
    {
        using var game = GameDriver.Launch(remote: EventPlay.Schedule());
        // Reveals indexes 1 to 8 and leaves index 0, so the menu opens with Piece1 selected and
        // Play needs no tap on a piece first.
        game.RevealPieces(0, Enumerable.Range(1, 8));
        game.OpenPuzzleMenu();
        game.Click("Play");
        game.WinQuickly();
        game.Click("Continue", settle: false);
        // A moment between two steps of the celebration: the pieces already touch, but the reward
        // has not yet been reported as earned.
        game.Wait(3.3f);
        Assert.Equal(game.Find("Puzzle1/Piece1").GetRect().XMax, game.Find("Puzzle1/Piece2").GetRect().XMin, 0.01f);
        Assert.Equal(0, game.TimesSent("eventRewardEarned"));

        game.Settle();
        Assert.Equal(FirstReward.Id, Assert.Single(game.Platform.Analytics.Events.Named("eventRewardEarned"))["rewardName"]);
        Assert.True(game.Shows("Lost Legacy card back found!"));
        game.Click("UnlockDialogUseNow");
        Assert.Equal(FirstReward.Id, game.App.Settings.GetCardBackID());

        game.Click("Next");
        game.Click("Play");
        // Set 1, game 0: the Next button led to the second puzzle and selected its first piece.
        Assert.Equal("LostLegacy2027_1_0", game.App.SaveData.LiveEventGame.GetGameId().GameKeyString);
    }

    [Fact]
    public void The_next_puzzle_button_selects_the_first_piece_to_win_rather_than_the_one_in_play()
    {
        using var game = GameDriver.Launch(remote: EventPlay.Schedule());
        game.RevealPieces(0, Enumerable.Range(0, 9));
        // Without this mark the menu would open on the first puzzle's celebration instead of
        // letting the second be played.
        game.App.SaveData.Puzzle.UpdatePuzzleEventMetaDataInPlace(record => record.PuzzleMetaDatas[0].MarkHasSeenFinishAnimation());
        game.OpenPuzzleMenu();
        game.Click("Puzzle2/Piece5");
        game.Click("Play");

        game.Click("PuzzleButton");
        // Coming back from a deal selects the piece in play, here Piece5. Leaving the page and
        // returning by the Next button selects Piece1, the first one not yet won.
        Assert.True(game.Shows("Puzzle2/Piece5/Selector"));
        game.Click("PreviousPuzzle");
        game.Click("Next");
        Assert.True(game.Shows("Puzzle2/Piece1/Selector"));
    }

    // Locked, selection, started, completed, a later puzzle to do.
    [Theory]
    [InlineData(true, true, false, false, true, PuzzleActionButtonView.ButtonState.Locked, false)]
    [InlineData(false, false, false, true, true, PuzzleActionButtonView.ButtonState.NextPuzzle, true)]
    [InlineData(false, false, false, true, false, PuzzleActionButtonView.ButtonState.Finished, false)]
    [InlineData(false, true, false, true, false, PuzzleActionButtonView.ButtonState.Finished, true)]
    [InlineData(false, true, true, false, false, PuzzleActionButtonView.ButtonState.Continue, true)]
    [InlineData(false, true, false, false, false, PuzzleActionButtonView.ButtonState.Play, true)]
    [InlineData(false, false, false, false, true, PuzzleActionButtonView.ButtonState.SelectPuzzlePiece, false)]
    public void The_action_button_offers_what_the_page_and_its_selection_allow(
        bool isLocked, bool hasSelection, bool isStarted, bool isCompleted, bool laterToDo, PuzzleActionButtonView.ButtonState offer, bool pressable)
    {
        using var game = GameDriver.Launch();
        var button = new PuzzleActionButtonView(() => { });
        button.Refresh(new(isLocked, hasSelection, isStarted, isCompleted, laterToDo));
        Assert.Equal(offer, button.GetCurrentButtonState());
        // The state alone does not decide this. Finished is offered in two of the cases, pressable
        // with a piece selected and not pressable without one, and Locked stays unpressable even
        // with a selection.
        Assert.Equal(pressable, button.Node.GetInChildren<Button>()!.IsInteractable);
    }

    [Fact]
    public void A_deal_left_on_the_table_by_an_earlier_event_is_not_taken_for_the_same_piece_of_the_next()
    {
        using var game = GameDriver.Launch(remote: EventPlay.Schedule());
        game.OpenPuzzleMenu();
        game.Click("Play");
        // Replaces the event while its deal lies on the table. Both events have a game 0 in set 0,
        // so the event's id is all that tells the old deal from the new one; compared by indexes
        // alone, Play would resume the old deal.
        game.App.SaveData.Puzzle.TryLoadPuzzleEventFromJson(Named("Next"));
        game.Settle();

        game.Click("PuzzleButton");
        game.Click("Play");
        Assert.Equal("Next_0_0", game.App.SaveData.LiveEventGame.GetGameId().GameKeyString);
    }

    [Fact]
    public void A_finished_and_celebrated_event_opens_on_its_last_puzzle_without_celebrating_again()
    {
        using var game = GameDriver.Launch(remote: EventPlay.Schedule());
        game.RevealPieces(0, Enumerable.Range(0, 9));
        game.RevealPieces(1, Enumerable.Range(0, 16));
        // RevealPieces marks pieces as won but leaves the finish of their puzzle unseen, and
        // opening the menu would then celebrate it and hand out its reward.
        game.App.SaveData.Puzzle.UpdatePuzzleEventMetaDataInPlace(
            record => record.PuzzleMetaDatas.ForEach(puzzle => puzzle.MarkHasSeenFinishAnimation()));
        game.OpenPuzzleMenu();

        Assert.Equal(("Completed", 0), (game.TextIn("PuzzleAction"), game.TimesSent("eventRewardEarned")));
        Assert.False(game.Shows("Lost Legacy backdrop found!"));
    }

    [Fact]
    public void A_piece_whose_reveal_was_never_seen_loses_its_cover_when_the_picture_closes_up()
    {
        using var game = GameDriver.Launch(remote: EventPlay.Schedule());
        game.RevealPieces(0, Enumerable.Range(0, 9));
        // Indexes 3 and 8 are Piece4 and Piece9. Their reveals count as unseen while the puzzle is
        // complete, so the closing of the picture has to remove their covers along with the gaps.
        game.App.SaveData.Puzzle.UpdatePuzzleEventMetaDataInPlace(record =>
            record.PuzzleMetaDatas[0].PuzzleGameMetaDatas.Where((_, index) => index is 3 or 8).ToList().ForEach(piece => piece.SeenCelebration = false));

        game.OpenPuzzleMenu(settle: false);
        game.Wait(0.4f);
        Assert.True(game.Shows("Puzzle1/Piece9/Cover"));
        game.Settle();
        Assert.False(game.Shows("Puzzle1/Piece4/Cover") || game.Shows("Puzzle1/Piece9/Cover"));
    }

    [Fact]
    public void A_last_piece_won_with_its_puzzle_is_counted_celebrated_at_the_next_opening_of_the_whole_picture()
    {
        using var game = GameDriver.Launch(remote: EventPlay.Schedule());
        game.RevealPieces(0, Enumerable.Range(0, 9));
        game.RevealPieces(1, Enumerable.Range(0, 16));
        // Builds a record in which the finish of both puzzles was seen but the reveal of Piece16,
        // index 15, was not.
        game.App.SaveData.Puzzle.UpdatePuzzleEventMetaDataInPlace(record =>
        {
            record.PuzzleMetaDatas.ForEach(puzzle => puzzle.MarkHasSeenFinishAnimation());
            record.PuzzleMetaDatas[1].PuzzleGameMetaDatas[15].SeenCelebration = false;
        });

        game.OpenPuzzleMenu(settle: false);
        // Read before any time is allowed to pass: the piece is marked as the menu opens, while
        // touches are still blocked, and not when the animation ends.
        Assert.True(game.PuzzleEvent.PuzzleMetaDatas[1].PuzzleGameMetaDatas[15].HasSeenCelebration());
        Assert.True(game.Shows("TouchBlocker"));
        game.Settle();
        Assert.Equal("Completed", game.TextIn("PuzzleAction"));
    }

    [Fact]
    public void A_definition_is_announced_once_and_one_out_of_its_dates_is_reported_ended_at_every_ask()
    {
        using var game = GameDriver.Launch();
        var (started, ended) = (new List<string>(), new List<Option<LiveEventCompleteInfo>>());
        game.App.LiveEvents.OnLiveEventStarted += started.Add;
        game.App.LiveEvents.OnLiveEventEnded += ended.Add;
        var puzzle = game.App.SaveData.Puzzle;

        // The built-in definition ended long ago: loaded at launch, but never active.
        Assert.True(puzzle.GetActivePuzzleEvent().IsNone() && puzzle.GetActivePuzzleEvent().IsNone());
        // Loading the same expired definition again neither starts it nor adds a report of its
        // end.
        puzzle.TryLoadPuzzleEventFromJson(PuzzleEventJson.Fallback);
        game.Settle();
        Assert.Empty(started);
        Assert.Equal([Option.None, Option.None], ended);

        puzzle.TryLoadPuzzleEventFromJson(PuzzleEventJson.TestEvent);
        game.Settle();
        // An event that ends on the day it starts is refused with a warning, so the one loaded
        // before stays active and no second start is announced.
        puzzle.TryLoadPuzzleEventFromJson(PuzzleEventJson.TestEvent with { EndDate = PuzzleEventJson.TestEvent.StartDate });
        game.Settle();
        Assert.Equal(["Lost Legacy"], started);
        Assert.Contains(game.Log.Problems, line => line.Contains("Id: TestEvent StartDate 2025-07-08 is not before EndDate 2025-07-08"));
        Assert.Equal(QSDate.Today(), puzzle.GetActivePuzzleEvent().Unwrap().UserStartDate);
        // Still two: asking for an event that is active reports no end.
        Assert.Equal(2, ended.Count);
    }

    [Fact]
    public void A_crash_during_the_celebration_does_not_lose_the_reward()
    {
        using var game = GameDriver.Launch(remote: EventPlay.Schedule());
        game.RevealPieces(0, Enumerable.Range(0, 9));
        game.OpenPuzzleMenu(settle: false);
        // One second in, the celebration is still running when the game is killed. After the
        // restart the mark and the reward must both be there without the menu being opened again.
        game.Wait(1);
        game.Kill();
        game.Start().FinishStartup();

        Assert.True(game.PuzzleEvent.PuzzleMetaDatas[0].SeenCelebration);
        Assert.True(game.App.SaveData.ReadPlayerWallet.HasUnlockedContent(FirstReward));
    }

    [Fact]
    public void Quitting_on_the_last_pieces_results_keeps_the_reward_even_if_the_event_ends()
    {
        using var game = GameDriver.Launch(remote: EventPlay.Schedule());
        game.RevealPieces(0, Enumerable.Range(1, 8));
        game.OpenPuzzleMenu();
        game.Click("Play");
        game.WinQuickly();
        // The game is won but Continue was not pressed, so the reward is still owed. The next
        // start has to pay it, although the event is over by then and its menu cannot be opened.
        Assert.False(game.App.SaveData.ReadPlayerWallet.HasUnlockedContent(FirstReward));

        game.Relaunch(after: TimeSpan.FromDays(60));
        Assert.True(game.App.SaveData.ReadPlayerWallet.HasUnlockedContent(FirstReward));
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Escape")]
    public void A_swipe_leads_to_the_locked_page_and_closing_over_the_results_leaves_the_main_menu(string close)
    {
        using var game = GameDriver.Launch(remote: EventPlay.Schedule("""{"silver_coin_variant": true}"""));
        game.OpenPuzzleMenu();
        // Drags from the right column to the left one, which turns to the second page; it is
        // locked until the first puzzle is done.
        game.Host.Drag(game.Find("Piece6").GetCenter(), game.Find("Piece4").GetCenter(), frames: 6);
        game.Settle();
        Assert.Equal("Locked", game.TextIn("PuzzleAction"));
        Assert.Equal(2L, Assert.Single(game.Platform.Analytics.Events.Named("eventMosaicSwiped"))["endMosaicNumber"]);

        // Back to the first page, since the locked one has nothing to play.
        game.Click("Pip1");
        game.Click("Play");
        game.WinQuickly();
        game.Click("Continue");
        if (close == "Escape")
        {
            game.Escape();
        }
        else
        {
            game.Click(close);
        }

        // The event's card belongs to the main menu, so being able to click it shows that the
        // results did not come back from under the closed menu.
        Assert.True(game.CanClick(nameof(PuzzleEventCard)));
    }

    [Fact]
    public void A_slide_cut_short_by_the_back_key_does_not_carry_the_reopened_menu_off_its_page()
    {
        using var game = GameDriver.Launch(remote: EventPlay.Schedule());
        game.OpenPuzzleMenu();
        game.Click("NextPuzzle", settle: false);
        // Three frames in, the slide is still on its way to the second page when the menu is
        // closed. If it ran on after the reopening, the menu would end on the locked page.
        game.Step(3);
        game.Escape(settle: false);
        game.App.Menu.Show(MenuType.Puzzle);
        game.Settle();

        var sheet = game.Find<PuzzleMenuView>().GetRect().WorldRect;
        var (left, right) = (game.Find("Puzzle1/Piece1").WorldRect.XMin, game.Find("Puzzle1/Piece3").WorldRect.XMax);
        Assert.Equal(sheet.Center.X, (left + right) / 2, tolerance: 1);
        Assert.NotEqual("Locked", game.TextIn("PuzzleAction"));
    }

    [Fact]
    public void The_card_counts_days_and_then_seconds_and_goes_with_the_event()
    {
        // An hour before midnight on the day before the last, the card counts in whole days; the
        // jump of two hours then enters the last day, where it counts seconds.
        using var game = GameDriver.Launch(remote: EventPlay.Schedule(), now: new DateTime(2027, 4, 29, 23, 0, 0));
        game.Click("Game");
        Assert.Equal("1 day left", game.TextIn("TimeLeft"));
        Assert.False(game.Shows("HoursMinSecLeft"));

        game.Escape();
        game.JumpClock(TimeSpan.FromHours(2));
        game.Click("Game");
        // Set half a second away from a whole one, so the reading is not taken just as the digits
        // turn.
        game.SetClock(new DateTime(2027, 4, 30, 20, 55, 54, 500));
        // The label refreshes at its own pace and may still show the old time, so the test waits
        // for the expected text before it checks that one second takes one off.
        game.WaitUntil(() => game.TextIn("TimeLeft") == Countdown(3, 4, 4), "the countdown has caught up with the clock", maxSeconds: 2);
        game.Wait(1);
        Assert.Equal(Countdown(3, 4, 3), game.TextIn("HoursMinSecLeft"));
        Assert.False(game.Shows("DaysLeft"));

        // Four hours is more than the time left. The countdown must stop at zero instead of going
        // negative, and the card leaves when the menu is next opened.
        game.JumpClock(TimeSpan.FromHours(4));
        game.Wait(1);
        Assert.Equal("00:00:00", game.TextIn("TimeLeft"));
        game.Escape();
        game.Click("Game");
        Assert.False(game.Shows(nameof(PuzzleEventCard)));
    }

    [Fact]
    public void Without_an_event_the_card_takes_no_clicks_and_nothing_else_changes()
    {
        using var game = GameDriver.Launch();
        // Adds a card by hand and records its look before Init, so any change that Init makes
        // without an event shows up as a difference.
        var card = game.App.MenuCanvas.Node.AddChild(new PuzzleEventCard());
        game.Settle();
        var look = GameDriver.LookOf(card.Node);
        card.Init();
        game.Settle();

        Assert.Equal(look, GameDriver.LookOf(card.Node));
        Assert.False(game.CanClick(nameof(PuzzleEventCard)) || game.CanClick($"{nameof(PuzzleEventCard)}/Play"));
    }

    [Fact]
    public void A_completed_event_is_reported_and_stays_until_midnight()
    {
        using var game = GameDriver.Launch(deal: Deals.Winnable, remote: EventPlay.Schedule());
        game.RevealPieces(0, Enumerable.Range(0, 9));
        game.RevealPieces(1, Enumerable.Range(0, 16));
        // An ordinary win, not one of the event's deals, is enough to report an event whose pieces
        // have all been won.
        game.WinQuickly();
        Assert.Equal("Lost Legacy", Assert.Single(game.Platform.Analytics.Events.Named("eventComplete"))["eventName"]);
        // The value is a fraction in spite of the name: a finished event reads 1, not 100.
        Assert.Equal("1", game.Platform.Analytics.UserProperties["event_progress_percent"]);

        // Moves into the next day, when the completed event stops being active although its own
        // end date has not come.
        game.JumpClock(TimeSpan.FromHours(14));
        Assert.True(game.App.SaveData.Puzzle.GetActivePuzzleEvent().IsNone());
    }

    [Fact]
    public void A_changed_definition_keeps_progress_and_a_bad_one_changes_nothing()
    {
        using var game = GameDriver.Launch(remote: Serving(Valid));
        game.RevealPieces(0, 3);
        // The first puzzle keeps its 9 games, so it takes the new deals and index 3 becomes 103.
        // The second shrinks from 16 games to 4, so its saved games stay and index 3 is still
        // 4012.
        var reshaped = Valid with { EventName = "Renamed", PuzzleJsons = [WithDeals(9, from: 100), WithDeals(4)] };
        Load(reshaped);
        Assert.Equal([103, 4012], game.PuzzleEvent.PuzzleMetaDatas.Select(puzzle => puzzle.PuzzleGameMetaDatas[3].WinnableDealIndex));
        Assert.Contains(game.Log.Problems, line => line.Contains("puzzle index 1 has 4 games, but existing puzzle metadata has 16 games."));

        // This definition is well formed but names a sprite that cannot be loaded; the next has a
        // slash in its id. Neither may replace the renamed event.
        Load(Named("Other") with { BannerSpriteAssetId = new AssetId("Nowhere") });
        Assert.Contains(game.Log.Problems, line => line.Contains("Unable to load assets"));
        Load(Named("../Other"));

        // A definition without its lists is refused before it is loaded, so the record is not renamed and the override never
        // warns of a missing list.
        var before = game.Log.Problems.Count;
        Load(Valid with { EventName = "Listless", PuzzleJsons = null });
        Load(Valid with { EventName = "Listless", PuzzleJsons = [WithDeals(9) with { WinnableGameIndices = null }, WithDeals(16)] });
        Assert.Equal(("Renamed", 1), (game.PuzzleEvent.EventName, game.PuzzleEvent.GetCompletedGamesCount()));
        string[] refusals = ["has no list of puzzles.", "Not loading event.", "has a puzzle with no games.", "Not loading event."];
        // Each refused definition logs two lines, its reason and then the refusal to load, so two
        // definitions make four and any further warning fails the count.
        Assert.Equal(refusals.Length, game.Log.Problems.Count - before);
        Assert.All(refusals.Zip(game.Log.Problems.Skip(before)), pair => Assert.EndsWith(pair.First, pair.Second));

        void Load(PuzzleEventJson json)
        {
            game.App.SaveData.Puzzle.TryLoadPuzzleEventFromJson(json);
            // Loading goes on after the call returns, so time has to pass before the record or the
            // log is read.
            game.Wait(1);
        }
    }

    /// <summary>
    /// With the whole map null there is no record for the event, so a new one is made with both
    /// puzzles. With a null list inside an existing record, that record is kept and counts 0
    /// puzzles, or 1 puzzle with 0 games.
    /// </summary>
    [Theory]
    [InlineData("""{"LiveEventMetaData": null}""", 2)]
    [InlineData("""{"LiveEventMetaData": {"Puzzle:TestEvent": {"PuzzleMetaDatas": null}}}""", 0)]
    [InlineData("""{"LiveEventMetaData": {"Puzzle:TestEvent": {"PuzzleMetaDatas": [{"PuzzleGameMetaDatas": null}]}}}""", 1)]
    public void A_null_list_in_the_saved_records_reads_as_an_empty_one(string saved, int puzzles)
    {
        using var game = new GameDriver(new GameSetup { Remote = Serving(Valid) });
        game.WriteSave("PuzzleEventsModel", saved);
        game.Start().FinishStartup();

        var record = game.PuzzleEvent;
        Assert.Equal((puzzles, "Lost Legacy"), (record.GetPuzzleCount(), record.EventName));
        // 25 is 9 + 16, the games of both puzzles of a fresh record.
        Assert.Equal(puzzles == 2 ? 25 : 0, record.PuzzleMetaDatas.Sum(puzzle => puzzle.GetPuzzleGameCount()));
        // Two of the cases have no games at all, so the percentage must come out as 0 and not as
        // the result of dividing by zero.
        Assert.Equal(0, record.GetEventCompletionPercentage());

        // A record of another shape than its definition keeps its own, as one with a list of puzzles would.
        Assert.Equal(puzzles != 2, game.Log.Problems.Any(line => line.Contains($"but existing event data has {puzzles} puzzles.")));
    }

    [Fact]
    public void The_days_left_hidden_for_a_completed_event_come_back_for_the_one_that_follows()
    {
        using var game = GameDriver.Launch(remote: Serving(Valid));
        foreach (var (index, puzzle) in game.PuzzleEvent.PuzzleMetaDatas.Index())
        {
            game.RevealPieces(index, Enumerable.Range(0, puzzle.GetPuzzleGameCount()));
        }

        // Marks the finish of both puzzles as seen, so that the menu opens at rest on a completed
        // event.
        game.App.SaveData.Puzzle.UpdatePuzzleEventMetaDataInPlace(record => record.PuzzleMetaDatas.ForEach(puzzle => puzzle.MarkHasSeenFinishAnimation()));
        game.OpenPuzzleMenu();
        Assert.False(game.Shows("TimeLeft"));
        game.Click("Close");

        // The same menu then serves an event that is not completed, so the label hidden for the
        // first one has to be switched on again.
        game.App.SaveData.Puzzle.TryLoadPuzzleEventFromJson(Named("Other") with { EventName = "Other" });
        game.Wait(1);
        game.OpenPuzzleMenu();
        Assert.Equal(("Other", false), (game.PuzzleEvent.EventName, game.PuzzleEvent.IsCompleted()));
        Assert.True(game.Shows("TimeLeft"));
    }

    /// <summary>
    /// Assert.Single also shows that checking stops at the first fault, so cases with several
    /// faults fix the order: the last has a bad id, an impossible date and two games, and just the
    /// number of games is reported. Zero games need a check of their own, because 0 is a square
    /// number.
    /// </summary>
    [Fact]
    public void Each_bad_definition_logs_its_own_warning()
    {
        (PuzzleEventJson Json, string Warning)[] cases =
        [
            (Valid with { EndDate = Valid.StartDate }, "StartDate 2025-07-08 is not before EndDate 2025-07-08"),
            (Valid with { EndDate = new QSDate(2030, 2, 30) }, "EndDate 2030-02-30 is not a day of the calendar."),
            (Valid with { PuzzleJsons = null }, "has no list of puzzles."),
            (Valid with { PuzzleJsons = [WithDeals(0)] }, "has a puzzle with no games."),
            (Valid with { PuzzleJsons = [WithDeals(1) with { WinnableGameIndices = null }] }, "has a puzzle with no games."),
            (Valid with { PuzzleJsons = [WithDeals(1), WithDeals(8)] }, "has a puzzle with a non-square number of games."),
            (Valid with { PuzzleJsons = [new([1], default, default)], BannerSpriteAssetId = default }, "has no PuzzleSpriteAssetId: "),
            (Valid with { BannerSpriteAssetId = new("") }, "has no BannerSpriteAssetId: "),
            (Valid with { GameStatusSpriteAssetId = default }, "has no GameStatusSpriteAssetId: "),
            (Valid with { BannerCardsSpriteAssetId = default }, "has no BannerCardSpriteAssetId: "),
            .. @"/\:_".Select(mark => (Named($"a{mark}b"), @"holds one of the characters /\:_")),
            (Named("a_b") with { EndDate = new QSDate(2030, 2, 30), PuzzleJsons = [WithDeals(2)] }, "has a puzzle with a non-square number of games."),
        ];
        foreach (var (json, warning) in cases)
        {
            // A fresh capture for each case keeps the warnings of earlier cases out of the count.
            using var log = new LogCapture();
            Assert.False(json.IsValid());
            Assert.EndsWith($"PuzzleEventJson Invalid: Id: {json.EventId.IdString} {warning}", Assert.Single(log.Problems));
        }
    }

    [Fact]
    public void The_shipped_schedule_has_both_kinds_of_event_on_every_day_of_the_coming_years()
    {
        using var game = GameDriver.Launch(remote: EventPlay.Schedule());
        var service = game.Platform.RemoteConfig;
        HashSet<AssetId> assets = [];
        for (var day = new DateTime(2026, 12, 1); day.Year < 2031; day = day.AddDays(1))
        {
            // The clock comes first because what the service serves depends on the day. A fetched
            // value can be read once it is activated, so both calls must finish before GetValue.
            game.SetClock(day);
            Await(service.Fetch());
            Await(service.Activate());
            var events = ApiSerializer.Deserialize<LimitedTimeEventsJson>(service.GetValue("events_json") ?? "").Unwrap().GetEvents();
            // Exactly one event may cover a day. The last day counts as 1 here, while the
            // difference of dates taken for the puzzle below is 0 on its last day.
            Assert.InRange(Assert.Single(events, each => each.WithinDate(day)).GetDaysLeft(), 1, 42);

            var puzzle = ApiSerializer.Deserialize<PuzzleEventJson>(service.GetValue("puzzle_event_remote_config") ?? "").Unwrap();
            Assert.True(puzzle.IsValid());
            Assert.InRange(day, puzzle.StartDate.ToDateTime(), puzzle.EndDate.ToDateTime());
            Assert.InRange((puzzle.EndDate.ToDateTime() - day).Days, 0, 70);
            Assert.All(puzzle.GetRemoteRewardAssets(), reward => Assert.True(game.App.RewardsManager.GetAssetType(reward).IsSome()));
            assets.UnionWith(puzzle.GetRemoteSpriteAssets());
        }

        // The set holds each sprite once however many days use it. The empty log afterwards speaks
        // for the whole run of days as well as for this loading.
        Await(QSM.Get.AssetManager.LoadRemoteAssets<Sprite>(assets));
        Assert.Empty(game.Log.Problems);

        // Runs the game until the task is done. A task that failed does not count as done, so the
        // wait runs out and the test fails.
        void Await(Task task) => game.WaitUntil(() => task.IsCompletedSuccessfully);
    }

    // The digits stand still as the seconds go: each pair is set in its own fixed width.
    private static string Countdown(int hours, int minutes, int seconds)
    {
        // The invariant culture keeps the decimal sign a point on machines whose own culture
        // writes a comma.
        var width = DeviceUtil.Rem(8).ToString(CultureInfo.InvariantCulture);
        return $"<mspace=mspace={width}>{hours:D2}</mspace>:<mspace=mspace={width}>{minutes:D2}</mspace>:"
            + $"<mspace=mspace={width}>{seconds:D2}</mspace>";
    }

    /// <summary>
    /// Changes the id and nothing else; the name stays Lost Legacy unless the caller replaces it
    /// too.
    /// </summary>
    private static PuzzleEventJson Named(string id) => Valid with { EventId = new LiveEventId(LiveEventType.Puzzle, id) };

    /// <summary>
    /// Deals are numbered in a row from the given start, so WithDeals(9, from: 100) holds 100 to
    /// 108. A count that is not a square, or is 0, makes a definition that IsValid refuses.
    /// </summary>
    private static PuzzleJson WithDeals(int count, int from = 0) =>
        new([.. Enumerable.Range(from, count)], Valid.BannerSpriteAssetId, FirstReward);

    /// <summary>
    /// The definition goes in as nested JSON, written by the same serializer that reads definitions
    /// elsewhere in these tests.
    /// </summary>
    private static string Serving(PuzzleEventJson json) => $$"""{"puzzle_event_remote_config": {{ApiSerializer.Serialize(json)}} }""";
}
