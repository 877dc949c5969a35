using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>The player's silver coins and unlocked themes. Change it only inside <see cref="ISaveData.UpdatePlayerWallet"/>.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class PlayerWallet
{
    /// <summary>Gives the new balance.</summary>
    public event Action<int>? OnSilverCoinAmountChanged;

    [JsonProperty]
    public int SilverCoins { get; private set; }

    [JsonProperty]
    public int BankedReveals { get; private set; }

    /// <summary>In the order of unlocking.</summary>
    [JsonProperty("UnlockedReward", NullValueHandling = NullValueHandling.Ignore)]
    public IReadOnlyList<UnlockedReward> UnlockedContent { get; private set; } = [];

    [JsonProperty]
    public bool MigrationCompleted { get; private set; }

    [JsonProperty]
    public bool InitialCoinsAwarded { get; private set; }

    public int GetSilverCoinCount() => SilverCoins;

    public bool CanAffordSilverCoins(int cost) => SilverCoins >= cost;

    public bool SpendSilverCoins(int count)
    {
        if (!CanAffordSilverCoins(count))
        {
            return false;
        }

        AddSilverCoins(-count);
        return true;
    }

    public void AddSilverCoins(int amount)
    {
        // A payout from remote configuration can be as large as a balance, and two of them must not wrap round.
        SilverCoins = int.CreateSaturating((long)SilverCoins + amount);
        OnSilverCoinAmountChanged?.Invoke(SilverCoins);
    }

    public void AddBankedRevealsToWallet(int reveals) => BankedReveals += reveals;

    public bool HasUnlockedContent(AssetId assetId) => UnlockedContent.Any(reward => reward.AssetId == assetId);

    public void UnlockContent(AssetId assetId, UnlockMethodType unlockMethod) =>
        AddContentToWallet(UnlockedReward.New(assetId, unlockMethod));

    public void AddContentToWallet(UnlockedReward reward)
    {
        if (!HasUnlockedContent(reward.AssetId))
        {
            UnlockedContent = [.. UnlockedContent, reward];
        }
    }

    /// <summary>A gift by link. The mystery box is drawn again, so that it cannot hide what was just given.</summary>
    public void OnRequestUnlock(AssetId assetId)
    {
        UnlockContent(assetId, UnlockMethodType.Request);
        App.Get.StoreManager.RefreshMysteryBox();
    }

    /// <summary>Leaves out those that the catalogue has not loaded.</summary>
    public List<CardbackData> GetAllUnlockedCardBacks() =>
        [.. Unlocked(ContentType.CardBack).FilterMap(App.Get.RewardsManager.GetCardbackObject).Select(o => o.AsCardbackData())];

    /// <summary>Leaves out those that the catalogue has not loaded.</summary>
    public List<BackdropData> GetAllUnlockedBackdrops() =>
        [.. Unlocked(ContentType.Backdrop).FilterMap(App.Get.RewardsManager.GetBackdropObject).Select(o => o.AsBackdropData())];

    /// <summary>The default card back, unless the player owns the one asked for.</summary>
    public CardbackData GetCardBack(string assetId) =>
        App.Get.Content.GetDefaultCardBacks().Concat(GetAllUnlockedCardBacks()).WithId(assetId, Content.DEFAULT_CARD_BACK_ID);

    /// <summary>The default backdrop, unless the player owns the one asked for.</summary>
    public BackdropData GetBackdrop(string assetId) =>
        App.Get.Content.GetDefaultBackdrops().Concat(GetAllUnlockedBackdrops()).WithId(assetId, Content.DEFAULT_BACKDROP_ID);

    private IEnumerable<AssetId> Unlocked(ContentType type) =>
        UnlockedContent.Where(reward => reward.GetContentType() == type).Select(reward => reward.AssetId);
}
