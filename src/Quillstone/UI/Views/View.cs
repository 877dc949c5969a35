namespace QS;

/// <summary>
/// A node of the view tree, an alternative to the layout pass that keeps its rectangles in rem and is rebuilt from a
/// <see cref="CanvasView"/>. A plain view gives each child view its own padded rectangle.
/// </summary>
public class View : Component
{
    private List<View> _childViews = [];
    private bool _isDirty = true;
    private DimRect _rect;

    /// <summary>Taken off the rectangle that the parent gives.</summary>
    public DimPadding Inset { get; init; }

    public static List<View> GetViewsFromChildObjects(Node parent) =>
        [.. parent.Children.Select(child => child.Get<View>()).OfType<View>()];

    public bool HasAnyPadding() => Inset != default;

    public DimRect GetRect() => _rect.Inset(Inset);

    public void SetRect(DimRect rect)
    {
        if (rect != _rect)
        {
            MakeDirtyRecursively();
            _rect = rect;
        }
    }

    public virtual void DoLayout() => _childViews.ForEach(child => child.SetRect(GetRect()));

    public void RebuildLayout()
    {
        Node.SetRect(GetRect().AsPx);
        if (_isDirty)
        {
            DoLayout();
            _isDirty = false;
        }

        foreach (var child in _childViews)
        {
            if (child.Node.ActiveSelf)
            {
                child.RebuildLayout();
            }
        }
    }

    public void MakeDirtyRecursively()
    {
        if (_isDirty)
        {
            return;
        }

        _isDirty = true;
        foreach (var child in _childViews.Where(child => child.Node.ActiveSelf))
        {
            child.MakeDirtyRecursively();
        }
    }

    public void MakeDirtyParent()
    {
        _isDirty = true;
        Node.Parent?.Get<View>()?.MakeDirtyParent();
    }

    public T CreateChildViewFromPrefab<T>(Func<T> viewPrefab)
        where T : View
    {
        var view = Node.AddChild(viewPrefab());
        view.SetRect(GetRect());
        _childViews.Add(view);
        return view;
    }

    /// <summary>Takes the views on the child nodes into the tree, all the way down. It does not find them by itself.</summary>
    public void Editor_ConstructHierarchyRecursively()
    {
        _childViews = GetViewsFromChildObjects(Node);
        _childViews.ForEach(child => child.Editor_ConstructHierarchyRecursively());
        _isDirty = true;
    }

    public bool Debug_ValidateHierarchyRecursively()
    {
        if (!_childViews.TrueForAll(child => child.Debug_ValidateHierarchyRecursively()))
        {
            return false;
        }

        if (GetViewsFromChildObjects(Node).Except(_childViews).FirstOrDefault() is not { } stray)
        {
            return true;
        }

        var (name, parent) = (stray.Node.Name, Node.Name);
        Log.Error($"Object [{name}] has a view component, and is a child of [{parent}]. However it is not in the _childViews list.");
        return false;
    }
}
