/*
 * Builds a fixed scene and poses it by frame number. Drag, Deal, Spin and SlideSheet work out
 * their poses from the frame alone, so the same frames give the same pictures in every run. Each
 * sets only some properties and leaves the rest as they were: Drag and Deal, for one, keep the
 * angles that Spin gave the cards, and Spin(0) puts the cards back at rest.
 */
namespace Derevezir.Benchmark;

/// <summary>As much to draw as a game in progress, without the game: 52 composed cards, a toolbar and a sheet.</summary>
internal sealed class SampleTable : Component
{
    public static readonly Vector2 CardSize = new(97, 140);

    private const int Columns = 7;
    /// <summary>
    /// In frames: a card's orbit advances one radian in this time, the sheet rises and falls once,
    /// and a deal takes twice as long.
    /// </summary>
    private const int Period = 60;

    private static readonly string[] Suits = ["clubs", "spades", "hearts", "diamonds"];
    private static readonly string[] Ranks = ["a", "2", "3", "4", "5", "6", "7", "8", "9", "10", "j", "q", "k"];
    private static readonly string[] Icons = ["menu", "calendar", "new-game", "hint", "undo"];
    private static readonly Color Ink = Color.Hex(0x1D3B2F);

    private readonly Node[] _cards;
    private readonly Image _scrim = new(Color.Clear);
    private readonly Node _sheet = Sheet();

    public SampleTable()
    {
        Node.Add(new Canvas());
        Node.AddChild(new Image("backdrops/green-backdrop") { Fit = ImageFit.Cover }).Node.Stretch();
        Put(Node, new Label("Moves 12   Time 1:07   Score 85") { FontSize = 18 }, 0, 370, 400, 30);
        // Suit by suit, ace to king, so index 13 is the ace of spades. The poses depend on this
        // order.
        _cards = [.. Suits.SelectMany(suit => Ranks.Select(rank => Node.AddChild(Card(suit, rank))))];
        var toolbar = Put(Node, new Image(Ink.WithAlpha(0.8f)) { Radii = 20 }, 0, -355, 520, 70);
        for (var i = 0; i < Icons.Length; i++)
        {
            // Subtracting 2 centres the five icons, from -200 to 200; another number of icons
            // needs another offset.
            Put(toolbar, new Image($"icons/{Icons[i]}") { Color = Color.Hex(0xF6EFD9) }, (i - 2) * 100, 10, 28, 28);
            Put(toolbar, new Label(Icons[i]) { FontSize = 13 }, (i - 2) * 100, -18, 90, 20);
        }

        Node.AddChild(_scrim).Node.Stretch();
        Node.AddChild(_sheet);
        // Frame 0 is the rest pose: cards at home, sheet down and scrim clear.
        Spin(0);
        SlideSheet(0);
    }

    public void Drag(int frame)
    {
        // Only the last three cards move, stacked at heights 90, 60 and 30, and they sweep 400 to
        // either side in about 126 frames.
        for (var i = _cards.Length - 3; i < _cards.Length; i++)
        {
            _cards[i].AnchoredPosition = new Vector2(MathF.Sin(frame / 20f) * 400, (_cards.Length - i) * 30);
            _cards[i].LocalScale = new Vector3(1.1f);
        }
    }

    public void Deal(int frame)
    {
        for (var i = 0; i < _cards.Length; i++)
        {
            // Each card sets off 2 frames after the one before and travels for 18. Card 10 leaves
            // at frame 20 and is halfway at 29; card 51 leaves at 102, and the cycle restarts at
            // 120.
            var progress = Math.Clamp(((frame % (2 * Period)) - (2 * i)) / 18f, 0, 1);
            _cards[i].AnchoredPosition = Vector2.Lerp(new Vector2(375, 270), Home(i), progress);
            // The width shrinks from 1 to 0 at the halfway point and grows back, like a card
            // turning over.
            _cards[i].LocalScale = new Vector3(MathF.Abs((2 * progress) - 1), 1, 1);
        }
    }

    public void Spin(int frame)
    {
        for (var i = 0; i < _cards.Length; i++)
        {
            // Cards follow each other 8 frames apart round an ellipse, which takes about 377
            // frames to circle.
            var (sin, cos) = MathF.SinCos((frame + (i * 8)) / (float)Period);
            _cards[i].AnchoredPosition = frame == 0 ? Home(i) : new Vector2(cos * 520, sin * 300);
            _cards[i].LocalEulerAngles = new Vector3(0, 0, frame * (1 + (i % 5)));
            _cards[i].LocalScale = Vector3.One;
        }
    }

    public void SlideSheet(int frame)
    {
        // Runs from 0 to 1 and back in 60 frames: at frame 30 the scrim is half opaque and the
        // sheet is at -50, at 60 it is down at -820 again.
        var shown = MathF.Abs(MathF.Sin(frame * MathF.PI / Period));
        _scrim.Color = Color.Black.WithAlpha(shown / 2);
        _sheet.AnchoredPosition = new Vector2(0, float.Lerp(-820, -50, shown));
    }

    /// <summary>
    /// Seven columns, filled row by row with overlapping rows. Card 10 is in column 3 of row 1, so
    /// it lies at (0, 76).
    /// </summary>
    private static Vector2 Home(int card) => new(((card % Columns) - 3) * 125, 110 - (card / Columns * 34));

    private static Node Card(string suit, string rank)
    {
        var shadow = new Shadow(Color.Black.WithAlpha(0.3f), Blur: 4, new Vector2(0, -1), Radii: 7);
        var card = new Node("Card") { Size = CardSize }.With(new Image("cards/front") { Shadow = shadow }, new Flatten());
        var colour = suit is "hearts" or "diamonds" ? "red" : "black";
        var isCourt = rank is "j" or "q" or "k";
        // The second pass negates both coordinates, which puts the rank and suit in the opposite
        // corners too.
        foreach (var side in (int[])[1, -1])
        {
            Put(card, Art($"rank-{colour}-{rank}"), -32 * side, 53 * side, 24, 19);
            Put(card, Art($"suit-{suit}"), 32 * side, 53 * side, 18, 18);
        }

        Put(card, Art(isCourt ? $"court-{suit}-{rank}" : $"centre-{suit}"), 0, 0, 78, isCourt ? 90 : 36);
        return card;

        static Image Art(string name) => new($"cards/{name}") { Fit = ImageFit.Contain };
    }

    private static Node Sheet()
    {
        var paper = new Image(Color.Hex(0xFBF7EC)) { Radii = new(24, 24, 0, 0), Shadow = new(Color.Black.WithAlpha(0.4f), Blur: 24) };
        var sheet = new Node("Sheet") { Size = new Vector2(560, 700) }.With(paper, new Mask(), new PixelSnap());
        Put(sheet, new Image { Gradient = Gradient.Vertical(Color.Hex(0x2E7D5B), Ink) }, 0, 315, 560, 70);
        // Nine rows go from 235 down to -293, below the header and within the sheet's 700.
        for (var i = 0; i < 9; i++)
        {
            var box = new Image(Color.White) { Radii = 12, Outline = new(Ink.WithAlpha(0.2f), 1) };
            var row = Put(sheet, box, 0, 235 - (i * 66), 510, 56);
            Put(row, new Image($"icons/{Icons[i % Icons.Length]}") { Color = Ink }, -225, 0, 24, 24);
            Put(row, new Label($"A setting, <b>number {i}</b>") { Color = Ink, Alignment = TextAlignment.Left }, 0, 0, 390, 30);
            Put(row, new Image("cardbacks/blue-sunburst") { Fit = ImageFit.Cover, Radii = CornerRadii.Full }, 220, 0, 40, 40);
        }

        return sheet;
    }

    /// <summary>
    /// Returns the new node, not the parent, so that callers can put more inside it, as the toolbar
    /// and the sheet's rows do.
    /// </summary>
    private static Node Put(Node parent, Graphic graphic, float x, float y, float width, float height) =>
        parent.AddChild(new Node { AnchoredPosition = new Vector2(x, y), Size = new Vector2(width, height) }.With(graphic));
}
