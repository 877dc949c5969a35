/*
 * Lays a chevron over the end of an engine dropdown in a box of fixed height; the colours are set
 * in a ThemeListener callback, which reads the palette, rather than once in the constructor.
 */
namespace QS;

/// <summary>A <see cref="Derevezir.Engine.Dropdown"/> in the palette's colours, with a chevron.</summary>
public sealed class KitDropdown : Box
{
    private const float HeightRem = 38;
    private const float ChevronRem = 18;

    public KitDropdown(IReadOnlyList<string> options, Action<int>? onChange)
    {
        Dropdown = new Dropdown(options, onChange);
        var chevron = Kit.Icon(Icons.ChevronDown, size: ChevronRem).Floating(Align.End, Align.Center, right: -Space.Small);
        Node.Add(new ThemeListener(() => Dropdown.SetColors(Palette.PrimarySoft, Palette.Accent)));
        this.Tall(HeightRem).Add(Dropdown, chevron);
    }

    public Dropdown Dropdown { get; }
}
