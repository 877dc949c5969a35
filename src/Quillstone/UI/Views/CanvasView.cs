namespace QS;

/// <summary>Gives a view tree the whole screen, and rebuilds what is dirty in it once a frame.</summary>
public sealed class CanvasView(View rootView) : Component
{
    public View GetRootView() => rootView;

    public void RebuildCanvasHierarchy() => rootView.Editor_ConstructHierarchyRecursively();

    public bool ValidateViewHierarchy() => rootView.Debug_ValidateHierarchyRecursively();

    protected override void OnAttached()
    {
        Node.AddChild(rootView);
        RebuildCanvasHierarchy();
    }

    protected override void OnLateUpdate()
    {
        rootView.SetRect(DimRect.FromPxRect(Screen.Rect));
        rootView.RebuildLayout();
    }
}
