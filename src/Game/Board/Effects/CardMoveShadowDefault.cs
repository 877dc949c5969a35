namespace Derevezir.Game;

/// <summary>The board's default for the shadow under a moving card.</summary>
public static class CardMoveShadowDefault
{
    extension(CardMoveShadow)
    {
        /// <summary>A shadow the size of a card.</summary>
        public static CardMoveShadow Default => new(BoardLayout.GetCardSize());
    }
}
