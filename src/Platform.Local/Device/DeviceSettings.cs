namespace Derevezir.Platform.Local;

/// <summary>The "device" section of the service settings.</summary>
public sealed class DeviceSettings
{
    /// <summary>Overrides the system's theme.</summary>
    public bool? DarkMode { get; set; }

    public int ApiLevel { get; set; } = 33;

    public float FontScale { get; set; } = 1;

    public CallBehaviour AdvertisingId { get; } = new();

    public ExternalLinks Links { get; set; } = new();
}
