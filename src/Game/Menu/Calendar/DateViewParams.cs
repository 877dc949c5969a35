namespace Derevezir.Game;

/// <summary>The sizes, times and colours of a date cell and of its animated copies.</summary>
public static class DateViewParams
{
    public const float DateRemSize = 32;
    public const float OutlineThickness = 7;
    public const float UnderlineWidth = 14;
    public const float UnderlineHeight = 2.5f;
    public const float UnderlineBottomPadding = 3.5f;
    public const float SelectorFadeInDuration = 0.2f;
    public const float SelectorFadeOutDuration = 0.2f;

    public static readonly VeltraneColor SilverCheckColor = Palette.Silver;
    public static readonly VeltraneColor GoldCheckColor = Palette.Gold;
    public static readonly VeltraneColor TextGoldColor = Palette.GoldText;
    public static readonly VeltraneColor PastDateColor = Palette.Text;
    public static readonly VeltraneColor UnavailableFutureDateColor = Palette.TextMuted.Faded(0.55f);
    public static readonly VeltraneColor TodayBackgroundColor = Palette.SwitchOn.Faded(0.3f);
    public static readonly VeltraneColor DefaultColor = Palette.Surface;
    public static readonly VeltraneColor SelectorColor = Palette.Accent;
    public static readonly VeltraneColor SelectorAnimationLightYellow = Palette.Gold;
    public static readonly VeltraneColor SelectorAnimationDarkYellow = Palette.Gold.Blend(Palette.OnGold, 0.2f);
    public static readonly VeltraneColor SelectorAnimationPink = Palette.Flame.Blend(Palette.OnFelt, 0.3f);

    public static VeltraneColor CheckColor(bool isGold) => isGold ? GoldCheckColor : SilverCheckColor;
}
