namespace QS;

/// <summary>Asks the device for its night mode.</summary>
public static class DarkModeManager
{
    /// <summary>None when the device cannot tell.</summary>
    public static Option<bool> IsDarkModeSet(IDevice device) => Option.Try(() => device.IsDarkMode);
}
