namespace Derevezir.Game;

/// <summary>The mark of an empty pile, drawn at the brightness that the board gives it: dimmer below 1, brighter above.</summary>
internal sealed class PileBase : Component
{
    private readonly Image _baseImage;

    public PileBase(string art)
    {
        _baseImage = new Image(art) { CatchesInput = false };
        Node.Stretch().AddChild(_baseImage).Node.Stretch();
        Brightness = CardZoneView.DEFAULT_BRIGHTNESS;
    }

    public float Brightness
    {
        get => _baseImage.Brightness;
        set => _baseImage.Brightness = value;
    }
}
