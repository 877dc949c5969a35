namespace Derevezir.Platform.Local;

/// <summary>The "ads" section of the service settings.</summary>
internal sealed class AdSettings
{
    /// <summary>A service that fails to start never says that it is ready, and loads nothing.</summary>
    public CallBehaviour Initialize { get; } = new();

    public Format Banner { get; } = new() { Revenue = 0.0004 };

    public FullScreenFormat Interstitial { get; } = new() { Revenue = 0.012 };

    public FullScreenFormat Rewarded { get; } = new() { Revenue = 0.025 };

    /// <summary>Dollars for each ad of a unit, in place of its format's.</summary>
    public Dictionary<string, double> RevenueByUnit { get; set; } = [];

    /// <summary>0 keeps the first banner for the whole launch.</summary>
    public float BannerRefreshSeconds { get; set; }

    public float VideoSeconds { get; set; } = 3;

    /// <summary>For runs that nobody watches: a full-screen ad raises all its events at once, and shows nothing.</summary>
    public bool Unattended { get; set; }

    public string CountryCode { get; set; } = "US";

    public bool InGdprRegion { get; set; }

    internal class Format
    {
        /// <summary>Its delay is the ad's latency; failing is having no fill.</summary>
        public CallBehaviour Load { get; } = new() { Error = "No fill" };

        public double Revenue { get; set; }
    }

    internal sealed class FullScreenFormat : Format
    {
        public CallBehaviour Display { get; } = new();
    }
}
