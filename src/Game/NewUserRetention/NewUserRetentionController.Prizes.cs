/*
 * Moves the prizes' states on when they are asked for, not by a timer: the public readers call
 * UpdatePrizeStates, which compares each date key with today's through StateOn and saves what
 * differs. GetDailyPrizesAsOfToday makes the same comparison without saving. ClaimTodaysPrize
 * unlocks the prize, marks it claimed and raises DataUpdated. Outside the prize variant the states
 * stay as saved.
 */
namespace Derevezir.Game;

// The daily prizes. Each can be claimed on its own date only; a missed day does not move the later ones.
public sealed partial class NewUserRetentionController
{
    /// <summary>
    /// Worked out anew at each call, so methods that need it more than once keep a copy, lest
    /// midnight fall between two uses.
    /// </summary>
    private static string TodaysKey => DailyPrizeRewards.GetDictKey(QSDate.Today());

    private IEnumerable<DailyPrizeReward> ClaimedPrizes =>
        Data.DailyPrizes.Dict.Values.Where(prize => prize.State == DailyPrizeState.Claimed);

    public List<DailyPrizeReward> GetDailyPrizes()
    {
        UpdatePrizeStates();
        return Data.DailyPrizes.InOrder();
    }

    public List<DailyPrizeReward> GetDailyPrizesAsOfToday()
    {
        if (!IsInExperiment(RetentionVariant.DailyPrizeClaim))
        {
            return Data.DailyPrizes.InOrder();
        }

        var today = TodaysKey;
        return [.. Data.DailyPrizes.Dict.Select(entry => entry.Value with { State = StateOn(today, entry.Key, entry.Value.State) })];
    }

    /// <summary>
    /// An empty plan counts as completed, since All is true of an empty list.
    /// </summary>
    public bool DailyPrizesCompleted() => GetDailyPrizes().All(prize => prize.State is DailyPrizeState.Missed or DailyPrizeState.Claimed);

    public bool HasPrizeToClaim()
    {
        UpdatePrizeStates();
        // Before the first date and after the last there is no entry for today, which gives false.
        return Data.DailyPrizes.Dict.TryGetValue(TodaysKey, out var prize) && prize.State == DailyPrizeState.Available;
    }

    public Option<DailyPrizeReward> ClaimTodaysPrize()
    {
        var key = TodaysKey;
        if (!Data.DailyPrizes.Dict.TryGetValue(key, out var prize))
        {
            return Option.None;
        }

        // The wallet is saved first, so that no prize can count as claimed without being owned.
        prize.AssetId.IfSome(id => saveData.UpdatePlayerWallet(wallet => wallet.UnlockContent(id, UnlockMethodType.CumulativeWins)));
        Update(data => data.DailyPrizes.SetState(key, DailyPrizeState.Claimed));
        DataUpdated?.Invoke();
        // This is the value read before the change, so its State is not yet Claimed; callers
        // should use only its ids.
        return Option.Some(prize);
    }

    public bool IsFirstFiveDaysOfDailyPrize() => IsFirstXDays(DailyPrizeRewards.Days) && IsInExperiment(RetentionVariant.DailyPrizeClaim);

    /// <summary>
    /// At 21:30 this is two and a half hours. It does not look at the plan, so it keeps counting
    /// after the last prize.
    /// </summary>
    public TimeSpan GetTimeUntilNextDailyPrize() => Clock.Now.Date.AddDays(1) - Clock.Now;

    public List<CardbackRewardId> GetEarnedCardbackRewards() =>
        [.. ClaimedPrizes.Where(prize => !prize.IsBackdrop).Select(prize => prize.CardbackRewardId)];

    public List<BackdropRewardId> GetEarnedBackdropRewards() =>
        [.. ClaimedPrizes.Where(prize => prize.IsBackdrop).Select(prize => prize.BackdropRewardId)];

    // A prize becomes available on its own date, and is missed once that has passed unclaimed.
    private static DailyPrizeState StateOn(string today, string key, DailyPrizeState state) => state switch
    {
        DailyPrizeState.Future when key == today => DailyPrizeState.Available,
        DailyPrizeState.Future or DailyPrizeState.Available when string.CompareOrdinal(key, today) < 0 => DailyPrizeState.Missed,
        _ => state,
    };

    private void UpdatePrizeStates()
    {
        if (!IsInExperiment(RetentionVariant.DailyPrizeClaim))
        {
            return;
        }

        var today = TodaysKey;
        // Gathered first, because changing the dictionary while it is being walked would throw. It
        // also makes one save of several changes: a plan from the 1st, first looked at on the 3rd,
        // gets two prizes missed and one available together.
        List<(string Key, DailyPrizeState State)> changes = [];
        foreach (var (key, prize) in Data.DailyPrizes.Dict)
        {
            var state = StateOn(today, key, prize.State);
            if (state == prize.State)
            {
                continue;
            }

            // Only a Future prize turns Available, so each is reported once; one whose day passes
            // without a look goes straight to Missed, unreported.
            if (state == DailyPrizeState.Available)
            {
                Events.DailyPrizeEligible(prize.PrizeId);
            }

            changes.Add((key, state));
        }

        // Also ends the recursion: a listener that calls GetDailyPrizes comes back here, finds
        // nothing left to change and raises no further event.
        if (changes.Count > 0)
        {
            Update(data => changes.ForEach(change => data.DailyPrizes.SetState(change.Key, change.State)));
            DataUpdated?.Invoke();
        }
    }
}
