/*
 * Checks the game's own debug tabs: adding wins, preparing celebrations, editing a date's record,
 * advancing puzzle events and showing event information. Launch opens the wanted tab, buttons are
 * clicked by name, and the outcome is read from the Daily controller, the app's data or the
 * panel's value rows. Some readouts refresh only when their tab is shown again, so a check has to
 * choose between data and text.
 */
namespace Derevezir.Game.Tests;

public sealed class GameDebugPanelTests
{
    /// <summary>
    /// Fetched from the running app on each use, so no controller is held from an earlier launch.
    /// </summary>
    private static IDailyGameDataController Daily => App.Get.SaveData.DailyGame;

    [Fact]
    public void Wins_are_added_to_the_books_and_to_the_month()
    {
        using var game = Launch("DEREVEZIR 2");
        // The classic buttons add 1, 10 and 100 wins for 111, and the daily ones add 1 and 7 for 8
        // in the current month.
        Array.ForEach(["1 classic", "10 classic", "100 classic", "1 daily", "7 daily"], name => game.Click(name));
        Assert.Equal(111, game.App.Metrics.GetClassicGamesWon());
        Assert.Equal(8, Daily.GetMonthMetaData(QSDate.Today()).GetNumPuzzlesCompleted());

        game.Click("All daily");
        Assert.True(Daily.GetMonthMetaData(QSDate.Today()).HasCompletedAllPuzzles());
    }

    [Fact]
    public void A_prepared_celebration_leaves_the_last_win_unseen_and_the_readouts_as_they_were_until_the_panel_shows_again()
    {
        using var game = Launch("DEREVEZIR 2");
        Assert.Equal(("--", "0"), (game.TextIn("Won/Value"), game.TextIn("Current streak/Value")));

        // Today is the 17th, so the thresholds below it leave their last win to be played.
        foreach (var (button, lastWon) in new[] { ("Gold", 31), ("Plain", 4), ("Silver", 20), ("Bronze", 9) })
        {
            // The sequence 31, 4, 20, 9 goes up and down, so each button must also clear wins left
            // by the one before. Bronze needs 10 wins, which is below the 17th, so 9 are given and
            // the tenth is left to play; silver's 20 lies beyond today, so all 20 are given.
            game.Click($"Celebrations/{button}");
            var month = Daily.GetMonthMetaData(QSDate.Today());
            // With 4 won this expects days 5 to 31, and with 31 won an empty list.
            Assert.Equal(Enumerable.Range(lastWon + 1, 31 - lastWon), month.GetNotWonDates().Select(date => date.Day));
            Assert.Equal(lastWon, Assert.Single(month.GetUnseenCelebrationDates()).Day);
        }

        game.Click("All daily");
        Assert.Equal(("--", "0"), (game.TextIn("Won/Value"), game.TextIn("Current streak/Value")));
        // Leaving the tab and returning makes it show again, which is when the streak readout
        // catches up with the wins.
        game.OpenDebugTab("PUZZLE");
        game.OpenDebugTab("DEREVEZIR 2");
        Assert.NotEqual("0", game.TextIn("Current streak/Value"));
    }

    [Fact]
    public void Any_dates_record_and_the_retention_variant_can_be_overridden()
    {
        using var game = Launch("DEREVEZIR 2");
        Assert.Equal("--", game.TextIn("Won/Value"));

        (string Button, string Row, string Value)[] steps =
        [
            ("+ Year", "Date", "March 17 2028"),
            ("+ Month", "Date", "April 17 2028"),
            ("+ Week", "Date", "April 24 2028"),
            ("+ Day", "Date", "April 25 2028"),
            ("- Year", "Date", "April 25 2027"),
            ("- Month", "Date", "March 25 2027"),
            ("- Week", "Date", "March 18 2027"),
            ("- Day", "Date", "March 17 2027"),
            ("Gold win", "Current streak", "1"),
            ("Not repaired", "Is repaired", "False"),
            ("Silver win", "Is gold", "False"),
            ("Repaired", "Is gold", "True"),
            ("Seen", "Celebration seen", "True"),
            ("Not seen", "Celebration seen", "False"),
            ("No win", "Won", "Not Won"),
            ("Join Simple", "Variant", "Simple"),
            ("Join Daily", "Variant", "Daily"),
            ("Join Cat", "Variant", "Cat"),
            ("Join Prompt", "Variant", "Prompt"),
        ];
        // Each step builds on the state left by the one before. The date moves forward and back to
        // 17 March 2027, so the gold win falls on today and gives a streak of 1. The silver win is
        // not gold until "Repaired" makes it so.
        foreach (var (button, row, value) in steps)
        {
            game.Click(button);
            Assert.Equal(value, game.TextIn($"{row}/Value"));
        }
    }

    [Fact]
    public void Every_puzzle_is_brought_to_its_last_piece_and_the_inert_controls_change_nothing()
    {
        using var game = Launch("PUZZLE", EventPlay.Schedule());
        game.Click("Win all but the last piece");
        // The first piece without a seen celebration must be the last one, at index count minus 1.
        Assert.All(game.PuzzleEvent.PuzzleMetaDatas, puzzle =>
            Assert.Equal(puzzle.GetPuzzleGameCount() - 1, puzzle.FindPiece(piece => !piece.HasSeenCelebration()).Unwrap()));

        var before = (game.BoardText, game.App.SaveData.ReadPlayerWallet.SilverCoins);
        foreach (var tab in (string[])["DEREVEZIR 1", "HAPTICS", "LTE"])
        {
            game.OpenDebugTab(tab);
            Assert.DoesNotContain(game.Find<DebugPanel>().Node.GetAllInChildren<VeltraneText>(), text => text.GetText().EndsWith('.'));
            // The buttons are collected into a list before the first click, so changes to the
            // panel while clicking cannot disturb the loop.
            game.Find<DebugPanel>().Node.GetAllInChildren<LabelButton>().ToList().ForEach(button => game.Click(button));
        }

        Assert.Equal(before, (game.BoardText, game.App.SaveData.ReadPlayerWallet.SilverCoins));
    }

    [Fact]
    public void The_event_information_and_its_confirmation_work_when_called()
    {
        using var game = Launch("LTE", EventPlay.Schedule());
        var confirmed = 0;
        // "No" must close the popup without running the callback and "Yes" must run it once, so
        // the count ends at 1.
        foreach (var answer in (string[])["No", "Yes"])
        {
            QSM.Get.Popup.EnqueuePopup(new LimitedTimeEventsDebugPopup("Sure?") { OnYesButtonClicked = () => confirmed++ });
            game.Settle();
            game.Click(answer);
        }

        game.Find<LimitedTimeEventsDebugInfo>().UpdateInfo();

        Assert.Equal((1, false), (confirmed, game.Shows("Sure?")));
        Assert.EndsWith("WEATHER_CARDBACK\nEvent Progress: 0 / 30", game.TextIn(nameof(LimitedTimeEventsDebugInfo)));
    }

    /// <summary>
    /// The debug menu has to be enabled here, or there would be no tab to open.
    /// </summary>
    private static GameDriver Launch(string tab, string remote = "{}")
    {
        var game = GameDriver.Launch(new GameSetup { DebugMenu = true, Remote = remote });
        game.OpenDebugTab(tab);
        return game;
    }
}
