namespace Derevezir.Engine;

/// <summary>Takes the drags that begin on or under its node, and keeps them until the release.</summary>
public interface IDragHandler
{
    /// <summary>Answering no passes the drag to the next handler above.</summary>
    bool WantsDrag(Pointer pointer) => true;

    void OnBeginDrag(Pointer pointer)
    {
    }

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer)
    {
    }
}
