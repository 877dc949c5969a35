namespace Derevezir.Engine;

/// <summary>Hears when the pointer comes over its node, or a node under it, and when it leaves.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(Pointer pointer)
    {
    }

    void OnPointerExit(Pointer pointer)
    {
    }
}
