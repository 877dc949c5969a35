using System.Security.Cryptography;

namespace Derevezir.Platform.Local;

/// <summary>The sheet of both sign-in services. It asks for no password, and only the local server accepts its token.</summary>
internal sealed class SampleSignIn(LocalServiceContext context, string provider)
{
    public Settings Behaviour { get; } = context.Settings.Section<Settings>("signIn");

    /// <summary>Answers a token, or null if the player cancels.</summary>
    /// <exception cref="ServiceException">The service settings make the sign-in fail.</exception>
    public async Task<string?> Ask()
    {
        var agreed = false;
        var sheet = Panel.Dialog("SignInSheet", "icons/user", "Sign in", "Derevezir would like to know who you are.");
        sheet.Body.Add(
            PanelBox.List(new PanelRow(Behaviour.User, Behaviour.Email, "icons/user")),
            PanelBox.Note("This is a sample sign-in. No real account is used, and nothing leaves this computer."));
        sheet.Footer.Add(
            PanelButton.Primary("SignInContinue", $"Continue as {Behaviour.User}", Agree),
            PanelButton.Secondary("SignInCancel", "Cancel", sheet.Close));
        await context.ShowUntilClosed(sheet);
        if (!agreed)
        {
            return null;
        }

        await context.Answer(Behaviour.Login);
        return $"sample:{provider}:{Uri.EscapeDataString(Behaviour.User)}:{RandomNumberGenerator.GetHexString(32)}";

        void Agree()
        {
            agreed = true;
            sheet.Close();
        }
    }

    internal sealed class Settings
    {
        public CallBehaviour Initialize { get; } = new();

        public CallBehaviour Login { get; } = new();

        /// <summary>Each name is a person of its own to the server.</summary>
        public string User { get; set; } = "Sample Player";

        public string Email { get; set; } = "player@example.com";

        public bool AppleSupported { get; set; } = true;
    }
}
