/*
 * Supplies named PNG backdrops for the gallery. Most are written as SVG text and rendered through
 * Sprite, and one is loaded from the game's art. Nothing here is random: the confetti takes its
 * places, sizes and colours from a hash of each shape's number, so pictures from different runs
 * can be compared.
 */
using System.Globalization;
using System.Text;

namespace Derevezir.Gallery;

/// <summary>Photos that a player might choose as a backdrop, from the worst cases to an ordinary one, in a camera's proportions.</summary>
internal static class SamplePhotos
{
    private const int Width = 1600;
    private const int Height = 1200;

    /// <summary>
    /// An iterator: each picture is rendered only when the caller reaches it, and again on each new
    /// enumeration.
    /// </summary>
    public static IEnumerable<(string Name, byte[] Png)> All()
    {
        yield return ("white", Flat("#fff"));
        yield return ("black", Flat("#000"));
        // This text is not interpolated, so its 1600 and 1200 must be changed together with Width
        // and Height.
        yield return ("bright", Svg("""
            <defs><linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#d9ecff"/>
            <stop offset="0.55" stop-color="#fbfdff"/><stop offset="0.56" stop-color="#bfe2ee"/><stop offset="0.7" stop-color="#f4ecd6"/>
            <stop offset="1" stop-color="#fff8e8"/></linearGradient></defs>
            <rect width="1600" height="1200" fill="url(#sky)"/>
            <circle cx="1230" cy="260" r="90" fill="#fff"/>
            """));
        yield return ("busy", Svg(Confetti()));
        yield return ("lake", Sprite.Load("ads/morning-lake").EncodePng());
    }

    private static byte[] Flat(string color) => Svg($"""<rect width="{Width}" height="{Height}" fill="{color}"/>""");

    private static byte[] Svg(string body) =>
        Sprite.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}">{body}</svg>""").EncodePng();

    // Many bright shapes in every direction, as a crowd, a market or a garden in flower gives, and the same each run.
    private static string Confetti()
    {
        string[] colors = ["#e63946", "#f1c40f", "#2a9d8f", "#ffffff", "#1d3557", "#f4a261", "#8e44ad", "#000000", "#7bd389"];
        var text = new StringBuilder($"""<rect width="{Width}" height="{Height}" fill="#fdf0d5"/>""");
        for (var i = 0; i < 420; i++)
        {
            // Each property has its own salt, so that one shape's values do not all follow from a
            // single number. Sizes run from 20 to 149, and shapes near an edge may reach beyond
            // it.
            var (x, y, size) = (Hash(i, 1) % Width, Hash(i, 2) % Height, 20 + (Hash(i, 3) % 130));
            var color = colors[Hash(i, 4) % colors.Length];
            var angle = Hash(i, 5) % 180;
            if (Hash(i, 6) % 2 == 0)
            {
                text.Append(CultureInfo.InvariantCulture, $"""<circle cx="{x}" cy="{y}" r="{size / 2}" fill="{color}"/>""");
            }
            else
            {
                text.Append(
                    CultureInfo.InvariantCulture,
                    $"""<rect x="{x}" y="{y}" width="{size}" height="{size / 3}" fill="{color}" transform="rotate({angle} {x} {y})"/>""");
            }
        }

        return text.ToString();
    }

    /// <summary>
    /// Mixes the two numbers with multiplications that are meant to wrap round. The last mask
    /// clears the sign bit, so the result is never negative and its remainder can serve as an array
    /// index.
    /// </summary>
    private static int Hash(int index, int salt)
    {
        var value = unchecked((uint)(index * 374761393 + salt * 668265263));
        value = unchecked((value ^ (value >> 13)) * 1274126177);
        return (int)((value ^ (value >> 16)) & 0x7fffffff);
    }
}
