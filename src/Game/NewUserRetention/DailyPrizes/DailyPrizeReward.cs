using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>The prize of one day. Of its two ids, only the one of its type means anything.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct DailyPrizeReward
{
    [JsonProperty]
    public DailyPrizeState State { get; init; }

    [JsonProperty]
    public DailyPrizeType PrizeType { get; init; }

    [JsonProperty("CardbackId")]
    public CardbackRewardId CardbackRewardId { get; init; }

    [JsonProperty("BackdropId")]
    public BackdropRewardId BackdropRewardId { get; init; }

    /// <summary>The name that analytics knows the prize by.</summary>
    public string PrizeId => (PrizeType, CardbackRewardId, BackdropRewardId) switch
    {
        (DailyPrizeType.Cardback, CardbackRewardId.Cosmic, _) => "Prize1_CosmicCardback",
        (DailyPrizeType.Backdrop, _, BackdropRewardId.Cosmic) => "Prize2_CosmicBackdrop",
        (DailyPrizeType.Cardback, CardbackRewardId.Flowers, _) => "Prize3_FlowersCardback",
        (DailyPrizeType.Backdrop, _, BackdropRewardId.Flowers) => "Prize4_FlowersBackdrop",
        (DailyPrizeType.Cardback, CardbackRewardId.Winter, _) => "Prize5_WinterCardback",
        _ => UnknownPrizeId(),
    };

    public bool IsBackdrop => PrizeType == DailyPrizeType.Backdrop;

    public ThemeSlot Slot => IsBackdrop ? ThemeSlot.Backdrop : ThemeSlot.CardBack;

    /// <summary>What the wallet and the settings call the prize; none when a save names a theme that does not exist.</summary>
    public Option<AssetId> AssetId => IsBackdrop
        ? Enum.IsDefined(BackdropRewardId).ThenSome(BackdropRewardId).Map(id => id.AsAssetId())
        : Enum.IsDefined(CardbackRewardId).ThenSome(CardbackRewardId).Map(id => id.AsAssetId());

    public static DailyPrizeReward Cardback(CardbackRewardId id) =>
        new() { State = DailyPrizeState.Future, PrizeType = DailyPrizeType.Cardback, CardbackRewardId = id };

    public static DailyPrizeReward Backdrop(BackdropRewardId id) =>
        new() { State = DailyPrizeState.Future, PrizeType = DailyPrizeType.Backdrop, BackdropRewardId = id };

    /// <summary>Taken from the built-in themes, so that it does not wait for the reward catalogue.</summary>
    public Sprite GetPicture()
    {
        var content = App.Get.Content;
        return IsBackdrop
            ? content.GetBackdrop(content.GetBackdropIdFromReward(BackdropRewardId).UnwrapOr(Content.DEFAULT_BACKDROP_ID)).BackdropIcon
            : content.GetCardback(content.GetCardbackIdFromReward(CardbackRewardId).UnwrapOr(Content.DEFAULT_CARD_BACK_ID)).CardbackIcon;
    }

    private string UnknownPrizeId()
    {
        Log.Error($"DailyPrizeReward.PrizeId: Unknown PrizeType: {PrizeType}, CardbackRewardId: {CardbackRewardId}, "
            + $"BackdropRewardId: {BackdropRewardId}");
        return "Error_UnknownPrize";
    }
}
