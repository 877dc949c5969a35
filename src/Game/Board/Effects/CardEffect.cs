namespace Derevezir.Game;

/// <summary>Hangs an effect's picture, still invisible, behind a card.</summary>
internal static class CardEffect
{
    public static Node New(CardView card, string name, Sprite sprite, bool rotateWithCard)
    {
        var effect = new Node(name) { Size = sprite.Size, LocalScale = BoardLayout.GetCardEffectScale() }.With(new Image(sprite));
        effect.Group.Alpha = 0;
        effect.SetParent(rotateWithCard ? card.GetScaleTransform() : card.GetPositionRect());
        effect.SetAsFirstSibling();
        return effect;
    }
}
