namespace Derevezir.Game;

/// <summary>
/// The tick on a prize tile that has been claimed: a square standing on the middle of the tile's bottom edge, over where the
/// prize's picture is, with the tick's disc at its centre.
/// </summary>
public sealed class PrizeCheck : Box
{
    public const float SizeRem = 68;

    public PrizeCheck(float discRem) =>
        this.Named(nameof(PrizeCheck)).Sized(SizeRem, SizeRem).Floating(Align.Center, Align.End).Add(Disc(discRem));

    /// <summary>The tick on its disc, on its own.</summary>
    public static Box Disc(float sizeRem) =>
        Kit.Box(Kit.Icon(Icons.Check, Palette.OnPrimary, sizeRem * 0.66f))
            .Filled(Tone.Primary, Radius.Full).Outlined(Palette.OnPrimary, 1.5f).Sized(sizeRem, sizeRem);
}
