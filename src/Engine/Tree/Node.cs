namespace Derevezir.Engine;

/// <summary>A named rectangle in the scene tree. Its children are drawn over it, in order.</summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private bool _isSceneRoot;

    public Node(string name = "Node", params ReadOnlySpan<Node> children)
    {
        Name = name;
        AddChildren(children);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>This node and all above it are active, and the topmost is a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Changes whenever this node or anything under it looks different, apart from the node's own placement.</summary>
    public int ContentVersion { get; private set; }

    /// <summary>
    /// Changes with <see cref="ContentVersion"/>, but not for what only follows from a new screen size, such as the layouts that
    /// it sets off: while this holds, an older picture of the node shows what it shows now, at another size.
    /// </summary>
    internal int SubstanceVersion { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings } parent)
            {
                return;
            }

            var index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] != this)
            {
                siblings.Remove(this);
                siblings.Insert(index, this);
                parent.ChildrenChanged();
            }
        }
    }

    internal int Depth => Parent is null ? 0 : Parent.Depth + 1;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds the component's node as a child, and answers the component.</summary>
    public T AddChild<T>(T child) where T : Component
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Adds the children in order, and answers this node.</summary>
    public Node AddChildren(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
        {
            child.SetParent(this);
        }

        return this;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, unless it is its child already.</summary>
    /// <param name="parent">The new parent, or null to take the node out of the tree.</param>
    /// <param name="keepWorld">Keep the place, size, rotation and scale on screen instead of the local values.</param>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent?.IsInside(this) == true)
        {
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        }

        var placement = keepWorld ? CapturePlacement() : default;
        var previous = Parent;
        previous?._children.Remove(this);
        parent?._children.Add(this);
        Parent = parent;
        MarkMoved();
        if (keepWorld)
        {
            RestorePlacement(placement);
        }

        RefreshSize();
        previous?.ChildrenChanged();
        parent?.ChildrenChanged();
        RefreshActivity();
        MarkLayoutDirty();
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
        {
            return;
        }

        ActiveSelf = active;
        RefreshActivity();
        Parent?.ChildrenChanged();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>This node and everything under it, in drawing order.</summary>
    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i].ActiveSelf)
                {
                    pending.Push(node._children[i]);
                }
            }
        }
    }

    /// <summary>The first node of that name at or under this one, active or not.</summary>
    public Node? Find(string name) => SelfAndDescendants(includeInactive: true).FirstOrDefault(node => node.Name == name);

    /// <summary>Destroys the node and all under it at the end of this frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            Stage.Current.DestroyLater(this);
        }
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        foreach (var node in SelfAndDescendants(includeInactive: true).ToArray())
        {
            node.IsDestroyed = true;
            foreach (var component in node._components)
            {
                component.Destroy();
            }
        }

        SetParent(null);
    }

    /// <summary>Hides the children at once, so that no layout counts them, and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    /// <summary>Says that the node looks different, so that the frame is drawn again.</summary>
    public void Invalidate()
    {
        var (live, substantive) = (false, Stage.Running is not { IsFittingScreen: true });
        for (var node = this; node is not null; node = live ? null : node.Parent)
        {
            node.ContentVersion++;
            node.SubstanceVersion += substantive ? 1 : 0;
            live = node.IsDrawnLive;
        }

        if (ActiveInHierarchy)
        {
            Stage.Current.Invalidate(live);
        }
    }

    public override string ToString() => Path;

    internal void BecomeSceneRoot()
    {
        _isSceneRoot = true;
        RefreshActivity();
    }

    private void ChildrenChanged()
    {
        Invalidate();
        MarkLayoutDirty();
    }

    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive())
        {
            return;
        }

        // Every flag is settled before the first hook runs, so that a hook sees the whole subtree as it now is.
        var changed = new List<Node>();
        SettleActivity(changed);
        foreach (var node in changed)
        {
            foreach (var component in node._components)
            {
                component.RefreshActivity();
            }
        }
    }

    private bool ShouldBeActive() => ActiveSelf && (Parent?.ActiveInHierarchy ?? _isSceneRoot);

    private void SettleActivity(List<Node> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive())
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        changed.Add(this);
        foreach (var child in _children)
        {
            child.SettleActivity(changed);
        }
    }
}
