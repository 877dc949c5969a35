namespace QS;

/// <summary>Tells the player that a purchase did not happen. Its texts are shown as they are given.</summary>
public sealed class PurchaseFailedPopup : Popup
{
    public PurchaseFailedPopup(string title, string description, string buttonText)
    {
        var body = Kit.Body(Phrase.Literal(description));
        body.GetTextComponent().RichText = false;
        Content = Kit.Dialog(
            Kit.Medallion(Icons.Warning, Tone.SoftDanger),
            Kit.Title(Phrase.Literal(title)),
            body,
            Kit.ButtonRow(Kit.PrimaryButton(Phrase.Literal(buttonText), Dismiss)));
    }
}
