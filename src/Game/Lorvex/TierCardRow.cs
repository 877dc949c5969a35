/*
 * Builds one card for each tier and, on each Show, works out for every card whether a click opens
 * the store or which refusal it explains. That decision is captured in the card's click action, so
 * it holds until the next Show.
 */
using static Derevezir.Game.LorvexTierStoreCardView;
using Refusal = Derevezir.Game.LorvexPurchaseErrorPopup.State;

namespace Derevezir.Game;

/// <summary>The card backs of all tiers. A click opens that one in the rewards store, or says why it cannot be had.</summary>
public sealed class TierCardRow : Grid
{
    private readonly List<LorvexTierStoreCardView> _cards;
    /// <summary>
    /// Read once, when the row is made. It is null if no value was cached, and clicks then lead to
    /// the store's front page.
    /// </summary>
    private readonly List<RewardStoreListJson?>? _rewardStoreList = Config.TiersCardBackRewardsStoreLinks.GetCached()?.Rewards;

    public TierCardRow()
        : base(LorvexArt.TierCount, Space.Tiny) =>
        _cards = [.. Enumerable.Range(1, LorvexArt.TierCount).Select(AddCard)];

    private static RemoteConfig Config => App.Get.RemoteConfigClient;

    public void Show(Option<SunvestaStatus> status, bool isLoggedIn, bool disabled)
    {
        var price = (int)Config.TiersCardbackCost.Get();
        // Without a status the balance is unknown and counts as too small.
        var canAfford = status.Is(out var known) && known.loyalty.currentBalance >= price;
        foreach (var (index, card) in _cards.Index())
        {
            var tier = index + 1;
            var isLocked = LorvexUtil.TierOf(status) < tier;
            // The first obstacle wins: a player who is signed out is told that, even if the tier
            // and the points are lacking too.
            Refusal? refusal = !isLoggedIn ? Refusal.NotLoggedIn
                : isLocked ? Refusal.HigherTierNeeded
                : !canAfford ? Refusal.LoyaltyPointsNeeded
                : null;
            card.SetStoreCardState(_ => new(isLocked, tier, price, disabled, () => OnStoreCardClicked(tier, refusal)));
        }
    }

    private LorvexTierStoreCardView AddCard(int tier) => Node.AddChild(new LorvexTierStoreCardView().Named($"Tier{tier}"));

    private void OnStoreCardClicked(int tier, Refusal? refusal)
    {
        Log.Info($"Clicked on store card for tier {tier}");
        if (refusal is { } reason)
        {
            QSM.Get.Popup.EnqueuePopup(new LorvexPurchaseErrorPopup(reason));
            return;
        }

        // Tier 3 reads the entry at index 2. A missing list, a list that is too short, a null
        // entry or a null OpenData all give None.
        var link = Option.NonNull(_rewardStoreList?.ElementAtOrDefault(tier - 1)?.OpenData);
        LorvexUtil.ViewStore(LorvexUtil.ParseRewardsStoreLink(link), MenuController.GetOpenedFromString(OpenedFrom.StoreCardTier) + tier);
    }
}
