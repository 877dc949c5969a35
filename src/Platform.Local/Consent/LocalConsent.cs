/*
 * Keeps the player's consent answer in a state file and shows the form that asks for it.
 * UpdateConsentInformation sets the requirement status, while the two Show methods lead to the
 * same ShowForm, one only when an answer is required and missing, the other on each call. Every
 * callback gets null on success or the configured error text on failure.
 */
namespace Derevezir.Platform.Local;

/// <summary>Asks for consent once, if the service settings say that the player's country requires it.</summary>
public sealed class LocalConsent(LocalServiceContext context) : IConsentService
{
    private readonly Settings _settings = context.Settings.Section<Settings>("consent");
    private readonly StateFile<State> _state = context.StateFile<State>("consent");

    /// <summary>
    /// Has the enum's default value until an update succeeds; a failed update leaves it unchanged.
    /// </summary>
    public PrivacyOptionsRequirementStatus PrivacyOptionsRequirementStatus { get; private set; }

    /// <summary>The player's answer, or null before there is one.</summary>
    public bool? HasConsented => _state.Value.HasConsented;

    public void UpdateConsentInformation(Action<string?> onUpdated) => Update(onUpdated).Forget();

    public void ShowConsentFormIfRequired(Action<string?> onDismissed)
    {
        // Tests for null and not for false, so a player who declined has answered and is not asked
        // again. It reads the setting itself, so it does not depend on an earlier update.
        if (_settings.Required && HasConsented is null)
        {
            ShowForm(onDismissed).Forget();
        }
        else
        {
            onDismissed(null);
        }
    }

    public void ShowPrivacyOptionsForm(Action<string?> onDismissed) => ShowForm(onDismissed).Forget();

    private async Task Update(Action<string?> onUpdated)
    {
        if (!await context.TryAnswer(_settings.Update))
        {
            onUpdated(_settings.Update.Error);
            return;
        }

        PrivacyOptionsRequirementStatus =
            _settings.Required ? PrivacyOptionsRequirementStatus.Required : PrivacyOptionsRequirementStatus.NotRequired;
        onUpdated(null);
    }

    private async Task ShowForm(Action<string?> onDismissed)
    {
        if (!await context.TryAnswer(_settings.Form))
        {
            onDismissed(_settings.Form.Error);
            return;
        }

        var form = Panel.Dialog(
            "ConsentForm", "icons/shield", "Your privacy choices",
            "May we use information about how you play to choose the ads you see? The game is the same either way.");
        form.Body.Add(PanelBox.Note("This is a sample form. Your answer stays on this computer, and you can change it later in Help."));
        form.Footer.Add(
            PanelButton.Primary("ConsentAgree", "I agree", () => Answer(true)),
            PanelButton.Secondary("ConsentDecline", "I don’t agree", () => Answer(false)));

        // The first question needs an answer; a later visit can be left as it was.
        form.OnEscape = HasConsented is null ? null : form.Close;
        // Tied to the closing and not to the buttons, so that leaving by Escape also reaches the
        // caller.
        form.Closed += () => onDismissed(null);
        context.Show(form);

        void Answer(bool consents)
        {
            // Saved before the form closes, so that onDismissed already finds the new answer in
            // HasConsented.
            _state.Update(state => state.HasConsented = consents);
            form.Close();
        }
    }

    private sealed class Settings
    {
        public bool Required { get; set; }

        public CallBehaviour Update { get; } = new();

        public CallBehaviour Form { get; } = new();
    }

    private sealed class State
    {
        public bool? HasConsented { get; set; }
    }
}
