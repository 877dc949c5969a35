namespace Derevezir.Engine;

public sealed partial class Node
{
    internal bool HasLayout
    {
        get
        {
            foreach (var component in _components)
            {
                if (component is ILayout && component.Enabled)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>
    /// Has the next layout pass lay this node out again, with the unbroken chain of layouts above it, since they may
    /// depend on the size it wants.
    /// </summary>
    public void MarkLayoutDirty()
    {
        if (ActiveInHierarchy)
        {
            NoteLayoutOfSubstance();
            Stage.Current.Layout.MarkWithAncestors(this);
        }
    }

    /// <summary>The cheaper mark, for a change that leaves the size this node wants as it is.</summary>
    public void MarkOwnLayoutDirty()
    {
        if (ActiveInHierarchy)
        {
            NoteLayoutOfSubstance();
            Stage.Current.Layout.Mark(this);
        }
    }

    /// <summary>Lays out this node and every active node under it now, parents first.</summary>
    public void RebuildLayout() => Stage.Current.Layout.Rebuild(this);

    // A layout asked for by anything but a new screen size may show something new, though it runs in the pass of a resize.
    private void NoteLayoutOfSubstance()
    {
        if (Stage.Current.IsFittingScreen)
        {
            return;
        }

        var live = false;
        for (var node = this; node is not null; node = live ? null : node.Parent)
        {
            node.SubstanceVersion++;
            live = node.IsDrawnLive;
        }
    }

    internal void RunLayouts()
    {
        foreach (var component in _components)
        {
            if (component is not ILayout layout || !component.Enabled)
            {
                continue;
            }

            try
            {
                layout.DoLayout();
            }
            catch (Exception exception)
            {
                Stage.Report(exception);
            }
        }
    }
}
