/*
 * Opens the help desk's FAQ, sections, articles and chat for the game, each time with diagnostics
 * built for that call. The public openers either call CustomerSupport directly or pick an id and
 * go through ShowSection or ShowArticle, and they all pass on the result of
 * GetDiagnosticsDataBundle. That method also sets the subscription id and the app name on
 * CustomerSupport, so building a bundle changes state there as well as returning data.
 */
using static System.FormattableString;

namespace Derevezir.Game;

/// <summary>The game's doors to customer support. Each hands the help desk a fresh set of diagnostics.</summary>
public static class CustomerSupportUtil
{
    private const string LorvexHelpshiftSectionId = "75";
    private const string ScoringHelpshiftSectionId = "16";
    private const string HowToPlayHelpshiftFaqId = "5";
    private const string GreyedOutLorvexButtonHelpshiftFaqId = "549";
    private const string LorvexTiersHelpshiftFaqId = "551";
    private const string AppName = "Derevezir";
    private const string NothingToAdd = "-";

    public static void OpenFAQ() => CustomerSupport.OpenFAQ(GetDiagnosticsDataBundle());

    public static void BeginCustomerSupportChat() => CustomerSupport.BeginCustomerSupportChat(GetDiagnosticsDataBundle());

    public static void ShowLorvexFAQSection() => ShowSection(LorvexHelpshiftSectionId);

    public static void ShowScoringFAQSection() => ShowSection(ScoringHelpshiftSectionId);

    public static void ShowDerevezirHowToPlayFAQ() => ShowArticle(HowToPlayHelpshiftFaqId);

    public static void ShowGreyedOutLorvexButtonFAQ() => ShowArticle(GreyedOutLorvexButtonHelpshiftFaqId);

    public static void ShowLorvexTiersFAQ() => ShowArticle(LorvexTiersHelpshiftFaqId);

    public static CustomerSupport.DiagnosticsDataBundle GetDiagnosticsDataBundle()
    {
        // Callers build the bundle as an argument, so both values set here are in place before the
        // support screen is asked to open.
        CustomerSupport.SetSubscriptionId(App.Get.Purchases.DerevezirAdFreeSubscription.GetSubscriptionTypeString());
        CustomerSupport.SetAppName(AppName);
        return new(
            GetAppSideGeneralDiagnosticData(),
            GetAppSideAdsDiagnosticData(),
            GetAppSideRemoteConfigDiagnosticData(),
            GetAppSideLorvexDiagnosticData());
    }

    public static string GetAppSideGeneralDiagnosticData() => NothingToAdd;

    public static string GetAppSideAdsDiagnosticData() => NothingToAdd;

    public static string GetAppSideRemoteConfigDiagnosticData() => App.Get.RemoteConfigClient.GetRemoteConfigEntriesString();

    public static string GetAppSideLorvexDiagnosticData()
    {
        var app = App.Get;
        // With a threshold of 5 games and 3 played this gives 2; the difference is not clamped, so
        // 7 played gives -2. Invariant keeps the device's culture out of the number's format.
        var remaining = QSM.Get.Sunvesta.IsEnabled()
            ? Invariant($"{app.RemoteConfigClient.LorvexNumGamesUntilUnlocked.Get() - app.Metrics.GetGamesPlayedWithLorvex()}")
            : "n/a";
        return $"lorvex_feature_locked: {!app.Metrics.IsLorvexUnlocked()}\nnumber of games until lorvex unlocked: {remaining}";
    }

    private static void ShowSection(string id) => CustomerSupport.ShowFAQSection(id, GetDiagnosticsDataBundle());

    private static void ShowArticle(string id) => CustomerSupport.ShowSingleFAQ(id, GetDiagnosticsDataBundle());
}
