namespace QS;

/// <summary>Keeps the banner's strip free in a layout. It has no height for an ad-free player.</summary>
/// <remarks>
/// Its debug image marks the strip while the view is built and looked at on its own. From the view's first frame on it is off,
/// since the banner itself shows there.
/// </remarks>
public sealed class BannerView : Component, IFlexVertical
{
    private readonly VeltraneImage _debugImage = Kit.Shape(Palette.Flame).Named("DebugImage");

    public BannerView()
    {
        _debugImage.Image.CatchesInput = false;
        Node.AddChild(_debugImage.Node.Stretch());
    }

    public float GetDesiredHeight(float availableWidth, Option<float> maxHeight) => DeviceUtil.BannerRect().Height;

    protected override void OnStart() => _debugImage.Node.SetActive(false);
}
