namespace Derevezir.Platform.Local;

/// <summary>A picture in its own proportions, centred, as wide as its place allows.</summary>
public sealed class PanelPicture : PanelBlock
{
    private readonly Sprite _sprite;
    private readonly Image _image;

    public PanelPicture(string art)
    {
        _sprite = Sprite.Load(art);
        _image = AddGraphic(new Image(_sprite));
    }

    public float MaxWidth { get; init; } = 440;

    protected override float Arrange(PanelStyle style, float width)
    {
        var size = _sprite.Size * MathF.Min(width, style.Px(MaxWidth)) / _sprite.Size.X;
        _image.Node.Size = size;
        return size.Y;
    }
}
