/*
 * Answers attribution calls from the "attribution" settings section, and keeps a device id and a
 * first-start flag in a state file. Init only stores the callbacks; Start then sets off two tasks,
 * one for the conversion data and one for the deep link, which answer through those callbacks and
 * DeepLinkReceived. Init and any subscription therefore belong before Start, since an answer that
 * finds nobody listening is dropped. Logged events and log messages go to two separate files and
 * take no part in this.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Derevezir.Platform.Local;

/// <summary>An attribution service whose campaign and deep link are whatever the service settings say.</summary>
public sealed class LocalAttribution(LocalServiceContext context) : IAttributionService
{
    private readonly Settings _settings = context.Settings.Section<Settings>("attribution");
    private readonly StateFile<State> _state = context.StateFile<State>("attribution");
    private readonly BoundedLog _log = new(context.PathOf("attribution.log"));
    private IAttributionCallbacks? _callbacks;

    public event Action<AttributionLink>? DeepLinkReceived;

    public EventLog Events { get; } = new(context.PathOf("attribution.jsonl"));

    public string DeviceId => _state.Value.DeviceId;

    public void Init(string developerKey, string? appId, IAttributionCallbacks callbacks) => _callbacks = callbacks;

    public void EnableConsentDataCollection() => Log(nameof(EnableConsentDataCollection), "Consent choices are taken into account");

    public void Start()
    {
        // Comes before the state is touched: if it throws, HasStarted stays as it was, and the
        // next successful start still counts as the first.
        _settings.Start.ThrowIfFailing();
        // Read into a local before the update below sets the flag, because the deep link needs the
        // old value.
        var isFirstStart = !_state.Value.HasStarted;
        if (isFirstStart)
        {
            _state.Update(state => state.HasStarted = true);
        }

        // Neither task is awaited, so Start does not wait for the answers, and their order is not
        // fixed.
        DeliverConversionData().Forget();
        DeliverDeepLink(isFirstStart).Forget();
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        _settings.LogEvent.ThrowIfFailing();
        Events.Add(name, values.Select(entry => KeyValuePair.Create(entry.Key, (object)entry.Value)));
    }

    public void Log(string method, string message) => _log.Append($"{method}: {message}");

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    private async Task DeliverConversionData()
    {
        if (await context.TryAnswer(_settings.Conversion))
        {
            _callbacks?.onConversionDataSuccess(JsonConvert.SerializeObject(_settings.ConversionData));
        }
        else
        {
            _callbacks?.onConversionDataFail(_settings.Conversion.Error);
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    private async Task DeliverDeepLink(bool isFirstStart)
    {
        // The lookup is awaited first and its failure wins, even if a link is configured. With a
        // successful lookup, a null DeepLink gives NotFound, and any values give Found. On a first
        // start that link is deferred, so only the event tells of it; on later starts
        // onAppOpenAttribution is called as well.
        var link = (await context.TryAnswer(_settings.DeepLinkLookup), _settings.DeepLink) switch
        {
            (false, _) => new AttributionLink(AttributionLinkStatus.Error),
            (_, null) => new AttributionLink(AttributionLinkStatus.NotFound),
            (_, var values) => new AttributionLink(AttributionLinkStatus.Found, IsDeferred: isFirstStart, values),
        };
        DeepLinkReceived?.Invoke(link);

        // A link followed into an app already installed is also told as the app's opening.
        if (link.Status == AttributionLinkStatus.Error)
        {
            _callbacks?.onAppOpenAttributionFailure(_settings.DeepLinkLookup.Error);
        }
        else if (link is { Status: AttributionLinkStatus.Found, IsDeferred: false })
        {
            _callbacks?.onAppOpenAttribution(JsonConvert.SerializeObject(link.Values));
        }
    }

    private sealed class Settings
    {
        public CallBehaviour Start { get; } = new();

        public CallBehaviour LogEvent { get; } = new();

        public CallBehaviour Conversion { get; } = new();

        public CallBehaviour DeepLinkLookup { get; } = new();

        public Dictionary<string, object?> ConversionData { get; set; } = new() { ["af_status"] = "Organic" };

        public Dictionary<string, object?>? DeepLink { get; set; }
    }

    private sealed class State
    {
        /// <summary>
        /// A state without a stored id gets a random one of 32 hex digits.
        /// </summary>
        public string DeviceId { get; set; } = Guid.NewGuid().ToString("N");

        public bool HasStarted { get; set; }
    }
}
