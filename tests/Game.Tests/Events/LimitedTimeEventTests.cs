/*
 * Drives the limited-time events from two sides. Most tests launch the whole game through
 * GameDriver with a remote config document and read what the screen, the save and the analytics
 * then hold; two others build an Event and a LimitedTimeEventsPlayerModel by hand and check the
 * arithmetic of the snapshot made from them. The schedule JSON is put together in layers by the
 * helpers at the end: reward texts go into Cosmic, its result into Document, and that into Remote,
 * the form a launch takes. Each test makes its own game or player model, so no progress passes
 * between them.
 */
using Newtonsoft.Json.Linq;

namespace Derevezir.Game.Tests;

public class LimitedTimeEventTests
{
    /// <summary>
    /// Kept as text because the reader test spoils it by replacing single words. If a word such as
    /// requiredValue were spelled differently here, Replace would find nothing and that test would
    /// read a good reward.
    /// </summary>
    private const string CosmicBack = """{"rewardId": "COSMIC_CARDBACK", "unlockMethod": "CUMULATIVE_WINS", "requiredValue": 1}""";
    private const string CosmicBackdrop = """{"rewardId": "COSMIC_BACKDROP", "unlockMethod": "CUMULATIVE_WINS", "requiredValue": 2}""";

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void An_event_is_introduced_once_with_its_days_left_but_not_at_a_first_launch()
    {
        // A first launch counts the running event as started without showing it, so the launch a
        // day later has nothing new to introduce either.
        using var game = GameDriver.Launch(remote: EventPlay.Schedule());
        Assert.True(game.App.LTEManager.HasPlayerStartedEvent(EventId.WEATHER));
        Assert.False(game.Shows("EventGotIt"));

        game.Relaunch(after: Day);
        Assert.False(game.Shows("EventGotIt"));

        // The two waits add up to fifteen days, which takes the player out of WEATHER and into
        // SHOWERS, the first event met after the first launch.
        game.Relaunch(after: 14 * Day);
        Assert.True(game.Shows("April Showers"));
        Assert.Equal("30 days left", game.TextIn("DaysRemaining"));

        // The veil over the event's picture is still art: it lies there for two chests as it does for a granted reward.
        Assert.True(game.Shows("Chest") && game.Shows("Veil"));
        var sent = Assert.Single(game.Platform.Analytics.Events.Named("eventIntroductionDisplay"));
        Assert.Equal(("SHOWERS", "2027-04-01"), (sent["eventName"], sent["eventEnterDate"]));

        // No time passes here, so the same event is still running. Its popup stays away because
        // the memory of having shown it was saved before the game was killed.
        game.Kill();
        game.Start().FinishStartup();
        Assert.False(game.Shows("EventGotIt"));
    }

    /// <summary>
    /// Unix seconds pass int.MaxValue early in 2038, so the 2030 moment is sent as it is and the
    /// 2040 one is cut to the limit instead of wrapping to a negative number.
    /// </summary>
    [Theory]
    [InlineData(2030, false)]
    [InlineData(2040, true)]
    public void The_introduction_reports_the_moment_the_player_met_the_event_in_32_bits(int year, bool isBeyond32Bits)
    {
        using var game = GameDriver.Launch(remote: EventPlay.Schedule());
        var events = game.App.LTEManager;
        var met = new DateTime(year, 1, 1, 12, 0, 0, DateTimeKind.Local);
        game.App.SaveData.ReadPlayerEventData.GetOrAddProgress(EventId.WEATHER).EventEligibleTimestamp = met;

        // Called directly because a first launch introduces nothing; that is also why
        // Assert.Single finds just this one event.
        events.EventIntroductionDisplay(events.GetEventSnapshot(EventId.WEATHER).Unwrap().GetEvent());

        var sent = Assert.Single(game.Platform.Analytics.Events.Named("eventIntroductionDisplay"));
        Assert.Equal(isBeyond32Bits ? int.MaxValue : new DateTimeOffset(met).ToUnixTimeSeconds(), sent["eventEligibleTimestamp"]);
    }

    [Fact]
    public void A_link_grants_a_reward_that_can_be_chosen_in_the_themes_and_a_win_does_not()
    {
        using var game = GameDriver.Launch(deal: Deals.Winnable, remote: Remote(Cosmic(CosmicBack, CosmicBackdrop)));
        // The card back asks for a single win, so this win would be enough if wins granted
        // rewards.
        game.WinQuickly();
        Assert.Empty(game.App.LTEManager.GetUnlockedRewards());

        game.OpenLink("redeemeventreward-event=cosmic&reward=cosmic_cardback");
        Assert.True(game.Shows("COSMIC_CARDBACK") && game.Shows("Veil"));
        Assert.False(game.Shows("DaysRemaining"));
        game.Click("EventGoToThemes");
        game.Click("CardbackCosmic");
        Assert.Equal("CardbackCosmic", game.App.Settings.GetCardBackID());

        // This link covers the card back a second time. The relaunch then makes the checks below
        // read what was saved rather than what was in memory.
        game.OpenLink("redeemallrewards");
        game.Relaunch();
        Assert.Equal("BackdropCosmic", game.App.Content.GetAllUnlockedBackdrops()[0].Id);
        Assert.True(game.App.LTEManager.GetCurrentEventSnapshot().Unwrap().IsEventComplete());
        var saved = JObject.Parse(game.ReadSave("LimitedTimeEventsPlayerModel"));
        // Two entries, although both links granted the card back: a reward already held is not
        // entered again.
        Assert.Equal([0, 1], saved.SelectTokens("unlockedRewardHistory[*].rewardId").Values<int>());
        // Granting fills the count up to the required 2, though just one win was played.
        Assert.Equal(2, (int?)saved.SelectToken("playerEventProgressMap.COSMIC.playerRewardProgressMap.COSMIC_BACKDROP.count"));
    }

    [Fact]
    public void A_bad_link_logs_what_is_wrong_with_it()
    {
        // The schedule holds COSMIC alone, so the last case names an event and a reward that can
        // be read but not redeemed. The fourth writes the parameter name in capitals, which is not
        // recognised, so its message ends with an empty ID.
        using var game = GameDriver.Launch(remote: Remote(Cosmic(CosmicBack)));
        (string Parameters, string Error)[] cases =
        [
            ("", "Missing parameter for redeeming event reward."),
            ("-event=0&reward=cosmic_cardback", "Invalid event ID for redeeming event reward: 0"),
            ("-event=cosmic&reward=99", "Invalid reward ID for redeeming event reward: 99"),
            ("-EVENT=cosmic&reward=cosmic_cardback", "Invalid event ID for redeeming event reward: "),
            ("-event=magic&reward=magic_cardback", "Failed to redeem reward MAGIC_CARDBACK for event MAGIC via deep link."),
        ];
        foreach (var (parameters, error) in cases)
        {
            game.OpenLink($"redeemeventreward{parameters}");
            Assert.EndsWith(error, Assert.Single(game.TakeErrors()));
        }

        Assert.Empty(game.App.LTEManager.GetUnlockedRewards());
    }

    [Fact]
    public void Rewards_that_an_older_save_holds_only_in_the_events_history_reach_the_wallet()
    {
        // Constructed rather than launched, so that the save can be written before Start reads it.
        using var game = new GameDriver(new GameSetup());
        // With the progress map null, the history entry is the sole source for the wallet; its
        // unlockMethodId 1 arrives there as Request.
        game.WriteSave("LimitedTimeEventsPlayerModel", """
            {"unlockedRewardHistory": [{"eventId": 11, "rewardId": 23, "unlockMethodId": 1}], "playerEventProgressMap": null}
            """);
        game.WriteSave("LegacyData", """{"AppStatus": 1, "QSStatus": 1}""");
        game.Start().FinishStartup();

        var reward = Assert.Single(game.App.SaveData.ReadPlayerWallet.UnlockedContent);
        Assert.Equal(("BackdropNeonNova", UnlockMethodType.Request), (reward.AssetId.Id, reward.UnlockMethod));
    }

    [Fact]
    public void The_reader_drops_only_the_entries_that_it_cannot_name_without_a_word_and_refuses_a_missing_key()
    {
        // Enum parsing in .NET accepts a comma-separated list and combines the values, so this
        // text would pass a plain TryParse as some other reward. The reader must drop it.
        var unknown = CosmicBack.Replace("COSMIC_CARDBACK", "COSMIC_CARDBACK,MAGIC_CARDBACK");
        var cosmic = Cosmic(CosmicBack, unknown, "null", CosmicBackdrop);
        // One good event among five bad ones: a name in lower case, which a link accepts but the
        // schedule does not, an unknown name, a start that is no date, a thirtieth of February,
        // and null. The quotes in the replaced text leave reward names such as COSMIC_CARDBACK
        // alone.
        string[] schedule =
        [
            cosmic.Replace("\"COSMIC\"", "\"cosmic\""),
            cosmic.Replace("\"COSMIC\"", "\"AURORA\""),
            cosmic.Replace("2027-03-01", "soon"),
            cosmic.Replace("2027-03-31", "2027-02-30"),
            "null",
            cosmic,
        ];

        using (var log = new LogCapture())
        {
            var read = Assert.Single(Read(schedule).Unwrap().GetEvents());
            Assert.Equal([RewardId.COSMIC_CARDBACK, RewardId.COSMIC_BACKDROP], read.Rewards.Select(reward => reward.RewardId));
            Assert.Empty(log.Problems);
        }

        // A missing required key or a null date fails the whole document, unlike the unreadable
        // values above, which cost just their own entry.
        Assert.False(Read(Cosmic(CosmicBack.Replace("requiredValue", "other"))).IsOk());
        Assert.False(Read(cosmic.Replace("\"2027-03-01\"", "null")).IsOk());

        // Served to the game, the schedule runs its one good event, and neither the log nor the crash reports hear of the others.
        using var game = GameDriver.Launch(remote: Remote(schedule), now: new DateTime(2027, 3, 10, 12, 0, 0));
        Assert.Equal(EventId.COSMIC, game.App.LTEManager.GetCurrentlyRunningEventId().Unwrap());
        Assert.DoesNotContain(game.Log.Problems, line => line.Contains("events_json") || line.Contains("AURORA"));
        Assert.DoesNotContain(game.Platform.CrashReporter.ReadReports(), report => report.Message.Contains("AURORA"));

        static Result<LimitedTimeEventsJson> Read(params string[] events) => ApiSerializer.Deserialize<LimitedTimeEventsJson>(Document(events));
    }

    [Fact]
    public void An_unlocked_reward_counts_in_full_once_and_the_last_day_still_counts()
    {
        var today = Clock.Now.Date;
        Reward[] rewards = [new(RewardId.COSMIC_CARDBACK, new UnlockMethod(3)), new(RewardId.COSMIC_BACKDROP, new UnlockMethod(7))];
        var cosmic = new Event(EventId.COSMIC, today.AddDays(-3), today, rewards);
        var player = new LimitedTimeEventsPlayerModel();
        player.AddRewardsToEventProgress(EventId.COSMIC, rewards);
        player.AwardReward(EventId.COSMIC, RewardId.COSMIC_CARDBACK, 3);
        // Awarding twice must leave one history entry and a count of 3. Together with the 2 of 7
        // set below, that makes 5 of 10 wins, the ratio 0.5.
        player.AwardReward(EventId.COSMIC, RewardId.COSMIC_CARDBACK, 3);
        player.MaybeGetPlayerRewardProgress(EventId.COSMIC, RewardId.COSMIC_BACKDROP).Unwrap().Count = 2;
        var snapshot = EventSnapshot.New(cosmic, player);

        Assert.Equal(0.5f, snapshot.GetCurrentProgressRatio());
        Assert.Equal((1, 1), (player.UnlockedRewardHistory.Count, snapshot.GetEventProgress().CurrentRewardsUnlocked));
        // Rewards unlock at running totals: 3 wins give the first, 3 + 7 = 10 the second. 7 is the
        // second reward's own requirement but no running total, so it yields nothing and FilterMap
        // leaves it out.
        Assert.Equal([1, 2], [.. new[] { 3, 10, 7 }.FilterMap(snapshot.RewardNumberUnlocked)]);
        Assert.Equal((1, 0), (cosmic.GetDaysLeft(), (cosmic with { EndDate = today.AddDays(-1) }).GetDaysLeft()));
        Assert.Equal(["XDays", "OneDay", "XDays"], [.. new[] { 0, 1, 2 }.Select(EventSnapshot.GetDaysStringKey)]);
        // The history already holds this card back, so the true returned here does not mean that
        // the reward was missing before.
        Assert.True(player.TryAddRewardToHistory(EventId.COSMIC, RewardId.COSMIC_CARDBACK, UnlockMethodId.CUMULATIVE_WINS));
    }

    [Fact]
    public void Served_required_wins_near_the_32_bit_limit_add_up_to_the_limit_instead_of_overflowing()
    {
        // Plain 32-bit addition would turn int.MaxValue + 2 into a negative total, and with it a
        // negative ratio.
        Reward[] rewards = [new(RewardId.COSMIC_CARDBACK, new UnlockMethod(int.MaxValue)), new(RewardId.COSMIC_BACKDROP, new UnlockMethod(2))];
        var cosmic = new Event(EventId.COSMIC, Clock.Now.Date, Clock.Now.Date, rewards);
        var player = new LimitedTimeEventsPlayerModel();
        player.AddRewardsToEventProgress(EventId.COSMIC, rewards);
        player.AwardReward(EventId.COSMIC, RewardId.COSMIC_CARDBACK, int.MaxValue);
        var snapshot = EventSnapshot.New(cosmic, player);

        Assert.Equal(new EventSnapshot.EventRewardProgress(int.MaxValue, int.MaxValue), snapshot.GetTotalEventProgress());
        Assert.Equal(1f, snapshot.GetCurrentProgressRatio());
        // Both running totals stop at int.MaxValue, so this one number matches the first and the
        // second reward; the first match is the answer.
        Assert.Equal(1, snapshot.RewardNumberUnlocked(int.MaxValue).Unwrap());
    }

    [Fact]
    public void Every_event_has_its_own_pictures_and_all_its_words()
    {
        using var game = GameDriver.Launch(remote: EventPlay.Schedule());
        Assert.Equal(Enum.GetValues<EventId>(), LegacyLimitedTimeEvents.LimitedTimeEvents.GetLimitedTimeEvents().Unwrap().EventDictionary.Keys.Order());
        Assert.Equal(26, RewardUi.GetRewardMap().Values.DistinctBy(reward => reward.texture.Name).Count());
        foreach (var id in Enum.GetValues<RewardId>())
        {
            var words = EventBundles.GetEventUIBundle(Reward.AssociatedEvent(id));
            var reward = EventBundles.GetEventRewardUIBundle(Reward.AssociatedEvent(id), id);
            string[] keys =
            [
                words.eventTitleKey, words.eventInformationKey, words.eventCompletionTitleKey, words.eventCompletionKey,
                reward.eventRewardUnlockedTitleKey, reward.eventRewardUnlockedBodyKey,
            ];
            // A phrase that still contains its own key counts as having no text.
            Assert.All(keys, key => Assert.DoesNotContain(key, ((Phrase)key).ToString()));
        }

        // The previews and scenes are drawn from the themes' art; one that fell back to a theme's own picture, or drew nothing, would show.
        foreach (var eventId in Enum.GetValues<EventId>())
        {
            var art = game.App.Content.GetEventTextures(eventId);
            Sprite[] drawn = [art.cardBackPreview, art.backdropPreview, art.eventPopupBackdrop, art.eventCardBackdrop];
            Assert.Empty(drawn.Intersect([art.cardBackReward, art.backdropReward]));
            // Reads the alpha of the middle pixel: row 4, column 4 of a 9 by 9 picture with four
            // bytes a pixel, so index (36 + 4) * 4 + 3 = 163.
            Assert.All(drawn, sprite => Assert.Equal(255, sprite.ReadPixels(9, 9)[(((4 * 9) + 4) * 4) + 3]));
        }
    }

    private static string Cosmic(params string[] rewards) =>
        $$"""{"eventId": "COSMIC", "startDate": "2027-03-01", "endDate": "2027-03-31", "rewards": [{{string.Join(',', rewards)}}]}""";

    /// <summary>
    /// Entries are joined as they come, without quotes, so the text null becomes a JSON null in the
    /// list.
    /// </summary>
    private static string Document(string[] events) => $$"""{"api_version": 2, "configId": "test", "events": [{{string.Join(',', events)}}]}""";

    private static string Remote(params string[] events) => $$"""{"events_json": {{Document(events)}} }""";
}
