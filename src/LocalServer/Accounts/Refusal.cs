using System.Net;

namespace Derevezir.LocalServer;

internal enum ErrorCode
{
    /// <summary>Also the code of a malformed request, for which the API has none of its own.</summary>
    AccountConflict,
    InvalidSessionToken,
    BadAuthorizationHeader,
    SessionExpired,
    AccountNotFound,
    InvalidSocialToken,
    MultipleDeviceLogin,
    InvalidQraIdOrToken,
    RedisLockFailure,
}

/// <summary>Thrown to end a request with a 4xx and the API's error body.</summary>
internal sealed class Refusal(ErrorCode code, string details, HttpStatusCode? status = null) : Exception(details)
{
    public static Refusal Malformed(string details, HttpStatusCode status = HttpStatusCode.BadRequest) =>
        new(ErrorCode.AccountConflict, details, status);

    public ServerResponse ToResponse() => ServerResponse.Json(new Problem(code.ToString(), Message), status ?? code switch
    {
        ErrorCode.AccountConflict or ErrorCode.MultipleDeviceLogin => HttpStatusCode.Conflict,
        ErrorCode.AccountNotFound => HttpStatusCode.NotFound,
        ErrorCode.RedisLockFailure => HttpStatusCode.Locked,
        _ => HttpStatusCode.Unauthorized,
    });

    internal sealed record Problem(string Code, string Details);
}
