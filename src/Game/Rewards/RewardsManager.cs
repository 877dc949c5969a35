/*
 * Holds the downloaded catalogue entries in two dictionaries, one for each kind, and answers
 * lookups and store queries from them. The constructor starts the baked-in downloads, and Loading
 * tells when they are done; until an entry arrives, the synchronous lookups give None or null for
 * it. Only LoadInto fills the dictionaries. The asynchronous getters can fetch an entry for their
 * caller, but do not store it.
 */
namespace Derevezir.Game;

/// <summary>The card backs and backdrops that can be bought or won. Each is unknown until its download has arrived.</summary>
public sealed class RewardsManager
{
    private const string CardbackPrefix = "Cardback";
    private const string BackdropPrefix = "Backdrop";

    /// <summary>
    /// Entries stand in the order their downloads arrived, not that of the baked-in lists, and
    /// GetEntriesForPricePoint lists them in that order.
    /// </summary>
    private readonly OrderedDictionary<AssetId, BackdropObject> _backdrops = [];
    private readonly OrderedDictionary<AssetId, CardbackObject> _cardbacks = [];

    /// <summary>
    /// WhenAll enumerates both sequences at once, which starts every download before the
    /// constructor returns. A failed answer is only logged by LoadInto, so it does not fault this
    /// task.
    /// </summary>
    public RewardsManager() =>
        Loading = Task.WhenAll(BakedInBackdrops.Select(LoadBackdropReward).Concat(BakedInCardbacks.Select(LoadCardbackReward)));

    public static AssetId SilverCoinsId { get; } = new("SilverCoins");

    /// <summary>
    /// The prefix makes "Arctic" into "BackdropArctic", the same id that AsAssetId builds from the
    /// enum name. A theme left out here is not loaded at the start, and GetAllUnlockedBackdrops
    /// would omit it even if owned.
    /// </summary>
    public static IReadOnlyList<AssetId> BakedInBackdrops { get; } = Ids(
        BackdropPrefix,
        "Arctic", "Autumn", "Cosmic", "Flowers", "Fortune", "LostLegacy", "Magic", "MoonlightMemories", "NeonNova", "Showers",
        "Soaring", "Solstice", "Summer", "Weather", "Winter");

    public static IReadOnlyList<AssetId> BakedInCardbacks { get; } = Ids(
        CardbackPrefix,
        "Arctic", "Autumn", "Beach", "Cat", "Cosmic", "Flowers", "Fortune", "Fountain", "Frog", "LostLegacy", "Magic", "Manta",
        "MoonlightMemories", "NeonNova", "Showers", "Soaring", "Solstice", "Spring", "Turtle", "Weather", "Whale", "Winter");

    /// <summary>Ends when every download has arrived, failed or timed out.</summary>
    public Task Loading { get; }

    /// <summary>The string key of an entry's name.</summary>
    public static string GetNameKey(AssetId assetId) => $"{assetId}Name";

    public Option<CardbackObject> GetCardbackObject(AssetId assetId) => Option.NonNull(_cardbacks.GetValueOrDefault(assetId));

    public Option<BackdropObject> GetBackdropObject(AssetId assetId) => Option.NonNull(_backdrops.GetValueOrDefault(assetId));

    /// <summary>
    /// Goes by what has loaded, not by the name: "BackdropArctic" gives None until its download
    /// arrives, while the silver coins are known at once, in any letter case.
    /// </summary>
    public Option<ContentType> GetAssetType(AssetId assetId) =>
        _cardbacks.ContainsKey(assetId) ? ContentType.CardBack
        : _backdrops.ContainsKey(assetId) ? ContentType.Backdrop
        : string.Equals(assetId.Id, SilverCoinsId.Id, StringComparison.OrdinalIgnoreCase) ? ContentType.SilverCoins
        : Option<ContentType>.None;

    public Sprite? GetPromoSprite(AssetId assetId) =>
        _backdrops.GetValueOrDefault(assetId)?.ContentSprite ?? _cardbacks.GetValueOrDefault(assetId)?.ContentSprite;

    /// <summary>Downloads the entry if need be, telling its kind from its id.</summary>
    public async Task<Option<(ICatalogueObject Asset, ContentType Type)>> GetAssetAsync(AssetId assetId)
    {
        // The name decides only while the entry is not loaded. Card backs are tested first, so an
        // id containing both words counts as one.
        var type = GetAssetType(assetId).UnwrapOrElse(() =>
            Names(assetId, CardbackPrefix) ? ContentType.CardBack
            : Names(assetId, BackdropPrefix) ? ContentType.Backdrop
            : ContentType.Unknown);
        // Silver coins and unknown ids have no catalogue object, so they end as None without a
        // download.
        ICatalogueObject? asset = type switch
        {
            ContentType.CardBack => _cardbacks.GetValueOrDefault(assetId) ?? await Download<CardbackObject>(assetId),
            ContentType.Backdrop => _backdrops.GetValueOrDefault(assetId) ?? await Download<BackdropObject>(assetId),
            _ => null,
        };
        return Option.NonNull(asset).Map(found => (found, type));
    }

    /// <summary>
    /// Default card backs are found by id without a download; any other id goes to LoadRemoteAsset,
    /// even if _cardbacks already holds it.
    /// </summary>
    public async Task<Option<CardbackData>> GetCardBackAsync(AssetId assetId) => Option.NonNull(
        App.Get.Content.GetDefaultCardBacks().WithId(assetId.Id) ?? (await Download<CardbackObject>(assetId))?.AsCardbackData());

    public async Task<Option<BackdropData>> GetBackdropAsync(AssetId assetId) => Option.NonNull(
        App.Get.Content.GetDefaultBackdrops().WithId(assetId.Id) ?? (await Download<BackdropObject>(assetId))?.AsBackdropData());

    public Task LoadCardbackReward(AssetId assetId) => LoadInto(_cardbacks, assetId, "cardback");

    public Task LoadBackdropReward(AssetId assetId) => LoadInto(_backdrops, assetId, "backdrop");

    /// <summary>What the player does not own yet and could buy for a price in this range, both ends included.</summary>
    public List<StoreEntry> GetEntriesForPricePoint(int minPrice, int maxPrice, ContentType contentType)
    {
        // Unknown lists backdrops before card backs; consumables and silver coins yield an empty
        // list.
        IEnumerable<ICatalogueObject> candidates = contentType switch
        {
            ContentType.Backdrop => _backdrops.Values,
            ContentType.CardBack => _cardbacks.Values,
            ContentType.Unknown => [.. _backdrops.Values, .. _cardbacks.Values],
            _ => [],
        };
        var wallet = App.Get.SaveData.ReadPlayerWallet;
        return
        [
            .. candidates
                .FilterMap(StoreEntry.For)
                .Where(entry => entry.Price >= minPrice && entry.Price <= maxPrice && !wallet.HasUnlockedContent(entry.AssetId)),
        ];
    }

    private static AssetId[] Ids(string prefix, params string[] themes) => [.. themes.Select(theme => new AssetId(prefix + theme))];

    private static bool Names(AssetId assetId, string kind) => $"{assetId}".Contains(kind, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Turns a failed answer into null without logging it, which the callers pass on as None.
    /// </summary>
    private static async Task<T?> Download<T>(AssetId assetId)
        where T : class =>
        (await QSM.Get.AssetManager.LoadRemoteAsset<T>(assetId)).Result.Is(out var asset) ? asset : null;

    private static async Task LoadInto<T>(OrderedDictionary<AssetId, T> loaded, AssetId assetId, string kind)
        where T : class
    {
        if (loaded.ContainsKey(assetId))
        {
            return;
        }

        var answer = await QSM.Get.AssetManager.LoadRemoteAsset<T>(assetId);
        if (answer.Result.Is(out var asset))
        {
            // Two overlapping calls for one id can both pass the check above, since it runs before
            // the await. The indexer lets the later one replace the entry, where Add would throw.
            loaded[assetId] = asset;
        }
        else
        {
            Log.Error($"Failed to load {kind}: {answer.Result.UnwrapError()}");
        }
    }
}
