namespace QS;

/// <summary>Opens the player's mail program on a prepared message.</summary>
public static class Email
{
    private const string AttachmentName = "diagnostics.txt";

    public static void SendEmail(string address, string subject, string body, string? attachmentContents)
    {
        var platform = QSM.Get.Platform;
        string? attachmentPath = null;
        if (attachmentContents is not null)
        {
            // Left until the next mail replaces it: there is no telling when the mail program has read it.
            attachmentPath = Path.Combine(platform.DataDirectory, AttachmentName);
            File.WriteAllText(attachmentPath, attachmentContents);
        }

        platform.Mail.Compose(new MailDraft(address, subject, body, attachmentPath), "Send email...");
    }
}
