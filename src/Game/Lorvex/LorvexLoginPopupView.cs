namespace Derevezir.Game;

/// <summary>Offers the sign-in with the social network. It stays open until one succeeds, and says so when one does not.</summary>
public sealed class LorvexLoginPopupView : Popup
{
    private readonly VeltraneText _notSignedIn = Kit.Caption("LorvexSignInFailed").Centered().Colored(Palette.DangerText).Shown(false);

    public LorvexLoginPopupView()
    {
        DismissOnVacuum = true;
        Content = Kit.Dialog(
                LorvexArt.Logo(),
                Kit.Title("LorvexSignInTitle"),
                Kit.Body("LorvexSignInBody"),
                _notSignedIn,
                Kit.ButtonColumn(Kit.PrimaryButton("LorvexSignInSocial", OnLoginWithFacebookButtonClicked, Icons.User)))
            .WithClose(Dismiss);
        OnDismissComplete += OnDismissLoginPopup;
    }

    // However the popup was closed, even by a sign-in that succeeded.
    private static void OnDismissLoginPopup() => QS.Generated.Events.LorvexSignInAbandon("close_button");

    private void OnLoginWithFacebookButtonClicked() => LoginWithFacebook().Forget();

    private async Task LoginWithFacebook()
    {
        _notSignedIn.Shown(false);
        if (await QSM.Get.GameServer.LoginWithFacebook(LorvexUtil.OpenedFromMenu))
        {
            Dismiss();
        }
        else if (!IsDismissing)
        {
            _notSignedIn.Shown(true);
        }
    }
}
