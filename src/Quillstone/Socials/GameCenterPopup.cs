namespace QS;

/// <summary>Tells a player who is not signed in to the games service why its screen cannot open.</summary>
public sealed class GameCenterPopup : Popup
{
    private readonly VeltraneText _titleText = Kit.Title(Phrase.Empty);
    private readonly VeltraneText _bodyText = Kit.Body(Phrase.Empty);
    private readonly LabelButton _okButton;

    public GameCenterPopup()
    {
        _okButton = Kit.PrimaryButton(Phrase.Empty, Dismiss).Named("GameCenterOk");
        Content = Kit.Dialog(Kit.Medallion(Icons.Trophy), _titleText, _bodyText, _okButton);
    }

    public void SetTitleText(string text) => _titleText.SetText(text);

    public void SetBodyText(string text) => _bodyText.SetText(text);

    public void SetButtonText(string text) => _okButton.Label.SetText(text);
}
