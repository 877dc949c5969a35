/*
 * Lays a tilted ace and the card back over each other on a square face, and SetReward later
 * replaces only the picture of the back.
 */
namespace Derevezir.Game;

/// <summary>A card back, with an ace peeping out from behind it.</summary>
public sealed class CardDisplay : RewardDisplay
{
    private const float AceDegrees = 11;

    // Shares of the display, which is square.
    private static readonly Vector2 CardSize = new(0.96f * ThemePicture.CardAspect, 0.96f);
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// CardSize or it would be computed from a zero vector.
    /// </summary>
    private static readonly Vector2 AceSize = 0.9f * CardSize;
    private static readonly Vector2 BackCorner = new(0.29f, 0.02f);
    private static readonly Vector2 AceCorner = new(0.11f, 0.06f);

    private readonly ThemePicture _back = new(ThemeSlot.CardBack);

    public CardDisplay(Sprite picture)
        : base(aspect: 1)
    {
        var ace = Face.AddChild(new Node("Ace")).Stretch(AceCorner, AceCorner + AceSize);
        ace.LocalEulerAngles = new Vector3(0, 0, AceDegrees);
        ace.AddChild(new ThemePicture(ThemeSlot.CardBack).Showing(Sprite.Load("cards/front")).Fill());
        ace.AddChild(Pip("cards/rank-red-a")).Stretch(new Vector2(0.06f, 0.8f), new Vector2(0.27f, 0.94f));
        ace.AddChild(Pip("cards/suit-hearts")).Stretch(new Vector2(0.07f, 0.64f), new Vector2(0.26f, 0.77f));
        // Added after the ace, so that it covers all but the corner peeping out. Vertically it
        // spans 0.02 to 0.98 of the face.
        Face.AddChild(_back).Node.Stretch(BackCorner, BackCorner + CardSize);
        SetReward(picture);

        static Node Pip(string art) => Kit.Picture(Sprite.Load(art));
    }

    public override DisplayType GetDisplayType() => DisplayType.CardBack;

    public override void SetReward(Sprite picture) => _back.Showing(picture);
}
