namespace QS;

/// <summary>Builds one analytics event and sends it. A bad parameter is logged and left out, never thrown.</summary>
public sealed class EventBuilder(string name)
{
    private readonly AnalyticsEventData _data = new(name);

    public EventBuilder P(string key, string? value) => AddParam(key, value);

    public EventBuilder P(string key, double value) => AddParam(key, value);

    public EventBuilder P(string key, long value) => AddParam(key, value);

    public EventBuilder P(string key, bool value) => AddParam(key, value);

    /// <summary>Each entry becomes a parameter of its own; <paramref name="key"/> only names the bundle in the table.</summary>
    public EventBuilder P(string key, IReadOnlyDictionary<string, string> values)
    {
        foreach (var (entryKey, value) in values)
        {
            AddParam(entryKey, value);
        }

        return this;
    }

    public EventBuilder AllowLoggingToAppsFlyer()
    {
        _data.SendToAppsFlyer = true;
        return this;
    }

    public void Send() => QSM.Get.Analytics.SendEvent(_data);

    public AnalyticsEventData GetData() => _data.Copy();

    public override string ToString() => $"{_data.Name}: {_data.ParamsText}";

    private EventBuilder AddParam(string key, object? value)
    {
        if (value is null)
        {
            Log.Error($"Tried to set a parameter with a null value for key: {key}");
        }
        else if (!_data.Params.TryAdd(key, value))
        {
            Log.Error($"Tried to set parameter {key} twice on event {_data.Name}");
        }

        return this;
    }
}
