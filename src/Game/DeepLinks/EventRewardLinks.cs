namespace Derevezir.Game;

/// <summary>The links that grant the rewards of limited-time events, which cannot be had from an event in any other way.</summary>
public static class EventRewardLinks
{
    /// <summary>For parameters such as "event=cosmic&amp;reward=cosmic_cardback".</summary>
    public static void HandleRedeemEventReward(string parameters)
    {
        var (eventName, rewardName) = (LinkQuery.Value(parameters, "event"), LinkQuery.Value(parameters, "reward"));
        if (!EnumNames.Parse<EventId>(eventName?.ToUpperInvariant()).Is(out var eventId))
        {
            Log.Error($"Invalid event ID for redeeming event reward: {eventName}");
            return;
        }

        if (!EnumNames.Parse<RewardId>(rewardName?.ToUpperInvariant()).Is(out var rewardId))
        {
            Log.Error($"Invalid reward ID for redeeming event reward: {rewardName}");
            return;
        }

        var (app, asset) = (App.Get, AssetOf(rewardId));
        app.SaveData.UpdatePlayerWallet(wallet => wallet.OnRequestUnlock(asset));

        // A reward that the wallet refused is not marked as received by its event either.
        if (app.SaveData.ReadPlayerWallet.HasUnlockedContent(asset)
            && app.LTEManager.OnRequestUnlock(eventId, rewardId)
            && app.LTEManager.GetEventSnapshot(eventId).Is(out var snapshot))
        {
            app.Content.ShowEventPopup(snapshot);
        }
        else
        {
            Log.Error($"Failed to redeem reward {rewardId} for event {eventId} via deep link.");
        }
    }

    public static void RedeemAllRewards()
    {
        var app = App.Get;
        app.LTEManager.UnlockAllRewards();
        app.SaveData.UpdatePlayerWallet(wallet =>
        {
            foreach (var entry in app.LTEManager.GetUnlockedRewards().Where(entry => Enum.IsDefined(entry.RewardId)))
            {
                wallet.UnlockContent(AssetOf(entry.RewardId), UnlockMethodType.Request);
            }
        });
        app.StoreManager.RefreshMysteryBox();
    }

    private static AssetId AssetOf(RewardId rewardId) => rewardId.AsUnlockedReward(UnlockMethodId.REQUEST).AssetId;
}
