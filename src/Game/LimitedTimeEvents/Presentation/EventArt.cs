using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Derevezir.Game;

/// <summary>
/// Draws an event's previews and scenes from the art of its two themes: the card back on a fan of cards, the backdrop under a
/// game in miniature, and the backdrop lit as a stage for the popup and darkened at one end for a card's words.
/// </summary>
public static partial class EventArt
{
    private const float CardWidth = 97;
    private const float CardHeight = 140;
    private const string Ivory = "#fbf6ea";
    private const string Ink = "#23201c";
    private const string Berry = "#c0392b";

    /// <summary>The pictures of one event. Its themes' own pictures serve as the rewards and, vector art being sharp at any size, as thumbnails.</summary>
    public static IndividualEventTextures For(EventId eventId, CardbackData cardBack, BackdropData backdrop)
    {
        var stem = EventBundles.GetNameStem(eventId);
        var (back, scene) = (Svg.Of(cardBack.Cardback), Svg.Of(backdrop.Backdrop));
        return new IndividualEventTextures(
            cardBack.Cardback,
            cardBack.CardbackIcon,
            Draw(back is null ? null : CardFan(back), $"events/{stem}/card-back-preview", cardBack.Cardback),
            backdrop.Backdrop,
            backdrop.BackdropIcon,
            Draw(scene is null ? null : TableInMiniature(scene, back), $"events/{stem}/backdrop-preview", backdrop.Backdrop),
            Draw(scene is null ? null : Stage(scene), $"events/{stem}/popup", backdrop.Backdrop),
            Draw(scene is null ? null : Banner(scene), $"events/{stem}/card", backdrop.Backdrop));
    }

    private static Sprite Draw(string? svg, string name, Sprite fallback) => svg is null ? fallback : Sprite.FromSvg(svg, name);

    // Three cards fanned from a point below their middle, the way a hand is held.
    private static string CardFan(Svg back)
    {
        const float width = 220;
        const float height = 180;
        var art = new StringBuilder(Open(width, height));
        foreach (var (turn, index) in new[] { (-14f, 0), (0f, 1), (14f, 2) })
        {
            var x = (width - CardWidth) / 2;
            var pivot = F(CardWidth / 2) + " " + F(CardHeight * 1.6f);
            art.Append(CultureInfo.InvariantCulture, $"""<g transform="translate({F(x)} 24) rotate({F(turn)} {pivot})">""");
            art.Append(CultureInfo.InvariantCulture, $"""<rect x="3" y="5" width="{F(CardWidth)}" height="{F(CardHeight)}" rx="7" fill="#000" opacity=".22"/>""");
            art.Append(back.Nested($"c{index}", 0, 0, CardWidth, CardHeight));
            art.Append(CultureInfo.InvariantCulture, $"""<rect x=".5" y=".5" width="{F(CardWidth - 1)}" height="{F(CardHeight - 1)}" rx="6.5" fill="none" stroke="{Ivory}" stroke-opacity=".55"/>""");
            art.Append("</g>");
        }

        return art.Append("</svg>").ToString();
    }

    // The backdrop as it lies under a game: a stock of the event's own card back, and seven columns dealt.
    private static string TableInMiniature(Svg scene, Svg? back)
    {
        const float width = 260;
        const float height = 200;
        const float card = 26;
        const float cardHeight = card * CardHeight / CardWidth;
        const float pitch = 33.5f;
        const float left = 15;
        var art = new StringBuilder(Open(width, height))
            .Append("""<defs><clipPath id="evFrame"><rect x="4" y="4" width="252" height="192" rx="12"/></clipPath></defs>""")
            .Append("""<rect x="0" y="0" width="260" height="200" rx="15" fill="#fbf6ea"/><g clip-path="url(#evFrame)">""")
            .Append(scene.Nested("s", 4, 4, width - 8, height - 8, slice: true))
            .Append("""<rect width="260" height="200" fill="#000" opacity=".08"/>""");
        art.Append(back?.Nested("b", left, 16, card, cardHeight) ?? FaceDown(left, 16, card, cardHeight));
        for (var column = 3; column < 7; column++)
        {
            art.Append(Outline(left + (pitch * column), 16, card, cardHeight));
        }

        for (var column = 0; column < 7; column++)
        {
            var x = left + (pitch * column);
            var y = 68f;
            for (var hidden = 0; hidden < column; hidden++, y += 6)
            {
                art.Append(FaceDown(x, y, card, cardHeight));
            }

            art.Append(FaceUp(x, y, card, cardHeight, red: column % 2 == 1));
        }

        return art.Append("</g></svg>").ToString();
    }

    // Lit in the middle, where the rewards stand, and quieter towards the edges, so that the chests and pictures read over any theme.
    private static string Stage(Svg scene)
    {
        const float width = 400;
        const float height = 232;
        return Open(width, height)
            + """
              <defs>
                <radialGradient id="evSpot" cx=".5" cy=".55" r=".55"><stop offset="0" stop-color="#fff4d6" stop-opacity=".34"/><stop offset=".6" stop-color="#fff4d6" stop-opacity=".08"/><stop offset="1" stop-color="#fff4d6" stop-opacity="0"/></radialGradient>
                <radialGradient id="evEdge" cx=".5" cy=".5" r=".75"><stop offset=".55" stop-color="#000" stop-opacity="0"/><stop offset="1" stop-color="#000" stop-opacity=".42"/></radialGradient>
                <radialGradient id="evFloor" cx=".5" cy=".5" r=".5"><stop offset="0" stop-color="#000" stop-opacity=".3"/><stop offset="1" stop-color="#000" stop-opacity="0"/></radialGradient>
              </defs>
              """
            + scene.Nested("s", 0, 0, width, height, slice: true)
            + """
              <rect width="400" height="232" fill="url(#evEdge)"/>
              <rect width="400" height="232" fill="url(#evSpot)"/>
              <ellipse cx="200" cy="196" rx="170" ry="22" fill="url(#evFloor)"/>
              </svg>
              """;
    }

    // Dark at the left, where a card's title and words lie, and the theme in full at the right.
    private static string Banner(Svg scene)
    {
        const float width = 520;
        const float height = 100;
        return Open(width, height)
            + """
              <defs>
                <linearGradient id="evShade" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#0d1f1a" stop-opacity=".86"/><stop offset=".55" stop-color="#0d1f1a" stop-opacity=".45"/><stop offset="1" stop-color="#0d1f1a" stop-opacity="0"/></linearGradient>
              </defs>
              """
            + scene.Nested("s", 0, 0, width, height, slice: true)
            + """
              <rect width="520" height="100" fill="url(#evShade)"/>
              </svg>
              """;
    }

    private static string FaceDown(float x, float y, float width, float height) =>
        $"""<rect x="{F(x)}" y="{F(y)}" width="{F(width)}" height="{F(height)}" rx="2.5" fill="#1f4a3d" stroke="{Ivory}" stroke-width="1.2"/>""";

    private static string Outline(float x, float y, float width, float height) =>
        $"""<rect x="{F(x)}" y="{F(y)}" width="{F(width)}" height="{F(height)}" rx="2.5" fill="#000" fill-opacity=".16" stroke="{Ivory}" stroke-opacity=".5" stroke-width="1"/>""";

    // A face in miniature: a rank's bar and a suit's pip, enough to read as a card at this size.
    private static string FaceUp(float x, float y, float width, float height, bool red)
    {
        var colour = red ? Berry : Ink;
        var (cx, cy) = (x + (width / 2), y + (height * 0.58f));
        var pip = red
            ? $"""<path d="M{F(cx)} {F(cy - 6)}L{F(cx + 5)} {F(cy)}L{F(cx)} {F(cy + 6)}L{F(cx - 5)} {F(cy)}Z" fill="{colour}"/>"""
            : $"""<circle cx="{F(cx)}" cy="{F(cy)}" r="4.6" fill="{colour}"/>""";
        return $"""<rect x="{F(x + 0.6f)}" y="{F(y + 1.2f)}" width="{F(width)}" height="{F(height)}" rx="2.5" fill="#000" opacity=".25"/>"""
            + $"""<rect x="{F(x)}" y="{F(y)}" width="{F(width)}" height="{F(height)}" rx="2.5" fill="{Ivory}"/>"""
            + $"""<rect x="{F(x + 3)}" y="{F(y + 3)}" width="5" height="7" rx="1" fill="{colour}"/>"""
            + pip;
    }

    private static string Open(float width, float height) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="{F(width)}" height="{F(height)}" viewBox="0 0 {F(width)} {F(height)}">""";

    private static string F(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    [GeneratedRegex("""<svg\b[^>]*>""")]
    private static partial Regex Root();

    [GeneratedRegex("""viewBox="([^"]*)"\s*""")]
    private static partial Regex ViewBoxAttribute();

    [GeneratedRegex("""(\bid="|url\(#|href="#)""")]
    private static partial Regex Reference();

    /// <summary>The inside of one theme's SVG, to be drawn within another picture.</summary>
    private sealed record Svg(string ViewBox, string Inside)
    {
        public static Svg? Of(Sprite picture)
        {
            var asset = $"art/{picture.Name}.svg";
            if (!Assets.Exists(asset))
            {
                return null;
            }

            var text = Assets.ReadText(asset);
            var root = Root().Match(text);
            var viewBox = ViewBoxAttribute().Match(root.Value);
            var end = text.LastIndexOf("</svg>", StringComparison.Ordinal);
            return root.Success && viewBox.Success && end > root.Index
                ? new Svg(viewBox.Groups[1].Value, text[(root.Index + root.Length)..end])
                : null;
        }

        // Every id gets a prefix of its own, so that two themes drawn in one picture cannot take each other's gradients.
        public string Nested(string prefix, float x, float y, float width, float height, bool slice = false)
        {
            var fit = slice ? "xMidYMid slice" : "xMidYMid meet";
            var inside = Reference().Replace(Inside, match => match.Value + "ev" + prefix);
            return $"""<svg x="{F(x)}" y="{F(y)}" width="{F(width)}" height="{F(height)}" viewBox="{ViewBox}" preserveAspectRatio="{fit}">{inside}</svg>""";
        }
    }
}
