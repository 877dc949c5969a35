namespace Derevezir.Game;

/// <summary>The mark of an empty pile. It is translucent, so it dims by fading and brightens by filling with light.</summary>
internal sealed class PileBase : CustomLayout
{
    private const float GlowPerBrightness = 0.26f;

    private readonly Image _baseImage;
    private readonly Image _glow = new(Color.Clear) { CatchesInput = false };

    public PileBase(string art)
    {
        _baseImage = new Image(art) { CatchesInput = false };
        Node.Stretch().AddChildren(_glow.Node.Stretch(), _baseImage.Node.Stretch());
    }

    public float Brightness
    {
        get;
        set
        {
            field = value;
            var share = MathF.Min(1, value / CardZoneView.DEFAULT_BRIGHTNESS);
            _baseImage.Color = Color.White.WithAlpha(share * share);
            _glow.Color = BoardColors.Ivory.WithAlpha(MathF.Max(0, value - CardZoneView.DEFAULT_BRIGHTNESS) * GlowPerBrightness);
        }
    } = CardZoneView.DEFAULT_BRIGHTNESS;

    public override void DoLayout() => _glow.Radii = CardLayout.CornerRadius(Node.Size);
}
