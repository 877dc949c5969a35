namespace Derevezir.Game;

/// <summary>Finds a theme's picture. The default one stands in for any that is missing.</summary>
public static class ThemeArt
{
    public static Sprite Cardback(string? art) => Find(art) ?? Sprite.Load("cardbacks/blue-sunburst");

    public static Sprite Backdrop(string? art) => Find(art) ?? Sprite.Load("backdrops/green-backdrop");

    private static Sprite? Find(string? art)
    {
        var sprite = art is null ? null : Sprite.Find(art);
        if (art is not null && sprite is null)
        {
            Log.Info($"There is no art '{art}'.");
        }

        return sprite;
    }
}
