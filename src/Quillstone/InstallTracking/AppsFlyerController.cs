/*
 * Wires the attribution service to the EventRegistry, all from the constructor. Conversion data
 * arrives as JSON through AppsFlyerCallbacks, is cut down to a source and a campaign, and goes out
 * with the device ID. Deep links arrive through the service's own event, and only the text under
 * one key is passed on. Both paths read their values through TryGetValueFromDictionary.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;
using QS.StaticConfig;

namespace QS;

/// <summary>Starts the attribution service and passes its conversion data and deep links to the event hub.</summary>
public sealed class AppsFlyerController
{
    private const string DeepLinkValueKey = "deep_link_value";

    /// <summary>
    /// Set before the constructor body runs, so the platform's attribution service must exist by
    /// the time a controller is created.
    /// </summary>
    private readonly IAttributionService _service = QSM.Get.Platform.Attribution;
    private readonly EventRegistry _eventRegistry;

    public AppsFlyerController(AppConfig appConfig, EventRegistry eventRegistry, AppsFlyerCallbacks callbacks)
    {
        _eventRegistry = eventRegistry;
        // Both handlers are attached before Start, so that a result delivered as soon as the
        // service runs finds a listener.
        callbacks.ConversionDataReceived += OnConversionDataReceived;
        try
        {
            var appId = DeviceUtil.platform == DeviceUtil.Platform.Android ? null : appConfig.AppleAppId;
            _service.Init(appConfig.AppsflyerDevKey ?? "", appId, callbacks);
            _service.EnableConsentDataCollection();
            _service.DeepLinkReceived += OnDeepLink;
            _service.Start();
        }
        catch
        {
            // The callbacks object is the caller's and can outlive a failed start; detaching keeps
            // it from calling into a controller that was never finished.
            callbacks.ConversionDataReceived -= OnConversionDataReceived;
            throw;
        }
    }

    /// <summary>
    /// A null dictionary, a missing key and a null value all give None. Other values become text in
    /// the invariant culture, so 1.5 reads "1.5" on every device.
    /// </summary>
    private static Option<string> TryGetValueFromDictionary(IReadOnlyDictionary<string, object?>? values, string key) =>
        values?.GetValueOrDefault(key) is { } value
            ? Option.NonNull(Convert.ToString(value, CultureInfo.InvariantCulture))
            : Option.None;

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    private void OnConversionDataReceived(string data)
    {
        // A campaign named after its date must stay the text it is.
        var settings = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
        var values = JsonConvert.DeserializeObject<Dictionary<string, object?>>(data, settings);
        // The status stands in when no media source is given: {"af_status":"Organic"} yields the
        // source "Organic".
        var source = TryGetValueFromDictionary(values, ConversionDataFields.MediaSource)
            .Or(TryGetValueFromDictionary(values, ConversionDataFields.AfStatus));
        var campaign = TryGetValueFromDictionary(values, ConversionDataFields.Campaign);
        // One of the two is enough, and the other is sent as empty text; with neither, no event is
        // raised.
        if (source.IsSome() || campaign.IsSome())
        {
            _eventRegistry.RaiseConversionDataReceived(
                new ConversionData(source.UnwrapOr(""), campaign.UnwrapOr(""), _service.DeviceId));
        }
    }

    private void OnDeepLink(AttributionLink link)
    {
        if (link.Status != AttributionLinkStatus.Found)
        {
            _service.Log(nameof(OnDeepLink), link.Status == AttributionLinkStatus.NotFound ? "Deep link not found" : "Deep link error");
            return;
        }

        _service.Log(nameof(OnDeepLink), link.IsDeferred ? "This is a deferred deep link" : "This is a direct deep link");
        // A link that was found but carries no such value ends here, with only the log entry
        // above.
        if (TryGetValueFromDictionary(link.Values, DeepLinkValueKey).Is(out var value))
        {
            _eventRegistry.RaiseAppsFlyerDeepLinkActivated(Option.Some(value));
        }
    }

    private static class ConversionDataFields
    {
        public const string MediaSource = "media_source";
        public const string Campaign = "campaign";
        public const string AfStatus = "af_status";
    }
}
