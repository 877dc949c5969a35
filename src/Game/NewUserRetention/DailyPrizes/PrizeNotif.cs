namespace Derevezir.Game;

/// <summary>The red dot on the corner of a prize that is waiting to be claimed.</summary>
public sealed class PrizeNotif : Box
{
    public const float SizeRem = 20;

    /// <summary>How far its centre lies inside the tile's top-right corner, across and down.</summary>
    public const float InsetRem = 6;

    public PrizeNotif()
    {
        const float overhang = (SizeRem / 2) - InsetRem;
        this.Named(nameof(PrizeNotif)).Filled(Palette.Danger, Radius.Full).Outlined(Palette.Raised, 2).Sized(SizeRem, SizeRem)
            .Floating(Align.End, Align.Start, right: overhang, down: -overhang);
    }
}
