using System.Runtime.InteropServices;

namespace Derevezir.Platform.Local;

/// <summary>The desktop, presenting itself as a phone.</summary>
public sealed class LocalDevice(LocalServiceContext context, INativeStatusBarManager statusBar) : IDevice
{
    private readonly DeviceSettings _settings = context.Settings.Section<DeviceSettings>("device");
    private readonly IDesktopShell? _shell = context.Options.Shell;

    public event Action<string>? LinkOpened;

    public event Action? LowMemory;

    public event Action? StorageRefused
    {
        add => context.StorageRefused += value;
        remove => context.StorageRefused -= value;
    }

    public string AppVersion { get; } = typeof(LocalDevice).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public string OperatingSystem => $"Android API-{ApiLevel} ({RuntimeInformation.OSDescription})";

    public int ApiLevel => _settings.ApiLevel;

    public bool IsDarkMode => _settings.DarkMode ?? _shell?.IsDarkMode ?? false;

    public float FontScale => _settings.FontScale;

    // A phone held sideways lays its bar over the game. A window is usually wide, so here the bar always makes room for itself.
    public Rect SafeArea =>
        Screen.Rect with { Height = Screen.Height - (statusBar.IsShowing() ? statusBar.GetHeightBelowSafeArea() : 0) };

    public ExternalLinks Links => _settings.Links;

    // What the app last asked for, which is all there is to see of it in a headless run.
    public string? LastOpenedUrl { get; private set; }

    public string? ClipboardText { get; private set; }

    public int TimesBackgrounded { get; private set; }

    public bool WasProcessEnded { get; private set; }

    /// <summary>Hands the running app a deep link, as a second launch does.</summary>
    public void ReceiveLink(string link) => LinkOpened?.Invoke(link);

    /// <summary>Warns the app as a phone does. A desktop never does so by itself.</summary>
    public void WarnOfLowMemory() => LowMemory?.Invoke();

    public void OpenUrl(string url)
    {
        LastOpenedUrl = url;
        _shell?.OpenUrl(url);
    }

    public void SetClipboardText(string text)
    {
        ClipboardText = text;
        _shell?.SetClipboardText(text);
    }

    public void MoveToBackground()
    {
        TimesBackgrounded++;
        _shell?.Minimize();
    }

    public void EndProcess()
    {
        WasProcessEnded = true;
        _shell?.EndProcess();
    }

    /// <summary>All zeros, as from a phone whose owner has refused tracking.</summary>
    public async Task<AdvertisingId> RequestAdvertisingId() => await context.TryAnswer(_settings.AdvertisingId)
        ? new AdvertisingId(Guid.Empty.ToString(), IsTrackingEnabled: false)
        : new AdvertisingId("", IsTrackingEnabled: false, _settings.AdvertisingId.Error);
}
