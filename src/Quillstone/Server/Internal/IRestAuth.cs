using System.Globalization;

namespace QS;

/// <summary>The credentials of a request.</summary>
internal interface IRestAuth
{
    string AuthorizationHeaderValue();
}

/// <summary>The account's own credentials, which buy a session.</summary>
internal readonly struct BasicAuth(UserAccount account) : IRestAuth
{
    public int QraId { get; } = account.userId;

    public string DeviceToken { get; } = account.deviceToken;

    public string AuthorizationHeaderValue() =>
        "Basic " + StringUtil.Base64Encode(string.Create(CultureInfo.InvariantCulture, $"{QraId}:{DeviceToken}"));
}

/// <summary>A session's token, which every other call needs.</summary>
internal readonly struct BearerAuth(Session session) : IRestAuth
{
    public string SessionToken { get; } = session.SessionToken;

    public string AuthorizationHeaderValue() => "Bearer " + SessionToken;
}
