namespace QS;

/// <summary>Stretches its node over the area that the game may draw in: the safe area below the banner.</summary>
public sealed class GameRect : CustomLayout
{
    public override void DoLayout() => Cover(DeviceUtil.GameRect());
}
