/*
 * Gives the ad code one typed method for each analytics event, so that event names and parameter
 * keys are spelled in one place. Each method creates a new EventBuilder, adds its arguments and
 * sends the event at once, with no state kept between calls. Floats are widened to double and ints
 * to long by the choice of P overload. A null string is logged and left out while the rest of the
 * event still goes. None of these methods calls AllowLoggingToAppsFlyer, so SendToAppsFlyer keeps
 * whatever AnalyticsEventData starts with.
 */
namespace QS.Generated;

// The events of the ad code.
public static partial class Events
{
    /// <summary>
    /// The time is a float that P takes as a double, so 0.1f arrives as about 0.100000001 and not
    /// as exactly 0.1. The same holds for the other float arguments in this class.
    /// </summary>
    public static void VtadAdSdkInitialized(string mediator, float timeInApp) =>
        new EventBuilder("vtadAdSdkInitialized").P("mediator", mediator).P("timeInApp", timeInApp).Send();

    /// <summary>
    /// Keys here are all in snake case, unlike most camel-case names around them. Six strings stand
    /// side by side before the value, so two swapped arguments still compile and only show up as
    /// wrong data; named arguments at the call help.
    /// </summary>
    public static void Ad_impression(
        string countryCode, string adPlatform, string adUnitName, string adFormat, string placement, string networkPlacement,
        float value, string currency, string dspName) =>
        new EventBuilder("ad_impression")
            .P("country_code", countryCode)
            .P("ad_platform", adPlatform)
            .P("ad_unit_name", adUnitName)
            .P("ad_format", adFormat)
            .P("placement", placement)
            .P("network_placement", networkPlacement)
            .P("value", value)
            .P("currency", currency)
            .P("dsp_name", dspName)
            .Send();

    /// <summary>
    /// Carries isPostBid, which no other ad event here sends, and both latencies as separate keys.
    /// There is no creativeId and no requestID, so a fetch cannot be joined to a later display by
    /// either of them.
    /// </summary>
    public static void VtadAdFetchSucceeded(
        string adFormat, string adUnitName, string countryCode, string currency, string dspName, bool isPostBid,
        string mediator, string network, string networkPlacement, string placement, float requestLatency, float timeInApp,
        float value, float waterfallLatency, string waterfallName) =>
        new EventBuilder("vtadAdFetchSucceeded")
            .P("ad_format", adFormat)
            .P("ad_unit_name", adUnitName)
            .P("country_code", countryCode)
            .P("currency", currency)
            .P("dsp_name", dspName)
            .P("isPostBid", isPostBid)
            .P("mediator", mediator)
            .P("network", network)
            .P("network_placement", networkPlacement)
            .P("placement", placement)
            .P("request_latency", requestLatency)
            .P("timeInApp", timeInApp)
            .P("value", value)
            .P("waterfall_latency", waterfallLatency)
            .P("waterfall_name", waterfallName)
            .Send();

    /// <summary>
    /// Marks the start of a fetch with only the mediator and the time. VtadAdFetchSucceeded and
    /// VtadAdFetchFailed send the same two keys, so the outcomes can be compared with the attempts
    /// for each mediator.
    /// </summary>
    public static void VtadAdFetch(string mediator, float timeInApp) =>
        new EventBuilder("vtadAdFetch").P("mediator", mediator).P("timeInApp", timeInApp).Send();

    /// <summary>
    /// Takes the time first and the mediator last, the reverse of VtadAdFetch. The reason and the
    /// mediator are both strings, so the compiler will not notice if they are exchanged.
    /// </summary>
    public static void VtadAdFetchFailed(float timeInApp, string reason, string mediator) =>
        new EventBuilder("vtadAdFetchFailed").P("timeInApp", timeInApp).P("reason", reason).P("mediator", mediator).Send();

    /// <summary>
    /// Captures the readiness flags at the moment of the request, as passed by the caller. The key
    /// IsFetching starts with a capital although its parameter and the neighbouring flags do not,
    /// so a query must spell it that way. The requestID is also sent by VtadDisplay and
    /// VtadDismissed, which lets the three be joined when callers pass the same number.
    /// </summary>
    public static void VtadDisplayRequest(
        string checkpoint, bool currentNetworkExists, bool currentNetworkIsReady, string dspName, bool isFetching,
        bool isIdleState, bool isReady, string mediator, string network, int requestID, float timeInApp) =>
        new EventBuilder("vtadDisplayRequest")
            .P("checkpoint", checkpoint)
            .P("currentNetworkExists", currentNetworkExists)
            .P("currentNetworkIsReady", currentNetworkIsReady)
            .P("dsp_name", dspName)
            .P("IsFetching", isFetching)
            .P("isIdleState", isIdleState)
            .P("isReady", isReady)
            .P("mediator", mediator)
            .P("network", network)
            .P("requestID", requestID)
            .P("timeInApp", timeInApp)
            .Send();

    /// <summary>
    /// Adds the creative, price and waterfall details that VtadDisplayRequest lacks, but drops its
    /// readiness flags and timeInApp. The parameters match those of VtadRewardedDisplayed in name
    /// and order, so only the event name tells the two apart.
    /// </summary>
    public static void VtadDisplay(
        string adFormat, string adUnitName, string checkpoint, string countryCode, string creativeId, string currency,
        string dspName, string mediator, string network, string networkPlacement, string placement, float requestLatency,
        int requestID, float value, float waterfallLatency, string waterfallName) =>
        new EventBuilder("vtadDisplay")
            .P("ad_format", adFormat)
            .P("ad_unit_name", adUnitName)
            .P("checkpoint", checkpoint)
            .P("country_code", countryCode)
            .P("creativeId", creativeId)
            .P("currency", currency)
            .P("dsp_name", dspName)
            .P("mediator", mediator)
            .P("network", network)
            .P("network_placement", networkPlacement)
            .P("placement", placement)
            .P("request_latency", requestLatency)
            .P("requestID", requestID)
            .P("value", value)
            .P("waterfall_latency", waterfallLatency)
            .P("waterfall_name", waterfallName)
            .Send();

    /// <summary>
    /// Sends no network, unit or value. To learn which ad was closed, look up the VtadDisplay event
    /// with the same requestID, so pass the number that was used there.
    /// </summary>
    public static void VtadDismissed(string mediator, int requestID) =>
        new EventBuilder("vtadDismissed").P("mediator", mediator).P("requestID", requestID).Send();

    /// <summary>
    /// Reports adReviewCreativeId beside creativeId under separate keys, so neither replaces the
    /// other. The banner and rewarded versions take the same arguments in the same order; a key
    /// added to one must be added to all three if they are to stay comparable.
    /// </summary>
    public static void VtadInterstitialAdReviewCreativeIdGen(
        string adReviewCreativeId, string adFormat, string adUnitName, string creativeId, string dspName, string network,
        string networkPlacement, string placement, float requestLatency) =>
        new EventBuilder("vtadInterstitialAdReviewCreativeIdGen")
            .P("adReviewCreativeId", adReviewCreativeId)
            .P("ad_format", adFormat)
            .P("ad_unit_name", adUnitName)
            .P("creativeId", creativeId)
            .P("dsp_name", dspName)
            .P("network", network)
            .P("network_placement", networkPlacement)
            .P("placement", placement)
            .P("request_latency", requestLatency)
            .Send();

    /// <summary>
    /// With no requestID here, creativeId is the closest link to VtadBannerDisplayed and
    /// VtadBannerClicked, which send it under the same key.
    /// </summary>
    public static void VtadBannerAdReviewCreativeIdGen(
        string adReviewCreativeId, string adFormat, string adUnitName, string creativeId, string dspName, string network,
        string networkPlacement, string placement, float requestLatency) =>
        new EventBuilder("vtadBannerAdReviewCreativeIdGen")
            .P("adReviewCreativeId", adReviewCreativeId)
            .P("ad_format", adFormat)
            .P("ad_unit_name", adUnitName)
            .P("creativeId", creativeId)
            .P("dsp_name", dspName)
            .P("network", network)
            .P("network_placement", networkPlacement)
            .P("placement", placement)
            .P("request_latency", requestLatency)
            .Send();

    /// <summary>
    /// The amount goes out under revenue, where VtadBannerClicked and the other priced ad events
    /// use value, so a sum over value alone misses banners displayed. It also sends no placement,
    /// only network_placement.
    /// </summary>
    public static void VtadBannerDisplayed(
        string adFormat, string adUnitName, string countryCode, string creativeId, string currency, string dspName,
        string mediator, string network, string networkPlacement, float requestLatency, float revenue,
        float waterfallLatency, string waterfallName) =>
        new EventBuilder("vtadBannerDisplayed")
            .P("ad_format", adFormat)
            .P("ad_unit_name", adUnitName)
            .P("country_code", countryCode)
            .P("creativeId", creativeId)
            .P("currency", currency)
            .P("dsp_name", dspName)
            .P("mediator", mediator)
            .P("network", network)
            .P("network_placement", networkPlacement)
            .P("request_latency", requestLatency)
            .P("revenue", revenue)
            .P("waterfall_latency", waterfallLatency)
            .P("waterfall_name", waterfallName)
            .Send();

    /// <summary>
    /// Records the request and not its result. With no parameters, the event consists of its name,
    /// so it cannot say which banner was meant.
    /// </summary>
    public static void VtadBannerHideRequested() => new EventBuilder("vtadBannerHideRequested").Send();

    /// <summary>
    /// Unlike VtadBannerDisplayed it includes placement and names the amount value. Its arguments
    /// are the same as those of VtadRewardedLoaded, in the same order, so a call pasted from one to
    /// the other compiles without complaint.
    /// </summary>
    public static void VtadBannerClicked(
        string adFormat, string adUnitName, string countryCode, string creativeId, string currency, string dspName,
        string mediator, string network, string networkPlacement, string placement, float requestLatency, float value,
        float waterfallLatency, string waterfallName) =>
        new EventBuilder("vtadBannerClicked")
            .P("ad_format", adFormat)
            .P("ad_unit_name", adUnitName)
            .P("country_code", countryCode)
            .P("creativeId", creativeId)
            .P("currency", currency)
            .P("dsp_name", dspName)
            .P("mediator", mediator)
            .P("network", network)
            .P("network_placement", networkPlacement)
            .P("placement", placement)
            .P("request_latency", requestLatency)
            .P("value", value)
            .P("waterfall_latency", waterfallLatency)
            .P("waterfall_name", waterfallName)
            .Send();

    /// <summary>
    /// Counterpart of VtadBannerHideRequested. Whether the banner then appeared is told by
    /// VtadBannerDisplayed or VtadBannerDisplayFailed.
    /// </summary>
    public static void VtadBannerShowRequested() => new EventBuilder("vtadBannerShowRequested").Send();

    /// <summary>
    /// The unit is sent as adUnitIdentifier and not as ad_unit_name, so a filter on ad_unit_name
    /// does not find failures. The description comes before the unit, and both are strings, so keep
    /// to that order.
    /// </summary>
    public static void VtadBannerDisplayFailed(string description, string adUnitIdentifier) =>
        new EventBuilder("vtadBannerDisplayFailed")
            .P("description", description)
            .P("adUnitIdentifier", adUnitIdentifier)
            .Send();

    /// <summary>
    /// The format is in the event name as well as in ad_format, and nothing checks that the two
    /// agree: the caller must pass the format that belongs to a rewarded ad.
    /// </summary>
    public static void VtadRewardedAdReviewCreativeIdGen(
        string adReviewCreativeId, string adFormat, string adUnitName, string creativeId, string dspName, string network,
        string networkPlacement, string placement, float requestLatency) =>
        new EventBuilder("vtadRewardedAdReviewCreativeIdGen")
            .P("adReviewCreativeId", adReviewCreativeId)
            .P("ad_format", adFormat)
            .P("ad_unit_name", adUnitName)
            .P("creativeId", creativeId)
            .P("dsp_name", dspName)
            .P("network", network)
            .P("network_placement", networkPlacement)
            .P("placement", placement)
            .P("request_latency", requestLatency)
            .Send();

    /// <summary>
    /// Sends checkpoint and requestID, as VtadRewardedDisplayRequested does, so a display can be
    /// traced to its request when both get the same values. Creative, currency, value and waterfall
    /// details first join the chain here, since the request does not send them.
    /// </summary>
    public static void VtadRewardedDisplayed(
        string adFormat, string adUnitName, string checkpoint, string countryCode, string creativeId, string currency,
        string dspName, string mediator, string network, string networkPlacement, string placement, float requestLatency,
        int requestID, float value, float waterfallLatency, string waterfallName) =>
        new EventBuilder("vtadRewardedDisplayed")
            .P("ad_format", adFormat)
            .P("ad_unit_name", adUnitName)
            .P("checkpoint", checkpoint)
            .P("country_code", countryCode)
            .P("creativeId", creativeId)
            .P("currency", currency)
            .P("dsp_name", dspName)
            .P("mediator", mediator)
            .P("network", network)
            .P("network_placement", networkPlacement)
            .P("placement", placement)
            .P("request_latency", requestLatency)
            .P("requestID", requestID)
            .P("value", value)
            .P("waterfall_latency", waterfallLatency)
            .P("waterfall_name", waterfallName)
            .Send();

    /// <summary>
    /// Here countryCode comes before checkpoint, while VtadRewardedDisplayed, VtadRewardedDismiss
    /// and VtadRewardedRevenue take them the other way round. All are strings, so copying an
    /// argument list between them would swap the two values silently.
    /// </summary>
    public static void VtadRewardedDisplayRequested(
        string adFormat, string adUnitName, string countryCode, string checkpoint, string dspName, string mediator,
        string network, string networkPlacement, float requestLatency, int requestID) =>
        new EventBuilder("vtadRewardedDisplayRequested")
            .P("ad_format", adFormat)
            .P("ad_unit_name", adUnitName)
            .P("country_code", countryCode)
            .P("checkpoint", checkpoint)
            .P("dsp_name", dspName)
            .P("mediator", mediator)
            .P("network", network)
            .P("network_placement", networkPlacement)
            .P("request_latency", requestLatency)
            .P("requestID", requestID)
            .Send();

    /// <summary>
    /// Repeats the ad's details, where VtadDismissed sends only the mediator and requestID, so it
    /// can be read without a join. Request latency and both waterfall fields are left out, so
    /// requestID follows placement directly.
    /// </summary>
    public static void VtadRewardedDismiss(
        string adFormat, string adUnitName, string checkpoint, string countryCode, string creativeId, string currency,
        string dspName, string mediator, string network, string networkPlacement, string placement, int requestID,
        float value) =>
        new EventBuilder("vtadRewardedDismiss")
            .P("ad_format", adFormat)
            .P("ad_unit_name", adUnitName)
            .P("checkpoint", checkpoint)
            .P("country_code", countryCode)
            .P("creativeId", creativeId)
            .P("currency", currency)
            .P("dsp_name", dspName)
            .P("mediator", mediator)
            .P("network", network)
            .P("network_placement", networkPlacement)
            .P("placement", placement)
            .P("requestID", requestID)
            .P("value", value)
            .Send();

    /// <summary>
    /// Has neither checkpoint nor requestID, unlike the four other rewarded events that follow the
    /// ad from request to dismissal. Joining a load to a display must therefore rest on other keys,
    /// such as creativeId and ad_unit_name.
    /// </summary>
    public static void VtadRewardedLoaded(
        string adFormat, string adUnitName, string countryCode, string creativeId, string currency, string dspName,
        string mediator, string network, string networkPlacement, string placement, float requestLatency, float value,
        float waterfallLatency, string waterfallName) =>
        new EventBuilder("vtadRewardedLoaded")
            .P("ad_format", adFormat)
            .P("ad_unit_name", adUnitName)
            .P("country_code", countryCode)
            .P("creativeId", creativeId)
            .P("currency", currency)
            .P("dsp_name", dspName)
            .P("mediator", mediator)
            .P("network", network)
            .P("network_placement", networkPlacement)
            .P("placement", placement)
            .P("request_latency", requestLatency)
            .P("value", value)
            .P("waterfall_latency", waterfallLatency)
            .P("waterfall_name", waterfallName)
            .Send();

    /// <summary>
    /// Sends the same keys as VtadRewardedDisplayed. Both carry value, and VtadRewardedDismiss does
    /// too, so adding value across events counts one ad several times: an ad worth 0.02 reported by
    /// all three would sum to 0.06. Choose one event name when totalling.
    /// </summary>
    public static void VtadRewardedRevenue(
        string adFormat, string adUnitName, string checkpoint, string countryCode, string creativeId, string currency,
        string dspName, string mediator, string network, string networkPlacement, string placement, float requestLatency,
        int requestID, float value, float waterfallLatency, string waterfallName) =>
        new EventBuilder("vtadRewardedRevenue")
            .P("ad_format", adFormat)
            .P("ad_unit_name", adUnitName)
            .P("checkpoint", checkpoint)
            .P("country_code", countryCode)
            .P("creativeId", creativeId)
            .P("currency", currency)
            .P("dsp_name", dspName)
            .P("mediator", mediator)
            .P("network", network)
            .P("network_placement", networkPlacement)
            .P("placement", placement)
            .P("request_latency", requestLatency)
            .P("requestID", requestID)
            .P("value", value)
            .P("waterfall_latency", waterfallLatency)
            .P("waterfall_name", waterfallName)
            .Send();
}
