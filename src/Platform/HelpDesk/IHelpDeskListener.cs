namespace Derevezir.Platform;

/// <summary>Hears from the help desk, on any thread.</summary>
public interface IHelpDeskListener
{
    void HandleHelpshiftEvent(string eventName, IReadOnlyDictionary<string, object> eventData);

    void AuthenticationFailedForUser(HelpDeskAuthenticationFailure reason);
}

public enum HelpDeskAuthenticationFailure
{
    TokenNotProvided,
    InvalidToken,
    Unknown,
}
