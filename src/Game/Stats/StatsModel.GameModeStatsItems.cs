/*
 * Keeps the statistics of one mode as separate items, each with its own epoch and modification
 * time, so that a merge settles them one by one and may take the fewest moves from one copy and
 * the best time from the other. Merge pairs each item with a rule from StatsItemUtil, and Clone
 * takes the same path. An item added here also needs a line in Merge, without which merged and
 * cloned groups hold its initial value, and one in ResetStats.
 */
using static Derevezir.Game.StatsItemUtil;

namespace Derevezir.Game;

public sealed partial class StatsModel
{
    /// <summary>The statistics of one game mode.</summary>
    public sealed class GameModeStatsItems
    {
        public StatsItem<int> GamePlayCount { get; set; } = new(0);
        public StatsItem<int> GameWinCount { get; set; } = new(0);
        public StatsItem<int> TotalMoveCount { get; set; } = new(0);
        public StatsItem<TimeSpan> GamePlayTime { get; set; } = new(TimeSpan.Zero);
        /// <summary>
        /// None stands for no record yet; a zero would beat any real time where the lesser value
        /// wins.
        /// </summary>
        public StatsItem<Option<TimeSpan>> BestTime { get; set; } = new(Option.None);
        public StatsItem<int> CurrentWinningStreak { get; set; } = new(0);
        public StatsItem<int> LongestWinningStreak { get; set; } = new(0);

        /// <summary>Kept for the previous app's sake: nothing in play sets or shows it.</summary>
        public StatsItem<Option<int>> BestVegasCash { get; set; } = new(Option.None);

        public StatsItem<Option<int>> FewestMoves { get; set; } = new(Option.None);
        public StatsItem<Option<int>> BestScore { get; set; } = new(Option.None);

        /// <summary>
        /// Within one epoch the larger counter wins and the two are not added, as both copies may
        /// include the same games: 10 and 12 wins give 12. The current streak can fall, so the
        /// later change decides it.
        /// </summary>
        public static GameModeStatsItems Merge(GameModeStatsItems left, GameModeStatsItems right)
        {
            var initial = new GameModeStatsItems();
            return new GameModeStatsItems
            {
                GamePlayCount = Merged(stats => stats.GamePlayCount, MergeToGreaterValue),
                GameWinCount = Merged(stats => stats.GameWinCount, MergeToGreaterValue),
                TotalMoveCount = Merged(stats => stats.TotalMoveCount, MergeToGreaterValue),
                GamePlayTime = Merged(stats => stats.GamePlayTime, MergeToGreaterValue),
                BestTime = Merged(stats => stats.BestTime, MergeOptionToLesserValue),
                CurrentWinningStreak = Merged(stats => stats.CurrentWinningStreak, MergeToMostRecentlyModifiedValueThenGreater),
                LongestWinningStreak = Merged(stats => stats.LongestWinningStreak, MergeToGreaterValue),
                BestVegasCash = Merged(stats => stats.BestVegasCash, MergeOptionToGreaterValue),
                FewestMoves = Merged(stats => stats.FewestMoves, MergeOptionToLesserValue),
                BestScore = Merged(stats => stats.BestScore, MergeOptionToGreaterValue),
            };

            // The fresh item serves when both sides hold null; initial is local to this call, so
            // its items can be handed out without a clone.
            StatsItem<T> Merged<T>(
                Func<GameModeStatsItems, StatsItem<T>> item, Func<StatsItem<T>, StatsItem<T>, StatsItem<T>.StatMergeData> rule) =>
                MergeOrDefault(item(left), item(right), rule, item(initial));
        }

        // An item merged with itself is a copy of it.
        public GameModeStatsItems Clone() => Merge(this, this);

        /// <summary>
        /// ResetStat raises each item's epoch, which lets the reset survive a merge: 0 wins at
        /// epoch 1 beat 40 wins at epoch 0.
        /// </summary>
        public void ResetStats()
        {
            GamePlayCount.ResetStat();
            GameWinCount.ResetStat();
            TotalMoveCount.ResetStat();
            GamePlayTime.ResetStat();
            BestTime.ResetStat();
            CurrentWinningStreak.ResetStat();
            LongestWinningStreak.ResetStat();
            BestVegasCash.ResetStat();
            FewestMoves.ResetStat();
            BestScore.ResetStat();
        }

#pragma warning disable CS0618 // The first layout is read only to be converted.
        /// <summary>
        /// Sets values but no epoch or modification time, so the conversion does not pass for a
        /// change made now. BestScore has no source in the old layout and keeps its value.
        /// </summary>
        internal void CopyValues(StatsModel_V1.GameModeStats old)
        {
            GamePlayCount.CopyValue(old.GamePlayCount);
            GameWinCount.CopyValue(old.GameWinCount);
            TotalMoveCount.CopyValue(old.TotalMoveCount);
            GamePlayTime.CopyValue(old.GamePlayTime);
            BestTime.CopyValue(old.BestTime);
            CurrentWinningStreak.CopyValue(old.CurrentWinningStreak);
            LongestWinningStreak.CopyValue(old.LongestWinningStreak);
            BestVegasCash.CopyValue(old.BestVegasCash);
            FewestMoves.CopyValue(old.FewestMoves);
        }
#pragma warning restore CS0618
    }
}
