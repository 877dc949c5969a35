/*
 * Checks what the daily game remembers for each date: wins, late wins and their repair, streaks,
 * trophies, celebrations and unfinished games. Tests that need a running game start one through
 * GameDriver, change it by playing or through the DEBUG_ methods of SaveData.DailyGame, and read
 * the result from that controller, the statistics or the save files. A Relaunch in the middle
 * makes the checks after it depend on what was loaded from disk. Two theories and the merge test
 * launch no game and build records or data models directly.
 */
using Newtonsoft.Json.Linq;
using static Derevezir.Game.DailyGameMonthMetaData;

namespace Derevezir.Game.Tests;

public sealed class DailyRecordTests
{
    /// <summary>
    /// The day the game clock starts on, which is 17 March 2027. It stays put when a test calls
    /// JumpClock, so a test that needs the moved day asks QSDate.Today() instead.
    /// </summary>
    private static readonly QSDate Today = QSDate.FromDateTime(HeadlessHost.DefaultStart);

    [Fact]
    public void Each_date_keeps_its_game_and_an_unfinished_one_is_counted_once()
    {
        // Two draws on yesterday's game and one on today's make 2 games and 3 moves, though
        // neither game is finished. The totals therefore have to include games still in progress.
        using var game = GameDriver.Launch();
        game.OpenDaily(daysAgo: 1);
        game.Draw();
        game.Draw();
        var yesterday = game.BoardText;
        game.OpenDaily();
        game.Draw();
        game.App.SaveData.SaveGameModels();
        Assert.Equal((2, 3), Totals());

        // After the relaunch the totals come from loaded data. An unfinished game added again on
        // loading or reopening would show here as more than 2 games or 3 moves.
        game.Relaunch();
        Assert.Equal((2, 3), Totals());
        game.OpenDaily(daysAgo: 1);
        Assert.Equal((yesterday, (2, 3)), (game.BoardText, Totals()));

        // Winning turns yesterday's unfinished game into a finished one without raising the count
        // of 2. The move total is that game's own count plus the single draw made on today's game.
        game.WinQuickly();
        Assert.Equal((2, game.Model.GetMoveCount() + 1), Totals());

        (int, int) Totals() => (game.App.Stats.GetGamesPlayed(GameMode.Daily), game.App.Stats.GetTotalMoveCount(GameMode.Daily));
    }

    [Fact]
    public void A_move_that_leaves_the_record_as_it_was_still_writes_the_records()
    {
        using var game = GameDriver.Launch();
        game.OpenDaily();
        game.Draw();
        var records = game.SavePath("DailyGameMetaData");
        // The first draw has already marked the date as having moves, so the second leaves the
        // record equal. With the file deleted in between, its return proves that a write took
        // place.
        File.Delete(records);

        game.Draw();

        Assert.True(File.Exists(records));
    }

    // Oldest day first and today last: G won on the day, L won late, R won late and repaired.
    [Theory]
    [InlineData("-GGG-", 3, 2)]
    [InlineData("-GGGG", 4, 2)]
    [InlineData("GGGL-", 0, 0)]
    [InlineData("GGGLG", 1, 1)]
    [InlineData("GGGGRG", 6, 3)]
    public void The_streak_is_the_run_of_gold_days(string days, int streak, int bonus)
    {
        // An unwon today does not end the run: "-GGG-" still gives 3, counted back from yesterday.
        // A late win does end it, so "GGGLG" gives only today's 1, while the repaired day in
        // "GGGGRG" joins both sides into 6.
        using var game = GameDriver.Launch();
        var daily = game.App.SaveData.DailyGame;
        foreach (var (index, day) in days.Index())
        {
            // Places the last letter on Today: with five letters, index 0 falls four days back and
            // index 4 on Today itself.
            var date = Today.AddDays(index + 1 - days.Length);
            daily.DEBUG_OverrideWin(date, win: day != '-', isGold: day == 'G');
            // Eligibility has to be read before the repair below, because a repaired record is no
            // longer eligible.
            Assert.Equal(day is 'L' or 'R', daily.GetMetaData(date).Unwrap().IsEligibleForRepair());
            if (day is 'R' or '-')
            {
                // Repair is also requested for unwon days, where it must have no effect. In
                // "-GGGG" the first day stays out of the run, which remains 4.
                daily.RepairStreak(date);
            }
        }

        Assert.Equal((streak, bonus), (daily.GetCurrentAndLifetimeStreak().Current, daily.GetStreakBonus()));
    }

    [Fact]
    public void A_date_keeps_its_first_start_a_replay_clears_its_moves_and_a_win_from_elsewhere_is_left_alone()
    {
        using var game = GameDriver.Launch();
        var daily = game.App.SaveData.DailyGame;
        var yesterday = Today.AddDays(-1);
        game.OpenDaily(daysAgo: 1);
        game.Draw();
        // One day later the same puzzle lies two days back, hence daysAgo: 2. The start date must
        // still be Today, the day it was first opened, and not the day of this second visit.
        game.JumpClock(TimeSpan.FromDays(1));
        game.OpenDaily(daysAgo: 2);
        Assert.Equal((true, Today), (Record().HasMadeAnyMoves(), Record().GetStartedDate().Unwrap()));

        // A replay resets the moves flag only; the date of the first start outlives it.
        game.Replay();
        Assert.Equal((false, Today), (Record().HasMadeAnyMoves(), Record().GetStartedDate().Unwrap()));

        // Won on another device: this device's unfinished game must not take the win back.
        game.Draw();
        daily.DEBUG_OverrideWin(yesterday, win: true, isGold: true);
        var won = Record();
        // Leaving for another day and coming back makes the game handle the won date again with
        // its own unfinished board. The draw after that would overwrite the win if the update were
        // not refused and logged.
        game.OpenDaily();
        game.OpenDaily(daysAgo: 2);
        game.Draw();
        Assert.Equal(won, Record());
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Info: Trying to update metadata for a daily game that is already won."));

        DailyPuzzleMetaData Record() => daily.GetMetaData(yesterday).Unwrap();
    }

    [Fact]
    public void A_streak_from_before_the_calendar_lasts_until_a_day_is_missed()
    {
        using var game = GameDriver.Launch();
        var daily = game.App.SaveData.DailyGame;
        // Only the old statistic is set, with no dated record behind it, so the 12 has to be
        // carried into both the current and the lifetime streak. Two dated wins in a row then
        // extend it to 14.
        game.App.SaveData.UpdateStats(stats => stats.DailyStats.CurrentWinningStreak.SetStat(12));
        Assert.Equal((12, 12), daily.GetCurrentAndLifetimeStreak());

        daily.DEBUG_AwardWinForDate(Today);
        game.JumpClock(TimeSpan.FromDays(1));
        daily.DEBUG_AwardWinForDate(QSDate.Today());
        Assert.Equal((14, 14), daily.GetCurrentAndLifetimeStreak());

        // The last win was on the day after Today. Two days further on, the day between has passed
        // without a win, so the current streak falls to 0 while the lifetime value keeps 14.
        game.JumpClock(TimeSpan.FromDays(2));
        Assert.Equal((0, 14), daily.GetCurrentAndLifetimeStreak());
    }

    [Fact]
    public void The_streak_from_before_the_calendar_is_saved_with_the_day_of_its_capture()
    {
        using var game = GameDriver.Launch();
        game.App.SaveData.UpdateStats(stats =>
        {
            stats.DailyStats.CurrentWinningStreak.SetStat(12);
            stats.DailyStats.LongestWinningStreak.SetStat(20);
        });
        // Opening the calendar comes before the relaunch so that the old streak has been captured
        // with a date by the time the file is read.
        game.OpenCalendar();
        game.Relaunch();

        var saved = JObject.Parse(game.ReadSave("DailyGameMetaData"));
        // Three dollar signs make three braces mark an inserted value, so the two braces left at
        // the end are plain JSON. Parsing both sides keeps spacing out of the comparison.
        var day = $$$"""{"isSome": true, "value": {"Year": {{{Today.Year}}}, "Month": {{{Today.Month}}}, "Day": {{{Today.Day}}}}}""";
        Assert.Equal(JObject.Parse(day), saved["NonCalendarStreakFirstObtainedQSDate"]);
        Assert.Equal((12, 20), (saved.Value<int>("LegacyDailyStreak"), saved.Value<int>("LifetimeMaxStreak")));
    }

    [Fact]
    public void Unseen_celebrations_are_found_in_this_month_and_the_two_before()
    {
        using var game = GameDriver.Launch();
        var daily = game.App.SaveData.DailyGame;
        // 31 December and 1 January stand on either side of the limit. The February win drops out
        // for another reason: its month is marked as seen, using any date in it.
        QSDate[] won = [new(2026, 12, 31), new(2027, 1, 1), new(2027, 2, 3), Today];
        Array.ForEach(won, daily.DEBUG_AwardWinForDate);
        daily.MarkCelebrationsSeenForMonth(won[2]);

        // This month and the two before it: December is out of reach in March.
        Assert.Equal([won[1], Today], daily.UnseenCelebrationDatesFromThisMonthAndLastThreeMonths(Today));
    }

    [Theory]
    [InlineData(3, 9, 0, TrophyType.None, TrophyTransition.NoTransition, 1)]
    [InlineData(3, 10, 9, TrophyType.Bronze, TrophyTransition.NoneToBronze, 10)]
    [InlineData(3, 21, 9, TrophyType.Silver, TrophyTransition.NoTransition, 10)]
    [InlineData(3, 30, 10, TrophyType.Silver, TrophyTransition.BronzeToSilver, 1)]
    [InlineData(2, 28, 27, TrophyType.Gold, TrophyTransition.SilverToGold, 0)]
    public void Wins_add_up_to_the_trophy_of_the_month(
        int month, int wins, int celebrated, TrophyType trophy, TrophyTransition step, int toNext)
    {
        // Puzzles dated before Today count as late wins here, and they still add to the trophy:
        // the February row reaches gold with nothing but late wins. Bronze comes at 10 and silver
        // at 20, while gold needs the whole month, 31 in March and 28 in February.
        var records = Enumerable.Range(1, wins)
            .Select(day => DailyPuzzleMetaData.V1(new QSDate(2027, month, day), dateWon: Today, seenCelebration: day <= celebrated))
            .ToDictionary(record => DailyPuzzleMetaData.GetDictKey(record.GetPuzzleDate()));

        // New comes from the using static at the top. The transition compares the trophy for
        // celebrated wins with the one for all wins: 10 celebrated of 30 is bronze to silver.
        // Going from 9 to 21 skips bronze and is expected to give no transition.
        var view = New(new QSDate(2027, month, 15), records);

        Assert.Equal((trophy, step, toNext), (view.GetTrophyType(), view.GetTrophyTransition(), view.GetWinsToNextTrophy()));
    }

    [Fact]
    public void Only_150_games_are_kept_and_a_purged_one_counts_as_played()
    {
        using var game = GameDriver.Launch();
        // Offsets 150 down to 0 make 151 games, one over the limit. Only the oldest has a move, so
        // it alone can raise the play count when it is purged.
        game.OpenDaily(daysAgo: 150);
        game.Draw();
        game.OpenDaily(daysAgo: 149);
        for (var daysAgo = 148; daysAgo >= 0; daysAgo--)
        {
            game.App.SaveData.DailyGame.LoadDailyGame(Today.AddDays(-daysAgo));
        }

        game.Relaunch();
        Assert.Equal(150, SavedGames());
        Assert.False(game.App.SaveData.DailyGame.GetMetaData(Today.AddDays(-150)).Unwrap().GetHasInProgressModel());
        Assert.Equal(1, game.App.SaveData.ReadStats.DailyStats.GamePlayCount.Value);

        // The statistics' own reset of the daily mode purges, whoever asks for it.
        game.App.SaveData.UpdateStats(stats => stats.ResetStatsForGameMode(GameMode.Daily));
        // The reset keeps this month and the three before it: December, January and February in
        // full and 17 days of March, 107 games out of 150.
        Assert.Equal(31 + 31 + 28 + Today.Day, SavedGames());
        Assert.Equal(0, game.App.SaveData.ReadStats.DailyStats.GamePlayCount.Value);

        // The underscore keeps DailyGameMetaData, the file of records, out of the count.
        int SavedGames() => Directory.GetFiles(game.DataDirectory, "DailyGame_*").Length;
    }

    [Fact]
    public void A_damaged_days_game_is_set_aside_byte_for_byte_and_told_once_and_the_day_opens_on_its_fresh_deal()
    {
        using var game = GameDriver.Launch();
        game.OpenDaily(daysAgo: 2);
        game.Draw();
        // The game is stopped first so that the damaged file is what the next start finds. The
        // byte 0xff cannot occur in UTF-8, so a copy made by way of text would not match the
        // original bytes.
        game.Quit();
        var key = DailyGameDataController.GetDailyGameKey(Today.AddDays(-2));
        byte[] damaged = [0x01, 0xff, .. "{\"MoveCount\": "u8];
        File.WriteAllBytes(game.SavePath(key), damaged);

        game.Start().FinishStartup();
        game.OpenDaily(daysAgo: 2);

        Assert.Contains(key, Assert.Single(game.TakeErrors()));
        Assert.Equal(damaged, File.ReadAllBytes(game.SavePath(PersistedUtil.MalformedKey(key))));
        // One draw had been made before the damage, so a count of 0 shows a fresh deal and not the
        // old board.
        Assert.Equal(0, game.App.SaveData.DailyGame.ReadDailyGame().Unwrap().MoveCount);
    }

    [Fact]
    public void Records_of_the_first_version_are_carried_over_into_dates()
    {
        // The driver is built without starting the game, because the old save must be on disk
        // before startup reads it. Its values carry times of day, which are dropped: a win at
        // 23:10 on 6 March becomes 6 March.
        using var game = new GameDriver(new GameSetup());
        game.WriteSave("DailyGameMetaData", """
            {"CalendarFirstOpenDate": {"isSome": true, "value": "2024-03-01T09:30:00"}, "Data": {"2024-03-05T00:00:00":
                {"PuzzleDate": "2024-03-05T00:00:00", "DateWon": {"isSome": true, "value": "2024-03-06T23:10:00"}}}}
            """);
        game.Start().FinishStartup();
        game.Relaunch();

        var daily = game.App.SaveData.DailyGame;
        Assert.Equal(new QSDate(2024, 3, 6), daily.GetMetaData(new QSDate(2024, 3, 5)).Unwrap().GetDateWon().Unwrap());
        Assert.Equal(new QSDate(2024, 3, 1), daily.GetCalendarFirstOpenDate().Unwrap());
    }

    // Days are counted from the record's own date; a record dated today is never eligible.
    [Theory]
    [InlineData(-3, 0, false, true, false)]
    [InlineData(-3, 1, false, false, true)]
    [InlineData(-3, 1, true, true, false)]
    [InlineData(-3, -1, false, true, false)]
    [InlineData(-3, null, false, false, false)]
    [InlineData(-3, null, true, true, false)]
    [InlineData(0, 1, false, false, false)]
    public void A_late_win_is_gold_only_once_repaired_and_only_a_past_one_may_be(
        int daysFromToday, int? wonDaysLater, bool repaired, bool gold, bool eligible)
    {
        var date = QSDate.Today().AddDays(daysFromToday);
        // A null wonDaysLater means no win. With -3 and 1 the puzzle is three days old and was won
        // two days ago: late, so not gold but eligible. A win dated before the puzzle is gold, and
        // so is a repaired record without any win.
        var record = DailyPuzzleMetaData.V1(
            date, dateWon: wonDaysLater is { } days ? date.AddDays(days) : default(Option<QSDate>), repaired: repaired);

        Assert.Equal((gold, eligible), (record.IsGold, record.IsEligibleForRepair()));
        // The static form works from the separate values and must agree with the record's own
        // answer.
        Assert.Equal(eligible, DailyPuzzleMetaData.IsEligibleForRepair(record.IsGold, record.IsWon, record.GetPuzzleDate()));
    }

    [Fact]
    public void Dates_saved_bare_or_as_null_keep_the_wins_the_streak_and_the_calendar()
    {
        using var game = new GameDriver(new GameSetup());
        // The second argument of Range is a count, so these are the eleven days from 6 to 16
        // March, ending yesterday. That gives a streak of 11 with today still open, and 9 wins
        // left to silver at 20.
        var days = Enumerable.Range(6, 11).Select(day => new QSDate(2027, 3, day)).ToList();
        var records = days.Select((date, index) => $$"""
            "{{date}}": {"DataVersion": 2, "PuzzleQSDate": {{Bare(date)}}, "SeenCelebration": true,
                "StartedQSDate": {{(index == 0 ? "null" : Bare(date))}}, "WonQSDate": {{Bare(date)}}}
            """);
        game.WriteSave("DailyGameMetaData", $$$"""
            {"DataVersion": 2, "CalendarFirstOpenQSDate": {{{Bare(days[0])}}}, "NonCalendarStreakFirstObtainedQSDate": null,
                "MetaData": { {{{string.Join(",", records)}}} }}
            """);
        game.Start().FinishStartup();

        var daily = game.App.SaveData.DailyGame;
        Assert.All(days, date => Assert.True(daily.GetMetaData(date).Unwrap().IsGold));
        Assert.Equal(Option<QSDate>.None, daily.GetMetaData(days[0]).Unwrap().GetStartedDate());
        Assert.Equal((11, 11), daily.GetCurrentAndLifetimeStreak());
        game.OpenCalendar();
        Assert.True(game.Shows("BronzeTrophy") && game.Shows("9 more wins to the next trophy"));

        // Saving again must write the wrapped form with isSome, whichever form was read. A missing
        // date is written as isSome false with a zeroed date, not as null.
        game.Relaunch();
        var saved = JObject.Parse(game.ReadSave("DailyGameMetaData"));
        var record = saved["MetaData"]![days[1].ToString()]!;
        Assert.Equal(JObject.Parse($$"""{"isSome": true, "value": {{Bare(days[1])}}}"""), record["WonQSDate"]);
        Assert.Equal(JObject.Parse("""{"isSome": false, "value": {"Year": 0, "Month": 0, "Day": 0}}"""), saved["MetaData"]![days[0].ToString()]!["StartedQSDate"]);
        Assert.Equal((11, 11), game.App.SaveData.DailyGame.GetCurrentAndLifetimeStreak());

        static string Bare(QSDate date) => $$"""{"Year": {{date.Year}}, "Month": {{date.Month}}, "Day": {{date.Day}}}""";
    }

    [Fact]
    public void A_merge_keeps_every_record_every_flag_and_the_later_dates()
    {
        // Each side holds something the other lacks: the cloud has the moves flag, an extra day
        // and the longer streak, the device the seen flag and the calendar date. Taking either
        // side whole would fail.
        var device = new DailyGameDataModel { CalendarFirstOpenDate = Today };
        var cloud = new DailyGameDataModel { LifetimeMaxStreak = 9 };
        device.Store(DailyPuzzleMetaData.V1(Today, dateWon: Today, seenCelebration: true));
        cloud.Store(DailyPuzzleMetaData.V1(Today, Today, Today.AddDays(1), madeAnyMoves: true));
        cloud.Store(DailyPuzzleMetaData.V1(Today.AddDays(-1)));

        var merged = DailyGameDataModel.Merge(device, cloud);

        Assert.Equal(
            DailyPuzzleMetaData.V1(Today, Today, Today.AddDays(1), madeAnyMoves: true, seenCelebration: true),
            merged.RecordOf(Today).Unwrap());
        Assert.Equal((2, 9), (merged.MetaData.Count, merged.LifetimeMaxStreak));
        Assert.Equal(Today, merged.NonCalendarStreakFirstObtainedDate.Unwrap());
    }
}
