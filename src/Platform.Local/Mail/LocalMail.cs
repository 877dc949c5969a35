/*
 * Saves a mail draft to a folder named after the current time and then shows a dialog that tells
 * where it is. Compose returns at once, and Deliver does the work after the configured delay. The
 * dialog's main button copies the folder's path.
 */
using System.Globalization;

namespace Derevezir.Platform.Local;

/// <summary>Sends nothing: leaves each message, with its attachment, in a folder of the outbox and says where.</summary>
public sealed class LocalMail(LocalServiceContext context) : IMailService
{
    private readonly Settings _settings = context.Settings.Section<Settings>("mail");

    public string Outbox => context.PathOf("outbox");

    public void Compose(MailDraft draft, string chooserTitle)
    {
        // Checked here because Deliver is not awaited: an exception must reach the caller before
        // the work is let go. That is why Deliver can ignore the result of its own wait.
        _settings.Compose.ThrowIfFailing();
        Deliver(draft, chooserTitle).Forget();
    }

    private async Task Deliver(MailDraft draft, string chooserTitle)
    {
        // A mail program opens after the app has moved on, and only then reads the attachment.
        await context.TryAnswer(_settings.Compose);
        // Dots stand in for colons, which Windows does not allow in file names: 15:06:07 becomes
        // 15.06.07.
        var name = Clock.Now.ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture);
        var folder = Path.Combine(Outbox, name);
        // Written before the attachment is copied, because File.Copy does not create the folder it
        // copies into.
        AtomicFile.WriteAllText(Path.Combine(folder, "message.txt"), $"To: {draft.Address}\nSubject: {draft.Subject}\n\n{draft.Body}");
        if (draft.AttachmentPath is { } attachment)
        {
            File.Copy(attachment, Path.Combine(folder, Path.GetFileName(attachment)), overwrite: true);
        }

        var panel = Panel.Dialog(
            "Mail",
            "icons/mail",
            chooserTitle,
            "Nothing has been sent. Your message is saved in the game's own folder, ready for your mail program:");
        panel.Body.Add(PanelBox.Note(FolderTrail.Of(folder, Outbox, "Outbox")));
        panel.Footer.Add(
            PanelButton.Primary("MailCopy", "Copy folder path", () =>
            {
                // Copies the full path, while the note above is built from the folder's place in
                // the outbox.
                context.Device.SetClipboardText(folder);
                panel.Close();
            }),
            PanelButton.Secondary("MailClose", "Close", panel.Close));
        context.Show(panel);
    }

    private sealed class Settings
    {
        public CallBehaviour Compose { get; } = new();
    }
}
