namespace QS;

/// <summary>The device's account on the game server. The token and the sessions are credentials: never log them.</summary>
public readonly record struct UserAccount(
    int userId,
    string deviceToken,
    string sunvestaSupportCode,
    Option<string> appleSession = default,
    Option<string> facebookSession = default,
    Option<string> googleSession = default)
{
    public enum AuthType
    {
        Anonymous,
        Apple,
        Facebook,
        Google,
    }

    public AuthType GetAuthType() =>
        appleSession.IsSome() ? AuthType.Apple
        : googleSession.IsSome() ? AuthType.Google
        : facebookSession.IsSome() ? AuthType.Facebook
        : AuthType.Anonymous;

    public override string ToString() =>
        $"UserAccount\n    qraId: {userId} \n    sunvestaSupportCode: {sunvestaSupportCode}\n    support authType: {GetAuthType()}\n";
}
