using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>What is saved of the new player's programme: the variant joined, the daily prizes and the pet.</summary>
public sealed class NewUserRetentionDataModel
{
    public const int WinsPerStar = 3;
    public const int MaxStars = 3;

    /// <summary>Saved, and named by remote configuration, by number.</summary>
    public enum NewUserRetentionExperimentVariant
    {
        None,
        SimplePushNotification,
        DailyPrizeClaim,
        LevelYourPet,
        PromptPushNotification,
    }

    /// <summary>The day on which the player joined, or was found to be an existing one.</summary>
    public Option<QSDate> FirstRecordedAppLaunchDate { get; set; }

    [JsonProperty("ExistingUser")]
    public Option<bool> WonGamesPriorToFirstRecordedLaunchDate { get; set; }

    public RetentionVariant NewUserRetentionExperiment { get; set; }

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public DailyPrizeRewards DailyPrizes { get; set; } = new();

    [JsonProperty("CompanionType")]
    public CompanionType Companion { get; set; }

    /// <summary>The wins that counted for the pet.</summary>
    public int CompanionProgress { get; set; }

    public int SeenCompanionProgress { get; set; }

    public Option<QSDate> OneStarDate { get; set; }

    public Option<QSDate> TwoStarDate { get; set; }

    public Option<QSDate> ThreeStarDate { get; set; }

    public int PetChoiceShownCount { get; set; }

    public Option<QSDate> SecondRecordedAppLaunchDate { get; set; }

    public Option<QSDate> ThirdRecordedAppLaunchDate { get; set; }

    public bool HasSeenCompanionHighlight { get; set; }

    /// <summary>Starts the programme afresh on that day. The pet is left as it is.</summary>
    public void Begin(QSDate date, RetentionVariant variant, bool isExistingUser)
    {
        FirstRecordedAppLaunchDate = Option.Some(date);
        SecondRecordedAppLaunchDate = ThirdRecordedAppLaunchDate = Option.None;
        WonGamesPriorToFirstRecordedLaunchDate = Option.Some(isExistingUser);
        NewUserRetentionExperiment = variant;
        DailyPrizes = DailyPrizeRewards.FromDate(date);
    }

    public bool EarnedStarOn(QSDate date) => new[] { OneStarDate, TwoStarDate, ThreeStarDate }.Contains(Option.Some(date));

    /// <summary>Stars count from one; any other number is ignored.</summary>
    public void SetStarDate(int star, Option<QSDate> date)
    {
        switch (star)
        {
            case 1:
                OneStarDate = date;
                break;
            case 2:
                TwoStarDate = date;
                break;
            case 3:
                ThreeStarDate = date;
                break;
        }
    }
}
