namespace Derevezir.Engine;

/// <summary>Lays out the dirty nodes before each frame is drawn, parents first.</summary>
internal sealed class LayoutPass
{
    // A layout may dirty one that has had its turn, as text does when it wraps. That gets a further round; layouts that
    // keep dirtying each other are left for the next frame.
    private const int MaxRounds = 4;

    private readonly PriorityQueue<Node, (int Depth, long Order)> _queue = new();
    private readonly HashSet<Node> _dirty = [];
    private readonly HashSet<Node> _done = [];
    private readonly List<Node> _nextRound = [];
    private readonly List<Node> _running = [];
    private long _order;

    public void Mark(Node node)
    {
        if (!node.HasLayout || _running.Contains(node) || !_dirty.Add(node))
        {
            return;
        }

        if (_done.Contains(node))
        {
            _nextRound.Add(node);
        }
        else
        {
            Enqueue(node);
        }
    }

    public void MarkWithAncestors(Node node)
    {
        Mark(node);
        for (var above = node.Parent; above is { HasLayout: true } && !_running.Contains(above); above = above.Parent)
        {
            Mark(above);
        }
    }

    public void Resized(Node node)
    {
        // The layouts above care only when it wasn't a layout that chose the new size.
        if (_running.Count == 0 && node.HasLayout)
        {
            MarkWithAncestors(node);
        }
        else
        {
            Mark(node);
        }

        MarkChildren(node);
    }

    public void Run()
    {
        for (var round = 0; round < MaxRounds && _queue.Count > 0; round++)
        {
            while (_queue.TryDequeue(out var node, out _))
            {
                if (_dirty.Remove(node) && node.ActiveInHierarchy)
                {
                    _done.Add(node);
                    LayOut(node);
                    MarkChildren(node);
                }
            }

            _done.Clear();
            foreach (var node in _nextRound)
            {
                Enqueue(node);
            }

            _nextRound.Clear();
        }
    }

    public void Rebuild(Node node)
    {
        if (node.HasLayout && !_running.Contains(node))
        {
            _dirty.Remove(node);
            LayOut(node);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                Rebuild(node.Children[i]);
            }
        }
    }

    private void Enqueue(Node node) => _queue.Enqueue(node, (node.Depth, _order++));

    private void LayOut(Node node)
    {
        _running.Add(node);
        var size = node.Size;
        node.RunLayouts();

        // One layout sized the node, and another on the same node may have placed the children for the old size.
        if (node.Size != size && node.Components.Count(component => component is ILayout) > 1)
        {
            node.RunLayouts();
        }

        _running.RemoveAt(_running.Count - 1);
    }

    private void MarkChildren(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveInHierarchy)
            {
                Mark(node.Children[i]);
            }
        }
    }
}
