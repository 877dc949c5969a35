namespace QS;

/// <summary>Starts the online services, on which purchases depend.</summary>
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
        catch (ServiceException e)
        {
            Console.Error.WriteLine($"The online services did not start: {e.Message}");
            return;
        }

        OnInitialized?.Invoke();
    }
}
