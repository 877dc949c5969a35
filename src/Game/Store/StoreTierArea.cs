/*
 * Shows the tier badge, the tier cards, the sign-in buttons and the warnings of the loyalty
 * program. The store calls both public methods on each redraw: ShowAccount works only from the
 * values passed in, while SetTierStatus reads the platform and the remote switches itself. With
 * the tiers switched off the whole column is hidden, whatever ShowAccount has set inside it.
 */
namespace Derevezir.Game;

/// <summary>The loyalty program's part of the silver-coin store, under the day's offers.</summary>
public sealed class StoreTierArea : Column
{
    private readonly TierBadgeButton _tierBadge = new(size: 48);
    private readonly Row _osWarningBanner = LorvexArt.OSWarning();
    private readonly Row _offlineWarningBanner = LorvexArt.OfflineWarning();
    private readonly TierCardRow _tierCards = new();
    private readonly KitButton _promoBannerButton;
    private readonly LabelButton _viewRewardsButton = Kit.RewardButton("ViewRewards", LorvexUtil.OnViewRewardsClicked, Icons.Store);
    private readonly LabelButton _loginButton = Kit.PrimaryButton("LorvexSignIn", LorvexUtil.OnLoginToLorvexButtonClicked);
    private readonly LabelButton _logoutButton = Kit.SecondaryButton("LorvexSignOut", LorvexUtil.OnDisconnectLorvexButtonClicked);

    public StoreTierArea()
        : base(Space.Medium)
    {
        var words = Kit.Column(
            LorvexArt.LightLogo(30).Aligned(Align.Start), Kit.Text("LorvexPromo", TypeScale.Caption, Palette.OnFelt).Wrapped());
        var promo = Kit.Banner(Kit.Row(words.Spaced(Space.Small).Grow(), Kit.Icon(Icons.ChevronRight, Palette.OnFelt)));
        _promoBannerButton = new KitButton(OnPromoBannerClick, Tone.Plain, Radius.Medium, promo).Named("PromoBanner");
        var heading = Kit.Row(LorvexArt.Point(28), Kit.Heading("LorvexTierCardBacks").Grow(), _tierBadge).Padded(Space.Tiny, 0);
        // The order here is the order in the column; hidden items are switched by ShowAccount and
        // not removed.
        Add(heading, _osWarningBanner, _offlineWarningBanner, _tierCards, _promoBannerButton, _loginButton, _logoutButton, _viewRewardsButton);
    }

    /// <summary>The sign-in buttons and the banners, from the state that the store was drawn from.</summary>
    public void ShowAccount(bool isLoggedIn, bool isConnected, bool hasCorrectOSVersion)
    {
        _loginButton.Shown(!isLoggedIn);
        _viewRewardsButton.Shown(isLoggedIn);
        _logoutButton.Shown(isLoggedIn);
        // Being offline takes precedence, so the two warnings are not shown together: offline with
        // an old system gives only the offline banner.
        _osWarningBanner.Shown(isConnected && !hasCorrectOSVersion);
        _offlineWarningBanner.Shown(!isConnected);
        // Takes turns with the offline banner, as the two have opposite conditions.
        _promoBannerButton.Shown(isConnected);
    }

    /// <summary>The badge and the tier cards, from the rewards platform as it stands.</summary>
    public void SetTierStatus(bool isLoggedIn)
    {
        var tiersEnabled = App.Get.RemoteConfigClient.LorvexTiersEnabled.Get();
        this.Shown(tiersEnabled);
        // The badge and cards keep their last content while hidden, and are brought up to date by
        // the next call with the tiers on.
        if (!tiersEnabled)
        {
            return;
        }

        var qsm = QSM.Get;
        var status = LorvexUtil.Status;
        // The low-memory flag stands in only for CanOpenStore. Connected, with the right system
        // and that flag set, the cards open even if CanOpenStore is false, but ShutOffRewardsStore
        // still closes them.
        var canOpen = qsm.GameServer.IsConnected()
            && LorvexUtil.HasCorrectOSVersion
            && (qsm.Sunvesta.LoyaltyCenter.CanOpenStore || LorvexUtil.EnableForLowMemoryDevice)
            && !qsm.RemoteConfig.ShutOffRewardsStore.Get();

        _tierBadge.SetStatus(status);
        // When the store cannot open, the cards are still passed their status and are marked
        // disabled instead of being left out.
        _tierCards.Show(status, isLoggedIn, disabled: !canOpen);
    }

    private static void OnPromoBannerClick() =>
        LorvexUtil.ViewStore(ILoyaltyCenter.OpenParams.FrontPage, MenuController.GetOpenedFromString(OpenedFrom.StorePromoBanner));
}
