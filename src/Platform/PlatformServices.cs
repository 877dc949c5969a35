namespace Derevezir.Platform;

/// <summary>Everything that the device and the outside services offer the app, handed to the framework at launch.</summary>
public sealed record PlatformServices
{
    /// <summary>The name that the app has in the store.</summary>
    public required string PackageId { get; init; }

    /// <summary>Where the saves are kept.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Where the configuration that ships with the app is kept.</summary>
    public required string ConfigDirectory { get; init; }

    /// <summary>Whether this is the developer's build, which has the debug menu.</summary>
    public bool IsDebugMenu { get; init; }

    /// <summary>The deep link that the app was launched with, if any.</summary>
    public string? LaunchLink { get; init; }

    public required IDevice Device { get; init; }

    public required INativeStatusBarManager StatusBar { get; init; }

    public required IRemoteAssetService RemoteAssets { get; init; }

    public required IOnlineServices OnlineServices { get; init; }

    public required IPhotoGallery PhotoGallery { get; init; }

    public required IKeyStore KeyStore { get; init; }

    public required IPreferences Preferences { get; init; }

    public required IRemoteConfigService RemoteConfig { get; init; }

    public required ICrashReporter CrashReporter { get; init; }

    public required IDeveloperConsole DeveloperConsole { get; init; }

    public required IAnalyticsService Analytics { get; init; }

    public required IAttributionService Attribution { get; init; }

    public required IInAppMessageService InAppMessages { get; init; }

    public required IGamesService Games { get; init; }

    public required IAdMediation AdMediation { get; init; }

    public required IHeaderBidding HeaderBidding { get; init; }

    public required IAdOptimizer AdOptimizer { get; init; }

    public required IPurchaseStore PurchaseStore { get; init; }

    public required IConsentService Consent { get; init; }

    public required IHelpDesk HelpDesk { get; init; }

    public required IMailService Mail { get; init; }

    public required INotificationService Notifications { get; init; }

    public required IHttpService Http { get; init; }

    public required ISocialLogin SocialLogin { get; init; }

    public required IAppleSignIn AppleSignIn { get; init; }

    public required IRewardsStoreLibrary RewardsStore { get; init; }
}
