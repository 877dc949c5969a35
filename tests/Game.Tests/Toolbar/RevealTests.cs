/*
 * Tests the Reveal button from tap to board: the free first use, the explained second one, the
 * later ones paid with a video, and the nudges and the pointer that lead a player to it. A test
 * launches a game on a known deal, clicks as a player would, and then compares the board, the
 * number of reveals used and the reported outcomes. RevealForFree is the usual way past the free
 * use, after which the steps with a video can be reached.
 */
namespace Derevezir.Game.Tests;

public class RevealTests
{
    private const string FirstPopup = "CheatFirstPopup";
    private const string FirstOk = "CheatFirstOk";
    /// <summary>
    /// A spot near the window's corner, used to click beside popups and to count as a touch that
    /// moves no card.
    /// </summary>
    private static readonly Vector2 Background = new(4, 4);

    [Fact]
    public void The_first_reveal_is_free_the_second_is_explained_and_the_rest_cost_a_video()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        game.Click("Reveal");
        // Closes the first popup without a choice. The free reveal must not be spent by this, so
        // the board is the same and the video badge is still hidden.
        game.ClickAt(Background);
        Assert.Equal(Deals.AceOnTop, game.BoardText);
        Assert.False(game.Shows("CheatVideoBadge"));

        RevealForFree(game);
        Assert.NotEqual(Deals.AceOnTop, game.BoardText);
        Assert.True(game.Shows("CheatVideoBadge"));

        game.Click("Reveal");
        game.Click("CheatSecondOk");
        // Waits for the next video as well as for the reveal, since a tap with no video ready
        // would ask the player to wait instead.
        game.WaitUntil(() => game.Model.GetRevealsUsed() == 2 && QSM.Get.Ads.IsRewardedVideoAvailable());
        game.Settle();
        game.Click("Reveal");
        game.WaitUntil(() => game.Model.GetRevealsUsed() == 3);

        // One outcome per tap on Reveal. The first is there twice because the popup was closed
        // once before it was accepted.
        Assert.Equal(["ftue one shown", "ftue one shown", "ftue two shown", "video shown"], Outcomes(game));
    }

    [Fact]
    public void Without_ads_every_later_reveal_is_at_once_and_can_be_undone()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        RevealForFree(game);
        QSM.Get.Ads.SetLegacyAdFreePurchaseActive(true);
        // Gives the toolbar time to take the badge away after the purchase is set.
        game.Settle();
        Assert.False(game.Shows("CheatVideoBadge"));

        game.Click("Reveal");
        // Checked straight after the click, with no popup answered and no wait for a video.
        Assert.Equal(2, game.Model.GetRevealsUsed());
        Assert.Equal("cheat used", Outcomes(game)[^1]);

        // Two reveals were made, the free one and this one, so it takes two undos to get back to
        // the deal.
        game.Click("Undo");
        game.Click("Undo");
        Assert.Equal(Deals.AceOnTop, game.BoardText);
    }

    [Fact]
    public void A_revealed_card_let_go_of_and_taken_back_by_an_undo_in_flight_lands_on_the_table()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        var faceUp = FaceUpCards(game);
        RevealForFree(game);
        // Exactly one card may have turned face up; Single fails on none or several and hands back
        // the name for the drag.
        var revealed = Assert.Single(FaceUpCards(game).Except(faceUp));

        // Refused, it flies back; the undo takes it over on the way.
        game.DragCard(revealed, "T6", settle: false);
        // Not settled either, or the card would have landed before the undo could meet it.
        game.Click("Undo", settle: false);
        game.Settle();
        Assert.Equal(Deals.AceOnTop, game.BoardText);
        Assert.Empty(game.PictureFaults());
    }

    [Fact]
    public void With_no_video_ready_the_player_is_asked_to_wait()
    {
        // The loading of videos fails, so none gets ready however long the game runs.
        using var game = GameDriver.Launch(Deals.AceOnTop, services: """{"ads": {"rewarded": {"load": {"fails": true}}}}""");
        RevealForFree(game);
        game.Click("Reveal");

        Assert.True(game.Shows(nameof(CalendarRvWaitPopup)));
        Assert.Equal("no video available", Outcomes(game)[^1]);
        // Still 1 from the free reveal; being asked to wait costs nothing and gives nothing.
        Assert.Equal(1, game.Model.GetRevealsUsed());
    }

    [Fact]
    public void A_video_that_fails_to_show_reveals_nothing()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop, services: """{"ads": {"rewarded": {"display": {"fails": true}}}}""");
        RevealForFree(game);
        game.Click("Reveal");
        // The second popup is accepted here, yet it must not count as completed below, because the
        // video after it was not shown.
        game.Click("CheatSecondOk");
        game.Wait(2);

        // One error is expected, and its text is checked so that another failure does not pass for
        // this one.
        Assert.Contains("failed to display", Assert.Single(game.TakeErrors()));
        Assert.Equal(1, game.Model.GetRevealsUsed());
        Assert.False(game.App.CheatFeature.HasCompletedFtue2Popup());
    }

    [Fact]
    public void With_nothing_to_reveal_the_free_reveal_is_kept()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin);
        game.Click("Reveal");
        game.Click("CheatNoMovePopup/OK");

        Assert.Equal(["no cheat available"], Outcomes(game));
        // The first popup stays uncompleted, which is what keeps the free reveal for a later
        // board.
        Assert.False(game.App.CheatFeature.HasCompletedFtue1Popup());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reveal_found_for_another_board_or_game_is_skipped(bool replayed)
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        game.Click("Reveal");
        // The reveal was worked out when the popup opened. A draw changes the board under it and a
        // replay changes the game, and accepting the popup must act on neither.
        if (replayed)
        {
            game.Replay();
        }
        else
        {
            game.Draw();
        }

        // Taken after the change, so the comparison shows what the OK does and not what the draw
        // or replay did.
        var board = game.BoardText;
        game.Click(FirstOk);
        Assert.Equal(board, game.BoardText);
        Assert.Equal(0, game.Model.GetRevealsUsed());
    }

    [Fact]
    public void The_second_hint_brings_a_nudge_that_only_its_buttons_close()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        game.Click("Hint");
        Assert.False(game.Shows(FirstPopup));

        game.Click("Hint");
        // A click beside the popup closes the one opened by Reveal, but not this one: the OK on
        // the next line must still be there.
        game.ClickAt(Background);
        game.Click(FirstOk);

        Assert.Equal(1, game.Model.GetRevealsUsed());
        Assert.True(game.App.CheatFeature.HasCompletedFtue1Popup());
        Assert.False(game.App.CheatFeature.HasCompletedFtue2Popup());
        // The message tells a reveal taken from the nudge from one that began with the button.
        Assert.Equal("nudge", Assert.Single(game.Platform.Analytics.Events.Named("revealCheatUseButtonTap"))["message"]);
    }

    [Fact]
    public void Going_round_the_stock_in_vain_brings_one_nudge_a_game()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        game.DrawAllAndRefill();
        game.Settle();
        game.Click($"{FirstPopup}/NotNow");

        // The second fruitless round is the same as the first, so nothing but the limit of one
        // nudge a game can hold the popup back.
        game.DrawAllAndRefill();
        game.Settle();
        Assert.False(game.Shows(FirstPopup));
        Assert.Single(game.Platform.Analytics.Events.Named("revealCheatNudgeMessageShow"));
    }

    [Fact]
    public void An_idle_player_is_pointed_to_the_button_until_they_have_used_it()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        // A first action in the game, after which the player does nothing. The pointer is absent
        // after 18 seconds and there after 21, so the idle time lies between the two.
        game.ClickStock();
        game.Wait(18);
        Assert.False(game.Shows("CheatTooltip"));
        game.Wait(3);
        Assert.True(game.Shows("CheatTooltip"));

        // Down and up within one frame, as from a touchpad.
        game.Host.Stage.Input.PointerDown(Background);
        game.Host.Stage.Input.PointerUp(Background);
        game.Wait(1);
        Assert.False(game.Shows("CheatTooltip"));

        RevealForFree(game);
        // As long as the wait that brought the pointer before, but now the button has been used.
        game.Wait(21);
        Assert.False(game.Shows("CheatTooltip"));
    }

    [Theory]
    [InlineData("-1", false)]
    [InlineData("9223372036854775807", false)]
    [InlineData("5", true)]
    public void A_served_idle_timeout_holds_as_served_and_a_negative_one_keeps_the_pointer_away(string timeout, bool shown)
    {
        // The doubled braces take in the timeout and the single ones are plain JSON. The largest
        // value is that of a 64-bit integer, so adding to it or converting it must not overflow
        // into a time that has already passed.
        using var game = GameDriver.Launch(Deals.AceOnTop, remote: $$"""{"rewarded_video_cheat_tooltip_timeout_in_seconds": {{timeout}} }""");
        game.ClickStock();
        game.Wait(30);

        Assert.Equal(shown, game.Shows("CheatTooltip"));
        // The odd values must be accepted as they are, not reported and replaced by a default.
        Assert.DoesNotContain(game.Log.Problems, problem => problem.Contains("rewarded_video_cheat_tooltip_timeout_in_seconds"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Beside_the_table_the_idle_pointer_to_the_button_stands_above_it_within_the_window(bool leftHanded)
    {
        // Six bars part seven columns: the first and the last hold twelve cards each, from king to
        // two, and the five between are empty.
        var longColumns = Deals.Compose("Ks Qh Jc Td 9s 8h 7c 6d 5s 4h 3c 2d|||||| Kd Qc Jh Ts 9d 8c 7h 6s 5d 4c 3h 2s");
        using var game = GameDriver.Launch(longColumns, Sizes.Desktop, prepare: app => app.Settings.SetLeftHanded(leftHanded));
        game.Wait(21);

        var (bubble, arrow, button) = (game.Find("CheatTooltip/Bubble").WorldRect, game.Find("CheatTooltip/Arrow").WorldRect, game.Find("Reveal").WorldRect);
        Assert.Equal(button.Center.X, arrow.Center.X, 1f);
        // Y grows upwards, so a bubble whose lowest edge is at or over the button's top stands
        // above it.
        Assert.True(bubble.YMin >= button.YMax && bubble.XMin >= 0 && bubble.XMax <= Sizes.Desktop.X);
    }

    // The prompt to learn the rules is centred over the toolbar, just where a long bubble above Reveal reaches on a phone.
    [Theory]
    [InlineData(414, 800, false)]
    [InlineData(414, 800, true)]
    [InlineData(360, 600, true)]
    [InlineData(1280, 800, true)]
    public void The_idle_pointer_to_the_button_keeps_clear_of_the_prompt_to_learn_the_rules(int width, int height, bool leftHanded)
    {
        using var game = GameDriver.Launch(Deals.AceOnTop, new Vector2(width, height), prepare: app => app.Settings.SetLeftHanded(leftHanded));
        game.Wait(21);
        // Both must be on screen at once, or the distances below would prove nothing.
        Assert.True(game.Shows("HowToPlayPrompt") && game.Shows("CheatTooltip"));

        var (bubble, arrow) = (game.Find("CheatTooltip/Bubble").WorldRect, game.Find("CheatTooltip/Arrow").WorldRect);
        var (face, pill) = (game.Find("Reveal/Face").WorldRect, game.Find("HowToPlayPrompt").WorldRect);
        Assert.Equal(face.Center.X, arrow.Center.X, 1f);
        Assert.True(arrow.YMin > face.YMax, "The arrow comes down onto its button.");
        // Either the bubble ends at least the given gap below the prompt, or the two share no
        // width. For the second case the prompt is moved to the bubble's height, so that an
        // overlap can come just from their places from left to right.
        Assert.True(bubble.YMax <= pill.YMin - DeviceUtil.Rem(6) || !bubble.Overlaps(pill with { Y = bubble.Y }));
    }

    /// <summary>
    /// Works while the first popup has not been completed; after that Reveal no longer opens it and
    /// the second click would find no button.
    /// </summary>
    private static void RevealForFree(GameDriver game)
    {
        game.Click("Reveal");
        game.Click(FirstOk);
    }

    /// <summary>
    /// Looks through all zones of the board, so a card counts wherever it lies.
    /// </summary>
    private static List<string> FaceUpCards(GameDriver game) =>
        [.. game.Board.GetZones().SelectMany(zone => zone.PeekAll()).Where(card => card.Orientation == CardOrientation.Up).Select(Cards.Name)];

    /// <summary>
    /// In the order of the taps, which lets a test read the latest one with [^1].
    /// </summary>
    private static string[] Outcomes(GameDriver game) =>
        [.. game.Platform.Analytics.Events.Named("revealCheatButtonTap").Select(tap => (string)tap["outcome"])];
}
