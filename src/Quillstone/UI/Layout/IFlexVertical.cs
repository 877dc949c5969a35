namespace QS;

/// <summary>A component that can tell its container how tall it wants to be.</summary>
public interface IFlexVertical
{
    /// <summary>All in pixels. The maximum is an offer: the answer may exceed it.</summary>
    float GetDesiredHeight(float availableWidth, Option<float> maxHeight);
}
