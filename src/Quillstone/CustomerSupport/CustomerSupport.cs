/*
 * Opens the help desk's screens for the player and supplies them with custom fields built from the
 * current diagnostics. Init comes first: it installs the help desk, attaches the listener that
 * feeds State, records version changes and ties log flushing to pause and quit. An opening method
 * stores the game's bundle in State before the fields, or the support mail on systems too old for
 * the chat, are built. Unread counts and session changes come back through the listener and reach
 * views as the static events.
 */
using QS.StaticConfig;

namespace QS;

/// <summary>The front to the help desk: its screens, its unread count, and the logs that go to an agent with a request.</summary>
public static partial class CustomerSupport
{
    private const int LastApiLevelWithoutHelpDesk = 24;
    private static readonly TaggedLog Log = new("CustomerSupport");

    public static event Action<long>? OnUnreadMessageCountUpdated
    {
        add => State.UnreadMessageCountUpdated += value;

        // Views let go of the event while the app is being torn down.
        remove => QSM.Current?.Support.UnreadMessageCountUpdated -= value;
    }

    /// <summary>Raised once the player has left the help desk's screens.</summary>
    public static event Action? OnSessionEnded
    {
        add => State.SessionEnded += value;
        remove => QSM.Current?.Support.SessionEnded -= value;
    }

    public static long UnreadMessageCount => State.UnreadMessageCount;

    /// <summary>The help desk's screens cover the whole app while the player reads or writes there.</summary>
    public static bool IsShowing => State.IsSessionOpen;

    /// <summary>
    /// Looked up anew on each use, so this static class keeps no support data of its own.
    /// </summary>
    private static SupportState State => QSM.Get.Support;

    private static IHelpDesk HelpDesk => QSM.Get.Platform.HelpDesk;

    public static void Init(AppConfig appConfig)
    {
        SetFirebaseInstallationID().Forget();
        HelpDesk.Install(appConfig.HelpshiftAppId ?? "", appConfig.HelpshiftDomain ?? "");
        // Set before the count is requested, because the answer arrives as an event through this
        // listener.
        HelpDesk.SetEventListener(new HelpshiftEventListener(State, QSM.Get.Threading));
        RequestHelpshiftNotificationCountFromServer();
        Log.Info("Customer Support Manager Initialized");
        UpdateGameVersion();
        State.BannerLogs.Threshold = QSM.Get.RemoteConfig.CustomerSupportBannerAdLogBufferSize.Get();
        // Entries still queued in memory would be lost if the process ended, so both moments flush
        // them. Another call of Init would attach these handlers a second time.
        QSM.On.ApplicationPaused += FlushLogs;
        QSM.On.ApplicationQuit += FlushLogs;
    }

    public static void BeginCustomerSupportChat(DiagnosticsDataBundle bundle) => OpenOrSendEmail(bundle, ShowChat);

    public static void OpenFAQ(DiagnosticsDataBundle bundle) => OpenOrSendEmail(bundle, ShowFaq);

    public static void ShowFAQSection(string sectionId, DiagnosticsDataBundle bundle)
    {
        // Must be stored before the custom fields are built on the next line, since their
        // diagnostics are made from State.
        State.AppSideDiagnostics = bundle;
        HelpDesk.ShowFaqSection(sectionId, HelpshiftCustomIssueEntry.GetCustomIssueDictionary());
        CrashlyticsCustomKeyManager.LastHelpShiftSupportAction($"ShowFaqSection_{sectionId}");
    }

    public static void ShowSingleFAQ(string faqId, DiagnosticsDataBundle bundle)
    {
        State.AppSideDiagnostics = bundle;
        HelpDesk.ShowSingleFaq(faqId, HelpshiftCustomIssueEntry.GetCustomIssueDictionary());
        CrashlyticsCustomKeyManager.LastHelpShiftSupportAction($"ShowSingleFaq_{faqId}");
    }

    public static void Close() => HelpDesk.CloseSession();

    /// <summary>The answer comes later, through <see cref="OnUnreadMessageCountUpdated"/>.</summary>
    public static void RequestHelpshiftNotificationCountFromServer() => HelpDesk.RequestUnreadMessageCount();

    public static bool HasUnreadMessages() => UnreadMessageCount > 0;

    public static void SetAppName(string appName) => State.AppName = appName;

    public static string GetAppName() => State.AppName;

    public static void SetSubscriptionId(string subscriptionId) => State.SubscriptionId = subscriptionId;

    public static string GetSubscriptionId() => State.SubscriptionId;

    public static string GetFirebaseInstallationID() => State.FirebaseInstallationId;

    public static string GetUserId() => QSM.Get.SaveData.GetMaxUserId();

    /// <summary>
    /// Keeps what stands before the first bracket: "14 (API 34)" gives "14", and a text without a
    /// bracket is only trimmed. The result is compared with the saved version, so a change to this
    /// cleaning can look like a new system version.
    /// </summary>
    public static string GetCleanedOSVersion() => DeviceUtil.OperatingSystemVersion().Split('(')[0].Trim();

    /// <summary>
    /// Level 24 still gets the mail; 25 is the first to get the screens.
    /// </summary>
    public static bool MeetsHelpshiftXVersionRequirements() => DeviceInfo.GetAndroidSDKVersion() > LastApiLevelWithoutHelpDesk;

    internal static string GetDeviceModel() => QSM.Get.Platform.Device.Model;

    internal static string GetAdFreePurchased() => QSM.Get.SaveData.AdsEnabled() ? "no" : "yes";

    /// <summary>
    /// Init does not wait for this, so until it succeeds State keeps the id it had, and a failure
    /// is only logged. The request stays in a variable so that the log line can tell how it ended.
    /// </summary>
    private static async Task SetFirebaseInstallationID()
    {
        var request = QSM.Get.Platform.Analytics.GetInstallationId();
        try
        {
            State.FirebaseInstallationId = await request;
        }
        catch (Exception)
        {
            Log.Info($"Completed: {request.IsCompleted} Faulted: {request.IsFaulted}");
        }
    }

    private static void OpenOrSendEmail(DiagnosticsDataBundle bundle, Action open)
    {
        // Stored before the branch, because both the screens and the mail build their diagnostics
        // from State.
        State.AppSideDiagnostics = bundle;
        if (MeetsHelpshiftXVersionRequirements())
        {
            open();
        }
        else
        {
            SendHelpEmail();
        }
    }

    private static void ShowChat()
    {
        CrashlyticsCustomKeyManager.LastHelpShiftSupportAction("ShowChat");
        HelpDesk.ShowConversation(HelpshiftCustomIssueEntry.GetCustomIssueDictionary());
    }

    private static void ShowFaq()
    {
        HelpDesk.ShowFaqs(HelpshiftCustomIssueEntry.GetCustomIssueDictionary());
        CrashlyticsCustomKeyManager.LastHelpShiftSupportAction("ShowFaq");
    }

    private static void SendHelpEmail()
    {
        // The head goes into both body and attachment. The body ends at "Question: " for the
        // player to write on, while the four diagnostic texts go only into the attachment.
        var head = $"Product: {State.AppName}\nVersion: {DeviceUtil.AppVersion()}\nDevice model: {GetDeviceModel()}";
        var texts = SupportDiagnostics.Build(State);
        var attachment = string.Join(
            "\n\n", $"{head}\nAdFreePurchased: {GetAdFreePurchased()}", texts.General, texts.Ads, texts.RemoteConfig, texts.Lorvex);
        Email.SendEmail(QSM.Get.Platform.Device.Links.SupportAddress, "Support Request", $"{head}\nQuestion: ", attachment);
    }

    /// <summary>The four texts that describe the app to an agent: either the game's share of each, or the whole.</summary>
    public sealed record DiagnosticsDataBundle(string General, string Ads, string RemoteConfig, string Lorvex);
}
