/*
 * Holds the constants that DateView imports statically, and the cell size by which DatesView lays
 * out its grid. The colours are derived from Palette once, when the class is initialised.
 */
namespace Derevezir.Game;

/// <summary>The sizes, times and colours of a date cell and of its animated copies.</summary>
public static class DateViewParams
{
    /// <summary>
    /// DatesView converts this with DeviceUtil.Rem and rounds it for the cell's side; the ring adds
    /// OutlineThickness, which makes 39 across.
    /// </summary>
    public const float DateRemSize = 32;
    public const float OutlineThickness = 7;
    public const float UnderlineWidth = 14;
    public const float UnderlineHeight = 2.5f;
    public const float UnderlineBottomPadding = 3.5f;
    public const float SelectorFadeInDelay = 0;
    public const float SelectorFadeInDuration = 0.2f;
    public const Ease SelectorFadeInEase = Ease.OutQuad;
    public const float SelectorFadeOutDelay = 0;
    /// <summary>
    /// The time for a fade from full alpha; DateView shortens it for a ring that is only partly
    /// visible.
    /// </summary>
    public const float SelectorFadeOutDuration = 0.2f;
    public const Ease SelectorFadeOutEase = Ease.OutQuad;

    public static readonly VeltraneColor SilverCheckColor = Palette.Silver;
    public static readonly VeltraneColor GoldCheckColor = Palette.Gold;
    public static readonly VeltraneColor TextGoldColor = Palette.GoldText;
    public static readonly VeltraneColor PastDateColor = Palette.Text;
    public static readonly VeltraneColor UnavailableFutureDateColor = Palette.TextMuted.Faded(0.55f);
    public static readonly VeltraneColor TodayBackgroundColor = Palette.SwitchOn.Faded(0.3f);
    /// <summary>
    /// Fills the cell's disc when the state wants an opaque background; TransparentColor takes its
    /// place otherwise.
    /// </summary>
    public static readonly VeltraneColor DefaultColor = Palette.Surface;
    public static readonly VeltraneColor TransparentColor = Palette.Clear;

    // The selection ring at rest, to which the repair animation brings it back.
    public static readonly VeltraneColor SelectorBlack = Palette.Accent;
    public static readonly VeltraneColor SelectorAnimationLightYellow = Palette.Gold;
    public static readonly VeltraneColor SelectorAnimationDarkYellow = Palette.Gold.Blend(Palette.OnGold, 0.2f);
    public static readonly VeltraneColor SelectorAnimationPink = Palette.Flame.Blend(Palette.OnFelt, 0.3f);

    public static VeltraneColor CheckColor(bool isGold) => isGold ? GoldCheckColor : SilverCheckColor;
}
