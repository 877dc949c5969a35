/*
 * Builds a mandatory dialog whose button records acceptance in the save data and then dismisses
 * the popup. The banner is optional: its fit is checked at start and whenever the game rectangle
 * changes, until the popup is destroyed.
 */
namespace QS;

/// <summary>Greets a new player, and stays until they accept the terms and the privacy policy.</summary>
public sealed class PrivacyPolicyPopup : Popup
{
    private readonly Node _titleImage = Kit.Banner(Kit.Picture("brand/emblem", 173, 120)).Named("TitleImage");
    private readonly DialogFrame _panel;

    public PrivacyPolicyPopup()
    {
        IsMandatory = true;
        Content = _panel = Kit.Dialog(
            _titleImage,
            Kit.Title("PrivacyTitle"),
            Kit.Body("PrivacyBody"),
            Kit.Rows(
                Kit.LinkRow("TermsOfServiceLink", DeviceUtil.OpenTermsOfService, Icons.Document, Icons.Link),
                Kit.LinkRow("PrivacyPolicyLink", DeviceUtil.OpenPrivacyPolicy, Icons.Shield, Icons.Link)),
            Kit.ButtonRow(Kit.PrimaryButton("PrivacyAgree", Agree)));
    }

    protected override void OnStart()
    {
        var events = QSM.On;
        events.GameRectChanged += FitTitleImage;
        WhenDestroyed(() => events.GameRectChanged -= FitTitleImage);
        FitTitleImage();
    }

    private void Agree()
    {
        QSM.Get.SaveData.SetHasAcceptedPrivacyPolicy();
        Dismiss();
    }

    private void FitTitleImage()
    {
        // The banner is shown before the panel is measured, so that its height counts; measured
        // while hidden, it could come back into a dialog with no room for it.
        _titleImage.SetActive(true);
        _titleImage.SetActive(!_panel.IsTooTallFor(DeviceUtil.GameRect().Size));
    }
}
