namespace Derevezir.Game;

/// <summary>The row of the card backs that the player owns, in the themes menu without silver coins.</summary>
public sealed class CardbackSelectorRow : ThemeIconRow
{
    public const float ICON_WIDTH = 63;
    public const float ICON_HEIGHT = 91;

    // What the player has won comes right after the first two defaults, where it is in view.
    public CardbackSelectorRow()
        : base(ThemeSlot.CardBack, ICON_WIDTH, ICON_HEIGHT, unlockedFrom: 2)
    {
    }

    public Task UpdateCustomCardback() => UpdateCustom();
}
