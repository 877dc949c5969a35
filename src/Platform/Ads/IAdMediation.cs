namespace Derevezir.Platform;

/// <summary>Finds ads among the ad networks, and shows them. Its events may arrive on any thread.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    IFullScreenAds Interstitials { get; }

    IRewardedAds Rewarded { get; }

    IBannerAds Banners { get; }

    string CountryCode { get; }

    /// <summary>Whether the service can read the choices that the player made on the consent form.</summary>
    bool HasSupportedConsentPlatform { get; }

    bool IsInGdprRegion { get; }

    bool IsTablet { get; }

    /// <summary>Pixels to the point, the unit of banner sizes.</summary>
    float ScreenDensity { get; }

    /// <summary>Asks the networks below the service to keep their own events on the main thread.</summary>
    void KeepNetworkEventsOnMainThread();

    /// <param name="adUnitIds">The units that the app will use; null when they are not known yet.</param>
    void Initialize(string key, IReadOnlyList<string>? adUnitIds);

    void SetMuted(bool muted);

    void SetUserId(string userId);

    void ShowMediationDebugger();

    void ShowCreativeDebugger();
}
