namespace QS;

/// <summary>Decides from a run of failed requests whether a server counts as connected.</summary>
public sealed class ConnectionStatus(int consecutiveErrorsUntilDisconnected)
{
    private readonly int _consecutiveErrorsUntilDisconnected = consecutiveErrorsUntilDisconnected;
    private int _consecutiveErrorCount;

    // Listeners assume "disconnected" until the first success, although no error has been counted yet.
    private bool _cachedIsConnected;

    public event Action<bool>? OnConnectionStatusChanged;

    public bool IsConnected() => _consecutiveErrorCount < _consecutiveErrorsUntilDisconnected;

    public void NotifyError()
    {
        _consecutiveErrorCount++;
        CheckForConnectionStatusChange();
    }

    public void NotifySuccess()
    {
        _consecutiveErrorCount = 0;
        CheckForConnectionStatusChange();
    }

    private void CheckForConnectionStatusChange()
    {
        if (IsConnected() != _cachedIsConnected)
        {
            _cachedIsConnected = IsConnected();
            OnConnectionStatusChanged?.Invoke(_cachedIsConnected);
        }
    }
}
