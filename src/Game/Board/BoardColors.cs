namespace Derevezir.Game;

/// <summary>The table's own colours. They lie on cards and backdrops, which are the same in light and dark mode.</summary>
internal static class BoardColors
{
    public static readonly Color Shade = Color.Hex(0x04120C);
    public static readonly Color Ivory = Color.Hex(0xFFFBF0);

    /// <summary>Laid over the player's photo: a deep felt green, so that a pale photo turns to a table and not to grey.</summary>
    public static readonly Color PhotoShade = Color.Hex(0x0B2A1E);
    public static readonly Color BannerPlaceholder = Shade.WithAlpha(0.3f);
    public static readonly Color CardShadow = Shade.WithAlpha(0.34f);
    public static readonly Color[] SuitsBurst = [Ivory, Color.Hex(0xF5C85C), Color.Hex(0xF0605A), Color.Hex(0xFFE29A)];
}
