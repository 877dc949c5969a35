using static QS.DebugKit;

namespace QS;

/// <summary>Who the in-app message service takes this install for, and where the device seems to be.</summary>
public sealed class BrazeDebugPanelView : DebugPanel
{
    private readonly VeltraneText _installTrackingIdText = Readout().Named("TrackingId");
    private readonly VeltraneText _currentLocationText = Readout("location: none").Named("Location");
    private readonly LabelButton _ipButton1 = Button("IP 1 (inert)", static () => { }, Tone.Neutral);
    private readonly LabelButton _ipButton2 = Button("IP 2 (inert)", static () => { }, Tone.Neutral);
    private State _state = new(Loading: false, LocationText: "none");

    public BrazeDebugPanelView() =>
        Body.Add(Kit.Card(_installTrackingIdText, _currentLocationText), Buttons(2, _ipButton1, _ipButton2));

    public void Init()
    {
        UpdateLocationTextWithCurrentLocation().Forget();
        UpdateLayout(_state);
    }

    public async Task UpdateLocationTextWithCurrentLocation()
    {
        SetState(state => state with { LocationText = "fetching..." });
        var location = await QSM.Get.Location.GetIPLocationData();
        SetState(state => state with { LocationText = $"{location}" });
    }

    /// <summary>Lays the panel out again only when the state has changed.</summary>
    public void SetState(Func<State, State> mutator)
    {
        var next = mutator(_state);
        if (next != _state)
        {
            UpdateLayout(next);
        }

        _state = next;
    }

    public void UpdateLayout(State state)
    {
        _ipButton1.Interactable = !state.Loading;
        _ipButton2.Interactable = !state.Loading;
        _currentLocationText.SetText($"location: {state.LocationText}");
        _installTrackingIdText.SetText($"Tracking ID: {QSM.Get.Platform.InAppMessages.GetInstallTrackingId()}");
    }

    /// <summary>What the panel shows. Nothing sets <see cref="Loading"/>, so the two buttons stay pressable.</summary>
    public readonly record struct State(bool Loading, string LocationText);
}
