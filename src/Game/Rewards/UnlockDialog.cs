/*
 * Builds the dialog that tells a player of a reward and lets them use it now or later. The
 * constructor lays out scrolling words above the buttons, and the setters then replace the default
 * texts. SetContent also stores the id that Apply reads when the main button is pressed, so it has
 * to run before that press.
 */
namespace Derevezir.Game;

/// <summary>The words and buttons under a reward that has just been unlocked. The main button puts the reward to use.</summary>
public sealed class UnlockDialog : Dialog
{
    private const string StarArt = "results/star";

    private readonly KitButton _closeButton;
    private AssetId _id;

    public UnlockDialog(Action close)
    {
        // The two delegates run in this order, so the reward is applied before the close action
        // runs.
        MainButton = Kit.RewardButton("UnlockDialogUseNow", Apply + close);
        _closeButton = Kit.SecondaryButton("UnlockDialogLater", close).Named("Close");
        (anchor, autoHeight, yOffsetREM) = (DialogAnchor.Top, true, Space.Medium);
        var words = Kit.Column(Title.Centered(), Body.Centered()).Padded(Space.XLarge, Space.XLarge, Space.XLarge, Space.Medium);
        // The buttons stay outside the scroll area, so they don't scroll away with a long text.
        var buttons = Kit.Box(Kit.ButtonRow(_closeButton, MainButton)).Padded(Space.XLarge, Space.Medium, Space.XLarge, Space.XLarge);
        content = Kit.Column(Kit.Scroll(words), buttons).Spaced(0);
        externalElementsInFront.Add(new ExternalDialogElement(StarArt, 30, ExternalElementAnchor.topLeft, new Vector2(8, -6)));
        externalElementsInFront.Add(new ExternalDialogElement(StarArt, 30, ExternalElementAnchor.topRight, new Vector2(-8, -6)));
    }

    public VeltraneText Title { get; } = Kit.Title("UnlockDialogDefaultTitle");

    public VeltraneText Body { get; } = Kit.Body("UnlockDialogDefaultBody");

    public LabelButton MainButton { get; }

    /// <summary>A reward without a title of its own keeps the one that the dialog has.</summary>
    public void SetContent(AssetId id, UnlockMethodType unlockMethod)
    {
        _id = id;
        // A store purchase wins over the id: a bought CardbackLostLegacy shows
        // ThanksForPurchasing, not its own title.
        var ownTitle = unlockMethod == UnlockMethodType.StorePurchase ? "ThanksForPurchasing" : id.Id switch
        {
            "CardbackLostLegacy" => "UnlockDialogLostLegacyCardBackTitle",
            "BackdropLostLegacy" => "UnlockDialogLostLegacyBackdropTitle",
            "SilverCoins" => "MilestoneComplete",
            _ => null,
        };
        if (ownTitle is not null)
        {
            Title.Set(ownTitle);
        }
    }

    public void SetTitleStringKey(string key) => Title.Set(key);

    public void SetBodyStringKey(string key) => Body.Set(key);

    public void SetMainButtonStringKey(string key) => MainButton.Label.Set(key);

    public void SetBodyKeyDict(string key, IReadOnlyDictionary<string, string> values) =>
        Body.Set(Phrase.Of(key, values.Select(value => (value.Key, (object)value.Value))));

    public void SetTitleWordWrap(bool shouldWrap) => Title.SetWordWrapping(shouldWrap);

    public void ToggleCloseButton(bool visible) => _closeButton.Shown(visible);

    private void Apply()
    {
        // An id whose type can't be found counts as Unknown instead of failing.
        var type = App.Get.RewardsManager.GetAssetType(_id).UnwrapOr(ContentType.Unknown);
        // For a type that has no theme slot the assignment is skipped.
        ThemeSlot.For(type)?.SelectedId = _id.Id;
        if (type == ContentType.SilverCoins)
        {
            App.Get.Menu.AnimateCurrencyBarCoins();
        }
    }
}
