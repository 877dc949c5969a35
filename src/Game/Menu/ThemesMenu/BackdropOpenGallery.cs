namespace Derevezir.Game;

/// <summary>How the themes menu without silver coins turns the player's photo into a backdrop and its thumbnail.</summary>
public static class BackdropOpenGallery
{
    public const float THUMBNAIL_WIDTH = 64;
    public const float THUMBNAIL_HEIGHT = 91;

    private const int MaxSide = 4000;

    /// <param name="screenWidth">The width of the screen, in px, when the photo was asked for.</param>
    /// <param name="screenHeight">Its height.</param>
    public static void SetupCustomBackdrop(Sprite photo, float screenWidth, float screenHeight)
    {
        var custom = App.Get.Content.GetCustomBackdrop();
        custom.Backdrop = GetSpriteFromTexture(photo, screenWidth, screenHeight);
        custom.BackdropIcon = GetCroppedSpriteFromTexture(photo, DeviceUtil.Rem(THUMBNAIL_WIDTH), DeviceUtil.Rem(THUMBNAIL_HEIGHT));
    }

    /// <summary>The whole photo, scaled to cover the desired size in px. A side beyond 4000 px is cut to it, which squeezes it.</summary>
    public static Sprite GetSpriteFromTexture(Sprite photo, float desiredWidth, float desiredHeight)
    {
        var (width, height) = CardbackOpenGallery.CoverSize(photo, desiredWidth, desiredHeight, MaxSide);
        return photo.Scale(Math.Max(1, width), Math.Max(1, height));
    }

    public static Sprite GetCroppedSpriteFromTexture(Sprite photo, float desiredWidth, float desiredHeight) =>
        CardbackOpenGallery.CropCentred(
            photo, CardbackOpenGallery.CoverSize(photo, desiredWidth, desiredHeight, MaxSide), desiredWidth, desiredHeight);
}
