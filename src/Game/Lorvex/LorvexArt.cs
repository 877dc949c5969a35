using System.Globalization;

namespace Derevezir.Game;

/// <summary>The pictures of the loyalty program, and the small pieces that its screens share.</summary>
public static class LorvexArt
{
    public const int TierCount = 5;

    /// <summary>Tier 0 has the first tier's badge, and a tier that this version doesn't know has the last's.</summary>
    public static Sprite Badge(int tier) => Sprite.Load($"loyalty/tier-{Math.Clamp(tier, 1, TierCount)}");

    public static Sprite CardBack(int tier) => Sprite.Load($"loyalty/card-back-{(tier is >= 1 and <= TierCount ? tier : 1)}");

    public static VeltraneImage Point(float size) => Kit.Picture(CurrencyBar.LoyaltyPointArt, size, size).Named("LoyaltyPoint");

    public static VeltraneImage Logo()
    {
        var logo = Kit.Picture("loyalty/logo-on-light", 210, 56).Named(nameof(Logo));
        logo.SetDarkModeSprite(Sprite.Load("loyalty/logo-on-dark"));
        return logo;
    }

    /// <summary>The logo for the felt of a banner.</summary>
    public static VeltraneImage LightLogo(float height) => Kit.Picture("loyalty/logo-on-dark", height * 3.75f, height);

    /// <summary>Points that the player has. Unlike a price they are not rounded, which could make a reward look affordable.</summary>
    public static Phrase Amount(double points) => Phrase.Literal(points.ToString(CultureInfo.CurrentCulture));

    public static Phrase Price(double points) => Phrase.Literal(points.ToString("N0", CultureInfo.CurrentCulture));

    public static Row OfflineWarning() => Warning("LorvexOfflineTitle", "LorvexOfflineBody", Icons.Offline).Named(nameof(OfflineWarning));

    public static Row OSWarning() => Warning("LorvexOldSystemTitle", "LorvexOldSystemBody", Icons.Warning).Named(nameof(OSWarning));

    private static Row Warning(string title, string body, string icon) =>
        Kit.Row(Kit.Icon(icon, Palette.GoldText, 28), Kit.Column(Kit.Label(title), Kit.Caption(body)).Spaced(Space.Hair).Grow())
            .Spaced(Space.Large).Padded(Space.Large, Space.Medium).Filled(Tone.SoftReward, Radius.Medium);
}
