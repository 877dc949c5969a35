/*
 * Plays with the main menu as it opens over a game: replay and new game, the switch between
 * classic and daily, the streak pill and calendar picture on the daily button, and the tour that
 * points out buttons after the first win. The tests prepare the deal, the save or the remote
 * settings, open the menu by its Game button and read what it shows. Wins are recorded before the
 * menu opens, and the tour needs its remote switch as well as a won game.
 */
namespace Derevezir.Game.Tests;

public class MainMenuTests
{
    private const string TourOn = """{"gamemode_highlight": true}""";
    /// <summary>
    /// This is the key of the bubble's text. It has to go through LocalizationManager before it can
    /// be compared with what is on screen.
    /// </summary>
    private const string DailyBubble = "HighlightDailyButton";

    [Fact]
    public void Replay_needs_a_move_and_starts_the_deal_again_while_new_game_deals_another()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        game.Click("Game");
        // Nothing has been moved yet, so there is nothing to replay.
        Assert.False(game.CanClick("MenuReplay"));
        game.Escape();

        game.ClickCard("As");
        game.OpenMenu("MenuReplay");
        // The cards take time to return, so the test waits for the old deal to reappear in full
        // and only then settles.
        game.WaitUntil(() => game.BoardText == Deals.AceOnTop);
        game.Settle();

        game.OpenMenu("MenuNewGame");
        game.WaitUntil(() => game.BoardText != Deals.AceOnTop);
        game.Settle();
        Assert.True(game.CanClick("Game"));
    }

    [Fact]
    public void In_a_daily_game_the_daily_button_is_marked_and_classic_leads_back()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        game.OpenDaily();
        game.Click("Game");
        Assert.False(game.CanClick("MenuNewGame"));
        // The marker is recognised by its place: it has to enclose the centre of the button of the
        // current mode.
        Assert.True(game.Find("CurrentMode").WorldRect.Contains(game.Find("MenuDaily").WorldRect.Center));

        game.Click("MenuClassic");
        // The classic game comes back with the very deal it was left with; no new one is dealt.
        Assert.Equal(Deals.AceOnTop, game.BoardText);
        game.Click("Game");
        Assert.True(game.CanClick("MenuNewGame"));
        Assert.True(game.Find("CurrentMode").WorldRect.Contains(game.Find("MenuClassic").WorldRect.Center));
    }

    [Theory]
    [InlineData("Streak 2", 1, 0)]
    [InlineData("Repair your streak", 4)]
    [InlineData("Begin a streak", 5)]
    public void The_daily_button_tells_how_the_streak_stands(string pill, params int[] goldDaysAgo)
    {
        using var game = GameDriver.Launch();
        foreach (var daysAgo in goldDaysAgo)
        {
            // The first row wins yesterday and today, a streak of 2. A last win four days ago can
            // still be repaired, and one five days ago cannot, so the two other rows stand on
            // either side of that limit.
            game.App.SaveData.DailyGame.DEBUG_OverrideWin(QSDate.Today().AddDays(-daysAgo), win: true, isGold: true);
        }

        game.Click("Game");
        Assert.Equal(pill, game.TextIn("MenuDaily/Pill"));
    }

    [Fact]
    public void The_daily_buttons_calendar_shows_only_whether_today_is_won()
    {
        using var game = GameDriver.Launch();
        game.Click("Game");
        Assert.Equal(("menu/calendar-open", ""), Calendar());
        game.Escape();

        game.App.SaveData.DailyGame.DEBUG_OverrideWin(QSDate.Today(), win: true, isGold: true);
        game.Click("Game");
        Assert.Equal(("menu/calendar-won", ""), Calendar());

        // The picture, and no words written over it.
        (string Picture, string Words) Calendar()
        {
            var icon = game.Find("MenuDaily/CalendarIcon");
            // Searching from the icon's parent finds labels beside the icon in the tree as well as
            // beneath it. Hidden ones are left out, and so are those that do not overlap the
            // picture.
            var over = icon.Parent!.SelfAndDescendants()
                .Where(node => node.ActiveInHierarchy && node.Graphic is Label && node.WorldRect.Overlaps(icon.WorldRect));
            return (icon.Get<VeltraneImage>()!.Image.Sprite!.Name, string.Concat(over.Select(node => ((Label)node.Graphic!).Text)));
        }
    }

    [Theory]
    [InlineData(400, 1)]
    [InlineData(90, 0)]
    public void A_pill_too_narrow_for_its_texts_shrinks_them_and_the_icon_slot_alike(float widthRem, float spare)
    {
        using var game = GameDriver.Launch();
        var pill = game.App.MenuCanvas.Node.AddChild(new MegaMenuStatPillLayout());
        // The long figure makes the content too wide for 90 rem but leaves it well within 400.
        pill.ShowStreak(Phrase.Literal("Streak"), streakBonus: 3, streak: 1234567);
        pill.Node.Size = new Vector2(DeviceUtil.Rem(widthRem), DeviceUtil.Rem(24));
        game.Step(2);

        // The parts are taken by their order among the pill's children, so reordering them in the
        // layout breaks this line.
        var (backing, label, icon, figure) = (pill.Node.Children[0], pill.Node.Children[1], pill.Node.Children[2], pill.Node.Children[3]);
        var natural = new[] { label, figure }.Select(text => text.Get<VeltraneText>()!.GetDesiredWidth(DeviceUtil.Rem(24), Option.None));
        // The first value is the factor by which the label shrank. The second is the width the
        // icon slot should have, its 24 rem times the factor of the figure, which ties all three
        // together.
        var scale = (label.Size.X / natural.First(), DeviceUtil.Rem(24) * (figure.Size.X / natural.Last()));
        // The sum is both texts, the icon slot of 24 rem and 24 rem of fixed spacing.
        var content = natural.Sum() + DeviceUtil.Rem(24 + 8 + 8 + 4 + 4);

        // With room the backing hugs the content in the middle; without, it fills the pill and all shrinks by one factor.
        Assert.Equal(spare > 0 ? content : pill.Node.Size.X, backing.Size.X, 0.5f);
        // The spacing does not shrink, so it is taken off both sides of the division. If the texts
        // took 108 rem, a pill of 90 would leave 66 for 132, a factor of 0.5.
        Assert.Equal(spare > 0 ? 1 : (pill.Node.Size.X - DeviceUtil.Rem(24)) / (content - DeviceUtil.Rem(24)), scale.Item1, 0.01f);
        Assert.Equal(scale.Item2, icon.Size.X, 0.5f);
        // Only the slot's width gives way; its height stays 16 rem at either width.
        Assert.Equal(DeviceUtil.Rem(16), icon.Size.Y, 0.01f);
        Assert.Equal(pill.Node.WorldRect.Center.X, backing.WorldRect.Center.X, 0.5f);
    }

    [Fact]
    public void The_tour_runs_once_after_the_first_win_and_waits_for_its_bubble()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: TourOn);
        game.Click("Game");
        // The tour is switched on but no game has been won, so the menu opens without it.
        Assert.False(game.Shows("TourScreen"));
        game.Escape();
        WinAndReachTheDailyBubble(game);

        game.Click("TourScreen");
        Assert.True(game.CanClick("MenuSettings"));
        Assert.Equal("Wins 1", game.TextIn("MenuClassic/Pill"));

        game.Relaunch();
        game.Click("Game");
        Assert.False(game.Shows("TourScreen"));
    }

    // In a new player's first days the daily prizes take the card's place, and the puzzle's card is not on the menu.
    [Fact]
    public void The_tour_passes_over_a_card_that_the_menu_does_not_show_but_counts_it_seen()
    {
        using var game = GameDriver.Launch(
            Deals.OneMoveFromWin, remote: EventPlay.Schedule("""{"gamemode_highlight": true, "new_user_retention": 2}"""));
        WinAndReachTheDailyBubble(game);
        Assert.False(game.Shows(nameof(PuzzleEventCard)));

        game.Click("TourScreen");
        Assert.True(game.CanClick("MenuSettings"));
        // The card never appeared, yet it is recorded as seen.
        Assert.True(game.PuzzleEvent.HasSeenEventCardHighlight);
    }

    [Fact]
    public void A_tour_that_is_broken_off_leaves_nothing_behind()
    {
        // The win is entered before the launch, so the tour is due at the first opening without a
        // game being played.
        using var game = GameDriver.Launch(remote: TourOn, prepare: app => app.Metrics.IncrementClassicGamesWon());
        game.Click("Game");
        Assert.True(game.Shows("TourScreen"));

        // Escape in the middle of the tour also gives the Game button back, and the next opening
        // must neither resume the tour nor begin it again.
        game.Escape();
        game.Click("Game");
        Assert.False(game.Shows("TourScreen"));
    }

    // Wins the first game and opens the menu that follows, where the tour has come to its daily-challenge bubble.
    private static void WinAndReachTheDailyBubble(GameDriver game)
    {
        game.WinQuickly();
        game.NewGame();
        // Settling is left out because the tour starts by itself on the opening menu. After 0.7
        // seconds it can be clicked, and that click brings it to the daily bubble.
        game.Click("Game", settle: false);
        game.Wait(0.7f);
        game.Click("TourScreen");
        Assert.Contains(LocalizationManager.GetString(DailyBubble), game.Texts);
    }
}
