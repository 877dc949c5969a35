namespace Derevezir.Game;

/// <summary>
/// The player's loyalty points and silver coins, with the way to the store. In the silver-coin variant it drops in over the
/// moves, time and score strip while a menu or the results are up.
/// </summary>
public sealed class CurrencyBar : CustomLayout
{
    /// <summary>How far below the top of the game rectangle a sheet must end for the bar to show above it.</summary>
    public const float ClearanceRem = 68;

    public const string LoyaltyPointArt = "menu/loyalty-point";

    internal const float ItemRem = 38;

    private const float BASE_DURATION = 0.27f;
    private const float MaxWidthRem = 508;
    private const float HiddenWithoutBannerRem = 180;
    private const float ScrimAlpha = 0.4f;
    private const float ScrimScreenShare = 0.25f;
    private const float ScrimOverreach = 1.05f;

    private static readonly EaseFunction ShowEase = Bezier.CustomEase(0.2f, 0.25f, 0.75f, 1.25f);
    private static readonly EaseFunction HideEase = Bezier.CustomEase(0.25f, -0.25f, 0.88f, 0.25f);

    private readonly Node _scrim = new Node("CurrencyScrim").With(MenuScrim.Gradient(top: ScrimAlpha, bottom: 0));
    private readonly CurrencyCounter _loyaltyPoints;
    private readonly CurrencyCounter _silverCoins;
    private readonly KitButton _storeButton;
    private readonly Node _barRect;
    private double _loyaltyBalance;
    private float _hiddenY;
    private float _visibleY;
    private float _dropped;
    private Tween? _showHideSequence;
    private Tween? _storeFadeSequence;
    private Tween? _scrimFade;

    public CurrencyBar()
    {
        _silverCoins = new CurrencyCounter(SilverCoin.Art, () => SilverCoins).Named("SilverCoins");
        _loyaltyPoints = new CurrencyCounter(LoyaltyPointArt, () => LoyaltyBalance).Named("LoyaltyPoints");
        _storeButton = Kit.SmallButton("CurrencyBarStore", OpenStore, Tone.Reward, Icons.Store);
        var row = Kit.Row(_loyaltyPoints, _silverCoins, Kit.Spacer(), _storeButton).Wide(MaxWidthRem);
        Contents = row.Node;
        _barRect = Kit.Box(row).Padded(Space.Large, 0).Named("Bar").Node.With(new PixelSnap());
        _barRect.Group.Alpha = ScrimLayer.Group.Alpha = 0;
        _barRect.Group.BlocksInput = false;
        ScrimLayer.AddChild(_scrim);
        Node.Stretch().AddChildren(_barRect).SetActive(false);
    }

    /// <summary>Belongs behind the sheets. It comes and goes with the bar, whatever was last asked of the scrim in it.</summary>
    internal Node ScrimLayer { get; } = new Node("CurrencyScrimLayer").Stretch();

    /// <summary>What the bar shows. It is clear until a menu opens, and so is drawn for the first time only then.</summary>
    internal Node Contents { get; }

    private static bool IsInUse => App.Get.RemoteConfigClient.SilverCoinVariant.Get();

    private static int SilverCoins => App.Get.SaveData.ReadPlayerWallet.SilverCoins;

    // Offline the last balance stays: a zero would tell the player that the points are gone.
    private double LoyaltyBalance => _loyaltyBalance = QSM.Get.Sunvesta.GetStatus()
        .Map(status => status.loyalty.currentBalance)
        .UnwrapOrElse(reason => reason == ISunvesta.UnavailableReason.NoServerConnection ? _loyaltyBalance : 0);

    public void Init()
    {
        DoLayout();
        UpdateLPCount();
        UpdateSCCount();
        Node.SetActive(IsInUse);
        QSM.On.SunvestaStatusChanged += OnSunvestaStatusChanged;
        App.Get.Metrics.OnLorvexUnlock += () => Node.SetActive(IsInUse);
    }

    public void MenuOpened(MenuType menuType, float availableHeight)
    {
        if (availableHeight < GetRequiredAreaHeight() || menuType == MenuType.Settings)
        {
            Hide();
            return;
        }

        Show();

        // Coins may have come in unseen, while the bar was away. Those that the calendar has just paid wait for their celebration.
        if (menuType != MenuType.Calendar)
        {
            _silverCoins.AnimateCoinCount();
        }

        if (menuType == MenuType.SilverCoinStore)
        {
            HideStoreButton();
        }
    }

    public void Show()
    {
        if (!IsInUse)
        {
            return;
        }

        Node.SetActive(true);
        QSM.Get.Ads.HideBanners();
        UpdateLPCount();
        FadeStoreButton(true);
        Fade(fadeIn: true, ShowEase);
    }

    public void Hide()
    {
        if (!IsInUse)
        {
            return;
        }

        if (!App.Get.SaveData.ReadABTestData.AdsDisabled())
        {
            QSM.Get.Ads.UpdateBannerDisplayUsingAdFreeStatus();
        }

        Fade(fadeIn: false, HideEase);
    }

    public void FadeStoreButton(bool fadeIn)
    {
        _storeFadeSequence?.Kill();
        _storeButton.Shown(fadeIn || _storeButton.Node.ActiveSelf);
        _storeFadeSequence = _storeButton.FadeTo(fadeIn ? 1 : 0, BASE_DURATION).OnComplete(() => _storeButton.Shown(fadeIn));
    }

    public void HideStoreButton() => FadeStoreButton(false);

    public void StoreMenuDismissed() => FadeStoreButton(App.Get.Game.IsEoGShowing());

    public void UpdateLPCount() => _loyaltyPoints.Refresh();

    public void UpdateSCCount() => _silverCoins.Refresh();

    public void AnimateCoinCountToCurrentTotal()
    {
        _silverCoins.AnimateCoinCount();
        _loyaltyPoints.AnimateCoinCount();
    }

    public void ShowScrim() => FadeScrim(1);

    public void HideScrim() => FadeScrim(0);

    /// <summary>The room from the top of the screen down to the shown bar's lower edge.</summary>
    public float GetRequiredAreaHeight() => DeviceUtil.ScreenRect().Height - GetBottomOfCurrencyBarArea();

    public float GetBottomOfCurrencyBarArea() => _visibleY - _barRect.Size.Y / 2;

    public Vector2 GetLPRestingPosition() => RestingPositionOf(_loyaltyPoints);

    public Vector2 GetSCRestingPosition() => RestingPositionOf(_silverCoins);

    public override void DoLayout()
    {
        var (screen, banner) = (DeviceUtil.ScreenRect(), DeviceUtil.BannerRect());
        var place = App.Get.Game.GetCurrencyBarRect();
        _barRect.SetRect(place);
        _visibleY = place.Center.Y;
        _hiddenY = banner.Height > 0 ? banner.GetBottom() : _visibleY + DeviceUtil.Rem(HiddenWithoutBannerRem);
        Drop(_dropped);

        var height = ScrimScreenShare * screen.Height + ScrimOverreach * (_hiddenY - _visibleY);
        _scrim.SetRect(0, (1 - ScrimScreenShare) * screen.Height, screen.Width, height);
    }

    private void OnSunvestaStatusChanged(Option<SunvestaStatus> status)
    {
        _loyaltyBalance = LoyaltyBalance;

        // Over the results, the figure waits for the points to fly in.
        if (App.Get.Menu.IsShowing())
        {
            UpdateLPCount();
        }
    }

    private Vector2 RestingPositionOf(Node counter) => new(counter.GetCenter().X, _visibleY);

    // The slide moves a fraction and not a position, so that the bar stays where it belongs when the window changes.
    private void Fade(bool fadeIn, EaseFunction ease)
    {
        var target = fadeIn ? 1 : 0;
        var seconds = MathF.Abs(target - _dropped) * BASE_DURATION;
        _showHideSequence?.Kill();
        App.Get.Game.FadeMovesTimeScore(!fadeIn);
        _showHideSequence = Tween.Sequence()
            .Append(Tween.To(() => _dropped, Drop, target, seconds).Ease(ease))
            .Join(_barRect.FadeTo(target, seconds))
            .Join(ScrimLayer.FadeTo(target, seconds))
            .OnComplete(() => _barRect.Group.BlocksInput = fadeIn)
            .For(Node);
    }

    private void Drop(float fraction)
    {
        _dropped = fraction;
        _barRect.Position = _barRect.Position with { Y = float.Lerp(_hiddenY, _visibleY, fraction) };
    }

    private void FadeScrim(float alpha)
    {
        _scrimFade?.Kill();
        _scrimFade = _scrim.FadeTo(alpha, BASE_DURATION);
    }

    private void OpenStore()
    {
        var tappedFrom = MenuController.GetOpenedFromString(App.Get.Game.IsEoGShowing() ? OpenedFrom.EogScreen : OpenedFrom.MegaMenu);
        Events.CurrencyBarTapped(SilverCoins, (int)LoyaltyBalance, tappedFrom);
        Events.InGameStoreOpened(tappedFrom);
        App.Get.Menu.ForceCloseAllAndShow(MenuType.SilverCoinStore);
    }
}
