/*
 * Collects facts about the app, device, player and diagnostics and shapes them into the nested
 * dictionary that the help desk takes. GetCustomIssues gathers the entries, and
 * GetCustomIssueDictionary turns each into a field name, type and value with the help of the two
 * switch methods. The values are gathered anew on each call, which also flushes the support logs,
 * so the game's own diagnostics must already be in CustomerSupport's state.
 */
using System.Diagnostics;
using System.Globalization;

namespace QS;

/// <summary>Builds the custom fields that every help-desk screen is opened with.</summary>
public static class HelpshiftCustomIssueEntry
{
    public const string NotApplicableValueString = "n/a";
    public const string UnknownValueString = "unknown";
    public const string NoneValueString = "none";

    private const string Unreachable = "Unreachable line of code.";
    private const int MaxSingleLineLength = 255;

    /// <summary>
    /// Under cifs, the app version becomes the key version2 with type singleline and a value such
    /// as 1.2.0. ToDictionary throws on a repeated key, so an issue may be listed only once and no
    /// two may share a field name.
    /// </summary>
    public static Dictionary<string, object> GetCustomIssueDictionary() => new()
    {
        ["cifs"] = GetCustomIssues().ToDictionary(
            entry => GetIssueString(entry.issue),
            entry => new Dictionary<string, string> { ["type"] = GetTypeString(entry.type), ["value"] = entry.value }),
    };

    private static CustomIssueEntry[] GetCustomIssues()
    {
        var variant = QSM.Get.RemoteConfig.AbTestVariant.Get();
        // Taken once and shared by the four diagnostic fields below, so they come from the same
        // build and the logs are flushed a single time.
        var diagnostics = CustomerSupport.GetCompleteDiagnosticsDataBundle();
        return
        [
            new(CustomIssue.Game, CustomerSupport.GetAppName(), CustomIssueType.DropDown),
            new(CustomIssue.Version, DeviceUtil.AppVersion()),
            new(CustomIssue.OS, CustomerSupport.GetCleanedOSVersion()),
            new(CustomIssue.Device, CustomerSupport.GetDeviceModel()),
            new(CustomIssue.UserId, CustomerSupport.GetUserId()),
            new(CustomIssue.Subscription, CustomerSupport.GetSubscriptionId()),
            new(CustomIssue.Platform, DeviceUtil.platform.ToString()),
            new(CustomIssue.AdFreePurchased, CustomerSupport.GetAdFreePurchased()),
            new(CustomIssue.AbTestVariant, string.IsNullOrEmpty(variant) ? NoneValueString : variant),
            GetSunvestaCustomIssueEntry(CustomIssue.QraId, account => account.userId.ToString(CultureInfo.InvariantCulture)),
            GetSunvestaCustomIssueEntry(CustomIssue.SunvestaAuthType, account => account.GetAuthType().ToString()),
            GetSunvestaCustomIssueEntry(CustomIssue.SunvestaSupportCode, account => account.sunvestaSupportCode),
            new(CustomIssue.GeneralDiagnostic, diagnostics.General, CustomIssueType.MultiLineString),
            new(CustomIssue.AdsDiagnostic, diagnostics.Ads, CustomIssueType.MultiLineString),
            new(CustomIssue.LorvexDiagnostic, diagnostics.Lorvex, CustomIssueType.MultiLineString),
            new(CustomIssue.RemoteConfigDiagnostic, diagnostics.RemoteConfig, CustomIssueType.MultiLineString),
        ];
    }

    /// <summary>
    /// With the config off the value is n/a even when there is an account; with it on, a missing
    /// account gives unknown. The selector runs only when both are there.
    /// </summary>
    private static CustomIssueEntry GetSunvestaCustomIssueEntry(CustomIssue issue, Func<UserAccount, string> selector)
    {
        var account = QSM.Get.GameServer.GetUserAccount();
        var isEnabled = QSM.Get.RemoteConfig.IsLorvexConfigEnabled();
        return NewSingleLineStringIssue(issue, isEnabled ? account.Map(selector).UnwrapOr(UnknownValueString) : NotApplicableValueString);
    }

    /// <summary>
    /// The length is only reported: 255 characters pass silently, 256 log a warning, and the value
    /// goes on uncut either way.
    /// </summary>
    private static CustomIssueEntry NewSingleLineStringIssue(CustomIssue issue, string value)
    {
        if (value.Length > MaxSingleLineLength)
        {
            Log.Warning($"Helpshift: Creating a Single Line custom issue [{issue}] with more than 255 characters.");
        }

        return new CustomIssueEntry(issue, value);
    }

    /// <summary>
    /// The names can't be derived from the enum, as version2 and os2 show. A new CustomIssue needs
    /// an arm here, or building the fields throws as soon as GetCustomIssues lists it.
    /// </summary>
    private static string GetIssueString(CustomIssue issue) => issue switch
    {
        CustomIssue.Game => "game",
        CustomIssue.IssueDate => "issue_date",
        CustomIssue.Version => "version2",
        CustomIssue.OS => "os2",
        CustomIssue.Device => "device",
        CustomIssue.UserId => "user_id",
        CustomIssue.Subscription => "subscriptions",
        CustomIssue.Platform => "platform",
        CustomIssue.AdFreePurchased => "ad_free_purchased",
        CustomIssue.AbTestVariant => "ab_test_variant",
        CustomIssue.QraId => "qra_id",
        CustomIssue.SunvestaSupportCode => "sunvesta_support_code",
        CustomIssue.SunvestaAuthType => "sunvesta_auth_type",
        CustomIssue.AdsDiagnostic => "ads_diagnostic",
        CustomIssue.RemoteConfigDiagnostic => "remote_config_diagnostic",
        CustomIssue.LorvexDiagnostic => "lorvex_diagnostic",
        CustomIssue.GeneralDiagnostic => "general_diagnostic",
        _ => throw new UnreachableException(Unreachable),
    };

    /// <summary>
    /// GetCustomIssues uses the single-line, multi-line and drop-down types. A new type needs an
    /// arm here before an entry can use it.
    /// </summary>
    private static string GetTypeString(CustomIssueType type) => type switch
    {
        CustomIssueType.SingleLineString => "singleline",
        CustomIssueType.MultiLineString => "multiline",
        CustomIssueType.Number => "number",
        CustomIssueType.DropDown => "dropdown",
        CustomIssueType.EpochTimeMs => "date",
        CustomIssueType.Boolean => "boolean",
        _ => throw new UnreachableException(Unreachable),
    };

    /// <summary>
    /// Leaving out the type makes a single-line field, so a text with line breaks must name
    /// MultiLineString.
    /// </summary>
    private readonly record struct CustomIssueEntry(
        CustomIssue issue, string value, CustomIssueType type = CustomIssueType.SingleLineString);
}
