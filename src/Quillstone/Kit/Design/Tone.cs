/*
 * Pairs each fill with its ink so that controls take a whole look at once. The tones are shared
 * and immutable; a control that needs a variant copies one using a with expression, as Pill does
 * to drop the shadow.
 */
namespace QS;

/// <summary>A fill with the ink that reads on it, and perhaps an edge and a shadow: the look of a button, pill or medallion.</summary>
public sealed record Tone(VeltraneColor Fill, VeltraneColor Ink, VeltraneColor? Edge = null, ShadowColor? Shadow = null)
{
    /// <summary>
    /// The shadow also steers KitButton: a tone that has one darkens towards the scrim when
    /// pressed, while one without moves towards its ink.
    /// </summary>
    public static readonly Tone Primary = new(Palette.Primary, Palette.OnPrimary, Shadow: Shadows.Low);
    public static readonly Tone Reward = new(Palette.Gold, Palette.OnGold, Shadow: Shadows.Low);
    public static readonly Tone Danger = new(Palette.Danger, Palette.OnPrimary, Shadow: Shadows.Low);
    public static readonly Tone Secondary = new(Palette.Raised, Palette.Accent, Palette.Accent.Faded(0.45f));
    public static readonly Tone Card = new(Palette.Raised, Palette.Text, Palette.Line);
    public static readonly Tone Neutral = new(Palette.Sunken, Palette.TextMuted);
    public static readonly Tone Soft = new(Palette.PrimarySoft, Palette.Accent);
    public static readonly Tone SoftReward = new(Palette.GoldSoft, Palette.GoldText);
    public static readonly Tone SoftDanger = new(Palette.DangerSoft, Palette.DangerText);
    public static readonly Tone Glass = new(Palette.Glass, Palette.OnFelt);
    public static readonly Tone RimmedGlass = new(Palette.Glass, Palette.OnFelt, Palette.OnFelt.Faded(0.22f));
    public static readonly Tone Plate = new(Palette.Plate, Palette.OnFelt, Palette.OnFelt.Faded(0.22f), Shadows.Low);
    public static readonly Tone Inverse = new(Palette.Inverse, Palette.OnInverse);
    public static readonly Tone Ivory = new(Palette.OnFelt, Palette.OnIvory, Palette.OnIvory.Faded(0.25f), Shadows.Low);
    /// <summary>
    /// The fill is the accent itself at zero opacity, so KitButton's hover and press blends start
    /// from the ink's own hue.
    /// </summary>
    public static readonly Tone Plain = Bare(Palette.Accent);

    /// <summary>No fill until the pointer is over it.</summary>
    public static Tone Bare(VeltraneColor ink) => new(ink.Faded(0), ink);
}
