namespace Derevezir.Game;

/// <summary>A theme's picture as a button, named after the theme, which selects it.</summary>
public class ThemesIconBase : KitButton
{
    public const float FrameRadius = 12;
    public const float MarginRem = 5;

    public ThemesIconBase(ThemeSlot slot, IThemeData theme)
        : base(() => SetEntry(slot, theme.Id), Tone.Plain, FrameRadius)
    {
        Id = theme.Id;
        Picture = new ThemePicture(slot).Showing(theme);
        this.Named(Id).Padded(MarginRem).Add(Picture);
    }

    public string Id { get; }

    public ThemePicture Picture { get; }

    private static void SetEntry(ThemeSlot slot, string id)
    {
        if (slot.SelectedId != id)
        {
            slot.SelectedId = id;
        }
    }
}
