using System.Globalization;

namespace QS;

/// <summary>Roughly where an IP address is: country and region code ("US-OR") and coordinates in degrees.</summary>
public readonly record struct IPLocationData(string isoCode, double latitude, double longitude)
{
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"IPLocationData: {isoCode}, {latitude}, {longitude}");
}
