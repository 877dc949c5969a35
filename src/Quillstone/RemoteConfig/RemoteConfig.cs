/*
 * Declares each remote value with its server key and the default that stands in when the server
 * has none. Consumers call Get when they need a value, so a newly activated one is picked up at
 * their next read. Some defaults come from AppConfig. Because diagnostics list the public fields,
 * adding or moving one changes that list too.
 */
using QS.StaticConfig;

namespace QS;

/// <summary>The framework's remote values. Support diagnostics list the public fields, in this order.</summary>
public sealed class RemoteConfig(AppConfig appConfig)
{
    /// <summary>
    /// The string is the key the server knows; changing it cuts the field off from its remote
    /// value.
    /// </summary>
    public readonly RemoteConfigLong LorvexVariant = new("lorvex_variant", 0);
    /// <summary>
    /// MessageController reads this at each location refresh.
    /// </summary>
    public readonly RemoteConfigBool RecordLocation = new("record_location", true);
    public readonly RemoteConfigBool ShutOffRewardsStore = new("shut_off_rewards_store", false);
    public readonly RemoteConfigJson<LowMemoryConfig> LowMemoryConfig = new("low_memory_config", new LowMemoryConfig(2.5f, 8));
    public readonly RemoteConfigString GameServerBaseUrlProd =
        new("qs_game_server_base_url_prod", OrEmpty(appConfig.GameServerBaseUrlProd));
    public readonly RemoteConfigString AbstractAPIGeoIpUrl =
        new("qs_abstract_api_geo_ip_url", OrEmpty(appConfig.AbstractAPIGeoIpUrl));
    public readonly RemoteConfigString AbstractAPIGeoIpKey =
        new("qs_abstract_api_geo_ip_key", OrEmpty(appConfig.AbstractAPIGeoIpKey));
    public readonly RemoteConfigString IpifyIpQueryUrl = new("qs_ipify_ip_query_url", OrEmpty(appConfig.IpifyIpQueryUrl));
    /// <summary>
    /// The same 60-second list serves as the default and as the fallback given to the range check.
    /// </summary>
    public readonly RemoteConfigJson<List<float>> GameServerPingPeriodsSeconds =
        new("qs_game_server_ping_periods_seconds", [60]) { InRange = (key, periods) => RemoteRange.Period.KeepAll(key, periods, [60]) };
    public readonly RemoteConfigString AbTestVariant = new("current_vt_ab_test", "");
    /// <summary>
    /// The defaults inside InitConfig apply here: 3.1 seconds for remote configuration and 4.1 for
    /// adverts.
    /// </summary>
    public readonly RemoteConfigJson<InitConfig> Init = new("qs_init_config", new InitConfig());
    public readonly RemoteConfigLong CustomerSupportBannerAdLogBufferSize = new("customer_support_banner_buffer_size", 5);
    public readonly RemoteConfigBool BannerAdsEnabled = new("banner_ads_enabled", true);
    public readonly RemoteConfigBool EnableShortWaterfall = new("enable_short_waterfall", true);
    public readonly RemoteConfigBool UseKinoaAdOptimization = new("use_kinoa_ad_optimization", false);
    public readonly RemoteConfigBool UseMemoryAnalyzer = new("use_memory_analyzer", false);
    public readonly RemoteConfigBool UseLegacyLoyaltyCenterManager = new("use_legacy_loyalty_center_manager", false);
    public readonly RemoteConfigBool DesignUpdatesButtonSizes = new("design_updates_button_size", false);

    /// <summary>
    /// Just the variant 1 counts, so 0 or 2 needs the VIP override. With no current QSM the
    /// comparison is null == true, which is false.
    /// </summary>
    public bool IsLorvexConfigEnabled() => LorvexVariant.Get() == 1 || QSM.Current?.GetVipUnlockedOverride() == true;

    /// <summary>
    /// Access is called only on a value that is set; an unset one becomes an empty string, so the
    /// fields above get a non-null default.
    /// </summary>
    private static string OrEmpty(FeatureVar value) => value.IsSome ? value.Access() : "";
}
