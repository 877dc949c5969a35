/*
 * Builds an SVG picture of a dealt table and returns it as text. Draw lays out the top row, the
 * seven columns and the markers. Face, Back and Place fetch art from the library and position it
 * through Use, so each piece of art is defined once and only referred to by id. The felt, the card
 * shadow and the marker disc are defined here and shared in the same way. The order matters twice:
 * later elements cover earlier ones, and the library's groups can be listed only after every card
 * has asked for its art.
 */
using System.Xml.Linq;
using static Derevezir.DiagramMaker.ArtLibrary;

namespace Derevezir.DiagramMaker;

/// <summary>
/// The picture of the table on the help's "How to play" page, dealt with the game's own faces, back and empty places, laid out
/// as a card is with large suits, and marked with the numbers that the page's text explains.
/// </summary>
internal static class TableDiagram
{
    private const float CardWidth = 97;
    private const float CardHeight = 140;
    private const float Inset = 7;
    private const float Margin = 30;
    private const float Gap = 14;
    private const float Pitch = CardWidth + Gap;
    private const float TopRow = 30;
    /// <summary>
    /// The top edge of the columns. The top row ends at 30 + 140 = 170, and the 62 units between
    /// them hold the bracket and the markers 1 to 3.
    /// </summary>
    private const float Columns = 232;
    private const float FaceDownStep = 17;
    private const float MarkerRadius = 21;
    /// <summary>
    /// Seven cards, the six gaps between them and both margins: 60 + 679 + 84 = 823.
    /// </summary>
    private const float Width = (2 * Margin) + (7 * CardWidth) + (6 * Gap);
    /// <summary>
    /// Unlike the width this is not derived, so it must be changed by hand when the columns or the
    /// markers move. The lowest marker now ends at 519: the longest column ends at 474, the disc's
    /// centre is 22 lower, and its radius with half its stroke is 23.
    /// </summary>
    private const float Height = 548;

    // The top card of each column, which has as many cards face down under it as columns to its left.
    private static readonly (string Rank, string Suit)[] ColumnTops =
        [("k", "spades"), ("6", "hearts"), ("9", "clubs"), ("q", "diamonds"), ("3", "spades"), ("10", "hearts"), ("5", "clubs")];

    /// <summary>
    /// Returns the whole document without an XML declaration, which XDocument.ToString leaves out,
    /// and with a line feed at the end.
    /// </summary>
    public static string Draw(ArtLibrary art)
    {
        var table = new XElement(Svg + "g", new XAttribute("id", "table"));
        table.Add(new XElement(Svg + "rect", Attributes(("width", Width), ("height", Height), ("rx", 26)), new XAttribute("fill", "url(#felt)")));

        // Places 0 to 3 are the foundations, two begun and two empty. Place 4 stays free, which
        // sets the waste and the stock apart at the right.
        var top = new XElement(Svg + "g", new XAttribute("id", "top-row"));
        top.Add(Face(art, "a", "hearts", Left(0), TopRow));
        top.Add(Face(art, "2", "clubs", Left(1), TopRow));
        top.Add(Place(art, "board/slot-foundation", Left(2), TopRow));
        top.Add(Place(art, "board/slot-foundation", Left(3), TopRow));
        top.Add(Face(art, "7", "diamonds", Left(5), TopRow));
        top.Add(Back(art, Left(6), TopRow));
        table.Add(top);

        var columns = new XElement(Svg + "g", new XAttribute("id", "columns"));
        for (var column = 0; column < ColumnTops.Length; column++)
        {
            // Face-down cards go in from the top down and the face last, so that each covers the
            // one before except for a strip of 17 units. Column 3 has backs at 232, 249 and 266
            // and its face at 283.
            for (var below = 0; below < column; below++)
            {
                columns.Add(Back(art, Left(column), Columns + (below * FaceDownStep)));
            }

            var (rank, suit) = ColumnTops[column];
            columns.Add(Face(art, rank, suit, Left(column), Columns + (column * FaceDownStep)));
        }

        table.Add(columns);
        table.Add(Markers());

        // The table has to be complete by now, because the constructor reads art.Groups at once
        // and would miss art that is asked for later. The xlink prefix is declared on the root for
        // any xlink:href that comes in with the art.
        var svg = new XElement(Svg + "svg",
            new XAttribute(XNamespace.Xmlns + "xlink", XLink.NamespaceName),
            Attributes(("width", Width), ("height", Height)),
            new XAttribute("viewBox", $"0 0 {Number(Width)} {Number(Height)}"),
            new XElement(Svg + "defs", Felt(), CardShadow(), Marker(), art.Groups),
            table);
        return new XDocument(svg).ToString() + "\n";
    }

    /// <summary>
    /// Columns count from 0 at the left. Column 6 starts at 30 + 6 * 111 = 696 and ends at 793, one
    /// margin short of the right edge.
    /// </summary>
    private static float Left(int column) => Margin + (column * Pitch);

    /// <summary>A face as the game puts it together with large suits: the rank and a small suit above, the picture below.</summary>
    private static XElement Face(ArtLibrary art, string rank, string suit, float x, float y)
    {
        // Court cards have a picture for each suit and rank, while the other ranks share one large
        // suit sign.
        var isCourt = rank is "j" or "q" or "k";
        var color = suit is "hearts" or "diamonds" ? "red" : "black";
        var centre = isCourt ? $"cards/court-{suit}-{rank}" : $"cards/centre-{suit}";
        // The height of the centre art and its distance from the card's bottom edge. The court
        // ranks are matched first, so the suit decides only for the rest, and diamonds take the
        // last arm. The differing margins put the middle of each large suit at about the same
        // level: for clubs 140 - 22 - 57 / 2 = 89.5, for diamonds 140 - 21.33 - 58 / 2 = 89.67.
        var (height, margin) = (rank, suit) switch
        {
            ("k", _) => (105.66f, 9f),
            ("q", _) => (104.66f, 9f),
            ("j", _) => (107.66f, 9f),
            (_, "clubs") => (57f, 22f),
            (_, "spades") => (59f, 20.67f),
            (_, "hearts") => (50.33f, 25.33f),
            _ => (58f, 21.33f),
        };

        var card = Card(x, y);
        card.Add(Use(art.Get("cards/front"), 0, 0, CardHeight));
        var centreArt = art.Get(centre);
        // Aspect times height is the width as drawn, so half of what remains of the card's width
        // centres the art.
        card.Add(Use(centreArt, (CardWidth - (centreArt.Aspect * height)) / 2, CardHeight - margin - height, height));
        card.Add(Use(art.Get($"cards/rank-{color}-{rank}"), Inset, Inset, 30));
        var suitArt = art.Get($"cards/suit-{suit}");
        // Hearts are drawn lower than the other suits here, as they are in the centre.
        var suitHeight = suit == "hearts" ? 20 : 24;
        // Set from the right: whatever the sign's width, its right edge is at 97 - 7 = 90.
        card.Add(Use(suitArt, CardWidth - Inset - (suitArt.Aspect * suitHeight), Inset, suitHeight));
        return card;
    }

    private static XElement Back(ArtLibrary art, float x, float y)
    {
        var card = Card(x, y);
        card.Add(Use(art.Get("cardbacks/blue-sunburst"), 0, 0, CardHeight));
        return card;
    }

    private static XElement Place(ArtLibrary art, string id, float x, float y) =>
        Use(art.Get(id), x, y, CardHeight);

    /// <summary>
    /// An empty card at the given place. The shadow is its first child, so whatever the caller adds
    /// is painted over it, in coordinates that start at the card's top left corner.
    /// </summary>
    private static XElement Card(float x, float y) =>
        new(Svg + "g",
            new XAttribute("transform", $"translate({Number(x)} {Number(y)})"),
            new XElement(Svg + "use", new XAttribute("href", "#card-shadow")));

    /// <summary>
    /// Places art by its top left corner and sizes it by height alone. One scale serves both
    /// directions, so the proportions stay: art 70 units high drawn at 140 gets scale 2 and doubles
    /// its width too.
    /// </summary>
    private static XElement Use(Art art, float x, float y, float height)
    {
        var scale = height / art.Height;
        return new XElement(Svg + "use",
            new XAttribute("href", "#" + art.Id),
            new XAttribute("transform", $"translate({Number(x)} {Number(y)}) scale({Number(scale)})"));
    }

    // The default felt's own light, from its bright middle to its dark edge.
    private static XElement Felt() =>
        new(Svg + "radialGradient", new XAttribute("id", "felt"), new XAttribute("cx", ".5"), new XAttribute("cy", ".4"), new XAttribute("r", ".75"),
            Stop(0, "#21804f"), Stop(0.35f, "#1b7147"), Stop(0.7f, "#125838"), Stop(1, "#0b3f2a"));

    // Two soft rims below and around the card stand in for the game's blurred shadow, since art has no filters.
    private static XElement CardShadow() =>
        new(Svg + "g", new XAttribute("id", "card-shadow"), new XAttribute("fill", "#04120c"),
            new XElement(Svg + "rect", Attributes(("x", -1.6f), ("y", -0.6f), ("width", CardWidth + 3.2f), ("height", CardHeight + 3.6f), ("rx", 8.4f), ("opacity", 0.12f))),
            new XElement(Svg + "rect", Attributes(("x", -0.6f), ("y", 0.4f), ("width", CardWidth + 1.2f), ("height", CardHeight + 1.4f), ("rx", 7.4f), ("opacity", 0.22f))));

    /// <summary>
    /// The disc is centred on its own origin, so that Numbered can move it by its centre. Its own
    /// fill and stroke override what the markers' group would pass down.
    /// </summary>
    private static XElement Marker() =>
        new(Svg + "circle", new XAttribute("id", "marker"), Attributes(("r", MarkerRadius), ("stroke-width", 4)),
            new XAttribute("fill", "#F3C558"), new XAttribute("stroke", "#12503A"));

    /// <summary>The numbers of the page's list: 1 the stock, 2 the waste, 3 the foundations, 4 the columns.</summary>
    private static XElement Markers()
    {
        const float under = TopRow + CardHeight + 16;
        const float bracket = TopRow + CardHeight + 10;
        // The bottom of the last and longest column: 232 + 6 * 17 + 140 = 474.
        var columnsEnd = Columns + (6 * FaceDownStep) + CardHeight;
        var foundationsEnd = Left(3) + CardWidth;
        var tableEnd = Left(6) + CardWidth;
        var markers = new XElement(Svg + "g", new XAttribute("id", "markers"), new XAttribute("fill", "none"),
            new XAttribute("stroke-linecap", "round"), new XAttribute("stroke-linejoin", "round"));
        // Two open brackets in one path, each going down 8, across and up 8 again. The first spans
        // the four foundations, the second all seven columns, and both stop 2 units inside the
        // cards' outer edges.
        markers.Add(new XElement(Svg + "path",
            new XAttribute("d",
                $"M{Number(Margin + 2)} {Number(bracket)}v8H{Number(foundationsEnd - 2)}v-8" +
                $"M{Number(Margin + 2)} {Number(columnsEnd + 14)}v8H{Number(tableEnd - 2)}v-8"),
            new XAttribute("stroke", "#F3C558"), new XAttribute("stroke-width", 2.6f), new XAttribute("stroke-opacity", 0.9f)));
        markers.Add(Numbered(Left(6) + (CardWidth / 2), under, "M-3-3 1-6V6"));
        markers.Add(Numbered(Left(5) + (CardWidth / 2), under, "M-4-3c1-5 9-4 8 1L-4 6h8"));
        // The markers of the foundations and the columns sit on the middle of their bracket's
        // lower line, which is 8 below its ends; this one is at x = (30 + 460) / 2 = 245.
        markers.Add(Numbered((Margin + foundationsEnd) / 2, bracket + 8, "M-4-4c3-4 10-1 6 3L-1 0c8 0 5 9-3 5"));
        markers.Add(Numbered((Margin + tableEnd) / 2, columnsEnd + 22, "M2 6V-6L-5 3H5"));
        return markers;
    }

    /// <summary>
    /// The digit is a line drawn around the disc's centre and enlarged 1.6 times, stroke included.
    /// A digit from -6 to 6 thus reaches 9.6 units up and down, well inside the radius of 21. It
    /// has no fill of its own and takes "none" and the round line ends from the markers' group.
    /// </summary>
    private static XElement Numbered(float x, float y, string digit) =>
        new(Svg + "g", new XAttribute("transform", $"translate({Number(x)} {Number(y)})"),
            new XElement(Svg + "use", new XAttribute("href", "#marker")),
            new XElement(Svg + "path", new XAttribute("d", digit), new XAttribute("transform", "scale(1.6)"),
                new XAttribute("stroke", "#3A2805"), new XAttribute("stroke-width", 2.4f)));

    private static XElement Stop(float offset, string color) =>
        new(Svg + "stop", new XAttribute("offset", Number(offset)), new XAttribute("stop-color", color));

    /// <summary>
    /// Formats each value through Number, so the text has at most two decimals and a point whatever
    /// the machine's culture.
    /// </summary>
    private static IEnumerable<XAttribute> Attributes(params (string Name, float Value)[] values) =>
        values.Select(value => new XAttribute(value.Name, Number(value.Value)));
}
