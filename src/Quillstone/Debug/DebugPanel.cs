namespace QS;

/// <summary>What a tab of the debug menu shows: a scrolling column of sections.</summary>
public abstract class DebugPanel : Box
{
    protected DebugPanel() => Body = Node.AddChild(Kit.Scroll()).Body.Padded(Space.Medium).Spaced(Space.Large);

    protected Column Body { get; }
}
