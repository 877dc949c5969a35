namespace Derevezir.Game;

/// <summary>One of a pet's three stars: gold once it is earned, a grey socket until then.</summary>
public sealed class PetCardStar : Box
{
    private readonly VeltraneImage _starImage;

    public PetCardStar(float sizeRem) => Add(_starImage = Kit.Picture(null).Sized(sizeRem, sizeRem));

    public bool IsFilled
    {
        get;
        set
        {
            field = value;
            _starImage.SetSprite(Sprite.Load(value ? "pets/star" : "pets/star-empty"));
            _starImage.SetColor(value ? null : Palette.SwitchOff);
        }
    }
}
