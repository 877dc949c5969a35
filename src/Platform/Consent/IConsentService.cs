namespace Derevezir.Platform;

/// <summary>Collects the player's privacy choices where the law asks for them.</summary>
/// <remarks>A callback gets the error's text, or null when all went well, and may arrive on any thread.</remarks>
public interface IConsentService
{
    /// <summary>Whether the app must offer a way back to the form. Known once the information is updated.</summary>
    PrivacyOptionsRequirementStatus PrivacyOptionsRequirementStatus { get; }

    void UpdateConsentInformation(Action<string?> onUpdated);

    void ShowConsentFormIfRequired(Action<string?> onDismissed);

    void ShowPrivacyOptionsForm(Action<string?> onDismissed);
}

public enum PrivacyOptionsRequirementStatus
{
    Unknown,
    NotRequired,
    Required,
}
