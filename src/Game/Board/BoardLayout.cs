namespace Derevezir.Game;

/// <summary>Places the strip and the piles for the device, the orientation and the player's hand.</summary>
public sealed class BoardLayout : CustomLayout
{
    private const float StripHeightRem = 59;
    private const float StripTopRem = 8;
    private const float PhoneStripWidthRem = 414;
    private const float TabletStripInsetRem = 32;
    private const float TableauTopRem = 32;
    private const float ToolbarClearanceRem = 8;
    private const float EffectCardHeight = 246;
    private const float HandChangeSeconds = 0.3f;
    private const int WasteColumn = 5;
    private const int StockColumn = 6;

    // Slots, cards and the strip's neighbours change size together, each frame laid out anew, and then the board is still again.
    private const float ZoomSeconds = 0.25f;

    private readonly BoardView _boardView;
    private readonly MovesTimeScoreView _movesTimeScoreView;
    private readonly Node _bannerPlaceholderRect;
    private Tween? _zooming;
    private float _leftHandedPercent;

    /// <summary>Joins the board's node.</summary>
    public BoardLayout(BoardView boardView, MovesTimeScoreView movesTimeScoreView)
    {
        _boardView = boardView;
        _movesTimeScoreView = movesTimeScoreView;
        _bannerPlaceholderRect = boardView.Node.AddChild(
            new BannerView().Node.With(new Image(BoardColors.BannerPlaceholder) { CatchesInput = false }));
        _bannerPlaceholderRect.SetAsFirstSibling();
        boardView.Node.Add(this);
        boardView.Restacked += Refit;
    }

    private static Rect Table => DeviceUtil.GameRect();

    private static bool UsesGrid => App.Current?.RemoteConfigClient.DesignUpdatesTableau.Get() == true;

    /// <summary>
    /// How far the table, everything under the strip, is drawn to its full size: less than 1 while a column, its faces as close
    /// as they may lie, is still too long for it.
    /// </summary>
    public static float Zoom => Stage.Current.State<Fit>().Zoom;

    private static float StripGapRem => UsesGrid ? GridMetrics.Current.StripGapRem : StripTopRem;

    public static Vector2 GetCardSize() => GetFullCardSize() * Zoom;

    private static Vector2 GetFullCardSize() => DeviceUtil.IsTablet() ? GetTabletCardSize() : GetPhoneCardSize();

    public static Vector2 GetPhoneCardSize() => QSVector.FromRem(56.5f, 81);

    public static Vector2 GetTabletCardSize() => QSVector.FromRem(97, 140);

    /// <summary>The scale at which effect art, drawn for a card of one size, fits the cards as they are.</summary>
    public static Vector3 GetCardEffectScale() => new(new Vector2(GetCardSize().Y / EffectCardHeight), 1);

    /// <summary>How far the tableau's cards reach to either side of the table's middle, for what is laid beside them.</summary>
    public static float GetTableauHalfWidth() => UsesGrid
        ? (GridMetrics.Current.Width / 2) - Rem(GridMetrics.Current.MarginRem)
        : (ClassicMetrics.Current.TableauWidth / 2) - Rem(ClassicMetrics.Current.TableauMarginRem);

    public void Init()
    {
        var (settings, events) = (App.Get.Settings, QSM.On);
        _leftHandedPercent = settings.GetLeftHanded() ? 1 : 0;
        settings.OnLeftHandedChanged += AnimateHandChange;
        events.GameRectChanged += DoLayoutAndSnapCards;
        events.AdFreeStatusUpdated += UpdateBannerPlaceholder;
        StatusBarManager.OnStatusBarVisibilityChanged += DoLayoutAndSnapCards;
        // The settings live and die with the board, so the change of hands needs no unsubscribing.
        WhenDestroyed(() =>
        {
            events.GameRectChanged -= DoLayoutAndSnapCards;
            events.AdFreeStatusUpdated -= UpdateBannerPlaceholder;
            StatusBarManager.OnStatusBarVisibilityChanged -= DoLayoutAndSnapCards;
        });
        UpdateBannerPlaceholder();
        DoLayout();
    }

    public override void DoLayout()
    {
        var strip = Strip();
        _movesTimeScoreView.Node.SetRect(strip);

        if (UsesGrid)
        {
            LayOutOnGrid(strip, GridMetrics.Current);
        }
        else
        {
            LayOutClassic(strip, ClassicMetrics.Current);
        }

        _boardView.HeldTableauView.Node.Size = GetCardSize();
        _bannerPlaceholderRect.SetRect(DeviceUtil.BannerRect());
    }

    public void DoLayoutAndSnapCards()
    {
        DoLayout();
        _boardView.OnGameRectChanged();
    }

    public void UpdateBannerPlaceholder() => _bannerPlaceholderRect.SetActive(QSM.Get.Ads.AdsEnabled);

    public Rect GetMovesTimeScoreRect() => _movesTimeScoreView.Node.GetRect();

    private static float Rem(float rem) => DeviceUtil.Rem(rem);

    /// <summary>A length of the table, which zooms with it.</summary>
    private static float Zoomed(float rem) => DeviceUtil.Rem(rem) * Zoom;

    private static Rect Strip()
    {
        var stripWidth = DeviceUtil.IsPhone() ? Rem(PhoneStripWidthRem) : Table.Width - Rem(TabletStripInsetRem);
        var stripTop = Table.GetTopCenter() - QSVector.FromDyRem(StripTopRem);
        return QSRect.FromTopCenter(stripTop, new Vector2(stripWidth, Rem(StripHeightRem)));
    }

    /// <summary>Where the columns end: a little above the toolbar where its buttons stand under them, in a row along the bottom.</summary>
    private static float Floor()
    {
        var (bottom, halfWidth) = (DeviceUtil.GameRect().YMin, GetTableauHalfWidth());
        var toolbar = ToolbarLayout.For(0).TopUnder(Table.Center.X - halfWidth, Table.Center.X + halfWidth);
        return toolbar > bottom ? toolbar + Rem(ToolbarClearanceRem) : bottom;
    }

    private static Rect RowUnder(Rect above, float gapRem, float width) =>
        QSRect.FromTopCenter(above.GetBottomCenter() - new Vector2(0, Zoomed(gapRem)), GetCardSize() with { X = width });

    private static Rect Column(Rect row, float marginRem, int index)
    {
        var step = (row.Width - 2 * Zoomed(marginRem) - GetCardSize().X) / (GameState.TableauCount - 1);
        return row with { X = row.X + Zoomed(marginRem) + index * step, Width = GetCardSize().X };
    }

    /// <summary>
    /// The zoom at which the longest column, its faces as close as they may lie, just lies whole between the top of the columns
    /// and the floor; the strip keeps its place, so the table gains height as its top row shrinks.
    /// </summary>
    private float ZoomToFit()
    {
        var longest = _boardView.TableauViews.Max(tableau => tableau.GetTightestLength());
        var card = GetFullCardSize().Y;
        var (room, above) = (Strip().YMin - Floor(), Rem(StripGapRem + TableauTopRem) + card);
        return longest * card <= room - above ? 1 : room / (above + (longest * card));
    }

    /// <summary>Eases the zoom towards the one that the columns need, after a change; a board put straight into a state takes it at once.</summary>
    private void Refit(bool ease)
    {
        var (fit, zoom) = (Stage.Current.State<Fit>(), ZoomToFit());
        if (zoom == fit.Target && (ease || zoom == fit.Zoom))
        {
            return;
        }

        _zooming?.Kill();
        fit.Target = zoom;
        if (!ease)
        {
            ZoomTo(zoom);
            return;
        }

        // The tween runs evenly, and the zoom eases out over it, so that the cards in flight know the time left to land.
        var from = fit.Zoom;
        _zooming = Tween.Value(0, 1, ZoomSeconds, progress =>
            {
                ZoomTo(float.Lerp(from, zoom, Ease.OutCubic.Evaluate(progress)));
                _boardView.FollowTable((1 - progress) * ZoomSeconds);
            })
            .Ease(Ease.Linear)
            .For(Node);
    }

    private void ZoomTo(float zoom)
    {
        Stage.Current.State<Fit>().Zoom = zoom;
        DoLayout();
        foreach (var pile in _boardView.Piles)
        {
            pile.ForceDoLayout();
        }
    }

    private void LayOutClassic(Rect strip, ClassicMetrics metrics)
    {
        var card = GetCardSize();
        var row = RowUnder(strip, StripTopRem, metrics.RowWidth * Zoom);

        var groupCorner = row.GetTopLeft() + new Vector2(Zoomed(metrics.GroupInsetRem), 0);
        var group = ForHand(QSRect.FromTopLeft(groupCorner, card with { X = Zoomed(metrics.GroupWidthRem) }));
        foreach (var (index, foundation) in _boardView.FoundationViews.Index())
        {
            foundation.Node.SetRect(group with { X = group.X + index * (card.X + Zoomed(metrics.SpacingRem)), Width = card.X });
        }

        var stock = QSRect.FromTopRight(row.GetTopRight() - new Vector2(Zoomed(metrics.StockInsetRem), 0), card);
        var waste = QSRect.FromTopRight(stock.GetTopLeft() - new Vector2(Zoomed(metrics.WasteGapRem), 0), card);
        _boardView.StockView.Node.SetRect(ForHand(stock));
        _boardView.WasteView.Node.SetRect(ForHand(waste));
        LayOutTableaus(RowUnder(row, TableauTopRem, metrics.TableauWidth * Zoom), metrics.TableauMarginRem);
    }

    private void LayOutOnGrid(Rect strip, GridMetrics metrics)
    {
        var row = RowUnder(strip, metrics.StripGapRem, metrics.Width * Zoom);
        foreach (var (index, foundation) in _boardView.FoundationViews.Index())
        {
            foundation.Node.SetRect(ForHand(Column(row, metrics.MarginRem, index)));
        }

        _boardView.WasteView.Node.SetRect(ForHand(Column(row, metrics.MarginRem, WasteColumn)));
        _boardView.StockView.Node.SetRect(ForHand(Column(row, metrics.MarginRem, StockColumn)));
        LayOutTableaus(RowUnder(row, TableauTopRem, metrics.Width * Zoom), metrics.MarginRem);
    }

    private void LayOutTableaus(Rect row, float marginRem)
    {
        var floor = Floor();
        foreach (var (index, tableau) in _boardView.TableauViews.Index())
        {
            tableau.Node.SetRect(Column(row, marginRem, index) with { Y = floor, Height = row.YMax - floor });
        }
    }

    /// <summary>A right-handed place, moved towards its mirror image as far as the change of hands has got.</summary>
    private Rect ForHand(Rect right) => QSRect.Lerp(right, right with { X = 2 * Table.Center.X - right.XMax }, _leftHandedPercent);

    // A change made while the last one still slides starts a slide of its own from where the piles stand. Tweens step oldest
    // first, so the newer one writes last in every frame and leads the piles until both have ended.
    private void AnimateHandChange(bool leftHanded) =>
        Tween.Value(_leftHandedPercent, leftHanded ? 1 : 0, HandChangeSeconds, value => _leftHandedPercent = value)
            .OnUpdate(DoLayoutAndSnapCards)
            .For(Node);

    private readonly record struct ClassicMetrics(
        float RowWidth,
        float GroupInsetRem,
        float GroupWidthRem,
        float SpacingRem,
        float StockInsetRem,
        float WasteGapRem,
        float TableauWidth,
        float TableauMarginRem)
    {
        public static ClassicMetrics Current => (DeviceUtil.IsPhone(), DeviceUtil.IsLandscape()) switch
        {
            (true, _) => new(Table.Width, 4, 244, 5, 5, 25, Table.Width, 1),
            (_, false) => new(Rem(768), 16, 413, 8.5f, 16, 66, Rem(707), 0),
            (_, true) => new(Rem(800), 16, 449, 20, 16, 66, Rem(796), 0),
        };
    }

    private sealed class Fit
    {
        public float Zoom { get; set; } = 1;

        /// <summary>Where the zoom is going, or has come to rest.</summary>
        public float Target { get; set; } = 1;
    }

    private readonly record struct GridMetrics(float StripGapRem, float Width, float MarginRem)
    {
        public static GridMetrics Current =>
            DeviceUtil.IsPhone() ? new(2, Table.Width, 2) : new(8, Rem(DeviceUtil.IsLandscape() ? 796 : 768), 16);
    }
}
