namespace QS;

/// <summary>Tells roughly where the player is, from the public IP address alone.</summary>
public interface ILocationManager
{
    Task<Result<string>> GetIP();

    Task<Result<IPLocationData>> GetIPLocationData();
}
