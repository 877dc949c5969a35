/*
 * Sizes one rectangle from where the pictures of the given cards lie. UpdateRect measures how far
 * their corners spread, and OrientationOf decides from that whether they form a stack, a column or
 * a row; any other arrangement gets a zero size. Nothing here follows the cards, so the owner
 * calls SetStationaryCards or SetAllCards again once they have moved.
 */
namespace Derevezir.Game;

/// <summary>One soft shadow fitted under a column, a row or a stack of cards. The board gives each card its own instead.</summary>
public sealed class CardZoneShadow : Component
{
    private const float RadiusRem = 9;
    private const float Blur = 8;
    private const float Distance = 6;
    /// <summary>
    /// Compared with a squared distance, so sizes may differ by up to about 0.00001.
    /// </summary>
    private const float SizeToleranceSquared = 1e-10f;

    private static readonly Color DefaultColor = new(0.167f, 0.167f, 0.167f, 0.66f);

    private readonly Image _shape;

    public CardZoneShadow()
    {
        _shape = Node.Add(new Image(Color.Clear) { Radii = DeviceUtil.Rem(RadiusRem), CatchesInput = false });
        Node.Pivot = new Vector2(0.5f, 1);
    }

    public enum StackOrientation
    {
        Column,
        Row,
        Stack,
        Unaligned,
    }

    public void Init(IReadOnlyList<CardView> cardViews, Node parent)
    {
        SetParent(parent);
        SetColor(DefaultColor);
        SetStationaryCards(cardViews);
    }

    public void InitWithSize(Vector2 size, CardView parent)
    {
        SetParent(parent.GetScaleTransform());
        Node.Position = new Vector3(parent.GetScaleTransform().GetTopCenter(), 0);
        Node.Size = size;
    }

    /// <summary>
    /// Cards in motion are left out so that the shadow does not stretch after them; if all are
    /// moving, its size becomes zero.
    /// </summary>
    public void SetStationaryCards(IReadOnlyList<CardView> cardViews) =>
        UpdateRect([.. cardViews.Where(card => !card.IsCardAnimating())]);

    public void SetAllCards(IReadOnlyList<CardView> cardViews) => UpdateRect(cardViews);

    public void SetColor(Color color)
    {
        _shape.Color = color;
        _shape.Shadow = new Shadow(color, Blur, Vector2.Normalize(new Vector2(1, -1)) * Distance);
    }

    public void SetSiblingIndex(int index) => Node.SiblingIndex = index;

    public void SetParent(Node parent) => Node.SetParent(parent, keepWorld: true);

    public void Reset() => Node.LocalScale = Vector3.One;

    public CardMoveShadow GetCardMoveShadow() => new(Node.GetSize());

    public void DestroySelf() => Node.Destroy();

    private static StackOrientation OrientationOf(IReadOnlyList<CardView> cards, Vector2 spread) =>
        (cards.All(card => SameSize(card, cards[0])), spread.X, spread.Y) switch
        {
            (true, 0, 0) => StackOrientation.Stack,
            (true, 0, _) => StackOrientation.Column,
            (true, _, 0) => StackOrientation.Row,
            _ => StackOrientation.Unaligned,
        };

    // Cards laid out by the same sums can still differ in the last bits of their sizes.
    private static bool SameSize(CardView card, CardView first) =>
        Vector2.DistanceSquared(card.GetPositionRect().Size, first.GetPositionRect().Size) < SizeToleranceSquared;

    private void UpdateRect(IReadOnlyList<CardView> cardViews)
    {
        if (cardViews.Count == 0)
        {
            Node.Size = Vector2.Zero;
            return;
        }

        var first = cardViews[0].GetPositionRect();
        var corners = cardViews.Select(card => card.GetPositionRect().GetAABB().Min).ToList();
        var spread = corners.Aggregate(Vector2.Max) - corners.Aggregate(Vector2.Min);
        var orientation = OrientationOf(cardViews, spread);
        // Three cards of 100 by 140 in a column, 30 apart, spread by (0, 60) and give a shadow of
        // 100 by 200.
        Node.Size = orientation == StackOrientation.Unaligned ? Vector2.Zero : first.Size + spread;
        Node.Pivot = orientation == StackOrientation.Column ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        // Uses the pivot just set and anchors on the first card, so a column's list must start
        // with its top card and a row's with its leftmost.
        Node.Position = new Vector3(first.GetRect().PointAt(Node.Pivot), 0);
    }
}
