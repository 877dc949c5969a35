/*
 * Walks the text once from left to right and appends glyphs to the caller's list. A regular
 * expression finds the known tags; the passages between them go to the typeface in the style then
 * in force. An opening tag saves that style on a stack and a closing tag restores it, so styles
 * nest. Nothing is kept between calls.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>Turns text with inline tags into glyphs. Anything that is not a known tag is shown as it stands.</summary>
internal static partial class Markup
{
    /// <summary>The height of an inline sprite, in ems.</summary>
    public const float SpriteHeight = 1.05f;

    /// <summary>
    /// These names match in any case, while the tags themselves must be in lower case.
    /// </summary>
    private static readonly Dictionary<string, string> ColorNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["white"] = "#FFFFFF",
        ["grey"] = "#808080",
        ["red"] = "#FF0000",
        ["orange"] = "#FF8000",
        ["yellow"] = "#FFEB04",
        ["green"] = "#00C000",
        ["blue"] = "#0000FF",
        ["purple"] = "#A020F0",
    };

    public static void Shape(string text, TextStyle style, Sprite? inlineSprite, List<Glyph> glyphs)
    {
        var outer = new Stack<TextStyle>();
        var start = 0;
        for (var tag = Tag().Match(text); tag.Success; tag = tag.NextMatch())
        {
            ShapePlain(text[start..tag.Index], style, glyphs);
            start = tag.Index + tag.Length;
            var (name, value) = (tag.Groups["name"].Value, tag.Groups["value"].Value.Trim('"'));
            if (tag.Groups["end"].Success)
            {
                // The name of a closing tag is not checked: in "<b><i>x</b>" the end tag undoes
                // the italics and leaves the bold. One with no partner changes nothing.
                style = outer.Count > 0 ? outer.Pop() : style;
            }
            else if (name == "br")
            {
                ShapePlain("\n", style, glyphs);
            }
            else if (name != "sprite")
            {
                // Pushed even if the tag turns out to change nothing, such as an unknown color, so
                // that its closing tag pops its own entry.
                outer.Push(style);
                style = Apply(style, name, value);
            }
            else if ((Sprite.Find(value) ?? inlineSprite) is { } sprite)
            {
                // Glyph id 0 keeps the sprite out of the text runs. A sprite twice as wide as high
                // advances 2.1 ems at scale 1.
                glyphs.Add(new Glyph('\uFFFC', 0, sprite.Aspect * SpriteHeight * style.Scale, 0, style, sprite));
            }
        }

        ShapePlain(text[start..], style, glyphs);
    }

    public static void ShapePlain(string text, TextStyle style, List<Glyph> glyphs)
    {
        if (text.Length > 0)
        {
            Typeface.Of(style.Weight).Shape(text, style, glyphs);
        }
    }

    /// <summary>
    /// Bold inside bold becomes Black. A size is relative to the label and not to the enclosing
    /// tag: 50% inside 200% gives a scale of 0.5.
    /// </summary>
    private static TextStyle Apply(TextStyle style, string tag, string value) => tag switch
    {
        "b" => style with { Weight = style.Weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.Black },
        "i" => style with { Italic = true },
        "u" => style with { Underline = true },
        "color" => style with { Color = ParseColor(value) ?? style.Color },
        "size" when value.EndsWith('%') && float.TryParse(value[..^1], CultureInfo.InvariantCulture, out var percent) =>
            style with { Scale = Math.Clamp(percent / 100, 0.1f, 10) },
        _ => style,
    };

    private static Color? ParseColor(string value)
    {
        // With alpha, "11223344" becomes "44112233"; other lengths pass unchanged.
        var hex = ColorNames.GetValueOrDefault(value, value).TrimStart('#');
        // Tags put alpha last, Skia puts it first.
        return SKColor.TryParse(hex.Length == 8 ? hex[6..] + hex[..6] : hex, out var color)
            ? new Color(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f)
            : null;
    }

    // A monospace tag changes nothing: the typeface's digits are all of one width already.
    [GeneratedRegex("<(?<end>/)?(?<name>b|i|u|br|color|size|sprite|mspace)(=(?<value>[^<>]*))?>")]
    private static partial Regex Tag();
}
