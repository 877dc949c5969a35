namespace Derevezir.Game;

/// <summary>A theme's picture as a button, named after the theme, which selects it.</summary>
public class ThemesIconBase : KitButton
{
    public const float FrameRadius = 12;
    public const float MarginRem = 5;

    public ThemesIconBase(ThemeSlot slot, IThemeData theme)
        : base(null, Tone.Plain, FrameRadius)
    {
        Id = theme.Id;
        Picture = new ThemePicture(slot).Showing(theme);
        this.Named(Id).Padded(MarginRem).Add(Picture);
        Clicked += () => SetEntry(slot);
    }

    /// <summary>After a tap has made this theme the selected one; a tap on the theme already selected changes nothing.</summary>
    public event Action? Chosen;

    public string Id { get; }

    public ThemePicture Picture { get; }

    private void SetEntry(ThemeSlot slot)
    {
        if (slot.SelectedId != Id)
        {
            slot.SelectedId = Id;
            Chosen?.Invoke();
        }
    }
}
