using Newtonsoft.Json;

namespace QS;

/// <summary>The rewards store's login token, with what it says about itself. It is a credential: never log it.</summary>
internal readonly record struct JWTData(string jwt, JwtUtil.JwtClaims Claims)
{
    private const long MarginSeconds = 300;

    [JsonIgnore]
    public bool IsValid =>
        !string.IsNullOrEmpty(jwt)
        && Claims.exp.Is(out var expires)
        && new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds() + MarginSeconds < expires;

    public override string ToString() => Claims.ToString();
}
