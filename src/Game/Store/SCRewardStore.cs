namespace Derevezir.Game;

/// <summary>The silver-coin store: the day's six offers, the time left until the next ones, and the tier area.</summary>
public sealed partial class SCRewardStore : SlideUpDialog
{
    private const int CardsPerRow = 3;
    private const float HeightRem = 608;

    private readonly CurrencyBar _currencyBar;
    private readonly SheetFrame _sheet;
    private readonly Pill _countdown = Kit.Pill(Phrase.Empty, Tone.SoftReward, Icons.Clock).Named("Countdown");
    private readonly List<SilverCoinStoreCardView> _storeCardViews;
    private readonly Grid _cards = new(CardsPerRow, Space.Small);
    private readonly StoreTierArea _tierArea = new();
    private CancellationTokenSource? _refreshTask;

    public SCRewardStore(CurrencyBar currencyBar)
    {
        _currencyBar = currencyBar;
        _storeCardViews =
        [
            .. Enumerable.Range(1, StoreRefreshManager.SlotCount)
                .Select(number => _cards.Node.AddChild(new SilverCoinStoreCardView(OnStoreCardClicked).Named($"Offer{number}"))),
        ];
        var heading = Kit.Row(Kit.Heading("StoreOffers").Grow(), _countdown).Padded(Space.Tiny, 0);
        Content = _sheet = Kit.Sheet("StoreTitle", onClose: null, Kit.Column(heading, _cards), _tierArea)
            .OnClose(HandleClosePressed);
    }

    private static StoreRefreshManager Store => App.Get.StoreManager;

    private static PlayerWallet Wallet => App.Get.SaveData.ReadPlayerWallet;

    public void Init()
    {
        (MinRemHeight, MaxRemHeight) = (HeightRem, HeightRem);
        _tierArea.Init();
        RefreshContent();
    }

    public override void SlideUp()
    {
        if (IsSliding)
        {
            return;
        }

        Node.SetActive(true);
        _currencyBar.HideStoreButton();
        QSM.Get.GameServer.RefreshSunvestaStatusWithCurrentUserAccount().Forget();
        _tierArea.SetTierStatus();
        RefreshContent();
        _sheet.Scroll.SnapToScrollPercent(0);
        UpdateRefreshCountdown();
        _refreshTask?.Cancel();
        _refreshTask = new CancellationTokenSource();
        RefreshTimerTask(_refreshTask.Token).Forget();
        base.SlideUp();
    }

    public override void SlideDown()
    {
        if (IsSliding)
        {
            return;
        }

        _currencyBar.StoreMenuDismissed();
        _refreshTask?.Cancel();
        base.SlideDown();
    }

    public void RefreshContent()
    {
        foreach (var (slot, card) in _storeCardViews.Index())
        {
            var (id, isMysteryBox) = (Store.GetId(slot), slot == StoreRefreshManager.MysteryBoxIndex);
            if (slot < Store.GetEntryCount())
            {
                var picture = Store.GetThumbnailGraphic(slot).Unwrap();
                card.SetStoreCardState(new(id, picture, Store.GetPrice(slot, isMysteryBox), Wallet.HasUnlockedContent(id), isMysteryBox));
            }
            else
            {
                card.Disable();
            }
        }
    }

    /// <summary>Draws new offers now, without waiting for midnight.</summary>
    public void ForceRefreshContent()
    {
        Store.Refresh();
        RefreshContent();
    }

    private void HandleClosePressed()
    {
        App.Get.Sound.PlaySlideUpDialogDismiss();
        App.Get.Menu.Close(MenuType.SilverCoinStore);
        _currencyBar.StoreMenuDismissed();
    }

    private static void OnStoreCardClicked(StoreCardState offer) => QSM.Get.Popup.EnqueuePopup(Wallet.CanAffordSilverCoins(offer.Price)
        ? new SCStoreConfirmationPopup(offer)
        : new LorvexPurchaseErrorPopup(LorvexPurchaseErrorPopup.State.SilverCoinsNeeded));

    // The wait itself is not cancelled, so one last tick may come up to a second after the store has closed.
    private async Task RefreshTimerTask(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await MainLoop.Delay(1);
            UpdateRefreshCountdown();
        }
    }

    // A refresh that falls due redraws the cards at once; the words show the new countdown at the next tick.
    private void UpdateRefreshCountdown()
    {
        _countdown.Label.Set(Phrase.Of("StoreRefreshesIn", ("hhmmss", Store.GetNextRefreshCountdown())));
        Store.CheckForRefresh();
    }
}
