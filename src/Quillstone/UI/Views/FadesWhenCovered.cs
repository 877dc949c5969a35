namespace QS;

/// <summary>
/// Fades its node out while a popup darkens the screen, and back in as the popup goes. A card of a screen that stands where
/// popups open would show its edges round a popup even when dimmed, and the two would read as one card.
/// </summary>
public sealed class GivesWayToPopups : Component
{
    private const float FadeSeconds = 0.15f;

    private Tween? _fade;
    private bool _isGivingWay;

    /// <summary>Whether the node stands where popups open just now; it only gives way while it does.</summary>
    public Func<bool> StandsUnderPopups { get; init; } = () => true;

    /// <summary>Whether something else lies over the node just now, such as a menu, under which it gives way as well.</summary>
    public Func<bool> IsCovered { get; init; } = () => false;

    protected override void OnUpdate()
    {
        var giveWay = (QSM.Get.Popup.IsDimming() && StandsUnderPopups()) || IsCovered();
        if (giveWay == _isGivingWay)
        {
            return;
        }

        _isGivingWay = giveWay;
        _fade?.Kill();
        _fade = Node.FadeTo(giveWay ? 0 : 1, FadeSeconds);
    }
}
