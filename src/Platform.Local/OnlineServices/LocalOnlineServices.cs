namespace Derevezir.Platform.Local;

/// <summary>Has nothing to start, but can be made slow or failing through the section "onlineServices".</summary>
public sealed class LocalOnlineServices(LocalServiceContext context) : IOnlineServices
{
    private readonly Settings _settings = context.Settings.Section<Settings>("onlineServices");

    public Task Initialize(string environment) => context.Answer(_settings.Initialize);

    private sealed class Settings
    {
        public CallBehaviour Initialize { get; set; } = new();
    }
}
