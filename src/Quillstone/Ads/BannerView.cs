namespace QS;

/// <summary>Keeps the banner's strip free in a column. It draws nothing, and has no height for an ad-free player.</summary>
public sealed class BannerView : Component, IFlexVertical
{
    public float GetDesiredHeight(float availableWidth, Option<float> maxHeight) => DeviceUtil.BannerRect().Height;
}
