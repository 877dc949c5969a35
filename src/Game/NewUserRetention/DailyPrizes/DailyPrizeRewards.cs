using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>The plan of the daily prizes: one for each of five days in a row.</summary>
public sealed class DailyPrizeRewards
{
    public const int Days = 5;

    public static readonly IReadOnlyList<DailyPrizeReward> Prizes =
    [
        DailyPrizeReward.Cardback(CardbackRewardId.Cosmic),
        DailyPrizeReward.Backdrop(BackdropRewardId.Cosmic),
        DailyPrizeReward.Cardback(CardbackRewardId.Flowers),
        DailyPrizeReward.Backdrop(BackdropRewardId.Flowers),
        DailyPrizeReward.Cardback(CardbackRewardId.Winter),
    ];

    /// <summary>By date key, which sorts as the dates do.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public SortedDictionary<string, DailyPrizeReward> Dict { get; } = new(StringComparer.Ordinal);

    public static DailyPrizeRewards FromDate(QSDate date)
    {
        var plan = new DailyPrizeRewards();
        foreach (var (day, prize) in Prizes.Index())
        {
            plan.Dict[GetDictKey(date.AddDays(day))] = prize;
        }

        return plan;
    }

    public static string GetDictKey(QSDate date) => date.ToString();

    /// <summary>The prizes, by date.</summary>
    public List<DailyPrizeReward> InOrder() => [.. Dict.Values];

    public void SetState(string key, DailyPrizeState state) => Dict[key] = Dict[key] with { State = state };
}
