namespace Derevezir.Platform.Local;

/// <summary>The banner as it is seen: a still, dark plate that stays in the background above the table.</summary>
/// <remarks>It is on screen for the whole game, so it has no update and changes only when it is placed again.</remarks>
internal sealed class SampleBanner : Component
{
    // Over the table and the menus, and under the game's popups and loading screen.
    private const int SortOrder = 90;
    private const float WidePoints = 600;
    private const float NarrowStripHeight = 60;
    private const float WideStripHeight = 108;
    private const float NarrowPlateHeight = 46;
    private const float WidePlateHeight = 60;
    private const float PlateAspect = 6.2f;
    private const float Margin = 8;

    private readonly IDevice _device;
    private readonly INativeStatusBarManager _statusBar;
    private readonly Image _background;
    private readonly Image _plate;
    private readonly Image _picture;
    private readonly Label _title;
    private readonly Label _text;

    public SampleBanner(IDevice device, INativeStatusBarManager statusBar)
    {
        (_device, _statusBar) = (device, statusBar);
        var colors = PanelColors.Dark;
        Node.Add(new Canvas(SortOrder));
        _background = Node.AddChild(new Image { CatchesInput = false });
        _plate = _background.Node.AddChild(new Image(colors.Surface.WithAlpha(0.72f)));
        _plate.Node.Name = "BannerAd";
        _plate.Node.Add(new Button(() => Clicked?.Invoke()));
        _picture = _plate.Node.AddChild(new Image("ads/morning-lake") { Fit = ImageFit.Cover, Brightness = 0.85f });
        _title = _plate.Node.AddChild(
            new Label("Sample ad") { Weight = FontWeight.Medium, Color = colors.Text, Alignment = TextAlignment.Left });
        _text = _plate.Node.AddChild(
            new Label("Nothing to sell. Enjoy your game.") { Color = colors.Text.WithAlpha(0.78f), Alignment = TextAlignment.Left });
    }

    public event Action? Clicked;

    public Color Background { get => _background.Color; set => _background.Color = value; }

    /// <summary>The whole strip, of which the plate takes the middle.</summary>
    public Rect Strip => _background.Node.WorldRect;

    public void Place(float widthPoints)
    {
        var isWide = widthPoints >= WidePoints;
        var strip = new Vector2(Px(widthPoints), Px(isWide ? WideStripHeight : NarrowStripHeight));
        _background.Node.PlaceFromTopLeft(MathF.Round((Screen.Width - strip.X) / 2), Top(), strip.X, strip.Y);

        var height = Px(isWide ? WidePlateHeight : NarrowPlateHeight);
        var width = MathF.Min(strip.X - 2 * Px(Margin), height * PlateAspect);
        _plate.Node.PlaceFromTopLeft(MathF.Round((strip.X - width) / 2), MathF.Round((strip.Y - height) / 2), width, height);
        ArrangePlate(width, height);
    }

    private static float Px(float points) => MathF.Round(points * Screen.Density);

    /// <summary>As on a phone, the status bar pushes the banner down only in portrait.</summary>
    private float Top()
    {
        var bar = Screen.Height > Screen.Width && _statusBar.IsShowing() ? _statusBar.GetHeightBelowSafeArea() : 0;
        return MathF.Max(bar, Screen.Height - _device.SafeArea.YMax);
    }

    /// <summary>Everything on the plate is sized by the plate's height.</summary>
    private void ArrangePlate(float width, float height)
    {
        var inset = MathF.Round(height * 0.11f);
        var picture = new Vector2(MathF.Round(height * 1.5f), height - 2 * inset);
        var left = inset + picture.X + MathF.Round(height * 0.26f);
        _plate.Radii = height * 0.26f;
        _plate.Outline = new Outline(Color.White.WithAlpha(0.1f), Px(1));
        _picture.Radii = height * 0.26f - inset * 0.8f;
        _picture.Node.PlaceFromTopLeft(inset, inset, picture.X, picture.Y);
        (_title.FontSize, _text.FontSize) = (height * 0.29f, height * 0.26f);
        _title.Node.PlaceFromTopLeft(left, height * 0.12f, width - left, height * 0.4f);
        _text.Node.PlaceFromTopLeft(left, height * 0.49f, width - left, height * 0.38f);
    }
}
