namespace QS;

/// <summary>A component that can tell its container how wide it wants to be.</summary>
public interface IFlexHorizontal
{
    /// <summary>All in pixels. The maximum is an offer: the answer may exceed it.</summary>
    float GetDesiredWidth(float availableHeight, Option<float> maxWidth);
}
