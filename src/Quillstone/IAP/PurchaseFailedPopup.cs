namespace QS;

/// <summary>Tells the player that a purchase did not happen. Its texts are shown as they are given.</summary>
public sealed class PurchaseFailedPopup : Popup
{
    // Narrower than the popup that it covers, so that the two read as layers.
    private const float WidthRem = 330;

    public PurchaseFailedPopup(string title, string description, string buttonText)
    {
        var body = Kit.Body(Phrase.Literal(description));
        body.GetTextComponent().RichText = false;
        var dialog = Kit.Dialog(
            Kit.Medallion(Icons.Warning, Tone.SoftDanger),
            Kit.Title(Phrase.Literal(title)),
            body,
            Kit.ButtonRow(Kit.PrimaryButton(Phrase.Literal(buttonText), Dismiss)));
        dialog.Panel.Wide(WidthRem);
        Content = dialog;
    }
}
