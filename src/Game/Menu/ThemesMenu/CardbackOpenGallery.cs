namespace Derevezir.Game;

/// <summary>How the themes menu without silver coins turns the player's photo into a card back and its thumbnail.</summary>
public static class CardbackOpenGallery
{
    public const float THUMBNAIL_WIDTH = 63;
    public const float THUMBNAIL_HEIGHT = 91;

    public static void SetupCustomCardback(Sprite photo)
    {
        var custom = App.Get.Content.GetCustomCardback();
        custom.Cardback = ConvertTextureToCardback(photo);
        custom.CardbackIcon = ConvertTextureToCardbackThumbnail(photo);
    }

    public static Sprite ConvertTextureToCardback(Sprite photo)
    {
        var card = BoardLayout.GetCardSize();
        return GetCroppedSpriteFromTexture(photo, card.X, card.Y);
    }

    public static Sprite ConvertTextureToCardbackThumbnail(Sprite photo) =>
        GetCroppedSpriteFromTexture(photo, DeviceUtil.Rem(THUMBNAIL_WIDTH), DeviceUtil.Rem(THUMBNAIL_HEIGHT));

    /// <summary>The centred part of the desired size, in px, of the photo scaled to cover it.</summary>
    public static Sprite GetCroppedSpriteFromTexture(Sprite photo, float desiredWidth, float desiredHeight) =>
        CropCentred(photo, CoverSize(photo, desiredWidth, desiredHeight, int.MaxValue), desiredWidth, desiredHeight);

    /// <summary>The size that covers the desired one with the photo's shape, each side capped on its own.</summary>
    internal static (int Width, int Height) CoverSize(Sprite photo, float desiredWidth, float desiredHeight, int maxSide)
    {
        var aspect = photo.Width / photo.Height;
        var (width, height) = aspect > desiredWidth / desiredHeight
            ? (MathF.Round(aspect * desiredHeight), MathF.Round(desiredHeight))
            : (MathF.Round(desiredWidth), MathF.Round(desiredWidth / aspect));
        return (Math.Min((int)width, maxSide), Math.Min((int)height, maxSide));
    }

    // The part is taken from the cover-scaled photo, in whole pixels, and only that part is drawn at its own size.
    internal static Sprite CropCentred(Sprite photo, (int Width, int Height) cover, float desiredWidth, float desiredHeight)
    {
        var (width, height) = (Math.Min((int)desiredWidth, cover.Width), Math.Min((int)desiredHeight, cover.Height));
        var (x, y) = (Math.Max(0, (cover.Width - width) / 2), Math.Max(0, (cover.Height - height) / 2));
        var part = new Rect((float)x / cover.Width, (float)y / cover.Height, (float)width / cover.Width, (float)height / cover.Height);
        return photo.Slice(part).Scale(Math.Max(1, width), Math.Max(1, height));
    }
}
