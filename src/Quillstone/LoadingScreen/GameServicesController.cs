namespace QS;

/// <summary>Starts the online services, on which purchases depend. It reports to the engine's log, as the services belong to it.</summary>
public sealed class GameServicesController(IOnlineServices services)
{
    private const string Environment = "production";

    /// <summary>Raised at most once; never, in a launch in which the services fail to start.</summary>
    public event Action? OnInitialized;

    public void Init() => InitAsync().Forget();

    private async Task InitAsync()
    {
        try
        {
            await services.Initialize(Environment);
        }
        catch (Exception e)
        {
            EngineLog.Write($"The online services did not start: {e.Message}", EngineLogType.Error, e.StackTrace ?? "");
            return;
        }

        EngineLog.Info($"The online services started in the {Environment} environment.");
        OnInitialized?.Invoke();
    }
}
