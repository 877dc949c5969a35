namespace Derevezir.Game;

/// <summary>The mark of an empty pile. It is translucent, so it dims by fading and brightens by filling with light.</summary>
internal sealed class PileBase : CustomLayout
{
    private const float GlowPerBrightness = 0.26f;

    private readonly Image _baseImage;
    private readonly Image _glow = new(Color.Clear) { CatchesInput = false };

    // A dark edge inside the light one, for a bright photo, on which the light one alone hardly shows. It keeps within the
    // place, since a card that lies there covers no more.
    private readonly Image _rim = new("board/slot-rim") { CatchesInput = false };
    private Tween? _rimFade;

    public PileBase(string art)
    {
        _baseImage = new Image(art) { CatchesInput = false };
        _rim.Node.Group.Alpha = 0;
        Node.Stretch().AddChildren(_glow.Node.Stretch(), _rim.Node.Stretch(), _baseImage.Node.Stretch());
    }

    public float Brightness
    {
        get;
        set
        {
            field = value;
            var share = MathF.Min(1, value / CardZoneView.DEFAULT_BRIGHTNESS);
            _baseImage.Color = _rim.Color = Color.White.WithAlpha(share * share);
            _glow.Color = BoardColors.Ivory.WithAlpha(MathF.Max(0, value - CardZoneView.DEFAULT_BRIGHTNESS) * GlowPerBrightness);
        }
    } = CardZoneView.DEFAULT_BRIGHTNESS;

    public void ShowRim(bool shown, float seconds)
    {
        _rimFade?.Kill();
        _rimFade = _rim.Node.FadeTo(shown ? 1 : 0, seconds);
    }

    public override void DoLayout() => _glow.Radii = CardLayout.CornerRadius(Node.Size);
}
