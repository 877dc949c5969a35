namespace Derevezir.Engine;

/// <summary>Takes the presses on its node, and those on nodes under it that have no handler of their own.</summary>
public interface IPressHandler
{
    void OnPointerDown(Pointer pointer)
    {
    }

    /// <summary>Follows every press, wherever the pointer or the node has gone since.</summary>
    void OnPointerUp(Pointer pointer)
    {
    }

    /// <summary>After the release, if that was over the pressed node and nothing was dragged.</summary>
    void OnPointerClick(Pointer pointer)
    {
    }

    /// <summary>Before a release that the player did not make: the window lost focus, or another node took the drag.</summary>
    void OnCancel(Pointer pointer)
    {
    }
}
