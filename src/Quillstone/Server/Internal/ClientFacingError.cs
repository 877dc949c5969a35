/*
 * Gives the server's refusals a typed code and optional details; the codes are read from JSON by
 * member name, so renaming a member changes which text it matches.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace QS;

[JsonConverter(typeof(StringEnumConverter))]
internal enum ClientFacingErrorCode
{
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

/// <summary>The body of a 4xx answer.</summary>
internal readonly record struct ClientFacingError(ClientFacingErrorCode code, Option<string> details)
{
    public override string ToString() => $"Client Facing Error: {code} | {details}";
}
