/*
 * Tests the import of the previous app's data into the current saves. Apart from the fresh
 * install, each test lays out a sample installation with OldInstall, in some cases changes or
 * damages it, then starts the game and looks at the models, the save files, the log or the
 * platform. The LegacyData save records how far the two passes, AppStatus and QSStatus, have come,
 * and that decides whether a later start imports again. Start and FinishStartup are separate
 * steps, so a test can also stop between them.
 */
using Newtonsoft.Json.Linq;
using static Derevezir.Game.LegacyData.MigrationStatus;

namespace Derevezir.Game.Tests;

public sealed class LegacyImportTests
{
    private const string OldGameId = "k3Vq8ZrT1mWc5HyN";

    [Fact]
    public void A_fresh_install_has_nothing_to_import_and_a_lost_snapshot_erases_nothing()
    {
        using var game = GameDriver.Launch();

        Assert.Equal((Complete, Complete), Statuses(game));
        // The two statuses are plain numbers and are filtered out here; the parts that remain are
        // options, written as an object with isSome.
        var parts = JObject.Parse(game.ReadSave("LegacyData")).Properties().Where(part => part.Value is JObject);
        Assert.Equal(["Events"], parts.Where(part => (bool)part.Value["isSome"]!).Select(part => part.Name));
        Assert.Empty(game.Log.Problems);
        Assert.Single(game.Platform.Analytics.Events.Named("FirstLaunch"));
        Assert.Empty(game.Wallet.UnlockedContent);

        // A snapshot that is gone makes the next start look for old data again and find none. The
        // reward bought in between shows that such an empty import leaves the current saves alone.
        game.App.SaveData.UpdatePlayerEventData(events => events.BuyReward(RewardId.MAGIC_BACKDROP));
        game.Quit();
        File.Delete(game.SavePath("LegacyData"));
        game.Start().FinishStartup();

        Assert.Equal((Complete, Complete), Statuses(game));
        Assert.True(game.App.SaveData.ReadPlayerEventData.HasUnlockedReward(RewardId.MAGIC_BACKDROP));
    }

    [Fact]
    public void The_old_game_is_resumed_and_can_be_played_on_and_replayed()
    {
        using var game = OldInstall.Install().Start().FinishStartup();

        // A question mark stands for a face-down card. Piles count from 0, so T4 was dealt four
        // hidden cards and an open one, and two more have been played onto it.
        Assert.Equal("?Qd ?5h ?Jc ?5c 4d 3s 2d", game.Pile("T4"));
        Assert.Equal(("Ah 2h", "8d 3h 9d Kh 2s 9h", ""), (game.Pile("F0"), game.Pile("W0"), game.Pile("T0")));
        var resumed = game.App.SaveData.ReadClassicGame;
        Assert.Equal((OldGameId, 9, 60, 9), (resumed.GameID, resumed.MoveCount, resumed.Score, resumed.InteractionCount));
        Assert.Equal((2, 1, 1, "starter-12"), (resumed.HintsUsed, resumed.UndosUsed, resumed.RestartCount, resumed.DealID));
        Assert.Equal(TimeSpan.FromSeconds(154), resumed.LegacyPlayTime.Unwrap());
        Assert.InRange(resumed.GetTime().TotalSeconds, 154, 160);
        Assert.Equal(game.Board.Find("Ah").Id, resumed.GetInitialGameState().Find("Ah").Id);
        Assert.False(game.Model.AllowUndo());

        var board = game.BoardText;
        // Each click draws three cards. Two draws with a relaunch between them, then two undos,
        // lead back to the imported board; there the history ends, as the old app's moves cannot
        // be undone.
        game.ClickStock();
        Assert.EndsWith("9h Kd Qc 7d", game.Pile("W0"));
        game.ClickStock();
        game.Relaunch();
        game.Click("Undo");
        game.Click("Undo");
        Assert.Equal(board, game.BoardText);
        Assert.False(game.Model.AllowUndo());

        game.Replay();
        Assert.Equal(("Ah", "?8h Jh"), (game.Pile("T0"), game.Pile("T1")));
    }

    [Fact]
    public void The_old_games_clock_runs_on_from_its_time_while_the_terms_wait()
    {
        // The terms stay unaccepted, yet the clock of the resumed game has to start at the old
        // time and gain about 2 seconds in a 2 second wait.
        using var game = OldInstall.Install(new GameSetup { AcceptPrivacyPolicy = false }).Start().FinishStartup();
        var resumed = game.App.SaveData.ReadClassicGame;
        var start = resumed.GetTime().TotalSeconds;
        Assert.InRange(start, 154, 155);

        game.Host.Wait(2);
        Assert.InRange(resumed.GetTime().TotalSeconds - start, 1.9, 2.1);
    }

    [Fact]
    public void A_game_that_the_previous_app_had_won_and_banked_is_not_counted_again()
    {
        using var game = OldInstall.Install();
        // Card ids 0 to 51 in chunks of 13 give four full foundations. states[9] is the state that
        // is resumed, after 9 moves, so replacing it makes the old game a won one.
        var foundations = JArray.FromObject(Enumerable.Range(0, CardStack.DeckSize).Chunk(Card.RanksPerSuit));
        game.Alter("game", "states[9]", $$"""{"foundations": {{foundations}} }""");
        game.Alter("game", "endGameVegasCumulative", "true");
        game.Alter("Prefs", "scoringMode", "2");
        game.Start().FinishStartup();
        Assert.True(game.Board.IsGameWon());

        // Leaving the won game is where a second count would show: the wins would pass 187, the
        // streak 3, and the cash would move from -85.
        game.Click("NewGame");

        Assert.False(HasOldGame(game));
        Assert.Equal(-85, game.App.SaveData.ReadSettings.VegasCumulatedCash);
        var stats = game.App.Stats;
        Assert.Equal((187, 3), (stats.GetGamesWon(GameMode.Classic), stats.GetCurrentWinningStreak(GameMode.Classic)));
    }

    [Fact]
    public void The_player_keeps_settings_records_unlocks_photos_and_ad_removal()
    {
        using var game = OldInstall.Install(new GameSetup { Size = Sizes.Desktop }).Start().FinishStartup();
        Assert.Empty(game.Log.Problems);
        Assert.Empty(game.Platform.Analytics.Events.Named("FirstLaunch"));

        // What follows has been through the save files, and no longer needs the old ones.
        game.Log.Clear();
        game.Relaunch();
        // The log was cleared before the relaunch, so a line here would mean that the import had
        // run a second time.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("LegacyData: ", StringComparison.Ordinal));
        Assert.True(PersistedUtil.KeyExistsForType<LegacyData>("LegacyData", PersistedUtil.PersistenceProviderType.FileSystem));
        Assert.Equal((Complete, Complete), Statuses(game));

        var saves = game.App.SaveData;
        // Equivalent compares the public members, so settings left out of this initializer must
        // have their default values.
        Assert.Equivalent(
            new SettingsModel
            {
                Sounds = false,
                LeftHanded = true,
                ShowStatusBar = true,
                ShowMovesAndTime = true,
                Draw = DrawMode.DrawThree,
                Scoring = ScoringMode.Standard,
                CumulativeScoring = true,
                CardBackID = "CardbackCosmic",
                BackdropID = "Custom",
                HasCustomCardback = true,
                HasCustomBackdrop = true,
                LargeSuits = false,
                VegasCumulatedCash = -85,
            },
            saves.ReadSettings);
        Assert.Equal(File.ReadAllBytes(game.OldFile("UserBackdrop0.png")), File.ReadAllBytes(Content.GetCustomBackdropPath()));
        Assert.Equal(File.ReadAllBytes(game.OldFile("UserBackStyle0.png")), File.ReadAllBytes(Content.GetCustomCardbackPath()));

        var (metrics, stats, classic) = (saves.ReadMetrics, game.App.Stats, saves.ReadStats.ClassicStats);
        // 412 classic and 64 daily games make the total of 476.
        Assert.Equal((476, 12), (metrics.TotalGamesPlayed, metrics.CuratedGamesIndex));
        Assert.Equal((187, 48), (metrics.ClassicGamesWon, metrics.DailyGamesWon));
        Assert.Equal((412, 187, 1), (classic.GamePlayCount.Value, classic.GameWinCount.Value, classic.GameWinCount.Epoch.Value));
        Assert.Equal((131, 36), (classic.BestTime.Value.Unwrap().TotalSeconds, classic.GamePlayTime.Value.TotalHours));
        Assert.True(classic.BestVegasCash.Value.IsNone());
        Assert.Equal((64, 48), (stats.GetGamesPlayed(GameMode.Daily), stats.GetGamesWon(GameMode.Daily)));
        Assert.Equal((5, 17), saves.DailyGame.GetCurrentAndLifetimeStreak());
        Assert.Equal(28, stats.GetDailyGamesWonInMinuteRange(StatsModel.MinuteRange.Under(5)));

        var scores = Scores();
        Assert.Equal(
            ["NightOwl", "OneDown499ToGo", "SpiceItUp"], scores.Achievements.Where(one => one.Value).Select(one => one.Key).Order());
        Assert.Equal((120555, -85), (scores.LeaderboardScores["StandardCumulative"], scores.LeaderboardScores["VegasCumulative"]));
        Assert.Equal(("G:1048576203", true), (scores.LastUserId.Unwrap(), scores.IsUsingLegacyId));

        Assert.Equal(
            ["BackdropSummer", "BackdropWinter", "CardbackCosmic", "CardbackSpring", "CardbackWhale"],
            game.Wallet.UnlockedContent.Select(reward => reward.AssetId.Id).Order());
        var cosmic = saves.ReadPlayerEventData.GetProgress(EventId.COSMIC).Unwrap();
        Assert.Equal(3, cosmic.PlayerRewardProgressMap[RewardId.COSMIC_BACKDROP].Count);
        Assert.Equal((new DateTime(2022, 10, 4), true), (cosmic.EventStartDate.Unwrap(), cosmic.LastViewedInfoPopupDate.IsNone()));
        Assert.True(CardbackRewards.IsCardbackUnlocked(CardbackRewardId.Cosmic));
        Assert.True(BackdropRewards.IsBackdropUnlocked(BackdropRewardId.Winter));

        Assert.True(game.App.Metrics.IsLorvexUnlocked());
        Assert.False(QSM.Get.Ads.AdsEnabled);
        Assert.Equal(57, QSM.Get.SaveData.GetAdCheckpointCount());

        // An imported statistic must reset to nothing, not to what it was imported with.
        stats.ResetStats(GameMode.Daily);
        Assert.Equal((0, 0), (stats.GetGamesWon(GameMode.Daily), saves.ReadStats.DailyGameWinsByMinuteStats.Value.Sum()));
    }

    /// <summary>
    /// A status of 0 lets its pass run; 1 (NotNeeded) and 2 keep it from running. So (2, 0) takes
    /// over the ad removal but not the game, and (0, 1) the game but not the ad removal.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false, false)]
    [InlineData(2, 0, false, true)]
    [InlineData(0, 1, true, false)]
    public void A_snapshot_in_the_older_layout_moves_aside_and_only_the_passes_that_it_had_not_run_are_run(
        int appStatus, int qsStatus, bool importsGame, bool removesAds)
    {
        using var game = OldInstall.Install();
        // Three dollar signs make {{{x}}} the insertion and leave one or two braces as text; the
        // space in "} }}" is needed because three closing braces in a row would not compile. The
        // statistics here are bare values, without the epoch that the later layout holds with
        // them.
        var older = $$$"""
            {"AppStatus": {{{appStatus}}}, "QSStatus": {{{qsStatus}}},
             "Stats": {"isSome": true, "value": {"GamePlayCount": 9, "BestTime": {"isSome": true, "value": "00:02:11"} }},
             "DailyStats": {"isSome": true, "value": {"DailyStreak": 2, "DailyTotalGameTime": "01:00:00"}},
             "DailyGameInstance": {"isSome": true, "value": {"MinuteBuckets": [0, 1]}}
            }
            """;
        game.WriteSave("LegacyData", older);
        game.Start().FinishStartup();

        // The expected text is the older snapshot read and written once as LegacyData_V1, since
        // writing may add members that the handwritten one leaves out. Comparing JSON tokens keeps
        // white space out of it.
        var olderAsWritten = PersistedUtil.SerializeWithProvider(PersistedUtil.DeserializeWithProvider<LegacyData_V1>(older).Unwrap());
        Assert.Equal(JObject.Parse(olderAsWritten.Unwrap()), JObject.Parse(game.ReadSave("LegacyData_V1")), JToken.EqualityComparer);
        Assert.Equal((Complete, qsStatus == 1 ? NotNeeded : Complete), Statuses(game));
        // 412 comes from the old installation, not the 9 of the older snapshot, even when both
        // passes had already run.
        Assert.Equal(412, game.App.SaveData.Legacy.Stats.Unwrap().GamePlayCount?.Value);
        Assert.Equal((importsGame, removesAds), (HasOldGame(game), !QSM.Get.Ads.AdsEnabled));
    }

    /// <summary>
    /// Each row puts one piece of JSON at a path in one old file. Card ids end at 51, so 52 and -1
    /// are out of range, while 26 is a valid id that then appears twice. Keys with a dot need the
    /// bracket form of the path.
    /// </summary>
    [Theory]
    [InlineData("game", "states[9].stock[0]", "52", "skipped LegacyGame")]
    [InlineData("game", "states[0].stock[0]", "-1", "skipped LegacyGame")]
    [InlineData("game", "states[9].stock[0]", "26", "every card once")]
    [InlineData("game", "states[3].drawMode", "2", "skipped LegacyGame")]
    [InlineData("game", "endGameScoringMode", "3", "skipped LegacyGame")]
    [InlineData("Prefs", "scoringMode", "3", "skipped ScoringMode 3")]
    [InlineData("Prefs", "drawMode", "-1", "skipped DrawMode -1")]
    [InlineData("Prefs", "backStyleID", "30", "card back style index: 30")]
    [InlineData("PlayerEventData", "UnlockedRewardHistory[1].EventRewardId", "99", "skipped LegacyUnlockedReward")]
    [InlineData("PlayerEventData", "PlayerEventProgressMap", "7", "Failed to deserialize legacy events")]
    [InlineData("RemoteConfigToUserPropertyTracker", "LockedLorvexData", "null", "LockedLorvexData is missing")]
    [InlineData(OldInstall.LocalStore, "['DailyStats.sav']", "\"not an archive\"", "an archive cannot be converted")]
    [InlineData(OldInstall.LocalStore, "['DailyGameDataInstance.sav'].MinuteBuckets.value", "[1]", "Mismatched minute bucket count")]
    public void A_damaged_record_is_logged_and_the_rest_is_imported(string file, string path, string value, string error)
    {
        using var game = OldInstall.Install();
        game.Alter(file, path, value);
        // A missing progress file must not be logged as an error: the Assert.Single below allows
        // only the one from the damaged record.
        File.Delete(game.OldFile(OldInstall.CuratedProgress));
        game.Start().FinishStartup();

        Assert.Contains(error, Assert.Single(game.TakeErrors()));
        Assert.Equal((Complete, Complete), Statuses(game));
        Assert.Equal(187, game.App.Stats.GetGamesWon(GameMode.Classic));
        Assert.True(game.Wallet.HasUnlockedContent(new AssetId("CardbackSpring")));
        Assert.Equal(file != "game", HasOldGame(game));
        Assert.Equal((false, true), (QSM.Get.Ads.AdsEnabled, game.App.SaveData.ReadSettings.LeftHanded));
    }

    [Fact]
    public void Without_readable_preferences_the_old_game_is_still_kept()
    {
        using var game = OldInstall.Install();
        // The whole preferences file fails to parse, unlike the single bad fields above; the game
        // has its own file and does not depend on it.
        File.WriteAllText(game.OldFile("Prefs"), "{ cut short");
        game.Start().FinishStartup();

        Assert.Contains("skipped LegacyPrefs", Assert.Single(game.TakeErrors()));
        Assert.Equal((Complete, Complete), Statuses(game));
        Assert.True(HasOldGame(game));
    }

    [Fact]
    public void A_photo_that_cannot_be_copied_and_an_archive_without_total_points_stop_nothing()
    {
        using var game = OldInstall.Install();
        // A directory with the target's name makes the copy of the card back fail while the
        // backdrop's goes through.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataDirectory, Content.CUSTOM_CARD_BACK_FILE_NAME));
        game.Alter(OldInstall.LocalStore, "['Stats.sav'].TotalPoints", "null");
        // These scores exist before the import. With no total points to bring, it must leave the
        // 70 and the Cheater entry as they are.
        game.WriteSave(
            "AchievementsScoresModel", """{"Achievements": {"Cheater": true}, "LeaderboardScores": {"StandardCumulative": 70}}""");
        game.Start().FinishStartup();

        Assert.Contains("skipped UserBackStyle0.png", Assert.Single(game.TakeErrors()));
        Assert.Equal((Complete, Complete), Statuses(game));
        Assert.Equal((false, true), (game.App.Settings.GetHasCustomCardback(), game.App.Settings.GetHasCustomBackdrop()));
        Assert.Equal((70, true), (Scores().LeaderboardScores["StandardCumulative"], Scores().Achievements["Cheater"]));

        // The photo that failed comes at the next start that can copy it, and never over one that is there; a copy once made
        // is not made again.
        obstacle.Delete();
        File.Delete(Content.GetCustomBackdropPath());
        // The card back is still owed and gets copied; the backdrop was copied at the first start,
        // so deleting it does not bring it back.
        game.Relaunch();
        Assert.Equal(File.ReadAllBytes(game.OldFile("UserBackStyle0.png")), File.ReadAllBytes(Content.GetCustomCardbackPath()));
        Assert.Equal((true, false), (game.App.Settings.GetHasCustomCardback(), File.Exists(Content.GetCustomBackdropPath())));

        File.Delete(Content.GetCustomCardbackPath());
        game.Relaunch();
        Assert.False(File.Exists(Content.GetCustomCardbackPath()));
    }

    [Fact]
    public void A_photo_of_their_own_picked_before_the_failed_copy_could_be_made_is_kept()
    {
        using var game = OldInstall.Install();
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataDirectory, Content.CUSTOM_CARD_BACK_FILE_NAME));
        game.Start().FinishStartup();
        Assert.Contains("skipped UserBackStyle0.png", Assert.Single(game.TakeErrors()));

        obstacle.Delete();
        var theirOwn = File.ReadAllBytes(game.OldFile("UserBackdrop0.png"));
        File.WriteAllBytes(Content.GetCustomCardbackPath(), theirOwn);
        game.Relaunch();
        // The relaunch above found a file in place, which settles the waiting copy for good.
        // Deleting the file and starting once more shows it: a copy still pending would put the
        // old photo here.
        File.Delete(Content.GetCustomCardbackPath());
        game.Relaunch();

        Assert.False(File.Exists(Content.GetCustomCardbackPath()));
    }

    [Fact]
    public void A_crash_before_the_imported_models_are_written_repeats_the_import()
    {
        // FinishStartup is left out and the import called by hand, so the old game is only in
        // memory when Kill ends the run in place of a normal quit. The import must not be marked
        // as done by then, or the second start would skip it and lose the game.
        using var game = OldInstall.Install().Start();
        QSM.Get.Persistence.LoadAndMergeLocalLegacyData();
        Assert.True(HasOldGame(game));
        game.Kill();
        game.Start().FinishStartup();

        Assert.True(HasOldGame(game));
    }

    [Fact]
    public void The_diagnostics_copy_the_old_data_beside_the_saves_whatever_its_keys_say()
    {
        using var game = OldInstall.Install().Start();
        // The store now holds a single key that reads as a path leading upwards. Its value has to
        // land in one file directly in the data directory, which GetFiles searches without
        // subdirectories.
        File.WriteAllText(game.OldFile(OldInstall.LocalStore), """{"/../../up": "7"}""");
        LegacyAndroid.DEBUG_CopyAllFilesToReadableLocation();
        LegacyAndroid.DEBUG_LogAllSharedPrefs();

        Assert.Equal(File.ReadAllText(game.OldFile("points")), File.ReadAllText(Path.Combine(game.DataDirectory, "points")));
        Assert.Equal("7", File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataDirectory, "SharedPrefs_*"))));
    }

    private static bool HasOldGame(GameDriver game) => game.App.SaveData.ReadClassicGame.GameID == OldGameId;

    /// <summary>
    /// Reads the save file afresh at each call, so a check sees what was written, not a model in
    /// memory.
    /// </summary>
    private static AchievementsScoresModel Scores() => PersistedUtil.LoadAndBackupIfMalformed<AchievementsScoresModel>("AchievementsScoresModel", PersistedUtil.PersistenceProviderType.FileSystem).Unwrap();

    /// <summary>
    /// Takes the statuses from the saved JSON as numbers, so that they are known to be on disk and
    /// not only set in memory.
    /// </summary>
    private static (LegacyData.MigrationStatus App, LegacyData.MigrationStatus QS) Statuses(GameDriver game)
    {
        var saved = JObject.Parse(game.ReadSave("LegacyData"));
        return ((LegacyData.MigrationStatus)(int)saved["AppStatus"]!, (LegacyData.MigrationStatus)(int)saved["QSStatus"]!);
    }
}
