using static QS.DebugKit;

namespace QS;

/// <summary>Who the in-app message service takes this install for, and where the device seems to be.</summary>
public sealed class BrazeDebugPanelView : DebugPanel
{
    private readonly VeltraneText _installTrackingIdText = Readout().Named("TrackingId");
    private readonly VeltraneText _currentLocationText = Readout("location: none").Named("Location");

    public BrazeDebugPanelView() => Body.Add(
        Kit.Card(_installTrackingIdText, _currentLocationText),
        Buttons(2, Button("IP 1 (inert)", onClick: null, Tone.Neutral), Button("IP 2 (inert)", onClick: null, Tone.Neutral)));

    public void Init() => UpdateLocationTextWithCurrentLocation().Forget();

    private async Task UpdateLocationTextWithCurrentLocation()
    {
        UpdateLayout("fetching...");
        UpdateLayout($"{await QSM.Get.Location.GetIPLocationData()}");
    }

    private void UpdateLayout(string locationText)
    {
        _currentLocationText.SetText($"location: {locationText}");
        _installTrackingIdText.SetText($"Tracking ID: {QSM.Get.Platform.InAppMessages.GetInstallTrackingId()}");
    }
}
