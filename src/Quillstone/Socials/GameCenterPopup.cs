namespace QS;

/// <summary>Tells a player who is not signed in to the games service why its screen cannot open.</summary>
public sealed class GameCenterPopup : Popup
{
    public GameCenterPopup(string title, string body, string button) =>
        Content = Kit.Dialog(
            Kit.Medallion(Icons.Trophy),
            Kit.Title(Phrase.Literal(title)),
            Kit.Body(Phrase.Literal(body)),
            Kit.PrimaryButton(Phrase.Literal(button), Dismiss));
}
