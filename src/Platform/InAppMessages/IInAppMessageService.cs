namespace Derevezir.Platform;

/// <summary>Shows marketing messages over the game, aimed at the attributes and events that the app reports.</summary>
public interface IInAppMessageService
{
    event Action? MessageWillShow;

    event Action<InAppMessageOutcome>? MessageClosed;

    /// <summary>The id by which the service knows this install.</summary>
    string GetInstallTrackingId();

    void SetAttribute(string key, string value);

    void SetAttribute(string key, bool value);

    void RemoveAttribute(string key);

    void LogEvent(string name);
}

/// <summary>How the player closed an in-app message.</summary>
public enum InAppMessageOutcome
{
    ButtonClicked,
    Clicked,
    HtmlClicked,
    Dismissed,
}
