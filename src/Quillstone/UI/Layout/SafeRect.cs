namespace QS;

/// <summary>Stretches its node over the safe area of the screen.</summary>
public sealed class SafeRect : CustomLayout
{
    public override void DoLayout() => Cover(DeviceUtil.SafeRect());
}
