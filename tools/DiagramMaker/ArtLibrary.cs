using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Derevezir.DiagramMaker;

/// <summary>
/// The game's own SVG art, each file turned into a group that one diagram can hold beside the others: its ids get a prefix of
/// their own, so that two files' gradients of the same name stay apart.
/// </summary>
internal sealed partial class ArtLibrary(string root)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    public static readonly XNamespace XLink = "http://www.w3.org/1999/xlink";

    private readonly Dictionary<string, Art> _loaded = [];

    /// <summary>The groups of every file asked for so far, for the diagram's defs.</summary>
    public IEnumerable<XElement> Groups => _loaded.Values.Select(art => art.Group);

    /// <summary>The art with this id: its group's id, and its size in its own units.</summary>
    public Art Get(string id)
    {
        if (_loaded.TryGetValue(id, out var known))
        {
            return known;
        }

        var file = Path.Combine(root, id + ".svg");
        var document = XDocument.Load(file);
        var svg = document.Root ?? throw new InvalidDataException($"{file} is empty.");
        var prefix = id.Replace('/', '-');
        var box = ViewBox(svg, file);

        var group = new XElement(Svg + "g", new XAttribute("id", prefix));
        if (box.X != 0 || box.Y != 0)
        {
            group.Add(new XAttribute("transform", $"translate({Number(-box.X)} {Number(-box.Y)})"));
        }

        foreach (var child in svg.Elements())
        {
            group.Add(Prefixed(child, prefix));
        }

        return _loaded[id] = new Art(prefix, box.Width, box.Height, group);
    }

    public static string Number(float value) => MathF.Round(value, 2).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static (float X, float Y, float Width, float Height) ViewBox(XElement svg, string file)
    {
        var parts = ((string?)svg.Attribute("viewBox"))?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(part => float.Parse(part, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        return parts is [var x, var y, var width, var height]
            ? (x, y, width, height)
            : throw new InvalidDataException($"{file} has no viewBox.");
    }

    private static XElement Prefixed(XElement element, string prefix)
    {
        var copy = new XElement(element);
        foreach (var node in copy.DescendantsAndSelf())
        {
            foreach (var attribute in node.Attributes().ToList())
            {
                if (attribute.Name == "id")
                {
                    attribute.Value = $"{prefix}-{attribute.Value}";
                }
                else if (attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#'))
                {
                    attribute.Value = $"#{prefix}-{attribute.Value[1..]}";
                }
                else if (attribute.Value.Contains("url(#", StringComparison.Ordinal))
                {
                    attribute.Value = Reference().Replace(attribute.Value, match => $"url(#{prefix}-{match.Groups[1].Value})");
                }
            }
        }

        return copy;
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference();

    public sealed record Art(string Id, float Width, float Height, XElement Group)
    {
        public float Aspect => Width / Height;
    }
}
