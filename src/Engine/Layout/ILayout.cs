namespace Derevezir.Engine;

/// <summary>A component that the layout pass calls to size its own node or to place the nodes under it.</summary>
public interface ILayout
{
    void DoLayout();
}
