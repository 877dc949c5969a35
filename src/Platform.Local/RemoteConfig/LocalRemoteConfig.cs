using Newtonsoft.Json;

namespace Derevezir.Platform.Local;

/// <summary>A remote-config service whose server is the JSON object that it was given at launch.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    private readonly LocalServiceContext _context;
    private readonly Settings _settings;
    private readonly StateFile<State> _state;
    private readonly Dictionary<string, ServedValue> _served = [];

    public LocalRemoteConfig(LocalServiceContext context)
    {
        _context = context;
        _settings = context.Settings.Section<Settings>("remoteConfig");
        _state = context.StateFile<State>("remote-config");
        Serve(context.Options.RemoteConfigJson);
    }

    /// <summary>Adds to or changes what the next fetch downloads; null takes a key away.</summary>
    public void Serve(string json)
    {
        try
        {
            foreach (var member in JsonText.ParseObject(json).Properties())
            {
                _served[member.Name] = new ServedValue(member);
            }
        }
        catch (JsonException e)
        {
            throw new LaunchException("Bad remote configuration", e);
        }
    }

    public async Task Fetch()
    {
        await _context.Answer(_settings.Fetch);
        var fetched = new Dictionary<string, string>();
        foreach (var (key, value) in _served)
        {
            if (value.TextAt(Clock.Now) is { } text)
            {
                fetched[key] = text;
            }
        }

        _state.Update(state => state.Fetched = fetched);
    }

    public async Task Activate()
    {
        // Taken before the wait, so that a fetch that ends meanwhile counts for the next launch.
        var fetched = _state.Value.Fetched;
        await _context.Answer(_settings.Activate);
        _state.Update(state => state.Activated = fetched);
    }

    public string? GetValue(string key) => _state.Value.Activated.GetValueOrDefault(key);

    private sealed class Settings
    {
        public CallBehaviour Fetch { get; } = new();

        public CallBehaviour Activate { get; } = new();
    }

    private sealed class State
    {
        public Dictionary<string, string> Fetched { get; set; } = [];

        public Dictionary<string, string> Activated { get; set; } = [];
    }
}
