/*
 * Pairs a named window size with a theme, and its text form, such as "phone-dark", ends up in the
 * names of the contact sheets.
 */
namespace Derevezir.Gallery;

/// <summary>A window size and a theme in which the screens are photographed.</summary>
internal sealed record Variant(string SizeName, string Theme)
{
    public static readonly OrderedDictionary<string, Vector2> SizesByName = new()
    {
        ["small"] = Sizes.SmallPhone,
        ["phone"] = Sizes.Phone,
        ["tablet"] = Sizes.Tablet,
        ["desktop"] = Sizes.Desktop,
    };

    public static readonly string[] Themes = ["light", "dark"];

    /// <summary>
    /// A size name that is not in the table throws here, not when the variant is made.
    /// </summary>
    public Vector2 Size => SizesByName[SizeName];

    public bool IsDark => Theme == "dark";

    /// <summary>
    /// The theme changes slowest: small and phone in light and dark give small-light, phone-light,
    /// small-dark, phone-dark.
    /// </summary>
    public static List<Variant> All(string[] sizes, string[] themes) =>
        [.. themes.SelectMany(theme => sizes.Select(size => new Variant(size, theme)))];

    public override string ToString() => $"{SizeName}-{Theme}";
}
