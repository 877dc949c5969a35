/*
 * Builds an image node of the sprite's own size, which stays transparent until its alpha is
 * raised.
 */
namespace Derevezir.Game;

/// <summary>Hangs an effect's picture, still invisible, behind a card.</summary>
internal static class CardEffect
{
    public static Node New(CardView card, string name, Sprite sprite, bool rotateWithCard)
    {
        var effect = new Node(name) { LocalScale = BoardLayout.GetCardEffectScale() };
        InitializeImage(effect, sprite);
        // The scale node is the one that flips rotate; the position node carries the flight.
        effect.SetParent(rotateWithCard ? card.GetScaleTransform() : card.GetPositionRect());
        effect.SetAsFirstSibling();
        return effect;
    }

    private static void InitializeImage(Node effect, Sprite sprite)
    {
        effect.Add(new Image(sprite));
        effect.Size = sprite.Size;
        effect.Group.Alpha = 0;
    }
}
