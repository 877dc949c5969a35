namespace Derevezir.Game;

/// <summary>A win that the calendar is about to celebrate, with how things looked before it and how they look now.</summary>
public sealed record WinCelebrationData
{
    public WinCelebrationData(DateView cell, List<QSDate> unseenCelebrationDates, DailyGameMonthMetaData month)
    {
        UnderlyingDateView = cell;
        UnseenCelebrationDates = unseenCelebrationDates;
        AnimationEndDateViewState = cell.GetState();
        FinalMonthProgressState = MonthProgressState.FromMetaData(month);
        StartMonthProgressState = FinalMonthProgressState with { PuzzlesCompleted = month.GetSeenCelebrationCount() };
        TrophyTransition = month.GetTrophyTransition();
        FinalTrophyType = month.GetTrophyType();
    }

    public QSDate CelebrationDate => AnimationEndDateViewState.MyDate;

    public List<QSDate> UnseenCelebrationDates { get; }

    public DateView UnderlyingDateView { get; }

    public DateViewState AnimationStartDateViewState =>
        AnimationEndDateViewState with { HasInProgressGame = false, IsWon = false, IsSelected = false };

    public DateViewState AnimationEndDateViewState { get; }

    public MonthProgressState StartMonthProgressState { get; }

    public MonthProgressState FinalMonthProgressState { get; }

    public TrophyTransition TrophyTransition { get; }

    public TrophyType FinalTrophyType { get; }

    /// <summary>What the milestone has paid, for the popup that ends the celebration.</summary>
    public Option<MilestoneReward> Reward { get; init; }
}
