/*
 * Works out, pays and presents the coins for a trophy just earned. For turns a transition into a
 * reward or none, Pay changes the wallet and reports the event, and NewEarnedSilverCoinsPopup
 * builds the popup that ShowEarnedSilverCoinsPopup queues. Showing the popup adds no coins, so Pay
 * has to be called as well.
 */
using System.Globalization;

namespace Derevezir.Game;

/// <summary>The silver coins that a month's trophy pays.</summary>
public sealed record MilestoneReward(TrophyType Trophy, int Coins)
{
    private const string EarnMethod = "daily_calendar_milestone";

    /// <summary>None without a new trophy, and where there are no silver coins.</summary>
    public static Option<MilestoneReward> For(TrophyTransition transition)
    {
        var remote = App.Get.RemoteConfigClient;
        var amount = transition switch
        {
            TrophyTransition.NoneToBronze => remote.DailyCalendarSilverCoinsMilestoneOne,
            TrophyTransition.BronzeToSilver => remote.DailyCalendarSilverCoinsMilestoneTwo,
            TrophyTransition.SilverToGold => remote.DailyCalendarSilverCoinsMilestoneThree,
            _ => null,
        };
        // The null test comes first, so Earned is asked only about the three paying transitions.
        // Saturating conversion clamps a configured amount too large for an int to 2147483647,
        // where a plain cast could wrap to a negative one.
        return amount is not null && remote.SilverCoinVariant.Get()
            ? Option.Some(new MilestoneReward(transition.Earned(), int.CreateSaturating(amount.Get())))
            : Option.None;
    }

    /// <summary>
    /// Adds the coins again on each call, so call it once for each reward.
    /// </summary>
    public void Pay()
    {
        App.Get.SaveData.UpdatePlayerWallet(wallet => wallet.AddSilverCoins(Coins));
        Events.CoinsEarned(EarnMethod, Coins);
    }

    /// <summary>Queues the popup that shows the coins paid, and counts them up on the currency bar.</summary>
    public static void ShowEarnedSilverCoinsPopup(UnlockAnimation popup)
    {
        QSM.Get.Popup.EnqueuePopup(popup);
        App.Get.Menu.AnimateCurrencyBarCoins();
    }

    public UnlockAnimation NewEarnedSilverCoinsPopup()
    {
        var trophy = LocalizationManager.GetString($"{Trophy}TrophyName");
        // Invariant formatting keeps the digits the same whatever the device's culture.
        var values = new Dictionary<string, string> { ["coinAmount"] = Coins.ToString(CultureInfo.InvariantCulture), ["trophy"] = trophy };
        var coin = new SpriteDisplay(Sprite.Load(SilverCoin.Art));
        var popup = new UnlockAnimation();
        popup.SetUnlock(coin, RewardsManager.SilverCoinsId, UnlockMethodType.CalendarMilestone);
        popup.SetStringKeysAndBodyDict("MilestoneComplete", "MilestoneCompleteDesc", values, "Collect");
        popup.SetTitleWordWrap(false);
        popup.UseImageSubtitle(FormattableString.Invariant($"+{Coins}"));
        popup.ToggleCloseButton(false);
        return popup;
    }
}
