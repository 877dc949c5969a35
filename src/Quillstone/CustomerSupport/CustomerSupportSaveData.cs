/*
 * Wraps one persisted model that holds the last launched versions and the bounded histories for
 * support. Changes go through UpdateInPlace on that model. Versions and single ad entries are put
 * in front by Prepend, while batches of banner and earn-event entries are added at the end by
 * Append, so the two kinds of list run in opposite directions. Setting a current version and
 * adding it to its history are separate calls, and the caller makes both.
 */
using static QS.PersistedUtil;

namespace QS;

/// <summary>Keeps the recent versions, ads and earn events on disk, each list bounded.</summary>
public sealed class CustomerSupportSaveData
{
    private const int GameVersionListSize = 5;
    private const int OSVersionListSize = 5;
    private const int PersistingBannerLogSize = 20;
    private const int PersistingInterstitialLogSize = 20;
    private const int PersistingRewardedLogSize = 20;
    private const int PersistingEarnEventResultsSize = 20;

    private readonly PersistedModel<CustomerSupportSaveDataModel> _model =
        new("customerSupportSaveData", () => new(), PersistenceProviderType.FileSystem, SaveStrategy.Automatic);

    public string GetCurrentAppVersion() => _model.Model.LastGameVersionLaunched;

    public string GetCurrentOsVersion() => _model.Model.LastOSVersionLaunched;

    /// <summary>
    /// Like the other history getters, hands out the model's list without copying it, so don't add
    /// to a history while looping over it.
    /// </summary>
    public IReadOnlyList<string> GetAppVersionHistory() => _model.Model.AppVersionHistory;

    public IReadOnlyList<string> GetOsVersionHistory() => _model.Model.OsVersionHistory;

    public IReadOnlyList<string> GetBannerAdHistory() => _model.Model.PersistingBannerLogs;

    public IReadOnlyList<string> GetInterstitialAdHistory() => _model.Model.PersistingInterstitialLogs;

    public IReadOnlyList<string> GetRewardedAdHistory() => _model.Model.PersistingRewardedLogs;

    public IReadOnlyList<string> GetEarnEventResults() => _model.Model.PersistingEarnEventResults;

    public void SetCurrentAppVersion(string version) => _model.UpdateInPlace(model => model.LastGameVersionLaunched = version);

    public void SetCurrentOsVersion(string version) => _model.UpdateInPlace(model => model.LastOSVersionLaunched = version);

    public void AddAppVersion(string version) =>
        _model.UpdateInPlace(model => Prepend(model.AppVersionHistory, Stamped(version), GameVersionListSize));

    public void AddOsVersion(string version) =>
        _model.UpdateInPlace(model => Prepend(model.OsVersionHistory, Stamped(version), OSVersionListSize));

    public void AddPersistingBannerLogs(IEnumerable<string> entries) =>
        _model.UpdateInPlace(model => Append(model.PersistingBannerLogs, entries, PersistingBannerLogSize));

    public void AddPersistingInterstitialLog(string entry) =>
        _model.UpdateInPlace(model => Prepend(model.PersistingInterstitialLogs, entry, PersistingInterstitialLogSize));

    public void AddPersistingRewardedLog(string entry) =>
        _model.UpdateInPlace(model => Prepend(model.PersistingRewardedLogs, entry, PersistingRewardedLogSize));

    public void AddPersistingEarnEventResults(IEnumerable<string> entries) =>
        _model.UpdateInPlace(model => Append(model.PersistingEarnEventResults, entries, PersistingEarnEventResultsSize));

    private static string Stamped(string version) => $"{version} {SupportDiagnostics.TimeStamp}";

    /// <summary>
    /// Drops at most one entry, which is enough because each call adds just one: with limit 5, a
    /// sixth entry lands at index 0 and the oldest, now at index 5, goes. A saved list already
    /// longer than a lowered limit would not shrink to it.
    /// </summary>
    private static void Prepend(List<string> list, string entry, int limit)
    {
        list.Insert(0, entry);
        if (list.Count > limit)
        {
            list.RemoveAt(limit);
        }
    }

    /// <summary>
    /// With limit 20, 18 saved entries and 5 new ones make 23, so the 3 at the front go. Math.Max
    /// gives zero for a shorter list, as RemoveRange throws on a negative count. Entries must come
    /// oldest first, or the wrong ones are dropped.
    /// </summary>
    private static void Append(List<string> list, IEnumerable<string> entries, int limit)
    {
        list.AddRange(entries);
        list.RemoveRange(0, Math.Max(0, list.Count - limit));
    }
}
