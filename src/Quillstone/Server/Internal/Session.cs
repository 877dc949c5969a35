using QS.Server.Generated;

namespace QS;

/// <summary>A session with the game server, and the time at which to stop using it.</summary>
internal sealed class Session(SessionResult sessionResult)
{
    private const double MaxLifespanSeconds = int.MaxValue;

    private static readonly TimeSpan Margin = TimeSpan.FromMinutes(5);

    public string SessionToken => sessionResult.sessionToken;

    /// <summary>The login token of the rewards store.</summary>
    public string SunvestaUserJwt => sessionResult.sunvestaInfo.loginJwt;

    public string SunvestaSupportCode => sessionResult.sunvestaInfo.supportCode;

    /// <summary>Counted from receipt, because the device's clock need not agree with the server's.</summary>
    public DateTimeOffset ExpirationDate { get; } = Clock.UtcNow + UsefulLife(sessionResult.sessionToken);

    public bool IsExpired => Clock.UtcNow > ExpirationDate;

    public override string ToString() => $"Session until {ExpirationDate:O}";

    private static TimeSpan UsefulLife(string token)
    {
        if (!JwtUtil.ReadClaims(token).Is(out var claims) || !claims.exp.Is(out var expires) || !claims.iat.Is(out var issued))
        {
            Log.Error("Failed to parse JWT claims");
            return Margin;
        }

        var lifespan = TimeSpan.FromSeconds(Math.Clamp((double)expires - issued, -MaxLifespanSeconds, MaxLifespanSeconds));
        if (lifespan < Margin)
        {
            Log.Warning($"Token lifespan is suspiciously short: {lifespan}");
        }

        return lifespan - Margin > Margin ? lifespan - Margin : Margin;
    }
}
