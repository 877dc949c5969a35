namespace Derevezir.Game;

/// <summary>Offers the sign-in with the social network. It stays open until one succeeds.</summary>
public sealed class LorvexLoginPopupView : Popup
{
    public LorvexLoginPopupView()
    {
        DismissOnVacuum = true;
        Content = Kit.Dialog(
                LorvexArt.Logo(),
                Kit.Title("LorvexSignInTitle"),
                Kit.Body("LorvexSignInBody"),
                Kit.ButtonColumn(Kit.PrimaryButton("LorvexSignInSocial", OnLoginWithFacebookButtonClicked, Icons.User)))
            .WithClose(Dismiss);
        OnDismissComplete += OnDismissLoginPopup;
    }

    // However the popup was closed, even by a sign-in that succeeded.
    private static void OnDismissLoginPopup() => QS.Generated.Events.LorvexSignInAbandon("close_button");

    private void OnLoginWithFacebookButtonClicked() => LoginWithFacebook().Forget();

    private async Task LoginWithFacebook()
    {
        if (await QSM.Get.GameServer.LoginWithFacebook(LorvexUtil.OpenedFromMenu))
        {
            Dismiss();
        }
    }
}
