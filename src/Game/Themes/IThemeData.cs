namespace Derevezir.Game;

/// <summary>A card back or a backdrop, as the menus show it.</summary>
public interface IThemeData
{
    /// <summary>What the settings hold when it is chosen.</summary>
    string Id { get; }

    Sprite Icon { get; }

    bool IsPhoto => Id == Content.CUSTOM_CARD_BACK_ID;
}
