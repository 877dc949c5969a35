namespace QS;

/// <summary>The saved histories for support. Banner and earn-event entries are oldest first, the others newest first.</summary>
public sealed class CustomerSupportSaveDataModel
{
    public string LastGameVersionLaunched { get; set; } = "";

    public string LastOSVersionLaunched { get; set; } = "";

    public List<string> OsVersionHistory { get; } = [];

    public List<string> AppVersionHistory { get; } = [];

    public List<string> PersistingBannerLogs { get; } = [];

    public List<string> PersistingInterstitialLogs { get; } = [];

    public List<string> PersistingRewardedLogs { get; } = [];

    public List<string> PersistingEarnEventResults { get; } = [];
}
