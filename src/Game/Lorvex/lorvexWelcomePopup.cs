/*
 * Greets the player with a banner and a button that closes the popup and opens the loyalty menu.
 */
namespace Derevezir.Game;

/// <summary>Introduces the loyalty program, once, when it unlocks.</summary>
public sealed class lorvexWelcomePopup : Popup
{
    public lorvexWelcomePopup()
    {
        // Recorded on construction, not on closing, so creating the popup already counts as having
        // seen it.
        App.Get.Metrics.SetHasSeenLorvexWelcomePopup();
        Content = Kit.Dialog(
                Kit.Banner(Kit.Box(LorvexArt.LightLogo(56)).Padded(0, Space.XLarge)),
                Kit.Title("LorvexWelcomeTitle"),
                Kit.Body("LorvexWelcomeBody"),
                Kit.ButtonRow(Kit.PrimaryButton("LorvexViewNow", ViewNow)))
            .WithClose(Dismiss);
    }

    private void ViewNow()
    {
        Dismiss();
        App.Get.Menu.ForceShow(MenuType.LORVEX);
    }
}
