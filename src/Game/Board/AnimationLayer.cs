namespace Derevezir.Game;

/// <summary>Holds the visible part of every card, apart from the piles, and draws the lowest z on top.</summary>
public sealed class AnimationLayer : Component
{
    private readonly List<Node> _children = [];
    private readonly Debouncer _updateZOrdersDebouncer;

    public AnimationLayer()
    {
        _updateZOrdersDebouncer = new Debouncer(SortByZ);
        Node.Stretch();
    }

    public event Action? Sorted;

    /// <summary>Sorts once at the end of the frame, however many cards ask.</summary>
    public void UpdateZOrders() => _updateZOrdersDebouncer.DebounceToEndOfFrame();

    private void SortByZ()
    {
        _children.Clear();
        _children.AddRange(Node.Children.OrderByDescending(child => child.Position.Z));
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].SiblingIndex = i;
        }

        Sorted?.Invoke();
    }
}
