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
                Kit.ButtonColumn(Kit.PrimaryButton("LorvexSignInSocial", () => LoginWithFacebook().Forget(), Icons.User)))
            .WithClose(Dismiss);
        OnDismissComplete += () => QS.Generated.Events.LorvexSignInAbandon("close_button");
    }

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
