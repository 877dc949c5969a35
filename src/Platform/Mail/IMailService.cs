namespace Derevezir.Platform;

/// <summary>Hands a prepared message to the player's mail program.</summary>
public interface IMailService
{
    void Compose(MailDraft draft, string chooserTitle);
}

/// <summary>An unsent message. The attached file must outlive the call, since the mail program reads it later.</summary>
public sealed record MailDraft(string Address, string Subject, string Body, string? AttachmentPath);
