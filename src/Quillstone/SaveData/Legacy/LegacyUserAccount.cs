namespace QS;

/// <summary>The game-server account as the previous framework saved it.</summary>
internal sealed class LegacyUserAccount(
    string deviceToken,
    int userId,
    string sunvestaSupportCode,
    CerealOption<LegacyUserAccount.LegacyOauthSession> appleSession,
    CerealOption<LegacyUserAccount.LegacyOauthSession> facebookSession)
{
    public UserAccount ToUserAccount() =>
        new(userId, deviceToken, sunvestaSupportCode, TokenOf(appleSession), TokenOf(facebookSession));

    private static Option<string> TokenOf(CerealOption<LegacyOauthSession> session) =>
        session.ToOption().Map(present => present.token);

    /// <summary>A sign-in with an outside provider.</summary>
    internal readonly record struct LegacyOauthSession(string token, string userId);
}
