namespace Derevezir.Game;

/// <summary>The tick on a prize that has been claimed.</summary>
public sealed class PrizeCheck : Box
{
    public PrizeCheck(float sizeRem) =>
        this.Filled(Tone.Primary, Radius.Full).Outlined(Palette.OnPrimary, 1.5f).Sized(sizeRem, sizeRem)
            .Add(Kit.Icon(Icons.Check, Palette.OnPrimary, sizeRem * 0.66f));
}
