namespace QS;

/// <summary>Where the game server is.</summary>
public static class ServerUrl
{
    /// <summary>Without a trailing slash. Empty stands for the server inside this process.</summary>
    public static string Base(RemoteConfig remoteConfig) => remoteConfig.GameServerBaseUrlProd.Get();
}
