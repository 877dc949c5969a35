/*
 * Draws the picture with a tag in its top left corner and a progress bar along its bottom edge.
 * The constructor builds the graphics without placing them; Arrange sizes them for the width it is
 * given and returns the height used. The bar stays hidden until Progress is set, so a poster
 * without a countdown never shows one.
 */
namespace Derevezir.Platform.Local;

/// <summary>The picture of a full-screen sample ad, with a tag that says what it is and, for a video, a progress bar.</summary>
internal sealed class SamplePoster : PanelBlock
{
    private const float Aspect = 1.5f;
    private const float ShareOfScreenHeight = 0.34f;
    private const float CornerRadius = 14;
    private const float Inset = 10;
    private const float TagHeight = 22;
    private const float TagFontSize = 11;
    private const float BarHeight = 5;

    private readonly Image _picture;
    private readonly Image _tag;
    private readonly Label _tagText;
    private readonly Image _track;
    private readonly Image _bar;

    public SamplePoster(string art, string tag)
    {
        _picture = AddGraphic(new Image(art) { Fit = ImageFit.Cover });
        _tag = AddGraphic(new Image(PanelColors.Light.Text.WithAlpha(0.78f)) { Radii = CornerRadii.Full });
        _tagText = _tag.Node.AddChild(new Label(tag) { Weight = FontWeight.Bold, Color = PanelColors.Light.OnPrimary });
        // The text fills its tag, so Arrange has only the tag to place.
        _tagText.Node.Stretch();
        _track = AddGraphic(new Image(Color.White.WithAlpha(0.3f)) { Radii = CornerRadii.Full });
        _bar = _track.Node.AddChild(new Image(PanelColors.Light.OnPrimary) { Radii = CornerRadii.Full });
        _bar.Node.Stretch();
        // The bar is the track's child, so this hides both.
        _track.Node.SetActive(false);
    }

    /// <summary>From 0 to 1. The bar appears when this is first set.</summary>
    public float Progress
    {
        get => _bar.FillAmount;
        set
        {
            _track.Node.SetActive(true);
            _bar.FillAmount = value;
        }
    }

    protected override float Arrange(PanelStyle style, float width)
    {
        // The width sets the height unless the screen is too low. A width of 600 asks for 400,
        // which fits a screen of 1200, whose share is 408; on a screen of 1000 the limit of 340
        // applies, and the picture becomes wider than its aspect.
        var height = MathF.Round(MathF.Min(width / Aspect, Screen.Height * ShareOfScreenHeight));
        var (inset, tagHeight, barHeight) = (style.Px(Inset), style.Px(TagHeight), style.Px(BarHeight));
        _picture.Radii = style.Px(CornerRadius);
        _picture.Node.PlaceFromTopLeft(0, 0, width, height);
        // Must come before the tag is placed, because the tag's width is measured from the text at
        // this size.
        _tagText.FontSize = TagFontSize * style.Scale;
        _tag.Node.PlaceFromTopLeft(inset, inset, MathF.Ceiling(_tagText.GetPreferredSize().X) + 2 * inset, tagHeight);
        // Measured up from the bottom edge: with a height of 400, an inset of 10 and a bar of 5,
        // the top is at 385.
        _track.Node.PlaceFromTopLeft(inset, height - inset - barHeight, width - 2 * inset, barHeight);
        // The tag and the bar lie on the picture, so they add no height.
        return height;
    }
}
