namespace Derevezir.Game;

/// <summary>A pet at home: the cat on its rug, the frog in its pond. Give it a height; the scene covers any width.</summary>
public sealed class PetPortrait : Box
{
    private readonly VeltraneImage _scene = new();
    private readonly VeltraneImage _pet = Kit.Picture(null).Named("Pet");

    public PetPortrait(float radius = Radius.Small)
    {
        _scene.Image.Fit = ImageFit.Cover;
        _scene.InitFromScript(CornerType.Round, radius);
        _scene.SetCornerType(CornerType.Round);
        Add(_scene, _pet);
    }

    public PetPortrait Showing(PetLook look, int stars)
    {
        _scene.SetSprite(Sprite.Load(look.Scene));
        _pet.SetSprite(look.Picture(stars));
        return this;
    }
}
