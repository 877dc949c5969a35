using System.Runtime.InteropServices;

namespace Derevezir.Game;

/// <summary>Hides the cards deep in a squared-up pile, whose shadows would otherwise add up to a black rim.</summary>
internal sealed class BuriedCards : Component
{
    private const int CardsShownInAPile = 2;

    private readonly Dictionary<Node, CardView> _cardsByVisual = [];
    private readonly Dictionary<Vector2, int> _depths = [];

    public BuriedCards(AnimationLayer layer)
    {
        layer.Node.Add(this);
        layer.Sorted += Refresh;
    }

    public void Watch(CardView card) => _cardsByVisual[card.GetPositionRect()] = card;

    protected override void OnLateUpdate() => Refresh();

    private void Refresh()
    {
        _depths.Clear();
        for (var i = Node.Children.Count - 1; i >= 0; i--)
        {
            var visual = Node.Children[i];
            var card = _cardsByVisual[visual];
            var depth = card.LiesFlat ? DepthAt(visual.Position.AsVector2())++ : 0;
            card.SetOpacity(depth < CardsShownInAPile ? 1 : 0);
        }
    }

    private ref int DepthAt(Vector2 point) => ref CollectionsMarshal.GetValueRefOrAddDefault(_depths, Vector2.Round(point), out _);
}
