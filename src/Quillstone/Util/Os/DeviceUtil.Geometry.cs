using System.Globalization;

namespace QS;

public static partial class DeviceUtil
{
    // The sizes, in rem, that the layouts are designed for.
    public const float phonePortraitWidth = 414;
    public const float phonePortraitHeight = 666;
    public const float phoneLandscapeWidth = 736;
    public const float phoneLandscapeHeight = 364;
    public const float tabletPortraitWidth = 768;
    public const float tabletPortraitHeight = 886;
    public const float tabletLandscapeWidth = 1024;
    public const float tabletLandscapeHeight = 630;

    private const float TabletShortSideInches = 3.75f;
    private const float PointsPerInch = 160;
    private const float BottomMarginPoints = 16.6f;
    private const float PhoneBannerPoints = 50;
    private const float TabletBannerPoints = 90;
    private const float BannerHeadroom = 1.2f;
    private const float DensityBeforeInit = 3;
    private const float NegligibleSquish = 0.01f;

    public enum DeviceType
    {
        Phone,
        Tablet,
    }

    public enum DeviceOrientation
    {
        Portrait,
        Landscape,
    }

    private static Caches Cached => Stage.Current.State<Caches>();

    public static void Init()
    {
        // The density first: whoever hears of the new rem measures with it at once.
        DirtyScreenDensityCache();
        DirtyRemCache();
    }

    public static void Update()
    {
        if (IsPortrait() == Cached._lastIsPortrait)
        {
            return;
        }

        Cached._lastIsPortrait = IsPortrait();
        DirtyRemCache();
        Log.Info($"QSM: Changed orientation to {(IsPortrait() ? "portrait" : "landscape")}");

        // The resize that turned the window has had the layouts measure, and cache, the new rem before this poll, and a cached rem
        // is not reported.
        Cached.cachedRem = Option.None;
        Rem(1, printInfo: true);
    }

    /// <summary>Forgets the rem, has every layout run again, and raises <see cref="EventRegistry.GameRectChanged"/>.</summary>
    public static void DirtyRemCache()
    {
        Cached.cachedRem = Option.None;
        Stage.Current.MarkEveryLayoutDirty();
        QSM.Current?.Registry.RaiseGameRectChanged();
    }

    public static void DirtyScreenDensityCache() => Cached.cachedScreenDensity = Option.None;

    public static DeviceType GetDeviceType() =>
        Math.Min(Screen.Width, Screen.Height) / (PointsPerInch * Screen.Density) >= TabletShortSideInches
            ? DeviceType.Tablet
            : DeviceType.Phone;

    public static DeviceOrientation GetDeviceOrientation() =>
        Screen.Width >= Screen.Height ? DeviceOrientation.Landscape : DeviceOrientation.Portrait;

    public static bool IsTablet() => GetDeviceType() == DeviceType.Tablet;

    public static bool IsPhone() => GetDeviceType() == DeviceType.Phone;

    public static bool IsPortrait() => GetDeviceOrientation() == DeviceOrientation.Portrait;

    public static bool IsLandscape() => GetDeviceOrientation() == DeviceOrientation.Landscape;

    public static Rect ScreenRect() => Screen.Rect;

    /// <summary>The device's safe area, less a margin at the bottom.</summary>
    public static Rect SafeRect()
    {
        var area = QSM.Current?.Platform.Device.SafeArea ?? Screen.Rect;
        return QSRect.FromTopCenter(area.GetTopCenter(), area.Size - QSVector.FromDy(BottomMarginPoints * CachedScreenDensity()));
    }

    /// <summary>The strip at the top that is kept for the banner ad; it has no height for a player without ads.</summary>
    public static Rect BannerRect()
    {
        var safe = SafeRect();
        var statusBar = IsPortrait() ? StatusBarManager.GetHeightBelowSafeArea() : 0;
        var dy = Math.Max(Screen.Height - safe.GetTop(), statusBar);
        return QSRect.FromTopCenter(new Vector2(Screen.Width / 2, Screen.Height - dy), new Vector2(safe.Width, BannerHeight()));
    }

    /// <summary>Where the game may draw: the safe rectangle up to the banner.</summary>
    public static Rect GameRect()
    {
        var safe = SafeRect();
        return safe with { Height = BannerRect().GetBottom() - safe.GetBottom() };
    }

    /// <summary>That many rem in pixels. One rem is the scale at which the design's size just fits the game rectangle.</summary>
    public static float Rem(float scalar = 1, bool printInfo = false)
    {
        if (Cached.cachedRem.Is(out var cached))
        {
            return cached * scalar;
        }

        var fit = GameRect().Size / ReferenceSize();
        var rem = fit.X < fit.Y ? fit.X : fit.Y;
        if (printInfo)
        {
            PrintRemInfo(fit, rem);
        }

        if (rem > 0)
        {
            Cached.cachedRem = rem;
        }

        return rem * scalar;
    }

    private static Vector2 ReferenceSize() => (IsTablet(), IsLandscape()) switch
    {
        (false, false) => new(phonePortraitWidth, phonePortraitHeight),
        (false, true) => new(phoneLandscapeWidth, phoneLandscapeHeight),
        (true, false) => new(tabletPortraitWidth, tabletPortraitHeight),
        (true, true) => new(tabletLandscapeWidth, tabletLandscapeHeight),
    };

    private static float BannerHeight() => QSM.Current is { HasAds: true, Ads.AdsEnabled: false }
        ? 0
        : (IsTablet() ? TabletBannerPoints : PhoneBannerPoints) * (CachedScreenDensity() * BannerHeadroom);

    private static float CachedScreenDensity()
    {
        if (!Cached.cachedScreenDensity.Is(out var density))
        {
            density = QSM.Current is { } qsm ? qsm.Platform.AdMediation.ScreenDensity : DensityBeforeInit;
            Cached.cachedScreenDensity = density;
        }

        return density;
    }

    private static void PrintRemInfo(Vector2 fit, float rem)
    {
        var (game, reference, safe, banner) = (GameRect(), ReferenceSize(), SafeRect(), BannerRect());
        var difference = Math.Abs(fit.X - fit.Y);
        var verdict = difference <= NegligibleSquish ? "Device is about the right size. Basically no squishing needed."
            : fit.X < fit.Y ? "Device is narrow, had to to squish width. There will be extra vertical space."
            : "Device is wide, had to to squish height. There will be extra horizontal space.";
        Log.Info(string.Create(CultureInfo.CurrentCulture, $"""
            ----- REM INFO -----
            deviceType: {GetDeviceType()}, deviceOrientation: {GetDeviceOrientation()}
            screenWidth: {Screen.Width}, screenHeight: {Screen.Height}
            gameRectWidth: {game.Width}, gameRectHeight: {game.Height}
            remWidth: {reference.X}, remHeight: {reference.Y}
            remToFitWidth: {fit.X}, remToFitHeight: {fit.Y}
            Safe area width: {safe.Width}, Safe area height: {safe.Height}
            Banner Width: {banner.Width}, Banner Height: {banner.Height}
            finalRem: {rem}
            remDifference: {difference}
            Scaling percent required: {difference / rem * 100:F2}%
            {verdict}
            ----- REM INFO -----

            """));
    }

    private sealed class Caches
    {
        // Unlike a phone's screen, a window changes size at any time, and density when it moves to another display.
        public Caches() => Stage.Current.ScreenChanged += Init;

        public bool _lastIsPortrait = true;

        public Option<float> cachedRem;

        public Option<float> cachedScreenDensity;
    }
}
