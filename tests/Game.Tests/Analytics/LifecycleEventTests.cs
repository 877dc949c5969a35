/*
 * Drives whole games through the controller and compares what the fake analytics and attribution
 * services recorded. Most tests read the log through Sent, which keeps the lifecycle events in the
 * order they were sent, so an event that is missing, doubled or out of turn fails the comparison.
 * The last test goes round the game and calls the generated event tables by reflection, with
 * arguments made by SampleOf. Where start-up or set-up events would be in the way, the log is
 * cleared before the part under test.
 */
using System.Reflection;

namespace Derevezir.Game.Tests;

public class LifecycleEventTests
{
    /// <summary>
    /// Sent filters by these names, so other events may come and go without upsetting the expected
    /// sequences. A lifecycle event left out here would be invisible to those assertions.
    /// </summary>
    private static readonly string[] Lifecycle = ["newGame", "resumeGame", "restartGame", "abandonGame", "wonGame", "dailyGameViewCompleted"];

    [Fact]
    public void A_classic_game_reports_its_resumption_its_replay_its_end_and_its_successor()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        var id = game.Model.GetGameID();
        Assert.Equal("en", game.Platform.Analytics.Events.Named("languageUsed").Single()["code"]);
        game.ClickCard("As");
        // The relaunch with one card already moved is what makes the game resume: resumeGame then
        // carries cardMoved=1.
        game.Relaunch();

        game.Controller.ReplayGame();
        game.Settle();
        game.Controller.NewGameCheckpoint(OpenedFrom.MegaMenu);
        game.Settle();

        var sent = Sent(game);
        Assert.Equal(["resumeGame", "restartGame", "abandonGame", "newGame"], sent.Select(logged => logged.Name));
        Assert.Equal([2, 15, 18, 12], sent.Select(logged => logged.Parameters.Count));
        Assert.Equal("resumeGame(gameType=Classic, cardMoved=1)", sent[0].ToString());
        Assert.Equal([id, 0L], [sent[1]["gameId"], sent[1]["timesReplayed"]]);
        // The replay discarded the ace's move, so the abandoned game counts 0 moved cards. A
        // classic game has no daily streak and reports -1.
        Assert.Equal([0L, -1L, Deals.AceOnTop], [sent[2]["cardMoved"], sent[2]["dailyGameStreak"], sent[2]["deckId"]]);
        Assert.Equal([game.Model.GetGameID(), "mega_menu", "20270317"], [sent[3]["gameId"], sent[3]["startedFrom"], sent[3]["currentDeviceDate"]]);
    }

    [Fact]
    public void A_win_is_reported_after_its_coins_and_a_won_game_is_never_abandoned()
    {
        using var game = GameDriver.Launch(Deals.AlmostWon, remote: """{"silver_coin_variant": true}""");
        game.App.Settings.SetScoringMode(ScoringMode.Vegas);
        game.Controller.ReplayGame();
        game.Settle();
        // Changing the scoring mode and replaying send events of their own. Clearing the log here
        // leaves the win and what follows it.
        game.Platform.Analytics.Events.Clear();

        game.WinQuickly();
        game.Controller.NewGameCheckpoint(OpenedFrom.EogScreen);
        game.Settle();

        Assert.Equal(
            ["coinsEarned", "wonGame", "newGame"],
            game.Platform.Analytics.Events.Names.Where(name => name == "coinsEarned" || Lifecycle.Contains(name)));
        var won = game.Platform.Attribution.Events.Named("wonGame").Single();
        Assert.Equal(21, won.Parameters.Count);
        Assert.Equal(["2", "2", "True", ""], [won["scoringMode"], won["gameAttempt"], won["isPortrait"], won["dailyGameDate"]]);
        Assert.Equal($"{game.App.SaveData.ReadPlayerWallet.SilverCoins}", game.Platform.Analytics.UserProperties["coin_balance"]);
    }

    [Fact]
    public void A_daily_game_reports_its_own_date_but_the_completion_of_the_present_month()
    {
        using var game = GameDriver.Launch();
        // The second date lies in the month before the device's date of 17 March 2027, which
        // separates the game's own date from the present month.
        foreach (var date in new[] { new QSDate(2027, 3, 17), new QSDate(2027, 2, 28) })
        {
            game.Controller.OpenDailyGame(date, OpenedFrom.Calendar);
            game.Settle();
            game.WinQuickly();
        }

        // This day was already won above, so opening it again reports a completed view and no
        // newGame.
        game.Controller.OpenDailyGame(new QSDate(2027, 3, 17), OpenedFrom.Calendar);
        game.Settle();

        var sent = Sent(game);
        Assert.Equal(["newGame", "wonGame", "newGame", "wonGame", "dailyGameViewCompleted"], sent.Select(logged => logged.Name));
        var late = sent[3];
        // One won day of March's 31 is 0.032, which gives 0.03; one of February's 28 would be
        // 0.036, or 0.04 when rounded. The cast matters because 0.03f widened to double is not
        // equal to the literal 0.03.
        Assert.Equal(
            ["Daily", "20270228", 1L, (double)0.03f, "dailygame_calendar"],
            [late["gameType"], late["dailyGameDate"], late["dailyGameStreak"], late["dailyGameMonthCompletion"], late["startedFrom"]]);
        Assert.Equal("20270317", sent[4]["dailyGameDate"]);
    }

    [Fact]
    public void The_properties_follow_the_live_event_and_the_loyalty_lock()
    {
        using var game = GameDriver.Launch(remote: """{"lorvex_variant": 1, "lorvex_lock_until_game": 2}""");
        var properties = game.Platform.Analytics.UserProperties;
        var liveEvents = game.App.LiveEvents;
        Assert.Equal("true", properties["lorvex_feature_locked"]);

        game.App.Metrics.IncrementGamesPlayedWithLorvex();
        game.App.Metrics.IncrementGamesPlayedWithLorvex();
        liveEvents.InvokeLiveEventStarted("spring");
        // Progress goes in as a percentage and comes out as a fraction: 50 becomes 0.5.
        liveEvents.InvokeLiveEventProgress(50);
        Assert.Equal(
            ("false", "spring", "0.5"),
            (properties["lorvex_feature_locked"], properties["current_event"], properties["event_progress_percent"]));

        liveEvents.InvokeLiveEventEnded(new LiveEventCompleteInfo("spring", 3, new QSDate(2027, 3, 1), new QSDate(2027, 3, 5)));
        // An end without completion details sends no event, which Single below confirms: two ends,
        // one eventComplete.
        liveEvents.InvokeLiveEventEnded(Option.None);
        Assert.Equal("", properties["current_event"]);
        Assert.Equal(
            "eventComplete(eventName=spring, daysLeft=3, eventStartDate=2027-03-01, eventEnterDate=2027-03-05)",
            game.Platform.Analytics.Events.Named("eventComplete").Single().ToString());

        game.Relaunch();
        game.App.SaveData.UpdatePlayerWallet(wallet => wallet.AddSilverCoins(7));
        var coins = game.App.SaveData.ReadPlayerWallet.GetSilverCoinCount();
        Assert.Equal($"{coins}", game.Platform.Analytics.UserProperties["coin_balance"]);
    }

    /// <summary>
    /// The numbers are the expected count of distinct event names and of events that also reach
    /// attribution. Adding an operation to a table means raising them here.
    /// </summary>
    [Theory]
    [InlineData(typeof(Generated.Events), 86, 20)]
    [InlineData(typeof(QS.Generated.Events), 44, 0)]
    public void Every_operation_of_a_table_sends_an_event_of_its_own_with_all_its_arguments(Type table, int events, int attributed)
    {
        using var game = GameDriver.Launch();
        var (analytics, attribution) = (game.Platform.Analytics.Events, game.Platform.Attribution.Events);
        analytics.Clear();
        attribution.Clear();

        foreach (var operation in table.GetMethods(BindingFlags.Public | BindingFlags.Static))
        {
            // The static operations take no target, hence the null. Each gets one sample per
            // parameter, and the event's parameter count must match, so a dropped argument shows
            // up.
            operation.Invoke(null, [.. operation.GetParameters().Select(parameter => SampleOf(parameter.ParameterType))]);
            Assert.Equal(operation.Name, analytics.Last().Name, ignoreCase: true);
            Assert.Equal(operation.GetParameters().Length, analytics.Last().Parameters.Count);
        }

        // Counting distinct names catches two operations that share one event name, which the
        // comparison inside the loop would let through if their method names differed only in
        // case.
        Assert.Equal((events, attributed), (analytics.Names.Distinct().Count(), attribution.Count()));
    }

    private static List<LoggedEvent> Sent(GameDriver game) => [.. game.Platform.Analytics.Events.Where(logged => Lifecycle.Contains(logged.Name))];

    /// <summary>
    /// Strings get a text, value types their default (0, false), and whatever is left is taken to
    /// be a string dictionary. A parameter of another reference type would make Invoke throw.
    /// </summary>
    private static object? SampleOf(Type type) =>
        type == typeof(string) ? "text" : type.IsValueType ? Activator.CreateInstance(type) : new Dictionary<string, string> { ["a"] = "b" };
}
