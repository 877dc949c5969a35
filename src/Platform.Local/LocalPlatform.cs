/*
 * Creates the settings, the shared context and then the services, and gathers them in one
 * PlatformServices object. Everything happens in the constructor, and its order matters: the
 * device is handed to the context early, and the settings are closed last. The properties expose
 * some of the same instances under their concrete types, so a change made through them is seen by
 * whoever uses Services.
 */
namespace Derevezir.Platform.Local;

/// <summary>Builds the local form of every service, for the window and for headless runs alike.</summary>
public sealed class LocalPlatform
{
    private const string PackageId = "com.example.derevezir";

    /// <summary>Checks the options and writes nothing, so that a refused launch leaves no trace.</summary>
    /// <exception cref="LaunchException">The remote configuration or the service settings are not valid.</exception>
    public LocalPlatform(LaunchOptions options)
    {
        Settings = new ServiceSettings(options.ServicesJson);
        // Each service receives this same context, and through it the same settings object, from
        // which it takes its own section by name.
        var context = new LocalServiceContext(options, Settings);

        var statusBar = new LocalStatusBar();
        Device = new LocalDevice(context, statusBar);
        // Until this is set, reading the device from the context throws. LocalDevice itself is
        // given the context before that, so its constructor must not ask for the context's device.
        context.Device = Device;
        RemoteConfig = new LocalRemoteConfig(context);
        CrashReporter = new LocalCrashReporter(context);
        Analytics = new LocalAnalytics(context);
        Attribution = new LocalAttribution(context);
        InAppMessages = new LocalInAppMessages(context);
        // Takes the same device and status bar that go into Services below.
        Ads = new LocalAdMediation(context, Device, statusBar);
        Consent = new LocalConsent(context);
        HelpDesk = new LocalHelpDesk(context);
        Mail = new LocalMail(context);
        Notifications = new LocalNotifications(context);
        Http = new LocalHttp(context);

        // Services that are also properties are passed on, not made again, since a second instance
        // would hold its own state. Those created inline can be reached only through Services. A
        // constructor must leave file writing for later, as the key store does by making its key
        // on first use.
        Services = new PlatformServices
        {
            PackageId = PackageId,
            DataDirectory = options.DataDirectory,
            ConfigDirectory = options.ConfigDirectory,
            IsDebugMenu = options.IsDebugMenu,
            LaunchLink = options.Link,
            Device = Device,
            StatusBar = statusBar,
            RemoteAssets = new LocalRemoteAssets(context),
            OnlineServices = new LocalOnlineServices(context),
            PhotoGallery = new LocalPhotoGallery(context),
            KeyStore = new LocalKeyStore(context),
            Preferences = new LocalPreferences(context),
            RemoteConfig = RemoteConfig,
            CrashReporter = CrashReporter,
            DeveloperConsole = new LocalDeveloperConsole(context, CrashReporter),
            Analytics = Analytics,
            Attribution = Attribution,
            InAppMessages = InAppMessages,
            Games = new LocalGames(),
            AdMediation = Ads,
            HeaderBidding = new LocalHeaderBidding(context),
            AdOptimizer = new LocalAdOptimizer(context),
            PurchaseStore = new LocalPurchaseStore(context),
            Consent = Consent,
            HelpDesk = HelpDesk,
            Mail = Mail,
            Notifications = Notifications,
            Http = Http,
            SocialLogin = new LocalSocialLogin(context),
            AppleSignIn = new LocalAppleSignIn(context),
            RewardsStore = new LocalRewardsStoreLibrary(context),
        };
        // Must follow the construction of the last service, because services ask for their
        // sections while they are being built. A new service belongs above this line.
        Settings.CloseSections();
    }

    /// <summary>What the framework is launched with.</summary>
    public PlatformServices Services { get; }

    public ServiceSettings Settings { get; }

    public LocalDevice Device { get; }

    public LocalRemoteConfig RemoteConfig { get; }

    public LocalCrashReporter CrashReporter { get; }

    public LocalAnalytics Analytics { get; }

    public LocalAttribution Attribution { get; }

    public LocalInAppMessages InAppMessages { get; }

    public LocalAdMediation Ads { get; }

    public LocalConsent Consent { get; }

    public LocalHelpDesk HelpDesk { get; }

    public LocalMail Mail { get; }

    public LocalNotifications Notifications { get; }

    public LocalHttp Http { get; }
}
