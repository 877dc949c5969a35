namespace Derevezir.Game;

/// <summary>The player's choice of a card back, or of a backdrop: lets the menus and the photo flow treat the two alike.</summary>
public abstract class ThemeSlot
{
    public static ThemeSlot CardBack { get; } = new CardBackSlot();

    public static ThemeSlot Backdrop { get; } = new BackdropSlot();

    public abstract string DefaultId { get; }

    public abstract string SelectedId { get; set; }

    public abstract bool HasPhoto { get; set; }

    public abstract string PhotoPath { get; }

    /// <summary>The entry that carries the player's photo.</summary>
    public abstract IThemeData Photo { get; }

    /// <summary>The selected theme, or the default one if the player does not own it.</summary>
    public IThemeData Selected => Lookup(SelectedId);

    /// <summary>The theme with that id, or the default one if the player does not own it.</summary>
    public abstract IThemeData Lookup(string id);

    public abstract IReadOnlyList<IThemeData> Defaults { get; }

    /// <summary>What the wallet holds, in the order of unlocking.</summary>
    public abstract IReadOnlyList<IThemeData> Unlocked { get; }

    /// <summary>All that the player may choose, the latest unlock first.</summary>
    public abstract IReadOnlyList<IThemeData> Owned { get; }

    private static ISettingsController Settings => App.Get.Settings;

    private static PlayerWallet Wallet => App.Get.SaveData.ReadPlayerWallet;

    public static ThemeSlot? For(ContentType type) => type switch
    {
        ContentType.CardBack => CardBack,
        ContentType.Backdrop => Backdrop,
        _ => null,
    };

    // Each themes menu makes the photo's pictures its own way, at start-up too.
    private static bool IsSilverCoinVariant => App.Get.RemoteConfigClient.SilverCoinVariant.Get();

    /// <summary>Gives <see cref="Photo"/> its pictures, for a screen of the size in px (the size when the photo was asked for).</summary>
    public abstract void SetPhoto(Sprite photo, Vector2 screen);

    private sealed class CardBackSlot : ThemeSlot
    {
        public override string DefaultId => Content.DEFAULT_CARD_BACK_ID;

        public override string SelectedId { get => Settings.GetCardBackID(); set => Settings.SetCardBackID(value); }

        public override bool HasPhoto { get => Settings.GetHasCustomCardback(); set => Settings.SetHasCustomCardback(value); }

        public override string PhotoPath => Content.GetCustomCardbackPath();

        public override CardbackData Photo => App.Get.Content.GetCustomCardback();

        public override IThemeData Lookup(string id) => Wallet.GetCardBack(id);

        public override IReadOnlyList<IThemeData> Defaults => App.Get.Content.GetDefaultCardBacks();

        public override IReadOnlyList<IThemeData> Unlocked => Wallet.GetAllUnlockedCardBacks();

        public override IReadOnlyList<IThemeData> Owned => App.Get.Content.GetAllUnlockedCardbacks();

        public override void SetPhoto(Sprite photo, Vector2 screen)
        {
            if (IsSilverCoinVariant)
            {
                ThemeSelector.SetupCustomCardBackOrBackdrop(photo, this);
            }
            else
            {
                CardbackOpenGallery.SetupCustomCardback(photo);
            }
        }
    }

    private sealed class BackdropSlot : ThemeSlot
    {
        public override string DefaultId => Content.DEFAULT_BACKDROP_ID;

        public override string SelectedId { get => Settings.GetBackdropID(); set => Settings.SetBackdropID(value); }

        public override bool HasPhoto { get => Settings.GetHasCustomBackdrop(); set => Settings.SetHasCustomBackdrop(value); }

        public override string PhotoPath => Content.GetCustomBackdropPath();

        public override BackdropData Photo => App.Get.Content.GetCustomBackdrop();

        public override IThemeData Lookup(string id) => Wallet.GetBackdrop(id);

        public override IReadOnlyList<IThemeData> Defaults => App.Get.Content.GetDefaultBackdrops();

        public override IReadOnlyList<IThemeData> Unlocked => Wallet.GetAllUnlockedBackdrops();

        public override IReadOnlyList<IThemeData> Owned => App.Get.Content.GetAllUnlockedBackdrops();

        // Kept whole in both: the views cover the window with it, whatever shape the window takes.
        public override void SetPhoto(Sprite photo, Vector2 screen)
        {
            if (IsSilverCoinVariant)
            {
                ThemeSelector.SetupCustomCardBackOrBackdrop(photo, this);
            }
            else
            {
                BackdropOpenGallery.SetupCustomBackdrop(photo, screen.X, screen.Y);
            }
        }
    }
}
