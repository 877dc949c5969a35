using System.Runtime.InteropServices;

namespace Derevezir.Game;

/// <summary>
/// Hides the cards deep in a squared-up pile, whose shadows would otherwise add up to a black rim: a pile at rest, or cards
/// that fly squared up and turn as one, as the waste does when it goes back to the stock. Those would each be drawn piece by
/// piece while they turn, some hundred pieces on one spot for a full waste.
/// </summary>
internal sealed class BuriedCards : Component
{
    private const int CardsShownInAPile = 2;

    // Turns that differ by less than a thousandth look the same.
    private const float TurnSteps = 1000;

    private readonly Dictionary<Node, CardView> _cardsByVisual = [];
    private readonly Dictionary<Pile, int> _depths = [];

    public BuriedCards(AnimationLayer layer)
    {
        layer.Node.Add(this);
        layer.Sorted += Refresh;
    }

    public void Watch(CardView card) => _cardsByVisual[card.GetPositionRect()] = card;

    protected override void OnLateUpdate() => Refresh();

    private static Pile? PileOf(CardView card, Node visual)
    {
        var place = Vector2.Round(visual.Position.AsVector2());
        if (card.LiesFlat)
        {
            return new Pile(place, Vector4.Zero);
        }

        return card.PlainPose is { } pose
            ? new Pile(place, Vector4.Round(new Vector4(pose.M11, pose.M12, pose.M21, pose.M22) * TurnSteps))
            : null;
    }

    private void Refresh()
    {
        _depths.Clear();
        for (var i = Node.Children.Count - 1; i >= 0; i--)
        {
            var visual = Node.Children[i];
            var card = _cardsByVisual[visual];
            var depth = PileOf(card, visual) is { } pile ? DepthAt(pile)++ : 0;

            // Above the card's picture, whose own alpha is baked with it: one that is shown again needs no new bake.
            visual.Group.Alpha = depth < CardsShownInAPile ? 1 : 0;
        }
    }

    private ref int DepthAt(Pile pile) => ref CollectionsMarshal.GetValueRefOrAddDefault(_depths, pile, out _);

    /// <summary>A place on the table, and the turn of the cards there: none for those at rest.</summary>
    private readonly record struct Pile(Vector2 Place, Vector4 Turn);
}
