/*
 * Draws a theme's picture with rounded corners and, over a photo card back, a frame. The slot
 * passed to the constructor fixes which corner rule applies, Showing swaps the picture and can be
 * called again, and DoLayout works out the corner from the current size.
 */
namespace Derevezir.Game;

/// <summary>A card back or a backdrop in miniature. It covers whatever rectangle it is given.</summary>
public sealed class ThemePicture : Box
{
    public const float CardAspect = 97f / 140;

    private const float CardRadiusShare = 7f / 97;
    private const float BackdropRadiusRem = 7;

    private readonly bool _isCard;
    private readonly VeltraneImage _image = new();
    private readonly VeltraneImage _photoFrame = new VeltraneImage(Sprite.Load("board/photo-frame")).Named("PhotoFrame").Shown(false);

    public ThemePicture(ThemeSlot slot)
    {
        _isCard = slot == ThemeSlot.CardBack;
        _image.Image.Fit = ImageFit.Cover;
        _image.SetShadow(Shadows.Low);
        Add(_image, _photoFrame);
    }

    public ThemePicture Showing(IThemeData theme) => Showing(theme.Icon, theme.IsPhoto);

    public ThemePicture Showing(Sprite picture, bool isPhoto = false)
    {
        _image.SetSprite(picture);
        // A photo used as a backdrop gets no frame.
        _photoFrame.Shown(isPhoto && _isCard);
        return this;
    }

    public override void DoLayout()
    {
        base.DoLayout();
        // A card's radius follows its width, converted from px to rem: 194 px wide gives 14 px.
        _image.InitFromScript(CornerType.Round, _isCard ? CardRadiusShare * Node.Size.X / DeviceUtil.Rem() : BackdropRadiusRem);
        _image.SetCornerType(CornerType.Round);
    }
}
