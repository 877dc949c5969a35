namespace QS;

/// <summary>Stretches its node over the whole screen.</summary>
public sealed class ScreenRect : CustomLayout
{
    public override void DoLayout() => Cover(DeviceUtil.ScreenRect());
}
