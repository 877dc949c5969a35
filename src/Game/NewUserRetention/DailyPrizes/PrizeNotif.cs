namespace Derevezir.Game;

/// <summary>The red dot on the corner of a prize that is waiting to be claimed.</summary>
public sealed class PrizeNotif : Box
{
    /// <summary>How far its centre lies inside the corner, as a share of its size.</summary>
    private const float Inset = 0.3f;

    public PrizeNotif(float sizeRem)
    {
        var overhang = sizeRem * (0.5f - Inset);
        this.Filled(Palette.Danger, Radius.Full).Outlined(Palette.Raised, 2).Sized(sizeRem, sizeRem)
            .Floating(Align.End, Align.Start, right: overhang, down: -overhang);
    }
}
