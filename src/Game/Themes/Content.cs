namespace Derevezir.Game;

/// <summary>The built-in card backs and backdrops, and which of all themes the player may choose.</summary>
/// <remarks>Event themes have ids of their own here ("Cosmic"); the wallet knows them by asset id ("CardbackCosmic").</remarks>
public sealed partial class Content
{
    public const string CUSTOM_CARD_BACK_ID = "Custom";
    public const string DEFAULT_CARD_BACK_ID = SettingsModel.DefaultCardBackID;
    public const string CUSTOM_BACKDROP_ID = "Custom";
    public const string DEFAULT_BACKDROP_ID = SettingsModel.DefaultBackdropID;
    public const string CUSTOM_CARD_BACK_FILE_NAME = "CustomCardBack.png";
    public const string CUSTOM_BACKDROP_FILE_NAME = "CustomBackdrop.png";

    private const string LostLegacyId = "LostLegacy";

    private readonly List<CardbackData> _defaultCardBacks;
    private readonly List<CardbackData> _eventCardbacks;
    private readonly List<BackdropData> _defaultBackdrops;
    private readonly List<BackdropData> _eventBackdrops;
    private readonly EffectTextures _effectTextures = new();

    public Content()
    {
        var catalogue = ThemeCatalogue.Load();
        _defaultCardBacks = catalogue.DefaultCardBacks.ConvertAll(ThemeCatalogue.AsCardback);
        _eventCardbacks = catalogue.EventCardbacks.ConvertAll(ThemeCatalogue.AsCardback);
        _defaultBackdrops = catalogue.DefaultBackdrops.ConvertAll(ThemeCatalogue.AsBackdrop);
        _eventBackdrops = catalogue.EventBackdrops.ConvertAll(ThemeCatalogue.AsBackdrop);
    }

    public Sprite RandomStoreSprite { get; } = Sprite.Load("store/mystery-box");

    private static PlayerWallet Wallet => App.Get.SaveData.ReadPlayerWallet;

    public static string GetCustomCardbackPath() => Path.Combine(QSM.Get.Platform.DataDirectory, CUSTOM_CARD_BACK_FILE_NAME);

    public static string GetCustomBackdropPath() => Path.Combine(QSM.Get.Platform.DataDirectory, CUSTOM_BACKDROP_FILE_NAME);

    public void Init()
    {
        Assert.True(_defaultCardBacks.WithId(DEFAULT_CARD_BACK_ID) is not null, "Default card back not found");
        Assert.True(_defaultBackdrops.WithId(DEFAULT_BACKDROP_ID) is not null, "Default backdrop not found");
        InitCustomCardback();
        InitCustomBackdrop();
    }

    public void InitCustomCardback() => CustomPhoto.Restore(ThemeSlot.CardBack);

    public void InitCustomBackdrop() => CustomPhoto.Restore(ThemeSlot.Backdrop);

    public IReadOnlyList<CardbackData> GetDefaultCardBacks() => _defaultCardBacks;

    public IReadOnlyList<CardbackData> GetEventCardBacks() => _eventCardbacks;

    public IReadOnlyList<BackdropData> GetDefaultBackdrops() => _defaultBackdrops;

    public IReadOnlyList<BackdropData> GetEventBackdrops() => _eventBackdrops;

    public void AddBackDrop(BackdropData backdropData) => _defaultBackdrops.Add(backdropData);

    public EffectTextures GetEffectTextures() => _effectTextures;

    /// <summary>The default card back for any id that is not built in, an asset id included.</summary>
    public CardbackData GetCardback(string id) => _defaultCardBacks.Concat(_eventCardbacks).WithId(id, DEFAULT_CARD_BACK_ID);

    /// <summary>The default backdrop for any id that is not built in, an asset id included.</summary>
    public BackdropData GetBackdrop(string id) => _defaultBackdrops.Concat(_eventBackdrops).WithId(id, DEFAULT_BACKDROP_ID);

    public CardbackData GetCustomCardback() => GetCardback(CUSTOM_CARD_BACK_ID);

    public BackdropData GetCustomBackdrop() => GetBackdrop(CUSTOM_BACKDROP_ID);

    public Option<string> GetCardbackIdFromReward(CardbackRewardId rewardId) =>
        _eventCardbacks.FirstSafe(back => back.RewardUnlockId == rewardId).Map(back => back.Id);

    public Option<string> GetBackdropIdFromReward(BackdropRewardId rewardId) =>
        _eventBackdrops.FirstSafe(backdrop => backdrop.RewardUnlockId == rewardId).Map(backdrop => backdrop.Id);

    /// <summary>What the player may choose: the latest unlock first, then the defaults.</summary>
    public List<CardbackData> GetAllUnlockedCardbacks() =>
        Choices(Wallet.GetAllUnlockedCardBacks(), _defaultCardBacks, App.Get.Settings.GetHasCustomCardback());

    /// <summary>What the player may choose: the latest unlock first, then the defaults.</summary>
    public List<BackdropData> GetAllUnlockedBackdrops() =>
        Choices(Wallet.GetAllUnlockedBackdrops(), _defaultBackdrops, App.Get.Settings.GetHasCustomBackdrop());

    /// <summary>
    /// The event card backs that the player has earned, last in the catalogue first, and then Lost Legacy when the wallet
    /// holds it, which its gift links give without an event.
    /// </summary>
    public List<CardbackData> GetAllUnlockedEventCardbacks()
    {
        var (events, prizes) = (App.Get.LTEManager.GetUnlockedCardBackRewards(), App.Get.NewUserRetention.GetEarnedCardbackRewards());
        return Earned(
            _eventCardbacks,
            Wallet.HasUnlockedContent(CardbackRewardId.LostLegacy.AsAssetId()) ? GetCardback(LostLegacyId) : null,
            back => back.RewardUnlockId,
            reward => CardbackRewards.IsCardbackUnlocked(reward)
                || events.Exists(won => CardbackRewards.GetCardbackRewardId(won.id) == reward)
                || prizes.Contains(reward));
    }

    /// <summary>
    /// The event backdrops that the player has earned, last in the catalogue first, and then Lost Legacy when the wallet
    /// holds it, which its gift links give without an event.
    /// </summary>
    public List<BackdropData> GetAllUnlockedEventBackdrops()
    {
        var (events, prizes) = (App.Get.LTEManager.GetUnlockedBackdropRewards(), App.Get.NewUserRetention.GetEarnedBackdropRewards());
        return Earned(
            _eventBackdrops,
            Wallet.HasUnlockedContent(BackdropRewardId.LostLegacy.AsAssetId()) ? GetBackdrop(LostLegacyId) : null,
            backdrop => backdrop.RewardUnlockId,
            reward => BackdropRewards.IsBackdropUnlocked(reward)
                || events.Exists(won => BackdropRewards.GetBackdropRewardId(won.id) == reward)
                || prizes.Contains(reward));
    }

    public void ShowLorvexWelcomePopup()
    {
        if (App.Get.Metrics.HasSeenLorvexWelcomePopup())
        {
            Log.Warning("Lorvex welcome popup already shown.");
            return;
        }

        QSM.Get.Popup.EnqueuePopup(new lorvexWelcomePopup());
    }

    public void ShowStartupSettingsPopup() => QSM.Get.Popup.EnqueuePopup(new StartupSettingsPopup(App.Get.Settings));

    private static List<T> Earned<T, TReward>(
        List<T> eventThemes, T? lostLegacy, Func<T, Option<TReward>> rewardOf, Func<TReward, bool> isEarned)
        where T : class
    {
        List<T> earned = lostLegacy is null ? [] : [lostLegacy];
        earned.AddRange(eventThemes.Where(theme => rewardOf(theme).Is(out var reward) && isEarned(reward)));
        earned.Reverse();
        return earned;
    }

    private static List<T> Choices<T>(IEnumerable<T> unlocked, List<T> defaults, bool hasPhoto)
        where T : IThemeData =>
        [.. unlocked.Reverse(), .. defaults.Where(theme => hasPhoto || !theme.IsPhoto)];
}
