namespace Derevezir.Platform;

/// <summary>The social network's login.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    /// <summary>Null unless the player is logged in. A credential: never log it.</summary>
    string? AccessToken { get; }

    /// <summary>Calls back whether or not it worked.</summary>
    void Initialize(Action onComplete);

    void ActivateApp();

    void LogIn(Action<SocialLoginResult> onResult);

    void LogOut();
}

/// <summary>How a login ended. It succeeded if it was neither cancelled nor has an error.</summary>
public sealed record SocialLoginResult(bool Cancelled = false, string? Error = null);
