/*
 * Takes its proportions from the first picture, and keeps them when SetReward later swaps in a
 * sprite of another shape.
 */
namespace Derevezir.Game;

/// <summary>Any other reward: just its picture.</summary>
public sealed class SpriteDisplay : RewardDisplay
{
    private readonly VeltraneImage _image;

    public SpriteDisplay(Sprite picture)
        : base(picture.Aspect) => _image = Face.AddChild(Kit.Picture(picture).Fill());

    public override DisplayType GetDisplayType() => DisplayType.Sprite;

    public override void SetReward(Sprite picture) => _image.SetSprite(picture);
}
