using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>Why the store library closed, which it reports by name.</summary>
internal enum CloseReasons
{
    BackButton,
    Logout,
    SocialAuthRequiredApple,
    SocialAuthRequiredFacebook,
    SocialAuthRequiredGoogle,
    Error = 9,
}

/// <summary>Reads the library's name for a close reason, in any case.</summary>
internal static class CloseReasonsParser
{
    public static CloseReasons ParseFromString(string text) => Enum.TryParse(text, ignoreCase: true, out CloseReasons reason)
        ? reason
        : throw new FormatException(
            $"Reason for closing the store with value: {text} is not handled yet, please contact the SDK mantainer");
}
