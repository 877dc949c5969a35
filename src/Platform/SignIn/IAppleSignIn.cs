namespace Derevezir.Platform;

public enum AppleSignInError
{
    Unknown = 1000,
    Canceled,
    InvalidResponse,
    NotHandled,
    Failed,
}

/// <summary>Sign-in with Apple.</summary>
public interface IAppleSignIn
{
    bool IsSupported { get; }

    /// <summary>Asks for the player's name and e-mail address. The answer is delivered by <see cref="Update"/>.</summary>
    void Login(Action<AppleCredential> onSuccess, Action<AppleSignInError?> onError);

    void Update();
}

/// <summary>Who signed in. The token is a credential: never log it.</summary>
public sealed record AppleCredential(string User, string Email, byte[] IdentityToken);
