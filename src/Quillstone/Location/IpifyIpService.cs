namespace QS;

/// <summary>The web service that answers with the caller's public address.</summary>
public static class IpifyIpService
{
    public static Task<Result<string>> GetDeviceIp(RemoteConfig remoteConfig) => GetBody(remoteConfig.IpifyIpQueryUrl.Get());

    internal static async Task<Result<string>> GetBody(string url) =>
        (await Fetch.Get(url)).AndThen(response =>
            response.IsSuccess ? Result.Ok(response.body) : Result.Error<string>($"Failed to get IP: {response.body}"));
}
