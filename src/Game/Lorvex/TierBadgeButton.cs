/*
 * Shows the tier 1 badge until SetStatus brings a status, which it keeps so that a click opens
 * TiersPopUp with the same data the badge was drawn from.
 */
namespace Derevezir.Game;

/// <summary>The badge of the player's tier, which opens the tiers popup.</summary>
public sealed class TierBadgeButton : Box
{
    private readonly VeltraneImage _image;
    private Option<SunvestaStatus> _status;

    public TierBadgeButton(float size)
    {
        _image = Kit.Picture(LorvexArt.Badge(1)).Sized(size, size);
        Add(new KitButton(OnTierBadgeClick, Tone.Plain, Radius.Full, _image).Named("TierBadge"));
    }

    public void SetStatus(Option<SunvestaStatus> status)
    {
        _status = status;
        _image.SetSprite(LorvexArt.Badge(LorvexUtil.TierOf(status)));
    }

    private void OnTierBadgeClick()
    {
        // Without a status there are no amounts or end time to show, so the click is only logged.
        if (_status.Is(out var status))
        {
            QSM.Get.Popup.EnqueuePopup(new TiersPopUp(status.lorvex));
        }
        else
        {
            Log.Warning("Tiers badge clicked, but Sunvesta Status is not found");
        }
    }
}
