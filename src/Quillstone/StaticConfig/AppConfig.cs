/*
 * Holds one field for each key of the app-config table. The Loader matches fields to rows by
 * reflection on the field's name, so renaming a field means renaming its key too. It accepts
 * string and FeatureVar fields and logs an error for any other type.
 */
namespace QS.StaticConfig;

/// <summary>The identifiers that ship with the app. The <see cref="Loader"/> fills each field from the row of its name.</summary>
public sealed class AppConfig
{
    public string? AppName;
    public string? AppsflyerDevKey;
    public string? AppleAppId;
    public string? HelpshiftDomain;
    /// <summary>
    /// Split fields need a row for each platform that the attribute lists; the others need a single
    /// Shared row.
    /// </summary>
    [Split] public string? HelpshiftAppId;
    [Split] public string? BrazeId_Prod;
    [Split] public string? AmazonAppId;
    [Split] public string? AmazonVideoInterstitialSlotId;
    [Split] public string? AmazonBannerSlotId;
    [Split] public string? AmazonLeaderSlotId;
    public string? ApplovinSdkKey;
    [Split] public string? MaxBannerAdUnitID;
    [Split] public string? MaxInterstitialAdUnitIDLong;
    [Split] public string? MaxInterstitialAdUnitIDShort;
    [Split] public string? MaxRewardedAdUnitID;
    [Split] public string? MaxRewardedAdUnitID_LP;
    /// <summary>
    /// A FeatureVar may have no row without an error at load; a missing string is logged and stays
    /// null.
    /// </summary>
    public FeatureVar GameServerBaseUrlProd;
    public FeatureVar KinoaGameID;
    public FeatureVar KinoaGameToken;
    public FeatureVar AbstractAPIGeoIpUrl;
    public FeatureVar AbstractAPIGeoIpKey;
    public FeatureVar IpifyIpQueryUrl;
}
