/*
 * Merges statistics between the legacy cloud record and the current model, in both directions.
 * MergeFromLegacy gives each pair of items to an ItemMerger, which applies a rule per item,
 * collects the chosen sides and finally reports whether legacy data played a part.
 * UpdateLegacyData first turns the legacy record into a model, merges the two models and writes
 * the outcome back into the legacy record. The legacy side is the left argument throughout, and
 * the report relies on that.
 */
using static Derevezir.Game.StatsItemUtil;
using static Derevezir.Game.StatsItemUtil.IStatMergeData;
using static Derevezir.Game.StatsModel;

namespace Derevezir.Game;

/// <summary>Keeps the statistics and the previous app's cloud copy of them in step.</summary>
public sealed class StatsLegacyConverter : ILegacyToModelConverter<DerevezirLegacyCloudData, StatsModel>
{
    public StatsModel MergeFromLegacy(DerevezirLegacyCloudData? legacyData, StatsModel? currentCloudData)
    {
        // With no current model there is nothing to merge item by item, so the legacy data is
        // migrated whole, or an empty model is returned.
        if (currentCloudData is null)
        {
            return legacyData is null ? new StatsModel() : AsModel(legacyData);
        }

        if (legacyData is null)
        {
            Log.Warning("trying to merge a null DerevezirLegacyCloudData to a StatsModel");
            return currentCloudData;
        }

        // One merger serves the whole call, so that its report covers the classic, daily and
        // minute bucket items together.
        var merger = new ItemMerger();
        var merged = new StatsModel
        {
            ClassicStats = merger.MergeClassic(legacyData.stats, currentCloudData.ClassicStats),
            DailyStats = merger.MergeDaily(legacyData.dailyGameStats, currentCloudData.DailyStats),
            LiveEventStats = currentCloudData.LiveEventStats.Clone(),
        };
        // Done after the initializer because AddToMerges may return null, in which case the new
        // model keeps the value it was constructed with.
        merged.DailyGameWinsByMinuteStats = merger.AddToMerges(
            legacyData.dailyGameInstance.MinuteBuckets, currentCloudData.DailyGameWinsByMinuteStats, MergeMinuteBuckets)
            ?? merged.DailyGameWinsByMinuteStats;
        // Has to follow the last merge, since it judges only the sides collected so far.
        merger.Report();
        return merged;
    }

    /// <summary>
    /// Changes legacyData itself: two of its parts are replaced by new records and the third is
    /// updated in place. If either argument is null, it logs and leaves both alone.
    /// </summary>
    public void UpdateLegacyData(DerevezirLegacyCloudData? legacyData, StatsModel? currentCloudData)
    {
        if (legacyData is null || currentCloudData is null)
        {
            Log.Error(DerevezirLegacyCloudData.NullUpdateMessage);
            return;
        }

        Log.Info("StatsLegacyConverter: Updating legacy data from current cloud data");
        // Merging first lets legacy values take part in the result, instead of being overwritten
        // by the current ones.
        var merged = Merge(AsModel(legacyData), currentCloudData);
        legacyData.stats = LegacyStats.FromStatsModel(merged);
        legacyData.dailyGameStats = LegacyDailyStats.FromStatsModel(merged);
        legacyData.dailyGameInstance.UpdateFromStatsModel(currentCloudData);
    }

    /// <summary>
    /// Runs the legacy parts through the model's own migration, so that both sides have the same
    /// shape.
    /// </summary>
    private static StatsModel AsModel(DerevezirLegacyCloudData data)
    {
        var model = new StatsModel();
        model.MigrateFromLegacy(data.stats, data.dailyGameStats, data.dailyGameInstance, MigrationReason.CloudSaveMigration);
        return model;
    }

    /// <summary>Merges item by item, the previous app's on the left, and remembers which side each merge chose.</summary>
    private sealed class ItemMerger
    {
        /// <summary>
        /// One entry for each successful merge; items that are merely cloned or that fail to merge
        /// add none.
        /// </summary>
        private readonly List<ChosenSide> _merges = [];

        /// <summary>
        /// Counts and total time use Greater, records use Best with a rule for their direction, and
        /// the running streak uses MostRecent, because a streak that was broken later must be able
        /// to replace a longer, older one. BestScore is copied from the current side and so does
        /// not count in the report.
        /// </summary>
        public GameModeStatsItems MergeClassic(LegacyStats old, GameModeStatsItems current) => new()
        {
            GamePlayCount = Greater(old.GamePlayCount, current.GamePlayCount),
            GameWinCount = Greater(old.GameWinCount, current.GameWinCount),
            TotalMoveCount = Greater(old.TotalMoveCount, current.TotalMoveCount),
            BestTime = Best(old.BestTime, current.BestTime, MergeOptionToLesserValue),
            CurrentWinningStreak = MostRecent(old.CurrentWinningStreak, current.CurrentWinningStreak),
            LongestWinningStreak = Greater(old.LongestWinningStreak, current.LongestWinningStreak),
            BestVegasCash = Best(old.BestVegasCash, current.BestVegasCash, MergeOptionToGreaterValue),
            FewestMoves = Best(old.FewestMoves, current.FewestMoves, MergeOptionToLesserValue),
            GamePlayTime = Greater(old.TotalCompletedGameTime, current.GamePlayTime),
            BestScore = current.BestScore.Clone(),
        };

        /// <summary>
        /// Same rules as for the classic items, but here both BestVegasCash and BestScore come from
        /// the current side alone.
        /// </summary>
        public GameModeStatsItems MergeDaily(LegacyDailyStats old, GameModeStatsItems current) => new()
        {
            GamePlayCount = Greater(old.DailyGamePlayCount, current.GamePlayCount),
            GameWinCount = Greater(old.DailyGameWinCount, current.GameWinCount),
            TotalMoveCount = Greater(old.DailyTotalMoveCount, current.TotalMoveCount),
            BestTime = Best(old.DailyBestTime, current.BestTime, MergeOptionToLesserValue),
            CurrentWinningStreak = MostRecent(old.DailyStreak, current.CurrentWinningStreak),
            LongestWinningStreak = Greater(old.MaxDailyStreak, current.LongestWinningStreak),
            FewestMoves = Best(old.DailyFewestMoves, current.FewestMoves, MergeOptionToLesserValue),
            GamePlayTime = Greater(old.DailyTotalCompletedGameTime, current.GamePlayTime),
            BestVegasCash = current.BestVegasCash.Clone(),
            BestScore = current.BestScore.Clone(),
        };

        /// <summary>The merged item, or null when both sides lack it.</summary>
        public StatsItem<T>? AddToMerges<T>(
            StatsItem<T>? old, StatsItem<T>? current, Func<StatsItem<T>, StatsItem<T>, StatsItem<T>.StatMergeData> rule)
        {
            // A failed merge is logged and becomes null, so each caller supplies its own fallback
            // and the remaining items still merge.
            var result = StatsItem<T>.Merge(old, current, rule);
            if (!result.Is(out var merge))
            {
                Log.Error(result.UnwrapError());
                return null;
            }

            _merges.Add(merge.Chosen);
            return merge.Result;
        }

        /// <summary>
        /// Any Left or Hybrid choice means that legacy data contributed. For example, Right, Right,
        /// Hybrid reports legacy use, Right alone reports current data only, and an empty list is
        /// logged as an error.
        /// </summary>
        public void Report()
        {
            if (_merges.Exists(side => side is ChosenSide.Left or ChosenSide.Hybrid))
            {
                Log.Info("MERGING TOGETHER INVOLVED SOME LEGACY STUFF!");
                // The event is sent only when a QSM instance exists; the log line above is written
                // either way.
                if (QSM.Current is not null)
                {
                    Events.LegacyDataLoadedFromCloud("statsModel");
                }
            }
            else if (_merges.Count == 0)
            {
                Log.Error("Stats Model Merge from Legacy Data: No merges happened");
            }
            else
            {
                Log.Info("Only used current cloud data");
            }
        }

        /// <summary>
        /// The fallback is the type's default, such as 0 or a zero time span, and applies only when
        /// AddToMerges gives null.
        /// </summary>
        private StatsItem<T> Greater<T>(StatsItem<T>? old, StatsItem<T> current)
            where T : struct, IComparable<T> =>
            AddToMerges(old, current, MergeToGreaterValue) ?? new(default);

        /// <summary>
        /// Compares by modification time before value, unlike Greater, so a recent 1 can win over
        /// an older 12.
        /// </summary>
        private StatsItem<int> MostRecent(StatsItem<int>? old, StatsItem<int> current) =>
            AddToMerges(old, current, MergeToMostRecentlyModifiedValueThenGreater) ?? new(0);

        /// <summary>
        /// The legacy item holds a plain value in which the default means no record. It is made
        /// optional first, since a legacy 0 for fewest moves would otherwise beat a real 110 under
        /// the lesser-value rule.
        /// </summary>
        private StatsItem<Option<T>> Best<T>(
            StatsItem<T>? old,
            StatsItem<Option<T>> current,
            Func<StatsItem<Option<T>>, StatsItem<Option<T>>, StatsItem<Option<T>>.StatMergeData> rule)
            where T : struct =>
            AddToMerges(old?.ToOptionalStatsItem(noneValue: default), current, rule) ?? new(Option.None);
    }
}
