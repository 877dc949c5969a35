namespace Derevezir.Game;

/// <summary>The row of the backdrops that the player owns, in the themes menu without silver coins.</summary>
public sealed class BackdropSelectorRow : ThemeIconRow
{
    public const float ICON_WIDTH = 64;
    public const float ICON_HEIGHT = 92;

    // What the player has won comes right after the first default.
    public BackdropSelectorRow()
        : base(ThemeSlot.Backdrop, ICON_WIDTH, ICON_HEIGHT, unlockedFrom: 1)
    {
    }

    public Task UpdateCustomBackdrop() => UpdateCustom();
}
